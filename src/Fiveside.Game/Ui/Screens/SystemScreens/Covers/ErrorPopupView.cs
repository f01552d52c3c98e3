namespace Fiveside.Game.Ui.Screens.SystemScreens.Covers;

/// <summary>
/// The looks of the screen that says why another could not be opened. It is told the error's name and shows that
/// error's own title; the details of the report go to the log, not to the player.
/// </summary>
[Asset("ErrorDisplay")]
public sealed class ErrorPopupView : ErrorDisplayerView
{
    private readonly Label m_ErrorTitle = Text("", Styles.Title);
    private string m_ErrorName = "";

    /// <summary>The error's name as it is set; the title shown is its text.</summary>
    public override string Title
    {
        get => m_ErrorName;
        set => m_ErrorTitle.Text = TitleKey(m_ErrorName = value).Translate();
    }

    public override string Description { get; set; } = "";

    /// <summary>The text of an error type's title, from its name; an unknown name has the general one.</summary>
    public static string TitleKey(string errorName) =>
        Enum.TryParse<ErrorTypes>(errorName, out var type) ? $"Error_Title_{type}" : $"Error_Title_{ErrorTypes.Unknow}";

    protected override Node Compose() =>
        Kit.Popup(m_ErrorTitle, Picture("Icon_Warning", 180), Kit.Body("Error_ScreenFailed")).Coloured(Palette.Red);
}
