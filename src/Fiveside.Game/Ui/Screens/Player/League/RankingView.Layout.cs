/*
 * Lays out the league popup: a title, a row of difficulty tabs and the clipped list of clubs, with
 * a cup on the sheet. The tabs start hidden and appear through the animator flag; the animator's
 * mode value recolours the frame. Both values are set by the view's DifficultyModeEnabled and
 * DifficultyMode.
 */
namespace Fiveside.Game.Ui.Screens.Player.League;

public sealed partial class RankingView
{
    private PopupFrame m_Frame = null!;

    public ClippedListView ClippedListView { get; } = new(gap: Space.Small, padding: Insets.Symmetric(0, Space.Medium));
    /// <summary>
    /// One tab is made for each mode, in ascending order of the enum's values. The controller turns
    /// a tab's index into Normal plus that index, so the two agree only while Normal is the lowest
    /// value and the values have no gaps.
    /// </summary>
    public NavigationTabs DifficultyNavTabs { get; } =
        new(
            Enum.GetValues<LevelDifficultyMode>()
                .Select(mode =>
                    new QuorvelTabButton(Kit.Label($"DifficultyMode_{mode}", Styles.Button)).Also(tab =>
                        tab.Button.Named($"Ranking{mode}")
                    )
                )
        );

    protected override Node Compose()
    {
        // The frame is kept in a field because the colour change in Animate needs it after the
        // tree is built.
        m_Frame = Kit.Popup(
            "RankingView_Title",
            DifficultyNavTabs.Hidden(),
            Layers(ClippedListView).FillWidth().Grow().With(Plates.Slot(Space.Corner)).Clipped(Space.Corner)
        );
        m_Frame.Content.Padded(new Insets(Space.Medium, 90, Space.Medium, 44));
        m_Frame
            .Sheet.Sized(1000, 1620)
            .Shifted(0, -50)
            .Holding(Picture("CurrencyIcon_CUP", 150).On(Anchor.Top, 0, 126));
        return m_Frame;
    }

    protected override Animator Animate() =>
        new(
            Flag(DifficultyDisplayKey, Show(DifficultyNavTabs)),
            Choice(DifficultyModeKey, mode => m_Frame.Coloured(BannerOf((LevelDifficultyMode)mode).Darker(0.15f)))
        );

    /// <summary>
    /// Normal has no case of its own and takes the violet of the default, as would a mode added
    /// without a colour here.
    /// </summary>
    private static Color BannerOf(LevelDifficultyMode mode) =>
        mode switch
        {
            LevelDifficultyMode.Hard => Palette.Orange,
            LevelDifficultyMode.Expert => Palette.Purple,
            LevelDifficultyMode.Hell => Palette.Red,
            _ => Palette.Violet,
        };
}
