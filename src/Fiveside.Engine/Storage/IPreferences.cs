namespace Fiveside.Engine.Storage;

/// <summary>A key-value store. Changes last once they are committed, all together or not at all.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    string GetString(string key, string fallback = "");
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Waits until the values are stored. False when the write failed; what was stored before is then still whole.</summary>
    bool Commit();

    /// <summary>
    /// Stores the values as they are now, in order after any commit asked for before, without waiting. <paramref name="committed"/>
    /// is then told whether they were stored, on the thread that asked when it has a synchronisation context.
    /// </summary>
    void CommitLater(Action<bool>? committed) => committed?.Invoke(Commit());

    /// <summary>Waits, at most that long, until every commit asked for is written or has failed. False if one is still being written.</summary>
    bool WaitForCommits(TimeSpan patience) => true;
}

/// <summary>Preferences that keep the commit before the last, and what they did about a stored copy they could not read.</summary>
public interface IPreferenceCopies
{
    /// <summary>The values of the commit before the one in use, or null when there is none or it could not be read.</summary>
    IReadOnlyDictionary<string, string>? Older { get; }

    /// <summary>Why the newest copy could not be read (it was set aside, or was missing, and the older one taken), or null.</summary>
    string? Damage { get; }

    /// <summary>What the system gave as the cause when the last commit failed, or null when it was stored.</summary>
    WriteProblem? LastWriteProblem { get; }

    /// <summary>
    /// Copies every stored copy that is worth keeping, as it is now, to a file that no commit will ever touch, unless an
    /// earlier start kept the same. Returns the names of those files and of the copies that were set aside earlier
    /// because they could not be read: all that is kept.
    /// </summary>
    IReadOnlyList<string> KeepAside(Func<IReadOnlyDictionary<string, string>, bool> isWorthKeeping);

    /// <summary>
    /// The game has stored its own account of the damage: the commits after this no longer carry the note by which
    /// each start, until then, finds the damage again.
    /// </summary>
    void DamageRecorded();
}
