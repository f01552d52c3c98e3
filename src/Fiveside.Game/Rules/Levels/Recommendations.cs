namespace Fiveside.Game.Rules.Levels;

/// <summary>The ways of strengthening a squad. The first is a skill upgrade and the last a replacement.</summary>
public enum RecoTileType
{
    PSU,
    Training,
    RankUp,
    Market,
    BasicTransfer,
}

/// <summary>One piece of advice after a match that was not won.</summary>
/// <param name="Available">It can be paid for now.</param>
public sealed record RecoTileElement(RecoTileType Type, bool Available, float Priority, PlayerSubGSH Player)
{
    public SkillSubGSH? Skill { get; init; }

    /// <summary>How many trainings the club's coins would pay for.</summary>
    public int TrainingValue { get; init; }
}

/// <summary>
/// Chooses four pieces of advice: a skill, a training, a rank-up and a signing, or the next best things. There are always
/// four, for every player can be trained: what cannot be paid for yet is advised too, after what can.
/// </summary>
public sealed class Recommendations
{
    private const float AvailableWeight = 10;
    private const float UnusedTypeWeight = 100;

    private readonly ContextMC m_Rules;
    private readonly PlayerManagementMC m_Players;
    private readonly ClubSubGSH m_Club;
    private readonly CurrencyContainerSubGSH m_Wallet;
    private readonly List<RecoTileElement> m_Chosen = [];

    private Recommendations(ContextMC rules, ClubSubGSH club) =>
        (m_Rules, m_Players, m_Club, m_Wallet) = (
            rules,
            rules.GetMC<PlayerManagementMC>(),
            club,
            club.MainHandler.User.Currency
        );

    /// <summary>In reading order: a skill, a training, a rank-up and a signing, each or else the next best thing.</summary>
    public static List<RecoTileElement> For(ContextMC rules, ClubSubGSH club) =>
        new Recommendations(rules, club).Choose();

    private static float GetWeightedFillElement(RecoTileElement element, bool alreadyUsedType) =>
        element.Type switch
        {
            RecoTileType.BasicTransfer => 3,
            RecoTileType.RankUp => 2,
            _ => 1,
        }
        + (element.Available ? AvailableWeight : 0)
        + (alreadyUsedType ? 0 : UnusedTypeWeight);

    private List<RecoTileElement> Choose()
    {
        var (skills, trainings, rankUps, replacements, market) = (
            GetRecoTilePSUPriorityList(),
            GetRecoTileTrainingPriorityList(),
            GetRecoTileRankUpPriorityList(),
            GetRecoTileBaseTransferPriorityList(),
            GetRecoTileMarketPriorityList()
        );
        List<RecoTileElement>[] lists = [skills, trainings, rankUps, replacements, market];
        foreach (var list in (List<RecoTileElement>[])[skills, trainings, rankUps, market])
        {
            // The market's tile shows its first player even when he costs too much.
            var element =
                list is [var first, ..] && (first.Available || list == market)
                    ? first
                    : GetNextTileFiller(trainings, rankUps, replacements);
            if (element is null)
                continue;
            m_Chosen.Add(element);
            RemoveElementFromList(element, lists);
        }
        return m_Chosen;
    }

    public List<RecoTileElement> GetRecoTilePSUPriorityList() => Ranked(SkillUpgrade);

    public List<RecoTileElement> GetRecoTileTrainingPriorityList() => Ranked(Training);

    public List<RecoTileElement> GetRecoTileRankUpPriorityList() => Ranked(RankUp);

    public List<RecoTileElement> GetRecoTileBaseTransferPriorityList() => Ranked(Replacement);

    /// <summary>The market's players in its order, while the market is open; only the first one is ever advised.</summary>
    public List<RecoTileElement> GetRecoTileMarketPriorityList()
    {
        if (
            m_Club.m_MarketPlayerHandlers is not { Count: > 0 } players
            || !m_Rules.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.TransferMarket)
        )
            return [];
        return
        [
            .. players
                .Take(1)
                .Select(player =>
                {
                    var cost = m_Players.GetHiringCost(player, PlayerRecruitmentSource.TransferMarket);
                    var available = m_Wallet.CanSpend(CurrencyType.SC, cost);
                    return new RecoTileElement(RecoTileType.Market, available, available ? 10 : 1, player);
                }),
        ];
    }

    /// <summary>The best of what is left: a kind not advised yet first, then what can be paid for now.</summary>
    public RecoTileElement? GetNextTileFiller(
        List<RecoTileElement> trainingList,
        List<RecoTileElement> rankupList,
        List<RecoTileElement> baseTransferList
    ) =>
        trainingList
            .Concat(rankupList)
            .Concat(baseTransferList)
            .MaxBy(filler => GetWeightedFillElement(filler, GetIfTileTypeAlreadyUsed(filler.Type)));

    public bool GetIfTileTypeAlreadyUsed(RecoTileType type) => m_Chosen.Exists(chosen => chosen.Type == type);

    /// <summary>A player is advised once: what was chosen leaves every list.</summary>
    public static void RemoveElementFromList(RecoTileElement element, params List<RecoTileElement>[] lists)
    {
        foreach (var list in lists)
            list.RemoveAll(other => other.Type == element.Type && other.Player == element.Player);
    }

    private List<RecoTileElement> Ranked(Func<PlayerSubGSH, RecoTileElement?> adviceFor) =>
        [
            .. m_Club
                .m_AvailablePlayers.Select(adviceFor)
                .OfType<RecoTileElement>()
                .OrderByDescending(advice => advice.Priority),
        ];

    private RecoTileElement? SkillUpgrade(PlayerSubGSH player)
    {
        var skill = Array.Find([player.AttackSkill, player.DefenseSkill], IsUpgradable)
            ?? player
                .PassiveSkills.Where(IsUpgradable)
                .MinBy(passive => passive.SkillConfig!.GetUpgradeCostByLevel(passive.Level));
        var priority = 100000 + (player.Rank / 10f + 1) * 1000 + (player.Xp / 50f + 1) * 10 + (int)player.Position;
        return skill is null ? null : new(RecoTileType.PSU, true, priority, player) { Skill = skill };
    }

    private bool IsUpgradable(SkillSubGSH? skill) =>
        skill?.SkillConfig is { } config
        && ChestManagementMC.SkillItemUpgradable(skill, config, m_Wallet.GetAmount(CurrencyType.SKILL, skill.Id));

    private RecoTileElement? Training(PlayerSubGSH player)
    {
        var possible = m_Players.GetNbBasicUpgradesPossible(player);
        var needed = player.PlayerConfig.RequireRank(player.Rank).PostMatchTileTrainingPointsNeeded;
        // Advice is worth following only when the coins pay for a whole session of it.
        var available = possible >= needed;
        var priority =
            (available ? 1000 : 0)
            + (player.Rank / 100f + 1) * 100
            + (player.Xp / 1000f + 1) * 10
            + (10 - (int)player.Position);
        return new(RecoTileType.Training, available, priority, player) { TrainingValue = possible };
    }

    private RecoTileElement? RankUp(PlayerSubGSH player) =>
        Hinted(
            player,
            RecoTileType.RankUp,
            IndicatorsState.PlayerRankUpgrade,
            IndicatorsState.PlayerRankUpgradeNotEnoughSC
        );

    private RecoTileElement? Replacement(PlayerSubGSH player) =>
        Hinted(
            player,
            RecoTileType.BasicTransfer,
            IndicatorsState.CanBeReplaced,
            IndicatorsState.CanBeReplacedNotEnoughSC
        );

    // What can be paid for comes first, then the higher potential; rank and a little chance settle the rest.
    private RecoTileElement? Hinted(
        PlayerSubGSH player,
        RecoTileType type,
        IndicatorsState affordable,
        IndicatorsState tooDear
    )
    {
        var hint = m_Players.GetIndicatorsState(player);
        if (hint != affordable && hint != tooDear)
            return null;
        var (scale, luck) = type == RecoTileType.RankUp ? (1, Rand.Range(1, 10)) : (10, Rand.Range(11, 100));
        var merit = (hint == affordable ? 1000 : 0) + (player.Rank / 100f + 1) * 100 + (int)player.Potential * 10;
        return new(type, hint == affordable, merit * scale + luck, player);
    }
}
