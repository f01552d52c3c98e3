namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>
/// A bubble that a screen keeps beside something, shows itself or from an info button, and that the next touch closes.
/// It is a point, the tip of its tail: <c>new CustomTooltip("Key").On(Anchor.Top)</c> stands over its parent.
/// </summary>
public class CustomTooltip : Widget
{
    private const string ShowTooltipKey = "ShowTooltip";
    private const string HideTooltipKey = "HideTooltip";

    /// <summary>How long it takes to shrink away once hidden.</summary>
    public const float HidingSeconds = 0.12f;
    private const float ReopenDelay = 0.2f;
    private readonly Canvas m_Canvas = new(order: 5) { Relative = true, EscapesMasks = true };
    private readonly SpeechBubble m_Bubble = new();
    private readonly Node m_Tip = Point().Hidden();
    private readonly Hint m_Turn = new(HintKind.Bubble);
    private Button? m_TooltipButton;
    private float m_OverrideSpamTime = 1;
    private bool m_MustStayDisplayed;
    private bool m_CannotBeDisplayed;
    private Routine? m_SafeGuard;
    private Routine? m_AntiSpam;

    /// <param name="textKey">Null for a text set through <see cref="Content"/>.</param>
    public CustomTooltip(string? textKey = null, TooltipPositions position = TooltipPositions.Top, float maxWidth = 620)
        : this(
            textKey is null ? Text("", TooltipStyles.Content) : Kit.Label(textKey, TooltipStyles.Content),
            position,
            maxWidth
        ) { }

    /// <summary>A bubble around anything; its first text is the one that <see cref="Content"/> sets.</summary>
    public CustomTooltip(IElement content, TooltipPositions position = TooltipPositions.Top, float maxWidth = 620)
    {
        m_ContentText = content.Node.Find<Label>();
        m_Bubble.Direction = position.Direction();
        m_Turn.Bubble = m_Bubble;
        m_Tip.Add(Column(content).Padded(TooltipStyles.Padding).AtLeast(160).AtMost(maxWidth).With(m_Bubble));
    }

    public Label? m_ContentText { get; }
    public bool IsTooltipShown { get; private set; }

    /// <summary>While true, touches never close it.</summary>
    public bool m_CooldownTooltipDisplayed { get; init; }
    public Action? OnShowtooltip { get; set; }
    public Action? OnHidetooltip { get; set; }

    /// <summary>How much it matters beside the screen's other hints; one opened by its button matters most.</summary>
    public int Priority
    {
        get => m_Turn.Priority;
        set => m_Turn.Priority = value;
    }

    /// <summary>What it speaks of, which it may touch.</summary>
    public Node? Target
    {
        set => m_Turn.Target = value;
    }

    /// <summary>The sides it may open on, the preferred first; any side by default.</summary>
    public IReadOnlyList<TooltipPositions> Sides
    {
        set => m_Turn.Sides = value;
    }

    /// <summary>What it stays inside, as the popup it explains; the screen by default.</summary>
    public Node? Within
    {
        set => m_Bubble.Bounds = value;
    }

    public string Content
    {
        set => m_ContentText?.Text = value;
    }
    public TooltipPositions Position
    {
        set => m_Bubble.Direction = value.Direction();
    }
    public string SortingLayer
    {
        set => m_Canvas.SortingLayer = value;
    }
    public int SortingOrder
    {
        set => m_Canvas.SortAt(m_Canvas.SortingLayer, value);
    }

    private QuorvelAnimator Triggers => field ??= Node.Attach(new QuorvelAnimator(Animator));

    /// <param name="overrideSpamTime">Seconds for which a bubble opened by the button neither closes nor reopens.</param>
    public void SetupButton(Button? button, float overrideSpamTime = 1)
    {
        m_TooltipButton?.Clicked.RemoveListener(OnButtonClick);
        (m_TooltipButton, m_OverrideSpamTime) = (button, overrideSpamTime);
        button?.Clicked.AddListener(OnButtonClick);
    }

    public void OnButtonClick()
    {
        if (m_CannotBeDisplayed)
            return;
        Priority = Math.Max(Priority, HintPriority.Asked);
        ShowTooltip(m_OverrideSpamTime, false);
    }

    /// <param name="f">Seconds during which touches do not close it.</param>
    /// <param name="stayDisplayed">Only <see cref="HideTooltip"/> closes it.</param>
    public void ShowTooltip(float f, bool stayDisplayed)
    {
        StopTask(m_SafeGuard);
        m_MustStayDisplayed = stayDisplayed || IsRunning;
        if (!stayDisplayed && IsRunning)
            m_SafeGuard = Stage.Current.Tasks.Start(SafeGuard(f), this);
        if (!IsTooltipShown)
            ToggleTooltipState(f);
    }

    public void HideTooltip()
    {
        m_MustStayDisplayed = false;
        if (IsTooltipShown)
            ToggleTooltipState(ReopenDelay);
    }

    /// <param name="f">Seconds for which the button is then ignored.</param>
    public void ToggleTooltipState(float f)
    {
        IsTooltipShown = !IsTooltipShown;
        Triggers.SetExclusiveTrigger(IsTooltipShown ? ShowTooltipKey : HideTooltipKey);
        (IsTooltipShown ? OnShowtooltip : OnHidetooltip)?.Invoke();
        if (!IsRunning)
            return;
        // At once, so that a second tap in the same frame finds the button resting.
        CanBeDisplayed(false);
        m_AntiSpam = Stage.Current.Tasks.Start(AntiSpam(f), this);
    }

    /// <summary>For a while, touches elsewhere leave the bubble up.</summary>
    private IEnumerator SafeGuard(float f)
    {
        yield return Wait.Seconds(f);
        m_MustStayDisplayed = false;
    }

    /// <summary>For a while, the button neither opens nor closes it.</summary>
    private IEnumerator AntiSpam(float f)
    {
        m_CannotBeDisplayed = true;
        yield return Wait.Seconds(f);
        m_CannotBeDisplayed = false;
    }

    /// <summary>Lets the button open it or not, until it is next shown or hidden.</summary>
    public void CanBeDisplayed(bool canBeDisplayed)
    {
        StopTask(m_AntiSpam);
        m_CannotBeDisplayed = !canBeDisplayed;
    }

    protected override Node Compose() => Point().Holding(m_Tip).With(m_Canvas, m_Turn).Floating().PassThrough();

    protected override Animator Animate() =>
        new(
            Trigger(ShowTooltipKey),
            Trigger(HideTooltipKey),
            Layer(
                State("Hidden", Hide(m_Tip)),
                State("Showing", Clip(0.22f).Show(m_Tip).PopIn(m_Tip, TooltipStyles.LeastScale))
                    .EnteredBy(ShowTooltipKey),
                State("Hiding", Clip(HidingSeconds).ScaleTo(m_Tip, TooltipStyles.LeastScale, Ease.In).FadeTo(m_Tip, 0))
                    .EnteredBy(HideTooltipKey)
                    .ThenTo("Hidden")
            )
        );

    protected override void OnUpdate()
    {
        if (IsTooltipShown && Pointer.IsHeld && !m_CooldownTooltipDisplayed && !m_MustStayDisplayed)
            ToggleTooltipState(ReopenDelay);
    }

    protected override void OnDestroy() => SetupButton(null);
}
