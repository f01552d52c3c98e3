namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>A crafted item with a cancel button: a queued craft, or a skill token picked for a recipe.</summary>
[Asset("CraftItemSubView")]
public sealed class CraftItemSubView : CurrencySubView
{
    private readonly KitButton m_CancelButton = Kit.IconButton(Tone.Close, "Icon_Close", 96)
        .AtLeast(0)
        .Named("CancelItem");

    /// <summary>The room its cancel button needs beside and above it, where it pokes out of the corner.</summary>
    public const float Clearance = Space.Huge;

    public Signal OnCancelButtonClicked => m_CancelButton.Clicked;

    /// <summary>The running craft is called off by the workshop's own button, so its cross stays away.</summary>
    public bool ShowsCancel
    {
        set => m_CancelButton.Node.Active = value;
    }

    /// <summary>A token picked in a skill recipe.</summary>
    [Asset("CraftItemSubView_Currency")]
    public static CraftItemSubView Picked() => new();

    protected override Node Compose() =>
        Box(
                Plates.Well().Fill(),
                m_Icon.On(Anchor.Center, 0, 6),
                m_Amount.On(Anchor.BottomRight, -6, 16),
                m_CancelButton.On(Anchor.TopRight, -12, -12)
            )
            .Sized(IconSize + 24);
}
