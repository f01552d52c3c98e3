namespace Fiveside.Workbench.Playing;

/// <summary>Preferences in memory that, like a file, keep only what was committed for the next start.</summary>
internal sealed class CommittedPreferences : MemoryPreferences
{
    private readonly Dictionary<string, string> m_Stored;
    private int m_Asked;
    private int m_Landed;

    public CommittedPreferences(Dictionary<string, string> stored)
    {
        m_Stored = stored;
        Copy(stored, Values);
    }

    /// <summary>
    /// A commit asked for within a frame lands at the start of the next, as on a disk that takes a moment, so that a
    /// kill in between loses it. Commit itself still waits, and lands whatever was asked for before.
    /// </summary>
    public bool LandsNextFrame { get; init; }

    public override bool Commit()
    {
        Copy(Values, m_Stored);
        m_Landed = m_Asked;
        return true;
    }

    public override void CommitLater(Action<bool>? committed)
    {
        if (!LandsNextFrame || SynchronizationContext.Current is not { } frame)
        {
            base.CommitLater(committed);
            return;
        }
        var (values, number) = (new Dictionary<string, string>(Values), ++m_Asked);
        frame.Post(
            _ =>
            {
                // What a later commit has landed already holds this one.
                if (number > m_Landed)
                {
                    Copy(values, m_Stored);
                    m_Landed = number;
                }
                committed?.Invoke(true);
            },
            null
        );
    }

    private static void Copy(Dictionary<string, string> from, Dictionary<string, string> to)
    {
        to.Clear();
        foreach (var (key, value) in from)
            to[key] = value;
    }
}
