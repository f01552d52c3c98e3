namespace Fiveside.Game.App;

/// <summary>The tabs of the home screen.</summary>
public enum FooterButtonType
{
    CLUBMAP,
    TRANSFERMARKET,
    HOME,
    INVENTORY,
    SHOP,
}

/// <summary>Where screens that are open together meet: their sorting orders, and the events that pass between them.</summary>
public sealed partial class GlobalGameMediatorView : GlobalMediatorView
{
    /// <summary>The finger trail, which the home screen shows and hides.</summary>
    public SwipeTrail m_SwipeTrail { get; } = new();
    public string m_HeaderLayer { get; set; } = "";
    public int m_HeaderSortingOrder { get; set; }
    public string m_PlayerPositionSelectionLayerName { get; set; } = "";
    public int m_PlayerPositionSelectionLayerOrder { get; set; }

    /// <summary>Where collected currency flies unless told otherwise.</summary>
    public string CurrencyCollectionMainViewLayerName { get; set; } = "";
    public int CurrencyCollectionMainViewLayerOrderIndex { get; set; }

    /// <summary>The first free order above the match footer.</summary>
    public int MatchFooterLayerOrderDeltaNeeded { get; set; }
    public bool HomeViewHasFocus { get; private set; }
    public FooterButtonType CurrentHomeSubView { get; private set; }

    public Action<bool>? OnHeaderLayerSwitch { get; set; }
    public Action<string, int>? OnRefreshRegionEnergyWidgetTopLayer { get; set; }

    /// <summary>A collection of this amount begins.</summary>
    public Action<CurrencyType, double>? OnInitCollectCurrency { get; set; }

    /// <summary>This much of it has reached its counter.</summary>
    public Action<CurrencyType, double>? OnCollectCurrencyParticle { get; set; }

    public event Action<bool, FooterButtonType>? OnHomeViewFocusChanged;

    public void HomeViewFocusChanged(bool hasFocus, FooterButtonType currentSubView)
    {
        (HomeViewHasFocus, CurrentHomeSubView) = (hasFocus, currentSubView);
        OnHomeViewFocusChanged?.Invoke(hasFocus, currentSubView);
    }

    protected override Node Compose() => base.Compose().Holding(m_SwipeTrail.Hidden(), new KeyPauseTool());
}

/// <summary>Lets any view reach the game's global view.</summary>
public static class GameMediatorAccess
{
    extension(ViewBehaviour view)
    {
        public GlobalGameMediatorView GameMediator => (GlobalGameMediatorView)view.GlobalMediator;
    }
}
