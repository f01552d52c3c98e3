namespace Fiveside.Game.Ui.Components.Prices;

/// <summary>A short refusal that pops up, drifts upwards and fades.</summary>
public sealed class ErrorMessageDisplayer : Widget
{
    private const string ShowMessageKey = "ShowMessage";

    private readonly Label m_ErrorMessage = Text("", Styles.LightBody.Sized(36));

    public void ShowErrorMessage(string key) => Say(key.Translate());

    public void ShowErrorMessage(string key, object arg) => Say(key.Translate(arg));

    /// <summary>Shows the last message again.</summary>
    public void ShowErrorMessage() => Animator.SetTrigger(ShowMessageKey);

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

    private void Say(string text)
    {
        m_ErrorMessage.Text = text;
        ShowErrorMessage();
    }
}
