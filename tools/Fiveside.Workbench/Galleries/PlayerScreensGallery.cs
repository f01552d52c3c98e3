/*
 * Photographs the player sheet, the rank-up cutscene and the league table, each over a save
 * prepared for that one state. Striker comes first in each scene: it loads the game, fills the
 * squad and returns the left attacker. Groomed then gives that player a potential, ranks, stars
 * and skills, and Details, Boosted and RankUp open a screen on him. Scenes under studio.Take start
 * the game themselves, while those under studio.Game go straight to loading it.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>A player's sheet in each of its states, his training, his rank-up and the league table.</summary>
public sealed class PlayerScreensGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Game("FirstLesson", game =>
            game.Open(PlayerDetailsController.WithSquad(Striker(game, coins: 40, isNew: true)))
        );
        studio.Game("Training", game => Details(game, PlayerPotential.Legendary, stars: 3.3f));
        studio.Game("MaxHint", game =>
        {
            var player = Striker(game, coins: 5000, isNew: true);
            player.Xp = 12;
            // Striker left both hint flags false for a new user. Turning this one on leaves only
            // the max multiplier as something the user has not yet tried.
            game.GetGSH<GlobalGSH>().UserInfos.HasFillXpBarOnce = true;
            game.Open(PlayerDetailsController.WithSquad(player));
        });
        studio.Game("TopRank", game =>
        {
            var player = Groomed(Striker(game), PlayerPotential.Legendary, stars: 5, ranksLeft: 0);
            // Set after Groomed, which would otherwise put both ranks back to 16.
            player.Rank = player.BaseMaxRank = player.PlayerConfig.MaxRank;
            game.Open(PlayerDetailsController.WithSquad(player));
        });
        studio.Game("ReadyToRankUp", game => Details(game, PlayerPotential.Epic, stars: 5));
        studio.Game("AtHisLimit", game => Details(game, PlayerPotential.Uncommon, stars: 5, ranksLeft: 0));
        studio.Game("ReadOnly", game =>
            game.Open(
                new PlayerInformationController(
                    Striker(game).Club!.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper)!
                )
            )
        );
        studio.Game("TalentBoon", game => Boosted(game, "FootballTalent_", "TalentBoon"));
        studio.Game("MaxRankBoon", game => Boosted(game, "MaxPlayerRank_", "MaxRankBoon"));
        studio.Take("TrainStrip", (game, path) =>
        {
            Details(game.Start(), PlayerPotential.Rare, stars: 1.7f);
            game.Tap("Multiplierx10");
            game.Tap("Train");
            game.Strip(path, frames: 6, seconds: 0.7);
        });
        // Eight frames over 5.4 seconds show the cutscene under way; RankUpEnd waits 15 seconds to
        // show where it comes to rest.
        studio.Take("RankUpStrip", (game, path) =>
        {
            RankUp(game.Start(), chance: 100);
            game.Strip(path, frames: 8, seconds: 5.4);
        });
        studio.Game("RankUpEnd", game => RankUp(game, chance: 100).Wait(15));
        studio.Game("RankUpNoSkill", game => RankUp(game, chance: -1).Wait(7));
        studio.Game("League", game => League(game, level: 12, fromPrematch: false));
        studio.Game("LeagueBeforeMatch", game => League(game, level: 30, fromPrematch: true));
    }

    /// <summary>
    /// With the default of five ranks left the player stands at rank 16 of 21; with none left he
    /// stands at 16 of 16, which is his limit.
    /// </summary>
    private static void Details(GameSession game, PlayerPotential potential, float stars, int ranksLeft = 5) =>
        game.Open(PlayerDetailsController.WithSquad(Groomed(Striker(game), potential, stars, ranksLeft)), 1.6);

    // Every boon of a family raised, and the sheet's badge for it pressed.
    private static void Boosted(GameSession game, string family, string badge)
    {
        // The order matters: Striker loads the game whose boons are raised, and the boons are
        // raised before Groomed builds the player's data and the sheet opens.
        var player = Striker(game);
        var boons = game.GetGSH<GlobalGSH>().User.ClubBuilding;
        foreach (
            var type in Enum.GetValues<BoonType>()
                .Where(type => type.ToString().StartsWith(family, StringComparison.Ordinal))
        )
            boons.GetBoon(type)!.Data.m_Level = 6;
        game.Open(PlayerDetailsController.WithSquad(Groomed(player, PlayerPotential.Rare, 2.5f, 5)), 1.6);
        game.Tap(badge);
        game.Wait(0.6);
    }

    /// <summary>
    /// Opens the cutscene with the same number for its three chances, and returns the game so that
    /// the caller can chain its own wait. The preview is asked for after grooming, so it is based
    /// on the groomed player.
    /// </summary>
    private static GameSession RankUp(GameSession game, float chance)
    {
        var player = Groomed(Striker(game), PlayerPotential.Legendary, stars: 5, ranksLeft: 5);
        var preview = game.GetMC<PlayerManagementMC>().GetNextRankPlayer(player);
        game.Open(new PRUCutsceneController(player, preview, chance, chance, chance), 0.5);
        return game;
    }

    private static void League(GameSession game, int level, bool fromPrematch)
    {
        // Called for the save it prepares, not for the player. It sets the current level to 30, so
        // the level wanted here has to be written after it.
        Striker(game);
        var save = game.GetGSH<GlobalGSH>();
        (save.User.LDProgression.CurrentLevel, save.Ftue.FtueDifficultyModeComplete) = (level, fromPrematch);
        game.Open(new RankingController(RankingScreenTriggerSource.HomeButton, fromPrematch));
    }

    /// <summary>
    /// Changes the given player in place and returns the same one. His rank is fixed at 16 and his
    /// ceiling is 16 plus ranksLeft. BuildData comes last, once potential, ranks, XP and skills are
    /// set.
    /// </summary>
    private static PlayerSubGSH Groomed(PlayerSubGSH player, PlayerPotential potential, float stars, int ranksLeft)
    {
        (player.Potential, player.BaseMaxRank, player.Rank) = (potential, 16 + ranksLeft, 16);
        player.SetXPFromStars(stars);
        player.GenerateSkills(PlayerRecruitmentSource.TransferMarket);
        player.BuildData();
        return player;
    }

    /// <summary>
    /// Signs the first market player offered for each position, skips the tutorial and sets the
    /// coins, so the sheet opens over a full squad. A new user gets level 1 and both hint flags
    /// off; otherwise the level is 30 and both are on. An empty market for a position would throw
    /// at the [0].
    /// </summary>
    private static PlayerSubGSH Striker(GameSession game, double coins = 48_600, bool isNew = false)
    {
        var clubs = game.Loaded().Cleared().GetMC<ClubManagementMC>();
        foreach (var position in Enum.GetValues<PlayerPosition>())
            clubs.AddAndReplacePlayer(
                clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal, true, position)[0],
                isFirstPlayer: true
            );
        var save = game.GetGSH<GlobalGSH>();
        save.Ftue.SkipFullTutorial();
        save.UserInfos.HasFillXpBarOnce = save.UserInfos.UserHasClickedOnMaxMultiplier = !isNew;
        save.User.Currency.SetAmount(CurrencyType.SC, coins);
        save.User.LDProgression.CurrentLevel = isNew ? 1 : 30;

        return clubs.m_Club.GetCurrentPlayerAtPosition(PlayerPosition.AttackerLeft)!;
    }
}
