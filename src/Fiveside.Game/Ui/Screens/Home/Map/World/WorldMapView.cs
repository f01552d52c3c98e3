namespace Fiveside.Game.Ui.Screens.Home.Map.World;

/// <summary>A sea of islands, one for each region, joined by stepping stones.</summary>
[Asset("WorldMap")]
public sealed partial class WorldMapView : MapView
{
    private const string DifficultyFtueDisplayKey = "DifficultyFtueDisplay";
    private readonly List<PathComponent[]> m_Paths = [];
    private Routine? m_Scrolling;

    public List<RegionComponentSubView> RegionComponentViews { get; } = [];

    public bool DifficultyFtueEnabled
    {
        set => Animator.SetBool(DifficultyFtueDisplayKey, value);
    }

    /// <summary>The stones from a region to the next.</summary>
    public PathComponent[] PathAfter(int region) => m_Paths.ElementAtOrDefault(region) ?? [];

    /// <summary>Centres a region, at once or over some seconds.</summary>
    public void ScrollTo(int region, float duration)
    {
        StopTask(m_Scrolling);
        var tile = RegionComponentViews[Math.Min(region, RegionComponentViews.Count - 1)];
        if (duration == 0)
            m_ScrollRect.CenterOn(tile);
        else if (duration > 0)
            m_Scrolling = StartTask(m_ScrollRect.ScrollToCenter_LerpCoroutine(tile, duration, axis: 0));
    }
}
