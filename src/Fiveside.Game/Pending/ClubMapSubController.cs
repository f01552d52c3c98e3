/*
 * Pairs the club map controller with an icon page; OpenContext has no effect.
 */
namespace Fiveside.Game.Pending;

public sealed class ClubMapSubController : SubController<ClubMapSubView>
{
    public void OpenContext(int id, bool isBuilding) { }
}

public sealed class ClubMapSubView() : PendingPage("Icon_House", "Footer_ClubMap");
