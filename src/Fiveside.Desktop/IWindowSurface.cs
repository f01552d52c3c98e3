using SkiaSharp;

namespace Fiveside.Desktop;

/// <summary>A way of getting the stage's picture into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    void Present(Stage stage, int width, int height);

    /// <summary>The stage drawn by the same means, off the screen, into a new bitmap that the caller disposes.</summary>
    SKBitmap Picture(Stage stage, int width, int height);
}
