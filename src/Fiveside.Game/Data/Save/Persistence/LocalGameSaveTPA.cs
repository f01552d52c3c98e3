namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>Keeps each save root as one text of the preferences, beside the text that it replaced.</summary>
public sealed class LocalGameSaveTPA(ThirdPartyContext context) : GameSaveThirdPartyActor(context)
{
    public const string BackupSuffix = "_Backup";

    /// <summary>Followed by a number, so that one damaged text never overwrites another.</summary>
    public const string AsideSuffix = "_Aside";

    private static readonly string s_EndSafeguard = new(' ', 64);

    private static IPreferences Store => Host.Current.Preferences;
    private IEnumerable<ISaveRoot> Roots => GameSave.m_AvailableGameSaveHandlers.OfType<ISaveRoot>();

    public override void Initialize(AsyncProcessReport report)
    {
        Log.Info("Local TPA Initialize");
        report.CompleteProcess(ErrorTypes.OK);
    }

    // Nothing is saved on quit, and the preferences belong to the host.
    public override void Destroy() { }

    public override void SaveGameSave(AsyncProcessReport report, List<ModelHandlerSO> list)
    {
        // Every text is made before any is stored, so a failure cannot leave one root newer than the other.
        var texts = list.ConvertAll(handler => (handler.m_ExternalDataKey, handler + s_EndSafeguard));
        foreach (var (key, text) in texts)
            Write(key, text);
        report.CompleteProcess(Commit());
    }

    public override void GetGameSave(AsyncProcessReport report, List<ModelHandlerSO> list)
    {
        foreach (var root in list.OfType<ISaveRoot>())
            Read(root);
        report.CompleteProcess(ErrorTypes.OK);
    }

    public override void ClearGameSave(AsyncProcessReport report, bool newUser)
    {
        Log.Info($"<color=red>[GameSave]</color> Clear GameSave (newUser={newUser}) from the preferences");
        var localUser = GameSave.GetGSH<LocalUserGSH>();
        localUser.State = newUser ? GameSaveStateType.NewUser : GameSaveStateType.Restart;
        Store.DeleteAll();
        SaveGameSave(report, newUser ? [] : [localUser]);
    }

    public override Dictionary<string, string> GetGameSaveJSON() =>
        Roots
            .Select(root => root.ExternalDataKey)
            .Where(key => Store.GetString(key) != "")
            .ToDictionary(key => key, key => Store.GetString(key));

    public override bool ReplaceGameSave(Dictionary<string, string> gameSave)
    {
        // The texts come from outside: only the roots' own keys are written, and only with what the roots can read.
        var roots = Roots.Where(root => gameSave.ContainsKey(root.ExternalDataKey)).ToList();
        if (roots.Count == 0 || !roots.TrueForAll(root => IsUsable(root, gameSave[root.ExternalDataKey])))
            return false;

        var before = roots
            .SelectMany(root => (string[])[root.ExternalDataKey, root.ExternalDataKey + BackupSuffix])
            .ToDictionary(key => key, key => Store.GetString(key));
        roots.ForEach(root => Write(root.ExternalDataKey, gameSave[root.ExternalDataKey]));
        if (Commit() == ErrorTypes.OK)
            return true;
        foreach (var (key, text) in before)
            SetOrDelete(key, text);
        return false;
    }

    private static void Write(string key, string text)
    {
        if (Store.GetString(key) is { Length: > 0 } previous && previous != text)
            Store.SetString(key + BackupSuffix, previous);
        Store.SetString(key, text);
    }

    private static void SetOrDelete(string key, string text)
    {
        if (text == "")
            Store.DeleteKey(key);
        else
            Store.SetString(key, text);
    }

    private static ErrorTypes Commit()
    {
        if (Store.Commit())
            return ErrorTypes.OK;
        Log.Error("<color=red>[GameSave]</color> The save could not be written");
        return ErrorTypes.writingError;
    }

    private static bool IsUsable(ISaveRoot root, string text)
    {
        try
        {
            root.Validate(text);
            return true;
        }
        catch (Exception damage)
        {
            Log.Warning($"<color=red>[GameSave]</color> Unusable text for {root.ExternalDataKey}: {damage.Message}");
            return false;
        }
    }

    /// <summary>Moves a text out of the way for good, where it can still be rescued by hand.</summary>
    private static void SetAside(string key)
    {
        if (!Store.HasKey(key))
            return;
        var number = 1;
        while (Store.HasKey(key + AsideSuffix + number))
            number++;
        Store.SetString(key + AsideSuffix + number, Store.GetString(key));
        Store.DeleteKey(key);
    }

    private void Read(ISaveRoot root)
    {
        var key = root.ExternalDataKey;
        if (!Store.HasKey(key) && !Store.HasKey(key + BackupSuffix))
            StartAfresh(root);
        else if (!TryLoad(root, key))
            Recover(root);
    }

    private static bool TryLoad(ISaveRoot root, string key)
    {
        if (!Store.HasKey(key) || !IsUsable(root, Store.GetString(key)))
            return false;
        root.ApplySave(Store.GetString(key));
        return true;
    }

    private void StartAfresh(ISaveRoot root)
    {
        root.GenerateNewSave(NewSaveOption.NewUser);

        // A new user means a new game, which is about to overwrite whatever game is stored.
        if (root is LocalUserGSH && Store.HasKey(GlobalGSH.PreferencesKey))
        {
            SetAside(GlobalGSH.PreferencesKey);
            Note(SaveRecovery.LostProgress);
        }
    }

    private void Recover(ISaveRoot root)
    {
        var (key, backupKey) = (root.ExternalDataKey, root.ExternalDataKey + BackupSuffix);
        SetAside(key);
        var isRestored = TryLoad(root, backupKey);
        if (!isRestored)
        {
            SetAside(backupKey);
            root.GenerateNewSave(NewSaveOption.NewUser);
        }

        // Damaged settings are no reason to start the stored game over.
        if (root is LocalUserGSH localUser && Store.HasKey(GlobalGSH.PreferencesKey))
            localUser.State = GameSaveStateType.Ok;
        Store.SetString(key, root + s_EndSafeguard);
        Commit();
        Note(
            isRestored ? SaveRecovery.RestoredCopy
            : root is LocalUserGSH ? SaveRecovery.LostSettings
            : SaveRecovery.LostProgress
        );
    }

    private void Note(SaveRecovery recovery) => Recovery = recovery > Recovery ? recovery : Recovery;
}
