/*
 * Draws the developer panel anew on every OnGUI call: a row of tab switches, then the one page
 * that is selected. Drawing a control also returns its new value, so the fields here keep what has
 * been typed from one draw to the next. The pages change the Debug overrides directly, while
 * simulations, forced endings and generated opponents are handed to other methods of the class.
 * IsMatchRunning and HasFullSquad guard several of the actions that need a live match or a
 * complete team.
 */
namespace Fiveside.Game.Match;

// The developer panel.
public sealed partial class MatchManagementMC
{
    private static readonly string[] s_Tabs = ["Simulation", "Match Debug Tool", "Global", "Match generation"];
    private static readonly PlayerPosition[] s_Tacklers =
    [
        PlayerPosition.AttackerRight,
        PlayerPosition.AttackerLeft,
        PlayerPosition.DefenderRight,
        PlayerPosition.DefenderLeft,
    ];
    private static readonly TackleResult[] s_TackleResults =
    [
        TackleResult.Failure,
        TackleResult.Success,
        TackleResult.CriticalFailure,
        TackleResult.CriticalSuccess,
    ];
    private static readonly GSOResult[] s_ShotResults =
    [
        GSOResult.Failure,
        GSOResult.Success,
        GSOResult.CriticalFailure,
    ];
    /// <summary>
    /// Indexed by the numeric value of PlayerPosition, so the order must follow that enum.
    /// </summary>
    private static readonly string[] s_CaptureLabels =
    [
        "player C:",
        "player SG:",
        "player SF:",
        "player PG:",
        "player PF:",
    ];

    private int m_GUITabId;
    private int m_DebugSimulationOpponentLevel = 1;
    private int m_DebugSimulationNbMatches = 1;
    private bool m_DebugSimulationUseAi = true;
    private int m_DebugAttackingPlayerRank = 11;
    private int m_DebugDefendingPlayerRank = 11;
    private int m_DebugScoreDifference;
    private int m_DebugNbTackle = 1;
    private int m_DebugNbShoot = 1;
    private int m_GUIMatchDuration = 60;
    private int m_GUIFieldDistance = 10;
    private int m_NumberMatchesToSimulate = 10;

    /// <summary>
    /// False for a null match as well, so what stands behind this test can read m_MatchData.
    /// </summary>
    private bool IsMatchRunning => m_MatchData is { m_State: not MatchState.EndMatch };
    /// <summary>
    /// With no club selected the count is null, which equals no number and gives false.
    /// </summary>
    private bool HasFullSquad => m_GlobalGSH.SelectedClub?.m_AvailablePlayers.Count == m_DebugOpponents.Count;

    public override void OnGUI(MediatorControllerGUI infos)
    {
        infos.DrawLabel("Match Management Panels");
        // A switch that comes back off keeps the current tab, so pressing the selected one doesn't
        // leave the panel without a page. With tab 0 selected, pressing tab 2 sets 2, and tab 3,
        // still off, leaves it at 2.
        foreach (var (tab, cell) in infos.Cells(s_Tabs.Length).Index())
            m_GUITabId = infos.DrawSwitch(cell, s_Tabs[tab], tab == m_GUITabId) ? tab : m_GUITabId;
        infos.DrawSpace();
        // Same order as s_Tabs, since the tab's index picks the method.
        Action<MediatorControllerGUI>[] tabs =
        [
            TestPanelGUI,
            DebuggingPanelGUI,
            DisplayGeneralDebug,
            DisplayMatchGeneration,
        ];
        tabs[m_GUITabId](infos);
    }

    /// <summary>A labelled number, with a button after it if one is named. True when that is pressed.</summary>
    private static bool NumberRow(MediatorControllerGUI infos, string label, ref int value, string? button = null)
    {
        var cells = infos.Cells(infos.ThirdWidth);
        Gui.Label(cells[0], label);
        value = Gui.IntField(cells[1], value);
        // The button is drawn only if it has a name, and after the field has been stored, so a
        // press acts on the number just read.
        return button is not null && Gui.Button(cells[2], button);
    }

    private static T CycleRow<T>(MediatorControllerGUI infos, string label, T value, T[] choices)
    {
        var cells = infos.Cells(infos.HalfWidth);
        Gui.Label(cells[0], label);
        // A press moves to the next choice and wraps round: with four choices, index 3 gives (3 +
        // 1) % 4 = 0. A value missing from the list has index -1 and so moves to the first choice.
        return Gui.Button(cells[1], $"{value}") ? choices[(Array.IndexOf(choices, value) + 1) % choices.Length] : value;
    }

    private void Simulate(int count)
    {
        // Does nothing while a match screen is open or while the squad's size differs from the
        // number of debug opponents.
        if (HasFullSquad && !RouterAccess.Screens.OfType<MatchController>().Any())
            Corouter.StartTask(LaunchMatchSimulations(m_DebugSimulationOpponentLevel, count));
    }

    private void TestPanelGUI(MediatorControllerGUI infos)
    {
        infos.DrawLabel("Start simulation");
        NumberRow(infos, "Opponent team level: ", ref m_DebugSimulationOpponentLevel);
        NumberRow(infos, "Nb match: ", ref m_DebugSimulationNbMatches);
        var cells = infos.Cells(infos.ThirdWidth);
        Gui.Label(cells[0], "Use AIs ");
        m_DebugSimulationUseAi = infos.DrawSwitch(
            cells[1],
            m_DebugSimulationUseAi ? "Yes" : "No",
            m_DebugSimulationUseAi
        );
        if (Gui.Button(cells[2], "Go"))
            Simulate(m_DebugSimulationNbMatches);
        infos.DrawLabel("MatchTest - Information");
        NumberRow(infos, "Attacking Player Rank: ", ref m_DebugAttackingPlayerRank);
        NumberRow(infos, "Defending Player Rank: ", ref m_DebugDefendingPlayerRank);
        NumberRow(infos, "Score differences: ", ref m_DebugScoreDifference);
        infos.DrawLabel("MatchTest - Test");
        // The lambdas leave it to RunCalculation to supply the object they run on; the tackle
        // trial needs at least one entry in m_TacklingPlayers.
        if (NumberRow(infos, "Nb tackle: ", ref m_DebugNbTackle, "Go"))
            RunCalculation(
                "Tackle result",
                m_DebugNbTackle,
                test => test.StartTackle(m_MatchData.m_TacklingPlayers[0], 0),
                test => test.TackleShares
            );
        if (NumberRow(infos, "Nb shoot: ", ref m_DebugNbShoot, "Go"))
            RunCalculation("GSO result", m_DebugNbShoot, test => test.TryGoal(), test => test.GoalShares);
    }

    private void DebuggingPanelGUI(MediatorControllerGUI infos)
    {
        infos.DrawLabel("Debugging Panel");
        Debug.IsActive = CycleRow(infos, "Is Debug Active", Debug.IsActive, [false, true]);
        infos.DrawLabel("Overrides");
        Debug.Tackler = CycleRow(infos, "Tackler", Debug.Tackler, s_Tacklers);
        Debug.TackleResult = CycleRow(infos, "Tackle result", Debug.TackleResult, s_TackleResults);
        Debug.GSOResult = CycleRow(infos, "GSO result", Debug.GSOResult, s_ShotResults);
        // The row stands before the match test so that it is drawn, and its number kept, even with
        // no match running. Swapping the two would hide it.
        if (NumberRow(infos, "Match duration", ref m_GUIMatchDuration, "Set") && IsMatchRunning)
            m_MatchData.SetMatchTime(m_GUIMatchDuration);
        // A length of zero or less is ignored and leaves the field as it was.
        if (
            NumberRow(infos, "Field distance", ref m_GUIFieldDistance, "Set")
            && IsMatchRunning
            && m_GUIFieldDistance > 0
        )
            m_MatchData.SetupField(m_GUIFieldDistance);
        infos.DrawLabel("Triggers");
        var cells = infos.Cells(infos.HalfWidth);
        Gui.Label(cells[0], "Passing event");
        // Goes through the usual checks of TryTriggerPassingOpportunity, so a press can have no
        // effect, for instance in a scripted match or while the other side attacks.
        if (Gui.Button(cells[1], "Trigger") && IsMatchRunning)
            TryTriggerPassingOpportunity(m_MatchData.UserTeam);
    }

    private void DisplayGeneralDebug(MediatorControllerGUI infos)
    {
        infos.DrawLabel("Match setup");
        var cells = infos.Cells(infos.FourthWidth);
        if (Gui.Button(cells[0], "Scripted match"))
            GenerateScriptedMatch(null);
        Debug.SimulationMode = infos.DrawSwitch(cells[1], "mode: Simulation", Debug.SimulationMode);
        // The mode flips only when the switch returns something other than the current value, so
        // listeners hear of changes and not of redraws.
        if (infos.DrawSwitch(cells[2], "mode: GOD", Debug.GodMode) != Debug.GodMode)
        {
            Debug.GodMode ^= true;
            OnChangeDebugGodMode?.Invoke(Debug.GodMode);
        }
        Debug.RivalMode = infos.DrawSwitch(cells[3], "mode: Rival", Debug.RivalMode);
        infos.DrawLabel("Simulation");
        if (NumberRow(infos, "Nb matches to simulate:", ref m_NumberMatchesToSimulate, "GO"))
            Simulate(m_NumberMatchesToSimulate);
        DisplayCurrentMatch(infos);
        DisplayCaptureModes(infos);
    }

    private void DisplayCurrentMatch(MediatorControllerGUI infos)
    {
        // At least three entries are needed, and they are read at each draw, even when no match is
        // running.
        var stars = Config.GetCH<LDProgressionCH>().StarsScoreDifference;
        infos.DrawLabel("Current match");
        // The setting outlives this block, hence the reset to true below, without which the
        // capture switches drawn next would be disabled too.
        Gui.Enabled = IsMatchRunning;
        infos.DrawButtons(("End Match", EndCurrentMatch), ("Lose", EndBy(-1)), ("Draw", EndBy(0)));
        infos.DrawButtons(
            ("Win - 1 star", EndBy(stars[0])),
            ("win - 2 stars", EndBy(stars[1])),
            ("win - 3 stars", EndBy(stars[2]))
        );
        infos.DrawButtons(("restart match", RestartMatch));
        Gui.Enabled = true;

        // Wraps the call in a delegate, so the match ends on a press and not while drawing.
        // EndcurrentMatch, with the small c, takes the goal difference: -1 for a defeat, 0 for a
        // draw, a star threshold for a win.
        Action EndBy(int difference) => () => EndcurrentMatch(difference);
    }

    private void DisplayCaptureModes(MediatorControllerGUI infos)
    {
        infos.DrawLabel("Capture modes");
        // Two rows of three are joined into six cells: the first for the interface, the other five
        // for the positions, at 1 plus the position's value.
        Rect[] cells = [.. infos.Cells(infos.ThirdWidth), .. infos.Cells(infos.ThirdWidth)];
        if (Flipped(cells[0], "interface:", DebugCaptureInterfaceMode))
            SwitchDebugCaptureInterface();
        foreach (var position in Enum.GetValues<PlayerPosition>())
        {
            if (Flipped(cells[1 + (int)position], s_CaptureLabels[(int)position], GetDebugCapturePlayer(position)))
                SwitchDebugCapturePlayer(position);
        }

        // The switch is on when the thing is hidden, so it is given !shown, and a result equal to
        // shown means it was pressed. For something visible it is given false, and only a press
        // brings back true.
        bool Flipped(Rect cell, string label, bool shown) =>
            infos.DrawSwitch(cell, label + (shown ? "Hide" : "Show"), !shown) == shown;
    }

    private void DisplayMatchGeneration(MediatorControllerGUI infos)
    {
        infos.DrawLabel("Generate Opponent");
        Titles("Position", "Rank", "Stars", "Potential");
        Titles("Active skill ID:lvl", "Passive 1 ID:lvl", "Passive 2 ID:lvl", "Passive 3 ID:lvl");
        // The row number doubles as the position's numeric value, and edits go straight into the
        // m_DebugOpponents entry.
        foreach (var (position, row) in m_DebugOpponents.Index())
        {
            var cells = infos.Cells(infos.FourthWidth);
            Gui.Label(cells[0], $"{(PlayerPosition)position}");
            (row.Rank, row.Stars, row.Potential) = (
                Gui.IntField(cells[1], row.Rank),
                Gui.IntField(cells[2], row.Stars),
                Gui.IntField(cells[3], row.Potential)
            );
            // Cells are taken in pairs, id then level: slot 1 uses cells 2 and 3.
            foreach (var (slot, pair) in infos.Cells(2 * DebugPlayer.Slots).Chunk(2).Index())
                row[slot] = (Gui.IntField(pair[0], row[slot].Id), Gui.IntField(pair[1], row[slot].Level));
        }
        // The button stands before the squad test, so it is drawn even when the squad is
        // incomplete.
        if (Gui.Button(infos.NextLine(), "Generate opponent and Go to match") && HasFullSquad)
            GenerateDebugTeamAndGoToMatch();
        infos.DrawLabel("Generate Scripted Match");
        infos.DrawButtons(("Generate scripted match", () => GenerateScriptedMatch(null)));

        void Titles(params string[] titles)
        {
            foreach (var (cell, title) in infos.Cells(titles.Length).Zip(titles))
                Gui.Label(cell, title);
        }
    }
}
