/*
 * Turns a sign-in request into a flag, a stored CloudSaveStatus and events. GameServicesTP hands
 * the request to its first actor and takes the result through a callback, where a null error means
 * success. The actor for this computer answers by testing the cloud folder.
 */
namespace Fiveside.Game.Services.Cloud;

/// <summary>Why a sign-in failed.</summary>
public sealed record GameServicesError(int Code, string Message);

/// <summary>Signs the user in to the game service.</summary>
public sealed class GameServicesTP(ThirdPartyContext context) : ThirdPartyService<GameServiceThirdPartyActor>(context)
{
    /// <summary>
    /// True from the request until the actor answers; a second request in between is dropped and
    /// gets no answer of its own.
    /// </summary>
    private bool m_SigningIn;

    public event Action? OnAuthStateChanged;
    public event Action<GameServicesError>? OnSignInError;

    public bool IsAuthenticated { get; private set; }
    public string UserName => IsAuthenticated ? Actor.UserName : "";

    private GameServiceThirdPartyActor Actor => m_ActorsTPList[0];

    public void SignIn()
    {
        if (m_SigningIn)
            return;
        m_SigningIn = true;
        Actor.SignIn(error =>
        {
            m_SigningIn = false;
            // On failure OnAuthStateChanged is raised first, then OnSignInError, so error
            // listeners already see IsAuthenticated as false.
            SetAuthenticated(error is null);
            if (error is not null)
                OnSignInError?.Invoke(error);
        });
    }

    public void SignOut() => SetAuthenticated(false);

    public override void Destroy()
    {
        base.Destroy();
        // Set directly, not through SetAuthenticated, which would store Refused and keep the next
        // start from signing in by itself.
        IsAuthenticated = false;
    }

    private void SetAuthenticated(bool authenticated)
    {
        IsAuthenticated = authenticated;
        // A failed sign-in stores Refused just as signing out does. The status is stored before
        // the event, so listeners read the new one.
        GameSave.GetGSH<LocalUserGSH>().CloudSaveStatus = authenticated
            ? CloudSaveStatus.Accepted
            : CloudSaveStatus.Refused;
        OnAuthStateChanged?.Invoke();
    }
}

/// <summary>The account on which saved games are kept.</summary>
public abstract class GameServiceThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    public abstract string UserName { get; }

    /// <summary>Answers on a later frame: null when signed in, else why not.</summary>
    public abstract void SignIn(Action<GameServicesError?> answer);
}

/// <summary>On this computer, being signed in means that the cloud folder can be reached.</summary>
public sealed class GameServicesUMTPA(ThirdPartyContext context) : GameServiceThirdPartyActor(context)
{
    private const int FolderUnreachable = 1;

    public override string UserName => Host.Current.Device.Name;

    private DesktopTP Desktop => Services.Get<DesktopTP>();

    public override void SignIn(Action<GameServicesError?> answer) =>
        Desktop.Later(() =>
        {
            var problem = SafeFile.ProblemWithFolder(ServiceSettings.Resolve(Desktop.Settings.cloudFolder));
            if (problem is not null)
                Log.Error($"The cloud folder cannot be used, so there is no cloud save: {problem}");
            // The detailed reason goes only to the log; the caller gets the fixed code and text.
            answer(problem is null ? null : new(FolderUnreachable, "The cloud folder cannot be reached"));
        });
}
