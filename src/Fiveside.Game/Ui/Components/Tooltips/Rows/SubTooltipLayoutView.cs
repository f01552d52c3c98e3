/*
 * Its own node is the column that receives the nested rows, and it hides itself when there are
 * none.
 */
namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>Stacks rows closely.</summary>
[Asset("Layout")]
public sealed class SubTooltipLayoutView : SubTooltipView<SubTooltipLayoutAppearance>
{
    protected override Node Compose() => Column(gap: Space.Tiny / 2);

    protected override void Initialize() => SetOrHide(Node, m_Appearance.Lines);
}
