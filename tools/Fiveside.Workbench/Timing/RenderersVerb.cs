using Fiveside.Desktop;
using Fiveside.Workbench.Balancing;
using SkiaSharp;

namespace Fiveside.Workbench.Timing;

/// <summary>
/// Draws a few screens, home with its squad and a match with OpenGL, in a real window, and with our own renderer, at
/// the same moment, and fails where the two pictures differ by more than the smoothing of edges does.
/// </summary>
public sealed class RenderersVerb : Verb
{
    private const int Width = 540;
    private const int Height = 960;
    private const double SettleSeconds = 1.5;
    private const int WarmDraws = 3;

    // A pixel differs when a channel is this far apart; smoothed edges and gradients stay well within it.
    private const int Unlike = 48;

    // The share of a picture that may differ so: a thin line round shapes and texts, never a missing piece.
    private const double MostUnlikeShare = 0.01;

    private static readonly string[] s_Screens =
    [
        nameof(HomeController),
        nameof(GDPRController),
        nameof(SettingsPopUpController),
        nameof(ShopPopupController),
        nameof(WorldMapController),
        nameof(RankingController),
    ];

    // Scenes with a squad on the pitch come last, since they sign a squad and leave the tutorial behind.
    private static readonly (string Name, Action<GameSession> Stage)[] s_Scenes =
    [
        ("HomeWithSquad", game => HomeScenes.Open(game, level: 3)),
        ("Match", game => new StagedMatch(game, theme: 6).WithAttackers(3)),
    ];

    public override string Usage => "[--shots DIR]";

    public override void Run(Arguments arguments, Report report)
    {
        var shots = arguments.Find("--shots");
        using var game = new GameSession(report).Start().Loaded().Cleared();
        using var window = new TimedWindow(game, report, Renderer.Gl);
        var catalogue = new ScreenCatalogue(game);
        var compared = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var name in s_Screens)
        {
            var type = ScreenCatalogue.Built().Single(type => type.Name == name);
            if (catalogue.Make(type, out var missing) is not { } screen)
                throw new WorkbenchException($"{name} cannot be made: it needs {missing}");
            game.Cleared().Open(screen, SettleSeconds);
            CompareNow(name);
        }
        foreach (var (name, stage) in s_Scenes)
        {
            stage(game.Cleared());
            CompareNow(name);
        }
        report["driver"] = window.Driver;
        report["screens"] = compared;

        // Both pictures are of the same frame: nothing moves between them.
        void CompareNow(string name)
        {
            using var ours = new BandedRenderer(Width, Height);
            // What is made once a picture holds still, such as a tint or the fade of turning rays, is drawn as a
            // player sees it.
            for (var draw = 0; draw < WarmDraws; draw++)
            {
                window.Picture(Width, Height).Dispose();
                ours.Draw(game.Stage);
            }
            using var drawnByGl = window.Picture(Width, Height);
            ours.Draw(game.Stage);
            var (share, mean) = Compare(drawnByGl, ours.Pixels);
            compared[name] = new Dictionary<string, double> { ["unlikeShare"] = share, ["meanDifference"] = mean };
            if (shots is not null)
            {
                Save(drawnByGl, Path.Combine(shots, $"{name}-gl.png"));
                Save(ours.Pixels, Path.Combine(shots, $"{name}-raster.png"));
            }
            if (share > MostUnlikeShare)
                report.Fail($"{name} drawn with OpenGL differs from our own drawing on {share:P1} of its pixels");
        }
    }

    /// <summary>The share of pixels that differ, and the mean difference of a channel, out of 255.</summary>
    private static (double Share, double Mean) Compare(SKBitmap first, SKBitmap second)
    {
        var (unlike, total) = (0, 0L);
        var (a, b) = (first.Pixels, second.Pixels);
        for (var i = 0; i < a.Length; i++)
        {
            var most = Math.Max(
                Math.Abs(a[i].Red - b[i].Red),
                Math.Max(Math.Abs(a[i].Green - b[i].Green), Math.Abs(a[i].Blue - b[i].Blue))
            );
            unlike += most > Unlike ? 1 : 0;
            total +=
                Math.Abs(a[i].Red - b[i].Red) + Math.Abs(a[i].Green - b[i].Green) + Math.Abs(a[i].Blue - b[i].Blue);
        }
        return (Math.Round((double)unlike / a.Length, 5), Math.Round(total / (3.0 * a.Length), 2));
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        using var image = SKImage.FromBitmap(bitmap);
        Snapshot.Save(image, path);
    }
}
