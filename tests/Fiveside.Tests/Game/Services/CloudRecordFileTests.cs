namespace Fiveside.Tests.Game.Services;

/// <summary>The cloud's record written on a thread of its own while the game, and other computers, go on.</summary>
public sealed class CloudRecordFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string m_Folder = Directory.CreateTempSubdirectory("fiveside").FullName;
    private readonly TurnContext m_Turns = new();
    private readonly List<(int Rank, CloudCopyOutcome Outcome, Exception? Failure)> m_Answers = [];
    private readonly SemaphoreSlim m_Held = new(0);
    private readonly SemaphoreSlim m_Release = new(0);
    private readonly SynchronizationContext? m_Outer = SynchronizationContext.Current;
    private Action m_Landing = () => { };

    public CloudRecordFileTests() => SynchronizationContext.SetSynchronizationContext(m_Turns);

    private string RecordPath => Path.Combine(m_Folder, "record.json");

    [Fact]
    public void OurCopyInFlightIsNeverTakenForSomebodyElses()
    {
        var file = Open();
        file.Read();
        HoldOnItsWay(file, 1);
        Assert.False(file.HasChanged, "the copy is still on its way");
        LetItLand();

        // Asked while copies land one after another, the answer must never be yes: landing and learning its time are one.
        for (var rank = 2; rank < 200; rank++)
        {
            Write(file, rank);
            do Assert.False(file.HasChanged, $"copy {rank} taken for somebody else's");
            while (!file.Finish(TimeSpan.Zero));
        }
        Settle(file);
        Assert.False(file.HasChanged);
        Assert.Equal(199, Json.Read<CloudSaveRecord>(File.ReadAllText(RecordPath)).ClubRank);
        Assert.Equal(CloudCopyOutcome.Written, m_Answers.Single(answer => answer.Rank == 199).Outcome);
        Assert.DoesNotContain(m_Answers, answer => answer.Outcome is CloudCopyOutcome.ChangedElsewhere);
    }

    [Fact]
    public void ARecordWrittenElsewhereWhileOursIsOnItsWayIsKeptAndSeen()
    {
        var file = Open();
        file.Read();
        m_Landing = () =>
            File.WriteAllText(RecordPath, Json.Write(new CloudSaveRecord { ClubRank = 50, DeviceName = "laptop" }));
        Write(file, 1);
        Settle(file);

        Assert.Equal((1, CloudCopyOutcome.ChangedElsewhere), (m_Answers[0].Rank, m_Answers[0].Outcome));
        Assert.True(file.HasChanged);
        Assert.Equal("laptop", file.Read()!.DeviceName);
        Assert.False(file.HasChanged, "once read, the other computer's record is known");
        Assert.False(File.Exists($"{RecordPath}.new"));

        // Once known, it may be written over.
        m_Landing = () => { };
        Write(file, 2);
        Settle(file);
        Assert.Equal(CloudCopyOutcome.Written, m_Answers[1].Outcome);
        Assert.Equal(2, file.Read()!.ClubRank);
    }

    [Fact]
    public void TheNewestCopyOvertakesThoseNotStartedAndAReadDropsWhatWasAskedBeforeIt()
    {
        var file = Open();
        file.Read();
        HoldOnItsWay(file, 1);
        Write(file, 2);
        Write(file, 3);
        LetItLand();
        Settle(file);
        Assert.Equal(
            [(2, CloudCopyOutcome.Overtaken), (1, CloudCopyOutcome.Written), (3, CloudCopyOutcome.Written)],
            m_Answers.Select(answer => (answer.Rank, answer.Outcome))
        );

        // A read while a copy is on its way: what it found stands, and the copy made without knowing it is dropped.
        m_Answers.Clear();
        HoldOnItsWay(file, 4);
        Assert.Equal(3, file.Read()!.ClubRank);
        m_Release.Release();
        Settle(file);
        Assert.Equal((4, CloudCopyOutcome.Overtaken), (m_Answers[0].Rank, m_Answers[0].Outcome));
        Assert.Equal(3, file.Read()!.ClubRank);
        Assert.False(file.HasChanged);
    }

    [Fact]
    public void ACopyThatCannotBeWrittenSaysWhyAndLeavesTheRecordAsItWas()
    {
        var file = Open();
        DataFiles.Write(RecordPath, new CloudSaveRecord { ClubRank = 7 });
        file.Read();
        BlockTheDraft(RecordPath);
        Write(file, 8);
        Settle(file);

        Assert.Equal(CloudCopyOutcome.Failed, m_Answers.Single().Outcome);
        Assert.True(m_Answers.Single().Failure?.IsFileProblem());
        Assert.Equal(7, file.Read()!.ClubRank);
    }

    /// <summary>A folder where the copy is written, with as many kept aside already as ever are: no copy gets past it.</summary>
    internal static void BlockTheDraft(string record)
    {
        for (var number = 1; number <= 20; number++)
            Directory.CreateDirectory($"{record}.new.aside-{number}");
        Directory.CreateDirectory($"{record}.new");
    }

    [Fact]
    public void AStopLetsTheCopyOnItsWayLandButDoesNotWaitForeverForIt()
    {
        var file = Open();
        file.Read();
        HoldOnItsWay(file, 1);
        Write(file, 2);
        LetItLand();
        Assert.True(file.Stop(Patience));
        Assert.Equal(2, Json.Read<CloudSaveRecord>(File.ReadAllText(RecordPath)).ClubRank);

        // A drive that holds the copy up: the stop gives up in time, and the record is never half written.
        var stuck = Open();
        stuck.Read();
        HoldOnItsWay(stuck, 3);
        var stopping = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(stuck.Stop(TimeSpan.FromMilliseconds(200)));
        Assert.InRange(stopping.Elapsed.TotalSeconds, 0.15, 5);
        Write(stuck, 4);
        LetItLand();
        Assert.True(stuck.Finish(Patience));
        Assert.Equal(3, Json.Read<CloudSaveRecord>(File.ReadAllText(RecordPath)).ClubRank);
        m_Turns.RunPosted();
        Assert.DoesNotContain(m_Answers, answer => answer.Rank == 4);
    }

    // A closing game waits on the cloud only while it waits on its own save: a copy that lands meanwhile is in, and a
    // drive that hangs mid-write holds the quit up no longer than the game's own save does, the record left whole.
    [Fact]
    public void AClosingGameWaitsOnTheCloudOnlyWhileItWaitsOnItsOwnSave()
    {
        var quick = Open();
        quick.Read();
        HoldOnItsWay(quick, 1);
        Assert.True(
            quick.StopAlongside(() =>
            {
                LetItLand();
                Assert.True(quick.Finish(Patience));
            })
        );
        Assert.Equal(1, Rank());

        var stuck = Open();
        stuck.Read();
        HoldOnItsWay(stuck, 2);
        var stopping = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(stuck.StopAlongside(() => Thread.Sleep(150)));
        Assert.InRange(stopping.Elapsed.TotalSeconds, 0.15, 1.5);
        Assert.Equal(1, Rank());
        Assert.True(File.Exists($"{RecordPath}.new"), "the copy cut short lies beside the record");
        m_Turns.RunPosted();
    }

    private int Rank() => Json.Read<CloudSaveRecord>(File.ReadAllText(RecordPath)).ClubRank;

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(m_Outer);
        m_Release.Release(100);
        Directory.Delete(m_Folder, recursive: true);
    }

    private CloudRecordFile Open() => new(RecordPath, () => m_Landing());

    // Writes that copy and returns once it is about to land, where it waits until let go.
    private void HoldOnItsWay(CloudRecordFile file, int rank)
    {
        m_Landing = Hold;
        Write(file, rank);
        Assert.True(m_Held.Wait(Patience));
    }

    private void LetItLand()
    {
        m_Landing = () => { };
        m_Release.Release();
    }

    private void Hold()
    {
        m_Held.Release();
        m_Release.Wait(Patience);
    }

    private void Write(CloudRecordFile file, int rank) =>
        file.Write(
            new()
            {
                ClubRank = rank,
                Roots = new() { ["game"] = new string('x', 20_000) },
            },
            (outcome, failure) => m_Answers.Add((rank, outcome, failure))
        );

    private void Settle(CloudRecordFile file)
    {
        Assert.True(file.Finish(Patience));
        m_Turns.RunPosted();
    }

    /// <summary>Takes the answers in, as the game's frame would, when asked.</summary>
    private sealed class TurnContext : SynchronizationContext
    {
        private readonly System.Collections.Concurrent.ConcurrentQueue<Action> m_Posted = new();

        public override void Post(SendOrPostCallback d, object? state) => m_Posted.Enqueue(() => d(state));

        public void RunPosted()
        {
            while (m_Posted.TryDequeue(out var work))
                work();
        }
    }
}
