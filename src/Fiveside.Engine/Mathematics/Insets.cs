namespace Fiveside.Engine.Mathematics;

/// <summary>A margin on each side of a rectangle. A single number converts to an even margin.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets Symmetric(float x, float y) => new(x, y, x, y);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
