namespace Fiveside.Game.Ui.Screens.Home.Map.Regions;

/// <summary>A region's illustrated map, which scrolls, with a medallion for each level and stones between them.</summary>
[Asset("Region")]
public sealed partial class RegionSubView : SubView
{
    private const string TapToPlayDisplayedKey = "TapToPlayDisplayed";
    private const float FollowSeconds = 0.8f;
    private readonly List<PathComponent[]> m_Paths = [];
    private Routine? m_Scrolling;

    public List<OpponentSubView> Opponents { get; } = [];
    public Signal OnComingSoon_PrestigeUnlocked_GoToHomeClicked => m_GoToHome.Clicked;

    public bool TapToPlayIsDisplayed
    {
        set => Animator.SetBool(TapToPlayDisplayedKey, value);
    }

    /// <summary>The stones that lead to a level, by its place in the region.</summary>
    public PathComponent[] PathTo(int index) => m_Paths.ElementAtOrDefault(index) ?? [];

    /// <summary>Puts the marker over a level; -1 hides it.</summary>
    public void SetTapToPlayPosition(int index)
    {
        TapToPlayIsDisplayed = index >= 0;
        if (index >= 0)
            m_TapToPlayContainer.AnchoredPosition = Opponents[index].Node.AnchoredPosition;
    }

    public void Focus(int index)
    {
        StopTask(m_Scrolling);
        m_Scroll.CenterOn(Opponents[index]);
    }

    public void Follow(int index)
    {
        StopTask(m_Scrolling);
        m_Scrolling = StartTask(m_Scroll.ScrollToCenter_LerpCoroutine(Opponents[index], FollowSeconds, axis: 1));
    }
}
