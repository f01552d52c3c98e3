/*
 * Drives the settings popup, the screens it leads to and a few related notices by taps and the
 * back key, then checks what is shown and what state results. The tests work on the session that
 * the base class gives as Game. Live device settings are read through Device and their stored text
 * through StoredDevice, which lets a test tell a change in memory from one that was written.
 * Screens open and close over game time, so a tap is often followed by a wait before the next
 * check.
 */
namespace Fiveside.Tests.Game.Ui.Screens.SystemScreens.Settings;

public sealed class SettingsTests : GameTest
{
    private LocalUserGSH Device => Game.GetGSH<LocalUserGSH>();
    /// <summary>
    /// Looked up afresh at each use, so it gives the text as stored at that moment; a key that was
    /// not stored yet throws.
    /// </summary>
    private string StoredDevice => Game.Save[LocalUserGSH.PreferencesKey];

    [Fact]
    public void AFailedSignInSaysSoOnceAndEndsWithItsErrorAndCode()
    {
        Game.Open(
            new CloudSaveCannotConnectController(CloudSaveState.ERROR, new(CloudSaveErrorType.SIGNIN_ERROR, 7, "no")),
            1
        );
        var text = "CloudSave_CannotConnectPopup_SIGNIN_ERROR".Translate();
        // The translated text must hold no 7 of its own, or the check below could not show that
        // the number comes from the error's code.
        Assert.DoesNotContain("7", text);
        Assert.True(Game.Shows($"\"{text} (SIGNIN_ERROR - 7)\""));
    }

    [Fact]
    public void TheSwitchesReachTheMixerAtOnceAndTheSaveAsThePopupCloses()
    {
        HomeScenes.Open(Game, level: 3);
        Game.Open(new SettingsPopUpController());
        Game.Tap("MusicToggle");
        Game.Tap("SoundToggle");
        Game.Tap("NotificationsToggle");

        var sounds = SoundManagerView.Instance!;
        // Read while the popup is still open: both levels must be zero before anything has closed
        // or been saved.
        Assert.Equal((0f, 0f), (sounds.MusicLevel, sounds.EffectsLevel));
        Game.Tap("Close");
        Game.Wait(1);
        Assert.DoesNotContain(nameof(SettingsPopUpController), Game.Screens);
        Assert.Contains("\"m_HasMusic\":false", StoredDevice);
        Assert.Contains("\"m_HasSFX\":false", StoredDevice);
        Assert.Contains($"\"m_NotifPermissionState\":{(int)NotificationPermissionState.Refused}", StoredDevice);

        // With reminders refused, a pause must leave nothing scheduled; an absent file and an
        // absent list both count as empty here.
        Game.Stage.NotifyPause(true);
        Assert.Empty(
            DataFiles.Read<LocalNotificationsTP.ScheduleFile>(LocalNotificationsTP.SchedulePath)?.notifications ?? []
        );
    }

    [Theory]
    [InlineData(NotificationPermissionState.NotViewed, NotificationPermissionState.Accepted)]
    [InlineData(NotificationPermissionState.Refused, NotificationPermissionState.Refused)]
    [InlineData(NotificationPermissionState.NeverAskAgain, NotificationPermissionState.NeverAskAgain)]
    public void AStartThatAsksForConsentAgainLeavesTheReminderSwitchAlone(
        NotificationPermissionState before,
        NotificationPermissionState after
    )
    {
        // The refused consent is what brings the consent screen up again; its presence is asserted
        // below, so the reminder state is judged on that path. Only NotViewed moves, to Accepted,
        // while an answer already given stays.
        Device.GDPRState = GDPRState.Refused;
        Device.Services.NotificationPermissionState = before;

        Game.Stage.Run(() => GameSystemProcess.OnPreloadDataComplete(Game.Router));
        Game.Wait(1);

        Assert.Contains(nameof(GDPRController), Game.Screens);
        Assert.Equal(after, Device.Services.NotificationPermissionState);
    }

    [Fact]
    public void TheBackKeyClosesTheLanguageQuestionThenTheListThenTheSettings()
    {
        OpenLanguageQuestion("Español");

        // Each row holds the screens that must remain after one more press of the back key.
        string[][] left =
        [
            [nameof(SettingsPopUpController), nameof(LanguageSelectionController)],
            [nameof(SettingsPopUpController)],
            [],
        ];
        foreach (var screens in left)
        {
            Game.Back();
            Game.Wait(0.5);
            // Screens of no interest, such as the home, are filtered out, while any language
            // screen still open is added even if the row does not name it. After the first press,
            // a question left open would give three names against two. Distinct is needed because
            // the list passes both filters.
            Assert.Equal(
                screens,
                Game.Screens.Where(screens.Contains).Concat(Game.Screens.Where(IsLanguageScreen)).Distinct()
            );
        }
        Assert.Equal("en-GB", Game.GetCH<LocalizationCH>().SelectedLanguage.CultureInfoName);
    }

    [Fact]
    public void AConfirmedLanguageArrivesAMomentAfterTheListAndEveryOpenScreenFollows()
    {
        OpenLanguageQuestion("Français");
        Game.Tap("Generic_Confirm");
        // The change is delayed: 0.1 seconds after the tap the old language still holds, and 0.5
        // seconds later the new one must be in place.
        Game.Wait(0.1);
        Assert.Equal("en-GB", Game.GetCH<LocalizationCH>().SelectedLanguage.CultureInfoName);

        Game.Wait(0.5);
        Assert.Equal("fr-FR", Game.GetCH<LocalizationCH>().SelectedLanguage.CultureInfoName);
        Assert.Equal("fr", Device.LanguageKey);
        Assert.Equal(
            [nameof(SettingsPopUpController)],
            Game.Screens.Where(screen => screen.Contains("Settings") || IsLanguageScreen(screen))
        );
        // Labels in inactive nodes are left out, so a hidden one with an old text does not count.
        var texts = Game
            .Stage.Root.FindAll<Label>()
            .Where(label => label.Node.ActiveInHierarchy)
            .Select(label => label.Text)
            .ToList();
        Assert.All(new[] { "Musique", "Français", "Boutique", "Accueil" }, text => Assert.Contains(text, texts));
        Assert.DoesNotContain("Music", texts);
        // Texts that the home's code makes from translations follow as well: the header's level, the league place, the
        // calendar's and the free chest's captions.
        Assert.Contains(texts, text => text.StartsWith("Niveau ", StringComparison.Ordinal));
        // Matches a whole label such as "1er" or "12e"; the check after it refuses English forms
        // such as "Level 3" or "2nd".
        Assert.Contains(texts, text => System.Text.RegularExpressions.Regex.IsMatch(text, @"^\d+(e|er)$"));
        Assert.DoesNotContain(texts, text =>
            System.Text.RegularExpressions.Regex.IsMatch(text, @"^(Level \d+|\d+(st|nd|rd|th)|Calendar|Free)$")
        );
    }

    [Fact]
    public void RestartingTheClubAsksFirstThenStartsANewOneAndKeepsTheSettings()
    {
        HomeScenes.Open(Game, level: 5);
        // Set apart from the club's progress, so that the last check can show the restart leaves
        // device settings alone.
        Device.HasMusic = false;
        Game.Open(new SettingsPopUpController());
        Game.Tap("RestartClub");
        Game.WaitFor(nameof(RestartClubConfirmationPopUpController));
        Game.Wait(0.5);
        // Cancelling comes first: level 5 must survive it, and the same level then serves to show
        // that confirming replaced the club.
        Game.Tap("Generic_Cancel");
        Game.Wait(1);
        Assert.Equal(5, Save.User.LDProgression.CurrentLevel);

        Game.Tap("RestartClub");
        Game.WaitFor(nameof(RestartClubConfirmationPopUpController));
        Game.Wait(0.5);
        Game.Tap("Generic_Confirm");
        Game.WaitFor(nameof(MatchController));

        Assert.Equal(NarratorPopupStep.FtueScriptableMatch, Save.Ftue.NextTutorialNarratorNeeded);
        Assert.NotEqual(5, Save.User.LDProgression.CurrentLevel);
        Assert.False(Device.HasMusic);
    }

    [Theory]
    [InlineData("NotificationPermission_Ok", NotificationPermissionState.Refused, true)]
    [InlineData("NotificationPermission_No", NotificationPermissionState.Refused, false)]
    [InlineData("NotificationPermission_No", NotificationPermissionState.Accepted, false)]
    public void ThePermissionQuestionIsCountedAndOnlyANoChangesTheState(
        string answer,
        NotificationPermissionState before,
        bool keeps
    )
    {
        var services = Device.Services;
        services.NotificationPermissionState = before;
        Game.Open(new NotificationPermissionController());
        // The back key must not dismiss the question, nor count as a showing: the counter is still
        // 1 at the end.
        Game.Back();
        Assert.Contains(nameof(NotificationPermissionController), Game.Screens);

        Game.Tap(answer);
        Game.Wait(1);
        Assert.DoesNotContain(nameof(NotificationPermissionController), Game.Screens);
        Assert.Equal(keeps ? before : NotificationPermissionState.Refused, services.NotificationPermissionState);
        Assert.Equal(1, services.NbNPPopupShown);
        // Only the agreeing answer leaves a time above zero, though either answer raises the
        // counter.
        Assert.Equal(keeps, services.LastimeNPPopupShown > 0);
    }

    /// <summary>
    /// Leaves the settings, the language list and its question open on top of the home, with
    /// nothing confirmed yet. The language is given as the list shows it, such as "Français".
    /// </summary>
    private void OpenLanguageQuestion(string language)
    {
        HomeScenes.Open(Game, level: 3);
        Game.Open(new SettingsPopUpController());
        Game.Tap("Language");
        Game.WaitFor(nameof(LanguageSelectionController));
        Game.Wait(0.5);
        Game.Tap(language);
        Game.WaitFor(nameof(LanguageSelectionConfirmationPopUpController));
        Game.Wait(0.5);
    }

    /// <summary>
    /// The shared prefix covers both the list and its confirmation question, but not the settings
    /// popup.
    /// </summary>
    private static bool IsLanguageScreen(string screen) =>
        screen.StartsWith("LanguageSelection", StringComparison.Ordinal);
}
