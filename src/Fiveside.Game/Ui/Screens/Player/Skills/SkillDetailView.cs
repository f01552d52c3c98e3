/*
 * Presents one skill by writing what it is given straight into labels, sprites and animator
 * parameters. The state properties have setters only, so a caller cannot read them back and must
 * set each one again when the skill changes. Presses leave through signals, and the caller decides
 * what they do. Setting the cooldown also starts a task that lays the screen out again a frame
 * later.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>One skill of one player: what it does at its level, what the next level brings and its price in tokens.</summary>
[Asset("SkillDetail")]
public sealed partial class SkillDetailView : MainView, ISkillDescriptionView
{
    private const string FtueKey = "Ftue";
    private const string CanBeUpgradedKey = "CanBeUpgraded";
    private const string SkillTypeKey = "SkillType";
    private const string TierKey = "Tier";
    private const string FavContextKey = "FavContext";
    private const string FavContextFtueKey = "FavContextFtue";
    private const string IsMaxLevelKey = "IsMaxLevel";

    public SkillSubView SkillSubView { get; } = new SkillSubView().Named("DetailSkill");
    public SkillCurrencyButton SkillCurrencyButton { get; } = new SkillCurrencyButton().Named("UpgradeSkill");
    public Signal OnCloseButtonClicked => OnActionClose;
    public Signal OnBackgroundClicked { get; } = new();
    public Signal OnSkillFavourableTooltipButtonClicked => m_SkillFavourableTooltipButton.Clicked;
    public Signal OnSkillDescriptionButtonClicked => m_SkillDescriptionButton.Clicked;

    public string SkillBackgroundImage
    {
        set => m_SkillBackgroundImage.SetSprite(value);
    }

    public bool IsFtue
    {
        set => Animator.SetBool(FtueKey, value);
    }

    public bool CanBeUpgraded
    {
        set => Animator.SetBool(CanBeUpgradedKey, value);
    }

    public bool DisplayFavourableTooltip
    {
        set => Animator.SetBool(FavContextKey, value);
    }

    public bool DisplayFavourableTooltipFtue
    {
        set => Animator.SetBool(FavContextFtueKey, value);
    }

    public bool IsMaxLevel
    {
        set => Animator.SetBool(IsMaxLevelKey, value);
    }

    public SkillType SkillType
    {
        // The member's name becomes part of a text key and of a sprite name, so renaming a member
        // breaks both lookups. Its number goes to the animator, so reordering the enum changes
        // which case plays.
        set
        {
            Animator.SetInteger(SkillTypeKey, (int)value);
            m_SkillTypeText.Text = $"Skill_Category_{value}".Translate();
            m_SkillTypeIcon.SetSprite($"Skill_Type_{value}");
        }
    }

    public SkillTier SkillTier
    {
        set => Animator.SetInteger(TierKey, (int)value);
    }

    /// <summary>A key: the skill's name, from which its other texts are named.</summary>
    public string SkillName
    {
        // One key yields three: "Dash" also looks up "Dash_Description" and
        // "Dash_UpgradeDescription". The description is written here without its numbers, so a
        // filled one put into the same label must come after this setter or it is overwritten.
        set
        {
            m_SkillName.Text = value.Translate();
            m_Description.Text = $"{value}_Description".Translate();
            m_UpgradeDescription.Text = $"{value}_UpgradeDescription".Translate();
        }
    }

    /// <summary>
    /// Reachable only through the interface, which lets shared code fill in the description while
    /// the label stays private to the view's other callers.
    /// </summary>
    Label ISkillDescriptionView.SkillDescription => m_Description;

    public void SetSkillCooldownDescription(float currentCooldown, float nextCooldown)
    {
        // The invariant culture keeps a point as the decimal mark whatever the device's language,
        // and "F1" always shows one decimal: 8 reads as 8.0.
        m_DescriptionCooldown.Text = "SkillDetail_CooldownDescription".Translate(
            currentCooldown.ToString("F1", System.Globalization.CultureInfo.InvariantCulture)
        );
        m_Cooldown.Active = true;
        StartTask(RebuildLayout());
        // The saving is worded from the inside out: from 12 to 10.5 seconds gives 1.5, which is
        // put into the seconds text and then into the minus text.
        m_UpgradeCooldown.Text = "Generic_Minus".Translate(
            "Generic_Second".Translate(SkillTexts.CooldownSaved(currentCooldown, nextCooldown))
        );
    }

    /// <summary>
    /// The format is a translation key and the value fills its placeholder, rounded to two
    /// decimals.
    /// </summary>
    public void SetSkillValue(float value, string format) => m_SkillValue.Text = SkillTexts.Value(value, format);

    public void SetNextSkillValue(float value, string format) =>
        m_NextSkillValue.Text = SkillTexts.Value(value, format);

    // Texts that change length move what follows them once they have been measured.
    private IEnumerator RebuildLayout()
    {
        yield return null;
        m_LayoutRectTransform.InvalidateLayout();
    }
}
