/*
 * Shows a countdown that a timer's events drive, and reports presses on it. SetupComponent has to
 * bind a timer, an id and a callback before anything is shown; it detaches the previous binding,
 * subscribes to the new timer and draws at once. From then on the timer's change event runs
 * UpdateTimer, its end event is passed on through OnTimerEnd, and a press plays a sound and hands
 * the id and kind to the callback. KillComponent undoes the subscriptions, also when the component
 * is destroyed.
 */
namespace Fiveside.Game.Ui.Components.Progress;

/// <summary>A running upgrade of a building or a boon: its icon in a draining ring, and the time left.</summary>
/// <param name="size">The ring's width; its time keeps the least size of text however small the ring.</param>
public sealed class BuildingUpgradeComponent(float size = 128) : SubView
{
    private readonly Image m_Icon = Picture(null).Fill(size * 0.17f);
    private readonly Image m_TimerImageFill = Picture("TimerRing")
        .Fill()
        .Also(ring => ring.FillMethod = FillMethod.Clockwise);
    private readonly Label m_TimerText = Text("", Styles.Tag.Sized(28));
    private TimerSubGSH? m_Timer;
    private int m_Id;
    private bool m_IsBuilding;
    /// <summary>
    /// Minus one means that no text has been written for this timer, so a new timer showing the
    /// same second as the last one still redraws.
    /// </summary>
    private int m_ShownSeconds = -1;

    public Action<int, bool>? OnButtonCLicked { get; set; }
    public Action? OnTimerEnd { get; set; }

    private Signal Clicked => Node.Get<Button>()!.Clicked;

    public void SetupComponent(TimerSubGSH timer, int id, bool isBuilding, Action<int, bool>? onClick)
    {
        // Has to run while m_Timer is still the old timer; otherwise that timer would go on
        // raising updates here, and a reused component would answer a press twice.
        KillComponent();
        (m_Timer, m_Id, m_IsBuilding, OnButtonCLicked, m_ShownSeconds) = (timer, id, isBuilding, onClick, -1);
        timer.OnTimeRemainingChange += UpdateTimer;
        timer.OnTimerOver += EndTimer;
        m_Icon.SetSprite(isBuilding ? $"BuildingIcon_{(BuildingType)id}_lv1" : $"Boon_{(BoonType)id}");
        Clicked.AddListener(Click);
        UpdateTimer();
    }

    public void KillComponent()
    {
        Clicked.RemoveListener(Click);
        m_Timer?.OnTimeRemainingChange -= UpdateTimer;
        m_Timer?.OnTimerOver -= EndTimer;
    }

    public void UpdateTimer()
    {
        if (m_Timer is null)
            return;
        // With 30 left of 120 the ring is a quarter full.
        m_TimerImageFill.FillAmount = (float)m_Timer.RemainingTime / m_Timer.Duration;
        // Asked for on every frame, while the text changes once a second.
        if (m_Timer.RemainingTimeInSCeil == m_ShownSeconds)
            return;
        m_ShownSeconds = m_Timer.RemainingTimeInSCeil;
        var left = TimeSpan.FromSeconds(m_ShownSeconds);
        // Two flags depend on the time left: at 45 seconds both are true, at 90 only the hour test
        // holds, and from 3600 on neither does.
        m_TimerText.Text = left.TimeSpanToStringWithExplicitUnits(
                false,
                left.TotalMinutes < 1,
                left.TotalHours < 1,
                true
            )
            .Trim();
    }

    public void EndTimer() => OnTimerEnd?.Invoke();

    protected override Node Compose() =>
        Kit.Pressable(
                Box(
                        m_TimerImageFill,
                        m_Icon,
                        Layers(m_TimerText).Padded(Space.Small, 2).With(Plates.Pill(Palette.Navy)).On(Anchor.Bottom)
                    )
                    .Sized(size)
                    .With(Plates.Pill(Palette.Navy))
            )
            .Sounding(null);

    protected override void OnDestroy() => KillComponent();

    private void Click()
    {
        Sounds?.PlaySfx(m_IsBuilding ? KeySounds.Running_Build_Selection : KeySounds.Running_Boon_Selection);
        OnButtonCLicked?.Invoke(m_Id, m_IsBuilding);
    }
}
