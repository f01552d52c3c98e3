namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>What a moment of a timeline starts.</summary>
public enum CutsceneActionType
{
    animation,
    sfx,
    spineAnimation,
    endOfCutscene,
}

/// <summary>A moment of a scene's timeline. Times are seconds; the action is an animator state, a figure's clip or a sound.</summary>
public sealed record CutsceneAction(
    float m_Time,
    CutsceneActionType m_Type,
    string m_ObjectName = "",
    string m_ActionName = "",
    float m_StartAnimationTime = 0,
    float m_AnimationSpeed = 1
);

/// <summary>A named figure of a scene, and which of the match's attackers or defenders it is dressed as.</summary>
public sealed record EntrySpine(
    string m_Name,
    SpineAppearanceView m_Spine,
    bool m_IsPlayer,
    bool m_IsPlayerAttacking,
    int m_PlayerIndex
);

/// <summary>A named animator of a scene.</summary>
public sealed record EntryAnimator(string m_Name, Animator m_Animator);
