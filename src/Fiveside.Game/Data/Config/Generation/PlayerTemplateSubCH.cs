/*
 * Builds an appearance wholly from the values written in one template row, with no random draw.
 * PlayerGenerationCH.GenerateAppearance looks for a template by id first and turns to an ethnic
 * group when none matches. Part ids are taken as they stand, and colour texts go through
 * PortraitDraw's static Parse methods, which need no draw instance. Potential plays no role here,
 * so the same row and position give the same look each time.
 */
namespace Fiveside.Game.Data.Config.Generation;

/// <summary>A fixed look, for players who are characters of the story.</summary>
public sealed class PlayerTemplateSubCH(
    PlayerTemplateSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerGenerationCH mainHandler
) : ModelSubCH<PlayerTemplateSubCHData, PlayerGenerationCH>(data, context, mainHandler)
{
    /// <summary>
    /// Competes with the ethnic groups' ids: in PlayerGenerationCH.GenerateAppearance a template
    /// wins over a group with the same id.
    /// </summary>
    public int Id => Data.m_Id;
    public string Name => Data.m_Name;

    /// <summary>
    /// The position affects m_IsGoalKeeper and nothing else. A colour text that can't be parsed
    /// becomes Color.Clear, and Parse logs nothing about it, so a mistyped colour shows up in the
    /// look alone.
    /// </summary>
    public PlayerAppearance GenerateAppearance(PlayerPosition position)
    {
        // Parsed first because beard and eyebrows take this list when their first text is
        // SameAsHair. Being passed the hair makes Parse read their first text, so both of those
        // lists need at least one entry, while an empty hair list just gives no colours.
        var hair = PortraitDraw.Parse(Data.m_HairColors);
        // With hair of one colour #112233 and a beard list that starts with #zzzzzz, the beard
        // gets #112233 and its own further texts are ignored.
        return new PlayerAppearance
        {
            m_IsGoalKeeper = position == PlayerPosition.GoalKeeper,
            m_HairColors = hair,
            m_BeardColors = PortraitDraw.Parse(Data.m_BeardColors, hair),
            m_EyebrowColors = PortraitDraw.Parse(Data.m_EyebrowsColors, hair),
            m_SkinColors = PortraitDraw.Parse(Data.m_SkinColors),
            m_EyesColor = PortraitDraw.Parse(Data.m_EyesColor),
            m_HeadbandColor = PortraitDraw.Parse(Data.m_HeadbandColor),
            m_LeftShoulderPadColor = PortraitDraw.Parse(Data.m_LeftShoulderPadColor),
            m_RightShoulderPadColor = PortraitDraw.Parse(Data.m_RightShoulderPadColor),
            m_LeftElbowPadColor = PortraitDraw.Parse(Data.m_LeftElbowPadColor),
            m_RightElbowPadColor = PortraitDraw.Parse(Data.m_RightElbowPadColor),
            m_LeftForeArmPadColor = PortraitDraw.Parse(Data.m_LeftForeArmPadColor),
            m_RightForeArmPadColor = PortraitDraw.Parse(Data.m_RightForeArmPadColor),
            m_LeftWristBandColor = PortraitDraw.Parse(Data.m_LeftWristBandColor),
            m_RightWristBandColor = PortraitDraw.Parse(Data.m_RightWristBandColor),
            m_LeftShoulderTattooColor = PortraitDraw.Parse(Data.m_LeftShoulderTattooColor),
            m_RightShoulderTattooColor = PortraitDraw.Parse(Data.m_RightShoulderTattooColor),
            m_LeftArmTattooColor = PortraitDraw.Parse(Data.m_LeftArmTattooColor),
            m_RightArmTattooColor = PortraitDraw.Parse(Data.m_RightArmTattooColor),
            m_LeftForeArmTattooColor = PortraitDraw.Parse(Data.m_LeftForeArmTattooColor),
            m_RightForeArmTattooColor = PortraitDraw.Parse(Data.m_RightForeArmTattooColor),
            m_LeftKneePadColor = PortraitDraw.Parse(Data.m_LeftKneePadColor),
            m_RightKneePadColor = PortraitDraw.Parse(Data.m_RightKneePadColor),
            m_SocksColor = PortraitDraw.Parse(Data.m_SocksColor),
            m_ShoesColor = PortraitDraw.Parse(Data.m_ShoesColor),
            m_BodyType = Data.m_BodyType,
            m_NoseType = Data.m_NoseType,
            m_MouthType = Data.m_MouthType,
            m_EarType = Data.m_EarType,
            m_EyeType = Data.m_EyeType,
            m_Haircut = Data.m_Haircut,
            m_Eyebrows = Data.m_Eyebrows,
            m_Beard = Data.m_Beard,
            m_HeadBand = Data.m_HeadBand,
            m_HeadBandLogo = Data.m_HeadBandLogo,
            m_FacialAccessory = Data.m_FacialAccessory,
            m_FacialTattoo = Data.m_FacialTattoo,
            m_Necklace = Data.m_Necklace,
            m_Earrings = Data.m_Earrings,
            m_NoseStrip = Data.m_NoseStrip,
            m_NosePiercing = Data.m_NosePiercing,
            m_BodyTattoo = Data.m_BodyTattoo,
            m_LeftShoulderPad = Data.m_LeftShoulderPad,
            m_RightShoulderPad = Data.m_RightShoulderPad,
            m_LeftElbowPad = Data.m_LeftElbowPad,
            m_RightElbowPad = Data.m_RightElbowPad,
            m_LeftForeArmPad = Data.m_LeftForeArmPad,
            m_RightForeArmPad = Data.m_RightForeArmPad,
            m_LeftWristBand = Data.m_LeftWristBand,
            m_RightWristBand = Data.m_RightWristBand,
            m_LeftShoulderTattoo = Data.m_LeftShoulderTattoo,
            m_RightShoulderTattoo = Data.m_RightShoulderTattoo,
            m_LeftArmTattoo = Data.m_LeftArmTattoo,
            m_RightArmTattoo = Data.m_RightArmTattoo,
            m_LeftForeArmTattoo = Data.m_LeftForeArmTattoo,
            m_RightForeArmTattoo = Data.m_RightForeArmTattoo,
            m_LeftKneePad = Data.m_LeftKneePad,
            m_RightKneePad = Data.m_RightKneePad,
            m_Socks = Data.m_Socks,
            m_Shoes = Data.m_Shoes,
        };
    }
}
