using Fiveside.Workbench.Balancing;

namespace Fiveside.Workbench.Watching;

/// <summary>Sits through one match between random clubs, pressing and swiping at random.</summary>
public sealed class Spectator(GameSession game, Random random)
{
    private const double Patience = 30;
    private const double SteadyFrame = 1 / 30.0;
    private const double PressesASecond = 2.5;
    private const int HighestLevel = 20;
    private const int VipSeconds = 3600;

    /// <summary>What is left of a tap or a swipe, one step a frame.</summary>
    private readonly Queue<Action> m_Gesture = [];
    private double m_NextPress;

    public int Speed { get; init; } = 1;

    /// <summary>Even frames and one speed throughout, so that the match can be timed.</summary>
    public bool IsSteady { get; init; }
    public bool IsStuck { get; private set; }
    public double Seconds { get; private set; }

    /// <returns>What went wrong, if anything did.</returns>
    public string? Watch()
    {
        var match = OpenMatch();
        var view = game.Stage.Root.Find<MatchView>()!;
        var controls = Controls(view);
        var isHandedOver = false;
        view.OnOpenPostMatchNeeded += () => isHandedOver = true;

        var (progress, lastProgress) = (ProgressOf(match), 0.0);
        while (!isHandedOver && match is not { m_State: MatchState.EndMatch, IsOvertime: true })
        {
            if (match.m_State != MatchState.EndMatch)
                MaybePress(controls);
            game.FrameSeconds = IsSteady ? SteadyFrame : RoughFrame();
            game.Tick();
            Seconds += game.FrameSeconds;
            if (ProgressOf(match) != progress)
                (progress, lastProgress) = (ProgressOf(match), Seconds);
            IsStuck = Seconds - lastProgress > Patience;
            if (IsStuck)
                return $"no progress from {progress} at level {match.Level}, with {match.m_TacklingPlayers.Count} tackling";
            var (shown, score) = (
                (view.Header.HomeScore, view.Header.AwayScore),
                (match.m_HomeTeam.m_GoalScored, match.m_AwayTeam.m_GoalScored)
            );
            // A goal is counted as it is decided, and shown once it has been celebrated.
            if (match.m_State != MatchState.GSO && shown != score)
                return $"the header shows {shown} for a score of {score}";
        }
        return null;
    }

    private static (MatchState State, float TimeLeft, int Shooter) ProgressOf(MatchData match) =>
        (match.m_State, match.m_CurrentMatchTime, match.m_ShooterIndex);

    private MatchData OpenMatch()
    {
        var save = game.GetGSH<GlobalGSH>();
        save.Ftue.SkipFullTutorial();
        save.Ftue.FtueMatchPlayerSkillDone = save.Ftue.FtueMatchPassingSystemDone = false;
        save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        save.User.LDProgression.CurrentLevel = HighestLevel;
        save.User.AddTimeToTempVip(VipSeconds);

        var (home, away) = new MatchBench(game).Clubs(rankLead: random.Next(-2, 3));
        var (level, theme) = (random.Next(1, HighestLevel), random.Next(StadiumTheme.All.Count) + 1);
        var screen = game.Open(
            new MatchController(home, away, (MatchSide)random.Next(2), level, theme, 0),
            settleSeconds: 0
        );
        game.WaitFor(nameof(MatchFooterController));
        while (screen.MatchData.MatchSpeed != Speed)
            game.Screen<MatchFooterController>()!.ToggleMatchSpeed();
        return screen.MatchData;
    }

    private List<Node> Controls(MatchView view)
    {
        var footer = game.Screen<MatchFooterController>()!.View;
        List<Node> controls =
        [
            .. footer.CardContainer.Children,
            view.Field.Node.FindAll<Button>().First(button => button.Node.Name == "Pass").Node,
        ];
        return IsSteady ? controls : [.. controls, footer.SpeedButton.Node, footer.AutoButton.Node];
    }

    // Mostly quick, with stalls and empty frames among them.
    private double RoughFrame() =>
        random.Next(10) switch
        {
            0 => 0,
            1 or 2 => random.NextDouble() * Time.MaxDelta,
            _ => random.NextDouble() * 2 * SteadyFrame,
        };

    private void MaybePress(List<Node> controls)
    {
        var input = game.Stage.Input;
        if (m_Gesture.TryDequeue(out var step))
            step();
        else if (Seconds >= m_NextPress)
        {
            m_NextPress = Seconds + 2 * random.NextDouble() / PressesASecond;
            var point = Somewhere();
            input.Press(point);
            if (random.Next(4) == 0)
                m_Gesture.Enqueue(() => input.Move(point = Somewhere()));
            m_Gesture.Enqueue(() => input.Release(point));
        }

        Vector2 Somewhere() =>
            controls[random.Next(controls.Count)] is var control && control.IsAlive()
                ? control.ScreenRect.Center
                : Vector2.Zero;
    }
}
