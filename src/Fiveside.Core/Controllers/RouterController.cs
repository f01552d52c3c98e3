/*
 * Passes requests to open and close screens on to the router held in the context, so AssignContext
 * must come before any of these calls.
 */
namespace Fiveside.Core.Controllers;

/// <summary>A controller that belongs to a route layer and can open and close screens.</summary>
public abstract class RouterController : NestController
{
    public Route RouteLayerType { get; protected set; } = Route.Main;
    public RouterMainManipulator RouterAccess => m_Context.m_RouterAccessor;

    public void Back(uint count, MainController author) => RouterAccess.Back(count, author);

    public void Close(MainController mainController, bool immediate = false) =>
        RouterAccess.Close(mainController, immediate);

    public void ChainOpenClose(MainController toClose, MainController toOpen) =>
        RouterAccess.ChainOpenClose(toClose, toOpen);

    /// <summary>
    /// The search is tied to this controller's own RouteLayerType, so a subclass on another layer
    /// must set that first.
    /// </summary>
    public void BackTo<T>() => RouterAccess.BackTo<T>(RouteLayerType);
}
