namespace Fiveside.Tests.Core;

public sealed class BuiltInRecordsTests : StageTest
{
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

        var ahead = shipped.ConvertAll(type => type.Instantiate<ModelHandlerSO>().ToString());
        var (first, second) = (New<ThreadCH>(), New<ThreadCH>());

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
}
