namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>The side of its target that a bubble opens on, in degrees anticlockwise from straight up.</summary>
public enum TooltipPositions
{
    Top = 0,
    TopLeft = 45,
    Left = 90,
    BottomLeft = 135,
    BottomMidLeft = 157,
    Bottom = 180,
    BottomRight = 225,
    Right = 270,
    TopRight = 315,
}

/// <summary>The way from a target to its bubble.</summary>
public static class TooltipDirections
{
    /// <summary>Each component is -1, 0 or 1.</summary>
    public static Vector2 Direction(this TooltipPositions position)
    {
        var (sin, cos) = MathF.SinCos((int)position * Maths.DegreesToRadians);
        return new(MathF.Sign(MathF.Round(-sin, 2)), MathF.Sign(MathF.Round(cos, 2)));
    }
}
