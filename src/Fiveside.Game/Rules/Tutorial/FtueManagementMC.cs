/*
 * Decides which features are open and announces those that open during play. Initialize wires the
 * task listeners while the tutorial is unfinished and then starts the watch on the forced skill.
 * Update periodically puts the awaited features through IsContentAvailable, which compares a
 * configured gate with the save, and raises OnContentAvailable for those that pass. Other features
 * are not announced, so their callers have to ask.
 */
namespace Fiveside.Game.Rules.Tutorial;

/// <summary>The tutorial, and the gates that open the game's features one by one.</summary>
public sealed partial class FtueManagementMC : MediatorController
{
    private const int NoCondition = -1;
    private const float m_FtueAvailabilityTestFrequence = 1;

    // The features whose buttons are already on screen when they open, and so want to be told.
    private readonly List<ContentAvailabilityTypes> m_AwaitedContent = [ContentAvailabilityTypes.RVAds_GlobalBoost];
    private float m_ElapsedT;

    public FtueManagementMC(ContextMC context)
        : base(context)
    {
        EnabledGUI = false;
        FtueConfig = Config.GetCH<FtueCH>();
        GlobalGSH = GameSave.GetGSH<GlobalGSH>();
        LocalInfos = GameSave.GetGSH<LocalUserGSH>();
    }

    public event Action<ContentAvailabilityTypes>? OnContentAvailable;

    public FtueCH FtueConfig { get; }
    public GlobalGSH GlobalGSH { get; }
    public LocalUserGSH LocalInfos { get; }
    public FtueSubGSH FtueGSH => GlobalGSH.Ftue;
    public UserInfosSubGSH UserInfos => GlobalGSH.UserInfos;
    public ClubSubGSH Club => GlobalGSH.UserClub;

    private CurrencyContainerSubGSH Wallet => GlobalGSH.User.Currency;
    private ClubManagementMC ClubMC => field ??= Mediators.GetMC<ClubManagementMC>();
    private PlayerManagementMC PlayerMC => field ??= Mediators.GetMC<PlayerManagementMC>();

    public override void Initialize()
    {
        base.Initialize();
        if (!FtueGSH.IsFtueCompleted)
            ListenForTasks();
        WatchForcedSkill();
    }

    public override void Update(double deltaTime)
    {
        base.Update(deltaTime);
        m_ElapsedT += Time.Delta;
        // The timer keeps growing while no club is selected, so the test runs on the first update
        // after one is. With steps of 0.4 it runs on the third, at 1.2.
        if (m_ElapsedT <= m_FtueAvailabilityTestFrequence || GlobalGSH.SelectedClub is null)
            return;
        m_ElapsedT = 0;
        // FindAll returns a separate list, which lets the loop remove entries from the awaited
        // one. Removal comes before the event, so a type is announced once.
        foreach (var type in m_AwaitedContent.FindAll(IsContentAvailable))
        {
            m_AwaitedContent.Remove(type);
            OnContentAvailable?.Invoke(type);
        }
    }

    public bool IsTutorialCompleted() => CurrentTutorialTask is null;

    public bool IsTutorialCompleted_FirstMatch() => IsTutorialCompleted() && UserInfos.NbMatchesPlayed > 0;

    /// <summary>Worked out from the save at every call.</summary>
    public bool IsContentAvailable(ContentAvailabilityTypes type)
    {
        if (FtueConfig.GetContentAvailability(type) is not { } gate)
        {
            Log.Error($"Content availability> config of type {type} is not implemented yet; return false");
            return false;
        }
        if (GlobalGSH.SelectedClub is not { } club)
        {
            Log.Error("FtueManagementMC> IsContentAvailable: invalid save (no selected club)");
            return false;
        }
        // Every condition must hold, but two can be waived: the days played when their minimum is
        // 0 or less, and the player rank once the club's rank is above 1.
        return LocalInfos.TotalTimePlayed >= gate.MinTimePlayed
            && (gate.MinCalendarTimePlayed <= 0 || LocalInfos.DaysPlayed >= gate.MinCalendarTimePlayed)
            && club.m_AvailablePlayers.Count >= gate.MinPlayerSlot
            && (club.Rank > 1 || club.HighestPlayerRank >= gate.MinPlayerRank)
            && club.Rank >= gate.MinClubNumber
            && Meets(gate.TutorialCompleted_1, IsTutorialCompleted())
            && Meets(gate.TutorialCompleted_2, IsTutorialCompleted_FirstMatch())
            && GlobalGSH.User.LDProgression.GetMaxLevelReached() >= gate.WorldMapLevelReached
            && UserInfos.NbMatchesPlayed >= gate.LeagueMatchesPlayed;
    }

    /// <summary>
    /// A condition of 1 requires the fact and 0 requires its absence, so a gate with 0 closes again
    /// when the tutorial is completed. With -1 the fact is ignored.
    /// </summary>
    private static bool Meets(int condition, bool fact) => condition == NoCondition || condition == (fact ? 1 : 0);
}
