/*
 * Draws a tool panel for the user's club and acts on its buttons: it refreshes the market, signs
 * listed players, generates players with chosen skills, measures skill draws and sets the club's
 * rank. OnGUI picks one tab's method, which edits the fields through its inputs and does the work
 * when a button reports a press. The rank, position and potential fields are shared by both
 * generation tabs. Generated players join through AddAndReplacePlayer, as bought ones do, whereas
 * the skill draws use a player who is never signed.
 */
namespace Fiveside.Game.Rules.Clubs;

public sealed partial class ClubManagementMC
{
    private const int PanelPassiveSlots = 4;

    private readonly SkillChoice m_GUIAttack = new(SkillType.Attack);
    private readonly SkillChoice m_GUIDefense = new(SkillType.Defense);
    private readonly SortedDictionary<int, (int Count, int LevelSum)> SkillsDico = [];
    private readonly System.Text.StringBuilder m_GenerationLog = new();
    private SkillChoice[] m_GUIPassives = [];
    private PanelTab m_GUITabId = PanelTab.TransferMarket;
    private int m_NbPlayerInTransferMarket = 8;
    private bool m_NbPlayerInBatchOverrided;
    private int m_GUIRank = 21;
    private PlayerPosition m_GUIPosition;
    private PlayerPotential m_GUIPotential;
    private PlayerRecruitmentSource GUI_RecruitementSource;
    private SkillType GUI_SkillTypeToGenerate;
    private bool GUIGenerationPlayerOverrideEthnic;
    private int GUIGenerationPlayerOverrideEthnicId;
    private int NbSkills = 100;
    /// <summary>
    /// The number of draws behind the figures in SkillsDico, held apart from NbSkills so that
    /// editing the input does not alter percentages already on show.
    /// </summary>
    private int m_GUISkillDraws;
    private int GUI_ClubRank;

    /// <summary>
    /// The values double as tab indexes, so their order has to match the labels given to Tabs in
    /// OnGUI.
    /// </summary>
    private enum PanelTab
    {
        Misc,
        TransferMarket,
        PlayerGeneration,
        SkillsGeneration,
    }

    public override void OnDisplay()
    {
        // Passive choices start afresh at each display, while the attack and defense choices last
        // as long as this object.
        m_GUIPassives = [.. Enumerable.Range(0, PanelPassiveSlots).Select(_ => new SkillChoice(SkillType.Passive))];
        base.OnDisplay();
    }

    public override void OnGUI(MediatorControllerGUI infos)
    {
        var panel = new PanelRows(infos);
        panel.Title("Team Generation Panels");
        // The tabs work on m_Club, which is null until a club is selected, so only the title is
        // drawn without one.
        if (m_GlobalData.SelectedClub is null)
            return;
        m_GUITabId = (PanelTab)
            panel.Tabs((int)m_GUITabId, "Misc", "TransferMarket", "PlayerGeneration", "Skills generation");
        Action<PanelRows> draw = m_GUITabId switch
        {
            PanelTab.TransferMarket => DrawTransferMarketPanel,
            PanelTab.PlayerGeneration => DisplayPlayerGenerationPanel,
            PanelTab.SkillsGeneration => DisplaySkillsGenerationPanel,
            _ => DisplayMiscPanel,
        };
        draw(panel);
    }

    private void DrawTransferMarketPanel(PanelRows panel)
    {
        panel.Row(cells: 3);
        panel.Text($"{m_Club.TimerMarket?.RemainingTimeInSCeil} s");
        panel.Number(ref m_NbPlayerInTransferMarket);
        if (panel.Button("Refresh"))
        {
            m_NbPlayerInBatchOverrided = true;
            GenerateNewTransferMarketBatch(m_Club);
        }
        // The chunks are copied first, so that a signing made inside the loop can change the
        // market list without breaking the enumeration.
        foreach (var pair in m_Club.m_MarketPlayerHandlers.Chunk(2).ToList())
        {
            panel.Row(cells: 2, lines: 3);
            foreach (var player in pair)
            {
                // Pressing a player signs him directly, without the fee and tokens that
                // TryBuyPlayer spends.
                if (
                    panel.Button(
                        $"{player.Name}\n{player.Country}\nrank : {player.Rank}, Potential : {player.Potential}\nposition : {player.Position}"
                    )
                )
                    AddAndReplacePlayer(player);
            }
        }
    }

    private void DisplaySkillsGenerationPanel(PanelRows panel)
    {
        DrawPlayerInputs(panel);
        panel.Labelled("Recruitement source").Cycle(ref GUI_RecruitementSource, PlayerRecruitmentSource.Ftue);
        panel.Labelled("Nb Skills to generate (per type)").Number(ref NbSkills);
        panel.Row(cells: 2).Cycle(ref GUI_SkillTypeToGenerate);
        if (panel.Button("Go"))
            GatherSkillStats();
        foreach (var (id, (count, levelSum)) in SkillsDico)
        {
            panel.Row(cells: 3);
            panel.Text($"Skill Id: {id}");
            // An id seen 25 times in 100 draws with a level sum of 50 shows 25% and an average of
            // 2. An entry exists only after a hit, so neither divisor is zero. One draw can give
            // several passive skills, so the percentages may add up to more than 100.
            panel.Text($"% Chance: {100.0 * count / m_GUISkillDraws:0.#}%");
            panel.Text($"Average level: {Math.Round((double)levelSum / count, 1)}");
        }
    }

    private void GatherSkillStats()
    {
        SkillsDico.Clear();
        m_GUISkillDraws = NbSkills;
        var player = GenerateCandidate(
            m_Club,
            ClampRank(m_GUIRank),
            m_GUIPotential,
            m_GUIPosition,
            GUI_RecruitementSource
        );
        for (var draw = 0; draw < m_GUISkillDraws; draw++)
        {
            player.GenerateSkills(GUI_RecruitementSource);
            foreach (var skill in player.Skills.Where(skill => skill.Type == GUI_SkillTypeToGenerate))
                AddSkillToStats(skill);
        }
        player.Destroy();
    }

    private void AddSkillToStats(SkillSubGSH skill)
    {
        // An id not seen before yields (0, 0), so its first skill needs no separate case.
        var (count, levelSum) = SkillsDico.GetValueOrDefault(skill.Id);
        SkillsDico[skill.Id] = (count + 1, levelSum + skill.Level);
    }

    private void DisplayPlayerGenerationPanel(PanelRows panel)
    {
        DrawPlayerInputs(panel);
        panel.Row(cells: 2).Toggle(ref GUIGenerationPlayerOverrideEthnic, "Override Ethnic");
        panel.Number(ref GUIGenerationPlayerOverrideEthnicId);
        m_GUIAttack.Draw(panel, "Player Attack Skill:", m_PlayerConfig);
        m_GUIDefense.Draw(panel, "Player Defense Skill:", m_PlayerConfig);
        // The potential decides how many passive slots are offered, up to PanelPassiveSlots.
        // DebugGeneratePlayer takes the same number, so the choices it applies are the ones on
        // show.
        foreach (
            var (slot, choice) in m_GUIPassives
                .Take(m_PlayerConfig.GetSpecsByPotential(m_GUIPotential).NbPassiveSkills)
                .Index()
        )
            choice.Draw(panel, $"Player Passive Skill_{slot}:", m_PlayerConfig);
        if (panel.Row().Button("Generate and replace current player"))
            DebugGeneratePlayers(m_GUIPosition);
        if (panel.Row().Button("Generate and replace ALL players"))
            DebugGeneratePlayers(Enum.GetValues<PlayerPosition>());
    }

    private void DebugGeneratePlayers(params PlayerPosition[] positions)
    {
        ResetDebugPlayerGenerationInformation();
        Array.ForEach(positions, DebugGeneratePlayer);
        LogDebugPlayerGenerationInformation();
    }

    private void ResetDebugPlayerGenerationInformation() => m_GenerationLog.Clear();

    private void AddNewLineToDebugPlayerGenerationInformation(string line) => m_GenerationLog.AppendLine(line);

    private void LogDebugPlayerGenerationInformation() => Log.Info(m_GenerationLog.ToString());

    private void DebugGeneratePlayer(PlayerPosition position)
    {
        var player = GenerateCandidate(
            m_Club,
            ClampRank(m_GUIRank),
            m_GUIPotential,
            position,
            PlayerRecruitmentSource.None,
            GUIGenerationPlayerOverrideEthnic ? GUIGenerationPlayerOverrideEthnicId : NoEthnicOverride
        );
        // The attack and defense choices are left out for a goalkeeper, but the passive ones below
        // still apply to him.
        if (position != PlayerPosition.GoalKeeper)
        {
            m_GUIAttack.ApplyTo(player.AttackSkill, m_PlayerConfig);
            m_GUIDefense.ApplyTo(player.DefenseSkill, m_PlayerConfig);
        }
        foreach (
            var (choice, skill) in m_GUIPassives
                .Take(m_PlayerConfig.GetSpecsByPotential(m_GUIPotential).NbPassiveSkills)
                .Zip(player.PassiveSkills)
        )
            choice.ApplyTo(skill, m_PlayerConfig);
        // The skills are forced before this call because it raises OnNewPlayerBought and updates
        // the club from the player's attribute, which should see him finished.
        AddAndReplacePlayer(player);
        AddNewLineToDebugPlayerGenerationInformation(MatchManagementMC.DebugPlayerInfos(player));
        UserMC.Save(true);
    }

    private void DisplayMiscPanel(PanelRows panel)
    {
        panel.Labelled("Current Prestige").Text($"{m_Club.Rank}");
        panel.Labelled("New Club Rank").Number(ref GUI_ClubRank);
        if (!panel.Row().Button("Set new club Rank"))
            return;
        // Zero and negative entries become 1, so pressing the button with the input untouched sets
        // rank 1.
        m_GlobalData.UpgradeClubRank(Math.Max(GUI_ClubRank, 1));
        UserMC.RestartRouting(true);
    }

    private void DrawPlayerInputs(PanelRows panel)
    {
        panel.Labelled("Player Rank:").Number(ref m_GUIRank);
        panel.Labelled("Player Position:").Cycle(ref m_GUIPosition);
        panel.Labelled("Player Potential:").Cycle(ref m_GUIPotential);
    }

    /// <summary>The skill and level that the panel forces into one slot.</summary>
    private sealed class SkillChoice(SkillType type)
    {
        /// <summary>
        /// Forcing is on from the start, so an untouched slot replaces the generated skill with the
        /// first compatible one at level 1.
        /// </summary>
        private bool m_IsForced = true;
        private int m_Index;
        private int m_Level = 1;

        public void Draw(PanelRows panel, string label, PlayerCH config)
        {
            panel.Row(cells: 4).Toggle(ref m_IsForced, label);
            // The name is read before the index moves, so a press shows the next skill only at the
            // following draw.
            if (panel.Button(Chosen(config)?.Name.Translate() ?? "-"))
                m_Index++;
            panel.Text("Level:");
            panel.Number(ref m_Level);
        }

        public void ApplyTo(SkillSubGSH? skill, PlayerCH config)
        {
            // With a MaxLevel of 5, a typed 9 becomes 5 and a typed 0 becomes 1. MaxLevel must be
            // at least 1, as Math.Clamp throws when the upper bound is below the lower.
            if (m_IsForced && Chosen(config) is { } row)
                skill?.ReplaceSkill(row.Id, Math.Clamp(m_Level, 1, row.MaxLevel));
        }

        /// <summary>
        /// The index only grows and is wrapped here: with 5 compatible rows, index 7 picks the one
        /// at 2. Null means that no enabled row fits the type, in which case Draw shows a dash and
        /// ApplyTo leaves the skill alone.
        /// </summary>
        private PlayerSkillsSubCH? Chosen(PlayerCH config) =>
            config.m_PlayerSkillsHandler.FindAll(row => row.Enabled && row.IsTypeCompatible(type))
                is { Count: > 0 } rows
                ? rows[m_Index % rows.Count]
                : null;
    }
}
