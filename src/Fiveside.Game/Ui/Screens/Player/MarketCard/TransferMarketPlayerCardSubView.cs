namespace Fiveside.Game.Ui.Screens.Player.MarketCard;

/// <summary>The card of a player on offer: his figure, rank and skills over his price. Two fit across the screen.</summary>
[Asset("TransferMarketPlayerCard")]
public sealed partial class TransferMarketPlayerCardSubView : SubView
{
    private const string m_PotentialKey = "Potential";
    private const string m_PositionKey = "Position";

    public Signal OnPlayerCardClicked => m_PlayerCardButton.Clicked;

    public string Name
    {
        set => m_PlayerName.Text = value;
    }

    public PlayerPotential PlayerPotential
    {
        set
        {
            SetPotentialState(value);
            SetPlayerCardAppearance(value);
            PlayerPotentialComponent.Init(value);
        }
    }

    public void SetPosition(PlayerPosition position, string positionType)
    {
        m_PositionIcon.SetSprite($"Players_Position_{position}");
        m_PositionText.Text = $"PlayerPosition_UltraShort_{positionType}".Translate();
        SetPositionState(position);
    }

    public void SetPlayerAppearance(PlayerAppearance appearance) =>
        m_PlayerAppearance.SoccerPlayerInitialization(appearance);

    public void SetPotentialState(PlayerPotential potential) => Animator.SetInteger(m_PotentialKey, (int)potential);

    public void SetPositionState(PlayerPosition position) => Animator.SetInteger(m_PositionKey, (int)position);

    public void SetPlayerCardAppearance(PlayerPotential potential) =>
        m_PlayerBackground.Initialize(AssetBank, potential);
}
