/*
 * Tests AsyncProcessReport, a tree of results that completes through its parts, and
 * ExecutionProcessHandler, which runs scheduled operations by priority and reports to one such
 * report. Schedule adds an operation that only stores its report in m_Started, so a test decides
 * when, and with which error, each one ends. Operations must be scheduled before ExecuteProcess is
 * called.
 */
namespace Fiveside.Tests.Core;

public class ProcessTests : StageTest
{
    private readonly ExecutionProcessHandler m_Handler = new();
    private readonly AsyncProcessReport m_Report = new();
    /// <summary>
    /// Ordered, so that its keys also tell in which order the operations started.
    /// </summary>
    private readonly OrderedDictionary<string, AsyncProcessReport> m_Started = [];

    [Fact]
    public void AReportCompletesOnceWithTheFirstErrorAmongItsParts()
    {
        var failures = 0;
        var root = new AsyncProcessReport(null, _ => failures++);
        var needed = root.AddProcess("A");
        needed.AddProcess("A1").CompleteProcess(ErrorTypes.NotFind);
        root.AddProcess("B", null, false).CompleteProcess(ErrorTypes.AssetLoadError);
        // A name already used under the same parent gives null instead of a second part.
        Assert.Null(root.AddProcess("B"));
        root.SetAsWaitForNeededSubOperationToComplete();
        Assert.False(root.ProcessComplete);

        // Completing A ends the wait and with it the root, so the later attempt to complete it
        // changes nothing. The root takes AssetLoadError from B; A1's error stays below A, which
        // itself ended OK.
        needed.CompleteProcess(ErrorTypes.OK);
        root.CompleteProcess(ErrorTypes.Unknow);
        Assert.Equal(1, failures);
        Assert.Equal(
            "Base : AssetLoadError\n      A : OK\n            A1 : NotFind\n      B : AssetLoadError\n",
            root.GetDetails()
        );
    }

    [Fact]
    public void PrioritiesWaitOnlyForWaitedOperations()
    {
        Schedule("last", 5);
        Schedule("a", 3);
        Schedule("b", 3);
        Schedule("loose", 4, waited: false);
        m_Handler.ExecuteProcess(m_Report);
        m_Started["b"].CompleteProcess(ErrorTypes.NotFind);
        // One of two waited operations has ended, and its error does not matter here, but nothing
        // of a later priority starts until "a" ends too.
        Assert.Equal(["a", "b"], m_Started.Keys);

        m_Started["a"].CompleteProcess();
        m_Started["last"].CompleteProcess();
        // The report is complete while "loose" still runs, but the progression counts it: three of
        // four ended is 0.75.
        Assert.True(m_Report.OK);
        Assert.Equal(0.75f, m_Handler.Progression);
        m_Started["loose"].CompleteProcess();
        Assert.Equal(1, m_Handler.Progression);
    }

    [Fact]
    public void OperationsThatThrowOrHangFailAndTheRestRuns()
    {
        m_Handler.ScheduleExecution(new(_ => throw new IOException(), 0, true, false));
        Schedule("hangs", 1);
        m_Handler.ScheduleExecution(new(report => report.CompleteProcess(), 2, true, false));
        m_Handler.ExecuteProcess(m_Report);
        // The hanging operation is still given time after 14 seconds and has timed out by 16.
        RunFor(14);
        Assert.False(m_Report.IsComplete);

        RunFor(2);
        Assert.Equal((true, 1f, ErrorTypes.TimeOut), (m_Report.OK, m_Handler.Progression, m_Started["hangs"].Error));
        Assert.Single(ClaimExceptions());
    }

    [Fact]
    public void AFailingBlockingOperationStopsTheScheduleAndSaysSoOnce()
    {
        var (failures, successes) = (0, 0);
        var report = new AsyncProcessReport(_ => successes++, _ => failures++);
        // The last argument makes this operation blocking. Its failure is passed on only once
        // "alongside", of the same priority, has ended, and priority 1 is not started.
        m_Handler.ScheduleExecution(new(step => step.CompleteProcess(ErrorTypes.NotFind), 0, true, true));
        Schedule("alongside", 0);
        Schedule("never", 1);
        m_Handler.ExecuteProcess(report);
        Assert.Equal(0, failures);

        m_Started["alongside"].CompleteProcess();
        Assert.Equal(["alongside"], m_Started.Keys);
        Assert.Equal((ErrorTypes.NotFind, 1, 0), (report.Error, failures, successes));
    }

    private void Schedule(string name, int priority, bool waited = true) =>
        m_Handler.ScheduleExecution(new(report => m_Started.Add(name, report), priority, waited, false));
}
