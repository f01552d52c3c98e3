/*
 * Photographs the settings screen and its popups over the home screen of a club at level 7. Popup
 * covers those that need only a controller. The others call Home first and then sign in, tap, type
 * or change the save to reach their state. Gift code answers are built locally by Answer and
 * handed straight to the controller, so these pictures do not depend on a code being accepted.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The settings and the popups that they open, over a club at home.</summary>
public sealed class SettingsGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        Popup(studio, "Settings", () => new SettingsPopUpController());
        studio.Game("SettingsSignedIn", game =>
        {
            Home(game);
            // Signs in before the settings open, so that they are built for a signed-in user.
            game.GetMC<ServicesMC>().ManualSignIn();
            game.Wait(1);
            game.Open(new SettingsPopUpController());
        });
        Popup(studio, "Languages", () => new LanguageSelectionController());
        studio.Game("LanguageConfirmation", game =>
        {
            Home(game);
            var languages = game.GetCH<LocalizationCH>().GetAvailableLanguagesHandlers();
            // Takes the last available language, so the list must not be empty.
            game.Open(new LanguageSelectionConfirmationPopUpController(languages[^1], null));
        });
        Popup(studio, "GiftCode", () => new GiftCodeController());
        studio.Game("GiftCodeRefused", game =>
        {
            Home(game);
            game.Open(new GiftCodeController());
            // The input is tapped before typing to give it the focus; the wait after sending
            // leaves time for the refusal to show.
            game.Tap("CodeInput");
            game.Type("NOPE");
            game.Tap("SendCode");
            game.Wait(1);
        });
        studio.Game("GiftCodeReceived", game =>
        {
            Home(game);
            var gifts = game.Open(new GiftCodeController());
            // Calls the controller's own handler for a valid code, inside the stage's run, and so
            // skips typing and sending.
            game.Stage.Run(() =>
                gifts.OnValidCodeReceived(
                    Answer(
                        game,
                        new(GiftType.SC, "600"),
                        new(GiftType.HC, "50"),
                        new(GiftType.ChestKey, "2", 1),
                        new(GiftType.ClubBuilding, "2", (int)BuildingType.HQ)
                    )
                )
            );
            game.Wait(1);
        });
        studio.Game("GiftCodePlayer", game =>
        {
            Home(game);
            var gifts = game.Open(new GiftCodeController());
            // The gift carries its player as text, so the id of the first special-offer player is
            // written into a string. That list must have an entry.
            var player = game.GetCH<ShopCH>().m_SpecialOfferPlayerHandlers[0].Id;
            game.Stage.Run(() =>
                gifts.OnValidCodeReceived(Answer(game, new(GiftType.Player, $"{player}"), new(GiftType.Energy, "10")))
            );
            game.Wait(1);
        });
        Popup(studio, "CannotConnect", () =>
            new CloudSaveCannotConnectController(CloudSaveState.ERROR, new(CloudSaveErrorType.SIGNIN_ERROR, 7, "no"))
        );
        // From here on the error is null, so these popups differ only by their state.
        Popup(studio, "CannotConnectUnknown", () => new CloudSaveCannotConnectController(CloudSaveState.ERROR, null));
        Popup(studio, "CannotConnectLoading", () => new CloudSaveCannotConnectController(CloudSaveState.FETCHED, null));
        Popup(studio, "CannotConnectLoaded", () => new CloudSaveCannotConnectController(CloudSaveState.LOADED, null));
        Popup(studio, "CannotConnectLinked", () => new CloudSaveCannotConnectController(CloudSaveState.LINKED, null));
        Popup(studio, "CloudWhy", () => new CloudSaveWhyPopupController());
        Popup(studio, "SignOut", () => new GameServicesInformationController(GameServicesInformationType.SignOut));
        Popup(studio, "MoreAdvanced", () => new CloudSaveMoreAdvancedController());
        Popup(studio, "NotificationPermission", () => new NotificationPermissionController());
        // The popup hands over to the rating request as soon as its view is ready: the picture shows that request.
        studio.Take("AppRating", (game, path) =>
        {
            Home(game.Start());
            // It is on the stage only within the frame that it opens in, so it is counted there; the picture shows the
            // rating request that it hands over to.
            var rating = new AppRatingController { OnViewReadyFeedback = () => studio.Census.Record(game) };
            // Uses the router within the stage's run instead of Open, since this controller does
            // not stay on the stage to be settled on.
            game.Stage.Run(() => game.Router.GoTo(rating));
            game.Wait(0.5);
            game.Shot(path);
        });
        studio.Game("AppUpdate", game =>
        {
            Home(game);
            // The low version has to be in place before the external configuration is requested,
            // and the half second lets that request finish before the popup opens.
            game.GetGSH<GlobalGSH>().User.UseCheatBuildVersion = true;
            game.GetGSH<GlobalGSH>().User.CheatBuildVersion = "0.1";
            game.Router.Services.Get<GameConfigTP>().GetExternalConfig(true, null, null);
            game.Wait(0.5);
            game.Open(new AppUpdatePopupController());
        });
        Popup(studio, "CountryChoice", () => new CountryChoiceController(false, false));
        studio.Game("CountryConfirmation", game =>
        {
            Home(game);
            game.Open(new CountryChoiceController(false, false));
            // The tap on a flag in the country choice is what brings up the confirmation.
            game.Tap("Flag_FRA");
            game.Wait(0.5);
        });
        studio.Game("ClubDetails", game =>
        {
            Home(game);
            game.Open(new ClubDetailsController(game.GetGSH<GlobalGSH>().SelectedClub!, false, null));
        });
        studio.Game("ClubDetailsEdited", game =>
        {
            Home(game);
            game.Open(new ClubDetailsController(game.GetGSH<GlobalGSH>().SelectedClub!, false, null));
            // Both edits are made through the buttons, so the picture shows the popup's own
            // response to them.
            game.Tap("NextLogo");
            game.Tap("SwapAffix");
            game.Wait(1);
        });
    }

    /// <summary>
    /// Loads and clears the game, then opens home with 250,000 coins. Scenes call it before
    /// touching the save or a controller, and those under studio.Take have to start the game first.
    /// </summary>
    private static void Home(GameSession game) =>
        HomeScenes.Open(game.Loaded().Cleared(), level: 7, save =>
            save.User.Currency.SetAmount(CurrencyType.SC, 250_000)
        );

    /// <summary>
    /// Takes a function rather than a controller, so that the controller is created only after home
    /// is open in the game it belongs to.
    /// </summary>
    private static void Popup(Studio studio, string name, Func<MainController> open) => studio.Game(name, game =>
        {
            Home(game);
            game.Open(open());
        });

    /// <summary>
    /// Builds a finished, successful report as the gift handler expects it. The gifts are attached
    /// before the process completes, so whoever reacts to completion finds them there.
    /// </summary>
    private static AsyncProcessReport Answer(GameSession game, params Gift[] gifts)
    {
        var report = new AsyncProcessReport();
        report.SetProcessSubject(new GiftCodeResult { Gifts = [.. gifts] });
        report.CompleteProcess(ErrorTypes.OK);
        return report;
    }
}
