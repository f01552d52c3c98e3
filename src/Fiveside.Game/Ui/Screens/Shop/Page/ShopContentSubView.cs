namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>The shop's page: its sections, one under the other, each behind a banner, in a scroll.</summary>
[Asset("ShopContent")]
public sealed partial class ShopContentSubView : SubView
{
    private const float ScrollSeconds = 0.45f;
    private readonly Dictionary<ShopCategory, Node> m_Sections = [];
    private const float NotEnoughGemsSeconds = 3;
    private Routine? m_Scrolling;
    private Routine? m_Saying;

    public Node OffersContainer { get; } = Column(gap: Space.Medium);
    public Node DailyContainer { get; } = Row(gap: Space.Medium);
    public Node DealsContainer { get; } = Grid(3, Space.Medium);
    public Node ChestsContainer { get; } = Grid(3, Space.Medium);
    public Node EnergyContainer { get; } = Grid(3, Space.Medium);
    public Node GemsContainer { get; } = Grid(3, Space.Medium);
    public Node CoinsContainer { get; } = Grid(3, Space.Medium);
    public Node CupsContainer { get; } = Grid(3, Space.Medium);
    public ShopVipSubView Vip { get; } = new();

    public string DealsTimer
    {
        set => m_DealsTimer.Text = value;
    }

    /// <summary>Keeps room clear above and below for the bars of whatever hosts the page.</summary>
    public void SetMargins(float top, float bottom) => m_Holder.Fill(new Insets(Top: top, Bottom: bottom));

    public bool ShowsOffers
    {
        set => m_Sections[ShopCategory.SpecialOffers].Active = value;
    }

    public Node Section(ShopCategory category) => m_Sections[category];

    /// <summary>Says, under the gems' banner, that a price in gems could not be paid: the page has just glided there.</summary>
    public void SayNotEnoughGems()
    {
        m_NotEnoughGems.ShowTooltip(ScrollSeconds, stayDisplayed: false);
        m_Saying?.Stop();
        m_Saying = StartTask(HideLater());

        IEnumerator HideLater()
        {
            yield return Wait.Seconds(NotEnoughGemsSeconds);
            m_NotEnoughGems.HideTooltip();
        }
    }

    /// <summary>Brings a section's banner to the top, gliding there when asked.</summary>
    public void ScrollTo(ShopCategory category, bool smooth)
    {
        var section = m_Sections[category];
        if (!section.Active)
            section = m_Sections.Values.First(node => node.Active);
        m_Content.RebuildLayout();
        var hidden = m_Content.ScreenRect.Height - m_Scroll.Node.ScreenRect.Height;
        var fromTop = m_Content.ScreenRect.Max.Y - section.ScreenRect.Max.Y - Space.Small;
        var target = hidden <= 0 ? 1 : 1 - Math.Clamp(fromTop / hidden, 0, 1);
        m_Scroll.StopMovement();
        m_Scrolling?.Stop();
        if (!smooth)
        {
            m_Scroll.VerticalNormalizedPosition = target;
            return;
        }
        var start = m_Scroll.VerticalNormalizedPosition;
        m_Scrolling = StartTask(Glide());

        IEnumerator Glide()
        {
            for (var time = 0f; time < ScrollSeconds; time += Time.Delta)
            {
                m_Scroll.VerticalNormalizedPosition = start + (target - start) * Ease.Out.Apply(time / ScrollSeconds);
                yield return null;
            }
            m_Scroll.VerticalNormalizedPosition = target;
        }
    }
}
