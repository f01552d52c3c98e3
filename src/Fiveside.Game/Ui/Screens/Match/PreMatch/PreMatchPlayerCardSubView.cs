/*
 * Turns a player's data and the controller's decisions into texts, pictures and animator
 * parameters. Initialize sets what stays the same for the player and needs the composed layout,
 * because it names the card's button. The properties carry what is decided outside, mostly as
 * flags that the clips in Animate respond to.
 */
namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

/// <summary>An opponent's card: his portrait, rank, position and potential, over a drawer that holds his skills.</summary>
[Asset("PreMatchPlayerCard")]
public sealed partial class PreMatchPlayerCardSubView : SubView
{
    /// <summary>
    /// The setters and the clips in Animate share these keys, which ties a parameter to what it
    /// shows.
    /// </summary>
    private const string IsTopPlayerKey = "IsTopPlayer";
    private const string IsSelectedKey = "IsSelected";
    private const string HasSkillsKey = "HasSkills";
    private const string PlayerPotentialKey = "PlayerPotential";
    private const string PlayerPositionKey = "PlayerPosition";

    public Signal OnButtonClick => m_CardButton.Clicked;

    public bool IsTopPlayer
    {
        set => Animator.SetBool(IsTopPlayerKey, value);
    }

    public bool IsSelected
    {
        set
        {
            Animator.SetBool(IsSelectedKey, value);
            // An open drawer is wider than its card and would run into the neighbours. At 4 the
            // selected card and its drawer lie above the others, which stay at 1.
            m_Canvas.SortingOrder = value ? 4 : 1;
        }
    }

    public bool HasSkills
    {
        set => Animator.SetBool(HasSkillsKey, value);
    }

    public void Initialize(PlayerSubGSH playerData, string positionType)
    {
        m_PlayerName.Text = playerData.LastName;
        m_PlayerRank.Text = $"{playerData.Rank}";
        // The text is looked up by the type of position, whereas the icon set below goes by the
        // exact position.
        m_PlayerPosition.Text = $"PlayerPosition_UltraShort_{positionType}".Translate();
        // Stars are counted in units of StarSlot.Full, so a potential of 3 asks for three full
        // stars.
        StartTask(LateInitializeStars((int)playerData.Potential * StarSlot.Full));
        m_PlayerAppearance.SoccerPlayerInitialization(playerData.PlayerAppearance);
        m_PlayerBackground.Initialize(AssetBank, playerData.Potential);
        m_CardButton.Named($"Opponent{playerData.Position}");
        Animator.SetInteger(PlayerPotentialKey, (int)playerData.Potential);
        Animator.SetInteger(PlayerPositionKey, (int)playerData.Position);
    }

    /// <summary>The stars wait for the end of the frame, once the card has its place in the row.</summary>
    public IEnumerator LateInitializeStars(int stars)
    {
        yield return Wait.EndOfFrame;
        m_PlayerStars.Init(stars, displayEmptyStars: false);
    }
}
