using System.Globalization;
using Fiveside.Game.Ui.Figures.Rigs;
using SkiaSharp;

namespace Fiveside.Game.App;

/// <summary>The game's entry, for any host that has made a stage.</summary>
public static class FivesideApp
{
    /// <summary>
    /// Starts on other threads what the start will need and can be made without a stage: the culture's data and the
    /// system's fonts, the sprites composed by rule, the configuration's built-in records, which take the main thread
    /// longest to make, the templates found in the code, and the drawings, parsed ahead of the screens that show them.
    /// A host calls it first, so that they are made while its window opens; without it, the start makes them itself.
    /// </summary>
    public static void Prepare()
    {
        FindCultureAndFonts();
        SpriteFamily.DefineAhead();
        Sprites.ReadAhead();
        BuiltInRecords.Prepare(GenericGlobals.QuorvelEngineAssembly, typeof(FivesideApp).Assembly);
        GlobalAssetLinker.Prepare(GenericGlobals.QuorvelEngineAssembly, typeof(FivesideApp).Assembly);
    }

    // Two things made once, on whichever thread first needs them, are made on others while the window opens:
    // the culture's data, its casing and collation tables among them, loaded the first time a text is cased, compared or
    // formatted by culture (about 10 ms); and the drawing library's list of the system's fonts, made with its first object
    // by reading every font file installed, which takes over 100 ms on a desktop with many fonts, although the game draws
    // only with its own. Should either fail there, the main thread makes it as it always would, and meets the same fault.
    private static void FindCultureAndFonts()
    {
        Task.Run(() =>
            CultureInfo.CurrentCulture.CompareInfo.Compare("Fiveside", "fiveside", CompareOptions.IgnoreCase)
        );
        Task.Run(() => SKFontManager.Default);
    }

    /// <summary>
    /// Raised once the loading screen has gone, for home or for whatever comes first instead: what only the start needed
    /// may then be let go of.
    /// </summary>
    public static event Action? StartEnded;

    internal static void EndStart()
    {
        (SpriteCache.GathersFirstPictures, SpriteCache.GathersNextPicture) = (false, true);
        StartEnded?.Invoke();
    }

    public static void Start() => Start([]);

    public static void Start(IEnumerable<string> launchParameters)
    {
        SpriteFamily.DefineAll();
        PrepareSaving();
        PrepareReading(Host.Current.Preferences);
        FootballerRig.BuildAhead();
        // The loading screen's first picture and home's, which the player waits on, have their images made side by side.
        SpriteCache.GathersFirstPictures = true;
        Stage.Current.Run(() =>
            Stage.Current.Root.Add(
                new RouterManager(() => new GameSystemProcess()) { m_DebugLaunchParameters = [.. launchParameters] }
            )
        );
    }

    // The first save of a run, which comes soon after the start, would make the writers of every stored record on the
    // main thread: they are made on another while the game loads. Should that fail, the save makes them as it always
    // could, and meets the same fault there.
    private static void PrepareSaving() =>
        Task.Run(() => Json.PrepareWriting(SavedRecordTypes(typeof(FivesideApp).Assembly)));

    // The save's first reading, a few frames later, would make its way through the stored records on the main thread for
    // the first time, while the loading screen waits: the stored texts are read once ahead on another thread, into
    // records that are then dropped. Should that fail, the start reads them as it always could, and meets the same fault.
    // On a thread of its own that then ends, since reading borrows large arrays from a pool that keeps what each thread
    // gives back for as long as the thread lives: a thread of the pool would keep a save's worth for good.
    private static void PrepareReading(IPreferences stored)
    {
        var (game, settings) = (
            stored.GetString(GlobalGSH.PreferencesKey),
            stored.GetString(LocalUserGSH.PreferencesKey)
        );
        Task.Factory.StartNew(
            () =>
            {
                if (game != "")
                    new GlobalGSH().SetDataFromJSON(game);
                if (settings != "")
                    new LocalUserGSH().SetDataFromJSON(settings);
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
    }

    /// <summary>The record type of each handler of the save.</summary>
    internal static IEnumerable<Type> SavedRecordTypes(System.Reflection.Assembly game) =>
        from type in game.GetTypes()
        where type is { IsAbstract: false, IsClass: true } && typeof(ISaveRoot).IsAssignableFrom(type)
        let handler = BaseTypes(type).FirstOrDefault(IsModelHandler)
        where handler is not null
        select handler.GetGenericArguments()[0];

    private static bool IsModelHandler(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ModelHandlerSO<>);

    private static IEnumerable<Type> BaseTypes(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
