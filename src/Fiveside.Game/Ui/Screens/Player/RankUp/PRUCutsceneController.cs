/*
 * Applies a rank-up to the saved player as soon as the view is ready, then steers the show that
 * reveals it. The old figures go to the view first, the upgrade and the skill rolls follow, and
 * only then does the show begin. From there SkipAnimation moves it on, called both by a tap and by
 * the end of each clip, while the view's other events ask for the new values when their clips
 * reach them. Since the outcome is settled beforehand, skipping changes only what is seen.
 */
namespace Fiveside.Game.Ui.Screens.Player.RankUp;

/// <summary>Carries out a rank-up that has been paid for, then shows what it brought: talent, income and any lucky skills.</summary>
public sealed class PRUCutsceneController : BasicBehaviourController<PRUCutsceneView>
{
    private readonly PlayerSubGSH m_BeforePlayer;
    private readonly PlayerSubGSH m_AfterPlayer;
    private readonly (float Attack, float Defense, float Passive) m_SkillChances;
    /// <summary>
    /// Runs parallel to m_UpgradedSkills, one cell for each skill in the same order. The first cell
    /// also serves as the stage on which the skills are shown one by one.
    /// </summary>
    private readonly List<SkillSubController> m_SkillSubControllers = [];
    private List<SkillSubGSH> m_UpgradedSkills = [];
    /// <summary>
    /// Stays false until Finish, so the back key can't cut the show short.
    /// </summary>
    private bool m_AndroidBackButtonAvailable;

    /// <param name="beforePlayer">The player in the save, who is upgraded in place.</param>
    /// <param name="afterPlayer">A preview of him one rank higher.</param>
    public PRUCutsceneController(
        PlayerSubGSH beforePlayer,
        PlayerSubGSH afterPlayer,
        float chanceOfAttackSkillUpgrade,
        float chanceOfDefenseSkillUpgrade,
        float chanceOfPassiveSkillUpgrade
    )
    {
        (m_BeforePlayer, m_AfterPlayer, RouteLayerType) = (beforePlayer, afterPlayer, Route.OverHidden);
        m_SkillChances = (chanceOfAttackSkillUpgrade, chanceOfDefenseSkillUpgrade, chanceOfPassiveSkillUpgrade);
    }

    private RevenueGenerationMC Revenue => Mediators.GetMC<RevenueGenerationMC>();
    private PlayerManagementMC Players => Mediators.GetMC<PlayerManagementMC>();

    /// <summary>
    /// The order matters. InitPlayer must read the old figures before UpgradePlayer changes the
    /// same object, and the listeners must be in place before Begin starts the clips that call
    /// them.
    /// </summary>
    public override void OnViewReady()
    {
        InitPlayer();
        UpgradePlayer();
        m_View.OnButtonCloseClicked.AddListener(Close);
        m_View.OnSkipAnimationButtonClicked.AddListener(SkipAnimation);
        m_View.NextAnimationTriggered += SkipAnimation;
        m_View.OnAttributeNeedUpdate += UpdateAttribute;
        m_View.OnCashGenerationNeedUpdate += UpdateCashGeneration;
        m_View.OnSkillLevelNeedUpdate += UpdateSkill;
        m_View.TriggerNarrationEvent += CallNarrationPopup;
        m_View.AddListenerOnBackButtonPressed(BackButtonPressed);
        m_View.Begin();
        base.OnViewReady();
    }

    /// <summary>
    /// The view is null if the controller goes before it was ready.
    /// </summary>
    public override void Destroy()
    {
        m_View?.StopReporting();
        base.Destroy();
    }

    public void Close()
    {
        Mediators.GetMC<ServicesMC>().OnAskShowInterstitial?.Invoke(AdPlacement.INT_PRUCustscene);
        Close(this);
    }

    /// <summary>Goes on to the next step, whether the last has ended or the player has tapped through it.</summary>
    public void SkipAnimation()
    {
        // With two skills the steps run BasketballTalent, Income, Transition, Skill, Skill, End.
        // With none the show finishes from Income, and the step stays there. End has no case, so
        // calls after it do nothing.
        switch (m_View.AnimationStep)
        {
            case PRUAnimationStep.BasketballTalent:
                m_View.IncrementAnimationStep();
                // A tap may come before the promotion clip has changed the rank text, so it is
                // changed here too; doing it twice gives the same text.
                m_View.TriggerRankAnimationTextEvolution();
                m_View.TriggerNextAnimation();
                break;
            case PRUAnimationStep.Income when m_UpgradedSkills.Count == 0:
                Finish();
                break;
            // No trigger is set here, because the animator leaves its Income state by itself once
            // the step has reached Transition. One cell is shown, filled with the first skill, as
            // SkillIndex is still 0.
            case PRUAnimationStep.Income:
                m_View.IncrementAnimationStep();
                m_View.NbSkillUpgraded = 1;
                SetSkillBeforeUpgrade();
                break;
            case PRUAnimationStep.Transition:
                m_View.IncrementAnimationStep();
                m_View.TriggerSkillUpgraded();
                break;
            case PRUAnimationStep.Skill:
                ShowNextSkill();
                break;
        }
    }

    private void InitPlayer()
    {
        m_View.SetPotential(m_BeforePlayer.Potential);
        m_View.SetupRankAnimationTexts(m_BeforePlayer.Rank, m_AfterPlayer.Rank);
        // Fully trained at the rank and without boosts, which come and go: its label says so, since his sheet counts a
        // running boost in.
        m_View.InitSmoothDampValue(
            Revenue.GetPlayerMaxIncomeRate(m_BeforePlayer),
            m_BeforePlayer.ActualBasketBallAttribute,
            amount => Revenue.GetDisplayForm(amount)
        );
        m_View.SetPlayerAppearance(m_BeforePlayer.PlayerAppearance);
        m_View.PlayerName = m_BeforePlayer.Name;
    }

    /// <summary>
    /// The player in the save is changed here, so from now on m_BeforePlayer holds the new rank,
    /// and the analytics event below reports that one.
    /// </summary>
    private void UpgradePlayer()
    {
        Players.UpgradePlayer(m_BeforePlayer);
        m_UpgradedSkills = Players.UpgradeSkills(
            m_BeforePlayer,
            m_SkillChances.Attack,
            m_SkillChances.Defense,
            m_SkillChances.Passive
        );
        // The rank is saved already; leaving now must not lose the skills that came with it.
        if (m_UpgradedSkills.Count > 0)
            Mediators.GetMC<UserManagementMC>().Save(true);
        foreach (var skill in m_UpgradedSkills)
        {
            m_SkillSubControllers.Add(new(skill, canOpenPSU: false, BaseStateType.NORMAL, isBasicState: false));
            LoadDataSubController(m_SkillSubControllers[^1], m_View.AddSkillCell());
        }
        Services.Get<AnalyticsTP>().EventPlayerRankUpgraded(m_BeforePlayer.Rank);
    }

    /// <summary>
    /// With two skills, the first call moves the index to 1 and shows that skill, and the second
    /// moves it to 2, which equals the count, so every cell is shown together and the show
    /// finishes.
    /// </summary>
    private void ShowNextSkill()
    {
        m_View.IncrementSkillIndex();
        if (m_View.SkillIndex < m_UpgradedSkills.Count)
        {
            SetSkillBeforeUpgrade();
            m_View.TriggerSkillUpgraded();
            return;
        }
        // End ranks above Skill, so the view's conditions of at least Transition or Skill still
        // hold and the skill panel stays up.
        m_View.AnimationStep = PRUAnimationStep.End;
        m_View.NbSkillUpgraded = m_UpgradedSkills.Count;
        SetSkillsAfterUpgrade();
        Finish();
    }

    private void Finish()
    {
        m_View.TriggerNextAnimation();
        // From here the back key closes the screen, as the continue button does.
        m_AndroidBackButtonAvailable = true;
    }

    /// <summary>
    /// Needs SkillIndex below the number of upgraded skills. Whichever skill is due, it goes into
    /// the first cell, the only one visible at this stage.
    /// </summary>
    private void SetSkillBeforeUpgrade()
    {
        var skill = m_UpgradedSkills[m_View.SkillIndex];
        m_SkillSubControllers[0].UpdateSkill(skill);
        m_View.SkillName = skill.SkillConfig!.Name.Translate();
    }

    private void UpdateSkill() => m_SkillSubControllers[0].SetState(UpgradeStateType.UPGRADED_PRU);

    /// <summary>
    /// Each cell is given its own skill again, because the first one still holds the last skill
    /// that was shown in it.
    /// </summary>
    private void SetSkillsAfterUpgrade()
    {
        foreach (var (cell, skill) in m_SkillSubControllers.Zip(m_UpgradedSkills))
        {
            cell.UpdateSkill(skill);
            cell.SetState(UpgradeStateType.UPGRADABLE);
        }
    }

    private void UpdateAttribute()
    {
        m_View.Attribute = m_AfterPlayer.ActualBasketBallAttribute;
        m_View.Sounds?.PlaySfx(KeySounds.PRU_UpdateValue);
    }

    private void UpdateCashGeneration()
    {
        // The same call as in InitPlayer gives the new income now, since the player has been
        // upgraded in place in between.
        m_View.ChashGeneration = Revenue.GetPlayerMaxIncomeRate(m_BeforePlayer);
        m_View.Sounds?.PlaySfx(KeySounds.PRU_UpdateValue);
    }

    private void CallNarrationPopup() =>
        Mediators
            .GetMC<NarrationManagementMC>()
            .CheckNarrationScreen(NarrationEventType.PlayerRankUpgrade, [m_AfterPlayer.Rank]);

    private void BackButtonPressed()
    {
        // HasFocus keeps the key from closing this screen while another one, such as a narration
        // popup, is in front.
        if (m_AndroidBackButtonAvailable && HasFocus)
            Close();
    }
}
