using System.Diagnostics;

namespace Fiveside.Workbench.Verbs;

/// <summary>Starts the workbench again, for what has to happen in a process of its own.</summary>
public static class Subprocess
{
    /// <param name="wrapper">A command to run it under, with its arguments.</param>
    public static Process Start(string[] words, params string[] wrapper)
    {
        string[] command = [.. wrapper, "dotnet", typeof(Subprocess).Assembly.Location, .. words];
        return Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
    }
}
