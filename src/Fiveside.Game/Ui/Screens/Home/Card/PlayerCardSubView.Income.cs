namespace Fiveside.Game.Ui.Screens.Home.Card;

/// <summary>The purse over a card: absent from a card that is only on display.</summary>
public enum GenerationBar
{
    Hidden,
    Empty,
    Waiting,
}

public sealed partial class PlayerCardSubView
{
    /// <summary>A finger that goes further than this in a frame is swiping, even before it counts as a drag.</summary>
    private const float SwipeStep = 10;
    private const int CoinOrders = 10;

    private readonly List<Node> m_Emitters = [];
    private Routine? m_AfkFeedback;
    private (float Multiplier, string? Format) m_ScBonusShown = (float.NaN, null);

    public Signal OnCollectClicked { get; } = new();
    public Signal OnMouseButtonUp { get; } = new();

    /// <summary>False from a swipe across the card until the finger has been lifted.</summary>
    public bool CanClick { get; private set; } = true;
    public bool IsIncomeCollectLocked { get; set; }

    public bool Collectable
    {
        get;
        set => field = value && !IsIncomeCollectLocked;
    }

    public float CycleProgression
    {
        set => m_ProgressBar.Value = value;
    }

    public string ScAmount
    {
        set => m_ScAmount.Text = value;
    }

    public GenerationBar GenerationBarState
    {
        set => Animator.SetInteger(GenerationBarStateKey, (int)value);
    }

    public bool IsMaxIncomeFeedbackDisplayed
    {
        set => Animator.SetBool(DisplayMaxIncomeFeedbackKey, value);
    }

    // A player has dozens of loops, too many to mark one by one.
    public void UpdateGenerationLoopCount(int current, int maxLoop) =>
        m_GenerationLoopCount.Value = (float)current / maxLoop;

    /// <param name="duration">The share of the bonus that is left.</param>
    public void SetScBonus(float multiplier, float duration)
    {
        m_ScBonusIndicator.SetActive(duration > 0);
        // Asked for on every frame while the bonus runs: the text is made again only when it would differ.
        var format = "Generic_Multiplicator".Translate();
        if (multiplier != m_ScBonusShown.Multiplier || !ReferenceEquals(format, m_ScBonusShown.Format))
        {
            m_ScBonusText.Text = "Generic_Multiplicator".Translate(multiplier);
            m_ScBonusShown = (multiplier, format);
        }
        m_ScBonusDuration.FillAmount = duration;
    }

    /// <summary>Turning it on waits a frame.</summary>
    public void EnablePlayersAFKIncomeFeedback(bool enable)
    {
        StopTask(m_AfkFeedback);
        if (enable)
            m_AfkFeedback = StartTask(LaunchToggleAFKIncomeFeedback(true));
        else
            ToggleAFKIncomeFeedback(false);
    }

    /// <summary>Waits a frame, so that the card has taken its place before its purse starts to glow.</summary>
    public IEnumerator LaunchToggleAFKIncomeFeedback(bool enable)
    {
        yield return null;
        ToggleAFKIncomeFeedback(enable);
    }

    public void ToggleAFKIncomeFeedback(bool enable) => Animator.SetBool(DisplayAfkIncomeFeedbackKey, enable);

    public void PlaySwipeCollectSfx() => Sounds?.PlaySfx(KeySounds.Swipe_Collect);

    public void PulseCollectFx(double amountSCToCollect, double amountXPToCollect, float factorJuicySC)
    {
        m_Emitters.RemoveAll(emitter => emitter.IsDying);
        Pulse(CurrencyType.SC, AssetManagerId.CurrencyCollectorFX_SC, amountSCToCollect, factorJuicySC);
        if (amountXPToCollect > 0)
            Pulse(CurrencyType.XP, AssetManagerId.CurrencyCollectorFX_XP, amountXPToCollect, 1);
    }

    protected override void OnUpdate()
    {
        // The click of a release has been heard by now.
        if (Pointer.WentUp || Pointer.WentDown)
            CanClick = true;
        if (!Interactive)
            return;
        if (IsSwiped())
        {
            CanClick = false;
            Collect();
        }
        if (Pointer.WentUp)
            OnMouseButtonUp.Invoke();
    }

    // The whole step of the frame is tried, since a mouse can cross a card between two frames.
    private bool IsSwiped()
    {
        var length = Pointer.Delta.Length();
        if (!Pointer.IsHeld || Pointer.WentDown || length <= (Pointer.HasDragged ? 0 : SwipeStep))
            return false;
        for (var back = 0f; back < length; back += SwipeStep)
        {
            if (m_Collider.ContainsScreenPoint(Pointer.Position - Pointer.Delta * (back / length)))
                return true;
        }
        return false;
    }

    private void Collect()
    {
        if (!Collectable)
            return;
        PlaySwipeCollectSfx();
        OnCollectClicked.Invoke();
        Animator.SetTrigger(CollectTriggerKey);
        TriggerPlayerHappyAnimation(stayHappy: false);
    }

    private void Pulse(CurrencyType currency, string template, double amount, float factor)
    {
        this.GameMediator.OnInitCollectCurrency?.Invoke(currency, amount);
        var emitter = AssetBank.GetAssetAsInstance<MoneyAttractParticleLifeCycle>(template, Node);
        this.GameMediator.PulseCollectCurrencyFX(
            currency,
            amount,
            factor,
            emitter,
            m_Coin.Node.WorldPosition,
            sortingOrder: MainView.SortingDeltaNeeded + CoinOrders
        );
        m_Emitters.Add(emitter);
    }
}
