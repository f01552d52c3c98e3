namespace Fiveside.Game.Services.Misc;

/// <summary>
/// What stands in where the device offers none of these: dialogs go to the log, and links, sharing and rating are not
/// there. The service takes it only when no device actor is built in.
/// </summary>
public sealed class DefaultMiscTPA(ThirdPartyContext context) : MiscThirdPartyActor(context)
{
    public override string BuildVersion => typeof(DefaultMiscTPA).Assembly.GetName().Version!.ToString(3);
    public override bool IsAvailableForATTNativePopup => false;

    public override void NativeDialogPopup(string title, string content) => Log.Warning($"Dialog: {title}: {content}");

    public override bool OpenURL(Uri address) => false;

    public override void ShareScreenshot(string content, Action? onComplete, Action<string> onError)
    {
        onError("There is no way of sharing here.");
        onComplete?.Invoke();
    }

    public override void ShowAppRating() => Log.Warning("There is no rating dialog here.");
}
