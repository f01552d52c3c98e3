/*
 * Covers the data managers for configuration and save, and the handler that creates third-party
 * services. The private handlers stand in for game ones: TuningCH carries a variant name, PlainCH
 * an untouched configuration, and LedgerGSH a save whose unique ID counter shows which copy was
 * changed. The services log their names when destroyed, so the order of destruction can be read
 * from the log.
 */
namespace Fiveside.Tests.Core;

public class DataHandlerTests : StageTest
{
    private sealed class TuningCH(string variant) : ModelCH<GameConfigurationData>
    {
        protected override GameConfigurationData CreateBuiltInData() => new() { variant = variant, version = "1" };
    }

    private sealed class PlainCH : ModelCH<GameConfigurationData>;

    private sealed class Ledger : GameSaveData;

    private sealed class LedgerGSH : ModelGSH<Ledger>;

    private abstract class Courier(ThirdPartyContext context) : ThirdPartyActor(context)
    {
        /// <summary>
        /// Completes at once, so that nothing waits on a courier.
        /// </summary>
        public override void Initialize(AsyncProcessReport report) => report.CompleteProcess();

        public override void Destroy() => Log.Info(GetType().Name);
    }

    private sealed class Van(ThirdPartyContext context) : Courier(context);

    private sealed class Bike(ThirdPartyContext context) : Courier(context);

    private sealed class PostTP(ThirdPartyContext context) : ThirdPartyService<Courier>(context);

    private sealed class BankTP(ThirdPartyContext context) : ThirdPartyService(context)
    {
        public override void Destroy() => Log.Info(nameof(BankTP));
    }

    /// <summary>
    /// The stored group wins if a variant bears its name. Otherwise "default" is taken wherever it
    /// stands in the list, and without a default the first variant is: group C with "A B" gives A.
    /// </summary>
    [Theory]
    [InlineData("", "B default", "default")]
    [InlineData("B", "default B", "B")]
    [InlineData("C", "B default", "default")]
    [InlineData("C", "A B", "A")]
    [InlineData("C", "B", "B")]
    public void TheStoredGroupChoosesTheVariant(string stored, string variants, string expected)
    {
        Host.Preferences.SetString("GameConfig_ABTestGroup", stored);
        var config = new GameConfigurationManager(variants.Split(' ').Select(variant => new TuningCH(variant)));
        config.ApplyVariant();
        Assert.Equal(expected, config.GetCH<TuningCH>().DataVariant);
    }

    [Fact]
    public void OutsideDataNeverTouchesTheBuiltInRecord()
    {
        // With UseLocal false, Data reads the record set from JSON; with true, the built-in one.
        // So version "2" shows only in the first, and the driveId written by SetLocalDataToConfig
        // only in the second.
        var handler = new TuningCH("default") { UseLocal = false };
        handler.SetDataFromJSON("""{"version":"2"}""");
        new GameConfigurationManager(handler).SetLocalDataToConfig(handler, """{"driveId":"x"}""");
        Assert.Equal(("2", "default", "NotDefined"), (handler.Data.version, handler.DataVariant, handler.Data.driveId));
        handler.UseLocal = true;
        Assert.Equal(("1", "x"), (handler.Data.version, handler.Data.driveId));
    }

    [Fact]
    public void ASnapshotBringsBackTheSave()
    {
        var root = new LedgerGSH();
        var save = new GameSaveManager(root);
        Assert.Equal(0, root.GetUniqueID());
        // The snapshot is taken after ID 0 was given out. The next call gives 1, and once the
        // snapshot is applied 1 comes out again instead of 2.
        var snapshot = Json.Copy(save.CreateSave());
        root.GetUniqueID();
        save.ApplySave(snapshot);
        Assert.Equal(1, root.GetUniqueID());
    }

    [Fact]
    public void ARunWorksOnDeepCopiesThatTakeNeitherListenersNorTheVariantInUse()
    {
        var (tuning, ledger, heard) = (new PlainCH { UseLocal = false }, new LedgerGSH(), 0);
        tuning.SetDataFromJSON("""{"version":"2"}""");
        tuning.AddListenerToModel(() => heard++);
        ledger.GetUniqueID();
        var shipped = new GlobalDataManager(new(tuning) { ConfigVersion = "9", UsedVariant = "B" }, new(ledger));

        var run = shipped.Copy();
        run.Duplicate();
        var (copy, saved) = (run.Config.GetCH<PlainCH>(), run.GameSave.GetGSH<LedgerGSH>());
        copy.Data.version = "3";
        copy.SetAsUpdated();
        // The copy keeps the source in use and the configuration version but not the chosen
        // variant. Its ID counter goes on from the original's, so it gives 1.
        Assert.Equal(
            (false, "9", "NotDefined", 1),
            (copy.UseLocal, run.Config.ConfigVersion, run.Config.UsedVariant, saved.GetUniqueID())
        );
        // The original still reads version "2", its listener heard nothing of the copy's update,
        // and its own counter also gives 1, unmoved by the copy's draw.
        Assert.Equal(("2", 0, 1), (tuning.Data.version, heard, ledger.GetUniqueID()));
        Assert.Same(tuning, shipped.Config.GetCH<PlainCH>());
        Assert.Same(ledger, shipped.GameSave.GetGSH<LedgerGSH>());
    }

    [Fact]
    public void DiscoveryGivesEachRunItsOwnHandlersAndNoTestDoubles()
    {
        var (first, second) = (Workbench.Sandbox.NewData(), Workbench.Sandbox.NewData());
        Assert.NotSame(first.Config.GetCH<LocalizationCH>().Data, second.Config.GetCH<LocalizationCH>().Data);
        Assert.Null(first.Config.GetCH<TuningCH>());
        Assert.Null(first.GameSave.GetGSH<LedgerGSH>());
    }

    [Fact]
    public void ServicesAreMadeOnceAndDestroyedLastFirst()
    {
        var services = new ThirdPartyServiceHandler(new(new(), new()));
        var post = services.Get<PostTP>();
        services.Get<BankTP>();
        Assert.Same(post, services.Get<PostTP>());
        Assert.False(post.IsTestDevice);
        services.Destroy();
        // BankTP was made after PostTP and goes first. The couriers that PostTP made for itself
        // are also destroyed in reverse, Bike before Van.
        Assert.Equal(["BankTP", "Bike", "Van"], Logged.At(LogLevel.Info));
    }
}
