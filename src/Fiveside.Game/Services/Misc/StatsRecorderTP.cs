namespace Fiveside.Game.Services.Misc;

/// <summary>Records the frame rate for developers.</summary>
public sealed class StatsRecorderTP(ThirdPartyContext context) : ThirdPartyService(context)
{
    private readonly List<string> m_Rows = [];
    private Routine? m_Recording;

    public bool IsRecording => m_Recording is { IsDone: false };

    public void StartRecording()
    {
        m_Recording?.Stop();
        m_Rows.Clear();
        m_Rows.Add("second,frames,worstFrameMs");
        m_Recording = Context.ServiceHandler.Get<DesktopTP>().Run(Record());
    }

    /// <summary>Writes one line of CSV for each second recorded, and returns the file's path.</summary>
    public string StopRecording()
    {
        m_Recording?.Stop();
        var path = DataFiles.Stamped("stats/frames", "csv");
        DataFiles.WriteText(path, string.Join('\n', m_Rows));
        return path;
    }

    public override void Destroy() => m_Recording?.Stop();

    private IEnumerator Record()
    {
        for (var second = 0; ; second++)
        {
            var (frames, worst) = (0, 0.0);
            for (var end = Time.SinceStart + 1; Time.SinceStart < end; frames++)
            {
                var before = Time.SinceStart;
                yield return null;
                worst = Math.Max(worst, Time.SinceStart - before);
            }
            m_Rows.Add(FormattableString.Invariant($"{second},{frames},{worst * 1000:0.0}"));
        }
    }
}
