namespace Fiveside.Game.Ui.Screens.Match.Cards;

/// <summary>A skill's button: its player, its icon and its mana. A tap launches it, and so does a swipe across it.</summary>
[Asset("MatchSkill")]
public sealed partial class MatchSkillSubView : SubView
{
    public const string LightKey = "MatchSkillLight";
    private const string SkillReadyKey = "SkillReady";
    private const string TierKey = "Tier";
    private const string FtueKey = "FtueState";
    private const string OnSkillDenyKey = "OnSkillDeny";
    private const string OnClickKey = "onClick";
    private const string PotentialKey = "Potential";
    private const string CanUseSkillKey = "canUseSkill";
    private const string FavContextKey = "favContext";

    /// <summary>The least that the pointer moves in one frame of a swipe.</summary>
    private const float SwipeStep = 10;

    private bool m_WasSwiped;

    public Signal OnButtonClicked { get; } = new();

    public float Progress
    {
        set => m_ProgressBar.Value = value;
    }

    public bool Ready
    {
        get => Animator.GetBool(SkillReadyKey);
        set => Animator.SetBool(SkillReadyKey, value);
    }

    public bool CanUseSkill
    {
        get => Animator.GetBool(CanUseSkillKey);
        set => Animator.SetBool(CanUseSkillKey, value);
    }

    public bool Ftue
    {
        get => Animator.GetBool(FtueKey);
        set => Animator.SetBool(FtueKey, value);
    }

    public SkillFavourableContext FavourableContext
    {
        set => Animator.SetInteger(FavContextKey, m_Badge.Node.Active ? (int)value : 0);
    }

    public SkillTier SkillTier
    {
        set => Animator.SetInteger(TierKey, (int)value);
    }

    public PlayerPotential Potential
    {
        set => Animator.SetInteger(PotentialKey, (int)value);
    }

    /// <summary>The button without a player, for explaining a skill: it is no button then, and presses go through it.</summary>
    [Asset(LightKey)]
    public static MatchSkillSubView Light() =>
        new MatchSkillSubView()
            .Also(view => view.StandIconInForPlayer())
            .PassThrough()
            .Also(view => view.m_SkillButton.Enabled = false);

    /// <summary>With no skill, the card shows its player's name alone.</summary>
    public void SetSkill(PlayerSkillsSubCH? config)
    {
        m_Badge.Node.Active = m_Gauge.Active = config is not null;
        if (config is null)
        {
            m_SkillName.At(Anchor.Center);
            return;
        }
        m_SkillIcon.SetSprite(config.IconID);
        (m_SkillName.Text, SkillTier) = (config.Name.Translate(), config.Tier);
    }

    /// <param name="kits">What the players wear in his match.</param>
    public void SetAppearance(MatchPlayerData player, MatchKits kits)
    {
        (Potential, m_SkillName.Text) = (player.m_PlayerData.Potential, player.m_PlayerData.LastName);
        kits.Dress(m_PlayerAppearanceDisplay, player.m_PlayerData);
    }

    public void OnSkillDeny() => Animator.SetTrigger(OnSkillDenyKey);

    public void OnClick() => Animator.SetTrigger(OnClickKey);

    public void ClickButton() => OnButtonClicked.Invoke();

    public void CheckCursor()
    {
        if (Pointer.WentDown)
            m_WasSwiped = false;
        else if (Pointer.IsHeld && Pointer.Delta.Length() > SwipeStep && IsUnderPointer())
        {
            m_WasSwiped = true;
            ClickButton();
        }
    }

    protected override void OnUpdate() => CheckCursor();

    private void OnReleased()
    {
        if (!m_WasSwiped)
            ClickButton();
    }

    // A swipe is stopped by whatever would stop a tap.
    private bool IsUnderPointer() =>
        m_SkillButton.Node.InteractableInHierarchy
        && m_SkillButton.Node.ContainsScreenPoint(Pointer.Position)
        && Stage.Current.HitTest(Pointer.Position) == m_SkillButton;
}
