/*
 * Gives the controller write-only properties for the level-up popup, which turn values into label
 * texts or animator keys. It holds no reward amounts and grants nothing itself.
 */
namespace Fiveside.Game.Ui.Screens.Home.LevelUp;

/// <summary>The new level on a star, over its rewards.</summary>
[Asset("UserLevelUp")]
public sealed partial class UserLevellingPopUpView : MainView
{
    public Signal OnClaimButtonClicked => m_ClaimButton.Clicked;

    public int PreviousLevel
    {
        set => m_PreviousLevelText.Text = $"{value}";
    }

    public int Level
    {
        set => m_LevelText.Text = $"{value}";
    }

    public bool NewCashGenerationBonus
    {
        set => Animator.SetBool(NewCashGenerationBonusKey, value);
    }

    /// <summary>
    /// Expects a percentage already worked out, such as 10 for a multiplier of 1.1, and puts it
    /// into the translated text.
    /// </summary>
    public float PreviousCashGenerationBonusText
    {
        set => m_PreviousCashGenerationBonusText.Text = "Generic_PlusPercent".Translate(value);
    }

    public float NewCashGenerationBonusText
    {
        set => m_NewCashGenerationBonusText.Text = "Generic_PlusPercent".Translate(value);
    }

    public bool CanWatchSC
    {
        set => Animator.SetBool(CanWatchSCKey, value);
    }

    public bool CanWatchHC
    {
        set => Animator.SetBool(CanWatchHCKey, value);
    }

    /// <summary>
    /// Only the flight to the counters, starting from the two cards; the controller has granted the
    /// amounts before calling it.
    /// </summary>
    public void Collect(double coins, int gems)
    {
        this.FlyToCounter(CurrencyType.SC, coins, Coins);
        this.FlyToCounter(CurrencyType.HC, gems, Gems);
    }
}
