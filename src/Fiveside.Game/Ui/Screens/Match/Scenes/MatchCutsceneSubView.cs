/*
 * Base of the scenes, holding named figures and animators and the timeline that addresses them by
 * name. The controller sets direction, position, theme and kits, then the players, and afterwards
 * passes due actions to PlayAction. Speeds go through a registry keyed by name, so that SetPause
 * can set them to zero and SetPlay can restore them.
 */
namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>A scene: named figures and animators, and the timeline that starts them.</summary>
public abstract class MatchCutsceneSubView : SubView
{
    /// <summary>
    /// The last speed an action asked for, by object name. An object that no action has started is
    /// missing here, so pausing leaves it alone.
    /// </summary>
    private readonly Dictionary<string, float> m_SpeedRegistery = [];

    public List<CutsceneAction> Timeline { get; } = [];
    public bool IsPlaying { get; private set; } = true;

    public bool ItemsReverse
    {
        // Mirrors the items listed at the moment of the call; one added later keeps its own scale.
        set => m_ReversableItems.ForEach(item => item.Scale = new(value ? -1 : 1, 1));
    }

    protected Node m_CameraContent { get; } = Box();
    protected List<Node> m_ReversableItems { get; } = [];
    protected List<EntrySpine> m_EntrySpinesList { get; } = [];
    protected List<EntryAnimator> m_EntryAnimatorsList { get; } = [];

    public event Action? OnEndOfCutscene;

    /// <summary>The kits the players wear in the match the scene tells of.</summary>
    public MatchKits Kits { get; set; } = MatchKits.AsDisplayed;

    /// <param name="gap">World units.</param>
    public void SetPositionGap(float gap) => m_CameraContent.Offset = new(gap * Camera.CanvasUnitsPerWorldUnit, 0);

    public abstract void SetupTheme(int themeId);

    public void SetupPlayers(List<PlayerSubGSH> players, bool isAttacking)
    {
        foreach (
            var entry in m_EntrySpinesList.Where(entry => entry.m_IsPlayer && entry.m_IsPlayerAttacking == isAttacking)
        )
        {
            // An index beyond the list finds no player, and the figure keeps the look it has.
            if (players.ElementAtOrDefault(entry.m_PlayerIndex) is { } player)
                SetupPlayer(player, entry.m_Spine);
        }
    }

    /// <summary>Dresses a skeleton of the scene as the player; a skeleton that is not a footballer keeps its look.</summary>
    public void SetupPlayer(PlayerSubGSH player, SpineAppearanceView spine)
    {
        if (spine is PlayerAppearanceView figure)
            Kits.Dress(figure, player);
    }

    public void PlayAction(CutsceneAction action)
    {
        switch (action.m_Type)
        {
            // The lookup is part of the case, so an action naming an unknown object matches
            // nothing and is passed over.
            case CutsceneActionType.animation when AnimatorNamed(action.m_ObjectName) is { } animator:
                var length = animator.LengthOf(action.m_ActionName);
                // Play takes a fraction of the state where the action gives seconds: starting at
                // 0.5 s in a state of 2 s gives 0.25. A state without length starts at 0, which
                // avoids a division by zero. The figure's clip below takes the seconds as they
                // are.
                animator.Play(action.m_ActionName, length > 0 ? action.m_StartAnimationTime / length : 0);
                RegisterSpeed(action.m_ObjectName, action.m_AnimationSpeed);
                break;
            case CutsceneActionType.spineAnimation when SpineNamed(action.m_ObjectName) is { } spine:
                spine.SetAnimation(action.m_ActionName, loop: false, action.m_StartAnimationTime);
                RegisterSpeed(action.m_ObjectName, action.m_AnimationSpeed);
                break;
            case CutsceneActionType.sfx:
                Sounds?.PlaySfx(action.m_ActionName);
                break;
            case CutsceneActionType.endOfCutscene:
                OnEndOfCutscene?.Invoke();
                break;
        }
    }

    public void SetPause() => SetPlaying(false);

    public void SetPlay() => SetPlaying(true);

    private void SetPlaying(bool isPlaying)
    {
        IsPlaying = isPlaying;
        // SetupSpeed does not write to the registry, so the stored speeds outlast the pause and
        // the enumeration is not disturbed.
        foreach (var (name, speed) in m_SpeedRegistery)
            SetupSpeed(name, isPlaying ? speed : 0);
    }

    /// <summary>
    /// The assignment both stores the speed and yields it as the argument.
    /// </summary>
    private void RegisterSpeed(string name, float speed) => SetupSpeed(name, m_SpeedRegistery[name] = speed);

    private void SetupSpeed(string name, float speed)
    {
        // Figures are looked up first, so a name used by both a figure and an animator would set
        // only the figure's speed; keep names distinct across the two lists.
        if (SpineNamed(name) is { } spine)
            spine.SetAnimationSpeed(speed);
        else
            AnimatorNamed(name)?.Speed = speed;
    }

    /// <summary>
    /// The first entry of that name wins, and null means there is none.
    /// </summary>
    private SpineAppearanceView? SpineNamed(string name) =>
        m_EntrySpinesList.Find(entry => entry.m_Name == name)?.m_Spine;

    private Animator? AnimatorNamed(string name) =>
        m_EntryAnimatorsList.Find(entry => entry.m_Name == name)?.m_Animator;
}
