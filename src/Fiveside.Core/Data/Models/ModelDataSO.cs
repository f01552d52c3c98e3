namespace Fiveside.Core.Data.Models;

/// <summary>The observable base of every handler, and under <see cref="ModelData"/> of every sub-handler.</summary>
public abstract class ModelDataSO : IModelData
{
    public event Action? OnDataChange;

    /// <summary>A refresh is running or deferred; further changes are folded into it.</summary>
    public bool IsDataUpdated { get; private set; }

    public virtual IModelData AddListenerToModel(Action onSuccessRefresh)
    {
        OnDataChange += onSuccessRefresh;
        return this;
    }

    public virtual void RemoveListenerToModel(Action onSuccessRefresh) => OnDataChange -= onSuccessRefresh;

    public void CallUpdateIfNeeded()
    {
        try
        {
            OnDataChange?.Invoke();
        }
        finally
        {
            IsDataUpdated = false;
        }
    }

    public Delegate[] GetUpdateInvocationList() => OnDataChange?.GetInvocationList() ?? [];

    public void CopyInvocations(Action? copy) => OnDataChange = copy;

    /// <summary>Replaces the other model's listeners by this one's.</summary>
    public T TransferInvocationTo<T>(T newModel)
        where T : IModelData
    {
        newModel.CopyInvocations(OnDataChange);
        return newModel;
    }

    public virtual void SetAsUpdated(bool instantRefresh = true)
    {
        if (IsDataUpdated)
            return;
        IsDataUpdated = true;
        if (instantRefresh)
            CallUpdateIfNeeded();
        else
            ModelUpdateManager.MarkAsUpdated(this);
    }
}
