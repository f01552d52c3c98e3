/*
 * Lays out the calendar popup: tabs on top, a three-column grid of small days, the large last day,
 * and one slot at the bottom that holds either the claim button or the wait. The day containers
 * start empty and are filled by BuildDays. Two animator flags drive the rest, one for claimed and
 * one for the VIP column.
 */
namespace Fiveside.Game.Ui.Screens.Shop.DailyRewards;

public sealed partial class DailyRewardsView
{
    private readonly List<CalendarDayTile> m_Days = [];
    private readonly Node m_SmallDays = Grid(3, Space.Small);
    /// <summary>
    /// Sized like the large CalendarDayTile it holds, 840 by 300, so the two must change together.
    /// </summary>
    private readonly Node m_BigDay = Box().Sized(840, 300);
    private readonly Label m_NextIn = Text("", Styles.Heading.Sized(40));
    private readonly KitButton m_ClaimButton = Kit.Button(Tone.Go, "Generic_Claim").Wide(520).Named("Claim");
    private readonly KitButton m_NormalTab = Kit.Button(Tone.Secondary, "DailyRewards_Tab_Normal").Small();
    private readonly KitButton m_VipTab = Kit.Button(
            Tone.Secondary,
            Picture("Icon_Crown", 48),
            Kit.Label("DailyRewards_Tab_Vip", Styles.Button.Sized(40))
        )
        .Small()
        .Named("CalendarVip");
    private readonly Node m_Waiting;

    /// <summary>
    /// Built in the constructor because it wraps m_NextIn, another instance field. It starts
    /// hidden, and the claimed flag brings it in.
    /// </summary>
    public DailyRewardsView() => m_Waiting = Column(gap: 0, Kit.Caption("DailyRewards_Next"), m_NextIn).Hidden();

    protected override Node Compose() =>
        Kit.Popup(
                "DailyRewards_Title",
                Row(gap: Space.Small, m_NormalTab.Named("CalendarNormal"), m_VipTab),
                m_SmallDays,
                m_BigDay,
                Layers(m_ClaimButton, m_Waiting).Tall(Space.ButtonHeight)
            )
            .Coloured(Palette.Purple);

    /// <summary>
    /// The claimed clip swaps button and wait in their shared slot, so the popup keeps its height.
    /// The VIP flag only recolours the tabs to mark the open one.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(ClaimedKey, Clip(0.25f).Hide(m_ClaimButton).Show(m_Waiting).PopIn(m_Waiting)),
            Flag(VipSectionKey, vip =>
                (m_NormalTab.Tone, m_VipTab.Tone) = vip ? (Tone.Secondary, Tone.Play) : (Tone.Special, Tone.Secondary)
            )
        );
}
