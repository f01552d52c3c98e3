namespace Fiveside.Game.Services.Misc;

/// <summary>Dialogs, links, e-mail, sharing, rating and the running version.</summary>
public sealed class MiscTP(ThirdPartyContext context) : ThirdPartyService<MiscThirdPartyActor>(context)
{
    public event Action<string>? GetSharingError;

    public string BuildVersion =>
        GameSave.GetGSH<GlobalGSH>().User is { UseCheatBuildVersion: true, CheatBuildVersion: { Length: > 0 } version }
            ? version
            : Actor.BuildVersion;

    // The device's own actor when there is one; the default stands in for a device that has none.
    private MiscThirdPartyActor Actor => m_ActorsTPList.Find(actor => actor is not DefaultMiscTPA) ?? m_ActorsTPList[0];

    public bool IsAvailableForATTNativePopup() => Actor.IsAvailableForATTNativePopup;

    public void NativeDialogPopup(string title, string content) => Actor.NativeDialogPopup(title, content);

    public void ShowAppRating() => Actor.ShowAppRating();

    /// <summary>The completion is called whether or not the share worked.</summary>
    public void ShareScreenshot(Action? onShareComplete, string content) =>
        Actor.ShareScreenshot(content, onShareComplete, error => GetSharingError?.Invoke(error));

    public void ShareEmail(string subject, string content, string emailAdress)
    {
        var recipient = Uri.EscapeDataString(emailAdress).Replace("%40", "@");
        OpenURL($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(content)}");
    }

    /// <summary>Addresses can come from outside the game, so only web and mail addresses are opened.</summary>
    public void OpenURL(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            Log.Error($"Not a web or mail address: {address}");
        else if (!Actor.OpenURL(uri))
            NativeDialogPopup(
                "Dialog_Problem_Title".Translate(),
                (uri.Scheme == "mailto" ? "Dialog_NoMail" : "Dialog_NoBrowser").Translate(uri)
            );
    }
}
