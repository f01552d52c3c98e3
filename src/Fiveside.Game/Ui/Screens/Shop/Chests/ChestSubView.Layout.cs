/*
 * Lays out a chest slot as one pressable tile and defines how animator values change its look.
 * ChestSlotType picks the basic look, and for the free slot RVAdsState adds a mark and movement of
 * its own. The gem shortage colour and the VIP crown hang on two separate flags, so they combine
 * with any of these looks.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Chests;

public sealed partial class ChestSubView
{
    private const string ChestSlotTypeKey = "ChestSlotType";
    private const string RVAdsStateKey = "RVAdsState";
    private const string HasEnoughHCKey = "HasEnoughHC";
    private const string IsVipKey = "isVip";
    /// <summary>
    /// Drawn while tokens are being gathered, in place of an icon of the slot's own chest.
    /// </summary>
    private const string PlainChest = "ID_Chest_Slots_League_001_Icon";
    private const float ChestSize = 156;

    private readonly Panel m_Plate = Plates.Dark();
    private readonly Node m_Shine = Box(Kit.Rays(Palette.Lemon, 340), Kit.Sparkles())
        .Fill(Space.Line)
        .Clipped(Space.Corner)
        .Hidden();
    private readonly Image m_ChestIcon = Chest(null);
    /// <summary>
    /// A dark silhouette with m_FillingChest inside it. The bright picture is uncovered from the
    /// bottom up, so a half-filled one shows the lower half bright and the rest dark.
    /// </summary>
    private readonly Image m_Ghost = Chest(PlainChest).Tinted(Palette.Night.WithAlpha(0.55f)).Hidden();
    private readonly Image m_FillingChest = Picture(PlainChest)
        .Fill()
        .Also(chest => chest.FillMethod = FillMethod.FromBottom);
    private readonly ProgressBar m_Tokens = new ProgressBar(Palette.Gold, 40).Hidden();
    private readonly Label m_Caption = Text("", Styles.Sticker.Sized(38)).AtMost(180);
    /// <summary>
    /// One icon beside the caption, shared by the lock, ad, clock, loading and warning looks;
    /// Marked swaps its sprite.
    /// </summary>
    private readonly Image m_Mark = Picture(null, 46).Hidden();
    private readonly Label m_OpenNowPrice = Text("", Styles.Tag);
    private readonly Panel m_Price = Plates.Pill(Palette.Night);
    private readonly Image m_Crown = Picture("Icon_Crown", 60).On(Anchor.TopLeft, 24, -14).Rotated(20).Hidden();
    private readonly Label m_VipTip = Text("", Styles.Tag.Sized(28).In(Palette.Lemon))
        .AtMost(250)
        .On(Anchor.Top, 0, -2)
        .Hidden();

    /// <summary>
    /// Read back from the animator and not kept in a field, so it cannot disagree with the slot
    /// type that the cases below go by.
    /// </summary>
    private bool IsFree => Animator.GetInteger(ChestSlotTypeKey) == (int)ChestSlotType.Free_Chest;

    protected override Node Compose() =>
        Kit.Pressable(
            Box(
                    m_Shine,
                    m_Ghost.Holding(m_FillingChest),
                    m_ChestIcon,
                    m_Tokens
                        .Wide(186)
                        .At(Anchor.Bottom, 12, Space.Small)
                        .Holding(Picture("CurrencyIcon_ChestToken", 56).On(Anchor.Left)),
                    Row(gap: 4, m_Mark, m_Caption).On(Anchor.Bottom, 0, 36),
                    Kit.Amount(Picture("CurrencyIcon_HC", 38), m_OpenNowPrice)
                        .Padded(12, 4)
                        .With(m_Price)
                        .At(Anchor.TopRight, 4, 10)
                        .Hidden(),
                    m_Crown,
                    m_VipTip
                )
                .Sized(248, 200)
                .With(m_Plate)
        );

    /// <summary>
    /// Free_Chest has no case in the choice, because the FreeWhile clips cover its four ad states.
    /// Empty and filling slots share one look. Number declares RVAdsState without a look of its
    /// own, for those conditions to read.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                ChestSlotTypeKey,
                Case(ChestSlotType.Chest_Empty, Gathering()),
                Case(ChestSlotType.Chest_UnlockInProgress, Gathering()),
                Case(
                    ChestSlotType.Chest_Unlockable,
                    Marked("Icon_Lock").Next(0.6f).Wobble(m_ChestIcon, 6).Next(2).Loop()
                ),
                Case(ChestSlotType.Chest_OpenningInProgress, Show(m_Price).Next(2).Pulse(m_ChestIcon, 0.05f).Loop()),
                Case(ChestSlotType.Chest_Openable, Inviting(Show(m_Shine)))
            ),
            Number(RVAdsStateKey),
            FreeWhile(FreeChestRVAdsState.Available, Inviting(Marked("Icon_Ad"))),
            FreeWhile(
                FreeChestRVAdsState.OnCooldown,
                Marked("CurrencyIcon_Time")
                    .Set(() => m_ChestIcon.Color = Palette.Grey, () => m_ChestIcon.Color = Color.White)
            ),
            FreeWhile(FreeChestRVAdsState.AdsLoading, Marked("Icon_Refresh").Next(1).Spin(m_Mark).Loop()),
            FreeWhile(FreeChestRVAdsState.NoInternet, Marked("Icon_Warning")),
            Flag(HasEnoughHCKey, enough => m_OpenNowPrice.Color = enough ? Color.White : PriceButton.Shortfall),
            Flag(IsVipKey, Show(m_Crown))
        );

    /// <summary>
    /// Gives the chest and its ghost the same size and place, so one can stand in for the other
    /// without a jump.
    /// </summary>
    private static Image Chest(string? key) => Picture(key, ChestSize).On(Anchor.Center, 0, 24);

    /// <summary>
    /// Tests the slot type as well as the ad state, so that an ad state held by an ordinary slot
    /// shows no mark there.
    /// </summary>
    private AnimatorPart FreeWhile(FreeChestRVAdsState state, AnimationClip clip) =>
        When(animator => IsFree && animator.GetInteger(RVAdsStateKey) == (int)state, clip);

    /// <summary>
    /// Also disables the tile, as there is nothing to open yet.
    /// </summary>
    private AnimationClip Gathering() => Show(m_Ghost, m_Tokens).Hide(m_ChestIcon, m_Caption).Disable(this);

    /// <summary>
    /// Sets the sprite before showing the image, so that the mark of an earlier look does not flash
    /// up.
    /// </summary>
    private AnimationClip Marked(string icon) => Set(() => m_Mark.SetSprite(icon)).Show(m_Mark);

    /// <summary>
    /// Builds on the clip it is given, so what that clip shows comes first and the bobbing follows.
    /// The second action of Set turns the caption white again when the look ends; without it, the
    /// lemon would stay on a slot that no longer invites a press.
    /// </summary>
    private AnimationClip Inviting(AnimationClip clip) =>
        clip.Set(() => m_Caption.Color = Palette.Lemon, () => m_Caption.Color = Color.White)
            .Next(0.5f)
            .Bob(m_ChestIcon, 0, 16)
            .Wobble(m_ChestIcon, 7)
            .Next(0.7f)
            .Loop();
}
