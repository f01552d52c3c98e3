/*
 * Shows one player's card. Its owner pushes values in through the setters, which hand them
 * straight to labels, sprites or animator parameters. Sorting is split in three: SetupLayering
 * gives the resting order, UpdateLayerForPositionSelection lifts the card and falls back on
 * SetupLayering, and SetUpgradeTextLayering raises the banner. That last one also subscribes to
 * the game mediator's focus event, which PassFocusOn relays to OnHomeFocusChange until Dispose or
 * OnDestroy unsubscribes.
 */
namespace Fiveside.Game.Ui.Screens.Home.Card;

/// <summary>A player on a winged shield, with his rank, name, stars and hints, and the income that waits on him.</summary>
[Asset("PlayerCard")]
public sealed partial class PlayerCardSubView : SubView
{
    /// <summary>
    /// Serves twice: as the card's relative order at rest, and as the offset added to the layer
    /// order during a position selection.
    /// </summary>
    private const int CardOrder = 1;

    /// <summary>
    /// A plain delegate, so assigning with = replaces earlier handlers. It stays silent until
    /// SetUpgradeTextLayering has subscribed the card.
    /// </summary>
    public Action<bool, FooterButtonType>? OnHomeFocusChange { get; set; }
    /// <summary>
    /// Looked up on the root node at each read, which must therefore carry a Button.
    /// </summary>
    public Signal OnPlayerCardButtonClicked => Node.Get<Button>()!.Clicked;
    public Signal OnInfoButtonClicked => m_InfoButton.Clicked;
    public PlayerStarsComponent PlayerStars { get; } = new(StarSize);
    public PlayerIndicatorsComponent PlayerIndicators { get; } = new();

    /// <summary>When false, presses go through the card.</summary>
    public bool IsPressable
    {
        set => Node.BlocksPointer = value;
    }

    public string Rank
    {
        set => m_RankText.Text = value;
    }

    public string Name
    {
        set => m_NameText.Text = value;
    }

    public PlayerPosition Position
    {
        // The sprite name holds the enum member's name: GoalKeeper gives
        // "Players_Position_GoalKeeper". Renaming a member changes the sprite asked for.
        set => m_PositionIcon.SetSprite($"Players_Position_{value}");
    }

    public PlayerPotential Potential
    {
        set => m_PotentialText.Text = $"PlayerPotential_{value}".Translate();
    }

    public PlayerPotential CardPotentialState
    {
        // The animator receives the enum's number, so reordering the members of PlayerPotential
        // would change which state is picked.
        set => Animator.SetInteger(CardStateKey, (int)value);
    }

    /// <summary>1 shows the stars; 0, for a player on offer, his potential instead.</summary>
    public int FooterState
    {
        set => Animator.SetInteger(PlayerFooterKey, value);
    }

    public bool SkillUp
    {
        set => Animator.SetBool(SkillUpKey, value);
    }

    public string SkillUpgradeIcon
    {
        set => m_SkillUpgradeIcon.SetSprite(value);
    }

    public SkillTier SkillTier
    {
        set => m_SkillTier.SetSprite("SkillTier_Ornament_" + value);
    }

    public string SkillUpgradeName
    {
        set => m_PSUTooltip.Content = "Ftue_Helper_PSU_Tooltip".Translate(value);
    }

    public bool SkillUpgradeHelperDisplayed
    {
        set => Animator.SetBool(SkillUpgradeHelperKey, value);
    }

    /// <summary>The key of the banner that <see cref="IsNewStarter"/> shows.</summary>
    public string UpgradeText
    {
        set => m_UpgradeText.Text = value.Translate();
    }

    public bool IsNewStarter
    {
        set
        {
            // This fires a trigger and holds no state: false does nothing and stops nothing, while
            // each true plays the animation again.
            if (!value)
                return;
            TriggerPlayerHappyAnimation(stayHappy: false);
            Animator.SetTrigger(NewStarterKey);
        }
    }

    public void SetPosition(PlayerPosition position, string positionType) =>
        (Position, m_PositionText.Text) = (position, ("PlayerPosition_UltraShort_" + positionType).Translate());

    /// <summary>
    /// Sets animator parameters only; the icon and the short text come from SetPosition, so a
    /// change of position needs both.
    /// </summary>
    public void RefreshPlayerPosition(PlayerPosition position, bool isSpecialOffer)
    {
        Animator.SetInteger(PlayerPositionKey, (int)position);
        Animator.SetBool(IsSpecialOfferKey, isSpecialOffer);
    }

    public void SetAilettesAndColorsWithRank(int rank, PlayerPotential potential)
    {
        var colors = PlayerBackgroundAppearance.GetColorsFromPotential(potential);
        // Wing art exists for a bounded range, so a rank outside it borrows the nearest end. The
        // rank text is set apart and keeps the real number.
        var wingRank = Math.Clamp(rank, CardWings.FirstRank, CardWings.LastRank);
        foreach (var (wing, family) in m_Ailettes)
            wing.Initialize(Sprites.Get($"{family}_{wingRank}"), colors);
        m_Background.SetSprite($"PlayerCardBackground_{potential}");
        m_BackgroundRays.SetSprite($"PlayerCardBackgroundRays_{potential}");
        // The potential's first colour tints rank and name, the second the position, so the
        // palette needs at least two entries.
        m_RankText.Color = m_NameText.Color = colors[0];
        m_PositionText.Color = colors[1];
    }

    public void DisplayInfoButton(bool displayed) => m_InfoButton.SetActive(displayed);

    public void ToogleTooltip(bool show, string key)
    {
        // A bubble that is closing keeps its words.
        if (show)
            m_Tooltip.Content = key.Translate();
        Toggle(m_Tooltip, show);
    }

    public void SetupLayering()
    {
        (m_Canvas.SortingLayer, m_Canvas.SortingOrder, m_Canvas.Relative) = ("", CardOrder, true);
        // Without a named header layer the tooltip keeps its sorting. Otherwise it goes one above
        // the header: a header at 10 puts it at 11.
        if (GlobalMediator is GlobalGameMediatorView { m_HeaderLayer: not "" } mediator)
            (m_PSUTooltip.SortingLayer, m_PSUTooltip.SortingOrder) = (
                mediator.m_HeaderLayer,
                mediator.m_HeaderSortingOrder + 1
            );
    }

    public void UpdateLayerForPositionSelection(bool overrideLayering)
    {
        // Lifting adds CardOrder to the selection layer's order, so 50 gives 51. Nothing is
        // remembered for the way back, as SetupLayering writes the resting values anew.
        if (overrideLayering)
            m_Canvas.SortAt(
                this.GameMediator.m_PlayerPositionSelectionLayerName,
                this.GameMediator.m_PlayerPositionSelectionLayerOrder + CardOrder
            );
        else
            SetupLayering();
    }

    /// <summary>Lifts the banner over the neighbouring cards, and starts passing on the home screen's focus.</summary>
    public void SetUpgradeTextLayering()
    {
        if (GlobalMediator is not GlobalGameMediatorView mediator)
            return;
        if (mediator.CurrencyCollectionMainViewLayerName != "")
            m_UpgradeAnimCanvas.SortAt(
                mediator.CurrencyCollectionMainViewLayerName,
                mediator.CurrencyCollectionMainViewLayerOrderIndex
            );
        // Removing first keeps a single subscription however often this runs; otherwise one focus
        // change would be passed on several times.
        mediator.OnHomeViewFocusChanged -= PassFocusOn;
        mediator.OnHomeViewFocusChanged += PassFocusOn;
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(
            AssetManagerId.PlayerCardBotAilettes,
            AssetManagerId.PlayerCardBotWhiteAilettes,
            AssetManagerId.PlayerCardLeftAilettes,
            AssetManagerId.PlayerCardLeftWhiteAilettes,
            AssetManagerId.PlayerCardBackgrounds
        );

    public override void Dispose(bool immediate)
    {
        StopFollowingFocus();
        // The list is emptied after its emitters are destroyed, so a second call finds none to
        // destroy again.
        m_Emitters.ForEach(emitter => emitter.Destroy());
        m_Emitters.Clear();
        StopAllTasks();
        base.Dispose(immediate);
    }

    /// <summary>
    /// Covers a destruction that did not go through Dispose. When both run, the second removal
    /// finds no handler and does nothing.
    /// </summary>
    protected override void OnDestroy() => StopFollowingFocus();

    private static void Toggle(CustomTooltip tooltip, bool show)
    {
        if (show)
            tooltip.ShowTooltip(1, stayDisplayed: true);
        else
            tooltip.HideTooltip();
    }

    private void StopFollowingFocus() =>
        (GlobalMediator as GlobalGameMediatorView)?.OnHomeViewFocusChanged -= PassFocusOn;

    private void PassFocusOn(bool hasFocus, FooterButtonType type) => OnHomeFocusChange?.Invoke(hasFocus, type);
}
