namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>
/// Chooses, for each save root, the newest stored copy that the game can run on: the root's text, the text it replaced,
/// then the same two in the older file. A copy that needs no mending wins over one that does, however new that is.
/// </summary>
internal sealed class SaveCopies
{
    private const string Newest = "the save";
    private readonly List<(string Text, string Where)> m_Candidates = [];

    public SaveCopies(ISaveRoot root, IPreferences store, IReadOnlyDictionary<string, string>? older)
    {
        Root = root;
        var key = root.ExternalDataKey;
        Add(store.GetString(key), Newest);
        Add(store.GetString(key + LocalGameSaveTPA.BackupSuffix), "the save before it");
        Add(older?.GetValueOrDefault(key), "the spare file");
        Add(older?.GetValueOrDefault(key + LocalGameSaveTPA.BackupSuffix), "the spare file's older copy");
        Choose();
    }

    public ISaveRoot Root { get; }

    /// <summary>Whether any copy was stored at all, usable or not.</summary>
    public bool WasStored => m_Candidates.Count > 0;

    /// <summary>The text to load, or null when no copy can be used.</summary>
    public string? Chosen { get; private set; }

    /// <summary>Whether the chosen copy is an older one than the newest stored.</summary>
    public bool IsOlder { get; private set; }

    public IReadOnlyList<string> Repairs { get; private set; } = [];

    /// <summary>Why each copy passed over could not be used.</summary>
    public List<string> Faults { get; } = [];

    private void Add(string? text, string where)
    {
        if (!string.IsNullOrEmpty(text))
            m_Candidates.Add((text, where));
    }

    private void Choose()
    {
        foreach (var mayRepair in (bool[])[false, true])
        {
            for (var i = 0; i < m_Candidates.Count; i++)
            {
                if (TryCheck(m_Candidates[i], mayRepair) is { } usable)
                {
                    (Chosen, IsOlder, Repairs) = (usable.Text, m_Candidates[i].Where != Newest, usable.Repairs);
                    return;
                }
            }
        }
    }

    private CheckedSave? TryCheck((string Text, string Where) candidate, bool mayRepair)
    {
        try
        {
            return Root.Check(candidate.Text, mayRepair);
        }
        catch (Exception damage)
        {
            if (mayRepair)
                Faults.Add($"{candidate.Where}: {damage.Message}");
            return null;
        }
    }
}
