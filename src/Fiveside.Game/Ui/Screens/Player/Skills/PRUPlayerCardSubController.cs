/*
 * Keeps a small card in step with the player it shows. Follow subscribes to the player's
 * experience, rank and model changes, and each of them leads to RefreshData, which starts a
 * coroutine that waits for the view's assets and then redraws. SetPlayer and SetState change what
 * the card holds, while clicks are passed on through events. The player in m_PlayerData is the one
 * drawn, and m_Followed is the one subscribed to. Destroy ends the subscription.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>Drives a small player card, which follows its player's experience, rank and record.</summary>
public sealed class PRUPlayerCardSubController : SubController<PRUPlayerCardSubView>
{
    /// <summary>
    /// Besides showing the indicators, it decides how a skill that cannot be upgraded looks; see
    /// RefreshSkillUp.
    /// </summary>
    private readonly bool m_DisplayIndicators;
    private readonly int m_MinPlayerRank;
    private readonly bool m_IsSkillInventory;
    /// <summary>
    /// Read only when m_IsSkillInventory is set, so the 0 of a general card is not taken for a
    /// skill.
    /// </summary>
    private readonly int m_SkillToDisplay;
    private readonly bool m_IsSkillUpgradable;
    private PlayerManagementMC m_PlayerMC = null!;
    /// <summary>
    /// The player whose events are attached now, remembered so that exactly these can be detached
    /// later.
    /// </summary>
    private PlayerSubGSH? m_Followed;

    /// <summary>The general card.</summary>
    public PRUPlayerCardSubController(
        PRUPlayerCardState state,
        PlayerSubGSH? player,
        bool displayIndicators,
        int minPlayerRank = 0,
        bool isShopDailyDeal = false
    ) =>
        (m_State, m_PlayerData, m_DisplayIndicators, m_MinPlayerRank, m_IsShopDailyDeal) = (
            state,
            player,
            displayIndicators,
            minPlayerRank,
            isShopDailyDeal
        );

    /// <summary>A card of the skill token popup's bench, with the skill's badge.</summary>
    public PRUPlayerCardSubController(
        PRUPlayerCardState state,
        PlayerSubGSH? player,
        int skillId,
        bool skillIsUpgradable,
        bool displayIndicators
    )
        : this(state, player, displayIndicators) =>
        (m_IsSkillInventory, m_SkillToDisplay, m_IsSkillUpgradable) = (true, skillId, skillIsUpgradable);

    /// <summary>
    /// Carries the card's player, which is null when the card holds nobody.
    /// </summary>
    public event Action<PlayerSubGSH?>? OnCardClicked;
    public event Action? OnSlotClicked;

    /// <summary>
    /// Becomes null when the state is set to OPEN_SLOT.
    /// </summary>
    public PlayerSubGSH? m_PlayerData { get; private set; }
    public PRUPlayerCardState m_State { get; private set; }
    public bool m_IsShopDailyDeal { get; }
    public Node? m_ViewTransform { get; private set; }

    public bool IsPointedOut
    {
        set => m_View.IsPointedOut = value;
    }

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // Fetched before the view is ready, because the redraw started there needs it for the
        // position and the indicators.
        m_PlayerMC = Mediators.GetMC<PlayerManagementMC>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        InitCard(0);
        Follow(m_PlayerData);
        m_View.MinRank = "PLayerRankUpgrade_MinRank".Translate($"{m_MinPlayerRank}");
        m_View.OnSlotButtonClicked.AddListener(SlotClicked);
        m_View.OnCardButtonClicked.AddListener(CardClicked);
        m_View.IsPointedOut = false;
        if (m_IsSkillInventory)
        {
            RefreshSkillUp(m_IsSkillUpgradable);
            // An id that the config does not know leaves the badge's icon unset.
            if (Config.GetCH<PlayerCH>().GetPlayerSkillById(m_SkillToDisplay) is { } skill)
                m_View.SkillDisplay = skill.IconID;
        }
        m_ViewTransform = m_View.Node;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The player outlives the card, so without this his events would go on calling a destroyed
        // card.
        Follow(null);
        m_View?.OnSlotButtonClicked.RemoveListener(SlotClicked);
        m_View?.OnCardButtonClicked.RemoveListener(CardClicked);
        base.Destroy();
    }

    public void SetState(PRUPlayerCardState state)
    {
        // Stored first, so that a call made before there is a view still counts: Refresh applies
        // m_State once the view is ready.
        m_State = state;
        if (state == PRUPlayerCardState.OPEN_SLOT)
            m_PlayerData = null;
        m_View?.SetState(state);
    }

    public void SetPlayer(PlayerSubGSH? player)
    {
        m_PlayerData = player;
        // Moves the subscriptions from the earlier player to this one; null only detaches.
        Follow(player);
        RefreshData();
    }

    /// <summary>
    /// An upgradable skill always gives EnabledAndUp. One that is not upgradable gives Disabled on
    /// a card with indicators and Enabled on a card without them.
    /// </summary>
    public void RefreshSkillUp(bool upgradable) =>
        m_View.SetSkillState(
            upgradable ? PRUPlayerSkillState.EnabledAndUp
            : m_DisplayIndicators ? PRUPlayerSkillState.Disabled
            : PRUPlayerSkillState.Enabled
        );

    /// <summary>
    /// Returns at once; the card is redrawn later, when the coroutine finds the assets ready.
    /// </summary>
    public void RefreshData() => StartTask(Refresh());

    /// <summary>The argument is not read: it lets the card follow the experience and rank events.</summary>
    public void InitCard(int xp) => RefreshData();

    private IEnumerator Refresh()
    {
        // The wait also ends when the view is gone, or the coroutine would wait for assets that no
        // longer matter. The next line then tells the two cases apart.
        yield return Wait.Until(() => !m_View.IsAlive() || m_View.AssetBankIsReady);
        if (!m_View.IsAlive())
            yield break;
        // Read after the wait, so a player set in the meantime is the one drawn. With no player
        // only the state is applied.
        if (m_PlayerData is { } player)
        {
            m_View.Initialize(player, m_PlayerMC.GetPositionType(player.Position));
            if (m_DisplayIndicators)
                m_View.PlayerIndicators.UpdateState(m_PlayerMC.GetIndicatorsState(player));
        }
        // Applied after Initialize, so that the state has the last word on the card's look, such
        // as emptying an open slot.
        m_View.SetState(m_State);
        yield return Wait.EndOfFrame;
    }

    private void Follow(PlayerSubGSH? player)
    {
        // The earlier player is detached first, even if he is the same one. Setting one player
        // twice thus leaves a single subscription and one redraw for each event.
        if (m_Followed is { } earlier)
        {
            earlier.OnChangeXp -= InitCard;
            earlier.OnChangeRank -= InitCard;
            earlier.RemoveListenerToModel(RefreshData);
        }
        m_Followed = player;
        if (player is null)
            return;
        player.OnChangeXp += InitCard;
        player.OnChangeRank += InitCard;
        player.AddListenerToModel(RefreshData);
    }

    private void SlotClicked()
    {
        OnSlotClicked?.Invoke();
        m_View.Sounds?.PlaySfx(KeySounds.Tap_Open);
        // The pointer has done its work once the slot has been tapped, so it is taken away.
        m_View.IsPointedOut = false;
    }

    private void CardClicked()
    {
        // The player is read at the moment of the click, so after SetPlayer the listeners get the
        // new one.
        OnCardClicked?.Invoke(m_PlayerData);
        m_View.Sounds?.PlaySfx(KeySounds.Tap_Open);
    }
}
