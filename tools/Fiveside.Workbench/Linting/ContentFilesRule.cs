/*
 * Reads the content folder itself, not the configuration: each SVG is parsed and drawn, each sound
 * is loaded, and the text keys of each culture are compared. CheckDrawing runs per file, so a
 * drawing that can't be parsed is reported alone.
 */
namespace Fiveside.Workbench.Linting;

/// <summary>Every drawing and sound can be read, and no two files or lines claim one key.</summary>
public sealed class ContentFilesRule : LintRule
{
    public override void Check(Lint lint)
    {
        var drawings = Directory.GetFiles(Path.Combine(Content.Root, "art"), "*.svg", SearchOption.AllDirectories);
        // The folder isn't part of the key, so a/star.svg and b/star.svg clash.
        lint.Unique(drawings.Select(Path.GetFileNameWithoutExtension), "content/art");
        lint.Rows(drawings, CheckDrawing, Path.GetFileName);
        lint.Rows(
            Sounds.Keys,
            (sound, key) => sound.That(Sounds.Get(key)!.Length > 0, "it is empty"),
            key => key,
            "sounds"
        );
        // Keys are lowered first, so two that differ only in case count as a repeat.
        foreach (var culture in Directory.GetDirectories(Path.Combine(Content.Root, "text")).Select(Path.GetFileName))
            lint.Unique(
                LanguageTable.ReadFiles(culture!).Select(line => line.m_Key.ToLowerInvariant()),
                $"content/text/{culture}"
            );
    }

    private static void CheckDrawing(Lint lint, string file)
    {
        var svg = File.ReadAllText(file);
        lint.That(!svg.Contains("<text"), "<text> depends on the machine's fonts");
        using var pixels = Sprites.FromSvg(svg).Rasterise(64, 64);
        // A single non-zero byte in the 64 by 64 picture is enough to pass.
        lint.That(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), "it draws nothing");
    }
}
