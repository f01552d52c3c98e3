/*
 * Checks node hooks, scene changes and task scheduling through one shared list, m_Calls: Recorder
 * appends a word from each component hook, Steps its name when it first runs and "/" plus the name
 * when it resumes. A test then compares the list, whose order is the result. Tick moves the stage
 * on by a frame, so where it stands between two changes decides which hooks and resumptions the
 * list holds.
 */
namespace Fiveside.Tests.Engine;

public sealed class SceneTests : StageTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void HooksRunInOrderAndOnlyOnTheStage()
    {
        var tree = Box(new Recorder(m_Calls)).Named("Parent");
        Assert.Empty(m_Calls);

        Root.Add(tree);
        Tick();
        tree.Active = false;
        Tick();
        // Enabled and destroyed with no Tick between, the tree adds enable, disable and destroy
        // but no update; the second Destroy must add nothing.
        tree.Active = true;
        tree.Destroy();
        tree.Destroy();
        Tick(2);

        Assert.Equal(
            "create in Parent,enable,start,update,late,disable,enable,disable,destroy",
            string.Join(',', m_Calls)
        );
    }

    [Fact]
    public void ATreeDestroyedEarlierInTheFrameRunsNoMoreHooksInIt()
    {
        var doomed = Box(new Recorder(m_Calls));
        var doom = new Doom(doomed);
        // Doom goes on the stage before the tree it destroys; updated after it, the recorder would
        // already have added "update" in that frame.
        Root.Add(Box(doom));
        Root.Add(doomed);
        Tick();
        m_Calls.Clear();

        doom.IsArmed = true;
        Tick();
        Assert.Equal(["disable", "destroy"], m_Calls);
    }

    [Fact]
    public void AnInactiveTreeIsCreatedAndFindsItsAncestors()
    {
        var child = new Recorder(m_Calls);
        var parent = Root.Add(new Mask().Named("Parent").Hidden().Holding(child));
        Tick();

        Assert.Equal(["create in Parent"], m_Calls);
        Assert.Same(parent, child.Node.FindInAncestors<Mask>());
    }

    [Fact]
    public void ADyingChildLeavesListAndLayoutAtOnceAndIsGoneAfterTheFrame()
    {
        var doomed = Gap(100);
        var column = Root.Add(Column(doomed, Gap(40)));
        doomed.Destroy();
        column.Node.RebuildLayout();

        // Height is 40, the remaining gap alone, while the destroyed node still counts as alive
        // until the Tick.
        Assert.Equal((1, 40f, true), (column.Node.Children.Count, column.Node.Height, doomed.IsAlive()));
        Tick();
        Assert.False(doomed.IsAlive());
    }

    [Fact]
    public void ASceneChangeKeepsOnlyWhatIsPersistent()
    {
        var (kept, lost) = (Root.Add(new Node { Persistent = true }), Root.Add(new Node()));
        Stage.Scenes["Pitch"] = () => new Node("Grass");
        Stage.SceneLoaded += m_Calls.Add;
        Stage.LoadScene("Pitch");
        Tick();

        Assert.Equal(
            (true, false, "Grass", "Pitch"),
            (kept.IsAlive(), lost.IsAlive(), Root.Children[^1].Name, m_Calls.Single())
        );
    }

    [Fact]
    public void TasksStartAtOnceAndResumeInStartOrder()
    {
        Stage.Tasks.Start(Steps("a", Wait.EndOfFrame));
        Stage.Tasks.Start(Steps("b", Steps("nested", Wait.Seconds(0))));
        Stage.Tasks.Start(Steps("c", null));
        Assert.Equal(["a", "b", "nested", "c"], m_Calls);

        Tick();
        // A nested task's end resumes its parent in the same frame, so "/b" precedes "/c"; "a",
        // though started first, waits for the frame's end.
        Assert.Equal(["/nested", "/b", "/c", "/a"], m_Calls[4..]);
    }

    [Fact]
    public void ScaledWaitsFollowTheCappedScaledClockAndRealOnesDoNot()
    {
        Time.Scale = 0.5f;
        var (scaled, real) = (
            Stage.Tasks.Start(Steps("", Wait.Seconds(0.2f))),
            Stage.Tasks.Start(Steps("", Wait.RealSeconds(5)))
        );
        // Ten seconds at half scale would be 5, far past 0.2, so a scaled wait still pending shows
        // the frame's step is capped; a second capped step completes it.
        Stage.Tick(10);
        Assert.Equal((false, true), (scaled.IsDone, real.IsDone));
        Stage.Tick(10);
        Assert.True(scaled.IsDone);
    }

    [Fact]
    public void ATaskEndsWhenStoppedOrphanedOrFailingAndHarmsNoOther()
    {
        var owner = Root.Add(new Mask());
        owner.StartTask(Steps("orphan", Wait.Seconds(0.1f)));
        Stage.Tasks.Start(Steps("stopped", null)).Stop();
        Stage.Tasks.After(0, () => throw new InvalidOperationException("own goal"));
        Stage.Tasks.Start(Steps("sound", Wait.Until(() => Time.Frame > 3)));
        owner.Node.Destroy();
        RunFor(0.5);

        // The first three entries are the names added at the start, "stopped" among them, since
        // Start runs the first step before Stop is called.
        Assert.Equal(["/sound"], m_Calls[3..]);
        Assert.Contains("own goal", Assert.Single(ClaimExceptions()));
        Assert.Equal(0, Stage.Tasks.Count);
    }

    [Fact]
    public void AwaitResumesInsideAFrameOnTheMainThread()
    {
        var work = new TaskCompletionSource();
        var resumedOn = 0;
        Stage.Run(async () =>
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });
        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // The worker has ended by now, so a continuation run inside SetResult would have left its
        // thread's id here; 0 means it still waits for Tick.
        Assert.Equal(0, resumedOn);

        Tick();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    /// <summary>
    /// An iterator's body runs only when stepped, so a nested Steps passed as the wait adds its
    /// name after its parent's.
    /// </summary>
    private IEnumerator Steps(string name, object? wait)
    {
        m_Calls.Add(name);
        yield return wait;
        m_Calls.Add("/" + name);
    }

    // Made before what it destroys, so its update comes first in the frame.
    private sealed class Doom(Node doomed) : Component
    {
        /// <summary>
        /// False for the first frame, so that the doomed tree starts fully before it is destroyed.
        /// </summary>
        public bool IsArmed { get; set; }

        protected override void OnUpdate()
        {
            if (IsArmed)
                doomed.Destroy();
        }
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"create in {Node.Parent?.Name}");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
