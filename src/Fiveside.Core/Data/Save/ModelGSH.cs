namespace Fiveside.Core.Data.Save;

/// <summary>The handler of a save root.</summary>
public abstract class ModelGSH<T> : ModelHandlerSO<T>, IGameState
    where T : GameSaveData
{
    private bool m_UnsavedData;

    public bool UnsavedData => m_UnsavedData && LinkedToBridge;

    public void ApplySave(string json) => SetDataFromJSON(json);

    /// <summary>Puts a fresh record in place, builds its sub-handlers and returns it.</summary>
    public virtual object? GenerateNewSave(NewSaveOption newSaveOption) => null;

    public int GetUniqueID()
    {
        SetAsUpdated(instantRefresh: false);
        return Data.m_LastID++;
    }

    public override void SetAsUpdated(bool instantRefresh = true)
    {
        m_UnsavedData = true;
        base.SetAsUpdated(instantRefresh);
    }
}
