/*
 * Gives the controller its signals and controls, and turns what it sets into texts, animator flags
 * and colours. The view decides nothing about saving: PlaySaveAnim raises a flag, the clip ends in
 * OnAnimationEnd, and the event raised there lets the controller close the screen. Colours are
 * pushed in through ApplyColors and reach the elements that exist at that moment.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>The club's name with its affix, the crest and the kit as snapping lists, the colours, and the price of saving.</summary>
[Asset("ClubDetails")]
public sealed partial class ClubDetailsView : MainView
{
    /// <summary>
    /// Each key is shared by a setter here and a Flag in the layout, so the two sides can't drift
    /// apart in spelling.
    /// </summary>
    private const string IsPrestigeKey = "IsPrestige";
    private const string FtueKey = "FTUE";
    private const string IsSavingKey = "IsSaving";
    private const string IsTrashAvailableKey = "IsTrashAvailable";
    private const string LogoIsFirstIndexKey = "LogoIsFirstIndex";
    private const string LogoIsLastIndexKey = "LogoIsLastIndex";
    private const string IsInvertedKey = "IsInverted";
    /// <summary>
    /// Used on the tutorial arrow's own animator and not on the view's.
    /// </summary>
    private const string PointedOutKey = "PointedOut";

    /// <summary>Raised as the save animation ends.</summary>
    public event Action? OnSavingAnimationEnd;

    /// <summary>
    /// Goes through m_Frame, which Compose assigns, so it can be read only after the view is
    /// composed.
    /// </summary>
    public Signal OnCloseClicked => m_Frame.CloseButton.Clicked;
    public Signal OnCancelClicked => m_CancelBtn.Clicked;
    public Signal OnNextClicked => m_NextButton.Clicked;
    public Signal OnInvertClicked => m_InvertButton.Clicked;
    public Signal OnRandomClicked => m_RandomButton.Clicked;
    public Signal OnLogoNextClicked => m_LogoNextButton.Clicked;
    public Signal OnLogoPreviousClicked => m_LogoPreviousButton.Clicked;
    public Signal OnGeneralColorClicked => m_GeneralClubColorButton.Clicked;
    public TextInputButton CityNameButton => m_CityNameButton;
    public ClubNameSubView CityAffixButton => m_CityAffixButton;
    public ClubSnapScrollSubView LogoScroll => m_ClubLogoScrollView;
    public ClubSnapScrollSubView JerseyScroll => m_ClubJerseyScrollView;
    public IReadOnlyList<ColorSelectionButton> ColorSelectionButtons => m_ColorSelectionButtons;
    public CurrencyButton CurrencyButton => m_CurrencyButton;
    public TooltipLauncher TooltipLauncher => m_TooltipLauncher;

    public string Title
    {
        // Takes a translation key, unlike FullName, which shows its text as given.
        set => m_PopupTitle.Text = value.Translate();
    }

    /// <summary>The name as it reads with its affix.</summary>
    public string FullName
    {
        set => m_FullName.Text = value;
    }

    public bool IsPrestige
    {
        set => Animator.SetBool(IsPrestigeKey, value);
    }

    public bool SetFtueContent
    {
        set => Animator.SetBool(FtueKey, value);
    }

    public bool IsInverted
    {
        set => Animator.SetBool(IsInvertedKey, value);
    }

    public bool LogoIsFirstIndex
    {
        set => Animator.SetBool(LogoIsFirstIndexKey, value);
    }

    public bool LogoIsLastIndex
    {
        set => Animator.SetBool(LogoIsLastIndexKey, value);
    }

    public bool FtueHelpersDisplayed
    {
        set
        {
            // Hiding the container leaves the arrow's flag set; showing it sets the flag again.
            m_FTUEHelpersContainer.SetActive(value);
            if (value)
                m_FTUEHelperArrow.SetBool(PointedOutKey, true);
        }
    }

    public void PlaySaveAnim() => Animator.SetBool(IsSavingKey, true);

    public override void Display(bool instant)
    {
        base.Display(instant);
        // Clears the flag left by an earlier save, so the next PlaySaveAnim starts from false.
        Animator.SetBool(IsSavingKey, false);
    }

    public void OnAnimationEnd() => OnSavingAnimationEnd?.Invoke();

    public void SetTrashAndHintText(bool modificationHasBeenDone, bool isFTUE)
    {
        // The hint is for the tutorial and goes away with the first change, at the moment the
        // reset button becomes usable.
        m_EditYourClubText.SetActive(isFTUE && !modificationHasBeenDone);
        Animator.SetBool(IsTrashAvailableKey, modificationHasBeenDone);
    }

    /// <summary>The first two colours change places when the switch asks for it.</summary>
    public static Color[] InvertColorsIfNeeded(ClubAppearance appearance, bool invertColors)
    {
        var colors = appearance.ClubColors;
        // Red, white, blue becomes white, red, blue; with fewer than two colours nothing moves.
        if (invertColors && colors.Length >= 2)
            (colors[0], colors[1]) = (colors[1], colors[0]);
        return colors;
    }

    /// <summary>
    /// Only elements already in the lists are coloured, and filling a list makes new ones, so this
    /// has to be called again after a refill.
    /// </summary>
    public void ApplyColors(ClubAppearance appearance)
    {
        var colors = appearance.ClubColors;
        // A slot beyond the club's colours gets the default colour instead of failing.
        foreach (var (index, button) in m_ColorSelectionButtons.Index())
            button.ButtonColor = colors.ElementAtOrDefault(index);
        // Crests get an array already swapped, hence the false; jerseys get the plain order, and
        // the flag asks for the swap.
        foreach (var logo in m_ClubLogoScrollView.Elements)
            logo.ApplyColor(InvertColorsIfNeeded(appearance, appearance.m_InvertLogoColor), false);
        foreach (var jersey in m_ClubJerseyScrollView.Elements)
            jersey.ApplyColor(colors, !appearance.m_HomeJerseyDisplayed);
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim)
    {
        base.DeclareAssetDependencies(claim);
        // The choices are looked up by key while the lists fill, so both dictionaries are claimed
        // as dependencies of the view.
        claim.NeedDictionaries(AssetManagerId.ClubLogos, AssetManagerId.Jerseys);
    }
}
