namespace Fiveside.Engine.Input;

/// <summary>The mouse, which stands for the finger, as of this frame. Positions are screen points.</summary>
public static class Pointer
{
    /// <summary>A press that moves less than this is still a click.</summary>
    public const float DragTolerance = 20;

    public static Vector2 Position => State.Position;
    public static Vector2 WorldPosition => Camera.ScreenToWorld(Position);
    public static Vector2 Delta => State.Delta;
    public static bool IsHeld => State.IsHeld;
    public static bool WentDown => State.WentDown;
    public static bool WentUp => State.WentUp;

    /// <summary>Notches turned this frame, positive away from the user.</summary>
    public static float Wheel => State.WheelNotches;

    /// <summary>The current or latest press has gone beyond <see cref="DragTolerance"/>.</summary>
    public static bool HasDragged => State.HasDragged;

    /// <summary>The back key was pressed this frame, and no text field took it.</summary>
    public static bool BackPressed => State.BackPressed;

    /// <summary>The same for the developers' pause key.</summary>
    public static bool PausePressed => State.PausePressed;

    private static InputSystem State => Stage.Current.Input;
}
