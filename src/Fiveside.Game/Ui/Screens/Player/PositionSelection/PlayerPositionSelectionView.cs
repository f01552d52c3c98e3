namespace Fiveside.Game.Ui.Screens.Player.PositionSelection;

/// <summary>The newcomer's card under the pitch, asking which of the raised starters he replaces.</summary>
[Asset("PlayerPositionSelection")]
public sealed partial class PlayerPositionSelectionView : MainView
{
    public PlayerPositionSelectionView() => ClosesOnBack = true;

    public PlayerCardSubView PlayerCardSubView { get; } = new();
    public Signal OnCancelButtonClicked => m_CancelButton.Clicked;

    /// <summary>Tells the home cards where to stand to be above this popup.</summary>
    public void Init()
    {
        this.GameMediator.m_PlayerPositionSelectionLayerName = SortingLayer;
        this.GameMediator.m_PlayerPositionSelectionLayerOrder = SortingOrderStart;
    }

    public void SetPlayerName(string name) => m_Text.Text = "PlayerPositionSelection_ReplaceBy".Translate(name);

    public void SetCounter(int current, int max)
    {
        m_Numbers.Text = $"{current}/{max}";
        m_Counter.SetActive(max > 1);
        if (current > 1)
            m_Panel.Play(Clip(0.3f).Punch(PlayerCardSubView, 0.15f));
    }
}
