using System.Globalization;
using System.Text;

namespace Fiveside.Core.Processes;

/// <summary>How asynchronous work says, exactly once, that it has finished. Work in several parts makes a tree.</summary>
public sealed class AsyncProcessReport
{
    /// <summary>Seconds after which reading <see cref="ProcessComplete"/> gives the work up.</summary>
    public const float MaximumProcessTime = 5000;
    private const int IndentPerLevel = 6;

    public Action<AsyncProcessReport>? onCompleteOK;
    public Action<AsyncProcessReport>? onCompleteError;

    /// <summary>Called just before a waiting report completes from its sub-reports.</summary>
    public Action<AsyncProcessReport>? onSubProcessComplete;

    private readonly List<AsyncProcessReport> m_AsyncProcess = [];
    private readonly double m_StartTime = Time.SinceStart;
    private int m_SubProcessCount;
    private int m_SubProcessCompleted;
    private bool m_WaitForSubCompleteProcess;

    public AsyncProcessReport(object? subject = null) => Subject = subject;

    public AsyncProcessReport(
        Action<AsyncProcessReport>? onCompleteOK,
        Action<AsyncProcessReport>? onCompleteError,
        object? subject = null
    )
        : this(subject) => (this.onCompleteOK, this.onCompleteError) = (onCompleteOK, onCompleteError);

    public string Name { get; set; } = "";

    /// <summary>The result that the work hands to the callbacks.</summary>
    public object? Subject { get; set; }
    public ErrorTypes Error { get; private set; }

    /// <summary>This report has completed, whatever its sub-reports are doing.</summary>
    public bool IsComplete { get; private set; }
    public bool OK => IsComplete && Error == ErrorTypes.OK;

    /// <summary>The whole tree has completed. Reading it times out work that has run for too long.</summary>
    public bool ProcessComplete
    {
        get
        {
            if (Time.SinceStart - m_StartTime > MaximumProcessTime)
                CompleteProcess(ErrorTypes.TimeOut);
            return SubProcessComplete && IsComplete;
        }
    }

    public bool SubProcessComplete => m_AsyncProcess.TrueForAll(sub => sub.ProcessComplete);
    public ErrorTypes SubError => m_AsyncProcess.Find(sub => sub.Error != ErrorTypes.OK)?.Error ?? ErrorTypes.OK;

    public AsyncProcessReport? this[string key] => m_AsyncProcess.Find(sub => sub.Name == key);

    public AsyncProcessReport GetProcess(string keyName) =>
        this[keyName] ?? throw new KeyNotFoundException($"No process is named {keyName}.");

    public void SetProcessSubject(object? subject) => Subject = subject;

    public void CompleteProcess(ErrorTypes error = ErrorTypes.OK)
    {
        if (IsComplete)
            return;
        Error = error;
        IsComplete = true;
        (OK ? onCompleteOK : onCompleteError)?.Invoke(this);
    }

    /// <summary>Adds a sub-report; the subject goes to this report. A key used twice is an error and gives null.</summary>
    public AsyncProcessReport AddProcess(string keyName, object? subject = null, bool neededToComplete = true) =>
        AddProcess(keyName, null, null, subject, neededToComplete);

    /// <inheritdoc cref="AddProcess(string, object, bool)"/>
    public AsyncProcessReport AddProcess(
        string keyName,
        Action<AsyncProcessReport>? onCompleteOK,
        Action<AsyncProcessReport>? onCompleteError,
        object? subject,
        bool neededToComplete
    )
    {
        if (this[keyName] is not null)
        {
            Log.Error("an Async Operation already exist");
            return null!;
        }
        Subject = subject;
        Action<AsyncProcessReport>? count = neededToComplete ? OnSubProcessComplete : null;
        if (neededToComplete)
            m_SubProcessCount++;
        var sub = new AsyncProcessReport(count + onCompleteOK, count + onCompleteError) { Name = keyName };
        m_AsyncProcess.Add(sub);
        return sub;
    }

    /// <summary>From now on the report completes by itself, as soon as every needed sub-report has.</summary>
    public void SetAsWaitForNeededSubOperationToComplete()
    {
        m_WaitForSubCompleteProcess = true;
        CompleteIfDue();
    }

    public string GetDetails()
    {
        var text = new StringBuilder($"Base : {Error}\n");
        AppendSubReports(text, depth: 1);
        return text.ToString();
    }

    private void AppendSubReports(StringBuilder text, int depth)
    {
        foreach (var sub in m_AsyncProcess)
        {
            text.Append(' ', depth * IndentPerLevel)
                .Append(CultureInfo.InvariantCulture, $"{sub.Name} : {sub.Error}\n");
            sub.AppendSubReports(text, depth + 1);
        }
    }

    private void OnSubProcessComplete(AsyncProcessReport sub)
    {
        m_SubProcessCompleted++;
        CompleteIfDue();
    }

    private void CompleteIfDue()
    {
        if (!m_WaitForSubCompleteProcess || m_SubProcessCompleted < m_SubProcessCount)
            return;
        onSubProcessComplete?.Invoke(this);
        CompleteProcess(SubError);
    }
}
