namespace Fiveside.Game.Rules.Clubs;

public sealed partial class ClubManagementMC
{
    private const int PanelPassiveSlots = 4;

    private readonly SkillChoice m_GUIAttack = new(SkillType.Attack);
    private readonly SkillChoice m_GUIDefense = new(SkillType.Defense);
    private readonly SortedDictionary<int, (int Count, int LevelSum)> m_GUISkillStats = [];
    private SkillChoice[] m_GUIPassives = [];
    private PanelTab m_GUITabId = PanelTab.TransferMarket;
    private int m_NbPlayerInTransferMarket = 8;
    private bool m_NbPlayerInBatchOverrided;
    private int m_GUIRank = 21;
    private PlayerPosition m_GUIPosition;
    private PlayerPotential m_GUIPotential;
    private PlayerRecruitmentSource m_GUISource;
    private SkillType m_GUISkillType;
    private bool m_GUIOverrideEthnic;
    private int m_GUIEthnicId;
    private int m_GUINbSkills = 100;
    private int m_GUISkillDraws;
    private int m_GUIClubRank;

    private enum PanelTab
    {
        Misc,
        TransferMarket,
        PlayerGeneration,
        SkillsGeneration,
    }

    public override void OnDisplay()
    {
        m_GUIPassives = [.. Enumerable.Range(0, PanelPassiveSlots).Select(_ => new SkillChoice(SkillType.Passive))];
        base.OnDisplay();
    }

    public override void OnGUI(MediatorControllerGUI infos)
    {
        var panel = new PanelRows(infos);
        panel.Title("Team Generation Panels");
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
        foreach (var pair in m_Club.m_MarketPlayerHandlers.Chunk(2).ToList())
        {
            panel.Row(cells: 2, lines: 3);
            foreach (var player in pair)
            {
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
        panel.Labelled("Recruitement source").Cycle(ref m_GUISource, PlayerRecruitmentSource.Ftue);
        panel.Labelled("Nb Skills to generate (per type)").Number(ref m_GUINbSkills);
        panel.Row(cells: 2).Cycle(ref m_GUISkillType);
        if (panel.Button("Go"))
            GatherSkillStats();
        foreach (var (id, (count, levelSum)) in m_GUISkillStats)
        {
            panel.Row(cells: 3);
            panel.Text($"Skill Id: {id}");
            panel.Text($"% Chance: {100.0 * count / m_GUISkillDraws:0.#}%");
            panel.Text($"Average level: {Math.Round((double)levelSum / count, 1)}");
        }
    }

    private void GatherSkillStats()
    {
        m_GUISkillStats.Clear();
        m_GUISkillDraws = m_GUINbSkills;
        var player = GenerateCandidate(m_Club, ClampRank(m_GUIRank), m_GUIPotential, m_GUIPosition, m_GUISource);
        for (var draw = 0; draw < m_GUISkillDraws; draw++)
        {
            player.GenerateSkills(m_GUISource);
            foreach (var skill in player.Skills.Where(skill => skill.Type == m_GUISkillType))
            {
                var (count, levelSum) = m_GUISkillStats.GetValueOrDefault(skill.Id);
                m_GUISkillStats[skill.Id] = (count + 1, levelSum + skill.Level);
            }
        }
        player.Destroy();
    }

    private void DisplayPlayerGenerationPanel(PanelRows panel)
    {
        DrawPlayerInputs(panel);
        panel.Row(cells: 2).Toggle(ref m_GUIOverrideEthnic, "Override Ethnic");
        panel.Number(ref m_GUIEthnicId);
        m_GUIAttack.Draw(panel, "Player Attack Skill:", m_PlayerConfig);
        m_GUIDefense.Draw(panel, "Player Defense Skill:", m_PlayerConfig);
        foreach (
            var (slot, choice) in m_GUIPassives
                .Take(m_PlayerConfig.GetSpecsByPotential(m_GUIPotential).NbPassiveSkills)
                .Index()
        )
            choice.Draw(panel, $"Player Passive Skill_{slot}:", m_PlayerConfig);
        if (panel.Row().Button("Generate and replace current player"))
            DebugGeneratePlayer(m_GUIPosition);
        if (panel.Row().Button("Generate and replace ALL players"))
            Array.ForEach(Enum.GetValues<PlayerPosition>(), DebugGeneratePlayer);
    }

    private void DebugGeneratePlayer(PlayerPosition position)
    {
        var player = GenerateCandidate(
            m_Club,
            ClampRank(m_GUIRank),
            m_GUIPotential,
            position,
            PlayerRecruitmentSource.None,
            m_GUIOverrideEthnic ? m_GUIEthnicId : NoEthnicOverride
        );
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
        AddAndReplacePlayer(player);
        UserMC.Save(true);
    }

    private void DisplayMiscPanel(PanelRows panel)
    {
        panel.Labelled("Current Prestige").Text($"{m_Club.Rank}");
        panel.Labelled("New Club Rank").Number(ref m_GUIClubRank);
        if (!panel.Row().Button("Set new club Rank"))
            return;
        m_GlobalData.UpgradeClubRank(Math.Max(m_GUIClubRank, 1));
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
        private bool m_IsForced = true;
        private int m_Index;
        private int m_Level = 1;

        public void Draw(PanelRows panel, string label, PlayerCH config)
        {
            panel.Row(cells: 4).Toggle(ref m_IsForced, label);
            if (panel.Button(Chosen(config)?.Name.Translate() ?? "-"))
                m_Index++;
            panel.Text("Level:");
            panel.Number(ref m_Level);
        }

        public void ApplyTo(SkillSubGSH? skill, PlayerCH config)
        {
            if (m_IsForced && Chosen(config) is { } row)
                skill?.ReplaceSkill(row.Id, Math.Clamp(m_Level, 1, row.MaxLevel));
        }

        private PlayerSkillsSubCH? Chosen(PlayerCH config) =>
            config.m_PlayerSkillsHandler.FindAll(row => row.Enabled && row.IsTypeCompatible(type))
                is { Count: > 0 } rows
                ? rows[m_Index % rows.Count]
                : null;
    }
}
