using System.Globalization;
using System.Text;

namespace Fiveside.Core.Processes;

/// <summary>Runs operations in groups of equal priority. One that throws or runs out of time counts as failed.</summary>
public sealed class ExecutionProcessHandler
{
    private readonly StringBuilder m_ReportDetails = new("<color=blue>[LOADING PROCESS RESULT]</color>\n");
    private List<ExecutionProcess> m_Process = [];
    private int m_Started;
    private int m_Completed;

    /// <summary>The time limits lapse with this element, so that an abandoned run stays abandoned.</summary>
    public IElement? Owner { get; set; }

    /// <summary>The share of the operations that have completed, waited for or not.</summary>
    public float Progression => m_Completed == 0 ? 0 : m_Completed / (float)m_Process.Count;

    public event Action<float>? OnExecutionProgress;

    /// <summary>How long each operation that has completed took, in milliseconds of the wall clock, by its name.</summary>
    public IReadOnlyDictionary<string, double> Durations => m_Durations;

    private readonly Dictionary<string, double> m_Durations = [];

    private static string Now => Time.SinceStart.ToString("0.###", CultureInfo.InvariantCulture);

    public void ScheduleExecution(ExecutionProcess process) => m_Process.Add(process);

    /// <summary>
    /// Completes the report once: after the last group, or with the error of a blocking operation that fails, in which
    /// case nothing after its group starts.
    /// </summary>
    public void ExecuteProcess(AsyncProcessReport report)
    {
        m_Process = [.. m_Process.OrderBy(process => process.PriorityIndex)];
        RunNextGroup(report);
    }

    private void RunNextGroup(AsyncProcessReport report)
    {
        if (m_Started == m_Process.Count)
        {
            Log.Info(m_ReportDetails.ToString());
            report.CompleteProcess(ErrorTypes.OK);
            return;
        }

        var group = report.AddProcess($"ExecuteIndex_{m_Started} at {Now}");
        group.onCompleteOK += _ => RunNextGroup(report);
        group.onCompleteError = failed => Stop(failed, report);
        var priority = m_Process[m_Started].PriorityIndex;
        m_ReportDetails.Append(CultureInfo.InvariantCulture, $"{priority} - {group.Name}\n");
        while (m_Started < m_Process.Count && m_Process[m_Started].PriorityIndex == priority)
            Start(m_Started++, group);
        group.SetAsWaitForNeededSubOperationToComplete();
    }

    private void Start(int index, AsyncProcessReport group)
    {
        var process = m_Process[index];
        var key = $"ExecutionProcess_{index}";
        var outcome = group.AddProcess(key, null, process.WaitUntilComplete);
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var operation = outcome.AddProcess(key, Finish, Finish, null, process.WaitUntilComplete);
        try
        {
            process.Execution(operation);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            operation.CompleteProcess(ErrorTypes.Unknow);
        }
        if (!operation.IsComplete)
            Stage.Current.Tasks.Start(EnforceTimeLimit(operation, process.TimeLimit), Owner);

        void Finish(AsyncProcessReport done)
        {
            m_Completed++;
            m_Durations[process.Name] = Math.Round(
                System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds,
                1
            );
            OnExecutionProgress?.Invoke(Progression);
            var colour = done.OK ? "green" : "red";
            m_ReportDetails.Append(
                CultureInfo.InvariantCulture,
                $"        -{process.Name} <color={colour}>{done.Error}</color> at {Now}\n"
            );
            outcome.CompleteProcess(process.BlockExecutionIfError ? done.Error : ErrorTypes.OK);
        }
    }

    // Counts capped frame time: a long stall of the whole game is not the operation's fault.
    private static IEnumerator EnforceTimeLimit(AsyncProcessReport operation, float seconds)
    {
        for (var waited = 0f; waited < seconds && !operation.IsComplete; waited += Time.UnscaledDelta)
            yield return null;
        operation.CompleteProcess(ErrorTypes.TimeOut);
    }

    // Whoever waits on the schedule must hear of it: a loading screen left waiting would stay up for good.
    private void Stop(AsyncProcessReport group, AsyncProcessReport report)
    {
        Log.Info(
            m_ReportDetails
                .Append(CultureInfo.InvariantCulture, $"{group.Name}  <color=red>STOPPED</color>\n")
                .ToString()
        );
        report.CompleteProcess(group.Error);
    }
}
