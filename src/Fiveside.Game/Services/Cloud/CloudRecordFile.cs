using System.Diagnostics;

namespace Fiveside.Game.Services.Cloud;

/// <summary>How a copy of the save that was handed to the cloud folder ended.</summary>
public enum CloudCopyOutcome
{
    /// <summary>The record is now this copy.</summary>
    Written,

    /// <summary>A newer copy, or a read of the record, came first: this one is of no more use and was not written.</summary>
    Overtaken,

    /// <summary>Somebody else wrote the record since we last knew it. It was left as they wrote it.</summary>
    ChangedElsewhere,

    /// <summary>The copy could not be written. The record is as it was.</summary>
    Failed,
}

/// <summary>
/// The cloud's record as a file that another computer may replace at any moment. Copies are written one at a time on a
/// thread of their own, the newest taking the place of any that has not started, and each lands whole or not at all:
/// it is written beside the record and moved over it. Our own copy is never taken for somebody else's, and a record
/// that somebody else wrote while ours was being written is never written over.
/// </summary>
/// <param name="beforeLanding">Called on the writer's thread when a copy is written beside the record, just before it lands.</param>
public sealed class CloudRecordFile(string path, Action? beforeLanding = null)
{
    private readonly object m_Gate = new();

    // The write time of the record as we last read or wrote it. Landing a copy and learning its time are one step.
    private DateTime m_KnownWriteTime;

    // Raised by every read: copies asked for before it were made without knowing what it found, and must not land.
    private int m_Reads;
    private Copy? m_Pending;
    private bool m_IsWriting;
    private bool m_IsStopping;
    private Thread? m_Writer;

    public string Path => path;

    public bool HasChanged
    {
        get
        {
            lock (m_Gate)
                return SafeFile.LastWriteUtc(path) != m_KnownWriteTime;
        }
    }

    /// <summary>The record, or null when there is none. Copies asked for before it are not written.</summary>
    public CloudSaveRecord? Read()
    {
        Copy? dropped;
        lock (m_Gate)
        {
            (m_Reads, dropped, m_Pending) = (m_Reads + 1, m_Pending, null);
            m_KnownWriteTime = SafeFile.LastWriteUtc(path);
            Monitor.PulseAll(m_Gate);
        }
        dropped?.Tell(CloudCopyOutcome.Overtaken, null);

        // A copy that lands from now on would be one made before this read: the writer checks, and drops it.
        lock (m_Gate)
            return DataFiles.Read<CloudSaveRecord>(path);
    }

    /// <summary>
    /// Writes the record on the writer's thread, which makes its text there too, and answers on the thread that asked,
    /// at its next turn. Asked for where nothing takes turns, it is written and answered before this returns. The record
    /// must not change once it is handed over. Once the file has stopped, nothing more is written or answered.
    /// </summary>
    public void Write(CloudSaveRecord record, Action<CloudCopyOutcome, Exception?> answer)
    {
        var context = SynchronizationContext.Current;
        Copy? dropped;
        lock (m_Gate)
        {
            if (m_IsStopping)
                return;
            (dropped, m_Pending) = (m_Pending, new(record, m_Reads, answer, context));
            m_Writer ??= StartWriter();
            Monitor.PulseAll(m_Gate);
        }
        dropped?.Tell(CloudCopyOutcome.Overtaken, null);
        if (context is null)
            Finish(Timeout.InfiniteTimeSpan);
    }

    /// <summary>Waits, at most that long, until every copy asked for has landed or been dropped. False if one has not.</summary>
    public bool Finish(TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        lock (m_Gate)
        {
            while (m_Pending is not null || m_IsWriting)
            {
                if (patience == Timeout.InfiniteTimeSpan)
                    Monitor.Wait(m_Gate);
                else if (
                    patience - waited.Elapsed is var left
                    && (left <= TimeSpan.Zero || !Monitor.Wait(m_Gate, left))
                )
                    return m_Pending is null && !m_IsWriting;
            }
            return true;
        }
    }

    /// <summary>
    /// Lets the copy asked for last land, waiting at most that long, and takes no more. A copy still being written
    /// after that is left to its thread, which does not keep the process alive: the record may then be the one before.
    /// </summary>
    public bool Stop(TimeSpan patience)
    {
        var finished = Finish(patience);
        lock (m_Gate)
        {
            m_IsStopping = true;
            Monitor.PulseAll(m_Gate);
        }
        return finished;
    }

    /// <summary>
    /// As <see cref="Stop"/>, but the copy on its way is waited for only while <paramref name="waitForOwnSave"/> waits for
    /// the game's own save, side by side, and not a moment after: a closing game never waits longer on the cloud than on
    /// itself. A copy cut short then lies beside the record, which stays the one before, whole.
    /// </summary>
    public bool StopAlongside(Action waitForOwnSave)
    {
        waitForOwnSave();
        return Stop(TimeSpan.Zero);
    }

    private Thread StartWriter()
    {
        var writer = new Thread(WriteInTurn) { IsBackground = true, Name = "Cloud copy writer" };
        writer.Start();
        return writer;
    }

    private void WriteInTurn()
    {
        while (true)
        {
            Copy copy;
            lock (m_Gate)
            {
                while (m_Pending is null && !m_IsStopping)
                    Monitor.Wait(m_Gate);
                if (m_Pending is null)
                    return;
                (copy, m_Pending, m_IsWriting) = (m_Pending, null, true);
            }
            var (outcome, failure) = Land(copy);

            // Answered before anyone waiting is let go, so that the turn after a wait hears how the copy ended.
            copy.Tell(outcome, failure);
            lock (m_Gate)
            {
                m_IsWriting = false;
                Monitor.PulseAll(m_Gate);
            }
        }
    }

    private (CloudCopyOutcome, Exception?) Land(Copy copy)
    {
        var draft = $"{path}.new";
        try
        {
            var text = Json.Write(copy.Record, indented: true);
            SafeFile.MakeFolder(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            SafeFile.WriteDraft(draft, System.Text.Encoding.UTF8.GetBytes(text));
            beforeLanding?.Invoke();
            lock (m_Gate)
            {
                var outcome =
                    copy.Reads != m_Reads ? CloudCopyOutcome.Overtaken
                    : SafeFile.LastWriteUtc(path) != m_KnownWriteTime ? CloudCopyOutcome.ChangedElsewhere
                    : CloudCopyOutcome.Written;
                if (outcome != CloudCopyOutcome.Written)
                {
                    SafeFile.Delete(draft);
                    return (outcome, null);
                }

                // A move keeps the draft's write time, which is then the record's.
                var written = SafeFile.LastWriteUtc(draft);
                SafeFile.Move(draft, path);
                m_KnownWriteTime = written;
                return (outcome, null);
            }
        }
        catch (Exception failure)
        {
            TryDelete(draft);
            return (CloudCopyOutcome.Failed, failure);
        }
    }

    private static void TryDelete(string draft)
    {
        try
        {
            SafeFile.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What is left beside the record is written over by the next copy, and never read.
        }
    }

    private sealed record Copy(
        CloudSaveRecord Record,
        int Reads,
        Action<CloudCopyOutcome, Exception?> Answer,
        SynchronizationContext? Context
    )
    {
        public void Tell(CloudCopyOutcome outcome, Exception? failure)
        {
            if (Context is null)
                Answer(outcome, failure);
            else
                Context.Post(_ => Answer(outcome, failure), null);
        }
    }
}
