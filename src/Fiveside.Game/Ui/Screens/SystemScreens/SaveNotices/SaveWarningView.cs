namespace Fiveside.Game.Ui.Screens.SystemScreens.SaveNotices;

/// <summary>A strip at the top of the screen; everything around it can still be pressed.</summary>
[Asset("SaveWarning")]
public sealed partial class SaveWarningView : MainView
{
    public Signal OnDismissed => m_Strip.Clicked;

    /// <summary>Why the save could not be written, as the system gave it.</summary>
    public WriteProblem Problem
    {
        set => m_Text.Text = $"SaveWarning_Text_{value}".Translate();
    }
}
