namespace Fiveside.Game.Data.Config.Tutorial;

/// <summary>One task of the tutorial.</summary>
public sealed class TutorialTaskSubCH(TutorialTaskSubCHData data, GlobalDataManager.DataContext context, FtueCH main)
    : ModelSubCH<TutorialTaskSubCHData, FtueCH>(data, context, main)
{
    public int Id => Data.m_TaskId;
    public TutorialTaskType Type => Data.m_TaskType;
    public float NbPlayers => Data.m_NbPlayersTargeted;
    public CurrencyType RewardCategory => Data.m_RewardCategory;
    public int RewardAmount => Data.m_RewardAmount;
}

/// <summary>The record behind <see cref="TutorialTaskSubCH"/>.</summary>
public sealed class TutorialTaskSubCHData
{
    public int m_TaskId;
    public TutorialTaskType m_TaskType;

    /// <summary>The target, whatever the task counts.</summary>
    public float m_NbPlayersTargeted;
    public CurrencyType m_RewardCategory;
    public int m_RewardAmount;
}

/// <summary>What completes a task. Stored as numbers.</summary>
public enum TutorialTaskType
{
    ChoosePlayers = 0,
    EditClubDetails = 5,
    CollectSC = 6,
    ReachAverageAttribute = 7,
}
