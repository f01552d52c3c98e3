namespace Fiveside.Game.Pending;

public sealed class UserManagementMC(ContextMC context) : MediatorController(context)
{
    public bool MustShowGDPRPopup() => false;

    public void Save(bool immediate) => Services.Get<GameSaveTP>().SaveAllUnsavedStates();

    public void CanCallATTNativePopup() { }

    public void CallATTNativePopup() { }

    public bool CanOpenAfk() => false;

    public void RestartRouting(bool saveBeforeLeaving) => Save(saveBeforeLeaving);

    public CurrencySubGSH? GetJokerTokenDataUsingTier(SkillTier tier) => null;

    public string GetCurrencyIconKey(CurrencyType type, int id) => $"CurrencyIcon_{type}";
}
