namespace Fiveside.Game.Ui.Components.Relays;

/// <summary>Keeps a figure's scale in proportion to the height of the node that this is on.</summary>
public sealed class SpineScaleAdapter(IElement targetSpine) : Component
{
    /// <summary>The scale for a node as tall as the screen.</summary>
    public float ScaleReference { get; init; } = 16.6f;

    public void Resize() => targetSpine.Scaled(ScaleReference * Node.Height / Camera.ScreenHeight);

    protected override void OnLateUpdate() => Resize();
}
