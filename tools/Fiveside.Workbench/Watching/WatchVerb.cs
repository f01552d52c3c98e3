namespace Fiveside.Workbench.Watching;

/// <summary>Plays whole matches on the real match screen, as roughly as a player and his machine might.</summary>
public sealed class WatchVerb : Verb
{
    private const int TopSpeed = 3;

    /// <summary>One round of speeds in so many is played on steady frames.</summary>
    private const int SteadyEvery = 4;

    public override string Usage => "--count N [--level N] [--shots DIR]";

    public override void Run(Arguments arguments, Report report)
    {
        var (count, shots) = ((int)arguments.Number("--count"), arguments.Find("--shots"));
        if (count < 1)
            throw new WorkbenchException("--count must be above 0");
        if (shots is not null)
            Directory.CreateDirectory(shots);

        var (stuck, lessons, seconds) = (0, 0, new List<double>());
        for (var index = 0; index < count; index++)
        {
            // Each match has a seed of its own, which alone decides it: --seed S --count 1 plays it again.
            var seed = arguments.Seed + index;
            var (speed, isSteady) = (1 + Math.Abs(seed - 1) % TopSpeed, (seed - 1) / TopSpeed % SteadyEvery == 0);
            using var game = new GameSession(report) { Seed = seed };
            var spectator = new Spectator(game.Start().Loaded().Cleared(), new(seed))
            {
                Speed = speed,
                IsSteady = isSteady,
                Level = arguments.Has("--level") ? (int)arguments.Number("--level") : null,
            };
            var fault = spectator.Watch();
            if (shots is not null)
                game.Shot(Path.Combine(shots, $"match-{seed}.png"));
            if (fault is not null)
                report.Fail($"seed {seed}: {fault}");
            else if (isSteady && speed == 1)
                seconds.Add(spectator.Seconds);
            stuck += spectator.IsStuck ? 1 : 0;
            lessons += spectator.SawLesson ? 1 : 0;
        }
        report["matches"] = count;
        report["stuck"] = stuck;
        report["lessons"] = lessons;
        report["secondsPerMatch"] = Math.Round(seconds.DefaultIfEmpty().Average(), 1);
    }
}
