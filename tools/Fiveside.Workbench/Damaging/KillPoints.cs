using System.Diagnostics;

namespace Fiveside.Workbench.Damaging;

/// <summary>
/// The folder as a kill would leave it after each step that changes its files: every step is caught as it is made, and
/// the folder taken then, by links to its files, so that what the next start finds is exactly what was there.
/// </summary>
public sealed class KillPoints : IDisposable
{
    private readonly string m_Folder;
    private readonly string m_Points = Directory.CreateTempSubdirectory("fiveside-kills").FullName;
    private readonly object m_Gate = new();

    public KillPoints(string folder)
    {
        m_Folder = folder;
        SafeFile.StepMade = Take;
    }

    /// <summary>The step after which each folder was taken, in the order they were made.</summary>
    public List<(string Step, string Folder)> Taken { get; } = [];

    /// <summary>No step after this is caught.</summary>
    public void Stop() => SafeFile.StepMade = null;

    public void Dispose()
    {
        Stop();
        Directory.Delete(m_Points, recursive: true);
    }

    private void Take(string step)
    {
        lock (m_Gate)
        {
            var folder = Path.Combine(m_Points, $"{Taken.Count:000}");
            Directory.CreateDirectory(folder);
            using var copy = Process.Start("cp", ["-a", "--link", $"{m_Folder}/.", folder])!;
            copy.WaitForExit();
            if (copy.ExitCode != 0)
                throw new WorkbenchException($"the folder could not be taken after: {step}");
            File.Delete(Path.Combine(folder, FolderLock.FileName));
            Taken.Add((step, folder));
        }
    }
}
