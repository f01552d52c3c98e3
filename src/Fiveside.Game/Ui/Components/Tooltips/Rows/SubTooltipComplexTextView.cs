/*
 * Composes a header line, a well of bonuses and a footer line while they are still empty, then
 * fills them from the description and hides the texts that are null and the well when it has no
 * bonus.
 */
namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>A header and a footer around a well of bonuses.</summary>
[Asset("ComplexText")]
public sealed class SubTooltipComplexTextView : SubTooltipView<SubTooltipComplexTextAppearance>
{
    private readonly Label m_HeaderTitleText = Text("", TooltipStyles.Title);
    private readonly Label m_HeaderFigureText = Text("", TooltipStyles.Bonus);
    private readonly Node m_Bonuses = BonusWell();
    private readonly Label m_FooterTitleText = Text("", TooltipStyles.Detail);
    private readonly Label m_FooterFigureText = Text("", TooltipStyles.Figure);

    protected override Node Compose() =>
        Column(
            gap: Space.Small,
            Entry(null, m_HeaderTitleText, m_HeaderFigureText),
            m_Bonuses,
            Entry(null, m_FooterTitleText, m_FooterFigureText)
        );

    protected override void Initialize()
    {
        SetOrHide(m_HeaderTitleText, m_Appearance.HeaderTitle);
        SetOrHide(m_HeaderFigureText, m_Appearance.HeaderFigure);
        SetOrHide(m_Bonuses, m_Appearance.Bonus);
        SetOrHide(m_FooterTitleText, m_Appearance.FooterTitle);
        SetOrHide(m_FooterFigureText, m_Appearance.FooterFigure);
        // SetOrHide turns off the labels but not the row that Entry put around them, so the row
        // goes when both are null. A figure without a title keeps it.
        m_FooterTitleText.Node.Parent!.Active = (m_Appearance.FooterTitle ?? m_Appearance.FooterFigure) is not null;
    }
}
