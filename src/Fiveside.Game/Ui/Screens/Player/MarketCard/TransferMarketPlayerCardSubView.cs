namespace Fiveside.Game.Ui.Screens.Player.MarketCard;

/// <summary>The card of a player on offer: his figure, rank and skills over his price. Two fit across the screen.</summary>
[Asset("TransferMarketPlayerCard")]
public sealed partial class TransferMarketPlayerCardSubView : SubView
{
    private const string m_PotentialKey = "Potential";
    private const string m_PositionKey = "Position";
    private const float SpecialityFigureScale = 0.58f;

    /// <summary>
    /// The skills and the sentence as they stand at their longest: a name on two lines and a sentence on three. Cards
    /// side by side then line up, and no figure is pushed out of the top of its own.
    /// </summary>
    private const float SpecialityDetailsHeight = 366;

    /// <summary>
    /// The skills alone at their longest, three of them with a name on two lines: every card without a sentence gives
    /// them this much room, so that the figures, names and skills of cards side by side stand at the same heights.
    /// </summary>
    private const float SkillsDetailsHeight = 264;

    /// <summary>What the figure is drawn at beside the skills' room, so that his head stays on the card.</summary>
    private const float FigureScale = 0.84f;

    public Signal OnPlayerCardClicked => m_PlayerCardButton.Clicked;

    public string Name
    {
        set => m_PlayerName.Text = value;
    }

    /// <summary>What sets him apart from the others on offer, in a sentence; null shows none.</summary>
    public string? Speciality
    {
        set
        {
            m_Speciality.Text = value ?? "";
            m_Speciality.SetActive(value is not null);
            m_Details.Node.MinSize = new(0, value is null ? 0 : SpecialityDetailsHeight);
            SkillContainerSubView.Node.MinSize = new(0, value is null ? SkillsDetailsHeight : 0);
            // The sentence takes a little of the figure's room, and the figure stays on its card.
            m_PlayerAppearance.Scaled(value is null ? FigureScale : SpecialityFigureScale);
        }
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
