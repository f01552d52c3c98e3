/*
 * Receives one club's data and puts it on the row, writing texts, crest and medal directly and
 * leaving the plate and tags to the animator. ShowSquad resets the figures before placing the
 * players, so the row can be filled again for another club.
 */
namespace Fiveside.Game.Ui.Screens.Player.League;

/// <summary>A row of the league table: place, crest, name, team value, and the five players on a little pitch.</summary>
[Asset("RankedClubItem")]
public sealed partial class RankedClubSubView : SubView
{
    private const string PlayerTypeKey = "playerType";
    private const string RankEvenKey = "rankEven";

    public RankedClubSubView() => m_DestroyOnDismiss = false;

    public RankedPlayerType PlayerType
    {
        set => Animator.SetInteger(PlayerTypeKey, (int)value);
    }

    public bool IsRankEven
    {
        set => Animator.SetBool(RankEvenKey, value);
    }

    public int Placement
    {
        set
        {
            m_PlaceText.Text = RankingComponent.PlaceText(value);
            // Places 1 to 3 take medals 0 to 2. Anything else, 0 included, goes back to navy,
            // which also clears a medal left from an earlier value.
            m_Medal.Shaded(value >= 1 && value <= s_Medals.Length ? s_Medals[value - 1] : Palette.Navy);
        }
    }

    public ClubAppearance ClubAppearance
    {
        set => m_ClubLogo.SetClubLogoAppearance(value);
    }

    public string ClubName
    {
        set => m_ClubTitle.Text = value;
    }

    public int TeamValue
    {
        set => m_TeamValue.Text = $"{value}";
    }

    public void ShowSquad(IEnumerable<PlayerSubGSH> players)
    {
        // Hides every figure first, so a position without a player stays empty instead of keeping
        // the previous one.
        foreach (var figure in m_PlayerAppearances)
            figure.SetActive(false);
        foreach (var player in players)
            InitializePlayerAppearance(player);
    }

    private void InitializePlayerAppearance(PlayerSubGSH player)
    {
        // The position's number is the index, so it must lie within the array. If two players
        // share a position, the later one replaces the earlier.
        var figure = m_PlayerAppearances[(int)player.Position];
        figure.SetActive(true);
        figure.SoccerPlayerInitialization(player.PlayerAppearance);
    }
}
