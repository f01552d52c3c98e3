namespace Fiveside.Game.Ui.Screens.SystemScreens.Covers;

/// <summary>The looks of the screen that says why another could not be opened.</summary>
[Asset("ErrorDisplay")]
public sealed class ErrorPopupView : ErrorDisplayerView
{
    private readonly Label m_ErrorTitle = Text("", Styles.Title);
    private readonly Label m_ErrorContent = Text("", Styles.Note);

    public override string Title
    {
        get => m_ErrorTitle.Text;
        set => m_ErrorTitle.Text = value;
    }
    public override string Description
    {
        get => m_ErrorContent.Text;
        set => m_ErrorContent.Text = value;
    }

    protected override Node Compose() =>
        Kit.Popup(m_ErrorTitle, Picture("Icon_Warning", 180), Kit.Body("Error_ScreenFailed"), m_ErrorContent)
            .Coloured(Palette.Red);
}
