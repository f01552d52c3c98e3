namespace Fiveside.Game.Ui.Screens.Home.Field;

/// <summary>The five places of the home field, under the team's value. It fills its parent.</summary>
[Asset("PlayerField")]
public sealed partial class PlayerFieldSubView : SubView
{
    private const string IsFtueKey = "IsFTUE";
    private const string ViewQualityKey = "ViewQuality";
    private const string HasTeamValueKey = "HasTeamValue";
    private const float TooltipReadingSeconds = 1;

    /// <summary>How long the veil over the cards takes to fade in, in seconds.</summary>
    private const float VeilSeconds = 0.25f;

    private bool m_ShowsAValue;
    private bool m_Explains;
    private Routine? m_Explaining;

    public event Action<PlayerPosition>? OnFTUESlotClicked;
    public event Action? OnFTUETooltipClosed;

    public IReadOnlyList<PlayerCardPosition> PlayerSlots => m_PlayerSlots;

    public float TeamValue
    {
        set
        {
            if (m_ShowsAValue)
                m_TeamValue.UpdateValue(value);
            else
                m_TeamValue.SetupSmoothDampValue(value);
            m_ShowsAValue = true;
        }
    }

    public PlayerCardPosition GetSlotForPosition(PlayerPosition position) =>
        m_PlayerSlots.First(place => place.Position == position);

    public void Display() => m_TeamValueCanvas.OverrideSorting = true;

    public void SetViewQuality(ViewQualityTypes quality) => Animator.SetInteger(ViewQualityKey, (int)quality);

    public override void ChangeViewQuality(ViewQualityTypes quality)
    {
        base.ChangeViewQuality(quality);
        SetViewQuality(quality);
    }

    public void ToogleTeamValue(bool active, bool displayTooltips)
    {
        var explains = active && displayTooltips;
        Animator.SetBool(HasTeamValueKey, active);
        Animator.SetBool(IsFtueKey, m_Explains = explains);
        if (!explains || m_FTUETooltip.IsTooltipShown || m_Explaining is not null)
            return;
        // The bubble hangs over the cards: it pops in once the veil is drawn over them, never on them bare.
        m_Explaining = Stage.Current.Tasks.After(VeilSeconds, ExplainTeamValue, this);
    }

    private void ExplainTeamValue()
    {
        m_Explaining = null;
        if (!m_Explains || m_FTUETooltip.IsTooltipShown)
            return;
        m_FTUETooltip.ShowTooltip(TooltipReadingSeconds, stayDisplayed: false);
        m_FTUETooltip.OnHidetooltip = RemoveFTUEState;
    }

    public void RemoveFTUEState()
    {
        m_FTUETooltip.OnHidetooltip = null;
        m_FTUETooltip.HideTooltip();
        OnFTUETooltipClosed?.Invoke();
        // The veil stays over the cards while the bubble shrinks away, so that the bubble never lies on them bare.
        Stage.Current.Tasks.After(CustomTooltip.HidingSeconds, LiftVeil, this);
    }

    private void LiftVeil()
    {
        if (m_FTUETooltip.IsTooltipShown)
            return;
        m_TeamValueCanvas.OverrideSorting = false;
        Animator.SetBool(IsFtueKey, m_Explains = false);
    }

    /// <summary>The tutorial's slot at a place, made if it has none.</summary>
    public FTUEPlayerSlot GetFtueSlot(PlayerPosition position)
    {
        var place = GetSlotForPosition(position).Node;
        if (place.Find<FTUEPlayerSlot>() is { } slot)
            return slot;
        slot = new();
        slot.OnCardClicked += FTUESlotClicked;
        place.Add(slot);
        return slot;
    }

    public void InitFTUESlot(PlayerPosition position, bool topPlayer, bool locked)
    {
        var slot = GetFtueSlot(position);
        slot.Initialize(position, topPlayer, locked);
        if (topPlayer && !locked)
            slot.DisplayTooltipsCanvasLayer(
                this.GameMediator.m_HeaderSortingOrder + 1,
                this.GameMediator.m_HeaderLayer
            );
    }

    public void RefreshFtueSlot(PlayerPosition position, bool locked) => GetFtueSlot(position).Refresh(locked);

    public void ClearFTUESlot(PlayerPosition position) =>
        GetSlotForPosition(position).Node.Find<FTUEPlayerSlot>()?.Node.Destroy();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // A press on this screen, not on a popup that has come over it.
        if (
            Pointer.WentDown
            && Animator.GetBool(IsFtueKey)
            && Stage.Current.HitTest(Pointer.Position)?.Node.FindInAncestors<MainView>() == MainView
        )
            RemoveFTUEState();
    }

    private void FTUESlotClicked(PlayerPosition position) => OnFTUESlotClicked?.Invoke(position);
}
