namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>A crest and a jersey over three swatches and a palette. The swatches hold the colours being edited.</summary>
[Asset("ClubColors")]
public sealed partial class ClubColorsView : MainView
{
    /// <summary>Beside each board in the dictionary, under its key and this, lies the drawing over it.</summary>
    public const string SwatchesSuffix = "_Swatches";

    public ClubAppearance m_Appearance;
    private int m_SelectedColor;

    public Signal OnLogoClicked => m_LogoButton.Clicked;
    public Signal OnJerseyClicked => m_JerseyButton.Clicked;
    public HomeAwayToggle HomeAwayToggle => m_ToogleButton;
    public CustomToggle DisplayJerseyToggle => m_DisplayJerseyToggle;
    public ColorPicker ColorPicker => m_ColorPicker;

    /// <summary>Which jersey is previewed, which need not be the one that the club wears.</summary>
    public bool HomeJerseyDisplayed
    {
        get;
        set
        {
            m_ToogleButton.IsHome = field = value;
            m_DisplayJerseyToggle.SetWithoutNotify(value == m_Appearance.m_HomeJerseyDisplayed);
        }
    }

    public void Edit(ClubAppearance appearance, int selectedColor)
    {
        m_Appearance = appearance;
        HomeJerseyDisplayed = appearance.m_HomeJerseyDisplayed;
        foreach (var (index, button) in m_ColorButtons.Index())
            button.ButtonColor = appearance.GetClubColor(index);
        SelectColor(selectedColor);
        ChangeColorPicker(selectedColor);
        SetJersey();
        ApplyColors();
    }

    /// <summary>The preview shows the club's kit in the colours being edited, the away way round when it is away.</summary>
    public void SetJersey()
    {
        m_ClubJersey.CopyContent(m_Appearance.m_TeamKitKey);
        m_ClubJersey.ApplyColor(
            Array.ConvertAll(m_ColorButtons, button => button.ButtonColor),
            invertColor: !HomeJerseyDisplayed
        );
    }

    /// <summary>Each colour has a board of its own: bold shirt colours, the trims that go with them, and bright details.</summary>
    public void ChangeColorPicker(int colorIndex)
    {
        var key =
            $"{AssetManagerId.ColorPickers}_{colorIndex.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        m_ColorPicker.ChangeColorPickerImage(AssetBank.GetAsset(key));
        m_ColorPicker.Swatches = AssetBank.GetAsset(key + SwatchesSuffix);
    }

    public void SelectColor(int colorIndex)
    {
        m_SelectedColor = colorIndex;
        m_ColorPicker.SelectedColor = m_ColorButtons[colorIndex].ButtonColor;
        foreach (var (index, button) in m_ColorButtons.Index())
            button.IsSelected = index == colorIndex;
    }

    public void ApplyColors()
    {
        var colors = Array.ConvertAll(m_ColorButtons, button => button.ButtonColor);
        m_Appearance.SetColors(Array.ConvertAll(colors, color => $"#{color.ToHex()}{color.ToSkia().Alpha:X2}"));
        m_ClubLogo.SetClubLogoAppearance(m_Appearance);
        m_LogoBackground.Shaded(colors[1]);
        m_ClubJersey.ApplyColor(colors, invertColor: !HomeJerseyDisplayed);
        m_ToogleButton.SetColors(colors, invertColors: !HomeJerseyDisplayed);
    }

    // The picker reads the pointer itself, and would go on picking through a screen in front.
    public override void SwitchInteractivity(bool state)
    {
        base.SwitchInteractivity(state);
        m_ColorPicker.IsActive = state;
    }

    protected override void OnCreate()
    {
        m_ColorPicker.OnColorChanged += OnSelectedColorChanged;
        foreach (var (index, button) in m_ColorButtons.Index())
            button.OnClick.AddListener(() =>
            {
                SelectColor(index);
                ChangeColorPicker(index);
            });
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim)
    {
        base.DeclareAssetDependencies(claim);
        claim.NeedDictionaries(AssetManagerId.ColorPickers);
    }

    private void OnSelectedColorChanged() => m_ColorButtons[m_SelectedColor].ButtonColor = m_ColorPicker.SelectedColor;
}
