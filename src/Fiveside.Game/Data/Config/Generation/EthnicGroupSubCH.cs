/*
 * Builds a randomly drawn appearance from one group's option lists. GenerateAppearance creates a
 * PortraitDraw with the group's id and the player's potential, then asks it for a part id, a
 * single colour or a list of colours per field. PortraitDraw filters the options by potential,
 * draws by weight and logs a list it can't use, so this class just decides which list feeds which
 * field. PlayerGenerationCH comes here when no template has the requested id.
 */
namespace Fiveside.Game.Data.Config.Generation;

/// <summary>Draws players' looks from weighted lists.</summary>
public sealed class EthnicGroupSubCH(
    EthnicGroupSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerGenerationCH mainHandler
) : ModelSubCH<EthnicGroupSubCHData, PlayerGenerationCH>(data, context, mainHandler)
{
    /// <summary>
    /// Matched by GetEthnicGroupByID and printed in PortraitDraw's error messages.
    /// </summary>
    public int Id => Data.m_Id;
    public string Name => Data.m_Name;

    /// <summary>
    /// The position does no more than set the goalkeeper flag, while the potential narrows each
    /// list of options. A list that is null or that Pick refuses doesn't stop the build: its part
    /// becomes 0, its single colour black and its colour list empty, with an error in the log.
    /// </summary>
    public PlayerAppearance GenerateAppearance(PlayerPosition position, int potential)
    {
        // One draw serves the whole look, so the same potential filters each list and errors carry
        // this group's id.
        var draw = new PortraitDraw(Id, potential);
        // Hair comes before the rest because beard and eyebrows receive its result and reuse it
        // when their first colour is SameAsHair. The name is passed by hand since Tones, unlike
        // Tone and Part, doesn't capture the argument's text.
        var hair = draw.Tones(Data.m_HairColor, name: "m_HairColors");
        // Each call draws afresh, so a part and its colour are independent: the id drawn for the
        // left wrist band influences neither its colour nor what the right wrist gets.
        return new PlayerAppearance
        {
            m_IsGoalKeeper = position == PlayerPosition.GoalKeeper,
            m_EyesColor = draw.Tone(Data.m_EyesColor),
            m_HairColors = hair,
            m_BeardColors = draw.Tones(Data.m_BeardColor, "m_BeardColors", hair),
            m_EyebrowColors = draw.Tones(Data.m_EyebrowsColor, "m_EyebrowsColors", hair),
            m_HeadbandColor = draw.Tone(Data.m_HeadbandColor),
            m_SkinColors = draw.Tones(Data.m_SkinColor, "m_SkinColors"),
            m_LeftShoulderPadColor = draw.Tone(Data.m_LeftShoulderPadColor),
            m_RightShoulderPadColor = draw.Tone(Data.m_RightShoulderPadColor),
            m_LeftElbowPadColor = draw.Tone(Data.m_LeftElbowPadColor),
            m_RightElbowPadColor = draw.Tone(Data.m_RightElbowPadColor),
            m_LeftForeArmPadColor = draw.Tone(Data.m_LeftForeArmPadColor),
            m_RightForeArmPadColor = draw.Tone(Data.m_RightForeArmPadColor),
            m_LeftWristBandColor = draw.Tone(Data.m_LeftWristBandColor),
            m_RightWristBandColor = draw.Tone(Data.m_RightWristBandColor),
            m_LeftShoulderTattooColor = draw.Tone(Data.m_LeftShoulderTattooColor),
            m_RightShoulderTattooColor = draw.Tone(Data.m_RightShoulderTattooColor),
            m_LeftArmTattooColor = draw.Tone(Data.m_LeftArmTattooColor),
            m_RightArmTattooColor = draw.Tone(Data.m_RightArmTattooColor),
            m_LeftForeArmTattooColor = draw.Tone(Data.m_LeftForeArmTattooColor),
            m_RightForeArmTattooColor = draw.Tone(Data.m_RightForeArmTattooColor),
            m_LeftKneePadColor = draw.Tone(Data.m_LeftKneePadColor),
            m_RightKneePadColor = draw.Tone(Data.m_RightKneePadColor),
            m_SocksColor = draw.Tone(Data.m_SocksColor),
            m_ShoesColor = draw.Tone(Data.m_ShoesColor),
            m_NoseType = draw.Part(Data.m_NoseType),
            m_MouthType = draw.Part(Data.m_MouthType),
            m_EarType = draw.Part(Data.m_EarType),
            m_EyeType = draw.Part(Data.m_EyeType),
            m_Haircut = draw.Part(Data.m_Haircut),
            m_Eyebrows = draw.Part(Data.m_Eyebrows),
            m_FacialHair = draw.Part(Data.m_Beard),
            m_Beard = draw.Part(Data.m_Beard),
            m_HeadBand = draw.Part(Data.m_HeadBand),
            m_HeadBandLogo = draw.Part(Data.m_HeadBandLogo),
            m_FacialAccessory = draw.Part(Data.m_FacialAccessory),
            m_FacialTattoo = draw.Part(Data.m_FacialTattoo),
            m_Necklace = draw.Part(Data.m_Necklace),
            m_Earrings = draw.Part(Data.m_Earrings),
            m_NoseStrip = draw.Part(Data.m_NoseStrip),
            m_NosePiercing = draw.Part(Data.m_NosePiercing),
            m_BodyType = draw.Part(Data.m_BodyType),
            m_BodyTattoo = draw.Part(Data.m_BodyTattoo),
            m_LeftShoulderPad = draw.Part(Data.m_LeftShoulderPad),
            m_RightShoulderPad = draw.Part(Data.m_RightShoulderPad),
            m_LeftElbowPad = draw.Part(Data.m_LeftElbowPad),
            m_RightElbowPad = draw.Part(Data.m_RightElbowPad),
            m_LeftForeArmPad = draw.Part(Data.m_LeftForeArmPad),
            m_RightForeArmPad = draw.Part(Data.m_RightForeArmPad),
            m_LeftWristBand = draw.Part(Data.m_LeftWristBand),
            m_RightWristBand = draw.Part(Data.m_RightWristBand),
            m_LeftShoulderTattoo = draw.Part(Data.m_LeftShoulderTattoo),
            m_RightShoulderTattoo = draw.Part(Data.m_RightShoulderTattoo),
            m_LeftArmTattoo = draw.Part(Data.m_LeftArmTattoo),
            m_RightArmTattoo = draw.Part(Data.m_RightArmTattoo),
            m_LeftForeArmTattoo = draw.Part(Data.m_LeftForeArmTattoo),
            m_RightForeArmTattoo = draw.Part(Data.m_RightForeArmTattoo),
            m_LeftKneePad = draw.Part(Data.m_LeftKneePad),
            m_RightKneePad = draw.Part(Data.m_RightKneePad),
            m_Socks = draw.Part(Data.m_Socks),
            m_Shoes = draw.Part(Data.m_Shoes),
        };
    }
}
