/*
 * Keeps a text key and an optional confirm action, which it does not invoke itself.
 */
namespace Fiveside.Game.Pending;

public sealed class GenericConfirmationPopUpController(string textKey, Action? onConfirm) : PendingScreen
{
    public string TextKey => textKey;
    public Action? OnConfirm => onConfirm;
}
