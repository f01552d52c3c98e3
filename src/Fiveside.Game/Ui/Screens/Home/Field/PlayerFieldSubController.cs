/*
 * Keeps the home field in step with the club. Init walks the view's places and gives each a card
 * if the club has a player there, or else a tutorial slot. OnViewReady runs Init and then
 * subscribes to view, club, player and tutorial events, whose handlers refresh one card, the
 * layering or the team value, or run Init again. They share m_PlayerCardController, which records
 * the card of each place, and Destroy takes back the club and mediator subscriptions.
 */
namespace Fiveside.Game.Ui.Screens.Home.Field;

/// <summary>The pitch of the home tab: a card for each starter, a slot for each one missing, and the team's value.</summary>
public sealed class PlayerFieldSubController : SubController<PlayerFieldSubView>
{
    /// <summary>In the order of the places; null where nobody plays yet.</summary>
    public OrderedDictionary<PlayerPosition, PlayerCardSubController?> m_PlayerCardController { get; } = [];
    /// <summary>
    /// OfType drops the nulls, so places without a card are skipped.
    /// </summary>
    public IEnumerable<PlayerCardSubController> Cards =>
        m_PlayerCardController.Values.OfType<PlayerCardSubController>();

    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();
    /// <summary>
    /// Kept after the first read, unlike Save, so that Destroy unsubscribes from the same object
    /// that OnViewReady subscribed to.
    /// </summary>
    private ClubSubGSH Club => field ??= Save.UserClub;
    private FtueManagementMC FtueMC => field ??= Mediators.GetMC<FtueManagementMC>();
    private PlayerManagementMC PlayerMC => field ??= Mediators.GetMC<PlayerManagementMC>();

    public override void OnViewReady()
    {
        // Runs before the handlers are attached: it adds a key for every place, and RefreshPlayer
        // and ShowCard index the dictionary without checking.
        Init();
        m_View.Display();
        m_View.OnFTUESlotClicked += RecruitFTUEPlayer;
        m_View.OnFTUETooltipClosed += FTUETooltipClosed;
        PlayerMC.OnPlayerPositionSelectionOpened += UpdateLayering;
        PlayerMC.OnPlayerPositionSelectionClosed += PlayerPositionSelectionClosed;
        PlayerMC.OnPlayerPlaced += RefreshPlayer;
        Club.OnChangeDisplayedTeamValue += UpdateTeamValue;
        Club.OnReplacePlayer += ReplacePlayer;
        Mediators.GetMC<ClubManagementMC>().OnLeaverPaidOut += FlyLeaverCoins;
        FtueMC.OnTutorialTaskCompleted += TutorialProgressed;
        FtueMC.OnNeedRefreshTutorialProgression += TutorialProgressed;
        base.OnViewReady();
    }

    /// <summary>
    /// Mirrors the subscriptions of OnViewReady; a handler added there to the club or a mediator
    /// needs its removal here. Removing one that was never added does nothing.
    /// </summary>
    public override void Destroy()
    {
        PlayerMC.OnPlayerPositionSelectionOpened -= UpdateLayering;
        PlayerMC.OnPlayerPositionSelectionClosed -= PlayerPositionSelectionClosed;
        PlayerMC.OnPlayerPlaced -= RefreshPlayer;
        Club.OnChangeDisplayedTeamValue -= UpdateTeamValue;
        Club.OnReplacePlayer -= ReplacePlayer;
        Mediators.GetMC<ClubManagementMC>().OnLeaverPaidOut -= FlyLeaverCoins;
        FtueMC.OnTutorialTaskCompleted -= TutorialProgressed;
        FtueMC.OnNeedRefreshTutorialProgression -= TutorialProgressed;
        base.Destroy();
    }

    /// <summary>The coins a replaced starter still held fly from his place, as a swipe's would.</summary>
    private void FlyLeaverCoins(PlayerSubGSH leaver, double amount)
    {
        // Before the view is ready there is no place to fly from, so the event is dropped.
        if (IsReady)
            m_View.FlyCurrency(CurrencyType.SC, 0, amount, 0.8f, m_View.GetSlotForPosition(leaver.Position));
    }

    /// <summary>
    /// A null entry fails the pattern, so four loaded cards and one open slot give false.
    /// </summary>
    public bool PlayerCardsLoaded() =>
        IsReady && m_PlayerCardController.Values.All(card => card is { ViewLoaded: true });

    public Node GetSlotForPosition(PlayerPosition position) => m_View.GetSlotForPosition(position);

    /// <summary>Fills every place. A card that is already there is kept, and given its new player.</summary>
    public void Init()
    {
        UpdateTeamValue();
        m_View.SetViewQuality(ViewQualityTypes.HIGHEST);
        var clubMC = Mediators.GetMC<ClubManagementMC>();
        foreach (var position in m_View.PlayerSlots.Select(place => place.Position))
        {
            // Adds the key only if it is missing. Assigning null instead would forget the existing
            // card, and ShowCard would then load a second one onto the same place.
            m_PlayerCardController.TryAdd(position, null);
            if (Club.GetCurrentPlayerAtPosition(position) is { } player)
                ShowCard(position, player);
            else
                m_View.InitFTUESlot(position, clubMC.GetIfFtueTopslot(position), clubMC.GetFtueLockedState(position));
        }
    }

    public void UpdateTeamValue()
    {
        // The value stays hidden while the tutorial is on either task, but is still set below, so
        // it is current when it appears.
        var isTooEarly =
            FtueMC.IsCurrentTask(TutorialTaskType.ChoosePlayers) || FtueMC.IsCurrentTask(TutorialTaskType.CollectSC);
        m_View.ToogleTeamValue(!isTooEarly, Save.Ftue.DisplayHomeTeamValueTooltip);
        m_View.TeamValue = Club.DisplayedTeamValue;
    }

    private void ShowCard(PlayerPosition position, PlayerSubGSH player)
    {
        // Does nothing when the place has no slot, as when a card is merely updated.
        m_View.ClearFTUESlot(position);
        if (m_PlayerCardController[position] is { } card)
        {
            card.UpdateData(player);
            return;
        }
        // Stored before loading starts, so an Init that comes meanwhile finds this card and
        // updates it.
        m_PlayerCardController[position] = card = new(player, PlayerCardState.none, isSpecialOffer: false);
        LoadDataViewSubController(card, GetSlotForPosition(position));
    }

    /// <summary>Lifts the cards that a newly signed player could replace.</summary>
    private void UpdateLayering(PlayerPositionType type)
    {
        foreach (var (position, card) in m_PlayerCardController)
        {
            // Stops collecting on all cards, lifted or not, until PlayerPositionSelectionClosed
            // allows it again.
            card?.EnableIncomeCollect(false);
            // Both conditions must hold: of two cards whose places match the type, one whose
            // player is not in m_AvailablePlayers stays down. The others get false, which also
            // undoes an earlier lift.
            card?.SetPositionSelectionState(
                PlayerMC.GetPositionType(position) == type && Club.m_AvailablePlayers.Contains(card.Player)
            );
        }
    }

    private void PlayerPositionSelectionClosed()
    {
        foreach (var card in Cards)
        {
            card.SetPositionSelectionState(false);
            card.EnableIncomeCollect(true);
        }
        // Comes after the cards are reset, and reads the line-up again in case the selection
        // changed it.
        Init();
    }

    private void RefreshPlayer(PlayerSubGSH player)
    {
        // Finds the card by the player's own position, so that must already be the new one. A
        // place without a card is passed over.
        var card = m_PlayerCardController[player.Position];
        card?.UpdateData(player);
        card?.SetPositionSelectionState(false);
    }

    /// <summary>
    /// Ignores both players and refills all places, which also covers a first signing, where a slot
    /// gives way to a card.
    /// </summary>
    private void ReplacePlayer(PlayerSubGSH? player, PlayerSubGSH newPlayer) => Init();

    /// <summary>
    /// Whichever task it was, the check is made again, since leaving one of the two hiding tasks
    /// brings the value back.
    /// </summary>
    private void TutorialProgressed(TutorialTaskSubCH task) => UpdateTeamValue();

    private void RecruitFTUEPlayer(PlayerPosition position) => GoTo(new FTUETransferMarketController(position));

    /// <summary>
    /// Clears the flag that UpdateTeamValue passes to the view, so later refreshes no longer ask
    /// for the lesson.
    /// </summary>
    private void FTUETooltipClosed() => Save.Ftue.DisplayHomeTeamValueTooltip = false;
}
