/*
 * Takes the state of the return popup from its controller and turns it into texts, animator flags
 * and effects. The income label is driven by a running counter rather than set directly, so
 * repeated refreshes move it on from the number in view.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Away;

/// <summary>A heap of coins, with how long the player was away and what that earned.</summary>
[Asset("PopupAfk")]
public sealed partial class AFKReturnView : MainView
{
    public Signal OnCollectButtonClicked => m_CollectButton.Clicked;
    public Signal OnVIPButtonClick => m_VipButton.Clicked;

    public bool IsVIP
    {
        set
        {
            Animator.SetBool(IsVIPKey, value);
            m_TopText.Text = (value ? "AFK_VIP_Assistant_Comment" : "AFKPopup_CoreText").Translate();
        }
    }

    public bool IsVIPAvailable
    {
        set => Animator.SetBool(IsVIPAvailableKey, value);
    }

    public TimeSpan TimeOffline
    {
        set => m_TimeOffline.Text = QuorvelDate.GetStringTimeSpan(value, 2, 0);
    }

    public int TotalMultiplyFactor
    {
        set
        {
            // A factor of 1 changes nothing, so no "x1" appears and no sound plays.
            if (value <= 1)
                return;
            m_Multiplier.Text = $"x{value}";
            m_Multiplier.Play(
                Clip(0.4f).Show(m_Multiplier).PopIn(m_Multiplier).Punch(m_Heap, 0.25f).PlaySfx(KeySounds.Cash_Register)
            );
        }
    }

    public void SetIncome(double amount, Func<double, string> wording)
    {
        var counter = m_Income.Node.Get<SmoothDampValue>()!;
        // Starting from the counter's current amount makes a doubled income climb from 500 to 1000
        // instead of from zero. The wording has to be set before the new target.
        counter.SetupSmoothDampValue(counter.m_CurrentAmount, "", wording);
        counter.UpdateValue(amount);
    }

    /// <summary>
    /// Plays the flight from the heap only; the controller has already had the income paid out.
    /// </summary>
    public void CollectSC(double amount) => this.FlyToCounter(CurrencyType.SC, amount, m_Heap);

    public override void Display(bool instant)
    {
        base.Display(instant);
        this.GameMediator.OnHeaderLayerSwitch?.Invoke(false);
    }
}
