namespace Fiveside.Workbench.Galleries;

/// <summary>Takes a gallery's pictures, each on a fresh stage. Nothing is built for a picture that was not asked for.</summary>
public sealed partial class Studio(Arguments arguments, Report report)
{
    private const float SheetGap = 12;
    private const float CaptionHeight = 44;
    private static readonly Color s_Backdrop = Color.Hex("#39467e");
    private static readonly TextStyle s_Caption = new(FontFace.Bold, 22, Color.White) { MinSize = 8 };

    private readonly string m_Folder = arguments["DIR"];
    private readonly (int Width, int Height) m_Size = arguments.PictureSize();
    private readonly string m_Culture = arguments.Find("--language") ?? "en-GB";
    private readonly (int Index, int Count) m_Part = Part(arguments);
    private string m_Gallery = "";
    private int m_Selected;

    public int Pictures { get; private set; }

    /// <summary>What the pictures taken so far have shown.</summary>
    public GalleryCensus Census { get; } = new();
    public List<string> Overflows { get; } = [];
    public List<string> HintFaults { get; } = [];

    /// <summary>Texts of the game's screens that a scaled part draws too small; the sheets' own captions are not the game's.</summary>
    public List<string> ScaledTexts { get; } = [];
    public List<string> DeadControls { get; } = [];
    public List<string> CoveredControls { get; } = [];

    /// <summary>Something alone on a plain backdrop, a while after <paramref name="pose"/> has set it up on the stage.</summary>
    public void Widget<T>(string name, Func<T> build, Action<T>? pose = null, double seconds = 1)
        where T : IElement => Take(name, (game, path) =>
        {
            Present(game, build, pose);
            game.Wait(seconds);
            game.Shot(path);
        });

    /// <summary>Frames of something alone, from the moment of <paramref name="start"/>.</summary>
    /// <param name="size">How much of the middle of the screen to show; all of it by default.</param>
    public void Strip<T>(
        string name,
        Func<T> build,
        Action<T>? start,
        double seconds,
        int frames = 8,
        Vector2? size = null
    )
        where T : IElement => Take(name, (game, path) =>
        {
            Present(game, build, start);
            game.Strip(path, frames, seconds, size is { } shown ? new((Camera.ScreenSize - shown) / 2, shown) : null);
        });

    /// <summary>Captioned cells in a grid, at twice the usual resolution, on as many pages as they need.</summary>
    public void Sheet<T>(
        string name,
        IEnumerable<T> items,
        Func<T, IElement> build,
        Vector2 cell,
        Func<T, string>? caption = null
    )
    {
        var fitting =
            (Camera.ScreenSize + new Vector2(SheetGap)) / (cell + new Vector2(SheetGap, SheetGap + CaptionHeight));
        var (columns, rows) = (Math.Max(1, (int)fitting.X), Math.Max(1, (int)fitting.Y));
        foreach (var (index, page) in items.Chunk(columns * rows).Index())
        {
            Take(
                index == 0 ? name : $"{name}-{index + 1}",
                (game, path) =>
                {
                    var grid = Present(game, () => Grid(columns, SheetGap, page.Select(Cell)), null);
                    game.Wait(1);
                    game.Strip(path, 1, 0, grid.Node.ScreenRect.Inflate(SheetGap).Intersect(Camera.Screen));
                },
                zoom: 2
            );
        }

        IElement Cell(T item) =>
            Column(
                Box(Solid(s_Backdrop.Lighter(0.15f), 12), build(item)).Sized(cell.X, cell.Y),
                Text(caption?.Invoke(item) ?? $"{item}", s_Caption).Sized(cell.X, CaptionHeight)
            );
    }

    /// <summary>
    /// The real game, just started on a new save, as <paramref name="play"/> leaves it. A whole screen is held to the
    /// look's least sizes (<see cref="ScreenSizeCheck"/>).
    /// </summary>
    public void Game(string name, Action<GameSession> play) => Take(name, (game, path) =>
        {
            play(game.Start());
            game.Shot(path);
            foreach (var fault in ScreenSizeCheck.Faults(game.Stage))
                report.Fail($"{Path.GetFileNameWithoutExtension(path)}: {fault}");
        });

    /// <summary>For any other picture: gives a session that has not started, and the file to write.</summary>
    public void Take(string name, Action<GameSession, string> shoot, int zoom = 1)
    {
        name = $"{m_Gallery}-{name}";
        // With "--part I/N", this process takes every Nth of the pictures asked for, from the Ith.
        if (!arguments.Selects(name) || m_Selected++ % m_Part.Count != m_Part.Index)
            return;
        report.Attempt(name, () =>
        {
            var path = Path.Combine(m_Folder, name + ".png");
            using var game = new GameSession(report)
            {
                Seed = arguments.Seed,
                PictureSize = (m_Size.Width * zoom, m_Size.Height * zoom),
                Culture = m_Culture,
            };
            shoot(game, path);
            Census.Record(game);
            Overflows.AddRange(game.Overflows.Select(text => $"{name}: {text}"));
            HintFaults.AddRange(game.HintFaults.Select(fault => $"{name}: {fault}"));
            ScaledTexts.AddRange(game.ScaledTexts.Select(text => $"{name}: {text}"));
            DeadControls.AddRange(game.DeadControls.Select(control => $"{name}: {control}"));
            CoveredControls.AddRange(game.CoveredControls.Select(control => $"{name}: {control}"));
            Pictures++;
            report.Print(path);
        });
    }

    /// <summary>Takes in what pictures drawn in another process found.</summary>
    public void Gather(
        int pictures,
        IEnumerable<string> overflows,
        IEnumerable<string> hintFaults,
        IEnumerable<string> scaledTexts,
        IEnumerable<string> deadControls,
        IEnumerable<string> coveredControls,
        IEnumerable<string> seen
    )
    {
        Pictures += pictures;
        Overflows.AddRange(overflows);
        HintFaults.AddRange(hintFaults);
        ScaledTexts.AddRange(scaledTexts);
        DeadControls.AddRange(deadControls);
        CoveredControls.AddRange(coveredControls);
        Census.Record(seen);
    }

    /// <summary>The share of the pictures that "--part I/N" gives this process: all of them without it.</summary>
    public static (int Index, int Count) Part(Arguments arguments) =>
        arguments.Find("--part")?.Split('/').Select(side => (int)Arguments.ParseNumber(side)).ToArray() switch
        {
            null => (0, 1),
            [>= 0 and var index, > 0 and var count] when index < count => (index, count),
            _ => throw new WorkbenchException("--part takes I/N, with I from 0 to N-1"),
        };

    internal void Shoot(Gallery gallery) =>
        report.Attempt(m_Gallery = Discovery.NameOf(gallery, "Gallery"), () => gallery.Shoot(this));

    private static T Present<T>(GameSession game, Func<T> build, Action<T>? pose)
        where T : IElement
    {
        var stage = game.StartBare().Stage;
        var subject = build();
        stage.Run(() => stage.Root.Add(Box(Solid(s_Backdrop), subject)));
        game.Tick();
        stage.Run(() => pose?.Invoke(subject));
        return subject;
    }
}
