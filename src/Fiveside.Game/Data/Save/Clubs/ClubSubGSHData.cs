namespace Fiveside.Game.Data.Save.Clubs;

/// <summary>The three lists of players on offer.</summary>
public enum TransferMarketMode
{
    Normal = 0,
    VIP = 1,
    FreePlayer = 2,
}

/// <summary>A club, as stored.</summary>
public sealed class ClubSubGSHData(int rank, string countryTag) : GameSaveData
{
    public TimerData m_RecruitmentDate = new(QuorvelDate.NowLong, 0);
    public List<PlayerSubGSHData> m_AvailablePlayers = [];
    public int m_Rank = rank;
    public int m_DisplayedTeamValue;
    public string m_CountryTag = countryTag;
    public List<PlayerSubGSHData> m_Market = [];
    public List<PlayerSubGSHData> m_VIPMarket = [];
    public List<PlayerSubGSHData> m_FreePlayerMarket = [];
    public List<ReplacementPlayersSubGSHData> m_PlayersReplacement = [];

    /// <summary>By potential: how many market batches in a row held no such player.</summary>
    public List<int> m_NbBatchWithoutPotential = [];
    public List<int> m_VIPNbBatchWithoutPotential = [];
    public ClubAppearance m_Appearance = new();
    public int m_ClubDetailsUpdatesDone;
    public long m_LastTimeUpdateClubDetails;
    public bool m_HasBeenUpdated;

    public ClubSubGSHData()
        : this(1, "") { }
}
