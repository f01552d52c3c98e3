namespace Fiveside.Game.Ui.Screens.Home.Map.World;

/// <summary>A region's island: under cloud while locked, then with the crest of the club to beat, then with its stars.</summary>
public sealed partial class RegionComponentSubView(Landscape landscape) : SubView
{
    private const string StateKey = "State";
    private const string IsCompletedKey = "IsCompleted";
    private const string TransitionKey = "Transition";
    private const string PointedOutKey = "PointedOut";

    public event Action? OnTriggerNewState;

    public Signal OnButtonClick => Node.Get<Button>()!.Clicked;

    public RegionComponentState State
    {
        set => Animator.SetInteger(StateKey, (int)value);
    }

    /// <summary>Starts the change to a new look; the look itself follows when the change calls <see cref="TriggerNewState"/>.</summary>
    public RegionComponentState NewState
    {
        set
        {
            Animator.SetTrigger(TransitionKey);
            SetPointer(false);
        }
    }

    public void TriggerNewState() => OnTriggerNewState?.Invoke();

    public void SetNbStars(int nbStar, int total)
    {
        Animator.SetBool(IsCompletedKey, nbStar == total);
        m_NbStarsText.Text = $"{nbStar}/{total}";
    }

    public void SetNormalOpponentColors()
    {
        m_ClubLogoBackground.Shaded(OpponentColors.Normal[1]);
        m_ClubLogo.SetColor(OpponentColors.Normal);
    }

    public void InitCurrentClub(ClubAppearance appearance)
    {
        m_ClubLogoBackground.Shaded(appearance.SecondaryColor);
        m_ClubLogo.SetClubLogoAppearance(appearance);
    }

    public void SetRegionName(string key) => m_LevelName.Text = key.Translate();

    public void SetPointer(bool current) => Animator.SetBool(PointedOutKey, current);

    public void SetComingSoon()
    {
        m_ClubLogo.SetLogo("ID_Club_Logo_000b");
        SetNormalOpponentColors();
        SetRegionName("WorldMap_ComingSoonTitle");
    }
}
