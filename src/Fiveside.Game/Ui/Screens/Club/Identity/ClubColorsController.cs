/*
 * Passes the player's input to the view, which holds the appearance being edited, and reports each
 * change to the caller. Every edit alters the view's state first and then goes through
 * ApparanceUpdated, which redraws and writes the colours into the appearance before raising
 * OnAppearanceChange. Closing hands over that same appearance.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>Edits the colours of a copy of a club's looks, and hands the copy back on closing. It saves nothing.</summary>
public sealed class ClubColorsController : BasicBehaviourController<ClubColorsView>
{
    private readonly ClubAppearance m_SelectedClub;
    private readonly int m_SelectedColor;
    private readonly Action<ClubAppearance>? OnAppearanceChosen;

    public ClubColorsController(
        ClubAppearance clubAppearance,
        int selectedColor,
        Action<ClubAppearance>? onAppearanceChosen,
        Action? onApparanceChange
    )
    {
        (m_SelectedClub, m_SelectedColor, RouteLayerType) = (clubAppearance, selectedColor, Route.Over);
        (OnAppearanceChosen, OnAppearanceChange) = (onAppearanceChosen, onApparanceChange);
    }

    /// <summary>Raised after every change that the player makes.</summary>
    public event Action? OnAppearanceChange;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.ClubColorsPopup);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        // Filling the view comes before the handlers are attached, so it raises no
        // OnAppearanceChange.
        m_View.Edit(m_SelectedClub, m_SelectedColor);
        // ApplyColors reads the swatches, so the view's own handler on this event, which puts the
        // picked colour into the selected swatch, has to run before this one.
        m_View.ColorPicker.OnColorChanged += ApparanceUpdated;
        m_View.OnLogoClicked.AddListener(SwitchLogoColor);
        m_View.OnJerseyClicked.AddListener(SwitchJersey);
        m_View.HomeAwayToggle.OnButtonClick.AddListener(SwitchJersey);
        m_View.DisplayJerseyToggle.OnValueChanged += UpdateDisplayedJersey;
    }

    public override void OnClose() => CloseClicked();

    public void SwitchLogoColor()
    {
        m_View.m_Appearance.m_InvertLogoColor ^= true;
        ApparanceUpdated();
    }

    public void SwitchJersey()
    {
        // This turns only the preview. The setter also sets the wear toggle again, since the other
        // jersey may not be the one worn.
        m_View.HomeJerseyDisplayed ^= true;
        ApparanceUpdated();
    }

    /// <summary>On makes the club wear the previewed jersey, and off the other one.</summary>
    public void UpdateDisplayedJersey(bool isChecked)
    {
        // While the away jersey is previewed, HomeJerseyDisplayed is false: switching on gives
        // false == true, so away is worn, and switching off gives false == false, so home is worn.
        m_View.m_Appearance.m_HomeJerseyDisplayed = m_View.HomeJerseyDisplayed == isChecked;
        ApparanceUpdated();
    }

    public void CloseClicked()
    {
        // Without focus nothing is handed back and nothing closes.
        if (!HasFocus)
            return;
        OnAppearanceChosen?.Invoke(m_View.m_Appearance);
        Close(this);
    }

    private void ApparanceUpdated()
    {
        m_View.ApplyColors();
        OnAppearanceChange?.Invoke();
    }
}
