namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>The look of the chosen one among several: a gold ring and a tick.</summary>
public sealed class SelectionRing(float radius = Space.Corner) : Widget
{
    private const float Margin = 12;

    private readonly Image m_Tick = Picture("Icon_Check", 64).On(Anchor.TopRight, -10, -10);

    /// <summary>For the flag that says it is chosen.</summary>
    public AnimationClip Appearing => Clip(0.2f).Show(this).Scale(this, 1.15f, 1).PopIn(m_Tick);

    protected override Node Compose() =>
        Box(
                new Panel
                {
                    Color = Color.Clear,
                    Radius = radius + Margin,
                    Outline = 10,
                    OutlineColor = Palette.Gold,
                }.Fill(),
                m_Tick
            )
            .Fill(-Margin)
            .Floating()
            .PassThrough()
            .Hidden();
}
