namespace Fiveside.Game.Data.Config.Tutorial;

/// <summary>One gate. Each threshold is a minimum, and 0 asks nothing.</summary>
public sealed class ContentAvailabilitySubCH(
    ContentAvailabilitySubCHData data,
    GlobalDataManager.DataContext context,
    FtueCH main
) : ModelSubCH<ContentAvailabilitySubCHData, FtueCH>(data, context, main)
{
    public ContentAvailabilityTypes Type => Data.m_Type;
    public int MinPlayerSlot => Data.m_MinPlayerSlot;
    public int MinPlayerRank => Data.m_MinPlayerRank;
    public int MinTimePlayed => Data.m_MinTimePlayed;
    public int MinCalendarTimePlayed => Data.m_MinCalendarTimePlayed;
    public int MinClubNumber => Data.m_MinClubNumber;
    public int TutorialCompleted_1 => Data.m_TutorialCompleted_1;
    public int TutorialCompleted_2 => Data.m_TutorialCompleted_2;
    public int WorldMapLevelReached => Data.m_WorldMapLevelReached;
    public int LeagueMatchesPlayed => Data.m_LeagueMatchesPlayed;
    public bool IsResetOnPrestige => Data.m_IsResetOnPrestige;
}

/// <summary>The record behind <see cref="ContentAvailabilitySubCH"/>.</summary>
public sealed class ContentAvailabilitySubCHData
{
    public ContentAvailabilityTypes m_Type;
    public int m_MinPlayerSlot;

    /// <summary>Asked only at the first club rank.</summary>
    public int m_MinPlayerRank;

    /// <summary>In seconds.</summary>
    public int m_MinTimePlayed;

    /// <summary>In days.</summary>
    public int m_MinCalendarTimePlayed;
    public int m_MinClubNumber;

    /// <summary>1 for after the tutorial, 0 for during it, -1 for either.</summary>
    public int m_TutorialCompleted_1 = -1;

    /// <summary>The same, the tutorial ending with the first match.</summary>
    public int m_TutorialCompleted_2 = -1;
    public int m_WorldMapLevelReached;
    public int m_LeagueMatchesPlayed;
    public bool m_IsResetOnPrestige;
}
