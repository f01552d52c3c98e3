namespace Fiveside.Game.Services.Cloud;

/// <summary>A place that keeps one cloud record. Its operations throw when the place or the record cannot be used.</summary>
public abstract class CloudSaveThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    /// <summary>Somebody else has written the record since it was last read or written here.</summary>
    public abstract bool HasChanged { get; }

    public abstract CloudSaveRecord? Read();

    public abstract void Write(CloudSaveRecord record);
}

/// <summary>Keeps the record as a file in the cloud folder of the settings.</summary>
public sealed class CloudSaveUMTPA(ThirdPartyContext context) : CloudSaveThirdPartyActor(context)
{
    private DateTime m_KnownWriteTime;

    public override bool HasChanged => File.GetLastWriteTimeUtc(RecordPath) != m_KnownWriteTime;

    private string RecordPath =>
        Path.Combine(
            ServiceSettings.Resolve(Services.Get<DesktopTP>().Settings.cloudFolder),
            $"{CloudSaveRecord.SaveName}.json"
        );

    public override CloudSaveRecord? Read()
    {
        m_KnownWriteTime = File.GetLastWriteTimeUtc(RecordPath);
        var record = DataFiles.Read<CloudSaveRecord>(RecordPath);
        return record is null || IsWhole(record) ? record : throw new IOException($"{RecordPath} is not a whole save.");
    }

    public override void Write(CloudSaveRecord record)
    {
        DataFiles.Write(RecordPath, record);
        m_KnownWriteTime = File.GetLastWriteTimeUtc(RecordPath);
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
