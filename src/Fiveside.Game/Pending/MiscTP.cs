/*
 * Writes a dialog's title and content to the warning log, and opens no device dialog.
 */
namespace Fiveside.Game.Pending;

/// <summary>The device's own dialogs.</summary>
public sealed class MiscTP(ThirdPartyContext context) : ThirdPartyService(context)
{
    public void NativeDialogPopup(string title, string content) => Log.Warning($"Dialog: {title}: {content}");

    public override void Destroy() { }
}
