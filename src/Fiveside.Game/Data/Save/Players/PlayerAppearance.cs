/*
 * Holds a player's looks as plain values: colours, numeric variant ids and the club's look. The
 * ids are the data; the key properties turn them into strings on each read through one shared
 * formatter, so a key follows its id with nothing to refresh. PlayerSubGSH applies the rules
 * around these fields: it fills missing beard and eyebrow colours from the hair and passes on a
 * new club look. Writing a field here raises no event and marks nothing as updated.
 */
using System.Globalization;

namespace Fiveside.Game.Data.Save.Players;

/// <summary>A player's looks: the variant and colours of each part of his figure, and a copy of his club's look for the kit.</summary>
public sealed class PlayerAppearance
{
    /// <summary>
    /// Stored on its own; nothing in this class keeps it in step with the player's position.
    /// </summary>
    public bool m_IsGoalKeeper;

    /// <summary>Each list of colours holds a light shade, then a dark one.</summary>
    public List<Color> m_SkinColors = [];
    public Color m_EyesColor;
    public List<Color> m_HairColors = [];
    /// <summary>
    /// May be empty after loading. PlayerSubGSH then points it, and the eyebrow colours, at the
    /// hair list itself, so a later change made inside one of these lists shows in the others too.
    /// </summary>
    public List<Color> m_BeardColors = [];
    public List<Color> m_EyebrowColors = [];
    public Color m_HeadbandColor;
    public Color m_LeftShoulderPadColor;
    public Color m_RightShoulderPadColor;
    public Color m_LeftElbowPadColor;
    public Color m_RightElbowPadColor;
    public Color m_LeftForeArmPadColor;
    public Color m_RightForeArmPadColor;
    public Color m_LeftWristBandColor;
    public Color m_RightWristBandColor;
    public Color m_LeftShoulderTattooColor;
    public Color m_RightShoulderTattooColor;
    public Color m_LeftArmTattooColor;
    public Color m_RightArmTattooColor;
    public Color m_LeftForeArmTattooColor;
    public Color m_RightForeArmTattooColor;
    public Color m_LeftKneePadColor;
    public Color m_RightKneePadColor;
    public Color m_SocksColor;
    public Color m_ShoesColor;
    /// <summary>
    /// Starts as a default look, so it is not null before the player has joined a club.
    /// </summary>
    public ClubAppearance m_ClubAppearance = new();
    public int m_NoseType;
    public int m_MouthType;
    public int m_EarType;
    public int m_EyeType;
    public int m_Haircut;
    public int m_Eyebrows;
    /// <summary>
    /// Separate from m_Beard, and without a key property of its own; m_BeardKey reads m_Beard
    /// alone.
    /// </summary>
    public int m_FacialHair;
    public int m_Beard;
    public int m_HeadBand;
    public int m_HeadBandLogo;
    public int m_FacialAccessory;
    public int m_FacialTattoo;
    public int m_Necklace;
    public int m_Earrings;
    public int m_NoseStrip;
    public int m_NosePiercing;
    public int m_BodyType;
    public int m_BodyTattoo;
    public int m_LeftShoulderPad;
    public int m_RightShoulderPad;
    public int m_LeftElbowPad;
    public int m_RightElbowPad;
    public int m_LeftForeArmPad;
    public int m_RightForeArmPad;
    public int m_LeftWristBand;
    public int m_RightWristBand;
    public int m_LeftShoulderTattoo;
    public int m_RightShoulderTattoo;
    public int m_LeftArmTattoo;
    public int m_RightArmTattoo;
    public int m_LeftForeArmTattoo;
    public int m_RightForeArmTattoo;
    public int m_LeftKneePad;
    public int m_RightKneePad;
    public int m_Socks;
    public int m_Shoes;

    /// <summary>
    /// An id that was never set is 0 and still yields a key, here Nose_000, so a key alone does not
    /// tell that a part was chosen.
    /// </summary>
    public string m_NoseTypeKey => Key("Nose_", m_NoseType);
    public string m_MouthTypeKey => Key("Mouth_", m_MouthType);
    public string m_EarTypeKey => Key("Ear_", m_EarType);
    public string m_EyeTypeKey => Key("Eye_", m_EyeType);
    public string m_HaircutKey => Key("Haircut_", m_Haircut);
    public string m_EyebrowsKey => Key("Eyebrow_", m_Eyebrows);
    public string m_BeardKey => Key("Beard_", m_Beard);
    public string m_HeadBandKey => Key("HeadBand_", m_HeadBand);
    public string m_EarringsKey => Key("Earing_", m_Earrings);
    /// <summary>
    /// Left and right share a prefix: the same id on both sides gives the same key, and the side is
    /// known just from the property that was read.
    /// </summary>
    public string m_LeftShoulderPadKey => Key("ShoulderPad_", m_LeftShoulderPad);
    public string m_RightShoulderPadKey => Key("ShoulderPad_", m_RightShoulderPad);
    public string m_LeftElbowPadKey => Key("ElbowPad_", m_LeftElbowPad);
    public string m_RightElbowPadKey => Key("ElbowPad_", m_RightElbowPad);
    public string m_LeftForeArmPadKey => Key("ForearmPad_", m_LeftForeArmPad);
    public string m_RightForeArmPadKey => Key("ForearmPad_", m_RightForeArmPad);
    public string m_LeftWristBandKey => Key("Wristband_", m_LeftWristBand);
    public string m_RightWristBandKey => Key("Wristband_", m_RightWristBand);
    public string m_LeftShoulderTattooKey => Key("Tattoo_", m_LeftShoulderTattoo);
    public string m_RightShoulderTattooKey => Key("Tattoo_", m_RightShoulderTattoo);
    public string m_LeftArmTattooKey => Key("Tattoo_", m_LeftArmTattoo);
    public string m_RightArmTattooKey => Key("Tattoo_", m_RightArmTattoo);
    public string m_LeftForeArmTattooKey => Key("Tattoo_", m_LeftForeArmTattoo);
    public string m_RightForeArmTattooKey => Key("Tattoo_", m_RightForeArmTattoo);
    public string m_LeftKneePadKey => Key("KneePad_", m_LeftKneePad);
    public string m_RightKneePadKey => Key("KneePad_", m_RightKneePad);
    public string m_SocksKey => Key("Socks_", m_Socks);
    public string m_ShoesKey => Key("Shoes_", m_Shoes);

    /// <summary>
    /// Stores the look and does no more. PlayerSubGSH.UpdatePlayerAppearance calls it and then
    /// marks the player as updated.
    /// </summary>
    public void ChangeClubAppearance(ClubAppearance appearance) => m_ClubAppearance = appearance;

    /// <summary>
    /// Pads the id with zeros to at least three digits: 7 gives Nose_007, while 1234 stays
    /// Nose_1234. The invariant culture keeps the key the same whatever the language of the device.
    /// </summary>
    private static string Key(string prefix, int id) => prefix + id.ToString("000", CultureInfo.InvariantCulture);
}
