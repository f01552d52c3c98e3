/*
 * Maps a skill's number to a fixed text, which PlayerSkillsSubCH exposes as its Name. The letter
 * in brackets is part of that text and is not derived from the row's tier, so a change of tier in
 * the configuration leaves it as it is.
 */
namespace Fiveside.Game.Data.Config.Skills;

/// <summary>The text key of each skill's name.</summary>
internal static class SkillNames
{
    /// <summary>
    /// The numbering has gaps, and an id without an entry, such as 5 or 28, gives "ID_5" or "ID_28"
    /// instead of failing.
    /// </summary>
    public static string Of(int id) =>
        id switch
        {
            1 => "Super Shot (S)",
            2 => "Team Acceleration (A)",
            3 => "Super Dribble (S)",
            4 => "Major Stat Boost",
            7 => "Super Tackle (S)",
            8 => "Defensive Frenzy III",
            10 => "GK Save (S)",
            11 => "Super Shot (A)",
            12 => "Super Shot (B)",
            13 => "Super Shot (C)",
            14 => "Super Shot (D)",
            15 => "Team Acceleration (B)",
            16 => "Team Acceleration (C)",
            17 => "Team Acceleration (D)",
            18 => "Super Dribble (A)",
            19 => "Super Dribble (B)",
            20 => "Super Dribble (C)",
            21 => "Super Dribble (D)",
            22 => "Minor Stat Boost",
            23 => "Offensive Frenzy III",
            24 => "Offensive Frenzy II",
            25 => "Offensive Frenzy I",
            26 => "Major Mana Boost",
            27 => "Minor Mana Boost",
            29 => "Defensive Frenzy II",
            30 => "Defensive Frenzy I",
            31 => "GK Save (A)",
            32 => "GK Save (B)",
            33 => "GK Save (C)",
            34 => "GK Save (D)",
            35 => "Super Tackle (A)",
            36 => "Super Tackle (B)",
            37 => "Super Tackle (C)",
            38 => "Super Tackle (D)",
            _ => $"ID_{id}",
        };
}
