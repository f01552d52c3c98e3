/*
 * Keeps the footer in step with the match. OnViewReady builds a card for each midfielder found and
 * sets up the toggles; after that the match calls in as its phases change. Two things are updated
 * separately: Refresh sets the view's banners and pass counter from the match data, and
 * UpdateMatchSkill sets the cards' skills. A phase method may call one or both, so the two can
 * change at different moments. Presses on a card come back out through OnLaunchSkill.
 */
namespace Fiveside.Game.Ui.Screens.Match.Hud;

/// <summary>The user's side of a match: the players' cards, the passes left, and the speed and auto-skill toggles.</summary>
public sealed class MatchFooterController : BasicBehaviourController<MatchFooterView>
{
    private const float TooltipOverrideTime = 0.2f;

    private readonly MatchData m_MatchData;
    private readonly List<MatchPlayerCardSubController> m_MatchPlayerCardSubControllers = [];
    private List<int> m_ToggleButtonSpeeds = [];
    private int m_UIButtonMatchSpeed = 1;
    private bool m_UIButtonSkillAuto;
    /// <summary>
    /// What Refresh last showed. It is null until the first call, so opening the footer does not
    /// count as a change of phase.
    /// </summary>
    private (bool IsAttacking, bool IsInGSO)? m_Phase;

    /// <summary>A pass is in the air, and no card can be used until it lands.</summary>
    private bool m_AreSkillsDenied;

    public MatchFooterController(MatchData matchData) => (m_MatchData, RouteLayerType) = (matchData, Route.CoverAll);

    public Action<MatchPlayerData>? OnLaunchSkill { get; set; }
    public MatchFooterView View => m_View;

    private MatchManagementMC Rules => Mediators.GetMC<MatchManagementMC>();
    private MatchCH MatchConfig => Config.GetCH<MatchCH>();
    private bool IsAttacking => m_MatchData.AttackingTeam.m_IsUser;

    public override void OnViewReady()
    {
        m_View.SetupLayer();
        // Asked as a function, so the answer follows the state of the moment. A pass in the air
        // takes precedence over a silenced midfielder, and null means that there is nothing to
        // explain.
        m_View.SkillsLockReason = () =>
            m_AreSkillsDenied ? "Match_Skills_Passing"
            : m_MatchData.UserTeam.m_MidfieldPlayers.Exists(player => player.IsSilenced) ? "Match_Skills_Locked"
            : null;
        // The config's order is the order in which cards are added. A position that no midfielder
        // holds is passed over, and only the first midfielder found for a position gets a card.
        foreach (var position in MatchConfig.ContextPanelPlayerOrder)
        {
            if (m_MatchData.UserTeam.m_MidfieldPlayers.Find(player => (int)player.Position == position) is { } player)
                AddCard(player);
        }
        Refresh(m_MatchData.m_State == MatchState.GSO);
        // Has to follow the loop above, since it reaches only the cards already in the list.
        UpdateMatchSkill(false);
        InitMatchToggleButtons();
        base.OnViewReady();
    }

    public void UpdateMidfield()
    {
        Refresh(false);
        UpdateMatchSkill(false);
    }

    /// <summary>
    /// Only the cards change here; the banner and pass counter wait for EnterGSO.
    /// </summary>
    public void StartTransitionToGSO() => UpdateMatchSkill(true);

    public void EnterGSO() => Refresh(true);

    /// <summary>
    /// The reverse of the way in: the view changes at once, and the cards keep their GSO state
    /// until UpdateMidfield.
    /// </summary>
    public void StartTransitionToMidfield() => Refresh(false);

    /// <summary>
    /// A cutscene has no transition to wait for, so the cards and the view go to GSO together.
    /// </summary>
    public void EnterGsoCutscene()
    {
        m_View.IsGsoCutsceneActive = true;
        StartTransitionToGSO();
        EnterGSO();
    }

    /// <summary>
    /// Lifts only the cutscene flag; the cards and the phase stay as they were until the next phase
    /// call.
    /// </summary>
    public void EndGsoCutscene() => m_View.IsGsoCutsceneActive = false;

    public void EndGame()
    {
        m_View.CloseTooltips();
        UpdateMatchSkill(true);
    }

    public void TriggerPassingOpportunity()
    {
        // Refresh reads PassingOpportunityInProgress from the attacking team, so the match data
        // must be up to date before this is called.
        Refresh(false);
        m_View.PassingAvailable = true;
    }

    public void EndPassingOpportunity()
    {
        Refresh(false);
        m_View.PassingAvailable = false;
    }

    public void PassingSequenceStart()
    {
        // Denied before the refresh, so that the cards are already locked when they are brought up
        // to date.
        DenySkills();
        UpdateMidfield();
        m_View.PassingAvailable = false;
    }

    public void PassingSequenceEnd()
    {
        AllowSkills();
        UpdateMidfield();
    }

    public void Refresh(bool isInGSO)
    {
        var attackers = m_MatchData.AttackingTeam;
        // While the passing system is being taught, the counter appears only during an
        // opportunity; afterwards it depends on the system being available.
        var isTaught = Rules.IsInPassingSystemFtueMode()
            ? attackers.PassingOpportunityInProgress
            : Rules.IsPassingSystemAvailable();
        // The passes shown are those left: with a maximum of 3 and 1 done, 2. They show only in
        // midfield while the user attacks.
        m_View.RefreshPassState(
            !isInGSO && IsAttacking && isTaught,
            MatchConfig.MaxPassInMatch - m_MatchData.UserTeam.NbPassDone,
            attackers.PassingOpportunityInProgress
        );
        m_View.RefreshMatchState(IsAttacking, isInGSO);
        // Tooltips close only when the side attacking or the GSO state differs from what was
        // shown, so a repeated refresh leaves an open one alone.
        if (m_Phase is { } shown && shown != (IsAttacking, isInGSO))
            m_View.CloseTooltips();
        m_Phase = (IsAttacking, isInGSO);
    }

    public void UpdateMatchSpeed(int speed) => m_View.SetAnimatorSpeed(speed);

    /// <summary>
    /// Answers for the side that the user is on now; a player may have a button in attack and none
    /// in defence.
    /// </summary>
    public bool HasSkillButton(MatchPlayerData player) => SkillButtonOf(player, IsAttacking) is not null;

    /// <summary>Points a skill out. The action runs when it is pressed, or at once if the player has no such button.</summary>
    public void TriggerMatchSkillFtue(MatchPlayerData player, bool isAttacking, Action onTriggerSkill)
    {
        if (SkillButtonOf(player, isAttacking) is not { } button)
        {
            onTriggerSkill();
            return;
        }
        Outshine(button);
        button.TriggerFtue(() =>
        {
            // The highlight is cleared before the callback runs, so a lesson that the callback
            // starts keeps its own.
            Outshine(null);
            onTriggerSkill();
        });
    }

    public void ToggleMatchSpeed()
    {
        // Steps to the next speed and wraps round: with 1, 2 and 3, a press at 3 gives (2 + 1) % 3
        // = 0, which is 1 again. With fewer than two speeds it stays put.
        if (m_ToggleButtonSpeeds is { Count: > 1 } speeds)
            m_UIButtonMatchSpeed = speeds[(speeds.IndexOf(m_UIButtonMatchSpeed) + 1) % speeds.Count];
        m_MatchData.MatchSpeed = m_UIButtonMatchSpeed;
        RefreshMatchToggleButtonStates();
        Services.Get<AnalyticsTP>().EventMatchSpeedChanged();
    }

    public void ToggleSkillAuto()
    {
        m_UIButtonSkillAuto = !m_UIButtonSkillAuto;
        // Auto mode hands the user's own side to the match's artificial intelligence; the flag
        // here only remembers what the button shows.
        Rules.GetArtificialIntelligence(m_MatchData.UserTeam.m_TeamSide).m_IsActivated = m_UIButtonSkillAuto;
        RefreshMatchToggleButtonStates();
        Services.Get<AnalyticsTP>().EventMatchAutoModeChanged();
    }

    private void AddCard(MatchPlayerData player)
    {
        var card = new MatchPlayerCardSubController(player);
        card.OnLaunchSkill += SkillLaunched;
        LoadDataViewSubController(card, m_View.CardContainer);
        // Later refreshes, locks and highlights go through this list, so a card left out of it
        // would miss them.
        m_MatchPlayerCardSubControllers.Add(card);
    }

    /// <summary>
    /// Null when the player has no card, or when the card has no skill for that side of play.
    /// </summary>
    private MatchSkillSubController? SkillButtonOf(MatchPlayerData player, bool isAttacking) =>
        m_MatchPlayerCardSubControllers.Find(card => card.Player == player)?.GetSkillSubController(isAttacking);

    /// <summary>
    /// Every card is told, so that each can compare the lesson with its own buttons; null ends the
    /// lesson.
    /// </summary>
    private void Outshine(MatchSkillSubController? lesson) =>
        m_MatchPlayerCardSubControllers.ForEach(card => card.Outshine(lesson));

    private void SkillLaunched(MatchPlayerData player) => OnLaunchSkill?.Invoke(player);

    private void DenySkills()
    {
        // The flag feeds the lock reason, while the cards are locked one by one; both must change
        // together here and in AllowSkills.
        m_AreSkillsDenied = true;
        m_MatchPlayerCardSubControllers.ForEach(card => card.DenySkills());
    }

    private void AllowSkills()
    {
        m_AreSkillsDenied = false;
        m_MatchPlayerCardSubControllers.ForEach(card => card.Allowskills());
    }

    private void UpdateMatchSkill(bool isInGSO) =>
        m_MatchPlayerCardSubControllers.ForEach(card => card.Refresh(IsAttacking, isInGSO));

    private void InitMatchToggleButtons()
    {
        var user = GameSave.GetGSH<GlobalGSH>().User;
        m_ToggleButtonSpeeds = MatchConfig.GetListAvailableToggleMatchSpeed(
            user.IsVip,
            user.LDProgression.GetMaxLevelReached()
        );
        // The first speed on offer is the starting one, or 1 if the list is empty.
        m_UIButtonMatchSpeed = m_ToggleButtonSpeeds.FirstOrDefault(1);
        SetUpToggle(
            m_View.SpeedButton,
            ContentAvailabilityTypes.Match_toggle_Speedup,
            m_ToggleButtonSpeeds.Count > 1,
            ToggleMatchSpeed
        );
        SetUpToggle(m_View.AutoButton, ContentAvailabilityTypes.Match_toggle_Auto, user.IsVip, ToggleSkillAuto);
        RefreshMatchToggleButtonStates();
    }

    private void SetUpToggle(MatchToggleButton toggle, ContentAvailabilityTypes gate, bool isEarned, Action onClick)
    {
        // The gate comes first: content not yet available is hidden even if earned. Here
        // "disabled" means usable but switched off, while "locked" means not earned.
        toggle.Status =
            !Mediators.GetMC<FtueManagementMC>().IsContentAvailable(gate) ? MatchToggleButtonStatus.hidden
            : isEarned ? MatchToggleButtonStatus.disabled
            : MatchToggleButtonStatus.locked;
        // Read after Status is set. A toggle that works gets the click, and any other explains
        // itself with a tooltip instead.
        if (toggle.IsFunctional)
            toggle.OnButtonclicked.AddListener(onClick);
        else
            toggle.LinkButtonToTooltip(true, TooltipOverrideTime);
    }

    private void RefreshMatchToggleButtonStates()
    {
        m_View.SpeedButton.Text = "Generic_Multiplicator".Translate(m_UIButtonMatchSpeed);
        // Without this check, a hidden or locked button would be overwritten with an on or off
        // state.
        if (m_View.AutoButton.IsFunctional)
            m_View.AutoButton.Status = m_UIButtonSkillAuto
                ? MatchToggleButtonStatus.enabled
                : MatchToggleButtonStatus.disabled;
    }
}
