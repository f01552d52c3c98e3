/*
 * Shoots the market and the player screens around it, each from a club that Club opens at home in
 * a loaded game. The tab shots reach their screen by tapping the interface; the others open a
 * controller directly, so a cut-scene needs no walk through the market. Most helpers take the
 * club, its market list or a starter from the home controller's ClubManagementMC and change the
 * player objects in place. Those changes come before the Open call that puts the player on screen.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The market tab, a signing from the details to the cut-scene, a replacement, the last ranks and the token popup.</summary>
public sealed class MarketGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Game("Tab", game => Market(game, first: false));
        studio.Game("FirstVisit", game => Market(game, first: true, settle: 0.3));
        studio.Game("Scouting", game =>
        {
            Market(game, first: false);
            game.Tap("NormalMarket");
            game.Wait(0.5);
        });
        studio.Game("VIPTab", game =>
        {
            Market(game, first: false, vip: true);
            game.Tap("VIPMarket");
            game.Wait(2.5);
        });
        studio.Game("Details", game => Details(game, tokens: false));
        studio.Game("DetailsWithTokens", game => Details(game, tokens: true));
        studio.Game("FreeVIPSigning", FreeSigning);
        studio.Game("Comparison", game =>
        {
            var (offered, starter) = Offer(Club(game));
            game.Open(new PlayerComparisonController(offered, starter, PlayerComparisonState.PlayerDetails), 1.5);
        });
        studio.Game("BenchComparison", game =>
        {
            // The same pair as in the comparison above with the arguments swapped: the starter
            // goes first, and the state is the confirmation of a replacement.
            var (offered, starter) = Offer(Club(game));
            game.Open(new PlayerComparisonController(starter, offered, PlayerComparisonState.ReplaceConfirmation), 1.5);
        });
        studio.Game("PositionSelection", game => Select(game, count: 1));
        studio.Game("PositionSelectionOfThree", game => Select(game, count: 3));
        studio.Game("Signing", game => Sign(game, count: 1, seconds: 2));
        studio.Take("SigningStrip", (game, path) =>
        {
            // Zero seconds after opening leaves the strip to record the move to the second player
            // from its start.
            Sign(game.Start(), count: 2, seconds: 0);
            game.Strip(path, frames: 6, seconds: 1);
        });
        studio.Game("Replacement", game => Replace(game, vip: false));
        studio.Game("ReplacementVIP", game => Replace(game, vip: true));
        studio.Game("MaxRank", game => MaxRank(game, ranksLeft: 20, discount: false));
        studio.Game("MaxRankTop", game => MaxRank(game, ranksLeft: 1, discount: false));
        studio.Game("MaxRankDiscount", game => MaxRank(game, ranksLeft: 20, discount: true));
        studio.Take("MaxRankCutscene", (game, path) =>
        {
            Cutscene(game.Start());
            game.Strip(path, frames: 8, seconds: 3);
        });
        studio.Game("MaxRankCutsceneEnd", game => Cutscene(game).Wait(4));
        studio.Game("TokensMissing", game =>
        {
            var (offered, _) = Offer(Club(game), tokens: true);
            game.Open(new NotEnoughTokenPopupController(CurrencyType.REQUIREMENT_TOKEN, offered));
        });
        studio.Game("SkillTokensWithJokers", game => SkillTokens(game, jokers: 9));
        studio.Game("SkillTokensFewJokers", game => SkillTokens(game, jokers: 1));
    }

    /// <summary>
    /// Gives each shot the same level and the same SC and HC unless told otherwise. The caller's
    /// change runs after the two amounts are set, so it can override them.
    /// </summary>
    private static HomeController Club(GameSession game, int level = 12, Action<GlobalGSH>? prepare = null) =>
        HomeScenes.Open(game.Loaded().Cleared(), level, save =>
        {
            save.User.Currency.SetAmount(CurrencyType.SC, 2_500_000);
            save.User.Currency.SetAmount(CurrencyType.HC, 240);
            prepare?.Invoke(save);
        });

    /// <summary>
    /// The flags go into the save through Club, before the tab is tapped. A first visit is the flag
    /// HasOpenTMOnce left false, and its shot settles for 0.3 seconds instead of 2.5, to catch the
    /// screen early.
    /// </summary>
    private static void Market(GameSession game, bool first, bool vip = false, double settle = 2.5)
    {
        Club(game, prepare: save =>
        {
            save.UserInfos.HasOpenTMOnce = !first;
            if (vip)
                save.User.IsVip = true;
        });
        game.Tap("MarketTab");
        game.Wait(settle);
    }

    /// <summary>
    /// Pairs the first player on the normal market with the club's own player in the same position,
    /// so a comparison sets like against like. The offered player is changed in place to Epic. With
    /// tokens, two requirements are added to those he already has. It needs a market with at least
    /// one player and a filled position.
    /// </summary>
    private static (PlayerSubGSH Offered, PlayerSubGSH Starter) Offer(HomeController home, bool tokens = false)
    {
        var clubs = home.Mediators.GetMC<ClubManagementMC>();
        var offered = clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal)[0];
        offered.Potential = PlayerPotential.Epic;
        if (tokens)
            offered.RequirementTokens.AddRange([new(1, 3), new(2, 5)]);
        return (offered, clubs.m_Club.GetCurrentPlayerAtPosition(offered.Position)!);
    }

    private static void Details(GameSession game, bool tokens)
    {
        var home = Club(game);
        var (offered, _) = Offer(home, tokens);
        // Set in both details shots, so they differ only in the requirements that Offer added to
        // the player.
        game.GetGSH<GlobalGSH>().User.Currency.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 2, 2);
        game.Open(new TMPlayerDetails(offered, PlayerRecruitmentSource.TransferMarket, false), 1.5);
    }

    // As a VIP's card in the free player's market opens it, while the free signing is still to be taken.
    private static void FreeSigning(GameSession game)
    {
        var home = Club(game, prepare: save => (save.User.IsVip, save.User.HasFreePlayer) = (true, true));
        var clubs = home.Mediators.GetMC<ClubManagementMC>();
        var free = clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.FreePlayer)[0];
        // The last argument is asked of the club's own rule for this player, not written in as
        // true, so the screen opens with the answer the game itself would give.
        game.Open(new TMPlayerDetails(free, PlayerRecruitmentSource.TransferMarket, clubs.IsFreePlayer(free)), 1.5);
    }

    private static void Select(GameSession game, int count)
    {
        var home = Club(game);
        var clubs = home.Mediators.GetMC<ClubManagementMC>();
        // Take gives fewer players without complaint when the market is short, so the shot of
        // three relies on a market that offers at least three.
        var market = clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal);
        game.Open(
            new PlayerPositionSelectionController(
                [.. market.Take(count)],
                PlayerRecruitmentSource.TransferMarket,
                null
            ),
            1.2
        );
    }

    private static void Sign(GameSession game, int count, double seconds)
    {
        var home = Club(game);
        var clubs = home.Mediators.GetMC<ClubManagementMC>();
        var market = clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal);
        // Copied into a list before anyone is signed, so the loop and the signing screen work on
        // the same players even if a signing changes the market.
        List<PlayerSubGSH> signed = [.. market.Take(count)];
        // Each takes a starter's place, as a signing from the market does.
        foreach (var player in signed)
            clubs.AddAndReplacePlayer(player, callNarrationPopup: false);
        var signing = game.Open(new SigningController(signed, null), seconds);
        // Only a signing of several has a next player. With a count of 2 this moves the screen
        // from the first to the second.
        if (count > 1)
            game.Stage.Run(signing.NextPlayer);
    }

    /// <summary>
    /// Without vip the save's own value stays as it is; nothing here sets it to false. The player
    /// replaced is the starter at left defender, who must exist.
    /// </summary>
    private static void Replace(GameSession game, bool vip)
    {
        var home = Club(game, prepare: save =>
        {
            if (vip)
                save.User.IsVip = true;
        });
        var starter = home
            .Mediators.GetMC<ClubManagementMC>()
            .m_Club.GetCurrentPlayerAtPosition(PlayerPosition.DefenderLeft)!;
        game.Open(new PlayerReplacementController(starter), 1.5);
    }

    private static void MaxRank(GameSession game, int ranksLeft, bool discount)
    {
        var home = Club(game);
        var starter = home
            .Mediators.GetMC<ClubManagementMC>()
            .m_Club.GetCurrentPlayerAtPosition(PlayerPosition.AttackerRight)!;
        starter.Potential = PlayerPotential.Rare;
        // Puts the player's present cap the given number of ranks under his configured maximum,
        // and the next line raises or lowers him to that cap. If the maximum were 100, 20 ranks
        // left would give a cap and a rank of 80, and 1 left would give 99.
        starter.BaseMaxRank = starter.PlayerConfig.MaxRank - ranksLeft;
        starter.Rank = starter.BaseMaxRank;
        // The boon is raised to three levels above its minimum before the screen opens. If the
        // club has no such boon the step is skipped, and the shot is taken without a discount.
        if (discount && game.GetGSH<GlobalGSH>().User.ClubBuilding.GetBoon(BoonType.MPRUCostReduction) is { } boon)
            boon.Level = boon.UpgradeConfig.MinLevel + 3;
        game.Open(new PlayerMaxRankUpgradeController(starter, null), 1);
    }

    /// <summary>
    /// Opens the scene with only 0.1 seconds gone and returns the game, so one caller can record a
    /// strip from the beginning and another can wait 4 seconds for the end.
    /// </summary>
    private static GameSession Cutscene(GameSession game)
    {
        var home = Club(game);
        var starter = home
            .Mediators.GetMC<ClubManagementMC>()
            .m_Club.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper)!;
        starter.Potential = PlayerPotential.Legendary;
        game.Open(new MPRUCutsceneController(starter, 22, 25, null), 0.1);
        return game;
    }

    private static void SkillTokens(GameSession game, int jokers)
    {
        var home = Club(game);
        var starter = home
            .Mediators.GetMC<ClubManagementMC>()
            .m_Club.GetCurrentPlayerAtPosition(PlayerPosition.AttackerLeft)!;
        var skill = starter.AttackSkill!;
        // The joker is found by the tier of the starter's attack skill, so the amount set is the
        // one that counts for the skill shown. When there is no joker for that tier, the amount
        // asked for is not applied.
        if (home.Mediators.GetMC<UserManagementMC>().GetJokerTokenDataUsingTier(skill.SkillConfig!.Tier) is { } joker)
            joker.SetAmount(jokers);
        game.Open(new NotEnoughTokenPopupController(CurrencyType.SKILL, skill));
    }
}
