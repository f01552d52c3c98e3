/*
 * Lays out the map in two layers, the ground with its buildings and the popup's container over it,
 * and defines the zoom towards a building. SetupMapState and ResetMapState write the animator's
 * number, and Animate has one case per entry in s_Places plus NoFocus. A new building therefore
 * needs both a view in the list and a place in the dictionary.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map;

public sealed partial class ClubMapSubView
{
    /// <summary>
    /// The focus move cancels the drift that scaling causes, so the building keeps its spot while
    /// the ground grows around it. A building 100 units left of the middle would drift to 112; the
    /// move of 100 * (1.12 - 1) = 12 brings it back.
    /// </summary>
    private const float Focus = 1.12f;

    /// <summary>Where each building stands, its middle from the bottom left of the screen.</summary>
    private static readonly Dictionary<BuildingType, Vector2> s_Places = new()
    {
        [BuildingType.HQ] = new(540, 1440),
        [BuildingType.Match] = new(255, 975),
        [BuildingType.LongTerm] = new(825, 975),
        [BuildingType.Craft] = new(265, 520),
        [BuildingType.Cosmetics] = new(815, 520),
    };

    private readonly List<ClubMapBuildingSubView> m_ClubBuildingSubViews =
    [
        new HQBuildingSubView(),
        new ClubMapBuildingSubView(BuildingType.Match),
        new ClubMapBuildingSubView(BuildingType.LongTerm),
        new ClubMapBuildingSubView(BuildingType.Craft),
        new ClubMapBuildingSubView(BuildingType.Cosmetics),
    ];
    /// <summary>
    /// Kept outside m_Ground, so the popup is neither scaled nor moved with the map.
    /// </summary>
    private readonly Node m_BuildingInterfaceContainer = Box().Named("BuildingPopup");
    private readonly Node m_Ground = Box();
    private readonly ParticleEmitter m_Leaves = new()
    {
        Sprite = Sprites.Get("Fx_Puff"),
        Colors = [Palette.Paper.WithAlpha(0.35f)],
        Rate = 0.6f,
        Lifetime = (6, 9),
        Speed = (20, 45),
        Size = (90, 170),
    };

    protected override Node Compose() =>
        Box(
            m_Ground
                .Fill()
                .Holding(
                    Picture("ClubGround").Stretched().Fill(),
                    m_Leaves.At(Anchor.Bottom, 0, 200),
                    Box(m_ClubBuildingSubViews.Select(Place)).Fill()
                ),
            m_BuildingInterfaceContainer.Fill()
        );

    // The map opens on the whole ground: with no state given, the first building's focus would hold it zoomed in.
    protected override Animator Animate() =>
        new Animator(
            Choice(
                m_StateKey,
                [
                    Case(NoFocus, Clip(0.35f).ScaleTo(m_Ground, 1).MoveTo(m_Ground, 0, 0)),
                    .. s_Places.Select(place =>
                        Case(
                            (int)place.Key,
                            Clip(0.45f)
                                .ScaleTo(m_Ground, Focus)
                                .MoveTo(
                                    m_Ground,
                                    (Camera.ScreenWidth / 2 - place.Value.X) * (Focus - 1),
                                    (Camera.ScreenHeight / 2 - place.Value.Y) * (Focus - 1)
                                )
                        )
                    ),
                ]
            )
        ).Also(animator => animator.SetInteger(m_StateKey, NoFocus));

    /// <summary>
    /// The lookup throws for a type that has no entry in s_Places.
    /// </summary>
    private static IElement Place(ClubMapBuildingSubView view)
    {
        var place = s_Places[view.BuildingType];
        return view.On(Anchor.BottomLeft, place.X, place.Y);
    }
}
