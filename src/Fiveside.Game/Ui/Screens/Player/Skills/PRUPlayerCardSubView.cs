/*
 * Takes a player's data and writes it into the card's labels, pictures and animator parameters,
 * which the layout half turns into looks. Initialize fills in what comes from the player and needs
 * the AssetBank, so AssetBankIsReady is there for callers to test first. Card state, skill state,
 * skill picture, rank texts and the arrow are not touched by Initialize and have setters of their
 * own.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>A small card of a player: figure, name, stars, rank and position, and a skill badge.</summary>
[Asset("PRUPlayerCard")]
public sealed partial class PRUPlayerCardSubView : SubView
{
    /// <summary>
    /// These keys link the setters here to the choices in Animate; both sides must use the same
    /// constant or the change has no effect.
    /// </summary>
    private const string StateKey = "State";
    private const string SkillStateKey = "SkillState";
    private const string PlayerPotentialKey = "PlayerPotential";
    private const string PlayerHasStarsKey = "PlayerHasStars";
    private const string PositionKey = "Position";
    private const string PointedOutKey = "PointedOut";

    public PlayerIndicatorsComponent PlayerIndicators => m_IndicatorsComponent;
    public bool AssetBankIsReady => this.IsAlive() && AssetBank is not null;
    public Signal OnSlotButtonClicked => m_SlotButton.Clicked;
    public Signal OnCardButtonClicked => m_CardButton.Clicked;

    /// <summary>
    /// Writes the translated rank line at the bottom of the card, not the chip in the corner, which
    /// Initialize fills from the player.
    /// </summary>
    public int Rank
    {
        set => m_RankText.Text = "PlayerRankUpgrade_RankText".Translate(value);
    }

    public string MinRank
    {
        set => m_MinRankText.Text = value;
    }

    public bool IsPointedOut
    {
        set => m_Arrow.Animator.SetBool(PointedOutKey, value);
    }

    /// <summary>A sprite key.</summary>
    public string SkillDisplay
    {
        set => m_SkillDisplay.SetSprite(value);
    }

    public void SetState(PRUPlayerCardState state) => Animator.SetInteger(StateKey, (int)state);

    public void SetSkillState(PRUPlayerSkillState state) => Animator.SetInteger(SkillStateKey, (int)state);

    public void SetPosition(PlayerPosition position) => Animator.SetInteger(PositionKey, (int)position);

    public void SetPlayerAppearance(PlayerAppearance appearance) =>
        m_PlayerAppearance.SoccerPlayerInitialization(appearance);

    /// <summary>
    /// The icon and the mirroring follow player.Position, while positionType only picks the short
    /// position text.
    /// </summary>
    public void Initialize(PlayerSubGSH player, PlayerPositionType positionType)
    {
        m_PlayerName.Text = player.LastName;
        Animator.SetInteger(PlayerPotentialKey, (int)player.Potential);
        Animator.SetBool(PlayerHasStarsKey, player.Stars > 0);
        StartTask(FillStars(player.Stars));
        m_PlayerRank.Text = $"{player.Rank}";
        SetPosition(player.Position);
        m_PlayerPositionIcon.Sprite = AssetBank.GetAsset($"Players_Position_{player.Position}");
        m_PlayerPositionText.Text = $"PlayerPosition_UltraShort_{positionType}".Translate();
        SetPlayerAppearance(player.PlayerAppearance);
        m_PlayerBackground.Initialize(AssetBank, player.Potential);
    }

    /// <summary>
    /// Waits for the end of the frame before filling the stars, so they appear after the rest of
    /// the card. The count is the one passed when the task started, and empty stars are left out.
    /// </summary>
    private IEnumerator FillStars(int stars)
    {
        yield return Wait.EndOfFrame;
        m_PlayerStars.Init(stars, displayEmptyStars: false);
    }
}
