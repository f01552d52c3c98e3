namespace Fiveside.Core.Data.Models;

/// <summary>A model that tells its listeners when it has changed.</summary>
public interface IModelData
{
    IModelData AddListenerToModel(Action onSuccessRefresh);
    void RemoveListenerToModel(Action onSuccessRefresh);
    void CallUpdateIfNeeded();
    Delegate[] GetUpdateInvocationList();
    void CopyInvocations(Action? copy);
    T TransferInvocationTo<T>(T newModel)
        where T : IModelData;
}
