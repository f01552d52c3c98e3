using SkiaSharp;

namespace Fiveside.Desktop;

/// <summary>A way of getting the stage's picture into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether the picture stays between frames, so that drawing a part of it is enough.</summary>
    bool KeepsPicture { get; }

    /// <param name="areas">Only these pixels, which do not overlap, when the surface keeps its picture; null for all.</param>
    void Present(Stage stage, int width, int height, IReadOnlyList<SKRectI>? areas);

    /// <summary>The stage drawn by the same means, off the screen, into a new bitmap that the caller disposes.</summary>
    SKBitmap Picture(Stage stage, int width, int height);
}
