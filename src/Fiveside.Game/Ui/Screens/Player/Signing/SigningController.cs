/*
 * Steps through a list of signed players on a single view. Refresh shows the player at
 * m_CurrentIndex; NextPlayer moves the index and starts the view's transition, whose
 * OnContentCanUpdate calls Refresh again once the old content is gone. Past the last player, or on
 * the cross or back key, Close asks for an interstitial, runs the callback and closes the screen.
 */
namespace Fiveside.Game.Ui.Screens.Player.Signing;

/// <summary>Welcomes newly signed players, one after the other, each giving a thumbs-up under his club's crest.</summary>
[OpenOnce]
public sealed class SigningController : BasicBehaviourController<SigningView>
{
    private readonly Action? m_OnClose;
    /// <summary>
    /// Equals Players.Count once the last player has been passed, so readers have to clamp it.
    /// </summary>
    private int m_CurrentIndex;
    private bool m_Closed;

    public SigningController(List<PlayerSubGSH> players, Action? onClose)
    {
        (Players, m_OnClose) = (players, onClose);
        RouteLayerType = Route.CoverAll;
    }

    public List<PlayerSubGSH> Players { get; }

    public override void OnViewReady()
    {
        Refresh();
        m_View.OnReplaceButtonClicked.AddListener(Close);
        m_View.OnNextButtonClicked.AddListener(NextPlayer);
        m_View.OnContentCanUpdate += Refresh;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_View?.OnContentCanUpdate -= Refresh;
        base.Destroy();
    }

    /// <summary>The back key.</summary>
    public override void OnClose() => Close();

    public void Refresh()
    {
        // With an empty list the view keeps its blank content, and the first press of the next
        // button closes the screen.
        if (Players is [])
            return;
        // The clamp covers a transition that ends after the last step: with 2 players the index
        // may be 2, and Players[1] is shown again.
        var player = Players[Math.Min(m_CurrentIndex, Players.Count - 1)];
        m_View.IsLastPlayer = m_CurrentIndex >= Players.Count - 1;
        // A player without a club leaves the crest as it was.
        if (player.Club is { } club)
            m_View.ClubAppearance = club.Appearance;
        m_View.PlayerName = player.Name;
        m_View.PlayerPositionType = Mediators.GetMC<PlayerManagementMC>().GetPositionType(player.Position);
        m_View.SetPlayerPotential(player.Potential);
        m_View.SetPlayerAppearance(player.PlayerAppearance);
        m_View.ReplacedPlayer = Mediators.GetMC<ClubManagementMC>().NameOfPlayerReplacedBy(player);
    }

    public void NextPlayer()
    {
        if (m_Closed)
            return;
        // With 2 players the first press gives 1 and plays the transition, and the second gives 2
        // and closes. The new content is not set here, since the old one is still on screen.
        if (++m_CurrentIndex >= Players.Count)
            Close();
        else
            m_View.TriggerCutscene();
    }

    public void Close()
    {
        if (m_Closed)
            return;
        // Set before the ad and the callback, so that a call coming back in from either returns at
        // once and both happen only once.
        m_Closed = true;
        Mediators.GetMC<ServicesMC>().OnAskShowInterstitial?.Invoke(AdPlacement.INT_Signing);
        m_OnClose?.Invoke();
        Close(this);
    }
}
