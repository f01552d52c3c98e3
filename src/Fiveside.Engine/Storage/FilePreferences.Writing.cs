using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fiveside.Engine.Storage;

public sealed partial class FilePreferences
{
    /// <summary>How long a closing game waits for its last commit, which a disk that no longer answers may hold up.</summary>
    public static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(5);

    private readonly object m_Gate = new();
    private Pending? m_Pending;
    private Thread? m_Writer;
    private bool m_IsWriting;
    private bool m_IsStopping;
    private bool m_LastWriteSucceeded = true;
    private bool m_ForgetSpare;

    // Whether a wait for the commits gave up: the game has then waited all it will for them.
    private bool m_HasGivenUp;

    // What the file holds, so that a commit that changes nothing keeps the older copy as the spare.
    private Dictionary<string, string>? m_Written;

    /// <summary>Waits for every commit asked for before, then stores the values as they are now.</summary>
    public override bool Commit()
    {
        Enqueue(null, context: null);
        return WaitUntilWritten();
    }

    public override bool WaitForCommits(TimeSpan patience)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        lock (m_Gate)
        {
            while (m_Pending is not null || m_IsWriting)
            {
                if (patience - waited.Elapsed is var left && (left <= TimeSpan.Zero || !Monitor.Wait(m_Gate, left)))
                {
                    m_HasGivenUp = m_Pending is not null || m_IsWriting;
                    return !m_HasGivenUp;
                }
            }
            m_HasGivenUp = false;
            return true;
        }
    }

    /// <remarks>Without a synchronisation context to answer on, the commit is made at once.</remarks>
    public override void CommitLater(Action<bool>? committed)
    {
        if (SynchronizationContext.Current is not { } context)
        {
            var succeeded = Commit();
            committed?.Invoke(succeeded);
            return;
        }
        Enqueue(committed, context);
    }

    /// <summary>Returns whether the last commit was stored.</summary>
    private bool WaitUntilWritten()
    {
        lock (m_Gate)
        {
            while (m_Pending is not null || m_IsWriting)
                Monitor.Wait(m_Gate);
            return m_LastWriteSucceeded;
        }
    }

    private void Enqueue(Action<bool>? committed, SynchronizationContext? context)
    {
        // The copy is the only work done on the caller's thread: texts are shared, not copied.
        var values = new Dictionary<string, string>(Values);
        if (m_CarriesNote)
            values[UntoldDamageKey] = Note();
        var forgetSpare = m_ForgetSpare;
        m_ForgetSpare = false;
        lock (m_Gate)
        {
            // Commits that were never started are overtaken by this one, which holds all that they held.
            m_Pending = new(values, forgetSpare || m_Pending?.ForgetSpare == true, [.. m_Pending?.Answers ?? []]);
            if (committed is not null)
                m_Pending.Answers.Add((committed, context));
            if (m_Writer is null)
            {
                m_Writer = new(WriteInOrder) { IsBackground = true, Name = "Preferences writer" };
                m_Writer.Start();
            }
            Monitor.PulseAll(m_Gate);
        }
    }

    private void StopWriting()
    {
        lock (m_Gate)
        {
            m_IsStopping = true;
            Monitor.PulseAll(m_Gate);
        }
        // A writer stuck on a disk that no longer answers must not keep the game from ending: what it has not
        // written by then is lost, and the file holds the commit before it, whole.
        if (m_Writer?.Join(m_HasGivenUp ? TimeSpan.Zero : StopPatience) == false)
            m_Log.Write(LogLevel.Error, "The last commit was still being written when the game ended.");
    }

    private void WriteInOrder()
    {
        while (true)
        {
            Pending next;
            lock (m_Gate)
            {
                while (m_Pending is null && !m_IsStopping)
                    Monitor.Wait(m_Gate);
                if (m_Pending is null)
                    return;
                (next, m_Pending, m_IsWriting) = (m_Pending, null, true);
            }
            var succeeded = Write(next);
            if (!succeeded)
                m_Written = null;

            // Answered before anyone waiting is let go, so that the frame after a Commit hears of every commit before it.
            foreach (var (answer, context) in next.Answers)
            {
                if (context is null)
                    answer(succeeded);
                else
                    context.Post(_ => answer(succeeded), null);
            }
            lock (m_Gate)
            {
                (m_IsWriting, m_LastWriteSucceeded) = (false, succeeded);
                Monitor.PulseAll(m_Gate);
            }
        }
    }

    private bool Write(Pending pending)
    {
        try
        {
            if (!pending.ForgetSpare && m_Written is { } written && IsSame(written, pending.Values))
                return true;
            if (m_Untouchable is { } untouchable)
                throw new InTheWayException(
                    $"{untouchable} could not be read or set aside, so nothing is saved over it."
                );
            WriteDraft(pending.Values);
            if (pending.ForgetSpare || MakeNewestTheSpare())
                SafeFile.Move(PathOf(DraftName), PathOf(FileName), m_Log);
            else
                SafeFile.Replace(PathOf(DraftName), PathOf(FileName), PathOf(SpareName), m_Log);
            if (pending.ForgetSpare)
                SafeFile.Delete(PathOf(SpareName));
            (m_Written, LastWriteProblem) = (pending.Values, null);
            m_IsSpareInPlace = pending.Values.ContainsKey(UntoldDamageKey);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves half a draft, which is of no use and takes what room is left.
            TryDeleteDraft();
            LastWriteProblem = SafeFile.ProblemOf(failure);
            m_Log.Write(LogLevel.Error, $"The preferences could not be written: {failure.Message}");
            CommitFailed?.Invoke(failure.Message);
            return false;
        }
    }

    /// <summary>
    /// The newest file takes the spare's name as well, in one step over the spare it replaces, so that neither name is
    /// ever without a whole file: it is given a second name first, which then replaces the spare. False where a file
    /// can have only one name, which leaves it to the system's own replacement.
    /// </summary>
    private bool MakeNewestTheSpare()
    {
        var (newest, spare, draft) = (PathOf(FileName), PathOf(SpareName), PathOf(SpareDraftName));
        if (!SafeFile.Exists(newest) || SafeFile.IsFolder(newest))
            return true;
        SafeFile.Delete(draft);
        switch (SafeFile.LinkNew(newest, draft))
        {
            case true:
                SafeFile.Move(draft, spare, m_Log);
                return true;
            case false:
                throw new InTheWayException($"A folder named {SpareDraftName} is in the way.");
            default:
                return false;
        }
    }

    private static bool IsSame(Dictionary<string, string> a, Dictionary<string, string> b) =>
        a.Count == b.Count && a.All(pair => b.TryGetValue(pair.Key, out var value) && value == pair.Value);

    private void WriteDraft(Dictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        Write(values, buffer);
        if (buffer.Length > MaxBytes)
            throw new IOException($"The preferences have grown to {buffer.Length / 1024} KB, more than a save can be.");
        SafeFile.WriteDraft(PathOf(DraftName), buffer.GetBuffer().AsSpan(0, (int)buffer.Length), toDisk: true, m_Log);
    }

    /// <summary>The values as the file holds them: one object, each value a text.</summary>
    internal static void Write(Dictionary<string, string> values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            Json.WriteText(json, value);
        }
        json.WriteEndObject();
    }

    private void TryDeleteDraft()
    {
        try
        {
            SafeFile.Delete(PathOf(DraftName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            m_Log.Write(LogLevel.Warning, $"A half-written draft could not be removed: {failure.Message}");
        }
    }

    private sealed record Pending(
        Dictionary<string, string> Values,
        bool ForgetSpare,
        List<(Action<bool> Answer, SynchronizationContext? Context)> Answers
    );
}
