namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>Opens a web page when a button is pressed. The address is a text, so each language has its own page.</summary>
public sealed class URLRedirectButton(Button button, string urlKey) : Component
{
    public void RedirectToURL()
    {
        var address = urlKey.Translate();
        if (!Host.Current.Shell.OpenLink(address))
            Log.Warning($"Could not open {address}");
    }

    protected override void OnCreate() => button.Clicked.AddListener(RedirectToURL);
}
