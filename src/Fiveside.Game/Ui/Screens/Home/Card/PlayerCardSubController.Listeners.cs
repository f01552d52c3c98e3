/*
 * Ties the live card to the view's signals and to the events of the player, his bonus timer, the
 * wallet, the tutorial and the language. Each subscription adds its own undoing to
 * m_StopListening, and RemoveListeners runs them all at once. When the player changes,
 * RemoveListeners must come before SetListeners, as in UpdateData, or the old player would go on
 * refreshing the card. A tap goes through OnCardTapped, which either chooses the player or opens
 * his details.
 */
namespace Fiveside.Game.Ui.Screens.Home.Card;

// What the live card listens to, and where a tap on it leads.
public sealed partial class PlayerCardSubController
{
    /// <summary>
    /// Null while nothing is listened to, as on a card that is not live.
    /// </summary>
    private Action? m_StopListening;
    private bool m_IsSelectingPosition;

    /// <summary>While a position is being chosen, the card stands above the popup and a tap chooses it.</summary>
    public void SetPositionSelectionState(bool overrideLayering)
    {
        // Kept as well as passed on, because Initialization applies the layer again and
        // OnCardTapped reads it.
        m_IsSelectingPosition = overrideLayering;
        m_View.UpdateLayerForPositionSelection(overrideLayering);
        m_View.DisplayInfoButton(overrideLayering);
    }

    public void PlayerSelected() => PlayerMC.OnPlayerClicked?.Invoke(Player);

    public void GoToPlayerInformation() => GoTo(new PlayerInformationController(Player));

    public void GoToPlayerDetails()
    {
        // A swipe may end in a click on the card; CanClick is still false then, so the details
        // stay shut. Two tutorial tasks also hold the tap back.
        if (
            !m_View.CanClick
            || Ftue.IsCurrentTask(TutorialTaskType.CollectSC)
            || Ftue.IsCurrentTask(TutorialTaskType.ChoosePlayers)
        )
            return;
        if (SkillUpgradeAvailable)
            Ftue.NotEligibleForPSUHelper(Player);
        var squad = Global.UserClub.m_AvailablePlayers;
        if (squad.Contains(Player))
            GoTo(PlayerDetailsController.WithSquad(Player));
        else
            GoToPlayerInformation();
    }

    private void OnCardTapped()
    {
        if (m_IsSelectingPosition)
            PlayerSelected();
        else
            GoToPlayerDetails();
    }

    private void SetListeners()
    {
        if (!IsLive)
            return;
        ListenToView(m_View);
        ListenToPlayer(Player, Player.m_BestPlayerBonusTimer);
        ListenToWallet(Global.User.Currency);

        var localization = Config.GetCH<LocalizationCH>();
        Ftue.OnNeedRefreshTutorialProgression += RefreshFtueInfos;
        localization.OnLangueChanged += SetInformations;
        m_StopListening += () =>
        {
            Ftue.OnNeedRefreshTutorialProgression -= RefreshFtueInfos;
            localization.OnLangueChanged -= SetInformations;
        };
    }

    private void RemoveListeners()
    {
        m_StopListening?.Invoke();
        // Cleared so that a second call does nothing and the old player is no longer held through
        // it.
        m_StopListening = null;
    }

    private void ListenToView(PlayerCardSubView view)
    {
        Listen(view.OnCollectClicked, Collect);
        Listen(view.OnInfoButtonClicked, GoToPlayerInformation);
        Listen(view.OnPlayerCardButtonClicked, OnCardTapped);
        // Collect makes no save call of its own; that waits until the pointer is released.
        Listen(view.OnMouseButtonUp, Save);
        view.OnHomeFocusChange += HomeFocusChange;
        m_StopListening += () => view.OnHomeFocusChange -= HomeFocusChange;
    }

    /// <summary>
    /// The player and timer are parameters, so that the undoing reaches the same objects even if
    /// Player or his timer has changed by then.
    /// </summary>
    private void ListenToPlayer(PlayerSubGSH shown, TimerSubGSH? bonus)
    {
        shown.OnDataChange += RefreshData;
        shown.OnGenerationDelayChange += RefreshGenerationDelays;
        shown.OnAvailableAmountChange += OnAvailableAmountChange;
        shown.OnChangeRank += Refresh;
        shown.OnChangeXp += Refresh;
        shown.OnSkillUpgraded += RefreshSkillUpgrade;
        bonus?.OnTimeRemainingChange += OnBestPlayerBoostDurationChange;
        m_StopListening += () =>
        {
            shown.OnDataChange -= RefreshData;
            shown.OnGenerationDelayChange -= RefreshGenerationDelays;
            shown.OnAvailableAmountChange -= OnAvailableAmountChange;
            shown.OnChangeRank -= Refresh;
            shown.OnChangeXp -= Refresh;
            shown.OnSkillUpgraded -= RefreshSkillUpgrade;
            bonus?.OnTimeRemainingChange -= OnBestPlayerBoostDurationChange;
        };
    }

    private void ListenToWallet(CurrencyContainerSubGSH wallet)
    {
        Listen(wallet.Get(CurrencyType.SC), UpdateInformation);
        foreach (var skill in Player.Skills.Where(skill => skill.SkillConfig is not null))
        {
            // Tokens bear on the card's information and on whether a skill can be upgraded, hence
            // two listeners.
            var tokens = wallet.Get(CurrencyType.SKILL, skill.Id);
            Listen(tokens, UpdateInformation);
            Listen(tokens, SetSkillUpgrade);
        }
    }

    private void Listen(Signal signal, Action listener)
    {
        signal.AddListener(listener);
        m_StopListening += () => signal.RemoveListener(listener);
    }

    /// <summary>
    /// The currency may be null; then both the adding and the removal do nothing.
    /// </summary>
    private void Listen(CurrencySubGSH? currency, Action<double> listener)
    {
        currency?.OnAmountChange += listener;
        m_StopListening += () => currency?.OnAmountChange -= listener;
    }
}
