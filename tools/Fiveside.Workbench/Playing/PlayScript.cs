/*
 * Runs a script by reading its lines into steps and turning each one, by the pattern of its words,
 * into a call on the game session or on a helper. Steps with a body run it through the same
 * private Run, so blocks nest, and an include goes back through RunFile. Routines, tallies and the
 * current folder belong to the instance, so included files share them with the script that names
 * them. A step that fails throws a WorkbenchException, which ends the run and gathers the line of
 * each enclosing step on its way out.
 */
using Fiveside.Workbench.Balancing;

namespace Fiveside.Workbench.Playing;

/// <summary>Plays written steps, one a line, on a running game.</summary>
public sealed class PlayScript(GameSession game, Action<string> print)
{
    /// <summary>
    /// Seconds on the game's clock that an until or while may go on for when the step gives no
    /// limit of its own.
    /// </summary>
    private const double LoopPatience = 300;
    private const double PassSeconds = 0.25;
    private const double SettleSeconds = 0.6;
    private const float SwipeReach = 120;
    private const int SkipDays = 60;

    /// <summary>
    /// Filled when a routine step is run, not when the script is read, so a routine must come
    /// before its first call; a second one of the same name replaces the first.
    /// </summary>
    private readonly Dictionary<string, List<ScriptLine>> m_Routines = [];
    private readonly Dictionary<string, double> m_Tallies = [];
    /// <summary>
    /// Include paths are joined to this; while it is empty, as for typed lines, they are relative
    /// to the working directory.
    /// </summary>
    private string m_Folder = "";

    /// <summary>Called with the name of each <c>mark</c> that is passed.</summary>
    public Action<string>? OnMark { get; init; }

    /// <summary>
    /// Stops at the first step that cannot be done. On a game not started yet, the <c>provokes</c> steps at the head of
    /// the script are taken before it starts, so that they cover what its start logs; the game starts at the first
    /// other step.
    /// </summary>
    public void Run(IEnumerable<string> lines)
    {
        Run(
            ScriptLine
                .Read(lines)
                .Select(line =>
                {
                    // Select is lazy, so this runs just before its own step is taken, after the
                    // earlier provokes steps have been carried out. Collecting the steps into a
                    // list first would start the game ahead of them. An include counts as another
                    // step, so provokes lines inside an included file come after the start.
                    if (!game.IsRunning && line.Words is not ["provokes", _])
                        game.Start();
                    return line;
                })
        );
        // Reached with the game still stopped when the script is empty or holds only provokes
        // steps.
        if (!game.IsRunning)
            game.Start();
    }

    /// <summary>The file's own <c>include</c> steps are looked for beside it.</summary>
    public void RunFile(string path)
    {
        if (!File.Exists(path))
            throw new WorkbenchException($"there is no file {path}");
        // Kept so that, after a nested include, the outer file's later includes are again looked
        // for beside it.
        var outer = m_Folder;
        m_Folder = Path.GetDirectoryName(path) ?? "";
        Run(File.ReadAllLines(path));
        m_Folder = outer;
    }

    public void Look()
    {
        print($"-- {Time.SinceStart:0.0} s; screens: {string.Join(", ", game.Screens)}");
        foreach (var line in game.Look().Describe())
            print(line);
    }

    private static double Number(string word) => Arguments.ParseNumber(word);

    private static Vector2 At(string x, string y) => new((float)Number(x), (float)Number(y));

    private void Run(IEnumerable<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            try
            {
                Step(line);
            }
            catch (WorkbenchException failure)
            {
                // A step failing inside a repeat passes here twice, so the message reads outer
                // line, inner line, then the cause.
                throw new WorkbenchException($"{line}: {failure.Message}");
            }
        }
    }

    private void Step(ScriptLine line)
    {
        // The first matching pattern wins and routine names are tried last, so a routine called
        // look or back would never be reached. A known step with the wrong number of words ends as
        // no such step.
        Action step = line.Words switch
        {
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["skip", var seconds] => () => game.Skip(Number(seconds)),
            ["wait-for", var target] => () => game.WaitFor(target),
            ["wait-for", var target, var seconds] => () => game.WaitFor(target, Number(seconds)),
            ["tap", var target] => () => game.Tap(target),
            ["tap", var x, var y] => () => game.Tap(At(x, y)),
            ["press", var target] => () => Press(target),
            ["tap-if", .. var targets] => () => game.TapAny(targets),
            ["swipe", var target] => () => Swipe(target),
            ["jab", var x1, var y1, var x2, var y2] => () => game.Jab(At(x1, y1), At(x2, y2)),
            ["drag", var x1, var y1, var x2, var y2] => () => game.Drag(At(x1, y1), At(x2, y2)),
            ["drag", var x1, var y1, var x2, var y2, var seconds] => () =>
                game.Drag(At(x1, y1), At(x2, y2), Number(seconds)),
            ["type", var text] => () => game.Type(text.Trim('"').Replace(@"\b", "\b").Replace(@"\n", "\n")),
            ["back"] => game.Back,
            ["away", var seconds] => () => game.Away(Number(seconds)),
            ["skip-to", var level] => () => SkipTo((int)Number(level)),
            ["prepare", var name] => () => PreparedSave.Apply(game, name),
            ["provokes", var error] => () => game.Provokes(error.Trim('"')),
            ["expect", .. var fact] => () => JourneyFacts.Expect(game, fact, m_Tallies),
            ["tally", var kind, var subId] => () =>
                print(
                    FormattableString.Invariant(
                        $"tally  {kind} {subId} {JourneyFacts.Tally(game, kind, subId, m_Tallies)}"
                    )
                ),
            ["minimise", var seconds] => () => game.Minimise(Number(seconds)),
            ["clock", var seconds] => () => game.Clock.Advance(Number(seconds)),
            ["shot", var file] => () => game.Shot(file.Trim('"')),
            ["strip", var file, var frames, var seconds] => () =>
                game.Strip(file.Trim('"'), (int)Number(frames), Number(seconds)),
            ["look"] => Look,
            ["mark", var name] => () => OnMark?.Invoke(name),
            ["if", var targets] => () => Run(Sees(targets) ? line.Body : []),
            ["repeat", var times] => () =>
                Run(Enumerable.Repeat(line.Body, (int)Number(times)).SelectMany(body => body)),
            ["until" or "while", var targets] => () => Loop(line, targets, LoopPatience),
            ["until" or "while", var targets, var seconds] => () => Loop(line, targets, Number(seconds)),
            ["routine", var name] => () => m_Routines[name] = line.Body,
            ["include", var file] => () => RunFile(Path.Combine(m_Folder, file)),
            [var name] when m_Routines.TryGetValue(name, out var routine) => () => Run(routine),
            _ => throw new WorkbenchException("no such step; see docs/workbench.md"),
        };
        step();
    }

    private bool Sees(string alternatives) => alternatives.Split('|').Any(game.Shows);

    private void Loop(ScriptLine loop, string targets, double seconds)
    {
        var goesOnWhileSeen = loop.Words[0] == "while";
        // The condition is tested before each pass, so an until whose target already shows runs
        // its body zero times.
        for (var end = game.Clock.Now.AddSeconds(seconds); Sees(targets) == goesOnWhileSeen; game.Wait(PassSeconds))
        {
            // Checked only between passes: a body under way is not cut short.
            if (game.Clock.Now > end)
                throw new WorkbenchException($"still going after {seconds} s");
            Run(loop.Body);
        }
    }

    private void Press(string target)
    {
        // Tries the tap again until it is taken or the patience runs out, where a plain tap step
        // asks once.
        if (!game.WaitUntil(() => game.TapAny(target), GameSession.DefaultPatience))
            throw new WorkbenchException(
                game.Look() is var sight && !sight.IsEnabled(target) && sight.PointOn(target) is not null
                    ? $"{target} stays disabled"
                    : sight.WhyNot(target)
            );
        game.Wait(SettleSeconds);
    }

    private void SkipTo(int level)
    {
        new Campaign(game, stopAtLevel: level).Run(SkipDays);
        // The campaign can also end by using up its days, so the level reached is checked before
        // going on.
        if (game.GetGSH<GlobalGSH>().User.LDProgression.CurrentLevel != level)
            throw new WorkbenchException($"the bot was not at level {level} after {SkipDays} days");
        game.Away(0);
    }

    private void Swipe(string target)
    {
        // Drags left to right, centred on the target: with its middle at x 500, from 380 to 620.
        var (middle, reach) = (game.PointOn(target), new Vector2(SwipeReach, 0));
        game.Drag(middle - reach, middle + reach, 0.1);
    }
}
