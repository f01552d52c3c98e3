namespace Fiveside.Core.Routing;

/// <summary>The layers that screens open on, back to front. Each draws on the sorting layer of its number.</summary>
public enum Route
{
    Background,
    Main,
    Header,
    OverHidden,
    HeaderOver,
    Over,
    CoverAll,
}

/// <summary>The scene a screen needs. Changing scene closes every other screen.</summary>
public enum RouteScene
{
    AllScene,
    MainScene,
    Empty,
    ShareScene,
    SampleScene,
}

/// <summary>How a routing came to start.</summary>
public enum RouterState
{
    First,
    Restart,
}

/// <summary>Why a whole layer is being closed.</summary>
public enum CloseRouteReason
{
    NoReason,
    ChangeScene,
}
