using System.Text.Json;

namespace Fiveside.Engine.Storage;

/// <summary>
/// Preferences in one file, replaced atomically, with the commit before it kept as a spare. Commits are written in order
/// on a thread of their own; the folder is locked for as long as the object lives.
/// </summary>
/// <remarks>
/// Between any two steps on disk, the newest file's name holds either the file that was there or a whole replacement,
/// and a damaged file is given its kept name before anything is put in its place: a game killed at any moment leaves
/// the next start everything it needs to tell what happened.
/// </remarks>
public sealed partial class FilePreferences : MemoryPreferences, IPreferenceCopies, IDisposable
{
    public const string FileName = "preferences.json";
    public const string SpareName = "preferences.spare.json";
    public const string DraftName = "preferences.draft.json";

    /// <summary>The newest file's second name while a commit makes it the spare.</summary>
    public const string SpareDraftName = "preferences.spare.draft.json";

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
            DeleteDrafts();
            var newest = Read(FileName);
            var older = Read(SpareName);

            // Only outside harm takes the newest file and leaves the spare: what was played since the spare is gone.
            if (newest is null && Damage is null && (older is not null || m_IsSpareDamaged))
            {
                Damage = older is not null
                    ? $"{FileName} is missing, so {SpareName} was loaded."
                    : $"{FileName} is missing, and {SpareName} cannot be used.";
                m_Log.Write(LogLevel.Warning, Damage);
            }
            foreach (var (key, value) in newest ?? older ?? [])
                Values[key] = value;
            if (Values.Remove(UntoldDamageKey, out var untold))
                TakeUntoldDamage(untold);

            // Only the commits made before the game has recorded the damage carry the note, over the spare put in
            // place: a newest file that holds it holds nothing of the player's that is not kept elsewhere.
            m_IsSpareInPlace = m_CarriesNote = newest?.ContainsKey(UntoldDamageKey) == true;
            m_Older = newest is null ? null : older;
            m_Written = newest;
            if (newest is null && Damage is not null)
                PutSpareInPlace();

            // A damaged spare leaves only once the newest file is whole, so that what lists it is on disk first.
            if (m_IsSpareLinkedAside)
                SafeFile.Delete(PathOf(SpareName));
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

    private bool m_IsSpareDamaged;

    // Whether the damaged spare still has its own name beside the one it is kept under.
    private bool m_IsSpareLinkedAside;

    // Whether commits carry the note that tells of the damage, until the game has recorded it in a note of its own.
    private bool m_CarriesNote;

    // The copies that could not be read as the folder was opened, by the names they were set aside under, then those
    // kept aside since.
    private readonly List<string> m_SetAside = [];

    /// <summary>A commit after this forgets the spare too, so that what was deleted cannot come back from it.</summary>
    public override void DeleteAll()
    {
        base.DeleteAll();
        (m_Older, m_ForgetSpare, m_CarriesNote) = (null, true, false);
    }

    public void DamageRecorded() => m_CarriesNote = false;

    /// <remarks>The copies set aside as unreadable when the folder was opened come first.</remarks>
    public IReadOnlyList<string> KeepAside(Func<IReadOnlyDictionary<string, string>, bool> isWorthKeeping)
    {
        WaitUntilWritten();
        // What is kept joins the note of the damage, so that a start after the next commit still knows it.
        var kept = m_SetAside;
        foreach (var name in (string[])[FileName, SpareName])
        {
            // The newest file put in place from the spare is the spare again: one copy of it is kept, as the spare.
            if (!SafeFile.Exists(PathOf(name)) || name == FileName && m_IsSpareInPlace)
                continue;
            try
            {
                var bytes = SafeFile.ReadBytes(PathOf(name), MaxBytes)
                    ?? throw new FileNotFoundException($"{name} is gone.", PathOf(name));

                // A file of the game's own notes and nothing of the player's is no copy of the player's.
                if (ValuesOf(bytes) is not { } values || !isWorthKeeping(values))
                    continue;

                // A start that ended after keeping it left the copy, which is not kept twice; a file that carries the
                // note of the damage was written since, over the spare put in place, and is a copy of that spare.
                var stem = KeptStem(name);
                if (FreeNames(stem).FirstOrDefault(copy => HoldsTheSame(copy, bytes, values)) is { } earlier)
                {
                    if (!kept.Contains(Path.GetFileName(earlier)))
                        kept.Add(Path.GetFileName(earlier));
                    continue;
                }
                if (values.ContainsKey(UntoldDamageKey))
                    continue;
                var names = FreeNames(stem).Where(copy => !SafeFile.Exists(copy)).ToList();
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
        return [.. kept];
    }

    // The same bytes, or the same values but for the note of the damage.
    private static bool HoldsTheSame(string copy, byte[] bytes, Dictionary<string, string> values)
    {
        try
        {
            if (!SafeFile.Exists(copy) || SafeFile.ReadBytes(copy, MaxBytes) is not { } kept)
                return false;
            if (kept.AsSpan().SequenceEqual(bytes))
                return true;
            if (ValuesOf(kept) is not { } keptValues)
                return false;
            keptValues.Remove(UntoldDamageKey);
            var without = new Dictionary<string, string>(values);
            without.Remove(UntoldDamageKey);
            return IsSame(keptValues, without);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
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
            return Parse(bytes);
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
            else
                m_IsSpareDamaged = true;
            return null;
        }
    }

    private static Dictionary<string, string> Parse(byte[] bytes)
    {
        using var json = JsonDocument.Parse(SafeFile.WithoutByteOrderMark(bytes).ToArray());
        return json
            .RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
    }

    private static Dictionary<string, string>? ValuesOf(byte[] bytes)
    {
        try
        {
            return Parse(bytes);
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Gives a damaged file its kept name and leaves it under its own, which only a whole file put in its place takes
    /// from it; a folder, which can have only one name, is moved. A copy that an earlier start kept already is the one.
    /// </summary>
    private void SetAside(string name, string reason)
    {
        var path = PathOf(name);
        try
        {
            var names = FreeNames(DamagedStem(name));
            if (
                names.FirstOrDefault(copy => SafeFile.Exists(copy) && SafeFile.IsSameFile(path, copy, MaxBytes)) is
                { } earlier
            )
            {
                Kept(name, earlier);
                m_Log.Write(LogLevel.Error, $"{reason} It was set aside before, as {Path.GetFileName(earlier)}.");
                return;
            }
            if (LinkToFree(path, names) is not { } place)
            {
                m_Log.Write(
                    LogLevel.Error,
                    $"{reason} It was left where it is: too many damaged copies are kept already."
                );
                return;
            }
            Kept(name, place);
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

    private void Kept(string name, string place)
    {
        if (!m_SetAside.Contains(Path.GetFileName(place)))
            m_SetAside.Add(Path.GetFileName(place));
        m_IsSpareLinkedAside |= name == SpareName && SafeFile.Exists(PathOf(name));
    }

    /// <summary>The first free name given to the file as well, or null when every one is taken.</summary>
    private static string? LinkToFree(string path, List<string> names)
    {
        foreach (var to in names)
        {
            if (SafeFile.Exists(to))
                continue;
            switch (SafeFile.LinkNew(path, to))
            {
                case true:
                    return to;
                case null:
                    return SafeFile.MoveToFree(path, names);
            }
        }
        return null;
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
        var values = new Dictionary<string, string>(Values) { [UntoldDamageKey] = Note() };
        try
        {
            WriteDraft(values);
            SafeFile.Move(PathOf(DraftName), PathOf(FileName), m_Log);
            (m_IsSpareInPlace, m_CarriesNote, m_Written) = (true, true, values);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDeleteDraft();
            m_Log.Write(LogLevel.Error, $"The preferences could not be written: {failure.Message}");
        }
    }

    /// <summary>Why, then the copies set aside, one a line.</summary>
    private string Note() => string.Join('\n', [Damage ?? "", .. m_SetAside]);

    private void TakeUntoldDamage(string untold)
    {
        var lines = untold.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0)
            return;
        m_SetAside.InsertRange(0, lines[1..].Where(name => !m_SetAside.Contains(name)));
        if (Damage is not null)
            return;
        Damage = lines[0];
        m_Log.Write(LogLevel.Warning, $"An earlier start found damage that was never told: {Damage}");
    }

    private void DeleteDrafts()
    {
        // A folder there is moved aside by the next commit.
        if (SafeFile.Exists(PathOf(DraftName)) && !SafeFile.IsFolder(PathOf(DraftName)))
        {
            m_Log.Write(LogLevel.Warning, "A commit that never finished was found and thrown away.");
            SafeFile.Delete(PathOf(DraftName));
        }
        // The newest file under a second name, and copies being kept aside, from a start that ended there.
        foreach (var draft in SafeFile.FilesIn(m_Folder, "preferences.*.new").Append(PathOf(SpareDraftName)))
            SafeFile.Delete(draft);
    }
}
