namespace Fiveside.Game.Ui.Screens.Home.NextMatch;

/// <summary>The first fixture and its play button, or the row of coming levels between the ranking and the map.</summary>
[Asset("NextMatch")]
public sealed partial class NextMatchSubView : SubView
{
    private const string TapToPlayKey = "TapToPlayDisplayed";
    private const string DifficultyDisplayKey = "DifficultyDisplay";
    private const string DifficultyFtueKey = "DifficultyFtueDisplay";
    private const string DifficultyModeKey = "DifficultyMode";

    public Signal OnPlayButtonClicked => m_PlayButton.Clicked;
    public Signal OnWorldButtonClicked => m_OpenWorldButton.Clicked;

    public bool IsFTUEMatch
    {
        set => (m_FTUEMatchContainer.Active, m_LDProgressionContainer.Active) = (value, !value);
    }
    public bool TapToPlayDisplayed
    {
        set => Animator.SetBool(TapToPlayKey, value);
    }
    public bool DifficultyModeEnabled
    {
        set => Animator.SetBool(DifficultyDisplayKey, value);
    }

    /// <summary>A new mode waits on the map.</summary>
    public bool DifficultyFtueEnabled
    {
        set => Animator.SetBool(DifficultyFtueKey, value);
    }
    public LevelDifficultyMode DifficultyMode
    {
        set => Animator.SetInteger(DifficultyModeKey, (int)value);
    }
    public bool WorldMapFTUEHelpersEnabled
    {
        set => m_WorldMapHint.IsShown = value;
    }

    public void ShowFixture(ClubAppearance home, ClubAppearance away, int energy)
    {
        m_ClubHome.SetClubLogoAppearance(home);
        m_ClubAway.SetClubLogoAppearance(away);
        m_HomeColor.Shaded(home.PrimaryColor);
        m_AwayColor.Shaded(away.PrimaryColor);
        m_Energy.Text = $"{energy}";
    }

    public void Select(int index, bool immediate)
    {
        SnapScrollRect.RegisterElements(index);
        SnapScrollRect.SelectElement(index, snapTo: true, immediate);
    }
}
