/*
 * Draws a label on its own canvas and rewrites it at each update with a running average of the
 * unscaled frame time.
 */
namespace Fiveside.Core.Utils;

/// <summary>Shows developers the smoothed frame time.</summary>
public sealed class FPSDisplay : Widget
{
    private const float Smoothing = 0.1f;
    private Label m_Label = null!;
    private float m_DeltaTime;

    protected override Node Compose() =>
        Box(m_Label = Text("", new(FontFace.Bold, 38, Color.White) { Outline = 0.1f }).At(Anchor.TopLeft, 0, -50))
            .With(new Canvas("9"));

    protected override void OnUpdate()
    {
        // Closes a tenth of the gap each time: from 10 ms, a 20 ms frame gives 11 ms.
        m_DeltaTime += (Time.UnscaledDelta - m_DeltaTime) * Smoothing;
        m_Label.Text = FormattableString.Invariant($"{m_DeltaTime * 1000:0.0} ms ({1 / m_DeltaTime:0.} fps)");
    }
}
