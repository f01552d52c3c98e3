namespace Fiveside.Game.Pending;

public sealed class UserManagementMC(ContextMC context) : MediatorController(context)
{
    public bool MustShowGDPRPopup() => false;

    public void Save(bool immediate) => Services.Get<GameSaveTP>().SaveAllUnsavedStates();

    public void CanCallATTNativePopup() { }

    public void CallATTNativePopup() { }
}
