namespace Fiveside.Core.Processes;

/// <summary>One scheduled operation, which must complete the report it is given. Lower priorities run first.</summary>
public sealed class ExecutionProcess(
    Action<AsyncProcessReport> operation,
    int priorityIndex,
    bool shouldWaitProcess,
    bool blockExecutionIfError
)
{
    public Action<AsyncProcessReport> Execution => operation;
    public int PriorityIndex => priorityIndex;
    public bool WaitUntilComplete => shouldWaitProcess;
    public bool BlockExecutionIfError => blockExecutionIfError;
    public string Name => operation.Method.Name;

    /// <summary>Real seconds after which the operation fails with a time-out, so that it cannot hold up the rest.</summary>
    public float TimeLimit { get; init; } = 15;
}
