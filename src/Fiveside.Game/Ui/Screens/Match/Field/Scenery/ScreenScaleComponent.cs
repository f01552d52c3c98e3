namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>How much of the field is laid out, and how wide, on screens of a range of shapes (width over height).</summary>
/// <param name="ScreenSize">The world units that <paramref name="VisibleFieldSize"/> field units cover.</param>
/// <param name="DistanceBetweenScreenAndGoalSpawn">How far ahead the goal's tile is put, in field units.</param>
public sealed record ScreenScaleComponent(
    string Name,
    float MinScreenRatio,
    float MaxScreenRatio,
    float ScreenSize,
    float VisibleFieldSize,
    float DistanceBetweenScreenAndGoalSpawn
)
{
    public bool IsScreenRatioInRange(float ratio) => MinScreenRatio <= ratio && ratio <= MaxScreenRatio;

    /// <summary>The first that fits; else the widest that is narrower; else the narrowest.</summary>
    public static ScreenScaleComponent Choose(IReadOnlyList<ScreenScaleComponent> presets, float ratio) =>
        presets.FirstOrDefault(preset => preset.IsScreenRatioInRange(ratio))
        ?? presets.Where(preset => preset.MinScreenRatio <= ratio).MaxBy(preset => preset.MinScreenRatio)
        ?? presets.MinBy(preset => preset.MinScreenRatio)!;
}
