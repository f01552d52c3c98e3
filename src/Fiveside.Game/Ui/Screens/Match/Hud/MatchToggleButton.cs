namespace Fiveside.Game.Ui.Screens.Match.Hud;

/// <summary>A toggle works while it is disabled (off) or enabled (on).</summary>
public enum MatchToggleButtonStatus
{
    locked,
    disabled,
    enabled,
    hidden,
}

/// <summary>The speed or the auto-skill button of the footer. A locked one explains itself for a few seconds.</summary>
public sealed class MatchToggleButton : Widget
{
    private const string StatusKey = "status";
    private const float TooltipSeconds = 0.3f;

    /// <summary>How long its explanation stays up when nothing closes it sooner: long enough to be read twice.</summary>
    public const float TooltipShownSeconds = 4;

    // Inside the key's corner: the phase banner pulses beside the toggles and must not meet it.
    private readonly Image m_Lock = Picture("Icon_Lock", 56).On(Anchor.TopRight, -30, -6);
    private readonly CustomTooltip m_Tooltip;
    private readonly Label m_Text;
    private Routine? m_TooltipTimeout;

    public MatchToggleButton(string textKey, string lockedTooltipKey)
    {
        m_Text = Kit.Label(textKey, Styles.Sticker);
        m_Tooltip = new(lockedTooltipKey, maxWidth: 340) { OnShowtooltip = CloseTooltipLater };
    }

    private KitButton Key =>
        field ??= Kit.Button(Tone.Secondary, m_Text.AtMost(116))
            .Small()
            .Padded(new Insets(Bottom: Space.KeyLip))
            .Sized(136, Space.SmallButtonHeight);

    public Signal OnButtonclicked => Key.Clicked;
    public bool IsFunctional => Status is MatchToggleButtonStatus.disabled or MatchToggleButtonStatus.enabled;

    public string Text
    {
        set => m_Text.Text = value;
    }

    public MatchToggleButtonStatus Status
    {
        get;
        set
        {
            field = value;
            Node.Active = value != MatchToggleButtonStatus.hidden;
            if (Node.Active)
                Animator.SetInteger(StatusKey, (int)value);
        }
    }

    public void LinkButtonToTooltip(bool link, float overrideTime) =>
        m_Tooltip.SetupButton(link ? Key : null, overrideTime);

    public void ToggleTooltip(bool active)
    {
        if (active && !m_Tooltip.IsTooltipShown)
            m_Tooltip.ShowTooltip(TooltipSeconds, false);
    }

    public bool IsTooltipShown => m_Tooltip.IsTooltipShown;

    /// <summary>Closes its explanation, as the match moves on to another phase.</summary>
    public void CloseTooltip()
    {
        StopTask(m_TooltipTimeout);
        m_Tooltip.HideTooltip();
    }

    /// <summary>Draws its explanation at this order of the layer, above the banners that the match sweeps across.</summary>
    public void SortTooltipAt(string layer, int order)
    {
        m_Tooltip.SortingLayer = layer;
        m_Tooltip.SortingOrder = order;
    }

    protected override Node Compose() => Layers(Key, m_Lock, m_Tooltip.On(Anchor.Top, 0, Space.Tiny)).Node;

    protected override Animator Animate() =>
        new(
            Choice(
                StatusKey,
                Case(MatchToggleButtonStatus.locked, Toned(Tone.Unavailable).Show(m_Lock)),
                Case(MatchToggleButtonStatus.disabled, Toned(Tone.Secondary)),
                Case(MatchToggleButtonStatus.enabled, Toned(Tone.Go).From(0, 0.9f).Pulse(m_Text, 0.1f).Loop())
            )
        );

    private AnimationClip Toned(Tone tone) => Set(() => Key.Tone = tone);

    private void CloseTooltipLater()
    {
        StopTask(m_TooltipTimeout);
        m_TooltipTimeout = Stage.Current.Tasks.After(TooltipShownSeconds, m_Tooltip.HideTooltip, this);
    }
}
