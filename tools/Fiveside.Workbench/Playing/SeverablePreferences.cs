namespace Fiveside.Workbench.Playing;

/// <summary>Passes everything on to the store, until the process it belongs to is killed: then nothing more lands.</summary>
internal sealed class SeverablePreferences(IPreferences store) : IPreferences, IPreferenceCopies
{
    public bool IsSevered { get; private set; }

    public IReadOnlyDictionary<string, string>? Older => (store as IPreferenceCopies)?.Older;

    public string? Damage => (store as IPreferenceCopies)?.Damage;

    public WriteProblem? LastWriteProblem => (store as IPreferenceCopies)?.LastWriteProblem;

    /// <summary>Called as each commit is asked for; what it returns is called once that commit is stored.</summary>
    public Func<Action?>? Watch { get; set; }

    public void Sever() => IsSevered = true;

    public bool HasKey(string key) => store.HasKey(key);

    public string GetString(string key, string fallback = "") => store.GetString(key, fallback);

    public void SetString(string key, string value) => store.SetString(key, value);

    public void DeleteKey(string key) => store.DeleteKey(key);

    public void DeleteAll() => store.DeleteAll();

    // A dead process writes nothing, and nobody is left to hear whether it did.
    public bool Commit()
    {
        if (IsSevered)
            return true;
        var landed = Watch?.Invoke();
        var stored = store.Commit();
        if (stored)
            landed?.Invoke();
        return stored;
    }

    public void CommitLater(Action<bool>? committed)
    {
        if (IsSevered)
            return;
        var landed = Watch?.Invoke();
        store.CommitLater(stored =>
        {
            if (stored)
                landed?.Invoke();
            committed?.Invoke(stored);
        });
    }

    public bool WaitForCommits(TimeSpan patience) => store.WaitForCommits(patience);

    public IReadOnlyList<string> KeepAside(Func<IReadOnlyDictionary<string, string>, bool> isWorthKeeping) =>
        (store as IPreferenceCopies)?.KeepAside(isWorthKeeping) ?? [];

    public void DamageRecorded() => (store as IPreferenceCopies)?.DamageRecorded();
}
