/*
 * Wraps one list in a popup whose direction is fixed at construction. Each static factory carries
 * its own asset key, so the key that a controller asks for decides the direction.
 */
namespace Fiveside.Game.Ui.Screens.Samples.Lists;

/// <summary>A popup around a long list, either way up.</summary>
public sealed class ClippedListSimpleView(bool vertical) : MainView
{
    public const string VerticalKey = "ClippedListSimple";
    public const string HorizontalKey = "ClippedListSimpleHorizontal";

    public ClippedListView ClippedListView { get; } = new(vertical);

    [Asset(VerticalKey)]
    public static ClippedListSimpleView Vertical() => new(vertical: true);

    [Asset(HorizontalKey)]
    public static ClippedListSimpleView Horizontal() => new(vertical: false);

    /// <summary>
    /// A vertical list needs height to scroll in, hence 1000, while a horizontal one is a single
    /// strip of 240.
    /// </summary>
    protected override Node Compose() =>
        Kit.Popup("Sample_List_Title", Box(ClippedListView).Tall(vertical ? 1000 : 240));
}
