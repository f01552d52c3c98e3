namespace Fiveside.Game.Ui.Look;

/// <summary>Keeps the texts of a part that is drawn smaller than it was made, such as a card shown small, readable.</summary>
public static class Legibility
{
    /// <summary>The least size, in canvas units, at which the game draws a text.</summary>
    public const float LeastTextSize = 28;

    /// <summary>
    /// Raises each text under <paramref name="element"/> so that, drawn at <paramref name="scale"/>, it is never under
    /// the least size, and shrinks to fit no further than that.
    /// </summary>
    public static T Legible<T>(this T element, float scale)
        where T : IElement
    {
        var least = LeastTextSize / scale;
        foreach (var label in element.Node.FindAll<Label>())
            label.Style = label.Style.Sized(MathF.Max(label.Style.Size, least)) with
            {
                MinSize = MathF.Max(label.Style.MinSize, least),
            };
        return element;
    }
}
