namespace Fiveside.Core.Data.Save;

/// <summary>A snapshot of every save root.</summary>
public sealed class GameStateSave
{
    public List<SavedModel> m_SavedData = [];

    public void AddSaveEntry(SavedModel model) => m_SavedData.Add(model);

    public bool ContainsGUID(string guid) => GetEntry(guid) is not null;

    public SavedModel? GetEntry(string guid) => m_SavedData.Find(entry => entry.GUID == guid);
}

/// <summary>One save root's JSON in a snapshot.</summary>
public sealed class SavedModel
{
    public string GUID = "";
    public string m_Content = "";
}
