using Fiveside.Workbench.Balancing;

namespace Fiveside.Workbench.Playing;

/// <summary>
/// A campaign's club at the last ranks' gate, staged for its first visit to the market: the purse to pay, no signing
/// tokens, the keeper and the left back at their limit, and the right back's defence skill short of the tokens that
/// jokers of its tier stand in for.
/// </summary>
public sealed class MarketSave : PreparedSave
{
    /// <summary>The last ranks open here, and the market long before.</summary>
    private const int Level = 11;
    private const int Days = 60;

    /// <summary>Enough for a signing and a replacement at the prices of such a club, many times over.</summary>
    private const double Coins = 5e7;

    /// <summary>For the missing signing tokens, then the last ranks.</summary>
    private const double Gems = 1500;

    /// <summary>The starters who are brought to their limit, one to be replaced and one to be given more ranks.</summary>
    public static readonly PlayerPosition[] AtTheirLimit = [PlayerPosition.GoalKeeper, PlayerPosition.DefenderLeft];

    /// <summary>Whose defence skill is upgraded with jokers: a starter whom the journey neither replaces nor moves.</summary>
    public const PlayerPosition JokerPlayer = PlayerPosition.DefenderRight;

    public override string Name => "market";

    protected override void Prepare(GameSession game)
    {
        new Campaign(game, stopAtLevel: Level).Run(Days);
        var save = game.GetGSH<GlobalGSH>();
        if (save.User.LDProgression.CurrentLevel != Level)
            throw new WorkbenchException($"the bot was not at level {Level} after {Days} days");
        game.Stage.Run(() =>
        {
            var wallet = save.User.Currency;
            wallet.SetAmount(CurrencyType.SC, Math.Max(wallet.GetAmount(CurrencyType.SC), Coins));
            wallet.SetAmount(CurrencyType.HC, Math.Max(wallet.GetAmount(CurrencyType.HC), Gems));
            foreach (var tokens in wallet.GetCategoryList(CurrencyType.REQUIREMENT_TOKEN))
                tokens.SetAmount(0);
            foreach (var starter in AtTheirLimit.Select(save.UserClub.GetCurrentPlayerAtPosition))
                (starter!.Rank, starter.Xp) = (starter.MaxRank, starter.PlayerConfig.MaxExp);
            save.UserInfos.HasOpenTMOnce = false;
            StockJokers(game, save);
        });
    }

    /// <summary>No tokens of the skill, and exactly as many jokers of its tier as its next level costs.</summary>
    private static void StockJokers(GameSession game, GlobalGSH save)
    {
        var wallet = save.User.Currency;
        var skill = save.UserClub.GetCurrentPlayerAtPosition(JokerPlayer)!.DefenseSkill!;
        (skill.Id, skill.Level) = (SkillCatalog.FirstDefenseSkill, 1);
        var row = game.GetCH<PlayerCH>().GetPlayerSkillById(skill.Id)!;
        wallet.SetAmount(CurrencyType.SKILL, 0, skill.Id);
        foreach (var jokers in wallet.GetCategoryList(CurrencyType.JOKER_TOKEN))
            jokers.SetAmount(0);
        wallet.SetAmount(
            CurrencyType.JOKER_TOKEN,
            row.GetUpgradeCostByLevel(skill.Level),
            BuiltInShop.JokerId(row.Tier)
        );
    }
}
