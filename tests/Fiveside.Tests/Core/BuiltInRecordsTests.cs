/*
 * Exercises BuiltInRecords, which makes the built-in record of each handler type it is given ahead
 * of need and on another thread. Each test calls Prepare with a list of types, then creates
 * handlers and reads their Data, which is either the record made ahead or one made on the spot.
 * The doubles write the making thread's id, or a fixed word, into version, and that is how a test
 * tells the two apart. s_TestThread must be set before Prepare, because HomeboundCH compares
 * against it while records are being made.
 */
namespace Fiveside.Tests.Core;

public sealed class BuiltInRecordsTests : StageTest
{
    /// <summary>
    /// Static because the handlers are created by type, with no way to pass the id to them.
    /// </summary>
    private static int s_TestThread;

    /// <summary>Says which thread made its record.</summary>
    private sealed class ThreadCH : ModelCH<GameConfigurationData>
    {
        protected override GameConfigurationData CreateBuiltInData() =>
            new() { version = $"{Environment.CurrentManagedThreadId}" };
    }

    /// <summary>Cannot be made anywhere but on the test's own thread.</summary>
    private sealed class HomeboundCH : ModelCH<GameConfigurationData>
    {
        protected override GameConfigurationData CreateBuiltInData() =>
            Environment.CurrentManagedThreadId == s_TestThread
                ? new() { version = "home" }
                : throw new InvalidOperationException("not here");
    }

    private static readonly System.Collections.Concurrent.ConcurrentQueue<string> s_MadeInTurn = new();

    /// <summary>Takes a while to make, and says when it was made.</summary>
    private abstract class SlowCH : ModelCH<GameConfigurationData>
    {
        protected override GameConfigurationData CreateBuiltInData()
        {
            // The pause keeps most of the line unmade when the test asks for WantedCH, so that
            // jumping the queue can be seen.
            Thread.Sleep(150);
            s_MadeInTurn.Enqueue(GetType().Name);
            return new() { version = $"{Environment.CurrentManagedThreadId}" };
        }
    }

    private sealed class FirstCH : SlowCH;

    private sealed class SecondCH : SlowCH;

    private sealed class ThirdCH : SlowCH;

    private sealed class FourthCH : SlowCH;

    private sealed class FifthCH : SlowCH;

    private sealed class WantedCH : SlowCH;

    private static ModelHandlerSO<GameConfigurationData> New<T>()
        where T : ModelHandlerSO<GameConfigurationData>, new() => new T();

    [Fact]
    public void TheConfigurationMadeAheadIsTheShippedOneAndEachRecordServesOneHandler()
    {
        s_TestThread = Environment.CurrentManagedThreadId;
        var shipped = typeof(ModelHandlerSO)
            .GetAllInheritedTypes(GenericGlobals.QuorvelEngineAssembly, typeof(FivesideApp).Assembly)
            .Where(type => !type.IsAssignableTo(typeof(IGameState)))
            .ToList();
        BuiltInRecords.Prepare(() => [typeof(ThreadCH), .. shipped]);

        // These handlers use up the records made ahead. The same types instantiated again below
        // have to build their own, and comparing both texts shows that the two ways give the same
        // configuration.
        var ahead = shipped.ConvertAll(type => type.Instantiate<ModelHandlerSO>().ToString());
        var (first, second) = (New<ThreadCH>(), New<ThreadCH>());

        // The first handler takes the record made on the other thread; the second finds it gone
        // and makes one here.
        Assert.NotEqual($"{s_TestThread}", first.Data.version);
        Assert.Equal($"{s_TestThread}", second.Data.version);
        Assert.Equal(shipped.ConvertAll(type => type.Instantiate<ModelHandlerSO>().ToString()), ahead);
        Assert.True(shipped.Count > 15, $"only {shipped.Count} configuration handlers");
    }

    [Fact]
    public void ARecordThatCouldNotBeMadeAheadIsMadeWhenNeeded()
    {
        s_TestThread = Environment.CurrentManagedThreadId;
        BuiltInRecords.Prepare(() => [typeof(HomeboundCH)]);

        Assert.Equal("home", New<HomeboundCH>().Data.version);
    }

    [Fact]
    public void ARecordAskedForBeforeItsTurnIsMadeNextAndTheRestAfterIt()
    {
        s_TestThread = Environment.CurrentManagedThreadId;
        // The queue is static, so names left from an earlier run would upset the count and the
        // index below.
        s_MadeInTurn.Clear();
        Type[] line = [typeof(FirstCH), typeof(SecondCH), typeof(ThirdCH), typeof(FourthCH), typeof(FifthCH)];
        BuiltInRecords.Prepare(() => [.. line, typeof(WantedCH)]);

        var wanted = New<WantedCH>().Data;
        var rest = Array.ConvertAll(line, type =>
            ((ModelHandlerSO<GameConfigurationData>)type.Instantiate<ModelHandlerSO>()).Data
        );

        Assert.NotEqual($"{s_TestThread}", wanted.version);
        Assert.All(rest, record => Assert.NotEqual($"{s_TestThread}", record.version));
        // The first two may already be under way when it is asked for; nothing else comes before it.
        Assert.InRange(Array.IndexOf([.. s_MadeInTurn], nameof(WantedCH)), 0, 2);
        // Six types, six entries: waiting for a record did not cause it to be made a second time.
        Assert.Equal(6, s_MadeInTurn.Count);
        Assert.Null(BuiltInRecords.Take(typeof(WantedCH)));
    }
}
