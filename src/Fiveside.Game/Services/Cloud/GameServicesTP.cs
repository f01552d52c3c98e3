namespace Fiveside.Game.Services.Cloud;

/// <summary>Why a sign-in failed.</summary>
public sealed record GameServicesError(int Code, string Message);

/// <summary>Signs the user in to the game service. On this computer, that means that the cloud folder can be reached.</summary>
public sealed class GameServicesTP(ThirdPartyContext context) : ThirdPartyService(context)
{
    private const int FolderUnreachable = 1;
    private bool m_SigningIn;

    public event Action? OnAuthStateChanged;
    public event Action<GameServicesError>? OnSignInError;

    public bool IsAuthenticated { get; private set; }
    public string UserName => IsAuthenticated ? Host.Current.Device.Name : "";

    private DesktopTP Desktop => Context.ServiceHandler.Get<DesktopTP>();

    public void SignIn()
    {
        if (m_SigningIn)
            return;
        m_SigningIn = true;
        Desktop.Later(() =>
        {
            m_SigningIn = false;
            var problem = SafeFile.ProblemWithFolder(ServiceSettings.Resolve(Desktop.Settings.cloudFolder));
            if (problem is not null)
                Log.Error($"The cloud folder cannot be used, so there is no cloud save: {problem}");
            SetAuthenticated(problem is null);
            if (!IsAuthenticated)
                OnSignInError?.Invoke(new(FolderUnreachable, "The cloud folder cannot be reached"));
        });
    }

    public void SignOut() => SetAuthenticated(false);

    public override void Destroy() => IsAuthenticated = false;

    private void SetAuthenticated(bool authenticated)
    {
        IsAuthenticated = authenticated;
        GameSave.GetGSH<LocalUserGSH>().CloudSaveStatus = authenticated
            ? CloudSaveStatus.Accepted
            : CloudSaveStatus.Refused;
        OnAuthStateChanged?.Invoke();
    }
}
