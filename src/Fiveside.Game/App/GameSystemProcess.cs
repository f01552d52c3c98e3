/*
 * Provides the engine with the game's data manager, global view and asset linker, and lays out the
 * start-up sequence. Once the router is ready, OnRouterInitializeComplete fills one schedule with
 * the loading steps, each under a priority, and gives it to the pre-load controller. Two of those
 * steps load asset dictionaries through the shared Load helper, which passes the step's report on
 * to the asset manager. Both callbacks given to the controller lead to OnPreloadDataComplete, so
 * start-up goes on the same way whichever one is called.
 */
namespace Fiveside.Game.App;

/// <summary>The game's start-up: the steps that run behind the pre-load screen, and the choice of the first screen.</summary>
public sealed partial class GameSystemProcess : SpecificSystemProcess
{
    private const string SoundsGeneric = AssetManagerId.SfxGeneric;
    private const string SoundsSpecific = AssetManagerId.SfxSpecific;
    private const string EffectsGeneric = AssetManagerId.FxGeneric;
    private const string EffectsSpecific = AssetManagerId.FxSpecific;
    private static readonly System.Reflection.Assembly s_Game = typeof(GameSystemProcess).Assembly;

    /// <summary>
    /// The assignment inside the argument sets GenericGlobals.GameAssembly before Discover runs,
    /// and its value, the same assembly, is what Discover receives.
    /// </summary>
    public override GlobalDataManager CreateData() => GlobalDataManager.Discover(GenericGlobals.GameAssembly = s_Game);

    public override GlobalMediatorView CreateMediatorView() => new GlobalGameMediatorView();

    public override GlobalAssetLinker CreateLinker()
    {
        var linker = GlobalAssetLinker.Discover(GenericGlobals.QuorvelEngineAssembly, s_Game);
        linker.AddDictionary(EffectsGeneric, AssetDictionaryLink.OfSprites("Fx_"));
        linker.AddDictionary(AssetManagerId.CurrenciesDictionary, AssetDictionaryLink.OfSprites("CurrencyIcon_"));
        linker.AddDictionary(AssetManagerId.ClubLogos, AssetDictionaryLink.OfSprites("Club_Logo_"));
        linker.AddDictionary(AssetManagerId.ColorPickers, ColourBoards());
        linker.AddDictionary(
            SoundsGeneric,
            AssetDictionaryLink.OfSounds(SoundsGeneric, KeySounds.Tap_Open, KeySounds.Popup_Appearance)
        );
        return linker;
    }

    /// <summary>
    /// The board of each club colour under its slot, "0" to "2", with the drawing over it beside. They load under the
    /// dictionary's own key first, so that no other asset of the game need fear a key as bare as "0".
    /// </summary>
    private static AssetDictionaryLink ColourBoards() =>
        new(() =>
        {
            var boards = new AssetDictionaryObject { name = AssetManagerId.ColorPickers, m_ConcatDicKeyToAsset = true };
            foreach (var slot in (string[])["0", "1", "2"])
            {
                boards.m_Dictionary.m_SpriteEntries.Add(new(slot, Sprites.Get($"ColorPicker_Palette_{slot}")));
                // Each slot yields two entries: slot "0" gives the key "0" for the palette, and
                // "0" followed by SwatchesSuffix for the drawing over it. Taking the suffix from
                // ClubColorsView keeps the key in step with that constant.
                boards.m_Dictionary.m_SpriteEntries.Add(
                    new(slot + ClubColorsView.SwatchesSuffix, Sprites.Get($"ColorPicker_Swatches_{slot}"))
                );
            }
            return boards;
        })
        {
            m_AssetPath = $"{AssetManagerId.ColorPickers}.dictionary",
            m_ClearMemoryType = AssetLinkClearTypes.OnSceneSwitch,
        };

    public override void OnRouterInitializeComplete()
    {
        var (save, config) = (Router.Services.Get<GameSaveTP>(), Router.Services.Get<GameConfigTP>());
        // Only filled here, then handed to PreLoadController below. A new start-up step belongs in
        // this list, with a priority that places it after whatever it depends on.
        var schedule = new ExecutionProcessHandler { Owner = Router };
        Schedule(0, save.InitializeGameSaveTP);
        Schedule(1, config.InitializeGameConfigTP);
        Schedule(2, save.InitializeGameSave);
        Schedule(3, Router.Services.Get<CloudSaveTP>().InitializeCloudSave);
        // Shares priority 3 with the cloud save, so the numbers set no order between the two.
        // Neither step should count on the other's result.
        Schedule(3, config.InitializeAbTestGroup);
        Schedule(4, GenericAssetDependencyPart1);
        // Queued as a step that is not waited for, like the in-app purchases at priority 7. A step
        // that needs its outcome can't rely on its own higher priority alone.
        Schedule(5, save.TestIfTestDevice, waited: false);
        Schedule(6, Router.Services.Get<AnalyticsTP>().InitializeAnalytics);
        Schedule(7, Router.Services.Get<IapTP>().InitializeIap, waited: false);
        Schedule(8, Router.Services.Get<AdsTP>().InitializeAds);
        Schedule(9, GenericAssetDependencyPart2);
        Schedule(100, Router.Mediators.InitializeMediators);
        Schedule(101, Router.AssetManager.PreloadViews);
        Router.GoTo(
            new PreLoadController(schedule, new(_ => OnPreloadDataComplete(Router), _ => OnPreloadDataComplete(Router)))
        );

        // Steps are waited for unless the call says otherwise. The last argument of the execution
        // is false for every step queued here.
        void Schedule(int priority, Action<AsyncProcessReport> step, bool waited = true) =>
            schedule.ScheduleExecution(new(step, priority, waited, false));
    }

    private void GenericAssetDependencyPart1(AsyncProcessReport report) =>
        Load(
            report,
            EffectsGeneric,
            EffectsSpecific,
            SoundsGeneric,
            AssetManagerId.TooltipPrefabs,
            AssetManagerId.TooltipImages
        );

    /// <summary>
    /// Holds the dictionaries that are left until after the analytics and ads steps. Anything
    /// scheduled between priorities 4 and 9 can count only on those of part 1.
    /// </summary>
    private void GenericAssetDependencyPart2(AsyncProcessReport report) =>
        Load(
            report,
            SoundsSpecific,
            AssetManagerId.CurrenciesDictionary,
            AssetManagerId.ClubLogos,
            AssetManagerId.Jerseys
        );

    /// <summary>
    /// Makes one claim, in the name of this process, for all the dictionaries of a step. The report
    /// is not completed here: it goes to ProcessDependency together with the claim, so the step's
    /// progress rests with the asset manager.
    /// </summary>
    private void Load(AsyncProcessReport report, params string[] dictionaries)
    {
        var claim = new AssetDependencyClaim(this);
        claim.NeedDictionaries(dictionaries);
        Router.AssetManager.ProcessDependency(claim, report);
    }
}
