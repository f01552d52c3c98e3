/*
 * Gives developers ways to start or alter matches outside normal play: display switches, batches
 * of balance simulations, generated test clubs, restarts and probability runs. The display
 * switches change Debug first and then raise an event with the new state. GenerateClub builds the
 * test clubs from a function of position, which either a single rank or the panel's rows supply.
 * InitializeGUI must fill those rows before GenerateDebugTeamAndGoToMatch indexes them.
 * Simulations and calculations end in a popup, while the debug match and the restart go to a new
 * MatchController.
 */
namespace Fiveside.Game.Match;

// What the developer panel can start.
public sealed partial class MatchManagementMC
{
    private const int DebugLevel = 0;
    private const int DebugTheme = 1;
    private const float RestartDelay = 1;
    /// <summary>
    /// Indexed by the numeric value of PlayerPosition, so those values have to run from 0 without
    /// gaps. A position without a row would make the lookup throw.
    /// </summary>
    private readonly List<DebugPlayer> m_DebugOpponents = [];

    public MatchDebugSettings Debug { get; } = new();

    // What the panel's switches say; the rules read none of them, a presentation may.
    public bool CheckDebugSimulationMode => Debug.SimulationMode;
    public bool CheckDebugGodMode => Debug.GodMode;
    public bool CheckDebugRivalMode => Debug.RivalMode;
    public bool DebugCaptureInterfaceMode => Debug.ShowsInterface;

    public bool GetDebugCapturePlayer(PlayerPosition position) => !Debug.HiddenPlayers.Contains(position);

    public void SwitchDebugCaptureInterface()
    {
        Debug.ShowsInterface ^= true;
        OnSwitchDebugCaptureInterface?.Invoke(Debug.ShowsInterface);
    }

    public void SwitchDebugCapturePlayer(PlayerPosition position)
    {
        // With a single element, the symmetric difference is a toggle: a hidden position leaves
        // the set and a visible one enters it. The event then reads the set again, so it reports
        // visibility after the change, true meaning shown.
        Debug.HiddenPlayers.SymmetricExceptWith([position]);
        OnSwitchDebugCapturePlayer?.Invoke(position, GetDebugCapturePlayer(position));
    }

    /// <summary>The five rows of the opponent that the panel generates, one per position.</summary>
    private void InitializeGUI()
    {
        foreach (var _ in Enum.GetValues<PlayerPosition>())
            m_DebugOpponents.Add(new());
        // The number written into the row starts at 1, but lookups use the list index, which
        // starts at 0. The row found at index 2, for instance, carries the number 3.
        foreach (var (index, row) in m_DebugOpponents.Index())
            row.PlayerPosition = index + 1;
    }

    public event Action<bool>? OnChangeDebugGodMode;
    public event Action<bool>? OnSwitchDebugCaptureInterface;
    public event Action<PlayerPosition, bool>? OnSwitchDebugCapturePlayer;
    public event Action? OnRestartMatch;

    /// <summary>Plays the user's club against a level's, one match a frame, and shows the averages.</summary>
    public IEnumerator LaunchMatchSimulations(int opponentLevel, int simulationsCount)
    {
        var opponent = Mediators
            .GetMC<LDProgressionManagementMC>()
            .GetClub(Config.GetCH<LDProgressionCH>().GetLevelConfigByLevel(opponentLevel));
        // Refreshed once before the loop, because the same opponent object serves the whole batch.
        opponent.m_AvailablePlayers.ForEach(player =>
            Mediators.GetMC<PlayerManagementMC>().RefreshPlayerAttributes(player, false)
        );
        var report = new BalanceReport();
        for (var i = 0; i < simulationsCount; i++)
        {
            var simulation = new MatchSimulation(
                new(m_GlobalGSH.SelectedClub!, opponent, MatchSide.Home, m_MatchConfig, opponentLevel, DebugTheme),
                m_DebugSimulationUseAi
            );
            // A simulation that fails to play stops the batch instead of being skipped, so later
            // rounds are not tried. The popup still appears with what was gathered so far.
            if (!simulation.Play(this))
            {
                Log.Error($"Match simulation {i + 1} never ended");
                break;
            }
            // The coroutine resumes here only when the round has ended, so its figures are
            // complete when the report takes them and two rounds do not overlap.
            yield return Wait.Until(() => simulation.IsEnded);
            Log.Info($"Match simulation ended: {i + 1}");
            report.Add(simulation);
        }
        Services.Get<MiscTP>().NativeDialogPopup("Match stats: ", report.Text(simulationsCount));
    }

    /// <summary>Five players of one rank, from a common keeper to a legendary striker.</summary>
    public ClubSubGSH GenerateClubForTest(int rank) => GenerateClub(position => (rank, (PlayerPotential)position));

    /// <summary>A random opponent whose players have the given ranks and potentials.</summary>
    public ClubSubGSH GenerateClub(Func<PlayerPosition, (int Rank, PlayerPotential Potential)> playerAt)
    {
        var (clubs, players) = (Mediators.GetMC<ClubManagementMC>(), Config.GetCH<PlayerCH>());
        var club = clubs.GenerateRandomOpponentClub();
        foreach (var position in Enum.GetValues<PlayerPosition>())
        {
            // The rank is clamped to the configured range below, so callers may pass any number.
            // The potential goes through as given, and callers have to supply a valid one.
            var (rank, potential) = playerAt(position);
            var player = clubs.GeneratePlayer(
                club,
                club.CountryTag,
                Math.Clamp(rank, players.MinRank, players.MaxRank),
                potential,
                position,
                PlayerRecruitmentSource.None,
                -1
            );
            Mediators.GetMC<PlayerManagementMC>().RefreshPlayerAttributes(player, false);
            club.AddAndReplacePlayer(player);
        }
        return club;
    }

    public static string DebugSkillInfos(SkillSubGSH? skill) =>
        skill is null
            ? "<null>"
            : $"Skill {skill.Id} [{skill.Type}] \"{skill.SkillConfig?.Name.Translate()}\" (lvl {skill.Level})";

    /// <summary>
    /// DefaultIfEmpty turns an empty list of passives into one null, which DebugSkillInfos prints
    /// as "&lt;null&gt;". A player without passives therefore still gets one "Psv" line.
    /// </summary>
    public static string DebugPlayerInfos(PlayerSubGSH p) =>
        $"[{p.Position} ({(int)p.Position})] {p.Name} ({p.Country})- Rk {p.Rank} ({MathF.Round(p.FullStars, 2)}*) - {p.Potential}\n"
        + $" - Atk: {DebugSkillInfos(p.AttackSkill)}\n - Def: {DebugSkillInfos(p.DefenseSkill)}\n"
        + string.Concat(p.PassiveSkills.DefaultIfEmpty().Select(skill => $" - Psv: {DebugSkillInfos(skill)}\n"));

    /// <summary>Plays the same clubs again, once the screen that was showing them has gone.</summary>
    public void EndRestartMatch(ClubSubGSH homeClub, ClubSubGSH awayClub, MatchSide userSide) =>
        Corouter.StartTask(LateGoToNewMatch(homeClub, awayClub, userSide));

    private IEnumerator LateGoToNewMatch(ClubSubGSH homeClub, ClubSubGSH awayClub, MatchSide userSide)
    {
        yield return Wait.Seconds(RestartDelay);
        // After the fixed delay, this polls until no MatchController is left among the screens,
        // however long that takes, so that the new match does not open beside the old one.
        yield return Wait.While(() => RouterAccess.Screens.OfType<MatchController>().Any());
        GoTo(
            new MatchController(
                homeClub,
                awayClub,
                userSide,
                m_GlobalGSH.User.LDProgression.CurrentLevel,
                DebugTheme,
                0
            )
        );
    }

    internal void RestartMatch()
    {
        // Listeners are told while m_MatchData still holds the match being left. A scripted match
        // stops at the home screen; any other hands its clubs to the delayed task as arguments, so
        // the task does not depend on m_MatchData later.
        OnRestartMatch?.Invoke();
        GoTo(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        if (!m_MatchData.IsScriptedMatch)
            EndRestartMatch(
                m_MatchData.m_HomeTeam.m_TeamData,
                m_MatchData.m_AwayTeam.m_TeamData,
                m_MatchData.UserTeam.m_TeamSide
            );
    }

    private void RunCalculation(
        string title,
        int count,
        Action<MatchTest_Calculation> attempt,
        Func<MatchTest_Calculation, string> shares
    )
    {
        var match = new MatchData(
            GenerateClubForTest(m_DebugAttackingPlayerRank),
            GenerateClubForTest(m_DebugDefendingPlayerRank),
            MatchSide.Home,
            m_MatchConfig,
            DebugLevel,
            DebugTheme
        );
        var test = new MatchTest_Calculation { MatchData = match };
        // One signed setting becomes two scores that are never negative: 2 gives 2-0 to home, and
        // -3 gives 0-3. They are set before StartMatch because the team values computed there can
        // depend on the lead.
        match.m_HomeTeam.m_GoalScored = Math.Max(m_DebugScoreDifference, 0);
        match.m_AwayTeam.m_GoalScored = Math.Max(-m_DebugScoreDifference, 0);
        // The flow comes first, since StartMatch subscribes the players to m_CurrentMatch and
        // finishes by calling it.
        SetupMatchFlow(test);
        StartMatch(match);
        for (var i = 0; i < count; i++)
        {
            ChooseNewAllyJoinPlayer(null);
            // The match is reused for the whole run, so tacklers left from the previous attempt
            // have to go before new ones are chosen.
            match.m_TacklingPlayers.Clear();
            ChooseTacklingPlayer();
            attempt(test);
        }
        Services.Get<MiscTP>().NativeDialogPopup(title, shares(test));
    }

    private void GenerateDebugTeamAndGoToMatch()
    {
        // The var pattern matches whatever it is given and merely names the row. Potential is
        // clamped here because it is cast to an enumeration; GenerateClub clamps the rank.
        var club = GenerateClub(position =>
            m_DebugOpponents[(int)position] is var row
                ? (row.Rank, (PlayerPotential)Math.Clamp(row.Potential, 0, (int)PlayerPotential.Legendary))
                : default
        );
        foreach (var player in club.m_AvailablePlayers)
        {
            var row = m_DebugOpponents[(int)player.Position];
            player.SetXPFromStars(row.Stars);
            // Slots are numbered before unknown skills are filtered out, so a bad id in slot 1
            // leaves the skill of slot 2 in slot 2.
            foreach (
                var (slot, (id, level)) in row
                    .Skills.Index()
                    .Where(skill => Config.GetCH<PlayerCH>().GetPlayerSkillById(skill.Item.Id) is not null)
            )
            {
                // Slot 0 is the attack skill and the following slots are passives, shifted by one.
                // With three passives, slot 3 replaces passive 2 and slot 4 is ignored. Levels
                // below 1 are raised to 1.
                if (slot == 0)
                    player.ReplaceActiveSkill(SkillType.Attack, id, Math.Max(level, 1));
                else if (slot <= player.PassiveSkills.Count)
                    player.ReplacePassiveSkill(slot - 1, id, Math.Max(level, 1));
            }
            // GenerateClub refreshed this player before his stars and skills were changed, so it
            // is done again.
            Mediators.GetMC<PlayerManagementMC>().RefreshPlayerAttributes(player, false);
            Log.Info(DebugPlayerInfos(player));
        }
        GoTo(new MatchController(m_GlobalGSH.SelectedClub!, club, MatchSide.Home, DebugLevel, DebugTheme, 0));
    }
}
