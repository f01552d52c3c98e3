namespace Fiveside.Game.Services.Misc;

/// <summary>Records the frame rate for developers.</summary>
public sealed class StatsRecorderTP(ThirdPartyContext context)
    : ThirdPartyService<StatsRecorderThirdPartyActor>(context)
{
    public bool IsRecording => Actor.IsRecording;

    private StatsRecorderThirdPartyActor Actor => m_ActorsTPList[0];

    public void StartRecording() => Actor.StartRecording();

    /// <summary>Writes what was recorded, and returns where.</summary>
    public string StopRecording() => Actor.StopRecording();
}

/// <summary>What keeps the frame-rate statistics.</summary>
public abstract class StatsRecorderThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    public abstract bool IsRecording { get; }

    /// <summary>Starts afresh, forgetting anything recorded before.</summary>
    public abstract void StartRecording();

    public abstract string StopRecording();
}

/// <summary>Counts frames each second, and writes them as CSV in the data folder.</summary>
public sealed class StatsRecorderTPA(ThirdPartyContext context) : StatsRecorderThirdPartyActor(context)
{
    private readonly List<string> m_Rows = [];
    private Routine? m_Recording;

    public override bool IsRecording => m_Recording is { IsDone: false };

    public override void StartRecording()
    {
        m_Recording?.Stop();
        m_Rows.Clear();
        m_Rows.Add("second,frames,worstFrameMs");
        m_Recording = Services.Get<DesktopTP>().Run(Record());
    }

    /// <summary>One line for each second recorded.</summary>
    public override string StopRecording()
    {
        m_Recording?.Stop();
        return DataFiles.WriteNewText(DataFiles.Stamped("stats/frames", "csv"), string.Join('\n', m_Rows));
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
