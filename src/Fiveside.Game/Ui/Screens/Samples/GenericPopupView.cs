namespace Fiveside.Game.Ui.Screens.Samples;

/// <summary>An empty popup that goes back to the pool.</summary>
public sealed class GenericPopupView : MainView
{
    public GenericPopupView() => m_DestroyOnDismiss = false;

    public Node Content { get; } = Column().FillWidth();

    protected override Node Compose() => Kit.Popup("Sample_Popup_Title", Kit.Body("Sample_Popup_Body"), Content);
}
