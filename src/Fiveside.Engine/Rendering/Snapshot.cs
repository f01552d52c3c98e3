/*
 * Draws the current stage onto an offscreen surface, from which a picture is returned or saved as
 * PNG.
 */
using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>Pictures of the current stage, with no window.</summary>
public static class Snapshot
{
    /// <summary>
    /// The caller disposes the image, which outlives the surface.
    /// </summary>
    public static SKImage Take(int width = 540, int height = 960)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Stage.Current.Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public static void Save(string path, int width = 540, int height = 960)
    {
        using var image = Take(width, height);
        Save(image, path);
    }

    /// <summary>
    /// Leaves the image for its owner to dispose.
    /// </summary>
    public static void Save(SKImage image, string path)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The span views memory that png owns, so png must live until the write returns.
        SafeFile.WriteWhole(path, png.AsSpan());
    }
}
