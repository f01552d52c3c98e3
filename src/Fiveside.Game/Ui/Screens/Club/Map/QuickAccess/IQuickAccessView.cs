namespace Fiveside.Game.Ui.Screens.Club.Map.QuickAccess;

/// <summary>A quick-access popup: it closes from its cross or from a press beside it.</summary>
public interface IQuickAccessView
{
    Signal OnClosePopupClicked { get; }
    Signal OnBackgroundClicked { get; }
}
