using System.Security.Cryptography;
using System.Text;

namespace Fiveside.Game.Services.Cloud;

/// <summary>Keeps a copy of the save in the cloud. A copy that is further on, or that cannot be read, is never overwritten.</summary>
public sealed class CloudSaveTP(ThirdPartyContext context) : ThirdPartyService<CloudSaveThirdPartyActor>(context)
{
    private const double SecondsBetweenSaves = 10;
    private double m_LastAttemptTime = double.NegativeInfinity;
    private bool m_SaveQueued;

    public event Action? OnCloudSaveStateUpdated;

    /// <summary>The cloud has answered, and waits for <see cref="Link"/> or <see cref="ReplaceLocalByCloudSave"/>.</summary>
    public event Action? OnCloudSaveLoaded;
    public event Action<CloudSaveError>? OnCloudSaveError;

    /// <summary>The stored save is now the cloud's, and the routing must restart to use it.</summary>
    public event Action? OnSaveReplaced;

    public CloudSaveState m_CloudSaveState { get; private set; } = CloudSaveState.ERROR;
    public CloudSaveError? m_LastCloudSaveError { get; private set; }

    /// <summary>Empty until a record has been fetched or written.</summary>
    public CloudSaveRecord CloudSave { get; private set; } = new();
    public bool IsCloudSaveAvailable => m_CloudSaveState != CloudSaveState.ERROR;
    public bool IsCloudSaveLinked => m_CloudSaveState == CloudSaveState.LINKED;
    public bool IsCloudSaveMoreAdvanced => HasRecord && CloudSave.IsAheadOf(DescribeLocalSave());
    public DateTime GetLastCloudSaveSaveTime =>
        HasRecord ? QuorvelDate.LongToDate(CloudSave.SaveDate) : DateTime.MinValue;

    private bool HasRecord => CloudSave.Roots.Count > 0;
    private CloudSaveThirdPartyActor Actor => m_ActorsTPList[0];
    private DesktopTP Desktop => Context.ServiceHandler.Get<DesktopTP>();
    private GameSaveTP Saves => Context.ServiceHandler.Get<GameSaveTP>();
    private GameServicesTP Account => Context.ServiceHandler.Get<GameServicesTP>();

    public void InitializeCloudSave(AsyncProcessReport report)
    {
        Account.OnAuthStateChanged += FollowAccount;
        Actor.Initialize(report);
    }

    /// <summary>From now on the local save is copied to the cloud, over whatever is there.</summary>
    public void Link(bool discardCloudSave = false)
    {
        if (discardCloudSave)
            CloudSave = new();
        SetState(CloudSaveState.LINKED);
        Save(force: true);
    }

    public void Save(bool force)
    {
        if (!force && Time.SinceStart - m_LastAttemptTime < SecondsBetweenSaves)
            return;
        m_LastAttemptTime = Time.SinceStart;
        if (!IsCloudSaveLinked || m_SaveQueued)
            return;
        m_SaveQueued = true;
        Desktop.Later(() => Attempt(CloudSaveErrorType.SAVE_ERROR, Upload));
    }

    /// <summary>The old save is first copied to the saves folder. When anything fails, nothing has changed.</summary>
    public void ReplaceLocalByCloudSave()
    {
        if (!HasRecord || m_CloudSaveState != CloudSaveState.LOADED)
            return;
        Saves.SaveAllUnsavedStates();
        if (
            !DataFiles.Try(() =>
                DataFiles.WriteNew(DataFiles.Stamped("saves/before-cloud", "json"), Saves.GetGameSaveJSON())
            ) || !Saves.ReplaceGameSave(CloudSave.Roots)
        )
        {
            Fail(new(CloudSaveErrorType.LOAD_ERROR, 0, "The cloud save could not be put in place"));
            return;
        }
        // Screens save as they close: what they write must already be the new save.
        var stored = Saves.GetGameSaveJSON();
        foreach (var root in GameSave.m_AvailableGameSaveHandlers.OfType<IGameState>())
            root.ApplySave(stored[root.ExternalDataKey]);
        // A copy made by an earlier version can say that it has been played a little longer than the save it holds;
        // once taken, it must not be further on than this computer, or it would be offered again at every start.
        var device = GameSave.GetGSH<LocalUserGSH>();
        if (device.TotalTimePlayed < CloudSave.TimePlayed)
        {
            device.TotalTimePlayed = CloudSave.TimePlayed;
            Saves.SaveAllUnsavedStates();
        }
        SetState(CloudSaveState.FETCHED);
        OnSaveReplaced?.Invoke();
    }

    /// <summary>Waits, at most that long, for the copies on their way to land; their answers come at the next frame.</summary>
    public bool FinishCopies(TimeSpan patience) => Actor.Finish(patience);

    public CloudSaveRecord DescribeLocalSave()
    {
        var (game, device) = (GameSave.GetGSH<GlobalGSH>(), Host.Current.Device);
        return new()
        {
            DeviceName = device.Name,
            Origin = Convert.ToHexStringLower(
                SHA256.HashData(Encoding.UTF8.GetBytes(device.Id + Host.Current.DataFolder))
            ),
            SaveDate = QuorvelDate.NowLong,
            Version = game.RetrocompatibilityCounter,
            TimePlayed = GameSave.GetGSH<LocalUserGSH>().TotalTimePlayed,
            ClubRank = game.SelectedClub?.Rank ?? 0,
            TeamValue = game.SelectedClub?.DisplayedTeamValue ?? 0,
            HCAmount = game.User.Currency.GetAmount(CurrencyType.HC),
        };
    }

    private void FollowAccount()
    {
        SetState(Account.IsAuthenticated ? CloudSaveState.FETCHED : CloudSaveState.ERROR);
        Desktop.Later(() => Attempt(CloudSaveErrorType.LOAD_ERROR, Download));
    }

    private void Download()
    {
        if (!Account.IsAuthenticated)
            return;
        CloudSave = Actor.Read() ?? new();
        m_LastCloudSaveError = null;
        SetState(CloudSaveState.LOADED);
        OnCloudSaveLoaded?.Invoke();
    }

    // A save that has just been cleared must not be written again before the restart.
    private bool MayUpload =>
        IsCloudSaveLinked && GameSave.GetGSH<LocalUserGSH>().State == GameSaveStateType.Ok && !Saves.IsAwaitingChoice;

    /// <summary>
    /// Saves the game as it is now and hands that save to the cloud's writer once it is committed here: the cloud never
    /// holds a save of this computer that a kill could take from this computer's own, which would then be offered as
    /// further on. Its texts are made on another thread and committed on a third, and the copy waits for neither.
    /// </summary>
    private void Upload()
    {
        m_SaveQueued = false;
        if (!MayUpload)
            return;
        if (Actor.HasChanged)
        {
            Download();
            return;
        }
        // Described as it is saved: by the time the save is committed the game has moved on, and a record that claimed
        // more than its save holds would still be ahead of a computer that had just taken it, and offered to it again.
        var record = DescribeLocalSave();
        Saves.SaveAllUnsavedStates(roots =>
        {
            if (roots is not null)
                Attempt(CloudSaveErrorType.SAVE_ERROR, () => Copy(record, roots));
        });
    }

    // Whatever happened while the save was stored is looked at again. The record's text is made and written away from
    // the frame; the cloud's copy is this one only once it has landed.
    private void Copy(CloudSaveRecord record, Dictionary<string, string> roots)
    {
        // A save that answers once the game has restarted, or is quitting, is copied by the next start.
        if (m_ActorsTPList.Count == 0 || !MayUpload)
            return;
        if (Actor.HasChanged)
        {
            Download();
            return;
        }
        record.Roots = roots;
        Actor.Write(record, (outcome, failure) => Follow(record, outcome, failure));
    }

    private void Follow(CloudSaveRecord record, CloudCopyOutcome outcome, Exception? failure)
    {
        switch (outcome)
        {
            case CloudCopyOutcome.Written:
                CloudSave = record;
                OnCloudSaveStateUpdated?.Invoke();
                break;

            // Another computer saved while this copy was on its way: what it saved is read, and offered if it is further on.
            case CloudCopyOutcome.ChangedElsewhere when IsCloudSaveLinked:
                Attempt(CloudSaveErrorType.LOAD_ERROR, Download);
                break;
            case CloudCopyOutcome.Failed when failure is not null:
                if (!failure.IsFileProblem())
                    Log.Exception(failure);
                Fail(new(CloudSaveErrorType.SAVE_ERROR, failure.HResult & ushort.MaxValue, failure.Message));
                break;
        }
    }

    private void Attempt(CloudSaveErrorType failure, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            Fail(new(failure, exception.HResult & ushort.MaxValue, exception.Message));
        }
    }

    private void Fail(CloudSaveError error)
    {
        Log.Error($"CloudSaveTP> {error.Code}: {error.Message}");
        m_LastCloudSaveError = error;
        SetState(CloudSaveState.ERROR);
        OnCloudSaveError?.Invoke(error);
    }

    private void SetState(CloudSaveState state)
    {
        m_CloudSaveState = state;
        OnCloudSaveStateUpdated?.Invoke();
    }
}
