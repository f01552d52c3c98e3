/*
 * Takes an opponent's data and turns it into colours, texts and animator parameters. Init must
 * come first: it stores the appearance, class and display mode that the later calls read. After
 * that the owner can change stars, lock, badges and highlights one at a time. The flags have
 * setters only, as their state lives in the animator. Badges and the difficulty pennant depend on
 * each other on Home, where adding a badge hides the pennant and clearing the badges brings it
 * back.
 */
using DisplayMode = Fiveside.Game.Ui.Screens.Home.Map.Opponents.OpponentSubController.DisplayMode;

namespace Fiveside.Game.Ui.Screens.Home.Map.Opponents;

/// <summary>A level's medallion: the opponent's crest, the level's number, its stars and how hard it is.</summary>
public sealed partial class OpponentSubView : SubView
{
    /// <summary>
    /// Each key links a setter here to its entry in Animate, so the two must use the same constant.
    /// </summary>
    private const string SelectedKey = "Selected";
    private const string DisplayStarsKey = "DisplayStars";
    private const string TriggerErrorKey = "triggerError";
    private const string IsHomeNextMatchKey = "IsHomeNextMatch";
    private const string PointedOutKey = "PointedOut";
    private const string TeamClassKey = "TeamClass";
    private const string LockedKey = "Locked";
    private TeamClass m_TeamClass;
    private DisplayMode m_DisplayMode;
    private ClubAppearance m_ClubAppearance;

    public Signal OnButtonClick => m_Button.Clicked;

    /// <summary>What a hint at this level points at.</summary>
    public Node Medallion => m_Button.Node;

    public bool DisplayStars
    {
        set => Animator.SetBool(DisplayStarsKey, value);
    }

    public bool IsHomeNextMatch
    {
        set => Animator.SetBool(IsHomeNextMatchKey, value);
    }

    public bool OverrideSelectedState
    {
        set => Animator.SetBool(SelectedKey, value);
    }

    public bool IsPointedOut
    {
        set => Animator.SetBool(PointedOutKey, value);
    }

    /// <summary>
    /// The fields are assigned before anything else, because RefreshColors reads the appearance and
    /// the class, and the animator's world map condition reads the display mode.
    /// </summary>
    public void Init(ClubAppearance appearance, int nbStars, TeamClass teamClass, int level, DisplayMode displayMode)
    {
        (m_ClubAppearance, m_TeamClass, m_DisplayMode) = (appearance, teamClass, displayMode);
        RefreshColors(locked: false);
        SetStars(nbStars);
        m_LevelText.Text = $"{level}";
        // The prefix tells the two screens' buttons apart: level 12 is "HomeLevel12" on Home and
        // "Level12" elsewhere.
        m_Button.Named(displayMode == DisplayMode.Home ? $"HomeLevel{level}" : $"Level{level}");
        // Outside the world map 0 is sent in place of the class, whatever the opponent is.
        Animator.SetInteger(TeamClassKey, displayMode == DisplayMode.WorldMap ? (int)teamClass : 0);
    }

    public void SetStars(int nbStars) => m_StarsComponent.SetStars(nbStars);

    public void TriggerError() => Animator.SetTrigger(TriggerErrorKey);

    public void ClearTeamValues()
    {
        // Also undoes what AddBadge does on Home, where the pennant was hidden to make way for the
        // badge.
        m_TeamValueContainer.DestroyChildren();
        DifficultyModeFanionDisplay(true);
    }

    /// <summary>
    /// Equal values count as green: 80 against 80 is green, 79 against 80 is not.
    /// </summary>
    public void InitTeamValues(float userTeamValue, float opponentTeamValue) =>
        AddBadge(new TeamValueComponent())
            .Also(badge => (badge.UserTeamValue, badge.OpponentTeamValue) = (userTeamValue, opponentTeamValue))
            .SetGreen(userTeamValue >= opponentTeamValue);

    /// <summary>Warns of a club whose <paramref name="teamValue"/> is above that of the club it will meet.</summary>
    public void InitBossTeamValue(float teamValue, float opponentTeamValue)
    {
        // Strictly above: a club of equal value gets no badge, and the pennant then stays as it
        // was.
        if (teamValue > opponentTeamValue)
            AddBadge(BossBadge(teamValue));
    }

    public void DifficultyModeFanionDisplay(bool display) => m_DifficultyModeIcon.SetActive(display);

    /// <summary>
    /// Changes the picture only. Whether the icon is active is set apart from this, by
    /// DifficultyModeFanionDisplay.
    /// </summary>
    public void SetDifficultyMode(bool displayed, LevelDifficultyMode mode) =>
        m_DifficultyModeIcon.Sprite = displayed ? Sprites.Get(DifficultyArt.PennantOf(mode)) : null;

    public void RefreshColors(bool locked)
    {
        // The club's own look goes on first, since Paint then overrides its colours for a locked
        // or normal opponent. Bosses and champions keep the look, on a plate of the club's
        // secondary colour.
        m_ClubLogo.SetClubLogoAppearance(m_ClubAppearance);
        Animator.SetBool(LockedKey, locked);
        if (locked)
            SetLockedColors();
        else if (m_TeamClass == TeamClass.Normal)
            SetNormalOpponentColors();
        else
            m_ClubLogoBackground.Shaded(m_ClubAppearance.SecondaryColor);
    }

    public void SetLockedColors() => Paint(OpponentColors.Locked);

    public void SetNormalOpponentColors() => Paint(OpponentColors.Normal);

    /// <summary>
    /// The second colour also goes to the plate behind the crest, so a palette needs at least two
    /// entries.
    /// </summary>
    private void Paint(Color[] colors)
    {
        m_ClubLogoBackground.Shaded(colors[1]);
        m_ClubLogo.SetColor(colors);
    }

    /// <summary>
    /// Does not remove an earlier badge: call ClearTeamValues first, or two will stand in the
    /// container. The added badge is returned so that the caller can go on to set its values.
    /// </summary>
    private T AddBadge<T>(T badge)
        where T : IElement
    {
        if (m_DisplayMode == DisplayMode.Home)
            DifficultyModeFanionDisplay(false);
        return m_TeamValueContainer.Add(badge.At(Anchor.Top));
    }
}
