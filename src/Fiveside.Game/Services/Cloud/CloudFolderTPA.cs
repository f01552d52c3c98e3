namespace Fiveside.Game.Services.Cloud;

/// <summary>A place that keeps one cloud record. Reading throws when the place or the record cannot be used.</summary>
public abstract class CloudSaveThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    /// <summary>Somebody else has written the record since it was last read or written here.</summary>
    public abstract bool HasChanged { get; }

    /// <summary>The record, or null when there is none. A copy still waiting to be written is dropped.</summary>
    public abstract CloudSaveRecord? Read();

    /// <summary>
    /// Writes the record away from the frame, the newest copy first, and says on the main thread how it ended: the
    /// failure, when it failed. A copy that somebody else's record overtook is not written, and says so.
    /// </summary>
    public abstract void Write(CloudSaveRecord record, Action<CloudCopyOutcome, Exception?> answer);

    /// <summary>Waits, at most that long, until every copy asked for has landed or been dropped. False if one has not.</summary>
    public abstract bool Finish(TimeSpan patience);
}

/// <summary>Keeps the record as a file in the cloud folder of the settings.</summary>
public sealed class CloudSaveUMTPA(ThirdPartyContext context) : CloudSaveThirdPartyActor(context)
{
    private static readonly TimeSpan RestartPatience = TimeSpan.FromSeconds(2);

    private CloudRecordFile? m_File;

    public override bool HasChanged => RecordFile.HasChanged;

    private CloudRecordFile RecordFile =>
        m_File ??= new(
            Path.Combine(
                ServiceSettings.Resolve(Services.Get<DesktopTP>().Settings.cloudFolder),
                $"{CloudSaveRecord.SaveName}.json"
            )
        );

    public override CloudSaveRecord? Read()
    {
        var record = RecordFile.Read();
        return record is null || IsWhole(record)
            ? record
            : throw new IOException($"{RecordFile.Path} is not a whole save.");
    }

    public override void Write(CloudSaveRecord record, Action<CloudCopyOutcome, Exception?> answer) =>
        RecordFile.Write(record, answer);

    public override bool Finish(TimeSpan patience) => m_File?.Finish(patience) ?? true;

    /// <summary>
    /// The copy being written lands before the routing ends, unless the drive holds it up: as the game closes, for
    /// longer than the game waits for its own last save, which is written meanwhile; at a restart, for two seconds, since
    /// the next routing's record file must not find our copy landing and take it for somebody else's.
    /// </summary>
    public override void Destroy()
    {
        if (m_File is null)
            return;
        var landed = Stage.Current is { IsQuitting: true }
            ? m_File.StopAlongside(() => Host.Current.Preferences.WaitForCommits(FilePreferences.StopPatience))
            : m_File.Stop(RestartPatience);
        if (!landed)
            Log.Warning(
                $"CloudSaveUMTPA> The cloud's copy was still being written as the game closed; {m_File.Path} may keep the one before"
            );
    }

    private static bool IsWhole(CloudSaveRecord record) =>
        record
            is {
                Roots: not null,
                TimePlayed: >= 0 and < int.MaxValue,
                SaveDate: >= 0 and < 1000 * 365 * TimeSpan.MillisecondsPerDay
            }
        && record.Roots.GetValueOrDefault(GlobalGSH.PreferencesKey) is not null
        && record.Roots.GetValueOrDefault(LocalUserGSH.PreferencesKey) is not null;
}
