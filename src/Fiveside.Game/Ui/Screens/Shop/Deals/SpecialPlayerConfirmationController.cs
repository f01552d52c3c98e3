namespace Fiveside.Game.Ui.Screens.Shop.Deals;

/// <summary>Asks before an offer's players replace the starters at their positions. Its opener does the buying.</summary>
public sealed class SpecialPlayerConfirmationController : ReplaceConfirmationController<SpecialPlayerConfirmationView>
{
    private readonly SpecialOfferSubGSH m_SpecialOffer;
    private readonly List<PlayerSubGSH> m_Players;
    private readonly Action? m_OnConfirm;
    private IapTP m_IapTP = null!;

    public SpecialPlayerConfirmationController(
        SpecialOfferSubGSH specialOffer,
        List<PlayerSubGSH> player,
        Action? onConfirm,
        Action? onCancel
    )
        : base(player[0], player[0], null, onCancel)
    {
        (m_SpecialOffer, m_Players, m_OnConfirm) = (specialOffer, player, onConfirm);
        RouteLayerType = Route.OverHidden;
    }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_IapTP = Services.Get<IapTP>();
        m_CurrenStarter = StarterFor(m_Players[0]);
        return base.PreOpenProcess(preLoadReport);
    }

    /// <summary>The first pair is loaded by the base; this adds the others, and the offer's words and prices.</summary>
    public override void OnViewReady()
    {
        m_View.Layout = m_Players.Count;
        foreach (var (player, index) in m_Players.Select((player, index) => (player, index)).Skip(1))
        {
            if (index >= SpecialPlayerConfirmationView.Pairs)
                break;
            LoadCard(player, m_View.NewPRUPlayerCards[index]);
            LoadCard(StarterFor(player), m_View.CurrentPRUPlayerCards[index]);
        }
        // The base binds the buttons of the plain replacement, which this view draws in its own way.
        m_View.OnCrossButtonClicked.AddListener(Cancel);
        m_View.OnCloseButtonClicked.AddListener(Cancel);
        m_View.OnReplaceButtonClicked.AddListener(Confirm);
        base.OnViewReady();
        m_View.ReplacementDescriptionText.Text =
            m_Players.Count > 1
                ? "SpecialOffer_Replacement_MultiplePlayerSO_Desc".Translate()
                : "SpecialOffer_Replacement_Desc".Translate($"PlayerPosition_{m_CurrenStarter.Position}".Translate());
        var config = m_SpecialOffer.SOConfig;
        m_View.PriceLocalized = m_IapTP.GetLocalizedPrice(config?.ProductID);
        m_View.DiscountedPriceLocalized = m_IapTP.GetLocalizedPrice(config?.PreviousProductID);
        m_View.AreYouSureText = "PlayerReplacementConfirmation_AreYouSure".Translate();
    }

    /// <summary>Closes first, so that the purchase happens with this popup out of the way.</summary>
    public override void Confirm()
    {
        Close(this);
        m_OnConfirm?.Invoke();
    }

    private PlayerSubGSH StarterFor(PlayerSubGSH player) =>
        GameSave.GetGSH<GlobalGSH>().UserClub.GetCurrentPlayerAtPosition(player.Position) ?? player;

    private void LoadCard(PlayerSubGSH player, PlayerCardSubView card) =>
        LoadDataSubController(new PlayerCardSubController(player, PlayerCardState.replaceConfirmation, false), card);
}
