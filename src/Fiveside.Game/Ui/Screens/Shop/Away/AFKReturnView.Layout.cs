/*
 * Declares the popup's parts and the rules for when they appear. The crown, the multiplier and the
 * VIP button all start hidden: the animator reveals the crown and the button from two flags, while
 * the multiplier is shown by a clip played directly on it. The setters in the rest of the class
 * only write texts and flags, so a change of visibility belongs here.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Away;

public sealed partial class AFKReturnView
{
    private const string IsVIPKey = "IsVIP";
    private const string IsVIPAvailableKey = "IsVIPAvailable";

    private readonly Label m_TopText = Text("", Styles.Body).FillWidth();
    private readonly Image m_Heap = Picture("ChestItem_SC", 340);
    private readonly Image m_Crown = Picture("Icon_Crown", 130).On(Anchor.TopLeft, 30, -40).Rotated(20).Hidden();
    /// <summary>
    /// The shared hero style is copied with capitals turned off, so that the "x" before the number
    /// stays small.
    /// </summary>
    private readonly Label m_Multiplier = Text("", Styles.Hero with { UpperCase = false, Color = Palette.Lemon })
        .On(Anchor.TopRight, 0, -70)
        .Rotated(-12)
        .Hidden();
    private readonly Label m_TimeOffline = Text("", Styles.Heading);
    /// <summary>
    /// The counter attaches itself to the label's node, which is why the new object can be
    /// discarded; SetIncome fetches it from there.
    /// </summary>
    private readonly Label m_Income = Text("", Styles.Heading).Also(text => _ = new SmoothDampValue(text));
    private readonly KitButton m_CollectButton = Kit.Button(Tone.Go, "Generic_Collect").Wide(380).Named("Collect");
    private readonly KitButton m_VipButton = Kit.Button(
            Tone.Special,
            Picture("Icon_Crown", 52),
            Kit.Label("AFKPopup_VipOffer", Styles.Button)
        )
        .Small()
        .Named("Vip")
        .Hidden();

    public RvAdsSubView RvAds { get; } = new() { BonusIcon = "CurrencyIcon_SC" };

    /// <summary>
    /// The popup is built without a close button, which leaves collecting as the way to dismiss it.
    /// The crown and the multiplier are held by the showcase, so they stay placed relative to the
    /// heap.
    /// </summary>
    protected override Node Compose() =>
        Kit.Popup(
                "AFKPopup_Title",
                m_TopText,
                Kit.Showcase(m_Heap, Palette.Gold, 380).Holding(Kit.Sparkles(), m_Crown, m_Multiplier),
                Row(
                    gap: Space.Medium,
                    Kit.Stat("CurrencyIcon_Time", "AFKPopup_TimeAway", m_TimeOffline).Wide(418),
                    Kit.Stat("CurrencyIcon_SC", "AFKPopup_Earned", m_Income).Wide(418)
                ),
                Row(gap: Space.Medium, RvAds, m_CollectButton).Aligned(Anchor.Top),
                m_VipButton
            )
            .WithoutClose();

    /// <summary>
    /// The availability flag moves nothing by itself but must be declared for the condition to read
    /// it. The offer shows only when it is available and the player is not yet a VIP: available and
    /// VIP hides it, as does unavailable.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IsVIPKey, Clip(0.3f).Show(m_Crown).PopIn(m_Crown)),
            Flag(IsVIPAvailableKey),
            When(animator => animator.GetBool(IsVIPAvailableKey) && !animator.GetBool(IsVIPKey), Show(m_VipButton))
        );
}
