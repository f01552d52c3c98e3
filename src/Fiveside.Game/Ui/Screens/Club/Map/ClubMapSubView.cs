/*
 * Holds the map's building views and turns a building type into the animator number that drives
 * the zoom.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map;

/// <summary>The club's ground with its five buildings, and the place where a building's popup opens.</summary>
public sealed partial class ClubMapSubView : SubView
{
    public const string m_StateKey = "BuildingState";
    /// <summary>
    /// Below zero so that it cannot match a building, since zero is itself a building's number.
    /// </summary>
    public const int NoFocus = -1;

    public List<ClubMapBuildingSubView> ClubBuildingSubViews => m_ClubBuildingSubViews;
    public Node BuildingInterfaceContainer => m_BuildingInterfaceContainer;
    public int MapState => Animator.GetInteger(m_StateKey);

    public void SetupMapState(BuildingType type) => Animator.SetInteger(m_StateKey, (int)type);

    public void ResetMapState() => Animator.SetInteger(m_StateKey, NoFocus);

    /// <summary>
    /// Gives null when no view has that type.
    /// </summary>
    public ClubMapBuildingSubView? GetClubMapBuildingSubView(BuildingType type) =>
        m_ClubBuildingSubViews.Find(view => view.BuildingType == type);
}
