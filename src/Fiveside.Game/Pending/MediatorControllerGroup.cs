namespace Fiveside.Game.Pending;

/// <summary>The host of the mediator controllers.</summary>
public static class MediatorControllerGroup
{
    public static bool m_GUIEnabled;
}
