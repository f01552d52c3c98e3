namespace Fiveside.Workbench.Playing;

/// <summary>Preferences in memory that, like a file, keep only what was committed for the next start.</summary>
internal sealed class CommittedPreferences : MemoryPreferences
{
    private readonly Dictionary<string, string> m_Stored;

    public CommittedPreferences(Dictionary<string, string> stored)
    {
        m_Stored = stored;
        Copy(stored, Values);
    }

    public override bool Commit()
    {
        Copy(Values, m_Stored);
        return true;
    }

    private static void Copy(Dictionary<string, string> from, Dictionary<string, string> to)
    {
        to.Clear();
        foreach (var (key, value) in from)
            to[key] = value;
    }
}
