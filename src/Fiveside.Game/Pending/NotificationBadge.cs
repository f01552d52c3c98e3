/*
 * A red pill with a short text, composed hidden and shown through Active.
 */
namespace Fiveside.Game.Pending;

public enum BadgeState
{
    Notification,
    Warning,
    Long,
    Hidden,
}

public sealed class NotificationBadge : Widget
{
    private readonly Label m_ValueText = Text("", Styles.Tag with { Outline = 0 });

    /// <summary>
    /// Any state other than Hidden makes the node active, even with an empty text.
    /// </summary>
    public void Active(string text, BadgeState state) =>
        (m_ValueText.Text, Node.Active) = (text, state != BadgeState.Hidden);

    public void UnActive() => Active("", BadgeState.Hidden);

    protected override Node Compose() =>
        Layers(m_ValueText).Padded(14, 0).AtLeast(54, 54).With(Plates.Pill(Palette.Red)).PassThrough().Hidden();
}
