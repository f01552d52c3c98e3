/*
 * Shows one skill as texts and animator parameters, and passes its buttons' presses on as signals.
 * It decides nothing itself: the caller sets each value, and the state properties are write-only
 * because their values go straight into the animator. Translation happens here, so callers pass
 * keys and numbers and not finished text, while figures are formatted by SkillTexts.
 */
namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>One skill token: the squad who have the skill, those who can raise it first, and its next level.</summary>
[Asset("InventorySkill")]
public sealed partial class InventorySkillView : MainView, ISkillDescriptionView
{
    private const string SkillCategoryKey = "SkillCategory";
    private const string SkillDetailsKey = "SkillDetails";
    private const string NoPlayerKey = "NoPlayer";
    private const string FavContextKey = "FavContext";
    private const string FavContextFtueKey = "FavContextFtue";

    public Node BenchContainer => m_BenchContainer;
    public SkillCurrencyButton SkillCurrencyButton { get; } = new SkillCurrencyButton().Named("UpgradeSkill");
    public SkillSubView SkillSubViewDetails { get; } = new SkillSubView().Named("DetailsSkill");
    public SkillSubView SkillSubViewButton { get; } = new();
    public PRUPlayerCardSubView PRUPlayerCardSubView { get; } = new PRUPlayerCardSubView().Named("SelectedPlayer");
    public Signal OnCloseButtonClicked => OnActionClose;
    public Signal OnBackgroundClicked { get; } = new();
    public Signal OnOpenDetailsButtonClicked => m_OpenDetailsButton.Clicked;
    public Signal OnCloseDetailsButtonClicked => m_CloseDetailsButton.Clicked;
    public Signal OnSkillButtonClicked => m_SkillButton.Clicked;
    public Signal OnSkillFavourableTooltipButtonClicked => m_SkillFavourableTooltipButton.Clicked;

    public bool NoPlayerState
    {
        set => Animator.SetBool(NoPlayerKey, value);
    }

    public bool SkillDetailsState
    {
        set => Animator.SetBool(SkillDetailsKey, value);
    }

    public bool DisplayFavourableTooltip
    {
        set => Animator.SetBool(FavContextKey, value);
    }

    public bool DisplayFavourableTooltipFtue
    {
        set => Animator.SetBool(FavContextFtueKey, value);
    }

    public SkillConfigType SkillType
    {
        // One value drives both the translated type label and the animator's category integer, so
        // the enum's numeric values matter to the animator as well as its names to the translation
        // keys.
        set
        {
            m_SkillTypeText.Text = $"Skill_Type_{value}".Translate();
            Animator.SetInteger(SkillCategoryKey, (int)value);
        }
    }

    /// <summary>A key: the skill's name.</summary>
    public string SkillName
    {
        // The upgrade text has no key of its own: a value of "Dribble" also looks up
        // "Dribble_UpgradeDescription", so both entries must exist under the same stem.
        set
        {
            m_Title.Text = value.Translate();
            m_UpgradeDescriptionValue.Text = $"{value}_UpgradeDescription".Translate();
        }
    }

    public void SetupLevels(int currentLevel, int nextLevel)
    {
        m_CurrentLevel.Text = "Skill_Level".Translate(currentLevel);
        m_NextLevel.Text = "Skill_Level".Translate(nextLevel);
    }

    Label ISkillDescriptionView.SkillDescription => m_Description;

    /// <summary>
    /// The value at the current level goes to the "previous" label, because m_SkillValue is kept
    /// for the value after the upgrade, which SetNextSkillValue writes.
    /// </summary>
    public void SetSkillValue(float value, string format) =>
        m_PreviousSkillValue.Text = SkillTexts.Value(value, format);

    public void SetNextSkillValue(float value, string format) => m_SkillValue.Text = SkillTexts.Value(value, format);

    public void ClearBench() => m_BenchContainer.DestroyChildren();
}
