namespace Fiveside.Game.Services.Popups;

/// <summary>A popup that the queue can show. It invokes its action when it is destroyed, and the next one follows.</summary>
public interface IAutoTriggerPopupController
{
    Action? OnClosePopup { get; set; }
}
