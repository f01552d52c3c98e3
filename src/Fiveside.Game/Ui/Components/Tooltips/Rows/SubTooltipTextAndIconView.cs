/*
 * Serves four templates with one view, which differ in icon size and in whether they are lines of
 * a table. The static factories fix both; a tabular line has a smaller title, a plainer content
 * style and some padding. Compose builds the line with its two backgrounds hidden, then Initialize
 * fills the texts and sets the animator's flags, which show the backgrounds or dim the line.
 */
namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>An icon, texts and a figure in a line, which can be striped, lit or greyed as a line of a table.</summary>
public sealed class SubTooltipTextAndIconView(float iconSize, bool tabular)
    : SubTooltipView<SubTooltipTextAndIconAppearance>
{
    private const string OddKey = "IsOdd";
    private const string DisabledKey = "IsDisabled";
    private const string HighlightedKey = "IsHighlighted";
    /// <summary>
    /// The initialisers read the constructor's parameters, so the style is settled before Compose:
    /// a title of 34 in a table, 40 elsewhere.
    /// </summary>
    private readonly Label m_TitleText = Text("", TooltipStyles.Title.Sized(tabular ? 34 : 40));
    private readonly Label m_ContentText = Text("", tabular ? TooltipStyles.Detail : TooltipStyles.Content);
    private readonly Label m_Content2Text = Text("", TooltipStyles.Detail.In(Palette.Indigo));
    private readonly Label m_FigureText = Text("", TooltipStyles.Figure);
    private readonly Image m_Image = Picture(null, iconSize);
    private readonly Panel m_Stripe = Solid(Palette.Cloud, Space.Small);
    private readonly Panel m_Highlight = Solid(Palette.Lemon, Space.Small);

    /// <summary>
    /// The asset names of these factories must match those that SubTooltipTextAndIconAppearance
    /// passes to its base, since AddRows finds the view by that name.
    /// </summary>
    [Asset("TextAndIcon")]
    public static SubTooltipTextAndIconView Pictured() => new(iconSize: 120, tabular: false);

    [Asset("TextAndFigure")]
    public static SubTooltipTextAndIconView WithFigure() => new(iconSize: 88, tabular: false);

    [Asset("TextAndFigureThin")]
    public static SubTooltipTextAndIconView ThinLine() => new(iconSize: 52, tabular: true);

    [Asset("TextAndFigureComplex")]
    public static SubTooltipTextAndIconView TallLine() => new(iconSize: 80, tabular: true);

    /// <summary>
    /// The stripe and the highlight float, so they take no place among the icon, texts and figure.
    /// They come first to lie behind them, the highlight after the stripe so that it covers it on a
    /// line that is both.
    /// </summary>
    protected override Node Compose() =>
        Row(
                gap: Space.Small,
                m_Stripe.Floating().Hidden(),
                m_Highlight.Floating().Hidden(),
                m_Image,
                Column(new[] { m_TitleText, m_ContentText, m_Content2Text }.Select(text => text.Aligned(Anchor.Left)))
                    .Aligned(Anchor.Left)
                    .Grow(),
                m_FigureText
            )
            .Padded(tabular ? Insets.Symmetric(Space.Small, Space.Tiny) : 0);

    /// <summary>
    /// The flags are independent, so a line can be odd and disabled at once. Disabling dims the
    /// whole node to 0.4, backgrounds included.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(OddKey, Show(m_Stripe)),
            Flag(HighlightedKey, Show(m_Highlight)),
            Flag(DisabledKey, disabled => Node.Alpha = disabled ? 0.4f : 1)
        );

    protected override void Initialize()
    {
        SetOrHide(m_TitleText, m_Appearance.Title);
        SetOrHide(m_ContentText, m_Appearance.Content);
        SetOrHide(m_Content2Text, m_Appearance.Content2);
        SetOrHide(m_FigureText, m_Appearance.Figure);
        SetOrHide(m_Image, m_Appearance.IconAssetID);
        Animator.SetBool(OddKey, m_Appearance.IsOdd);
        Animator.SetBool(DisabledKey, m_Appearance.IsDisabled);
        Animator.SetBool(HighlightedKey, m_Appearance.IsHighlighted);
    }
}
