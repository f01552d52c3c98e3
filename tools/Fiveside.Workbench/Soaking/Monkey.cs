using static System.FormattableString;

namespace Fiveside.Workbench.Soaking;

/// <summary>Presses, drags and restarts at random. Every move is a line of a play script, so a failure can be played again.</summary>
public sealed class Monkey(GameSession game, Report report, int seed)
{
    private const double DeadEndSeconds = 60;
    private const int MovesBetweenSaveChecks = 40;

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

    private readonly Random m_Dice = new(seed);
    private readonly PlayScript m_Player = new(game, report.Print);
    private double m_IdleSeconds;
    private string m_LastSight = "";

    public List<string> Script { get; } = [];
    public SortedSet<string> ScreensSeen { get; } = [];
    public int Actions { get; private set; }
    public int DeadEnds { get; private set; }

    /// <summary>Stops early when the report has a failure.</summary>
    public void Run(double seconds)
    {
        while (seconds > 0 && !report.HasFailed)
        {
            var sight = game.Look();
            var controls = sight
                .Controls.Where(control => control.Node.InteractableInHierarchy)
                .Select(control => control.Point)
                .ToList();
            var pause = Math.Round(m_Dice.Next(4) == 0 ? 2 * m_Dice.NextDouble() : 0.4 * m_Dice.NextDouble(), 2);
            WatchForDeadEnd(sight, controls.Count, pause);
            Do([.. NextMove(controls), Invariant($"wait {pause}")]);
            ScreensSeen.UnionWith(game.Screens);
            if (++Actions % MovesBetweenSaveChecks == 0)
                CheckSave();
            seconds -= pause + game.FrameSeconds * 5;
        }
        CheckSave();
    }

    private static string Words(Vector2 point) => Invariant($"{point.X:0} {point.Y:0}");

    private string[] NextMove(List<Vector2> controls)
    {
        string Anywhere() => Words(new Vector2(m_Dice.NextSingle(), m_Dice.NextSingle()) * Camera.ScreenSize);
        string Control() => controls.Count > 0 ? Words(controls[m_Dice.Next(controls.Count)]) : Anywhere();
        var tap = $"tap {Control()}";
        return m_Dice.Next(1000) switch
        {
            < 3 => [Invariant($"away {s_Absences[m_Dice.Next(s_Absences.Length)]}")],
            < 5 => [Invariant($"clock {s_Absences[m_Dice.Next(s_Absences.Length)]}")],
            < 40 => ["back"],
            < 160 => [$"drag {Control()} {Anywhere()} 0.2"],
            < 230 => [$"tap {Anywhere()}"],
            < 310 => [tap, tap],
            < 360 => [tap, $"tap {Control()}"],
            _ => [tap],
        };
    }

    private void Do(string[] lines)
    {
        Script.AddRange(lines);
        m_Player.Run(lines);
    }

    private void WatchForDeadEnd(Sight sight, int controls, double pause)
    {
        var seen =
            controls > 0 ? "" : string.Join('\n', sight.Texts.Select(label => label.PlainText).Concat(game.Screens));
        m_IdleSeconds = controls > 0 || seen != m_LastSight ? 0 : m_IdleSeconds + pause;
        m_LastSight = seen;
        if (m_IdleSeconds < DeadEndSeconds)
            return;
        DeadEnds++;
        report.Fail($"nothing could be pressed for {DeadEndSeconds} s on {string.Join(", ", game.Screens)}");
    }

    private void CheckSave()
    {
        if (!game.HasRules)
            return;
        var save = game.GetGSH<GlobalGSH>();
        foreach (
            var currency in save.User.Currency.m_CurrencyHandlers.Where(currency =>
                !double.IsFinite(currency.Amount) || currency.Amount < 0
            )
        )
            report.Fail($"the wallet holds {currency.Amount} of {(CurrencyType)currency.Id} {currency.SubId}");
        var text = Json.Write(save.Data);
        save.Validate(text);
        if (Json.Write(Json.Read<GlobalGSHData>(text)!) != text)
            report.Fail("the save does not read back as it was written");
    }
}
