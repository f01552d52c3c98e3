namespace Fiveside.Game.Ui.Screens.Home.NextMatch;

/// <summary>The first fixture and its play button, or the row of coming levels between the ranking and the map.</summary>
[Asset("NextMatch")]
public sealed partial class NextMatchSubView : SubView
{
    private const string TapToPlayKey = "TapToPlayDisplayed";
    private const string DifficultyDisplayKey = "DifficultyDisplay";
    private const string DifficultyFtueKey = "DifficultyFtueDisplay";
    private const string DifficultyModeKey = "DifficultyMode";

    /// <summary>The home tab has come back to the front.</summary>
    public event Action? OnHomeViewGetFocus;

    /// <summary>Raised with the energy tooltip as it opens, to be filled.</summary>
    public event Action<List<MainTooltipAppearance>>? OnNextMatchTooltipPreLaunched
    {
        add => NextMatchTooltip.OnTooltipPreOpened += value;
        remove => NextMatchTooltip.OnTooltipPreOpened -= value;
    }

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

    /// <summary>In the tap-to-play's place, what brings the next level within reach; empty, and hidden, when it is.</summary>
    public string Reach
    {
        set
        {
            if (m_ReachText.Text != value)
                m_ReachText.Text = value;
            m_Reach.SetActive(value.Length > 0);
        }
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

    /// <summary>Snaps the row of levels to a panel.</summary>
    public int SelectedLevel
    {
        set => Select(value, immediate: false);
    }

    public ClubAppearance ClubHomeAppearance
    {
        set
        {
            m_ClubHome.SetClubLogoAppearance(value);
            ApplyClubColors(m_ClubHomeColors, ColorsOf(value));
        }
    }

    public ClubAppearance ClubAwayAppearance
    {
        set
        {
            m_ClubAway.SetClubLogoAppearance(value);
            ApplyClubColors(m_ClubAwayColors, ColorsOf(value));
        }
    }

    /// <summary>Where the panels of the coming levels go.</summary>
    public Node SnapContent => SnapScrollRect.Content;

    /// <summary>Tints each plate with the club's colour of the same rank, as far as both go.</summary>
    public static void ApplyClubColors(Panel[] images, Color[] colors)
    {
        if (images.Length == 0)
        {
            Log.Error("HomeNextMatch > Invalid club color images");
            return;
        }
        for (var i = 0; i < Math.Min(images.Length, colors.Length); i++)
            images[i].Shaded(colors[i]);
    }

    /// <summary>Starts following the home screen's focus, until the view is disposed.</summary>
    public void Init() => this.GameMediator.OnHomeViewFocusChanged += HomeViewFocusChanged;

    public void HomeViewFocusChanged(bool hasFocus, FooterButtonType homeSubViewType)
    {
        if (hasFocus && homeSubViewType == FooterButtonType.HOME)
            OnHomeViewGetFocus?.Invoke();
    }

    public void ShowFixture(ClubAppearance home, ClubAppearance away, int energy)
    {
        (ClubHomeAppearance, ClubAwayAppearance) = (home, away);
        m_Energy.Text = $"{energy}";
    }

    public void Select(int index, bool immediate)
    {
        SnapScrollRect.RegisterElements(index);
        SnapScrollRect.SelectElement(index, snapTo: true, immediate);
    }

    public override void Dispose(bool immediate)
    {
        StopFollowingFocus();
        base.Dispose(immediate);
    }

    protected override void OnDestroy() => StopFollowingFocus();

    private static Color[] ColorsOf(ClubAppearance club) =>
        [club.PrimaryColor, club.SecondaryColor, club.TertiaryColor];

    private void StopFollowingFocus() =>
        (GlobalMediator as GlobalGameMediatorView)?.OnHomeViewFocusChanged -= HomeViewFocusChanged;
}
