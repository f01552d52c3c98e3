using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Fiveside.Workbench.Soaking;

/// <summary>
/// Something a player does that is killed half-way. The saver does it again and again in a game of its own, printing
/// <c>made S</c> for the state of each commit as it is asked for and <c>kept N</c> once the Nth is stored; after the
/// kill, the game is started again on the same folder and must hold a state from the last kept one onwards, no older and
/// none invented.
/// </summary>
public abstract class KillScenario
{
    public const string Made = "made ";
    public const string Kept = "kept ";

    public static readonly KillScenario[] All = [new PurchaseKill(), new CraftKill(), new CloudKill()];

    public abstract string Name { get; }

    /// <summary>Sets the game up for the scenario, once, and commits. Null, or why this save cannot be used.</summary>
    public virtual string? Prepare(GameSession game) => null;

    /// <summary>One go of what the player does.</summary>
    public abstract void Step(GameSession game, Random dice);

    /// <summary>What the game holds now, in a few words. It is taken at every commit, so it only reads.</summary>
    public abstract string State(GameSession game);

    /// <summary>
    /// Null, or what is wrong with the game as it started again after the kill. The states are those of the run just
    /// killed, the first being where it started; <paramref name="everMade"/> holds those of every run before as well.
    /// </summary>
    public virtual string? Check(GameSession game, IReadOnlyList<string> states, int kept, ISet<string> everMade)
    {
        var now = State(game);
        var found = states.ToList().FindLastIndex(state => state == now);
        return found >= kept ? null
            : found >= 0 ? $"went back to state {found}, before {kept}, the last one committed: {now}"
            : $"came back as none of the states it went through: {now}; kept: {states[kept]}";
    }

    /// <summary>
    /// Waits, in the process that kills, for the moment to kill the game: a random one within that many milliseconds
    /// unless the scenario waits for one of its own. <paramref name="folder"/> is the game's data folder.
    /// </summary>
    public virtual void AwaitKill(string folder, int kill, Random dice, int longest) =>
        Thread.Sleep(dice.Next(longest));

    /// <summary>Whether, just after the kill, the folder shows that the scenario's work was cut off half-way.</summary>
    public virtual bool WasCutOff(string folder) => false;

    /// <summary>As the game does it within a frame, where a save is committed later, off the main thread.</summary>
    protected static void InFrame(GameSession game, Action action) => game.Stage.Run(action);

    /// <summary>Runs frames until the condition holds, as the game would on a device.</summary>
    /// <remarks>Some answers, such as the server's on a payment, come in real time rather than the game's.</remarks>
    protected static void Await(GameSession game, Func<bool> condition)
    {
        var patience = Stopwatch.StartNew();
        while (!game.WaitUntil(condition, 1) && patience.Elapsed.TotalSeconds < 30)
            Thread.Sleep(1);
    }

    protected static string Wallet(GameSession game, Func<CurrencyType, bool> kinds) =>
        string.Join(
            " ",
            game.GetGSH<GlobalGSH>()
                .User.Currency.m_CurrencyHandlers.Where(currency => kinds((CurrencyType)currency.Id))
                .Where(currency => currency.Amount != 0)
                .OrderBy(currency => (currency.Id, currency.SubId))
                .Select(currency => Invariant($"{(CurrencyType)currency.Id}.{currency.SubId}={currency.Amount}"))
        );

    protected static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}

/// <summary>
/// Gem packs bought in the shop. The store keeps its own ledger beside the save, so the check counts there: every
/// payment in the ledger is in the wallet exactly once, and nothing is left waiting.
/// </summary>
public sealed class PurchaseKill : KillScenario
{
    public override string Name => "purchase";

    private static IapTP Store(GameSession game) => game.Router.Services.Get<IapTP>();

    // An answered sheet fades out for a moment and takes no more taps, so a step starts only once it is gone.
    private static StoreSheet? Sheet(GameSession game) => game.Stage.Root.Find<StoreSheet>();

    private static IapProductSubCH Pack(GameSession game) => game.GetCH<ShopCH>().HCPacksHandlers[0];

    public override void Step(GameSession game, Random dice)
    {
        // The store takes a new purchase only once the last one is finished and its sheet gone.
        var started = false;
        Await(game, () =>
        {
            if (Sheet(game) is null && Store(game).IapState == IAPState.Loaded)
                InFrame(game, () => started = Store(game).CallPurchaseProduct(Pack(game).ProductID, "Shop"));
            return started;
        });
        if (!started)
            throw new WorkbenchException($"the store takes no purchase; screens: {string.Join(", ", game.Screens)}");
        Await(game, () => Sheet(game) is not null);
        InFrame(game, () =>
            Sheet(game)!.Node.FindAll<Button>().Single(button => button.Node.Name == "Store_Confirm").OnClick()
        );
        Await(game, () => !Store(game).IsPurchasing);
        game.Wait(0.05 * dice.Next(4));
    }

    /// <summary>What the wallet holds beyond what the ledger has paid for, which no purchase changes.</summary>
    public override string State(GameSession game)
    {
        var paid = Store(game).Store.Transactions.Count(payment => payment.productId == Pack(game).ProductID);
        var gems = game.GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.HC);
        return Invariant($"gems beyond the ledger {gems - paid * Pack(game).HCGranted}");
    }

    /// <summary>Any state will do as long as it is the same: what matters is that payments and gems agree.</summary>
    public override string? Check(GameSession game, IReadOnlyList<string> states, int kept, ISet<string> everMade)
    {
        Await(game, () => Store(game).IapState == IAPState.Loaded);
        var now = State(game);
        var waiting = game.GetGSH<GlobalGSH>().PendingPurchases.Count;
        var unfinished = Store(game).Store.Transactions.Count(payment => !payment.finished);
        return now != states[0] ? $"{now}, where it was {states[0]} before: a purchase was lost or given twice"
            : waiting > 0 ? $"{waiting} purchases still wait after the start"
            : unfinished > 0 ? $"{unfinished} payments are still unfinished after the start"
            : null;
    }
}

/// <summary>Crafts queued in the workshop, hurried and collected: the items, paid and made, and the queue.</summary>
public sealed class CraftKill : KillScenario
{
    private const int Supplied = 40;

    public override string Name => "craft";

    private static CraftManagementMC Crafts(GameSession game) => game.GetMC<CraftManagementMC>();

    private static List<CraftSubGSH> Queue(GameSession game) =>
        game.GetGSH<GlobalGSH>().User.ClubBuilding.m_CraftHandlers;

    /// <summary>
    /// Crafting needs the workshop, which a new club lacks, and items to craft from, which the wallet is given for
    /// every recipe the workshop knows: many crafts are wanted, and the check counts only what the crafts change.
    /// </summary>
    public override string? Prepare(GameSession game)
    {
        Supply(game);
        return Recipes(game).Any() ? null : "this save has no recipe that can be crafted now; start from a later day";
    }

    public override void Step(GameSession game, Random dice)
    {
        var recipes = Recipes(game).ToList();
        var queue = Queue(game);
        if (recipes.Count > 0 && (queue.Count == 0 || dice.Next(2) == 0))
            InFrame(game, () => Crafts(game).TryCraft(recipes[dice.Next(recipes.Count)], []));
        else if (queue.FirstOrDefault(craft => craft.IsOver) is { } over)
            InFrame(game, () => Crafts(game).CollectCraft(over));
        else if (queue.Count > 0)
            InFrame(game, () => Crafts(game).Shorten(queue[0], (int)Math.Ceiling(queue[0].RemainingTimeInS) + 1));
        else
            Supply(game);
        game.Wait(0.05 * dice.Next(4));
    }

    /// <summary>The items that crafting takes and makes, and each craft in the queue with what it was paid.</summary>
    public override string State(GameSession game)
    {
        var queue = Queue(game)
            .Select(craft =>
                Invariant($"[{craft.CraftData.m_CurrencyType}.{craft.CraftData.m_SubId}x{craft.CraftData.m_Amount}")
                + string.Concat(
                    craft.CraftData.m_Paid.Select(paid =>
                        Invariant($" {paid.m_CurrencyType}.{paid.m_SubId}={paid.m_Amount}")
                    )
                )
                + "]"
            );
        var items = Wallet(game, kind => kind is not (CurrencyType.SC or CurrencyType.ENERGY));
        return $"{items} | {string.Join(" ", queue)}";
    }

    private static void Supply(GameSession game)
    {
        var wallet = game.GetGSH<GlobalGSH>().User.Currency;
        foreach (var type in Basic)
        {
            if (
                Crafts(game).Evaluate(type, []) is not (CraftState.MissingItems or CraftState.NotEnoughCurrency)
                || Crafts(game).Recipe(type) is not { } recipe
            )
                continue;
            if (Crafts(game).ConsumedItem(recipe.UpgradeConfig) is { } item)
                wallet.Add((CurrencyType)item.Id, Supplied, item.SubId);
            var (currency, price) = Crafts(game).PriceOf(recipe);
            wallet.Add(currency, Supplied * price);
        }
        InFrame(game, () => game.GetMC<UserManagementMC>().Save(true));
    }

    private static IEnumerable<BoonType> Basic =>
        Enum.GetValues<BoonType>()
            .Where(type => CraftManagementMC.FamilyOf(type) is CraftFamily.RequirementToken or CraftFamily.ChestKey);

    private static IEnumerable<BoonType> Recipes(GameSession game) =>
        Basic.Where(type => Crafts(game).Evaluate(type, []) == CraftState.Craftable);
}

/// <summary>
/// Saves copied to the cloud folder as play goes on. After the kill the cloud's record must read back whole, hold a
/// save that the game accepts, and be a state that the game went through.
/// </summary>
public sealed class CloudKill : KillScenario
{
    private const float Scale = 1 << 20;

    public override string Name => "cloud";

    private static CloudSaveTP Cloud(GameSession game) => game.Router.Services.Get<CloudSaveTP>();

    public override string? Prepare(GameSession game)
    {
        if (!Cloud(game).IsCloudSaveLinked)
        {
            InFrame(game, game.GetMC<ServicesMC>().ManualSignIn);
            Await(game, () => Cloud(game).IsCloudSaveLinked);
        }
        return Cloud(game).IsCloudSaveLinked ? null : $"the cloud could not be linked: {Cloud(game).m_CloudSaveState}";
    }

    public override void Step(GameSession game, Random dice)
    {
        var settings = game.GetGSH<LocalUserGSH>();
        var next = Steps(settings.MusicVolume) + 1 + dice.Next(3);
        settings.MusicVolume = (next < Scale ? next : 1) / Scale;
        InFrame(game, () => game.GetMC<UserManagementMC>().Save(true));
        game.Wait(0.05 * dice.Next(4));
    }

    /// <summary>The music volume in small steps: a setting that only this scenario moves, and which the cloud copies.</summary>
    public override string State(GameSession game) => Marker(game.GetGSH<LocalUserGSH>().MusicVolume);

    /// <summary>Every other kill waits for a copy on its way: its text is then being written beside the record.</summary>
    public override void AwaitKill(string folder, int kill, Random dice, int longest)
    {
        if (kill % 2 == 0)
        {
            base.AwaitKill(folder, kill, dice, longest);
            return;
        }
        Thread.Sleep(dice.Next(longest / 2));
        var (draft, patience) = (Draft(folder), Stopwatch.StartNew());
        while (!File.Exists(draft) && patience.Elapsed.TotalSeconds < 10)
            Thread.SpinWait(100);
    }

    /// <summary>A draft left beside the record: the kill came while the copy was being written, before it took the record's place.</summary>
    public override bool WasCutOff(string folder) => File.Exists(Draft(folder));

    private static string RecordPath(string folder)
    {
        var settings = DataFiles.Read<ServiceSettings>(Path.Combine(folder, ServiceSettings.FileName)) ?? new();
        return Path.Combine(folder, settings.cloudFolder, $"{CloudSaveRecord.SaveName}.json");
    }

    private static string Draft(string folder) => $"{RecordPath(folder)}.new";

    private static long Steps(float volume) => (long)Math.Round(volume * Scale);

    private static string Marker(float volume) => Invariant($"volume step {Steps(volume)}");

    /// <summary>The local save as for any other scenario, then the cloud's record on its own.</summary>
    public override string? Check(GameSession game, IReadOnlyList<string> states, int kept, ISet<string> everMade)
    {
        if (base.Check(game, states, kept, everMade) is { } local)
            return local;
        var path = RecordPath(game.Folder);
        CloudSaveRecord? record;
        try
        {
            record = DataFiles.Read<CloudSaveRecord>(path);
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return $"the cloud's record does not read back: {failure.Message}";
        }
        if (
            record is null
            || !record.Roots.TryGetValue(GlobalGSH.PreferencesKey, out var text)
            || !record.Roots.TryGetValue(LocalUserGSH.PreferencesKey, out var settings)
        )
            return "the cloud holds no game";
        try
        {
            game.GetGSH<GlobalGSH>().Check(text, mayRepair: false);
        }
        catch (Exception failure)
        {
            return $"the cloud's game is damaged: {failure.Message}";
        }
        var copied = Marker(Json.Read<LocalUserGSHData>(settings.TrimEnd()).m_MusicVolume);
        return everMade.Contains(copied) ? null : $"the cloud holds {copied}, which the game never had";
    }
}
