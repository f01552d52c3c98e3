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

    /// <summary>How long a lesson may hold the match on a sight that a player would take for a stall.</summary>
    private const double LessonPatience = 1;

    /// <summary>How far, as a share of the pitch, the gauge's ball may be from the rules' ball.</summary>
    private const float GaugeSlack = 0.01f;

    /// <summary>What is left of a tap or a swipe, one step a frame.</summary>
    private readonly Queue<Action> m_Gesture = [];
    private double m_NextPress;
    private double m_LessonOnEmptyPitch;
    private double m_LessonWithGaugeAstray;

    public int Speed { get; init; } = 1;

    /// <summary>Every match at this level, rather than at one drawn.</summary>
    public int? Level { get; init; }

    /// <summary>Even frames and one speed throughout, so that the match can be timed.</summary>
    public bool IsSteady { get; init; }
    public bool IsStuck { get; private set; }

    /// <summary>A lesson was shown during the match.</summary>
    public bool SawLesson { get; private set; }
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
            if (LessonFault(match, view) is { } fault)
                return fault;
        }
        return null;
    }

    /// <summary>A lesson stops the match, so what it stops on must look like play: an attacker and the ball where the gauge says.</summary>
    private string? LessonFault(MatchData match, MatchView view)
    {
        SawLesson |= view.Ftue.Display;
        var field = view.Field;
        var isEmpty = !match.m_AttackingGroup.Any(player => field.IsOnScreen(field.GetPlayerView(player)));
        var shown = view.Header.GaugeBallShare;
        var ball = MatchHeaderSubView.ShareOf(match.m_MidfieldPoint, match.m_FieldSize);
        var isAstray = MathF.Abs(shown - ball) > GaugeSlack;
        m_LessonOnEmptyPitch = view.Ftue.Display && isEmpty ? m_LessonOnEmptyPitch + game.FrameSeconds : 0;
        m_LessonWithGaugeAstray = view.Ftue.Display && isAstray ? m_LessonWithGaugeAstray + game.FrameSeconds : 0;
        var where = $"at {MinuteOf(match)}' in {match.m_State}, the {match.m_CurrentBallPossession} side on the ball";
        return m_LessonOnEmptyPitch > LessonPatience ? $"a lesson waits on a pitch with no attacker on it, {where}"
            : m_LessonWithGaugeAstray > LessonPatience
                ? $"a lesson waits with the gauge's ball at {shown:0.00} of the pitch and the ball at {ball:0.00}, {where}"
            : null;
    }

    private int MinuteOf(MatchData match) =>
        (int)(
            (match.m_InitialMatchTime - match.m_CurrentMatchTime)
            / match.m_InitialMatchTime
            * game.GetCH<MatchCH>().MatchDurationDisplayed
        );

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
        var (drawn, theme) = (random.Next(1, HighestLevel), random.Next(StadiumTheme.All.Count) + 1);
        var level = Level ?? drawn;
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
