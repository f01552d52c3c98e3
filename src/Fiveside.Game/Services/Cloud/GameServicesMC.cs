/*
 * Relays sign-in requests to GameServicesTP, which holds the account state, and passes its state
 * changes on as OnGameServicesDataUpdate.
 */
namespace Fiveside.Game.Services.Cloud;

/// <summary>Signs in to the game service at each start but the first, unless the user has declined.</summary>
public sealed class GameServicesMC(ContextMC context) : MediatorController(context)
{
    public event Action? OnGameServicesDataUpdate;

    public bool IsAuthenticated => Account.IsAuthenticated;
    public string UserName => Account.UserName;

    private GameServicesTP Account => Services.Get<GameServicesTP>();

    public override void Initialize()
    {
        EnabledGUI = false;
        Services.Get<GameConfigTP>().SetListener((text, group) => LogSystem?.LogMessage(text, group));
        // Subscribed before the sign-in below, so that its result is passed on too.
        Account.OnAuthStateChanged += () => OnGameServicesDataUpdate?.Invoke();
        var user = GameSave.GetGSH<LocalUserGSH>();
        if (!user.IsFirstAppLaunch && user.CloudSaveStatus != CloudSaveStatus.Refused)
            SignIn();
        // Cleared only after the test above has read it, so the first launch skips the sign-in and
        // the next start can make it.
        user.IsFirstAppLaunch = false;
    }

    public void SignIn() => Account.SignIn();

    public void SignOut() => Account.SignOut();
}
