namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>The price of changing the club details after some number of changes.</summary>
public sealed class ClubUpdatesCostSubCH(
    ClubUpdatesCostSubCHData data,
    GlobalDataManager.DataContext context,
    ClubCH main
) : ModelSubCH<ClubUpdatesCostSubCHData, ClubCH>(data, context, main)
{
    public int NumberOfUpdates => Data.m_NumberOfUpdates;
    public int NumberOfSeconds => Data.m_NumberOfSeconds;
    public long NbSecondsToDecreaseCost => Data.m_NbSecondsToDecreaseCost;
}

/// <summary>The record behind <see cref="ClubUpdatesCostSubCH"/>.</summary>
public sealed class ClubUpdatesCostSubCHData
{
    public int m_NumberOfUpdates;

    /// <summary>The price, in seconds of income.</summary>
    public int m_NumberOfSeconds;

    /// <summary>How long until one change is forgiven.</summary>
    public long m_NbSecondsToDecreaseCost;

    public ClubUpdatesCostSubCHData() { }

    public ClubUpdatesCostSubCHData(int numberOfUpdates, int numberOfSeconds, long nbSecondsToDecreaseCost) =>
        (m_NumberOfUpdates, m_NumberOfSeconds, m_NbSecondsToDecreaseCost) = (
            numberOfUpdates,
            numberOfSeconds,
            nbSecondsToDecreaseCost
        );
}
