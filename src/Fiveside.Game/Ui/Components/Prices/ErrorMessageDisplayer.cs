namespace Fiveside.Game.Ui.Components.Prices;

/// <summary>A short refusal that pops up, drifts upwards and fades.</summary>
public sealed class ErrorMessageDisplayer : Widget
{
    private const string ShowMessageKey = "ShowMessage";

    private readonly Label m_ErrorMessage = Text("", Styles.LightBody.Sized(36));

    public void ShowErrorMessage(string key) => Say(key.Translate());

    public void ShowErrorMessage(string key, object arg) => Say(key.Translate(arg));

    /// <summary>Shows the last message again.</summary>
    public void ShowErrorMessage()
    {
        KeepOnScreen();
        Animator.SetTrigger(ShowMessageKey);
    }

    protected override Node Compose() =>
        Layers(m_ErrorMessage)
            .Padded(Space.Medium, Space.Small)
            .AtMost(720)
            .With(Plates.Tile(Palette.Red), new Canvas(order: 8) { Relative = true, EscapesMasks = true })
            .PassThrough()
            .Faded(0);

    protected override Animator Animate() =>
        new(
            Trigger(
                ShowMessageKey,
                Clip(0.2f).FadeIn(this).PopIn(this).Next(1.4f).Next(0.3f).FadeOut(this).SlideOut(this, 0, 40)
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
