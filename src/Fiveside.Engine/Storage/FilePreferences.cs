using System.Text.Json;

namespace Fiveside.Engine.Storage;

/// <summary>
/// Preferences in one file, replaced atomically, with the commit before it kept as a spare. Commits are written in order
/// on a thread of their own; the folder is locked for as long as the object lives.
/// </summary>
public sealed partial class FilePreferences : MemoryPreferences, IPreferenceCopies, IDisposable
{
    public const string FileName = "preferences.json";
    public const string SpareName = "preferences.spare.json";
    public const string DraftName = "preferences.draft.json";

    /// <summary>Held by a newest file put in place from the spare, until the game that reads it has heard why.</summary>
    public const string UntoldDamageKey = "Preferences_UntoldDamage";

    /// <summary>Far more than any save needs: a larger file is damage, and is neither read nor written.</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    private const int MaxCopiesKept = 20;

    private readonly string m_Folder;
    private readonly FolderLock m_Lock;
    private readonly ILogSink m_Log;
    private Dictionary<string, string>? m_Older;

    /// <exception cref="IOException">The folder cannot be used, or another game is using it.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be read or written.</exception>
    public FilePreferences(string folder, ILogSink log)
    {
        SafeFile.MakeFolder(folder);
        (m_Folder, m_Log) = (Path.GetFullPath(folder), log);
        m_Lock = FolderLock.Take(m_Folder);
        try
        {
            DeleteDraft();
            var newest = Read(FileName);
            var older = Read(SpareName);

            // Only outside harm takes the newest file and leaves the spare: what was played since the spare is gone.
            if (newest is null && older is not null && Damage is null)
            {
                Damage = $"{FileName} is missing, so {SpareName} was loaded.";
                m_Log.Write(LogLevel.Warning, Damage);
            }
            foreach (var (key, value) in newest ?? older ?? [])
                Values[key] = value;
            if (Values.Remove(UntoldDamageKey, out var untold) && Damage is null)
                TakeUntoldDamage(untold);

            // No commit writes the note: a newest file that holds it is still the one an earlier start put in place.
            m_IsSpareInPlace = newest?.ContainsKey(UntoldDamageKey) == true;
            m_Older = newest is null ? null : older;
            m_Written = newest is null ? null : new(Values);
            if (newest is null && (older is not null || Damage is not null))
                PutSpareInPlace();
        }
        catch
        {
            m_Lock.Dispose();
            throw;
        }
    }

    /// <summary>Raised with the reason when a commit could not be written, on the thread that wrote it.</summary>
    public event Action<string>? CommitFailed;

    public IReadOnlyDictionary<string, string>? Older => m_Older;

    public string? Damage { get; private set; }

    public WriteProblem? LastWriteProblem { get; private set; }

    // Whether the newest file is still the one put in its place as the folder was opened: the spare, or, with no spare
    // to take, no values at all. Either way it holds nothing of the player's that is not kept elsewhere.
    private bool m_IsSpareInPlace;

    // A copy that could be neither read nor set aside: nothing is written over it, so that it is never lost.
    private string? m_Untouchable;

    // The copies that could not be read as the folder was opened, by the names they were set aside under.
    private readonly List<string> m_SetAside = [];

    /// <summary>A commit after this forgets the spare too, so that what was deleted cannot come back from it.</summary>
    public override void DeleteAll()
    {
        base.DeleteAll();
        (m_Older, m_ForgetSpare) = (null, true);
    }

    /// <remarks>The copies set aside as unreadable when the folder was opened come first.</remarks>
    public IReadOnlyList<string> KeepAside()
    {
        WaitUntilWritten();
        var kept = new List<string>(m_SetAside);
        foreach (var name in (string[])[FileName, SpareName])
        {
            // The newest file put in place from the spare is the spare again: one copy of it is kept, as the spare.
            if (!SafeFile.Exists(PathOf(name)) || name == FileName && m_IsSpareInPlace)
                continue;
            try
            {
                var bytes = SafeFile.ReadBytes(PathOf(name), MaxBytes)
                    ?? throw new FileNotFoundException($"{name} is gone.", PathOf(name));
                var names = FreeNames(KeptStem(name)).Where(copy => !SafeFile.Exists(copy)).ToList();
                if (names.Count == 0)
                {
                    m_Log.Write(LogLevel.Error, $"{name} was not copied aside: too many copies are kept already.");
                    continue;
                }
                kept.Add(Path.GetFileName(SafeFile.WriteToFree(names, bytes)));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                m_Log.Write(LogLevel.Error, $"{name} could not be copied aside: {failure.Message}");
            }
        }
        return kept;
    }

    public void Dispose()
    {
        // A clean quit stores everything that was committed.
        StopWriting();
        m_Lock.Dispose();
    }

    private string PathOf(string name) => Path.Combine(m_Folder, name);

    private Dictionary<string, string>? Read(string name)
    {
        try
        {
            if (SafeFile.ReadBytes(PathOf(name), MaxBytes) is not { } bytes)
                return null;
            using var json = JsonDocument.Parse(SafeFile.WithoutByteOrderMark(bytes).ToArray());
            return json
                .RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception damage)
            when (damage
                    is JsonException
                        or InvalidOperationException
                        or ArgumentException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            // Only the newest copy's damage is news: a spare that cannot be read is set aside, and the newest used.
            var reason = $"{name} cannot be used: {damage.Message}";
            SetAside(name, reason);
            if (name == FileName)
                Damage = reason;
            return null;
        }
    }

    private void SetAside(string name, string reason)
    {
        try
        {
            if (SafeFile.MoveToFree(PathOf(name), FreeNames(DamagedStem(name))) is not { } place)
            {
                m_Log.Write(
                    LogLevel.Error,
                    $"{reason} It was left where it is: too many damaged copies are kept already."
                );
                return;
            }
            m_SetAside.Add(Path.GetFileName(place));
            m_Log.Write(LogLevel.Error, $"{reason} It was set aside as {Path.GetFileName(place)}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            m_Untouchable ??= name;
            m_Log.Write(
                LogLevel.Error,
                $"{reason} {SafeFile.WhyNotMoved(PathOf(name), failure)}, so nothing will be saved over it."
            );
        }
    }

    // A file that could not be read is kept as damaged; a spare that was read whole is only kept, as it was.
    private static string DamagedStem(string name) =>
        name == FileName ? "preferences.damaged" : "preferences.spare.damaged";

    private static string KeptStem(string name) => name == FileName ? "preferences.damaged" : "preferences.spare.kept";

    /// <summary>The names for kept copies of one kind, in order; the copies of earlier starts hold the first ones.</summary>
    private List<string> FreeNames(string stem) =>
        [.. Enumerable.Range(1, MaxCopiesKept).Select(number => PathOf($"{stem}-{number}.json"))];

    /// <summary>
    /// The spare taken in place of the newest file is the newest file at once, before anything else can end the game,
    /// and says why it is: a start that ends before the game has heard of the damage leaves the next to hear of it.
    /// With no spare to take, a newest file that could not be read is replaced all the same, by one that holds only
    /// why: else the next start would find no file at all, and take the lost game for a first start.
    /// </summary>
    private void PutSpareInPlace()
    {
        if (m_Untouchable is not null)
            return;
        var values = new Dictionary<string, string>(Values)
        {
            [UntoldDamageKey] = string.Join('\n', [Damage ?? "", .. m_SetAside]),
        };
        try
        {
            WriteDraft(values);
            SafeFile.Move(PathOf(DraftName), PathOf(FileName), m_Log);
            m_IsSpareInPlace = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDeleteDraft();
            m_Log.Write(LogLevel.Error, $"The preferences could not be written: {failure.Message}");
        }
    }

    private void TakeUntoldDamage(string untold)
    {
        var lines = untold.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0)
            return;
        Damage = lines[0];
        m_SetAside.AddRange(lines[1..].Where(name => !m_SetAside.Contains(name)));
        m_Log.Write(LogLevel.Warning, $"An earlier start found damage that was never told: {Damage}");
    }

    private void DeleteDraft()
    {
        // A folder there is moved aside by the next commit.
        if (!SafeFile.Exists(PathOf(DraftName)) || SafeFile.IsFolder(PathOf(DraftName)))
            return;
        m_Log.Write(LogLevel.Warning, "A commit that never finished was found and thrown away.");
        SafeFile.Delete(PathOf(DraftName));
    }
}
