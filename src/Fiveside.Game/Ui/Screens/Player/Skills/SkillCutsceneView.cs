/*
 * Receives the cut-scene's data and passes it on to the labels, the player's figure and the
 * animator. The description arrives through ISkillDescriptionView, whose extension methods write
 * into the label exposed here, and the values through their own setters. The figure moves on by
 * its animation events: InitializePlayerAppearance starts a thumbs-up intro, and OnFigureEvent
 * changes it for the idle loop when the intro reports its end.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>The celebration of a skill that has just gained a level: its tokens fly in and its value rises.</summary>
[Asset("PSUCutscene")]
public sealed partial class SkillCutsceneView : MainView, ISkillDescriptionView
{
    private const string SkillTypeKey = "SkillType";
    /// <summary>
    /// Compose spaces the tokens and Show times them for three; a fourth would stand at x = 70 and
    /// land after the burst has begun.
    /// </summary>
    private const int TokenCount = 3;

    public IReadOnlyList<SkillTokenSubView> SkillTokens => m_CutsceneSkillSubViews;
    public SkillSubView SkillSubView { get; } = new SkillSubView().Named("UpgradedSkill");
    public Signal OnCloseButtonClick => m_CloseButton.Clicked;

    public int SkillType
    {
        set => Animator.SetInteger(SkillTypeKey, value);
    }

    /// <summary>A key: the skill's name, from which its other texts are named.</summary>
    public string SkillName
    {
        // One key yields three texts, so each skill name also needs translations ending in
        // _UpgradeDescription and _ValueDescriptionUpgraded.
        set
        {
            m_SkillName.Text = value.Translate();
            m_UpgradeDescription.Text = $"{value}_UpgradeDescription".Translate();
            m_UpgradeDescriptionValue.Text = $"{value}_ValueDescriptionUpgraded".Translate();
        }
    }

    public void InitializePlayerAppearance(PlayerAppearance appearance)
    {
        // Without a living figure the method logs and returns, so the cut-scene goes on without
        // the player.
        if (!m_PlayerAppearanceView.IsAlive())
        {
            Log.Error("PSU> SkillCutsceneView > Invalid PlayerAppearanceView");
            return;
        }
        m_PlayerAppearanceView.SoccerPlayerInitialization(appearance, SortingLayer, SortingOrderStart + 1);
        m_PlayerAppearanceView.SetAnimation(ATTITUDE_ThumbsUp_NoBall_Intro, loop: false);
        m_PlayerAppearanceView.SetAnimation(EXPRESSION_Happy, loop: false, startingTime: 0);
        // Removed before it is added, so a repeated call leaves the handler subscribed once;
        // removing a handler that is not there does nothing.
        m_PlayerAppearanceView.OnSpineEvent -= OnFigureEvent;
        m_PlayerAppearanceView.OnSpineEvent += OnFigureEvent;
    }

    Label ISkillDescriptionView.SkillDescription => m_Description;

    public void SetSkillValue(float previousValue, float value, string format)
    {
        // The old value is a bare number of at most two decimals with a point in every language,
        // so 1.256 reads 1.26; only the new value goes through the format key.
        m_PreviousSkillValue.Text = Math.Round(previousValue, 2)
            .ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_SkillValue.Text = SkillTexts.Value(value, format);
    }

    public void SetShootValue(float previousValue, float nextValue)
    {
        m_PreviousSkillValue.Text = $"{previousValue}";
        m_SkillValue.Text = $"{nextValue}";
    }

    protected override void OnDestroy()
    {
        m_PlayerAppearanceView.OnSpineEvent -= OnFigureEvent;
        base.OnDestroy();
    }

    private void OnFigureEvent(string name)
    {
        // Other events of the figure are ignored. The intro does not loop, so this switch is what
        // keeps the pose moving.
        if (name == Figures.Names.SpineSoccerPlayerEvents.Trigger_ThumbsUp_Intro_End)
            m_PlayerAppearanceView.SetAnimation(ATTITUDE_ThumbsUp_NoBall_Idle, loop: true);
    }
}
