/*
 * Runs the club editor from opening to closing. PreOpenProcess fetches the managers and configs
 * and takes the club's looks as the working m_Appearance; OnViewReady then wires the view and
 * calls Refresh. Changes meet in Refresh, which copies the choices from the lists and name
 * controls into m_Appearance, asks CheckModification whether anything differs from the opening
 * values, and redraws the save button. Saving goes from TryToSaveClub to
 * SaveClubDetailsModifications, and the editor closes once the save animation ends. Destroy undoes
 * the subscriptions made in OnViewReady.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>
/// Edits the name, crest, kit and colours of a club on a copy of its looks, and saves the copy for a price in coins
/// that falls with time since the last change. In a new club's mode, Next hands the copy back instead.
/// </summary>
public sealed partial class ClubDetailsController : BasicBehaviourController<ClubDetailsView>
{
    private readonly ClubSubGSH m_SelectedClub;
    /// <summary>
    /// Read at construction, so a save made on this screen can't alter what CloseTryInterstitial
    /// decides from it.
    /// </summary>
    private readonly int m_PreviousClubUpdates;
    private readonly bool m_IsNewAppearance;
    private readonly Action<ClubAppearance, string>? m_OnNewAppearanceDone;
    private ClubManagementMC m_ClubMC = null!;
    private FtueManagementMC m_FtueMC = null!;
    private CurrencyContainerSubGSH m_Currency = null!;
    private ClubCH m_ClubConfig = null!;
    private ClubJerseyAppearanceSubCH m_ConfigClubJerseyAppearance = null!;
    private FtueCH m_FtueConfig = null!;
    private CurrencySubGSH? m_Coins;
    private ClubAppearance m_Appearance;
    private string m_CountryTag = "";
    /// <summary>
    /// The opening values are the baseline CheckModification compares with; they have to describe
    /// the saved looks, or the save button would light up with nothing changed.
    /// </summary>
    private int m_OpeningValueIndexLogo;
    private int m_OpeningValueIndexJersey;
    private string m_OpeningClubFullName = "";
    /// <summary>
    /// A flag and not a comparison: picking the first colours again by hand still counts as a
    /// change until a reset clears it.
    /// </summary>
    private bool m_ColorChanged;
    /// <summary>
    /// Until its flag is set, a list's index doesn't stand for a choice, so Refresh leaves the
    /// saved value in m_Appearance alone.
    /// </summary>
    private bool m_InitLogoDone;
    private bool m_InitJerseyDone;
    private bool m_InitAffixDone;
    /// <summary>
    /// Set once the save is accepted. From then on a second save is ignored, closing asks nothing
    /// and coin changes leave the button as it is.
    /// </summary>
    private bool m_IsPayed;
    private GenericConfirmationPopUpController? m_Question;
    /// <summary>
    /// True between the end of the wiring in OnViewReady and Destroy, so the teardown is skipped
    /// for a screen whose view was never wired, and runs once only.
    /// </summary>
    private bool m_IsReady;

    public ClubDetailsController(
        ClubSubGSH club,
        bool isNewClubAppearance,
        Action<ClubAppearance, string>? onNewAppearanceDone
    )
    {
        (m_SelectedClub, m_IsNewAppearance, m_OnNewAppearanceDone) = (club, isNewClubAppearance, onNewAppearanceDone);
        (m_PreviousClubUpdates, RouteLayerType) = (club.ClubDetailsModificationDone, Route.OverHidden);
    }

    /// <summary>The looks being edited.</summary>
    public ClubAppearance Appearance => m_Appearance;

    /// <summary>All three choice lists have taken the saved looks.</summary>
    public bool IsSetUp => m_InitLogoDone && m_InitJerseyDone && m_InitAffixDone;

    private AnalyticsTP Analytics => Services.Get<AnalyticsTP>();

    /// <summary>
    /// Fills the fields declared with null!, which OnViewReady and Refresh use without checks, so
    /// it has to run before them.
    /// </summary>
    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        (m_ClubMC, m_FtueMC) = (Mediators.GetMC<ClubManagementMC>(), Mediators.GetMC<FtueManagementMC>());
        m_Currency = GameSave.GetGSH<GlobalGSH>().User.Currency;
        (m_FtueConfig, m_ClubConfig) = (Config.GetCH<FtueCH>(), Config.GetCH<ClubCH>());
        m_ConfigClubJerseyAppearance = m_ClubConfig.m_ClubJerseyAppearanceHandler;
        m_Appearance = m_SelectedClub.Appearance;
        Analytics.EventShowScreen(AnalyticsTP.ScreenName.ClubDetails);
        Analytics.EventClubDetailsScreenDisplayed();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // Shows Next in place of the save button when a new club is being made.
        m_View.IsPrestige = m_IsNewAppearance;
        m_CountryTag = m_SelectedClub.CountryTag;
        InitView();
        base.OnViewReady();
        // The index is a fresh variable on each pass, so each handler keeps its own colour slot.
        foreach (var (index, button) in m_View.ColorSelectionButtons.Index())
            button.OnClick.AddListener(() => GoToColorSelection(index));
        // The general colour button opens the same screen as the slots, starting at the first
        // colour.
        m_View.OnGeneralColorClicked.AddListener(() => GoToColorSelection(0));
        m_View.OnLogoNextClicked.AddListener(SelectNextLogo);
        m_View.OnLogoPreviousClicked.AddListener(SelectPreviousLogo);
        m_View.ApplyColors(m_SelectedClub.Appearance);
        m_View.OnCloseClicked.AddListener(CloseClubDetails);
        m_View.AddListenerOnBackButtonPressed(CloseClubDetails);
        m_View.OnCancelClicked.AddListener(ResetChanges);
        // The currency object is kept, so that Destroy unsubscribes from the same one.
        m_Coins = m_Currency.Require(CurrencyType.SC);
        m_Coins.OnAmountChange += RefreshAmount;
        GameSave.GetGSH<GlobalGSH>().UserInfos.ClubDetailsOpened++;
        m_View.OnSavingAnimationEnd += CloseTryInterstitial;
        m_View.TooltipLauncher.OnTooltipPreOpened += FillTooltip;
        Mediators.GetMC<ServicesMC>().TryShowInterstitial(AdPlacement.INT_ClubDetails);
        // Assigned and not added, so the button has one handler, which Destroy clears with null.
        m_View.CurrencyButton.OnClicked = TryToSaveClub;
        m_View.OnNextClicked.AddListener(EndPrestige);
        m_IsReady = true;
        // The price, the arrows and the hint are right from the start, not only after the first change.
        Refresh();
    }

    public override void OnClose() => CloseClubDetails();

    public override void Destroy()
    {
        if (m_IsReady)
        {
            m_IsReady = false;
            RemoveOnIndexChangeListener();
            m_Coins?.OnAmountChange -= RefreshAmount;
            m_View.OnSavingAnimationEnd -= CloseTryInterstitial;
            m_View.TooltipLauncher.OnTooltipPreOpened -= FillTooltip;
            m_View.CurrencyButton.OnClicked = null;
            m_View.RemoveListenerOnBackButtonPressed(CloseClubDetails);
            // The handlers are lambdas with no reference kept, so they can't be removed one by
            // one.
            foreach (var button in m_View.ColorSelectionButtons)
                button.OnClick.RemoveAllListeners();
            m_View.OnGeneralColorClicked.RemoveAllListeners();
        }
        base.Destroy();
    }

    /// <summary>
    /// The order matters: the choices go into m_Appearance first, because the full name and the
    /// modification check below are both built from it.
    /// </summary>
    public void Refresh()
    {
        // An index outside the list, such as -1 with nothing selected, yields null, and the key
        // already held stays.
        if (
            m_InitLogoDone
            && m_View.LogoScroll.AssetsIds.ElementAtOrDefault(m_View.LogoScroll.SelectedIndex) is { } logo
        )
            m_Appearance.m_LogoKey = logo;
        if (
            m_InitJerseyDone
            && m_View.JerseyScroll.AssetsIds.ElementAtOrDefault(m_View.JerseyScroll.SelectedIndex) is { } kit
        )
            m_Appearance.m_TeamKitKey = kit;
        if (m_InitAffixDone)
        {
            m_Appearance.m_ClubName = m_View.CityNameButton.GetText();
            var affixes = m_View.CityAffixButton;
            if (affixes.NameOptions.ElementAtOrDefault(affixes.SelectedIndex) is { } affix)
                m_Appearance.m_ClubAffix = affix;
            // An affix missing from the options gives -1, which becomes 0, the first word. Setting
            // the index also redraws the drop-down's text, even if the index is the same.
            affixes.SelectedIndex = Math.Max(0, affixes.NameOptions.IndexOf(m_Appearance.m_ClubAffix));
            m_View.IsInverted = !m_Appearance.m_IsPrefix;
        }
        m_View.FullName = m_Appearance.ClubFullName;
        RefreshLogoArrows();
        UpdateCurrencyButton(CheckModification());
    }

    /// <summary>
    /// Crest and kit are compared by position and the name as composed text, so going back to the
    /// first choice or retyping the old name counts as no change.
    /// </summary>
    public bool CheckModification() =>
        m_View.LogoScroll.SelectedIndex != m_OpeningValueIndexLogo
        || m_View.JerseyScroll.SelectedIndex != m_OpeningValueIndexJersey
        || m_Appearance.ClubFullName != m_OpeningClubFullName
        || m_ColorChanged;

    public void UpdateCurrencyButton(bool enabled)
    {
        // Price and balance are read anew on each call, as both can move while the screen is open.
        // With a price of 200 and 150 held, the button can be enabled yet short of coins, and
        // TryToSaveClub handles that case; a price of 0 reads as free.
        var price = m_ClubMC.GetUpdateCostDecreased();
        var held = m_Currency.GetAmount(CurrencyType.SC);
        m_View.SetTrashAndHintText(enabled, m_FtueMC.IsClubDetailsTutorialInProgress());
        var isFree = price == 0;
        m_View.CurrencyButton.SetupCurrencyButton(
            enabled,
            price <= held,
            "ClubDetail_UpdateDetails".Translate(),
            isFree ? "Generic_Free".Translate() : m_Currency.GetSimpleDisplayForm(price),
            isFree
        );
    }

    /// <summary>
    /// The amount passed in isn't used; the balance is read again with the price.
    /// </summary>
    public void RefreshAmount(double amount)
    {
        if (!m_IsPayed)
            UpdateCurrencyButton(CheckModification());
    }

    public void SelectNextLogo()
    {
        var logos = m_View.LogoScroll;
        // With five crests the last index is 4, and a call there does nothing.
        if (logos.SelectedIndex < logos.AssetsIds.Count - 1)
            logos.RefreshIndex(logos.SelectedIndex + 1);
    }

    public void SelectPreviousLogo()
    {
        var logos = m_View.LogoScroll;
        if (logos.SelectedIndex > 0)
            logos.RefreshIndex(logos.SelectedIndex - 1);
    }

    public void InvertNameAndAffix()
    {
        m_Appearance.m_IsPrefix ^= true;
        // Set here as well because Refresh sets it only once the affix list is initialised. The
        // side itself isn't read back from a control, so the flip survives Refresh.
        m_View.IsInverted = !m_Appearance.m_IsPrefix;
        Refresh();
    }

    public void RandomCityNameAndAffix()
    {
        var side = Rand.Range(0, 2);
        m_Appearance.m_IsPrefix = side == 0;
        // The same test decides the side and the list of words, so a prefix is never drawn for the
        // suffix side.
        m_Appearance.m_ClubAffix = Rand.Pick(m_ClubConfig.GetClubAffix(true, isPrefix: side == 0));
        m_Appearance.m_ClubName = Rand.Pick(m_ClubConfig.UserClubCityName);
        // Refresh takes the name and affix from the controls, so picks held in m_Appearance alone
        // would be overwritten by the next one.
        RefreshSelectedIndex();
    }

    public void GoToColorSelection(int colorIndex)
    {
        // The colour screen works on the looks it is handed, so the crest and kit now selected are
        // stored first.
        StoreListChoices();
        GoTo(new ClubColorsController(m_Appearance, colorIndex, OnCustomColorComplete, OnAppearanceUpdated));
    }

    /// <summary>
    /// The save button reports whether it is enabled. A greyed one has nothing to save, so a tap on it only says so,
    /// and is never charged.
    /// </summary>
    public void TryToSaveClub(PriceClick click)
    {
        if (!click.IsEnabled)
            return;
        // Short of coins, the player is sent to the shop offer only if the shop is available;
        // otherwise the tap does nothing.
        if (click.HasEnoughCurrency)
            SaveClubDetailsModifications();
        else if (m_FtueMC.IsContentAvailable(ContentAvailabilityTypes.ShopAvailable))
            GoTo(
                new NotEnoughCurrencyController(
                    ShopTriggerSource.NotEnoughSC_ClubDetails_SaveClub,
                    CurrencyType.SC,
                    null
                )
            );
    }

    public void SaveClubDetailsModifications()
    {
        if (m_IsPayed)
            return;
        // Taken before the update, which replaces the club's looks; the analytics need the old
        // colours to compare.
        var oldAppearance = m_SelectedClub.Appearance;
        // A refused update leaves the screen open and unpaid, so saving can be tried again.
        if (!m_ClubMC.TryUpdateClubDetails(m_Appearance, isFTUE: m_FtueMC.IsClubDetailsTutorialInProgress()))
            return;
        // Set before the animation, whose end leads to CloseTryInterstitial.
        m_IsPayed = true;
        m_View.PlaySaveAnim();
        if (m_View.LogoScroll.SelectedIndex != m_OpeningValueIndexLogo)
            Mediators.GetMC<NarrationManagementMC>().CheckNarrationScreen(NarrationEventType.ClubDetailsUpdate);
        Analytics.EventClubDetailsEdited();
        SendAnalyticsClubDetailsUpdates(oldAppearance);
    }

    public void ResetChanges()
    {
        if (CheckModification())
            Ask("ClubDetail_ResetChanges", OnResetConfirm);
    }

    public void CloseClubDetails()
    {
        // While another screen holds the focus, requests to close are ignored.
        if (!HasFocus)
            return;
        // After a save the looks still differ from the opening values, so m_IsPayed is what keeps
        // the question away.
        if (!CheckModification() || m_IsPayed)
            Close(this);
        else
            Ask("ClubDetail_AreYouSure", () => Close(this));
    }

    /// <summary>
    /// One question at a time: the editor keeps its focus until the next frame, so a second tap in the same one would
    /// otherwise open another, whose answer could come after the first had closed the editor.
    /// </summary>
    private void Ask(string question, Action onConfirm)
    {
        // A destroyed question counts as none, so the player can be asked again later.
        if (m_Question is { IsDestroyed: false })
            return;
        m_Question = new GenericConfirmationPopUpController(question, onConfirm);
        GoTo(m_Question);
    }

    public void EndPrestige()
    {
        if (!m_IsNewAppearance)
            return;
        // Puts the selected crest and kit into the looks before they are handed over.
        StoreListChoices();
        m_OnNewAppearanceDone?.Invoke(m_Appearance, m_CountryTag);
        Close(this);
    }

    // A saved club closes the editor when its animation ends, which may be under the question.
    private void OnResetConfirm()
    {
        if (!m_View.IsAlive())
            return;
        m_Appearance = m_SelectedClub.Appearance;
        // Cleared by hand, because no comparison would bring it back to false.
        m_ColorChanged = false;
        m_View.ApplyColors(m_Appearance);
        UpdateCurrencyButton(CheckModification());
        RefreshSelectedIndex();
    }

    private void OnAppearanceUpdated()
    {
        if (!m_View.IsAlive())
            return;
        // Raised before Refresh, which reads it through CheckModification to enable the save
        // button.
        m_ColorChanged = true;
        Refresh();
    }

    private void OnCustomColorComplete(ClubAppearance newAppearance)
    {
        if (!m_View.IsAlive())
            return;
        // Takes over the whole set of looks; marking the colours as changed is left to
        // OnAppearanceUpdated.
        m_Appearance = newAppearance;
        m_View.ApplyColors(newAppearance);
        Refresh();
    }

    /// <summary>
    /// Does the crest and kit part of Refresh without waiting for the init flags; an index outside
    /// its list leaves the key as it was.
    /// </summary>
    private void StoreListChoices()
    {
        if (m_View.LogoScroll.AssetsIds.ElementAtOrDefault(m_View.LogoScroll.SelectedIndex) is { } logo)
            m_Appearance.m_LogoKey = logo;
        if (m_View.JerseyScroll.AssetsIds.ElementAtOrDefault(m_View.JerseyScroll.SelectedIndex) is { } kit)
            m_Appearance.m_TeamKitKey = kit;
    }

    private void RefreshLogoArrows()
    {
        var index = m_View.LogoScroll.SelectedIndex;
        // Index 0 and -1 both count as first. An empty list gives -1 >= -1 below, so both arrows
        // are off.
        m_View.LogoIsFirstIndex = index < 1;
        m_View.LogoIsLastIndex = index >= m_View.LogoScroll.AssetsIds.Count - 1;
    }

    /// <summary>
    /// Fills the first entry only, so the list must arrive with at least one.
    /// </summary>
    private void FillTooltip(List<MainTooltipAppearance> tooltips) =>
        Mediators.GetMC<TooltipFillerMC>().FillClubDetailsUpdateCostAppearance(tooltips[0]);

    private void CloseTryInterstitial()
    {
        // A club with no earlier change closes without asking for an advert.
        if (m_PreviousClubUpdates > 0)
            Mediators.GetMC<ServicesMC>().OnAskShowInterstitial?.Invoke(AdPlacement.INT_ClubDetails);
        Close(this);
    }

    private void SendAnalyticsClubDetailsUpdates(ClubAppearance oldAppearance)
    {
        // The save is already done here, so these three kinds of failure are logged and don't
        // disturb it; others pass on to the caller.
        try
        {
            var (before, after) = (oldAppearance.ClubColors, m_Appearance.ClubColors);
            // Order counts: the same colours in swapped places are a change.
            var changed = !before.SequenceEqual(after);
            Log.Info($"{changed} => {string.Join(',', before)} vs {string.Join(',', after)}");
            if (changed)
                Analytics.SimpleEventWithTimePlayed(AnalyticsTP.EventType.clubColorsEdited);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or NullReferenceException)
        {
            Log.Error($"An exception occured while handling analytics for club details: {failure.Message}");
        }
    }
}
