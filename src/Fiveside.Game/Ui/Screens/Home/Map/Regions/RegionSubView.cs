namespace Fiveside.Game.Ui.Screens.Home.Map.Regions;

/// <summary>A region's illustrated map, which scrolls, with a medallion for each level and stones between them.</summary>
[Asset("Region")]
public sealed partial class RegionSubView : SubView
{
    private const string TapToPlayDisplayedKey = "TapToPlayDisplayed";
    private const float FollowSeconds = 0.8f;

    // The marker's reach above its arrow's tip, its bobbing with it, as points a few dozen units apart; and what a
    // medallion takes with its stars above and its badges below.
    private static readonly Vector2[] MarkerGrid =
    [
        .. from x in new[] { -90f, -45, 0, 45, 90 } from y in new[] { 0f, 45, 90, 135 } select new Vector2(x, y),
    ];
    private static readonly Rect Footprint = new(
        new(-OpponentSubView.Size / 2 - 8, -OpponentSubView.Size / 2 - 70),
        new(OpponentSubView.Size + 16, OpponentSubView.Size + 110)
    );

    // Where the marker's arrow tip may stand beside its medallion, the first that is clear of the others: above it, or
    // tilted in at one of its upper corners.
    private static readonly (Vector2 Tip, float Tilt)[] MarkerPlaces =
    [
        (new(0, OpponentSubView.Size / 2 - 6), 0),
        (new(-OpponentSubView.Size / 2 + 14, OpponentSubView.Size / 2 - 30), 35),
        (new(OpponentSubView.Size / 2 - 14, OpponentSubView.Size / 2 - 30), -35),
    ];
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
        if (index < 0)
            return;
        var at = Opponents[index].Node.AnchoredPosition;
        m_TapToPlayContainer.AnchoredPosition = at;
        m_TapToPlay.Target = Opponents[index].Medallion;
        var (tip, tilt) = MarkerPlaces.FirstOrDefault(
            place => !Opponents.Where((_, other) => other != index).Any(other => Covers(place, at, other)),
            MarkerPlaces[0]
        );
        // As a pose, which the layout of the marker's layer leaves alone.
        (m_Marker.PoseOffset, m_Marker.PoseRotation) = (tip, tilt);
    }

    /// <summary>
    /// Whether the marker, at that place beside the medallion at <paramref name="at"/>, lies on another's: whether a
    /// point of a grid over its turned shape does.
    /// </summary>
    private static bool Covers((Vector2 Tip, float Tilt) place, Vector2 at, OpponentSubView other)
    {
        var turn = Matrix3x2.CreateRotation(place.Tilt * MathF.PI / 180);
        var footprint = new Rect(other.Node.AnchoredPosition + Footprint.Min, Footprint.Size);
        return MarkerGrid.Any(point => footprint.Contains(at + place.Tip + Vector2.Transform(point, turn)));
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
