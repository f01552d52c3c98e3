namespace Fiveside.Game.Ui.Screens.Match.Hud;

/// <summary>The band under the pitch.</summary>
public sealed partial class MatchFooterView : MainView
{
    private const string IsAttackingKey = "IsAttacking";
    private const string IsInGSOKey = "IsInGSO";
    private const string PassingAvailableKey = "PassingAvailable";
    private const string PassingDisplayedKey = "PassingDisplayed";
    private const string GsoCutsceneStateKey = "GsoCutsceneState";
    private const string SkillsLockedKey = "SkillsLocked";

    public MatchToggleButton SpeedButton { get; } = new("Match_Speed", "Match_Speed_Locked");
    public MatchToggleButton AutoButton { get; } = new("Match_Auto", "Match_Auto_Locked");
    public Node CardContainer { get; } = Row(gap: 18);

    /// <summary>The banners that say whether the side attacks or defends; one shows at a time.</summary>
    public IEnumerable<Node> PhaseBanners => [m_Attack.Node, m_Defense.Node];

    public bool IsAttacking
    {
        get => Animator.GetBool(IsAttackingKey);
        set => Animator.SetBool(IsAttackingKey, value);
    }

    public bool IsInGSO
    {
        set
        {
            Animator.SetBool(IsInGSOKey, value);
            var phase = value ? "GSO" : "Midfield";
            m_Attack.Show($"Match_State_Attack{phase}", PlayerPosition.AttackerRight);
            m_Defense.Show(
                $"Match_State_Defense{phase}",
                value && !IsAttacking ? PlayerPosition.GoalKeeper : PlayerPosition.DefenderRight
            );
        }
    }

    /// <summary>
    /// The text key of what keeps some of the cards from being used, a rival's skill or a pass in the air, which a
    /// line over them then says; none while they are free.
    /// </summary>
    public Func<string?>? SkillsLockReason { get; set; }

    public bool IsSkillsLockedShown => Animator.GetBool(SkillsLockedKey);

    /// <summary>The text key that the line over the cards says, or says last as it goes.</summary>
    public string? ShownLockReason { get; private set; }

    public bool PassingAvailable
    {
        set => Animator.SetBool(PassingAvailableKey, value);
    }

    public bool IsGsoCutsceneActive
    {
        set => Animator.SetBool(GsoCutsceneStateKey, value);
    }

    private IEnumerable<MatchToggleButton> Toggles => [SpeedButton, AutoButton];

    public void SetupLayer()
    {
        var banners = this.GameMediator.MatchFooterLayerOrderDeltaNeeded = SortingOrderStart + SortingDeltaNeeded;
        // The goal's banner takes the first order after the footer's; an explanation the user asked for stays above.
        foreach (var toggle in Toggles)
            toggle.SortTooltipAt(SortingLayer, banners + 1);
    }

    /// <summary>Closes the toggles' explanations, which belong to the phase in which they were asked for.</summary>
    public void CloseTooltips()
    {
        foreach (var toggle in Toggles)
            toggle.CloseTooltip();
    }

    public void SetAnimatorSpeed(float speed) => Animator.Speed = speed;

    public void RefreshMatchState(bool isAttacking, bool isInGSO) => (IsAttacking, IsInGSO) = (isAttacking, isInGSO);

    public void RefreshPassState(bool displayPanel, int nbPassRemaining, bool passAvailable)
    {
        Animator.SetBool(PassingDisplayedKey, displayPanel);
        while (m_PassingLights.Count < nbPassRemaining)
            m_PassingLights.Add(m_LightRow.Add(new PassingLight()));
        foreach (var (index, light) in m_PassingLights.Index())
            light.Refresh(passAvailable, isUsed: index >= nbPassRemaining);
    }

    // Silence comes and goes with effects that are applied and timed out in the rules, so it is read as it stands.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        var reason = SkillsLockReason?.Invoke();
        // The line keeps its words while it fades, and takes the new ones at once when the reason changes.
        if (reason is not null && reason != ShownLockReason)
            m_LockReasonText.Text = (ShownLockReason = reason).Translate();
        Animator.SetBool(SkillsLockedKey, reason is not null);
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(AssetManagerId.PrefixSkill, "PlayersDictionary", "SkillsDictionary");
}
