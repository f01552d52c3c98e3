/*
 * Draws one calendar day and switches its look through a single animator integer. The owner fills
 * in the gifts with SetItems and then sets State, both of which can be repeated as the calendar
 * changes. The isBig flag picks the sizes and the resting colour when the tile is built. Glow and
 * check mark start hidden and are shown by the clip of the state that needs them.
 */
namespace Fiveside.Game.Ui.Screens.Shop.DailyRewards;

/// <summary>What a day of the calendar holds for the user now.</summary>
public enum CalendarDayState
{
    Claimed,
    Today,
    Claimable,
    Coming,
}

/// <summary>One day of the calendar: its number, its gift, and a stamp once taken. The last day is drawn large.</summary>
public sealed class CalendarDayTile(int day, bool isBig) : Widget
{
    private const string StateKey = "State";
    private readonly Node m_Items = Row(gap: Space.Tiny);
    private readonly Node m_Glow = Kit.Rays(Palette.Lemon.WithAlpha(0.7f), isBig ? 520 : 320).Hidden();
    private readonly Node m_Check = Picture("Icon_Check", isBig ? 130 : 96).On(Anchor.Center, 0, 10).Hidden();
    private readonly Panel m_Plate = Plates.Tile(isBig ? Palette.Purple : Palette.Indigo);

    public int Day => day;

    public CalendarDayState State
    {
        // The enum's integer value is the parameter that both Choice blocks in Animate match on,
        // so one write changes the clip and the plate colour.
        set => Animator.SetInteger(StateKey, (int)value);
    }

    public void SetItems(IEnumerable<(CurrencyType Type, int Id, int Quantity)> items, UserManagementMC user)
    {
        // Old gifts go first, because the calendar calls this again on each refresh and the icons
        // would otherwise pile up.
        m_Items.DestroyChildren();
        // A null or empty icon key falls back to the gift picture. The negative gap pulls the
        // quantity up over the bottom of its icon.
        foreach (var (type, id, quantity) in items)
            m_Items.Add(
                Column(
                    gap: -Space.Small,
                    Picture(
                        user.GetCurrencyIconKey(type, id) is { Length: > 0 } icon ? icon : "Icon_Gift",
                        isBig ? 170 : 104
                    ),
                    Text("Generic_Multiplicator".Translate(quantity), Styles.Tag.Sized(isBig ? 46 : 34))
                )
            );
    }

    protected override Node Compose() =>
        Box(
                m_Glow,
                Column(
                        gap: 0,
                        Text("DailyRewards_Day".Translate(day), Styles.Tag.Sized(isBig ? 40 : 30)),
                        Spacer(),
                        m_Items,
                        Spacer()
                    )
                    .Padded(Space.Tiny, Space.Small)
                    .Fill()
                    .With(m_Plate),
                m_Check
            )
            .Sized(isBig ? 840 : 270, isBig ? 300 : 250)
            .Named($"CalendarDay{day}");

    /// <summary>
    /// The first Choice plays the motion and the second tints the plate. Claimed is tested first,
    /// so a large tile turns slate like the small ones once taken; purple or indigo by size is left
    /// for days still to come.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                StateKey,
                Case(CalendarDayState.Claimed, Clip().Show(m_Check).Fade(m_Items, 1, 0.45f)),
                Case(CalendarDayState.Today, Clip(1).Show(m_Glow).Pulse(m_Items, 0.08f).Loop()),
                Case(CalendarDayState.Claimable, Clip(1).Show(m_Glow).Pulse(m_Items, 0.1f).Wobble(m_Items, 3).Loop()),
                Case(CalendarDayState.Coming, Clip().Fade(m_Items, 1, 0.8f))
            ),
            Choice(StateKey, state => m_Plate.Shaded(
                    state == (int)CalendarDayState.Claimed ? Palette.Slate
                    : state is (int)CalendarDayState.Today or (int)CalendarDayState.Claimable
                        ? Palette.Gold.Darker(0.15f)
                    : isBig ? Palette.Purple
                    : Palette.Indigo
                ))
        );
}
