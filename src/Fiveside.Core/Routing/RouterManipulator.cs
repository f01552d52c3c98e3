namespace Fiveside.Core.Routing;

/// <summary>What rules and sub-controllers may do with the router: open screens.</summary>
public class RouterManipulator(Router router)
{
    protected Router Router => router;

    public bool GoTo(MainController controller) => router.GoTo(controller);

    /// <summary>The screens that are open or loading, back to front.</summary>
    public IEnumerable<MainController> Screens => router.Screens;
}

/// <summary>What screens may do with the router: also close them.</summary>
public sealed class RouterMainManipulator(Router router) : RouterManipulator(router)
{
    public void Back(uint count, MainController author) => Router.Back(count, author, immediate: false);

    public void Close(MainController controller, bool immediate) =>
        Router.Close(controller, immediate || !controller.IsReady);

    public void ChainOpenClose(MainController toClose, MainController toOpen) =>
        Router.CloseOpenController(toClose, toOpen);

    public void BackTo<T>(Route route) => Router.BackTo<T>(route, immediate: false);
}
