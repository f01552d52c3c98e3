/*
 * Shows a title over a sentence with an icon on one side, which the factory fixes through
 * inverted. The description picks the factory by its asset name, and Initialize hides whichever of
 * the three parts is missing.
 */
namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>A centred title over a sentence, with a small icon on one side.</summary>
public sealed class SubTooltipTextView(bool inverted) : SubTooltipView<SubTooltipTextAppearance>
{
    private readonly Label m_TitleText = Text("", TooltipStyles.Title.Sized(36));
    private readonly Label m_ContentText = Text("", TooltipStyles.Content);
    private readonly Image m_Image = Picture(null, 56);

    [Asset("Text")]
    public static SubTooltipTextView IconFirst() => new(inverted: false);

    [Asset("TextInverted")]
    public static SubTooltipTextView IconLast() => new(inverted: true);

    protected override Node Compose()
    {
        var texts = Column(gap: Space.Tiny / 2, m_TitleText, m_ContentText);
        // The order of the children sets the icon's side, and the inverted row also has the
        // tighter gap.
        return inverted ? Row(gap: Space.Tiny, texts, m_Image) : Row(gap: Space.Small, m_Image, texts);
    }

    protected override void Initialize()
    {
        SetOrHide(m_TitleText, m_Appearance.Title);
        SetOrHide(m_ContentText, m_Appearance.Content);
        SetOrHide(m_Image, m_Appearance.IconAssetID);
    }
}
