/*
 * Ties a chest slot to a view that draws the same hammer picture on a dark plate, whatever the
 * slot holds.
 */
namespace Fiveside.Game.Pending;

public sealed class ChestSubController(ChestSlotSubGSH chestSlot) : SubController<ChestSubView>
{
    public ChestSlotSubGSH Slot => chestSlot;
    public Action? RefreshFtueChestState { get; set; }
}

[Asset("Chest")]
public sealed class ChestSubView : SubView
{
    protected override Node Compose() => Layers(Picture("Icon_Hammer", 100)).Sized(248, 200).With(Plates.Dark());
}
