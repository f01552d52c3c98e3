namespace Fiveside.Game.Ui.Components.Responsive;

/// <summary>On a node that is too tall for its width, pushes the content down below a band that a filler covers.</summary>
public sealed class ExoticResolutionAdapter(Node? topFiller, params Node[] resizedContent) : GenericResizer
{
    /// <summary>The least width over height that needs no band.</summary>
    public float m_RatioHeightOverWidthMin { get; init; } = 0.48f;

    /// <summary>The room left under the content, as a share of the band.</summary>
    public float m_TopToBottomAdjustRatio { get; init; }

    public override void Resize()
    {
        var size = Node.Size;
        var band = MathF.Max(0, size.Y - size.X / m_RatioHeightOverWidthMin);
        foreach (var content in resizedContent.Where(content => content.IsAlive()))
            content.Sized(size.X, size.Y - band - band * m_TopToBottomAdjustRatio).At(Anchor.TopLeft, 0, -band);
        topFiller?.Sized(size.X, band).At(Anchor.TopLeft);
    }
}
