using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Player.MaxRank;

/// <summary>A drum roll under the player and his old maximum rank; at its climax the shield takes the new one and he gives a thumbs-up.</summary>
[Asset("MPRUCutscene")]
public sealed partial class MPRUCutsceneView : MainView
{
    private const string PotentialKey = "playerPotential";

    private int m_RankAnimationTextBeforeEvolution;
    private int m_RankAnimationTextAfterEvolution;
    private bool m_Evolved;

    public MPRUCutsceneView() => ClosesOnBack = true;

    /// <summary>Called once, at the moment the new rank shows.</summary>
    public Action? OnTriggerEvolution { get; set; }

    public Signal OnButtonCloseClicked => m_CloseButton.Clicked;

    public PlayerPotential PlayerPotentialMode
    {
        set => Animator.SetInteger(PotentialKey, (int)value);
    }

    public void SetPlayerAppearance(PlayerAppearance appearance) =>
        m_PlayerAppearance.SoccerPlayerInitialization(appearance);

    public void SetupRankAnimationTexts(int rankBefore, int rankAfter)
    {
        (m_RankAnimationTextBeforeEvolution, m_RankAnimationTextAfterEvolution) = (rankBefore, rankAfter);
        m_RankAnimationText.Text = $"{rankBefore}";
        m_AddedRankText.Text = "PlayerRankUpgrade_PlusBonus".Translate(rankAfter - rankBefore);
    }

    /// <summary>The climax, from the timeline or from a tap that will not wait for it.</summary>
    public void TriggerRankAnimationTextEvolution()
    {
        if (m_Evolved)
            return;
        m_Evolved = true;
        m_PlayerAppearance.SetAnimation(ATTITUDE_ThumbsUp_NoBall_Intro, loop: false);
        m_PlayerAppearance.SetAnimation(EXPRESSION_Happy, loop: false);
        m_PlayerAppearance.OnSpineEvent -= OnSkeletalEvent;
        m_PlayerAppearance.OnSpineEvent += OnSkeletalEvent;
        OnTriggerEvolution?.Invoke();
        m_RankAnimationText.Text = $"{m_RankAnimationTextAfterEvolution}";
        Animator.SetTrigger(SwitchKey);
    }

    public void OnSkeletalEvent(string name)
    {
        if (name == SpineSoccerPlayerEvents.Trigger_ThumbsUp_Intro_End)
            m_PlayerAppearance.SetAnimation(ATTITUDE_ThumbsUp_NoBall_Idle, loop: true);
    }
}
