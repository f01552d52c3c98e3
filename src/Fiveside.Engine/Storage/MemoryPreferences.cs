/*
 * Holds preferences in a dictionary that subclasses share through Values; nothing is written
 * elsewhere, so Commit has nothing that could fail.
 */
namespace Fiveside.Engine.Storage;

/// <summary>Preferences that last as long as this object.</summary>
public class MemoryPreferences : IPreferences
{
    protected Dictionary<string, string> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value) => Values[key] = value;

    public void DeleteKey(string key) => Values.Remove(key);

    public virtual void DeleteAll() => Values.Clear();

    public virtual bool Commit() => true;

    /// <summary>
    /// Calls back before returning, with the result of Commit, so a subclass overriding only Commit
    /// is honoured here.
    /// </summary>
    public virtual void CommitLater(Action<bool>? committed) => committed?.Invoke(Commit());

    public virtual bool WaitForCommits(TimeSpan patience) => true;
}
