using static System.FormattableString;

namespace Fiveside.Workbench.Soaking;

/// <summary>Presses, drags and restarts at random. Every move is a line of a play script, so a failure can be played again.</summary>
public sealed class Monkey(GameSession game, int seed, Novelty novelty)
{
    private const int PressesToKnowAControl = 8;
    private const int FollowsTheHandOneIn = 5;

    // A player who has pressed a control this many times in a row on the same screens, and seen nothing new for it,
    // mostly presses something else: he pages back and forth through a talk, but in the end he presses on.
    private const int PressesToTireOfAControl = 6;
    private const int StillPressesATiresomeControlOneIn = 4;

    private static readonly double[] s_Absences =
    [
        0,
        5,
        400,
        4 * Seconds.Hour,
        3 * Seconds.Day,
        -400,
        -2 * Seconds.Day,
    ];

    private static readonly string[] s_Typing =
    [
        "Rovers",
        @"\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b",
        "   ",
        "{0} {",
        "<b><sprite=X>",
        "Ünïcødé⚽🦆",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
    ];

    private readonly Random m_Dice = new(seed);
    private readonly PlayScript m_Player = new(game, _ => { });
    private readonly Dictionary<string, int> m_Presses = [];
    private string? m_Pressed;
    private string? m_LastPressed;
    private string? m_Screens;
    private readonly HashSet<string> m_SightsOfTheseScreens = [];
    private readonly Dictionary<string, int> m_PressesWithNothingNew = [];

    public List<string> Script { get; } = [];

    /// <summary>
    /// While true, the monkey stays in one session of the game: it neither goes away, restarts, starts its club again
    /// nor moves the clock, so that a screen due only some minutes into a session can come.
    /// </summary>
    public Func<bool> HoldsTheSession { get; set; } = () => false;

    /// <summary>While true, the monkey presses what the game's hand points at one move in two, as a player looking for something.</summary>
    public Func<bool> FollowsTheHand { get; set; } = () => false;

    /// <summary>Moves made before the monkey's own, part of its script.</summary>
    public void Begin(IReadOnlyList<string> lines)
    {
        Script.AddRange(lines);
        m_Player.Run(lines);
    }

    /// <summary>
    /// Makes one move, pauses, and returns the seconds that both took. <paramref name="sight"/> sums up what the screen
    /// shows now, so that the monkey knows whether its last press showed it anything new.
    /// </summary>
    public double Move(List<(Node Node, Vector2 Point)> controls, string sight)
    {
        Notice(sight);
        var (stage, start, before) = (game.Stage, Time.SinceStart, game.Screens.ToHashSet());
        m_Pressed = null;
        string[] lines = [.. NextMove(controls), NextPause()];
        Script.AddRange(lines);
        m_Player.Run(lines);
        novelty.Opened(m_Pressed, game.IsRunning ? game.Screens.Where(screen => !before.Contains(screen)) : []);
        m_LastPressed = m_Pressed;
        return Time.SinceStart - (game.Stage == stage ? start : 0);
    }

    // Other screens are a fresh start; on the same ones, the last press is tiresome for as long as it shows only what
    // these screens have shown before.
    private void Notice(string sight)
    {
        var screens = string.Join(", ", game.Screens);
        if (screens != m_Screens)
        {
            (m_Screens, m_LastPressed) = (screens, null);
            m_SightsOfTheseScreens.Clear();
            m_PressesWithNothingNew.Clear();
        }
        var isNew = m_SightsOfTheseScreens.Add(sight);
        if (m_LastPressed is { } pressed)
            m_PressesWithNothingNew[pressed] = isNew ? 0 : m_PressesWithNothingNew.GetValueOrDefault(pressed) + 1;
    }

    private bool IsTiresome(Node control) =>
        m_PressesWithNothingNew.GetValueOrDefault(Known(control)) >= PressesToTireOfAControl;

    private static string Words(Vector2 point) => Invariant($"{point.X:0} {point.Y:0}");

    private string[] NextMove(List<(Node Node, Vector2 Point)> controls)
    {
        string Anywhere() => Words(new Vector2(m_Dice.NextSingle(), m_Dice.NextSingle()) * Camera.ScreenSize);
        string Control() => controls.Count > 0 ? Words(Choose(controls)) : Anywhere();
        if (game.Stage.Input.Focus is not null && m_Dice.Next(3) > 0)
            return [$"type \"{AnyOf(s_Typing)}{AnyOf(["", @"\n"])}\""];
        var (roll, holds) = (m_Dice.Next(1000), HoldsTheSession());
        // Nor does it start its club again, which starts a session too.
        if (holds && game.Screens.LastOrDefault() == nameof(RestartClubConfirmationPopUpController))
            return ["back"];
        return roll switch
        {
            < 8 when holds => [$"tap {Control()}"],
            < 2 when !IsInOpeningMatch() => [Invariant($"away {AnyOf(s_Absences)}")],
            < 5 when !IsInOpeningMatch() => [Invariant($"minimise {AnyOf(s_Absences)}")],
            < 1 => [Invariant($"{AnyOf(["away", "minimise"])} {AnyOf(s_Absences)}")],
            < 8 => [Invariant($"clock {AnyOf(s_Absences)}")],
            < 40 => ["back"],
            < 160 => [$"drag {Control()} {Anywhere()} 0.1"],
            < 230 => [$"tap {Anywhere()}"],
            < 280 => [.. Enumerable.Repeat($"tap {Control()}", 2)],
            < 320 => [$"tap {Control()}", $"tap {Control()}"],
            < 370 when Control() is var twice => [$"jab {twice} {twice}"],
            < 430 => [$"jab {Control()} {Control()}"],
            < 450 => [$"tap {Control()}", "back"],
            _ => [$"tap {Control()}"],
        };
    }

    // A restart begins that match again, and too many would keep the monkey from the rest of the game.
    private bool IsInOpeningMatch() =>
        game.HasRules && game.GetGSH<GlobalGSH>().SelectedClub is not { m_AvailablePlayers.Count: > 0 };

    private string NextPause() =>
        m_Dice.Next(4) switch
        {
            0 => Invariant($"wait {0.15 * m_Dice.NextDouble():0.00}"),
            1 => Invariant($"skip {2 * m_Dice.NextDouble():0.00}"),
            _ => Invariant($"skip {0.6 * m_Dice.NextDouble():0.00}"),
        };

    /// <summary>
    /// Now and then, what the game's hand points at, as a player follows it. Otherwise, half the time, a control weighed
    /// by what is new to every monkey of the run (see <see cref="Novelty"/>); else, of two drawn, the less familiar to
    /// this one, and failing that often the larger, which tends to lead onwards. Then a control grown tiresome on
    /// these screens is mostly passed over for the others; the hand is followed all the same.
    /// </summary>
    private Vector2 Choose(List<(Node Node, Vector2 Point)> controls)
    {
        var (node, point) =
            m_Dice.Next(FollowsTheHand() ? 2 : FollowsTheHandOneIn) == 0
            && PointedAt(controls) is { Count: > 0 } pointed
                ? AnyOf(pointed)
            : Lively(controls) is var lively && m_Dice.Next(2) == 0 ? Novel(lively)
            : Unfamiliar(lively);
        m_Presses[Sight.NameOf(node)] = Math.Min(Familiarity(node) + 1, PressesToKnowAControl);
        m_Pressed = Known(node);
        novelty.Pressed(m_Pressed);
        return point;
    }

    // Mostly, the controls not grown tiresome, if there are any.
    private List<(Node Node, Vector2 Point)> Lively(List<(Node Node, Vector2 Point)> controls) =>
        controls.FindAll(control => !IsTiresome(control.Node)) is { Count: > 0 } lively
        && lively.Count < controls.Count
        && m_Dice.Next(StillPressesATiresomeControlOneIn) > 0
            ? lively
            : controls;

    // The controls on or within what a shown hand points at.
    private List<(Node Node, Vector2 Point)> PointedAt(List<(Node Node, Vector2 Point)> controls)
    {
        var targets = game
            .Stage.Root.FindAll<Hint>()
            .Where(hint =>
                hint is { Kind: HintKind.Hand, IsRunning: true, Granted: true, IsShowing: true }
                && hint.Node.Alpha > Visibility.Invisible
            )
            .Select(hint => hint.Target)
            .OfType<Node>()
            .ToList();
        return controls.FindAll(control => targets.Any(target => control.Node.IsWithin(target)));
    }

    private (Node Node, Vector2 Point) Unfamiliar(List<(Node Node, Vector2 Point)> controls)
    {
        var likesLarge = m_Dice.Next(2) == 0;
        return new[] { AnyOf(controls), AnyOf(controls) }.MinBy(control =>
            (Familiarity(control.Node), likesLarge ? -control.Node.ScreenRect.Width : 0)
        );
    }

    private (Node Node, Vector2 Point) Novel(List<(Node Node, Vector2 Point)> controls)
    {
        var weights = controls.ConvertAll(control => novelty.Weight(Known(control.Node)));
        var draw = m_Dice.NextDouble() * weights.Sum();
        for (var i = 0; i < controls.Count; i++)
        {
            if ((draw -= weights[i]) < 0)
                return controls[i];
        }
        return controls[^1];
    }

    // The same name on another screen is another control.
    private string Known(Node control) => $"{game.Screens.LastOrDefault()}: {Sight.NameOf(control)}";

    private int Familiarity(Node control) => m_Presses.GetValueOrDefault(Sight.NameOf(control));

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[m_Dice.Next(choices.Count)];
}
