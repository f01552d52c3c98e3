namespace Fiveside.Game.Ui.Screens.Shop.Offers;

/// <summary>
/// The body of an offer: what it gives, its time left and its price. Buying an offer of currencies goes to the store;
/// an offer of players first has them placed on the pitch, and the place-picker buys it.
/// </summary>
public sealed class SpecialOfferSubController(
    SpecialOfferSubGSH offer,
    SpecialOfferTriggerSource source,
    Action? onDone
) : SubController<SpecialOfferSubView>
{
    // Two taps in quick succession hand the players over, or call the store, once.
    private const double AntiSpamSeconds = 0.5;
    private readonly TimeText m_TimerWording = new(2, 1);
    private SpecialOfferSubCH m_Config = null!;
    private double m_LastPurchaseTime = double.NegativeInfinity;

    public SpecialOfferSubGSH Offer => offer;

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private ClubManagementMC ClubMC => Mediators.GetMC<ClubManagementMC>();

    public override void OnViewReady()
    {
        m_Config = offer.SOConfig!;
        var look = m_Config.PopupCusto;
        m_View.Dress(look, m_Config.Discount);
        m_View.Node.Name = $"Offer_{offer.Id}";
        var iap = Services.Get<IapTP>();
        m_View.SetPrices(iap.GetLocalizedPrice(m_Config.ProductID), iap.GetLocalizedPrice(m_Config.PreviousProductID));
        ShowItems(look.m_PlusSignColor.GetColor());
        m_View.OnBuyClicked.AddListener(PurchaseFlow);
        offer.OnPurchased += Done;
        offer.Timer?.OnTimeRemainingChange += RefreshTimer;
        RefreshTimer();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        offer.OnPurchased -= Done;
        offer.Timer?.OnTimeRemainingChange -= RefreshTimer;
        m_View?.OnBuyClicked.RemoveListener(PurchaseFlow);
        base.Destroy();
    }

    /// <summary>Reports where the offer was seen, then buys it or has its players placed first.</summary>
    public void PurchaseFlow()
    {
        if (!offer.IsRunning || Time.SinceStart - m_LastPurchaseTime < AntiSpamSeconds)
            return;
        m_LastPurchaseTime = Time.SinceStart;
        UserMC.m_SpecialOfferTriggerSource = source;
        if (m_Config.HasPlayerItem)
        {
            var players = ClubMC.GetSpecialOfferPlayers(m_Config);
            ClubMC.OnSigningViewClosed?.Invoke(players, PlayerRecruitmentSource.SpecialOffer, offer);
            onDone?.Invoke();
        }
        else
        {
            UserMC.BuySpecialOffer(offer, source);
        }
    }

    private void Done() => onDone?.Invoke();

    private void ShowItems(Color plus)
    {
        foreach (var item in m_Config.Items)
        {
            if (item.m_Type == SpecialOfferItemType.Player)
            {
                if (ClubMC.GetSpecialOfferPlayer(item.m_ID) is { } player)
                    LoadDataSubController(
                        new PlayerCardSubController(player, PlayerCardState.specialOffer, isSpecialOffer: true),
                        m_View.AddPlayer(plus)
                    );
            }
            else if (item.m_Type != SpecialOfferItemType.None)
            {
                m_View.AddItem(
                    item.m_VisualId ?? "Icon_Gift",
                    "Generic_Multiplicator".Translate(item.m_Quantity),
                    plus
                );
            }
        }
    }

    private void RefreshTimer()
    {
        if (m_View is null)
            return;
        var look = m_Config.PopupCusto;
        var left = offer.Timer?.RemainingTime ?? 0;
        m_View.SetTimer(
            m_TimerWording.Of(left),
            offer.HasExpireSoonStateEnabled,
            look.m_FooterValueColorStandard.GetColor(),
            look.m_FooterValueColorExpiringSoon.GetColor()
        );
    }
}
