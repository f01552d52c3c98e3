/*
 * Draws the debug panel of the user mediator and holds the actions behind its buttons. OnGUI shows
 * the tab row and passes control to the drawing method of the chosen tab, and the m_GUI and
 * m_Debug fields keep what was typed or selected between draws. Buttons act as they are drawn,
 * either through callbacks or through Button returning true. ExportSave and ImportSave write and
 * read whole saves as files named through SavePath. Several actions finish with RestartRouting,
 * after their change has been stored.
 */
namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    private const string ROOT_DIR_SAVES = "Saves";

    /// <summary>
    /// Slots watched by the simulation, handled as a set: DrawSimulations adds a slot only when it
    /// is not in the list. Starts with slot 0.
    /// </summary>
    private readonly List<int> m_GUISelectedDailyDealsSlot = [0];
    /// <summary>
    /// Serves as the index into the tabs array of OnGUI, so it has to stay within that array.
    /// </summary>
    private int m_GUITabId;
    private string m_DebugABTestGroupVariant;
    private int m_DebugSpecialOfferIdToCreate;
    private string m_GUICalendarDay = "";
    private int m_GUIDailyDealsSimulationCount = 1000;
    private string m_GUILoadPath = "default";

    private MiscTP Misc => Services.Get<MiscTP>();
    /// <summary>
    /// Holds the text stored under the preferences key alone, or an empty string when the save
    /// lacks that key. DisplayGameSave goes through the other keys as well.
    /// </summary>
    private string StoredGameSave => GameDataService.GetGameSaveJSON().GetValueOrDefault(GlobalGSH.PreferencesKey, "");

    public override void OnGUI(MediatorControllerGUI infos)
    {
        var panel = new PanelRows(infos);
        panel.Title("User Panel");
        m_GUITabId = panel.Tabs(m_GUITabId, "Global", "Popups", "Sample tests", "Simulations", "Saves");
        // The methods stand in the order of the labels above, because the tab number picks from
        // both. A new tab needs an entry at the same position in each.
        Action<MediatorControllerGUI, PanelRows>[] tabs =
        [
            DrawGlobal,
            DrawPopups,
            DrawSamples,
            DrawSimulations,
            DrawSaves,
        ];
        tabs[m_GUITabId](infos, panel);
    }

    /// <summary>Writes the whole save to a file of the saves folder. False when the name or the file is unusable.</summary>
    public bool ExportSave(string name) =>
        SavePath(name) is { } path && DataFiles.Try(() => DataFiles.Write(path, GameDataService.GetGameSaveJSON()));

    /// <summary>Restarts on a file written by <see cref="ExportSave"/>. False, with nothing changed, when it is no save.</summary>
    public bool ImportSave(string name)
    {
        // Filled inside the lambda, so it stays null when reading fails. The tests below run left
        // to right and stop at the first failure, which means the current save is not replaced
        // until a name has been accepted and a file has been read.
        Dictionary<string, string>? roots = null;
        if (
            SavePath(name) is not { } path
            || !DataFiles.Try(() => roots = DataFiles.Read<Dictionary<string, string>>(path))
            || roots is null
            || !GameDataService.ReplaceGameSave(roots)
        )
            return false;
        // Reached only after ReplaceGameSave has accepted the data, so that the game comes up on
        // the imported save.
        RestartRouting(false);
        return true;
    }

    /// <summary>
    /// Dots and separators are refused, so a typed name cannot point outside the saves folder:
    /// "test_1" passes, while "../test" and "a.json" do not.
    /// </summary>
    private static bool IsPlainName(string name) =>
        name != "" && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    /// <summary>
    /// Null stands for an unusable name, and ExportSave and ImportSave both turn it into false.
    /// </summary>
    private static string? SavePath(string name) =>
        IsPlainName(name) ? ServiceSettings.Resolve(Path.Combine(ROOT_DIR_SAVES, $"{name}.json")) : null;

    /// <summary>
    /// Writes one text under a stamped name. The path comes back through the captured variable, and
    /// the log line appears only when the write succeeded.
    /// </summary>
    private static void SaveTextFile(string location, string fileName, string data)
    {
        var names = DataFiles.Stamped(Path.Combine(location, $"{AppKeys.QuorvelServer_appId}_{fileName}"), "json");
        var path = "";
        if (DataFiles.Try(() => path = DataFiles.WriteNewText(names, data)))
            Log.Info($"Game data saved to {path}");
    }

    private void DrawGlobal(MediatorControllerGUI infos, PanelRows panel)
    {
        panel.Title("== Game Save ==");
        infos.DrawButtons(
            ("Restart New Save", ClearSave),
            ("Relaunch Game", () => RestartRouting(true)),
            ("Save now", () => Save(true))
        );
        infos.DrawButtons(
            ("Clear GameSave", () => GameDataService.ClearSave(true)),
            ("Mail GameSave", () => Misc.ShareEmail("Quorvel game save", $"content: \n{StoredGameSave}", "")),
            ("Display GameSave", DisplayGameSave)
        );
        infos.DrawButtons(("disable userTest mode (once)", () => LeaveTestMode(once: true)));
        infos.DrawButtons(
            (
                "disable userTest mode (permanently)\n<color=#8B0000>Warning: To retrieve the userTest mode, uninstall the game</color>",
                () => LeaveTestMode(once: false)
            )
        );

        panel.Title("== IAP Purchases ==");
        infos.DrawButtons(
            ("Consume Purchases", ConsumePurchases),
            ("Swap IAP services connection", ForceSwapIapServiceConnection)
        );

        panel.Title("== Generate special offer ==");
        panel.Row(2).Number(ref m_DebugSpecialOfferIdToCreate);
        // Looked up again at each draw, so the text and the buttons below follow the number as it
        // is edited.
        var offerId = ShopCH.GetSpecialOfferIdByIndex(m_DebugSpecialOfferIdToCreate);
        panel.Text(offerId);
        infos.DrawButtons(
            ("Create", () => RegisterSpecialOffer(offerId)),
            ("Clear", () => UnregisterSpecialOFfer(offerId)),
            ("Clear all S.O. from game save", () =>
                ShopCH.SpecialOffers.ForEach(offer => UnregisterSpecialOFfer(offer.Id))
            )
        );

        panel.Title("== A/B Test ==");
        panel.Row(3).Text("A/B Test Variant:");
        panel.Field(ref m_DebugABTestGroupVariant);
        if (panel.Button("GO!"))
            ApplyTypedVariant();

        panel.Title("== Localization ==");
        var language = ConfigLocalization.GetLanguageHandler(ConfigLocalization.SelectedLanguage);
        var languages = ConfigLocalization.GetAvailableLanguagesHandlers();
        // Steps to the next language and wraps round. With three languages, index 2 gives (2 + 1)
        // % 3 = 0; a current language that is not in the list has index -1 and also leads to 0.
        if (panel.Row(lines: 2).Button($"Change Language \n Current: {language?.Name}"))
            SwitchLanguage(languages[(languages.FindIndex(other => other == language) + 1) % languages.Count]);

        panel.Title("== Misc ==");
        panel.Row(3, lines: 2).Text($"User xp :\n{Math.Round(Wallet.GetAmount(CurrencyType.XP), 2)}");
        if (panel.Button("clear unlimited matches"))
            UserData.UnlimitedMatchesCount = 0;
        if (panel.Button("Refresh daily deals"))
            GenerateDailyDeals();

        panel.Title("== Daily Reward Calendar ==");
        panel.Row(2).Field(ref m_GUICalendarDay);
        if (panel.Button("Set reward day"))
            ApplyTypedCalendarDay();
    }

    private void DrawPopups(MediatorControllerGUI infos, PanelRows panel)
    {
        (string Label, Func<MainController> Create)[] popups =
        [
            ("NotEnoughCur.", () =>
                new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughHC_BuySC, CurrencyType.HC, null)
            ),
            ("AppRating", () => new AppRatingController()),
            ("NotifPermission", () => new NotificationPermissionController()),
            ("FTUE cutscene", () => new FtueCutsceneController()),
            ("Daily calendar popup", () => new DailyRewardsController(DailyRewardSource.Unknown)),
            ("Gift code", () => new GiftCodeController()),
            ("Country", () => new CountryChoiceController(isFirstAppLaunch: false, isPrestige: false)),
            ("GenericPopup", () => new GenericConfirmationPopUpController("Generic_Confirm", null)),
            ("NarratorFtue Step1", () => new NarratorPopupFtueController(NarratorPopupStep.FtueChoosePlayers, null)),
            ("NarratorFtue Step2", () => new NarratorPopupFtueController(NarratorPopupStep.FtueFinishTutorial, null)),
            ("NarratorFtue Step3", () => new NarratorPopupFtueController(NarratorPopupStep.FtueFinishFirstMatch, null)),
            ("Narrator DifficultyMode", () =>
                new NarratorDifficultyModeController(
                    "FTUE_Narrator_DifficultyMode_01".Translate(),
                    6,
                    null,
                    LevelDifficultyMode.Hard
                )
            ),
        ];
        // The table holds factories rather than controllers, so a popup is built when its button
        // is pressed and not at each draw.
        foreach (var (label, create) in popups)
        {
            if (panel.Row().Button(label))
                GoTo(create());
        }
        // The pattern needs at least one available player; without one the button is not drawn.
        if (GlobalData.UserClub.m_AvailablePlayers is [var first, ..] && panel.Row().Button("playerDetails"))
            GoTo(new PlayerDetailsController(first));

        panel.Title("== Display special offer ==");
        // Ended offers are listed too, unlike in GetRunningSpecialOffers, but those without
        // configuration are left out. FindAll returns a new list, so the loop does not walk the
        // live one.
        foreach (var offer in UserData.SpecialOffersHandlers.FindAll(offer => offer.SOConfig is not null))
        {
            if (panel.Row().Button(offer.Id))
                GoTo(new SpecialOfferPopupController(offer, SpecialOfferTriggerSource.HomeButton, null));
        }
    }

    private void DrawSamples(MediatorControllerGUI infos, PanelRows panel)
    {
        panel.Title("== CH Test: ID 0 purchase name ==");
        // Reads the first product directly, so the shop needs at least one.
        infos.DrawText(ShopCH.IapProductsHandler[0].ProductID);
    }

    private void DrawSimulations(MediatorControllerGUI infos, PanelRows panel)
    {
        panel.Title("== Daily deals ==");
        foreach (var (slot, cell) in infos.Cells(ShopCH.DailyDeals.Count).Index())
        {
            var watched = m_GUISelectedDailyDealsSlot.Contains(slot);
            // DrawSwitch returns the new state, and a difference from the old one means a click.
            // Remove then succeeds for a watched slot and ends the matter; for an unwatched slot
            // it returns false and the slot is added.
            if (infos.DrawSwitch(cell, $"slot {slot}", watched) != watched && !m_GUISelectedDailyDealsSlot.Remove(slot))
                m_GUISelectedDailyDealsSlot.Add(slot);
        }
        panel.Row(2).Number(ref m_GUIDailyDealsSimulationCount);
        if (panel.Button("Generate simulation batches"))
            SimulateDailydealsGeneration();
    }

    private void DrawSaves(MediatorControllerGUI infos, PanelRows panel)
    {
        // Both sections share the name field, so a name typed under Load is also the one used by
        // Save. The action runs only on a click, and a false result is what brings up the error.
        void Section(string verb, Func<string, bool> run)
        {
            panel.Title($"== {verb} ==");
            panel.Row(3).Text("Path");
            panel.Field(ref m_GUILoadPath);
            if (panel.Button(verb) && !run(m_GUILoadPath))
                Log.Error($"{verb} failed: \"{m_GUILoadPath}\" names no usable save. Use letters, digits, _ and -.");
        }
        Section("Load", ImportSave);
        Section("Save", ExportSave);
    }

    private void DisplayGameSave()
    {
        Misc.NativeDialogPopup($"{AppKeys.QuorvelServer_appId} game save", StoredGameSave);
        // The dialog above shows the preferences text, while this loop writes one file per key of
        // the save. A second copy, named after the typed name, goes to the saves folder if that
        // name is plain.
        foreach (var (key, text) in GameDataService.GetGameSaveJSON())
        {
            SaveTextFile("", key, text);
            if (IsPlainName(m_GUILoadPath))
                SaveTextFile(ROOT_DIR_SAVES, $"{m_GUILoadPath}_{key}", text);
        }
    }

    /// <summary>
    /// Sets the override in both cases; the once argument decides whether it is also marked to be
    /// destroyed. Both flags are stored before the restart.
    /// </summary>
    private void LeaveTestMode(bool once)
    {
        (LocalSave.OverrideNoTestDevice, LocalSave.DestroyOverrideNoTestDevice) = (true, once);
        RestartRouting(true);
    }

    private void ConsumePurchases()
    {
        // Set before the restart, so that the request is already in UserData when the restart
        // begins.
        UserData.ConsumeProducts = true;
        RestartRouting(true);
    }

    private void ApplyTypedVariant()
    {
        // Logged ahead of ApplyVariant, while Config.UsedVariant still gives the variant in use
        // before the change.
        Log.Info($"<color=green>A/B Test Group</color> {Config.UsedVariant} => {m_DebugABTestGroupVariant}");
        // The typed variant is stored before Config applies it, and the restart comes last so that
        // the game starts again under it.
        Host.Current.Preferences.SetString(GenericGlobals.ABTestGroupKey, m_DebugABTestGroupVariant);
        Config.ApplyVariant();
        RestartRouting(true);
    }

    private void ApplyTypedCalendarDay()
    {
        // Text that is no whole number is logged and leaves the stored day as it was.
        if (!int.TryParse(m_GUICalendarDay, out var day))
        {
            Log.Error($"Ser daily reward current day - ERROR - Cannot parse {m_GUICalendarDay} into Int32");
            return;
        }
        // Stored as typed. The range is applied by the clamp in InitializeDailyRewardCalendar, so
        // with a last day of 28 an entry of 99 becomes 28 there.
        UserInfos.CalendarDailyRewardCurrentDay = day;
        Save(true);
    }

    /// <summary>
    /// The constructor starts the work, so the object itself is not kept. It receives the user's
    /// real data and the real generator, and each call of GenerateDailyDeals clears and refills the
    /// user's current deals.
    /// </summary>
    private void SimulateDailydealsGeneration() =>
        _ = new DailyDealSimulation(
            m_GUIDailyDealsSimulationCount,
            m_GUISelectedDailyDealsSlot,
            UserData,
            GenerateDailyDeals,
            SimulateDailyDealsConclusion
        );

    /// <summary>
    /// Handed to the simulation as its conclusion callback. The report is built once, so the dialog
    /// and the log show the same text.
    /// </summary>
    private void SimulateDailyDealsConclusion(DailyDealSimulation simulation)
    {
        var report = simulation.Report();
        Misc.NativeDialogPopup("Daily deals simulation:", report);
        Log.Info(report);
    }
}
