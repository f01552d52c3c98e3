namespace Fiveside.Desktop;

/// <summary>What draws the window's picture.</summary>
public enum Renderer
{
    /// <summary>The graphics card, unless there is none or it is emulated on the processor; then <see cref="Raster"/>.</summary>
    Auto,

    /// <summary>OpenGL, whatever is behind it, or no window at all.</summary>
    Gl,

    /// <summary>Our own renderer, on the processor's cores.</summary>
    Raster,
}
