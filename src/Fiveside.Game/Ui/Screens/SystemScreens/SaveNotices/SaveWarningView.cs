namespace Fiveside.Game.Ui.Screens.SystemScreens.SaveNotices;

/// <summary>A strip at the top of the screen; everything around it can still be pressed.</summary>
[Asset("SaveWarning")]
public sealed partial class SaveWarningView : MainView
{
    public Signal OnDismissed => m_Strip.Clicked;
}
