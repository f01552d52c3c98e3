/*
 * Offers one button for the sort criterion and one for the direction, and reports presses on
 * either. It keeps no sorting state: the owner reacts to a signal, sorts, then writes back the
 * caption and the direction to show.
 */
namespace Fiveside.Game.Ui.Components.Controls;

/// <summary>What a list is sorted by, and which way. The screen does the sorting.</summary>
public sealed class SortingComponent : Widget
{
    private const string OrderDescKey = "IsDesc";

    private readonly KitButton m_SortTypeButton = Kit.Button(Tone.Secondary, Text("", Styles.Button))
        .Small()
        .Wide(280)
        .Named("SortType");
    private readonly KitButton m_SortOrderButton = Kit.Button(Tone.Secondary, Picture("Icon_ArrowUp", 52))
        .Small()
        .Named("SortOrder");

    public Signal OnSortTypeClicked => m_SortTypeButton.Clicked;
    public Signal OnSortOrderClicked => m_SortOrderButton.Clicked;

    public string SortingTypeText
    {
        set => m_SortTypeButton.Label.Text = value;
    }

    /// <summary>
    /// Despite the name it takes the direction to show rather than flipping the present one.
    /// Descending turns the arrow from 0 to 180 degrees, ascending turns it back.
    /// </summary>
    public void ToogleSortingOrder(bool isDesc) => Animator.SetBool(OrderDescKey, isDesc);

    protected override Node Compose() => Row(gap: Space.Tiny, m_SortTypeButton, m_SortOrderButton);

    protected override Animator Animate() =>
        new(
            Flag(
                OrderDescKey,
                Clip(0.2f).Rotate(m_SortOrderButton.Content, 0, 180),
                Clip(0.2f).Rotate(m_SortOrderButton.Content, 180, 0)
            )
        );
}
