/*
 * Fills the club details screen from m_Appearance and wires its inputs to Refresh. InitView starts
 * three coroutines, for crest, jersey and name, and each raises its own done flag and calls
 * Refresh when its part is ready, in whatever order they end. Code that moves a scroll to a stored
 * value first detaches the listeners, then attaches them again and refreshes once, so that setting
 * the screen up does not pass for input by the player.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

public sealed partial class ClubDetailsController
{
    private void InitView()
    {
        m_View.Title = m_IsNewAppearance ? "ClubDetails_EditYourClubTitle" : "ClubDetails_MyClub";
        m_View.SetFtueContent = m_FtueMC.IsClubDetailsTutorialInProgress();
        Corouter.StartTask(SetupLogoSelection());
        Corouter.StartTask(SetupJerseySelection());
        Corouter.StartTask(InitCityNameAndAffix());
        // Records the opening state from the appearance and the config, not from the scrolls,
        // which may still be loading.
        SetValuesAtOpening();
        AddOnIndexChangeListener();
        m_View.FtueHelpersDisplayed = m_FtueMC.IsClubDetailsTutorialInProgress();
    }

    private IEnumerator SetupLogoSelection()
    {
        var keys = m_ClubConfig.GetClubLogoKeys();
        var clubIndex = keys.IndexOf(m_Appearance.m_LogoKey);
        // An unknown crest gives -1, so loading starts at entry 0, and the check below then leaves
        // the selection alone.
        yield return m_View.LogoScroll.SetupAssetsIds(keys, Math.Max(0, clubIndex));
        // The screen can close while the assets load, and nothing below may touch a dead view.
        if (!m_View.IsAlive())
            yield break;
        // Setting SelectedIndex with Refresh attached could run it before m_InitLogoDone is set.
        // Removing it and adding it back also keeps it attached once when InitView has already
        // added it.
        m_View.LogoScroll.SnapScrollRect.OnIndexChange.RemoveListener(Refresh);
        if (clubIndex >= 0 && clubIndex < m_View.LogoScroll.Elements.Count)
            m_View.LogoScroll.SelectedIndex = clubIndex;
        m_View.LogoScroll.SnapScrollRect.OnIndexChange.AddListener(Refresh);
        m_InitLogoDone = true;
        m_View.ApplyColors(m_Appearance);
        Refresh();
    }

    private IEnumerator SetupJerseySelection()
    {
        var keys = m_ConfigClubJerseyAppearance.TeamKitKeys.ToList();
        var index = keys.IndexOf(m_Appearance.m_TeamKitKey);
        // Follows the same steps as the crest: an unknown kit starts at entry 0, and the listener
        // is off while the index is set.
        yield return m_View.JerseyScroll.SetupAssetsIds(keys, Math.Max(0, index));
        if (!m_View.IsAlive())
            yield break;
        m_View.JerseyScroll.SnapScrollRect.OnIndexChange.RemoveListener(Refresh);
        if (index >= 0)
            m_View.JerseyScroll.SelectedIndex = index;
        m_View.JerseyScroll.SnapScrollRect.OnIndexChange.AddListener(Refresh);
        m_InitJerseyDone = true;
        m_View.ApplyColors(m_Appearance);
        Refresh();
    }

    private IEnumerator InitCityNameAndAffix()
    {
        // Inverted means that the affix follows the name, so a prefix gives false.
        m_View.IsInverted = !m_Appearance.m_IsPrefix;
        m_View.CityNameButton.SetTextLimit(m_ClubConfig.MaxLengthClubDetailsCityName);
        // Set without notifying, so that filling in the stored name does not run RefreshCityName.
        m_View.CityNameButton.m_Text.SetWithoutNotify(m_SelectedClub.Appearance.m_ClubName.TranslateOrKeep());
        var affixes = m_View.CityAffixButton;
        affixes.NameOptions = m_ClubConfig.GetClubAffixOrdered(true, AffixPosition.Both);
        var selected = Math.Max(0, affixes.NameOptions.IndexOf(m_SelectedClub.Appearance.m_ClubAffix));
        // The index is applied a frame after the options are handed over, so the view has to be
        // checked again first.
        yield return null;
        if (!m_View.IsAlive())
            yield break;
        affixes.SelectedIndex = selected;
        m_InitAffixDone = true;
        Refresh();
    }

    private void SetValuesAtOpening()
    {
        // An unknown key counts as 0, the same entry at which the scrolls start, so the recorded
        // index agrees with what the screen shows at opening.
        m_OpeningValueIndexLogo = Math.Max(0, m_ClubConfig.GetClubLogoKeys().IndexOf(m_Appearance.m_LogoKey));
        m_OpeningValueIndexJersey = Math.Max(
            0,
            Array.IndexOf(m_ConfigClubJerseyAppearance.TeamKitKeys, m_Appearance.m_TeamKitKey)
        );
        m_OpeningClubFullName = m_Appearance.ClubFullName;
    }

    /// <summary>
    /// Has to match RemoveOnIndexChangeListener line for line. RefreshSelectedIndex calls the two
    /// as a pair, so a listener added only here would gain one more call with each pass.
    /// </summary>
    private void AddOnIndexChangeListener()
    {
        m_View.JerseyScroll.SnapScrollRect.OnIndexChange.AddListener(Refresh);
        m_View.LogoScroll.SnapScrollRect.OnIndexChange.AddListener(Refresh);
        m_View.CityAffixButton.SnapScroll.OnIndexChange.AddListener(Refresh);
        m_View.CityNameButton.OnValueChanged.AddListener(RefreshCityName);
        m_View.OnInvertClicked.AddListener(InvertNameAndAffix);
        m_View.OnRandomClicked.AddListener(RandomCityNameAndAffix);
    }

    private void RemoveOnIndexChangeListener()
    {
        m_View.JerseyScroll.SnapScrollRect.OnIndexChange.RemoveListener(Refresh);
        m_View.LogoScroll.SnapScrollRect.OnIndexChange.RemoveListener(Refresh);
        m_View.CityAffixButton.SnapScroll.OnIndexChange.RemoveListener(Refresh);
        m_View.CityNameButton.OnValueChanged.RemoveListener(RefreshCityName);
        m_View.OnInvertClicked.RemoveListener(InvertNameAndAffix);
        m_View.OnRandomClicked.RemoveListener(RandomCityNameAndAffix);
    }

    /// <summary>
    /// The text field passes its new value, which Refresh does not take.
    /// </summary>
    private void RefreshCityName(string name) => Refresh();

    /// <summary>
    /// Moves every input to what m_Appearance now holds, for use after it has been changed from
    /// code. All listeners are off meanwhile, so the half-updated screen triggers nothing, and one
    /// Refresh follows at the end.
    /// </summary>
    private void RefreshSelectedIndex()
    {
        RemoveOnIndexChangeListener();
        // The pattern both tests and names the index: a key that is not in the scroll gives -1,
        // and the scroll stays where it was.
        if (m_View.LogoScroll.AssetsIds.IndexOf(m_Appearance.m_LogoKey) is >= 0 and var logo)
            m_View.LogoScroll.SelectedIndex = logo;
        if (m_View.JerseyScroll.AssetsIds.IndexOf(m_Appearance.m_TeamKitKey) is >= 0 and var kit)
            m_View.JerseyScroll.SelectedIndex = kit;
        var affixes = m_View.CityAffixButton;
        if (affixes.NameOptions.Contains(m_Appearance.m_ClubAffix))
        {
            affixes.NameOptions = m_ClubConfig.GetClubAffixOrdered(true, AffixPosition.Both);
            // The options have just been replaced, so the position is looked up in the new list,
            // as one from the old list might point to another affix.
            affixes.SelectedIndex = Math.Max(0, affixes.NameOptions.IndexOf(m_Appearance.m_ClubAffix));
        }
        m_View.CityNameButton.m_Text.SetWithoutNotify(m_Appearance.m_ClubName.TranslateOrKeep());
        AddOnIndexChangeListener();
        Refresh();
    }
}
