/*
 * Fills a two-line bubble: a figure without its boon, then the boon's name and level beside what
 * it adds. The public constructor makes three empty labels and passes them to the private one,
 * which lays them out for the base class and keeps them. SetValue then rewrites those same labels,
 * so the bubble shows no figures until it has run.
 */
using System.Globalization;

namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>Says what a value would be without a boon, and what the boon adds.</summary>
public sealed class BoonTooltip : CustomTooltip
{
    private readonly Label m_BaseValue;
    private readonly Label m_BoonNameAndLevel;
    private readonly Label m_BoonValue;

    public BoonTooltip(TooltipPositions position = TooltipPositions.Top)
        : this(Text("", TooltipStyles.Figure), Text("", TooltipStyles.Content), Text("", TooltipStyles.Bonus), position)
    { }

    /// <summary>
    /// A base call cannot read instance fields, so the labels arrive as parameters that both the
    /// layout and the fields can share.
    /// </summary>
    private BoonTooltip(Label baseValue, Label name, Label boonValue, TooltipPositions position)
        : base(
            Column(
                    gap: Space.Tiny,
                    Line(Kit.Label("Boon_Tooltip_BaseValue", TooltipStyles.Content), baseValue),
                    Line(name, boonValue)
                )
                .Wide(540),
            position
        ) => (m_BaseValue, m_BoonNameAndLevel, m_BoonValue) = (baseValue, name, boonValue);

    public void SetValue(BoonType type, int level, float baseValue, float boonValue)
    {
        // The invariant culture keeps a point in 1.5 whatever the device's language.
        m_BaseValue.Text = baseValue.ToString(CultureInfo.InvariantCulture);
        m_BoonNameAndLevel.Text = "Boon_Tooltip_NameAndLevel".Translate($"Boon_{type}_Name".Translate(), level);
        m_BoonValue.Text = "Generic_Add".Translate(boonValue);
    }

    private static StackLayout Line(Label name, Label figure) =>
        Row(gap: Space.Medium, name.Aligned(Anchor.Left).Grow(), figure).FillWidth();
}
