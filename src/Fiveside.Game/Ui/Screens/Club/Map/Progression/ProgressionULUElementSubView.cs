/*
 * Fills in one rung of the ladder and hands its condition to the animator as one number and four
 * flags, under the keys below. InitView writes the texts and the state together, while the flags
 * and the chest are set apart from it. The collect effects send currency flying from the rung and
 * keep their nodes in one list, so that KillCollectEmitters, and through it Dispose, can end those
 * still in flight.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Progression;

/// <summary>A rung of the club's ladder: its rank, the income it brings, its gems and keys, and the climb to it.</summary>
public sealed partial class ProgressionULUElementSubView()
    : UpgradeSubView(Styles.Sticker.Sized(34), Small, Styles.Sticker.Sized(32))
{
    public const string m_StateKey = "ProgressionState";
    public const string m_MaxLevelKey = "IsMaxLevel";
    public const string m_IsVIPKey = "IsVIP";
    public const string m_HaveNoChestKey = "NoChest";
    public const string m_IsFTUEKey = "ftue";

    /// <summary>
    /// The flights started here or handed in through AddCollectEmitter. Ended ones stay listed
    /// until KillCollectEmitters empties the list.
    /// </summary>
    private readonly List<Node> m_Emitters = [];

    public Signal OnSkipTimeButtonClicked => m_SkipTimeButton.Clicked;
    public Signal OnRequirementsButtonClicked => m_RequirementsButton.Clicked;
    public Signal OnVipButtonClick => m_VipButton.Clicked;

    public ProgressionULUState State
    {
        set => Animator.SetInteger(m_StateKey, (int)value);
    }

    public bool IsLevelMax
    {
        set => Animator.SetBool(m_MaxLevelKey, value);
    }

    public bool IsVIP
    {
        set => Animator.SetBool(m_IsVIPKey, value);
    }

    public bool HaveNoChest
    {
        set => Animator.SetBool(m_HaveNoChestKey, value);
    }

    public bool IsFtue
    {
        set => Animator.SetBool(m_IsFTUEKey, value);
    }

    public string ChestIcon
    {
        set
        {
            if (!string.IsNullOrEmpty(value))
                m_ChestIcon.SetSprite(value);
        }
    }

    public string ChestKeyIcon
    {
        set
        {
            if (!string.IsNullOrEmpty(value))
                m_ChestKeyIcon.SetSprite(value);
        }
    }

    public void InitView(int level, double factor, int reward, ProgressionULUState state)
    {
        m_LevelText.Text = "PULU_LevelText".Translate(level);
        // Two decimals at most, with a point in every language: 1.256 gives x1.26, 1.5 gives x1.5
        // and 2 gives x2.
        m_Factor.Text = $"x{Math.Round(factor, 2).ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        m_HCRewardText.Text = $"{reward}";
        // Unlockable and Locked share the plain income text; only the animator state set below
        // tells them apart.
        m_IncomeFactorText.Text = (
            state switch
            {
                ProgressionULUState.Previous => "PULU_PreviousIncome",
                ProgressionULUState.Current => "PULU_CurrentIncome",
                _ => "PULU_Income",
            }
        ).Translate();
        State = state;
        Node.Name = $"Rank{level}";
    }

    public void SetVIPChest(string chestId, int keyId, int nbKey)
    {
        if (!string.IsNullOrEmpty(chestId))
            ChestIcon = chestId;
        // The key's picture is found by its number: a keyId of 3 asks for ChestItem_CHEST_KEY_3.
        ChestKeyIcon = $"ChestItem_CHEST_KEY_{keyId}";
        m_NbKeyText.Text = $"x{nbKey}";
    }

    public void PulseCollectHcFx(double amountHCToCollect, float factorJuicy) =>
        AddCollectEmitter(
            this.FlyCurrency(CurrencyType.HC, 0, amountHCToCollect, factorJuicy, m_FXHcCollectStartPosition).Node
        );

    public void PulseCollectKeyFx(double amountKeyToCollect, int subId, float factorJuicy) =>
        AddCollectEmitter(
            this.FlyCurrency(
                CurrencyType.CHEST_KEY,
                subId,
                amountKeyToCollect,
                factorJuicy,
                m_FXKeyCollectStartPosition
            ).Node
        );

    public void AddCollectEmitter(Node emitter) => m_Emitters.Add(emitter);

    public void KillCollectEmitters()
    {
        // A flight may have ended by itself, so only living nodes are destroyed. The list is
        // emptied either way, which leaves a second call nothing to do.
        for (var i = m_Emitters.Count - 1; i >= 0; i--)
            if (m_Emitters[i].IsAlive())
                m_Emitters[i].Destroy();
        m_Emitters.Clear();
    }

    /// <summary>
    /// InitView writes the rung's texts, so a level given this way changes nothing.
    /// </summary>
    public override void SetLevel(int currentLevel, int levelMax) { }

    public override void Dispose(bool immediate)
    {
        KillCollectEmitters();
        base.Dispose(immediate);
    }
}
