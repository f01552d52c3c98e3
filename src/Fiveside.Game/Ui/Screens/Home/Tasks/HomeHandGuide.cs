/*
 * Moves the tutorial's hand by polling. TriggerTestTutorialHelpers wakes once a second, asks
 * DefineHandHelperState for the state that fits the game right now, and calls Guide only when that
 * differs from the last one. Guide sets the hand's priority and starts the matching phase, passing
 * a target finder as a method rather than a finished list of slots. The loop ends, and clears the
 * hand, once no tutorial task is left and at least one skill has been upgraded.
 */
namespace Fiveside.Game.Ui.Screens.Home.Tasks;

/// <summary>What the hand on the home field is teaching.</summary>
public enum HandHelperState
{
    None = 0,
    Recruit = 1,
    Swipe = 2,
    SwipeNoTooltip = 3,
    LevelUp = 4,

    /// <summary>Shows nothing of its own.</summary>
    Upgrade = 5,
    LevelUpSkill = 6,
    /// <summary>
    /// Guided just like LevelUp, but IsTaskStep does not count it, so the hand gets idle priority.
    /// </summary>
    MaxStarsOnPlayer = 7,
}

/// <summary>Decides where the tutorial's hand points on the home field, until the first skill has been upgraded.</summary>
public sealed class HomeHandGuide(PlayerFieldSubController playerField, FTUEHand hand)
{
    /// <summary>
    /// Serves both as the delay before the first decision and as the interval between later ones.
    /// </summary>
    private const float SecondsBetweenDecisions = 1;

    private readonly FtueManagementMC m_FtueMC = playerField.Mediators.GetMC<FtueManagementMC>();
    private readonly PlayerManagementMC m_PlayerMC = playerField.Mediators.GetMC<PlayerManagementMC>();
    private readonly ClubManagementMC m_ClubMC = playerField.Mediators.GetMC<ClubManagementMC>();
    /// <summary>
    /// The last state passed to Guide. It starts as None, so a first decision of None leaves the
    /// hand untouched.
    /// </summary>
    private HandHelperState m_CurrentHandState;

    private FtueCH Config => m_FtueMC.FtueConfig;
    private UserInfosSubGSH UserInfos => m_FtueMC.UserInfos;
    private List<PlayerSubGSH> Squad => m_FtueMC.Club.m_AvailablePlayers;
    private float Pause => Config.I_TBetweenPlayers;

    public IEnumerator TriggerTestTutorialHelpers()
    {
        yield return Wait.Seconds(SecondsBetweenDecisions);
        // Both halves must turn false to end the loop: after the last task it keeps running while
        // no skill has been upgraded, so that LevelUpSkill can still be chosen.
        while (m_FtueMC.CurrentTutorialTask is not null || UserInfos.NbSkillsUpgraded == 0)
        {
            // Calling Guide only on a change means that a steady state starts one phase, not a new
            // one each second.
            if (DefineHandHelperState() is var state && state != m_CurrentHandState)
                Guide(m_CurrentHandState = state);
            yield return Wait.Seconds(SecondsBetweenDecisions);
        }
        hand.RemoveHelpers();
    }

    /// <summary>
    /// The checks run in order of precedence and the first match wins, so moving one changes which
    /// hint the player sees.
    /// </summary>
    public HandHelperState DefineHandHelperState()
    {
        var now = QuorvelDate.NowLong;
        // With a last swipe at 100 and a delay of 10, a time of 109 still counts as lately and 110
        // no longer does.
        var swipedLately = now < UserInfos.LastSwipeToCollectDate + Config.DelayBeforeSwipeHelper;
        if (!playerField.View.GameMediator.HomeViewHasFocus)
            return HandHelperState.None;
        if (m_FtueMC.IsTaskInProgress(TutorialTaskType.ChoosePlayers))
            return HandHelperState.Recruit;
        if (m_FtueMC.IsTaskInProgress(TutorialTaskType.CollectSC) && !swipedLately)
            return HandHelperState.Swipe;
        if (m_FtueMC.FtueGSH.DisplayHomeTeamValueTooltip)
            return HandHelperState.None;
        if (m_FtueMC.IsTaskInProgress(TutorialTaskType.ReachAverageAttribute))
        {
            // Too few coins for training asks for a swipe even if the player has just swiped,
            // unlike the other two swipe checks.
            if (!HasEnoughSCToUpgradePlayer(Config.NbTrainingRequiredTriggerTapToOpenTooltip))
                return HandHelperState.Swipe;
            // When the player's details were opened within the delay, neither return is taken and
            // the checks below decide.
            if (now >= m_FtueMC.m_LastPlayerDetailOpenningDate + Config.DelayBeforeTapHelper)
                return HandHelperState.LevelUp;
        }
        if (!swipedLately && NeedsSwipeReminder())
            return HandHelperState.Swipe;
        // The target search comes first in the condition, so it runs even after a skill has been
        // upgraded. It also switches the skill hints on the cards, which makes this method more
        // than a pure query.
        return GetFTUEPlayerSlotTargetToUpgradeSkill().Count > 0 && UserInfos.NbSkillsUpgraded == 0
            ? HandHelperState.LevelUpSkill
            : HandHelperState.None;
    }

    /// <summary>
    /// Places that are still locked for the tutorial are left out, as the hand must not point at
    /// them.
    /// </summary>
    public List<Node> GetFTUEEmptyPlayerSlotTargets() =>
        [
            .. playerField
                .m_PlayerCardController.Where(place => place.Value is null && !m_ClubMC.GetFtueLockedState(place.Key))
                .Select(place => playerField.GetSlotForPosition(place.Key)),
        ];

    /// <summary>
    /// Takes the slot of each card, whether or not that player has coins waiting.
    /// </summary>
    public List<Node> GetFTUEPlayerSlotTargetToSwipe() => SlotsOf(playerField.Cards.Select(card => card.Player));

    /// <summary>The beginners who are furthest along; failing those, the least trained player.</summary>
    public List<Node> GetFTUEPlayerSlotTargetsToLevelUp()
    {
        var players = playerField.Cards.Select(card => card.Player).ToList();
        // With no eligible beginner, DefaultIfEmpty supplies zero, where Max alone could throw on
        // an empty sequence.
        var bestXp = players
            .Where(player => player.Stars == 0 && m_PlayerMC.GetIndicatorsState(player) != IndicatorsState.None)
            .Select(player => player.Xp)
            .DefaultIfEmpty()
            .Max();
        // Ties are kept: if the best beginners have 50, 50 and 30 XP, both at 50 are targets. When
        // nobody qualified, this matches the players at 0 XP, so the fallback below is reached
        // only if there are none of those either.
        var leaders = players.FindAll(player => player.Xp == bestXp);
        // The count includes empty places, so this applies only when the leaders are as many as
        // all the places. Pointing everywhere would single out nobody, so one Uncommon player is
        // picked if there is one.
        if (
            leaders.Count == playerField.m_PlayerCardController.Count
            && leaders.Find(player => player.Potential == PlayerPotential.Uncommon) is { } star
        )
            return SlotsOf([star]);
        if (leaders.Count > 0)
            return SlotsOf(leaders);
        // MinBy keeps the first of equals, so reversing picks the last: XP of 5, 3, 3 gives the
        // third player. With no cards it yields null, and the goalkeeper's slot is used.
        var weakest = Enumerable.Reverse(players).MinBy(player => player.Xp);
        return [playerField.GetSlotForPosition(weakest?.Position ?? PlayerPosition.GoalKeeper)];
    }

    /// <summary>The first card with a skill to upgrade whose hint has not been followed yet.</summary>
    public List<Node> GetFTUEPlayerSlotTargetToUpgradeSkill() =>
        SlotsOf(
            GetPlayersControllersWithUpgradableSkills()
                .Select(card => card.Player)
                .Where(player => !m_FtueMC.m_NotEligiblePlayerForPSUHelper.Contains(player))
                .Take(1)
        );

    /// <summary>
    /// The cards with a skill to upgrade, in field order. On the way, the cards whose hint has been followed lose it,
    /// up to the first that has not, which gets it.
    /// </summary>
    public List<PlayerCardSubController> GetPlayersControllersWithUpgradableSkills()
    {
        var cards = playerField.Cards.Where(card => card.SkillUpgradeAvailable).ToList();
        foreach (var card in cards)
        {
            // For cards A, B and C where only A's hint was followed, A is switched off, B on, and
            // C is not touched.
            var isEligible = !m_FtueMC.m_NotEligiblePlayerForPSUHelper.Contains(card.Player);
            card.PlaySkillUpgradeHelper(isEligible);
            if (isEligible)
                break;
        }
        // Holds all the upgradable cards, including those after the break, so callers filter out
        // the followed ones themselves.
        return cards;
    }

    private void Guide(HandHelperState state)
    {
        hand.Priority = IsTaskStep(state) ? HintPriority.Task : HintPriority.Idle;
        switch (state)
        {
            case HandHelperState.Recruit:
                GuideUserToChoosePlayers();
                break;
            case HandHelperState.Swipe:
                GuideUserToSwipe();
                break;
            case HandHelperState.SwipeNoTooltip:
                GuideUserToSwipeWithoutTooltip();
                break;
            case HandHelperState.LevelUp or HandHelperState.MaxStarsOnPlayer:
                GuideUserToLevelUpPlayers();
                break;
            case HandHelperState.LevelUpSkill:
                GuideUserToLevelUpSkill();
                break;
            // Leaves the hand as it is; without this case the default branch would remove its
            // helpers.
            case HandHelperState.Upgrade:
                break;
            default:
                hand.RemoveHelpers();
                break;
        }
    }

    public void GuideUserToChoosePlayers() =>
        hand.PlayHelperPhase(Pause, Pause, FtueHandState.TapMe, GetFTUEEmptyPlayerSlotTargets);

    public void GuideUserToSwipe() =>
        hand.PlayHelperPhase(Pause, Pause, FtueHandState.CollectMe, GetFTUEPlayerSlotTargetToSwipe);

    public void GuideUserToSwipeWithoutTooltip() =>
        hand.PlayHelperPhase(Pause, Pause, FtueHandState.CollectMeWithoutTooltip, GetFTUEPlayerSlotTargetToSwipe);

    /// <summary>
    /// Uses its own first delay, where the recruit and swipe guides pass Pause twice.
    /// </summary>
    public void GuideUserToLevelUpPlayers() =>
        hand.PlayHelperPhase(
            Config.TimeBeforeTapPlayerHelper,
            Pause,
            FtueHandState.TapMe,
            GetFTUEPlayerSlotTargetsToLevelUp
        );

    /// <summary>Nothing when no card has a skill to upgrade.</summary>
    public void GuideUserToLevelUpSkill()
    {
        // This call also refreshes the hints on the cards. With an empty result the hand keeps
        // whatever it was doing.
        if (GetPlayersControllersWithUpgradableSkills().Count > 0)
            hand.PlayHelperPhase(
                Config.TimeBeforeTapPlayerHelper,
                Pause,
                FtueHandState.TapMe,
                GetFTUEPlayerSlotTargetToUpgradeSkill
            );
    }

    /// <summary>Some player has coins waiting to be swiped.</summary>
    public bool CanSwap() => Squad.Any(player => player.AvailableAmount > 0);

    /// <summary>Whether the hand shows what the current tutorial task asks for, rather than a reminder.</summary>
    private bool IsTaskStep(HandHelperState state) =>
        state switch
        {
            HandHelperState.Recruit or HandHelperState.LevelUp => true,
            HandHelperState.Swipe => m_FtueMC.IsTaskInProgress(TutorialTaskType.CollectSC)
                || m_FtueMC.IsTaskInProgress(TutorialTaskType.ReachAverageAttribute),
            _ => false,
        };

    /// <summary>Coins are waiting, nothing can be bought without them, and swiping is not yet a habit.</summary>
    private bool NeedsSwipeReminder() =>
        !m_FtueMC.IsCurrentTask(TutorialTaskType.ChoosePlayers)
        && !m_FtueMC.IsCurrentTask(TutorialTaskType.CollectSC)
        && UserInfos.NbSwipteToCollect < Config.MinNbSwipeToReach
        && CanSwap()
        && Squad.All(player => m_PlayerMC.GetIndicatorsState(player) == IndicatorsState.None);

    /// <summary>
    /// One player must afford them all: with 3 required, two players at 2 each do not pass, one at
    /// 3 does.
    /// </summary>
    private bool HasEnoughSCToUpgradePlayer(int upgrades) =>
        Squad.Any(player => m_PlayerMC.GetNbBasicUpgradesPossible(player) >= upgrades);

    private List<Node> SlotsOf(IEnumerable<PlayerSubGSH> players) =>
        [.. players.Select(player => playerField.GetSlotForPosition(player.Position))];
}
