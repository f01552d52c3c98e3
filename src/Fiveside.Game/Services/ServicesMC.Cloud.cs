namespace Fiveside.Game.Services;

public sealed partial class ServicesMC
{
    private bool m_ManualSignInPending;

    /// <summary>Set by the home screen; the offer of a more advanced save waits for it.</summary>
    public bool m_HomeOppenned { get; set; }

    private CloudSaveTP Cloud => Services.Get<CloudSaveTP>();

    public void SaveCloudSave(bool force) => Cloud.Save(force);

    public void ManualSignIn()
    {
        m_ManualSignInPending = true;
        Mediators.GetMC<GameServicesMC>().SignIn();
    }

    private void FollowCloudSave()
    {
        Services.Get<GameServicesTP>().OnSignInError += OnManualSignInError;
        Cloud.OnCloudSaveError += OnCloudSaveError;
        Cloud.OnCloudSaveLoaded += OnCloudSaveLoaded;
        Cloud.OnSaveReplaced += () => Desktop.Later(RouterManager.Instance.RestartRoutingProcess);
    }

    private void OnCloudSaveLoaded()
    {
        m_ManualSignInPending = false;

        // A club lost at this start waits for the player's choice, on the notice that says so and offers this copy.
        if (!Services.Get<GameSaveTP>().IsAwaitingChoice)
            FollowLoadedCloudSave();
    }

    /// <summary>Once the cloud has answered: offers its copy when it is further on, and otherwise links it to this save.</summary>
    public void FollowLoadedCloudSave()
    {
        var wasReset = Local.ResetAskedByUser;
        if (!wasReset && Cloud.IsCloudSaveMoreAdvanced)
        {
            Desktop.When(() => m_HomeOppenned && !IsInMatch, () => GoTo(new CloudSaveMoreAdvancedController()));
            return;
        }
        Local.ResetAskedByUser = false;
        Cloud.Link(discardCloudSave: wasReset);
    }

    private void OnManualSignInError(GameServicesError error) =>
        OnCloudSaveError(new(CloudSaveErrorType.SIGNIN_ERROR, error.Code, error.Message));

    private void OnCloudSaveError(CloudSaveError error)
    {
        if (m_ManualSignInPending)
            GoTo(new CloudSaveCannotConnectController(CloudSaveState.ERROR, error));
        m_ManualSignInPending = false;
    }
}
