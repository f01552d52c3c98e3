namespace Fiveside.Core.Data.Models;

/// <summary>The base of every sub-handler, which may also raise one of its own events through its model.</summary>
public abstract class ModelData : ModelDataSO
{
    /// <summary>Calls the event with its parameter at once; no refresh is marked.</summary>
    public void SetAsUpdated<T>(Action<T>? myEvent, T myParameter) => myEvent?.Invoke(myParameter);
}
