namespace Fiveside.Engine.Scene;

/// <summary>
/// The one orthographic camera. Screen points are canvas units from the bottom left, whatever the window's size;
/// world points are world units from the centre. Both have y up.
/// </summary>
public static class Camera
{
    public const float ScreenWidth = 1080;
    public const float ScreenHeight = 1920;

    /// <summary>Half the visible height, in world units.</summary>
    public const float Size = 10;
    public const float CanvasUnitsPerWorldUnit = ScreenHeight / (2 * Size);

    public static Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);
    public static Vector2 WorldSize => ScreenSize / CanvasUnitsPerWorldUnit;
    public static Rect Screen => new(Vector2.Zero, ScreenSize);

    public static Vector2 ScreenToWorld(Vector2 point) => (point - ScreenSize / 2) / CanvasUnitsPerWorldUnit;

    public static Vector2 WorldToScreen(Vector2 point) => point * CanvasUnitsPerWorldUnit + ScreenSize / 2;
}
