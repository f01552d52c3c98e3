namespace Fiveside.Engine.Rendering;

/// <summary>Where the screen sits, letterboxed, in a window of some size.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => MathF.Min(Width / Camera.ScreenWidth, Height / Camera.ScreenHeight);

    /// <summary>From screen points to window pixels, which have y down.</summary>
    public Matrix3x2 ToPixels =>
        new(Scale, 0, 0, -Scale, (Width - Camera.ScreenWidth * Scale) / 2, (Height + Camera.ScreenHeight * Scale) / 2);

    public Vector2 ToScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;
}
