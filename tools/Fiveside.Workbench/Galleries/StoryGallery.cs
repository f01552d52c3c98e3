/*
 * Photographs the story side of the game: the social feed, the coach's talks, the founding of the
 * club, and small popups such as consent and missing currency. Most pictures go through Screen,
 * which signs a squad, opens one controller, lets it settle and then taps any named controls in
 * turn. Shortfall prepares a club on the map instead, and Feed builds the feed's controller from
 * the game's narration data. The widget pictures need no club, since the studio shows them alone
 * on a backdrop.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The feed, the coach's talks, the founding of the club, and the small popups.</summary>
public sealed class StoryGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        // The mood varies fastest, so with 6 columns each row is one author in six moods, 36
        // portraits in all.
        studio.Widget("Authors", () =>
            Grid(
                columns: 6,
                gap: 0,
                from author in Enumerable.Range(1, 6)
                from mood in Enumerable.Range(1, 6)
                select Picture($"Author_Avatar_{author}_{mood}", 178)
            )
        );

        Screen(studio, "Consent", _ => new GDPRController(GDPRController.PopupState.FirstLaunch, null));
        Screen(studio, "ConsentForVideo", _ => new GDPRController(GDPRController.PopupState.RvAds, null));
        Screen(studio, "Confirm", _ => new GenericConfirmationPopUpController(
            "Android_BackButton_ConfirmPopup_Body",
            null
        ));
        Screen(studio, "ConfirmRestart", _ => new RestartClubConfirmationPopUpController(
            "Your players and progress will be lost.",
            "Start again?",
            null
        ));
        Screen(studio, "NewFeature", _ => new NewFeaturePopupController(null));
        Screen(
            studio,
            "AdError",
            // The popup logs why the video failed.
            game =>
            {
                // The expected log line is given to the session while the controller is still
                // being made, ahead of the Open call that follows in Screen.
                game.Provokes($"PreOpenProcess AdsErrorPopup: {AdErrorCode.AdCancelled}: ");
                return new AdErrorController(new AdsTPCancelInfos("gallery"));
            }
        );
        // Past the tutorial, with the shop open; and during it, before the shop opens.
        Shortfall(studio, "NeedCoins", CurrencyType.SC);
        Shortfall(studio, "NeedGems", CurrencyType.HC);
        // The offer is registered before the popup opens, so this differs from "NeedGems" only in
        // having an offer on the save.
        Shortfall(studio, "NeedGemsWithOffer", CurrencyType.HC, "StarterPack_001");
        // Goes through Screen rather than Shortfall, so the club has a squad but is not moved
        // along the map.
        Screen(studio, "NeedCoinsInTutorial", _ => new NotEnoughCurrencyController(
            ShopTriggerSource.Unknown,
            CurrencyType.SC
        ));

        Screen(studio, "FeedThread", game => Feed(game, stories => stories.m_ClubCreationScreenId), seconds: 3);
        Screen(studio, "FeedPlayer", game => Feed(game, stories => stories.m_FirstPSUScreenId), seconds: 3);
        Screen(studio, "FeedPhoto", game => Feed(game, stories => stories.m_ClubCreationCongratsScreenId), seconds: 2);
        // A settling time of zero lets the strip begin with the feed still arriving: 8 frames over
        // 2.1 seconds. WithSquad is evaluated before the argument, so the game has started by the
        // time Feed reads its data.
        studio.Take("FeedArriving", (game, path) =>
        {
            WithSquad(game.Start()).Open(Feed(game, stories => stories.m_ClubCreationScreenId), settleSeconds: 0);
            game.Strip(path, frames: 8, seconds: 2.1);
        });

        Screen(studio, "TalkWelcome", _ => new NarratorPopupFtueController(NarratorPopupStep.FtueChoosePlayers, null));
        Screen(
            studio,
            "TalkSendOff",
            _ => new NarratorPopupFtueController(NarratorPopupStep.FtueFinishTutorial, null),
            ["Continue"]
        );
        Screen(
            studio,
            "TalkRecap",
            _ => new NarratorPopupFtueController(NarratorPopupStep.FtueFinishFirstMatch, null),
            ["Continue"]
        );
        Screen(
            studio,
            "TalkDifficulty",
            _ => new NarratorDifficultyModeController("", 6, null, LevelDifficultyMode.Hard),
            ["Continue"]
        );

        Screen(studio, "FoundClub", _ => new FtueClubDetailsController());
        // The two taps run in this order, a name and then colours, with 1.3 seconds after each, so
        // the shot comes about 3.6 seconds after opening.
        Screen(studio, "FoundClubReady", _ => new FtueClubDetailsController(), ["Name5", "Colors4"]);
        Screen(studio, "ClubPresented", _ => new FtueCutsceneController());
        Screen(studio, "TaskOverlay", _ => new TutorialTaskExternalController(), seconds: 2);
        Screen(
            studio,
            "ClubColors",
            game => new ClubColorsController(game.GetGSH<GlobalGSH>().UserClub.Appearance, 0, null, null),
            ["HomeAway"]
        );
        // Each colour has a board of its own: a tap on the second swatch brings its board, and the third opens on its.
        Screen(
            studio,
            "ClubColors-Second",
            game => new ClubColorsController(game.GetGSH<GlobalGSH>().UserClub.Appearance, 0, null, null),
            ["Color1"]
        );
        // The index counts from zero: 2 opens on the third colour, while the two pictures above
        // start from 0.
        Screen(studio, "ClubColors-Third", game => new ClubColorsController(
            game.GetGSH<GlobalGSH>().UserClub.Appearance,
            2,
            null,
            null
        ));
        studio.Widget("ClubChoices", () =>
        {
            ClubSnapScrollSubView logos = new(() => new LogoChoiceComponent()),
                kits = new(() => new JerseyChoiceComponent());
            ClubNameSubView affixes = new();
            var lists = Column(gap: Space.Large, Box(logos).Tall(260), Box(kits).Tall(260), affixes).Wide(1000);
            // The ids run from 000 to 005 in both lists. They are assigned before the loop below,
            // which colours the elements that the lists hold at that moment.
            logos.AssetsIds = [.. Enumerable.Range(0, 6).Select(index => $"ID_Club_Logo_00{index}")];
            kits.AssetsIds = [.. Enumerable.Range(0, 6).Select(index => $"TeamKit_00{index}")];
            affixes.NameOptions = ["United", "Athletic", "Rovers"];
            // Colouring goes through Elements, so an element added after this loop would miss the
            // sample club's colours. The selection comes last, once the lists have their choices:
            // 2, 3 and 1, counted from zero, mean logo 002, kit 003 and "Athletic".
            foreach (var element in logos.Elements.Concat(kits.Elements))
                element.ApplyColor(SampleLooks.Club(3).ClubColors, invertColor: false);
            (logos.SelectedIndex, kits.SelectedIndex, affixes.SelectedIndex) = (2, 3, 1);
            return lists;
        });
    }

    /// <summary>
    /// The controller comes from a function because it may read the session, which must have its
    /// squad first; the receiver WithSquad(game) runs before screen(game). The seconds are spent
    /// before the first tap, and null taps mean none.
    /// </summary>
    private static void Screen(
        Studio studio,
        string name,
        Func<GameSession, MainController> screen,
        string[]? taps = null,
        double seconds = 1
    ) => studio.Game(name, game =>
        {
            WithSquad(game).Open(screen(game), seconds);
            foreach (var target in taps ?? [])
            {
                game.Tap(target);
                game.Wait(1.3);
            }
        });

    /// <summary>
    /// Looks up the screen whose id the caller picks from the narration data. Single throws when no
    /// screen or more than one has that id, so a broken id stops the picture instead of showing the
    /// wrong feed.
    /// </summary>
    private static NarrationController Feed(GameSession game, Func<NarrationCHData, int> screenId)
    {
        var stories = game.GetCH<NarrationCH>().Data;
        var screen = stories.m_SocialPostScreens.Single(screen => screen.m_Id == screenId(stories));
        return new(screen.m_Type, game.GetMC<NarrationManagementMC>().GetPostDatas(screen.m_PostsIds, 1), null);
    }

    /// <summary>
    /// Puts the club at map level 2 and, if an offer id is given, registers it before the popup is
    /// opened; null leaves the save without one.
    /// </summary>
    private static void Shortfall(Studio studio, string name, CurrencyType currency, string? offer = null) =>
        studio.Game(name, game =>
        {
            MapScenes.At(game.Loaded().Cleared(), 2);
            if (offer is not null)
                game.GetMC<UserManagementMC>().RegisterSpecialOffer(offer);
            game.Open(new NotEnoughCurrencyController(ShopTriggerSource.Unknown, currency), 1);
        });

    /// <summary>
    /// Signs the first market player for each value of PlayerPosition, one after another, so a new
    /// position is covered without a change here. The market must offer at least one player for
    /// each, or index 0 throws.
    /// </summary>
    private static GameSession WithSquad(GameSession game)
    {
        var clubs = game.Loaded().Cleared().GetMC<ClubManagementMC>();
        foreach (var position in Enum.GetValues<PlayerPosition>())
            clubs.AddAndReplacePlayer(
                clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal, true, position)[0],
                isFirstPlayer: true
            );
        return game;
    }
}
