namespace Fiveside.Game.Ui.Components.Relays;

/// <summary>Keeps a figure's scale in proportion to the height of the node that this is on.</summary>
public sealed class SpineScaleAdapter(IElement targetSpine) : Component
{
    private float m_NotedHeight = float.NaN;

    /// <summary>The scale for a node as tall as the screen.</summary>
    public float ScaleReference { get; init; } = 16.6f;

    public void Resize() => targetSpine.Scaled(ScaleReference * Node.Height / Camera.ScreenHeight);

    /// <summary>Once the frame's layout is done, so that the height is the one drawn.</summary>
    public IEnumerator LateResize()
    {
        yield return Wait.EndOfFrame;
        Resize();
    }

    protected override void OnEnable() => StartTask(LateResize());

    protected override void OnLateUpdate()
    {
        if (Node.Height == m_NotedHeight)
            return;
        m_NotedHeight = Node.Height;
        StartTask(LateResize());
    }
}
