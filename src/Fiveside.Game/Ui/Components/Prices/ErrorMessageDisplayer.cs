namespace Fiveside.Game.Ui.Components.Prices;

/// <summary>
/// A short refusal that pops up, drifts and fades. One that points stands on the given side of a point, its tail
/// touching it, as a locked tab's does: it slides along to stay on the screen while its tail stays on the point, and
/// wraps within <paramref name="width"/> units.
/// </summary>
public sealed class ErrorMessageDisplayer(Vector2? pointsFrom = null, float width = 720) : Widget
{
    private const string ShowMessageKey = "ShowMessage";

    // It wraps rather than shrink so far that its pop, from the bubbles' least scale, would draw it under the least size.
    private readonly Label m_ErrorMessage = Text("", Styles.LightBody.Sized(36) with { MinSize = 32 });
    private readonly SpeechBubble? m_Bubble = pointsFrom is { } side
        ? new() { Color = Palette.Red, Direction = side }
        : null;
    private Node? m_Message;

    public void ShowErrorMessage(string key) => Say(key.Translate());

    public void ShowErrorMessage(string key, params object[] args) => Say(key.Translate(args));

    /// <summary>Takes the message off at once, as another beside it takes its place.</summary>
    public void Withdraw() => m_Message?.SetActive(false);

    /// <summary>Shows the last message again.</summary>
    public void ShowErrorMessage()
    {
        m_Message?.SetActive(true);
        if (m_Bubble is null)
            KeepOnScreen();
        else
            m_Bubble.Place();
        Animator.SetTrigger(ShowMessageKey);
    }

    protected override Node Compose()
    {
        var message = m_Message = Layers(m_ErrorMessage).Padded(Space.Medium, Space.Small).AtMost(width);
        var canvas = new Canvas(order: 8) { Relative = true, EscapesMasks = true };
        if (m_Bubble is null)
            return message.With(Plates.Tile(Palette.Red), canvas).PassThrough().Faded(0);
        return Point().Holding(message.With(m_Bubble)).With(canvas).Floating().PassThrough().Faded(0);
    }

    protected override Animator Animate() =>
        new(
            Trigger(
                ShowMessageKey,
                Clip(0.2f)
                    .PopIn(this, TooltipStyles.LeastScale)
                    .Next(1.4f)
                    .Next(0.3f)
                    .FadeOut(this)
                    .SlideOut(this, 0, 40)
            )
        );

    private void KeepOnScreen()
    {
        Node.Offset = Node.Offset with { X = 0 };
        Node.RebuildLayout();
        var (middle, reach) = (Node.ScreenRect.Center.X, Node.Size.X / 2 + Space.Small);
        Node.Offset = Node.Offset with { X = Math.Clamp(middle, reach, Camera.ScreenWidth - reach) - middle };
    }

    private void Say(string text)
    {
        m_ErrorMessage.Text = text;
        ShowErrorMessage();
    }
}
