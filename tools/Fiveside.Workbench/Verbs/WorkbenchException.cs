namespace Fiveside.Workbench.Verbs;

/// <summary>A wrong argument or a step that cannot be done: the message says it all, with no stack.</summary>
public sealed class WorkbenchException(string message) : Exception(message);
