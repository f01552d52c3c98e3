/*
 * Draws one quote with its author on a dark plate and animates it in and out. PreLoadView holds
 * two of these and triggers Appear on one as it triggers Disappear on the other. The texts should
 * be set before Appear, as they change at once.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.PreLoad;

/// <summary>One saying and who said it.</summary>
public sealed class Quote : Widget
{
    private readonly Label m_QuoteText = Text("", Styles.LightBody);
    private readonly Label m_QuoteName = Text("", Styles.LightCaption.Sized(36));

    public string QuoteName
    {
        set => m_QuoteName.Text = value;
    }

    public string QuoteText
    {
        set => m_QuoteText.Text = value;
    }

    /// <summary>A colour written as in a page's markup, such as "#FFC83D".</summary>
    public string QuoteNameColor
    {
        set => m_QuoteName.Color = value.GetColor();
    }

    public void Appear() => Animator.SetTrigger("Appear");

    public void Disappear() => Animator.SetTrigger("Disappear");

    /// <summary>
    /// Starts fully transparent, so nothing is seen until the first Appear.
    /// </summary>
    protected override Node Compose() =>
        Column(gap: Space.Tiny, m_QuoteText, m_QuoteName)
            .Padded(Space.Large, Space.Medium)
            .Wide(860)
            .With(Plates.Dark())
            .Faded(0);

    /// <summary>
    /// Fading out takes half as long as fading in, 0.15 against 0.3 seconds, so the old quote is
    /// gone before the new one has settled.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger("Appear", Clip(0.3f).FadeIn(this).SlideIn(this, 0, -40)),
            Trigger("Disappear", Clip(0.15f).FadeTo(this, 0))
        );
}
