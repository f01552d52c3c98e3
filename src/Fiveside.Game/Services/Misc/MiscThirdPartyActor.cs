namespace Fiveside.Game.Services.Misc;

/// <summary>The odds and ends that a device does for the game.</summary>
public abstract class MiscThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    public abstract string BuildVersion { get; }
    public abstract bool IsAvailableForATTNativePopup { get; }

    public abstract void NativeDialogPopup(string title, string content);

    public abstract bool OpenURL(Uri address);

    public abstract void ShareScreenshot(string content, Action? onComplete, Action<string> onError);

    public abstract void ShowAppRating();
}
