namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>The inventory tab: skill tokens and jokers, signing tokens and chest keys, each section behind a tab.</summary>
[Asset("Inventory")]
public sealed partial class InventorySubView : SubView
{
    private const string ItemCategoryKey = "ItemCategory";
    private const string ItemEmptyKey = "ItemEmpty";
    private const string IsItemOverlayActivedKey = "IsItemOverlayActived";
    private const string ItemButtonSkillActiveKey = "ItemButtonSKillActive";
    private const string ItemButtonSigningActiveKey = "ItemButtonSigningActive";
    private const string ItemButtonKeyActiveKey = "ItemButtonKeyActive";

    private Node? m_RectTransformToScrollto;
    private bool m_Lerp;
    private int m_LerpIndex;

    /// <summary>A press outside the card shown in front of the overlay.</summary>
    public event Action? OnItemOverlayClicked;

    public float m_LerpScroll { get; set; } = 0.2f;
    public float m_MargeToStopLerp { get; set; } = 0.001f;
    public Node? ItemOverlayRect { get; set; }

    public Signal OnSkillButtonClicked => m_SkillButton.Clicked;
    public Signal OnSigningButtonClicked => m_SigningButton.Clicked;
    public Signal OnKeyButtonClicked => m_KeyButton.Clicked;
    public NotificationBadge SkillBadge => m_SkillBadge;
    public NotificationBadge KeysBadge => m_KeysBadge;

    public int ItemSeLectedTab
    {
        set => Animator.SetInteger(ItemCategoryKey, value);
    }

    public bool ItemEmpty
    {
        set => Animator.SetBool(ItemEmptyKey, value);
    }

    public bool ItemOverlay
    {
        set => Animator.SetBool(IsItemOverlayActivedKey, value);
    }

    public Node? GetItemContent(CurrencyType type, bool inUse) =>
        type switch
        {
            CurrencyType.REQUIREMENT_TOKEN => m_SigningContent,
            CurrencyType.SKILL => inUse ? m_SkillInUseContent : m_SkillTokenReserveContent,
            CurrencyType.CHEST_KEY => m_KeyContent,
            CurrencyType.JOKER_TOKEN => m_JokerContent,
            _ => null,
        };

    public void DisplayCategory(SelectedItemTabType tab, int count)
    {
        var (key, objects) = tab switch
        {
            SelectedItemTabType.Keys => (ItemButtonKeyActiveKey, m_KeyObjects),
            SelectedItemTabType.Signing => (ItemButtonSigningActiveKey, m_SigningObjects),
            _ => (ItemButtonSkillActiveKey, m_SkillObjects),
        };
        if (objects is not [_, ..])
            return;
        Animator.SetBool(key, count > 0);
        foreach (var shown in objects)
            shown.Active = count > 0;
    }

    /// <summary>Says, under a tab that has nothing behind it, where such things come from.</summary>
    public void SayNothingYet(SelectedItemTabType tab) =>
        m_Nothing[(int)tab].ShowErrorMessage($"Inventory_Nothing_{tab}");

    public void ScrollTo(SelectedItemTabType tab, bool lerp)
    {
        if (m_RectTransformList.Count == 0)
            return;
        var index = Math.Clamp((int)tab, 0, m_RectTransformList.Count - 1);
        if (m_RectTransformList[index] is not { } anchor)
        {
            Log.Error($"Shop > RectTransform item {index} should not be null");
            return;
        }
        m_LerpIndex = index;
        ScrollTo(anchor, lerp);
    }

    public void ScrollTo(Node? target, bool lerp)
    {
        if (target is null)
        {
            Log.Error("Inventory > nothing to scroll to");
            return;
        }
        if (lerp)
            (m_RectTransformToScrollto, m_Lerp) = (target, true);
        else
            BringToTop(target, 1);
    }

    /// <summary>Lays the page out again once cards have come and gone.</summary>
    public void LayoutRebuild()
    {
        FitTail();
        m_LayoutContent.InvalidateLayout();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Glide();
        if (
            ItemOverlayRect is { } card
            && MainView?.Interactive != false
            && Pointer.WentDown
            && !card.ScreenRect.Contains(Pointer.Position)
        )
            OnItemOverlayClicked?.Invoke();
    }

    // Below the last tab's section there is room enough for it to reach the top of the page, as its tab asks; short
    // of that, the page would stop at its end with the section halfway down and a row cut off under the tabs.
    private void FitTail()
    {
        var last = m_RectTransformList.Skip(1).LastOrDefault(section => section is { Active: true });
        var room = last is null ? 0 : m_ScrollRect.Node.ScreenRect.Height - last.ScreenRect.Height - Space.Medium;
        m_Tail.Tall(MathF.Max(Space.Huge, room));
    }

    private void Glide()
    {
        if (!m_Lerp)
            return;
        if (!m_RectTransformToScrollto.IsAlive())
            m_RectTransformToScrollto = m_RectTransformList[m_LerpIndex];
        var before = m_ScrollRect.NormalizedPosition.Y;
        BringToTop(m_RectTransformToScrollto!, m_LerpScroll);
        m_Lerp = Math.Abs(before - m_ScrollRect.NormalizedPosition.Y) > m_MargeToStopLerp;
        // The glide slows to a crawl a few units short of its mark: it lands there, so no heading stays cut by the
        // tabs.
        if (!m_Lerp)
            BringToTop(m_RectTransformToScrollto!, 1);
    }

    // Moves the page that share of the way towards having the target's top edge at its own, measured on screen
    // (y grows upwards), so that the page's padding and the section's place in it cannot throw the aim off.
    private void BringToTop(Node target, float share)
    {
        m_LayoutContent.RebuildLayout();
        var below = m_ScrollRect.Node.ScreenRect.Top - target.ScreenRect.Top;
        var hidden = m_ScrollRect.Content.ScreenRect.Height - m_ScrollRect.Node.ScreenRect.Height;
        if (hidden <= 0)
            return;
        var position = m_ScrollRect.NormalizedPosition;
        var wanted = Maths.Clamp01(position.Y - below / hidden);
        m_ScrollRect.NormalizedPosition = position with { Y = Maths.Lerp(position.Y, wanted, share) };
    }
}
