namespace Fiveside.Engine.Storage;

/// <summary>A key-value store. Changes last once they are committed, all together or not at all.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    string GetString(string key, string fallback = "");
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>False when the write failed; what was stored before is then still whole.</summary>
    bool Commit();
}
