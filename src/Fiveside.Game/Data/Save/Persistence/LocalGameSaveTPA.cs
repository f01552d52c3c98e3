using System.Runtime.CompilerServices;

namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>Keeps each save root as one text of the preferences, beside the text that it replaced.</summary>
public sealed class LocalGameSaveTPA(ThirdPartyContext context) : GameSaveThirdPartyActor(context)
{
    public const string BackupSuffix = "_Backup";

    /// <summary>Followed by a number: where a store without files of its own keeps a text that could not be used.</summary>
    public const string AsideSuffix = "_Aside";

    /// <summary>
    /// What became of a damaged save, until the player has read it: stored with what was restored, so that a start that
    /// ends before the notice is read leaves the next one to tell it.
    /// </summary>
    public const string UntoldRecoveryKey = "SaveRecovery_Untold";

    /// <summary>Written after every root's text, as every stored save has it.</summary>
    public static readonly string EndSafeguard = new(' ', 64);

    private readonly Dictionary<string, string> m_Checked = [];
    private readonly Dictionary<string, SaveCopies> m_Surveyed = [];
    private readonly Queue<MadeTexts> m_Made = [];
    private Task m_Making = Task.CompletedTask;
    private bool m_HasFailedToSave;
    private bool m_HasKeptAside;
    private bool m_HasReadUntold;
    private bool m_HasRecordedDamage;

    // Whether reading changed what is stored: the change is on disk before the start goes on.
    private bool m_MustStore;

    // Whether a frame is already due to store what the writer has made.
    private bool m_IsLandingAsked;
    private SendOrPostCallback? m_Land;

    private static IPreferences Store => Host.Current.Preferences;

    // The damage that the player has read, by the preferences it was met in: a routing started again on them, as the
    // cloud's copy is taken, has nothing more to tell of it.
    private static readonly ConditionalWeakTable<IPreferences, string> s_HeardDamage = [];

    private static string? Damage(IPreferenceCopies? files) =>
        files?.Damage is { } damage && !(s_HeardDamage.TryGetValue(Store, out var heard) && heard == damage)
            ? damage
            : null;

    private IEnumerable<ISaveRoot> Roots => GameSave.m_AvailableGameSaveHandlers.OfType<ISaveRoot>();

    public override void Initialize(AsyncProcessReport report)
    {
        Log.Info("Local TPA Initialize");
        report.CompleteProcess(ErrorTypes.OK);
    }

    // Nothing is saved on quit, and the preferences belong to the host.
    public override void Destroy() { }

    /// <remarks>
    /// The roots are copied here, which is cheap; their texts are made on another thread and stored at the start of the
    /// next frame, in the order the saves were asked for. The report completes once they are committed, with the texts
    /// as its subject. Outside a frame, or while the game
    /// closes, there may be no later frame to store them on, so everything is done at once.
    /// </remarks>
    public override void SaveGameSave(AsyncProcessReport report, List<ModelHandlerSO> list)
    {
        // Every root is taken at the same moment, so a failure cannot leave one root newer than the other.
        var makers = list.ConvertAll(handler => (handler.m_ExternalDataKey, Make: handler.TextLater(EndSafeguard)));
        SaveTaken();
        if (Stage.NextFrame is not { } frame)
        {
            StoreMadeTexts();
            Keep(new(report, makers.ConvertAll(maker => (maker.m_ExternalDataKey, maker.Make())), null));
            return;
        }
        lock (m_Made)
        {
            m_Making = m_Making.ContinueWith(
                _ =>
                {
                    MadeTexts made;
                    try
                    {
                        made = new(report, makers.ConvertAll(maker => (maker.m_ExternalDataKey, maker.Make())), null);
                    }
                    catch (Exception failure)
                    {
                        made = new(report, [], failure);
                    }
                    lock (m_Made)
                        m_Made.Enqueue(made);
                },
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default
            );
        }

        AskForLanding(frame);
    }

    // The frame never waits for the texts: on a busy computer the writer may not even have started by then, and waiting
    // would have the main thread write them itself. Whatever is not made yet lands on a later frame, in order.
    private void AskForLanding(SynchronizationContext frame)
    {
        if (m_IsLandingAsked)
            return;
        m_IsLandingAsked = true;
        frame.Post(m_Land ??= _ => Land(), null);
    }

    private void Land()
    {
        m_IsLandingAsked = false;
        if (WaitsForTexts)
            StoreMadeTexts();
        else if (!LandMadeTexts() && Stage.NextFrame is { } frame)
            AskForLanding(frame);
    }

    public override bool LandMadeTexts()
    {
        // Read before the queue is emptied: a save finished by then is in the queue, so none is left behind.
        bool isDone;
        lock (m_Made)
            isDone = m_Making.IsCompleted;
        KeepEveryMade();
        return isDone;
    }

    public override void StoreMadeTexts()
    {
        Task making;
        lock (m_Made)
            making = m_Making;
        making.Wait();
        KeepEveryMade();
    }

    private void KeepEveryMade()
    {
        while (true)
        {
            MadeTexts made;
            lock (m_Made)
            {
                if (!m_Made.TryDequeue(out made!))
                    return;
            }
            Keep(made);
        }
    }

    private void Keep(MadeTexts made)
    {
        if (made.Failure is { } failure)
        {
            Log.Exception(failure);
            made.Report.CompleteProcess(Committed(false));
            return;
        }
        foreach (var (key, text) in made.Texts)
            Write(key, text);
        made.Report.SetProcessSubject(made.Texts.ToDictionary(pair => pair.Key, pair => pair.Text));
        Store.CommitLater(stored => made.Report.CompleteProcess(Committed(stored)));
    }

    public override void GetGameSave(AsyncProcessReport report, List<ModelHandlerSO> list)
    {
        StoreMadeTexts();
        ReadUntold();
        foreach (var root in list.OfType<ISaveRoot>())
            Read(root);
        StoreRecovery();
        report.CompleteProcess(ErrorTypes.OK);
    }

    public override void AcknowledgeRecovery()
    {
        if (Store is IPreferenceCopies { Damage: { } damage } files)
        {
            s_HeardDamage.AddOrUpdate(Store, damage);
            files.DamageRecorded();
        }
        if (!Store.HasKey(UntoldRecoveryKey))
            return;
        Store.DeleteKey(UntoldRecoveryKey);
        Store.CommitLater(stored => Committed(stored));
    }

    /// <summary>A recovery that an earlier start found and never told: this start tells it, with the copies it kept.</summary>
    private void ReadUntold()
    {
        if (m_HasReadUntold)
            return;
        m_HasReadUntold = true;
        if (UntoldRecovery.Parse(Store.GetString(UntoldRecoveryKey)) is not { } untold)
            return;
        Log.Warning($"<color=red>[GameSave]</color> An earlier start found {untold.Recovery}, and it was never read");
        Recovery = Worst(Recovery, untold.Recovery);
        KeptCopies = [.. untold.KeptCopies.Union(KeptCopies)];
    }

    /// <summary>
    /// What was restored, and that the player has yet to hear of it, go to disk together and before the start goes on:
    /// a game that ends before its notice is read, however it ends, leaves both for the next start.
    /// </summary>
    private void StoreRecovery()
    {
        if (Recovery != SaveRecovery.None)
        {
            var untold = new UntoldRecovery(Recovery, [.. KeptCopies]).ToString();
            if (Store.GetString(UntoldRecoveryKey) != untold)
                m_MustStore = true;
            Store.SetString(UntoldRecoveryKey, untold);

            // Once every root is judged, this note tells all that the files' own did, and more: theirs can go.
            if (
                !m_HasRecordedDamage
                && Store is IPreferenceCopies { Damage: not null } files
                && Roots.All(root => m_Surveyed.ContainsKey(root.ExternalDataKey))
            )
            {
                files.DamageRecorded();
                (m_HasRecordedDamage, m_MustStore) = (true, true);
            }
        }
        if (!m_MustStore)
            return;
        m_MustStore = false;
        Committed(Store.Commit());
    }

    public override void ClearGameSave(AsyncProcessReport report, bool newUser)
    {
        Log.Info($"<color=red>[GameSave]</color> Clear GameSave (newUser={newUser}) from the preferences");
        var localUser = GameSave.GetGSH<LocalUserGSH>();
        localUser.State = newUser ? GameSaveStateType.NewUser : GameSaveStateType.Restart;
        StoreMadeTexts();
        Store.DeleteAll();
        m_Checked.Clear();
        if (newUser)
            report.CompleteProcess(Committed(Store.Commit()));
        else
            SaveGameSave(report, [localUser]);
    }

    public override Dictionary<string, string> GetGameSaveJSON()
    {
        StoreMadeTexts();
        return Roots
            .Select(root => root.ExternalDataKey)
            .Where(key => Store.GetString(key) != "")
            .ToDictionary(key => key, key => Store.GetString(key));
    }

    public override bool ReplaceGameSave(Dictionary<string, string> gameSave)
    {
        StoreMadeTexts();
        // The texts come from outside: only the roots' own keys are written, and only with what the roots can read.
        var roots = Roots.Where(root => gameSave.ContainsKey(root.ExternalDataKey)).ToList();
        var usable = roots.ConvertAll(root => (root, Text: Usable(root, gameSave[root.ExternalDataKey])));
        if (roots.Count == 0 || usable.Exists(pair => pair.Text is null))
            return false;

        var before = roots
            .SelectMany(root => (string[])[root.ExternalDataKey, root.ExternalDataKey + BackupSuffix])
            .ToDictionary(key => key, key => Store.GetString(key));
        foreach (var (root, text) in usable)
            Write(root.ExternalDataKey, text!);
        if (Committed(Store.Commit()) == ErrorTypes.OK)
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

    private ErrorTypes Committed(bool stored)
    {
        if (stored)
            return ErrorTypes.OK;
        Log.Error("<color=red>[GameSave]</color> The save could not be written");
        if (!m_HasFailedToSave)
        {
            m_HasFailedToSave = true;
            SaveFailed();
        }
        return ErrorTypes.writingError;
    }

    /// <summary>The text to store for an outside save, mended where it must be, or null when the game cannot run on it.</summary>
    private string? Usable(ISaveRoot root, string text)
    {
        var alone = new MemoryPreferences();
        alone.SetString(root.ExternalDataKey, text);
        var copies = new SaveCopies(root, alone, older: null);
        foreach (var line in copies.Faults.Concat(copies.Repairs))
            Log.Warning($"<color=red>[GameSave]</color> {root.ExternalDataKey} from outside: {line}");
        return copies.Chosen;
    }

    private void Read(ISaveRoot root)
    {
        var key = root.ExternalDataKey;
        if (!m_Surveyed.ContainsKey(key))
            Survey(root);
        var text = Store.GetString(key);
        if (text != "" && !(m_Checked.TryGetValue(key, out var known) && known == text))
            text = Usable(root, text) ?? "";
        if (text == "")
            root.GenerateNewSave(NewSaveOption.NewUser);
        else
            root.ApplySave(text);

        // The new game takes the lost one's place at once: its damaged copies are kept aside, and the next start is a normal one.
        if (text == "" && root is GlobalGSH && Recovery == SaveRecovery.LostProgress)
        {
            Store.SetString(key, text = root + EndSafeguard);
            m_MustStore = true;
        }
        m_Checked[key] = text;

        // Lost settings are no reason to start the stored game over; and when no stored copy could be read at all, the
        // game's root is read all the same, so that the player hears that the club was lost and is offered the cloud's.
        if (root is LocalUserGSH localUser && text == "" && (IsGameStored() || NoCopyCouldBeRead()))
        {
            localUser.State = GameSaveStateType.Ok;
            Recovery = Worst(Recovery, SaveRecovery.LostSettings);

            // Nor is this the first start on this computer: the game signs in as it did, and finds the cloud's copy.
            localUser.IsFirstAppLaunch = false;
        }
    }

    private static bool NoCopyCouldBeRead() =>
        Damage(Store as IPreferenceCopies) is not null && !Store.HasKey(LocalUserGSH.PreferencesKey);

    private bool IsGameStored() =>
        Store.GetString(GlobalGSH.PreferencesKey) != ""
        || Store.GetString(GlobalGSH.PreferencesKey + BackupSuffix) != ""
        || (Store as IPreferenceCopies)?.Older?.GetValueOrDefault(GlobalGSH.PreferencesKey) is { Length: > 0 };

    /// <summary>
    /// Once per run and root, before the root is read: picks the copy it loads, and keeps every damaged copy. The game's
    /// root is read after the configuration, which its checks need, so each root is judged when it is first read.
    /// </summary>
    private void Survey(ISaveRoot root)
    {
        var files = Store as IPreferenceCopies;
        var copies = m_Surveyed[root.ExternalDataKey] = new(root, Store, files?.Older);
        var key = root.ExternalDataKey;
        foreach (var line in copies.Faults.Concat(copies.Repairs))
            Log.Warning($"<color=red>[GameSave]</color> {key}: {line}");

        var outcome = Outcome(copies);
        if (Damage(files) is not null && copies.Chosen is not null)
            outcome = Worst(outcome, SaveRecovery.RestoredCopy);

        // Only the club's own copy makes it a club restored.
        if (root is LocalUserGSH && outcome == SaveRecovery.RestoredCopy)
            outcome = SaveRecovery.RestoredSettings;

        // Settings that say a game was played, with no game anywhere, mean that the game was lost.
        if (root is GlobalGSH && copies.Chosen is null && (Damage(files) is not null || WasPlayed()))
            outcome = SaveRecovery.LostProgress;
        if (outcome == SaveRecovery.None)
        {
            // The text as stored has just passed its checks unmended: reading it needs no second round of them.
            if (copies.Chosen is { } passed && passed == Store.GetString(key))
                m_Checked[key] = passed;
            return;
        }

        Log.Warning($"<color=red>[GameSave]</color> {key} needed recovery: {outcome}");
        Recovery = Worst(Recovery, outcome);
        KeepAside(copies, files);
        if (copies.Chosen is { } chosen)
            Store.SetString(key, chosen);
        else
            Store.DeleteKey(key);
        m_Checked[key] = copies.Chosen ?? "";
        m_MustStore = true;
    }

    private bool WasPlayed() =>
        m_Surveyed.GetValueOrDefault(LocalUserGSH.PreferencesKey)?.Chosen is { } settings && IsPlayed(settings);

    private static SaveRecovery Outcome(SaveCopies copies) =>
        copies switch
        {
            { WasStored: false } => SaveRecovery.None,
            { Chosen: null } => copies.Root is LocalUserGSH ? SaveRecovery.LostSettings : SaveRecovery.LostProgress,
            { IsOlder: true } => SaveRecovery.RestoredCopy,
            { Repairs.Count: > 0 } => SaveRecovery.Repaired,
            _ => SaveRecovery.None,
        };

    private static SaveRecovery Worst(SaveRecovery a, SaveRecovery b) => a > b ? a : b;

    private static bool IsPlayed(string settings)
    {
        var trial = new LocalUserGSH();
        trial.SetDataFromJSON(settings);
        return trial.State == GameSaveStateType.Ok;
    }

    /// <summary>Before anything is written over them, the damaged copies go where no save will reach.</summary>
    private void KeepAside(SaveCopies copies, IPreferenceCopies? files)
    {
        if (files is not null)
        {
            if (!m_HasKeptAside)
                (KeptCopies, m_HasKeptAside) = ([.. KeptCopies.Union(files.KeepAside(HoldsClub))], true);
            Log.Warning(
                KeptCopies.Count == 0
                    ? "<color=red>[GameSave]</color> No copy could be kept aside"
                    : $"<color=red>[GameSave]</color> The copies were kept as {string.Join(", ", KeptCopies)}"
            );
            return;
        }
        var key = copies.Root.ExternalDataKey;
        if (!Store.HasKey(key) || copies.Chosen == Store.GetString(key))
            return;
        var number = 1;
        while (Store.HasKey(key + AsideSuffix + number))
            number++;
        Store.SetString(key + AsideSuffix + number, Store.GetString(key));
    }

    /// <summary>A stored copy is the player's only when it holds a club: the game's own notes are not.</summary>
    private static bool HoldsClub(IReadOnlyDictionary<string, string> values) =>
        values.GetValueOrDefault(GlobalGSH.PreferencesKey) is { Length: > 0 }
        || values.GetValueOrDefault(GlobalGSH.PreferencesKey + BackupSuffix) is { Length: > 0 };

    /// <summary>The texts of one save, or why they could not be made.</summary>
    private sealed record MadeTexts(
        AsyncProcessReport Report,
        List<(string Key, string Text)> Texts,
        Exception? Failure
    );
}
