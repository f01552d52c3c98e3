/*
 * Stacks a heading, a line with picture, text and figure, and a well of bonuses. Initialize fills
 * each part from the description and hides those that it lacks, so one template serves rows with
 * or without a heading, picture or bonuses.
 */
namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>A heading, a pictured line with its figure, and bonuses in a well.</summary>
[Asset("Line")]
public sealed class SubTooltipLineView : SubTooltipView<SubTooltipLineAppearance>
{
    private readonly Label m_MainTitleText = Text("", TooltipStyles.Title);
    private readonly Image m_Image = Picture(null, 64);
    private readonly Label m_SubTitleText = Text("", TooltipStyles.Content);
    private readonly Label m_FigureSubTitleText = Text("", TooltipStyles.Figure);
    private readonly Node m_Bonuses = BonusWell();

    protected override Node Compose() =>
        Column(gap: Space.Tiny, m_MainTitleText, Entry(m_Image, m_SubTitleText, m_FigureSubTitleText), m_Bonuses);

    protected override void Initialize()
    {
        SetOrHide(m_MainTitleText, m_Appearance.MainTitle);
        // The default of -1 leaves the heading its own height, while 0 counts as a height and is
        // applied.
        if (m_Appearance.OverrideTitleHeight >= 0)
            m_MainTitleText.Tall(m_Appearance.OverrideTitleHeight);
        SetOrHide(m_Image, m_Appearance.ImageAssetID);
        SetOrHide(m_SubTitleText, m_Appearance.SubTitle);
        SetOrHide(m_FigureSubTitleText, m_Appearance.SubTitleFigure);
        SetOrHide(m_Bonuses, m_Appearance.Bonus);
    }
}
