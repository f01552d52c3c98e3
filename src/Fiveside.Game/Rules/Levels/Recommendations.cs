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

/// <summary>Chooses four pieces of advice: a skill, a training, a rank-up and a signing, or the next best things.</summary>
public sealed class Recommendations
{
    private const float AvailableWeight = 10;
    private const float UnusedTypeWeight = 100;

    private readonly ContextMC m_Rules;
    private readonly PlayerManagementMC m_Players;
    private readonly ClubSubGSH m_Club;
    private readonly CurrencyContainerSubGSH m_Wallet;
    private readonly List<RecoTileElement> m_Chosen = [];

    private readonly Func<RecoTileType, bool> m_CanFollow;

    private Recommendations(ContextMC rules, ClubSubGSH club, Func<RecoTileType, bool> canFollow) =>
        (m_Rules, m_Players, m_Club, m_Wallet, m_CanFollow) = (
            rules,
            rules.GetMC<PlayerManagementMC>(),
            club,
            club.MainHandler.User.Currency,
            canFollow
        );

    /// <summary>
    /// In reading order: only what can be done and paid for now, so there may be fewer than four, or none.
    /// </summary>
    /// <param name="canFollow">Whether the screen that a kind of advice leads to can be used; all can by default.</param>
    public static List<RecoTileElement> For(
        ContextMC rules,
        ClubSubGSH club,
        Func<RecoTileType, bool>? canFollow = null
    ) => new Recommendations(rules, club, canFollow ?? (_ => true)).Choose();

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
        var (skills, trainings, rankUps, replacements) = (
            Ranked(SkillUpgrade),
            Ranked(Training),
            Ranked(RankUp),
            Ranked(Replacement)
        );
        List<RecoTileElement>[] fillers = [trainings, rankUps, replacements];
        foreach (var list in (List<RecoTileElement>[])[skills, trainings, rankUps])
            Take(list is [{ Available: true } first, ..] ? first : null, fillers);
        Take(Signing(), fillers);
        return m_Chosen;
    }

    private void Take(RecoTileElement? element, List<RecoTileElement>[] fillers)
    {
        element ??= fillers
            .SelectMany(list => list)
            .Where(filler => filler.Available)
            .MaxBy(filler => GetWeightedFillElement(filler, m_Chosen.Exists(chosen => chosen.Type == filler.Type)));
        if (element is null)
            return;
        m_Chosen.Add(element);
        foreach (var list in fillers)
            list.Remove(element);
    }

    private List<RecoTileElement> Ranked(Func<PlayerSubGSH, RecoTileElement?> adviceFor) =>
        [
            .. m_Club
                .m_AvailablePlayers.Select(adviceFor)
                .OfType<RecoTileElement>()
                .Where(advice => m_CanFollow(advice.Type))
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
        // Five full stars: there is nothing left to train until the next rank.
        if (player.Xp >= player.PlayerConfig.MaxExp)
            return null;
        var possible = m_Players.GetNbBasicUpgradesPossible(player);
        var needed = player.PlayerConfig.RequireRank(player.Rank).PostMatchTileTrainingPointsNeeded;
        // Paying for all the training that is left counts too, however little that is.
        var available = possible >= Math.Clamp(player.PlayerConfig.MaxExp - player.Xp, 1, needed);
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

    private RecoTileElement? Signing()
    {
        if (
            !m_CanFollow(RecoTileType.Market)
            || m_Club.m_MarketPlayerHandlers is not [var player, ..]
            || !m_Rules.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.TransferMarket)
        )
            return null;
        var available = m_Wallet.CanSpend(
            CurrencyType.SC,
            m_Players.GetHiringCost(player, PlayerRecruitmentSource.TransferMarket)
        );
        return available ? new(RecoTileType.Market, available, 10, player) : null;
    }
}
