/*
 * Reads the settings from the data folder, checks them, and falls back to a full set of defaults
 * when the read yields nothing or fails with a file problem. Load fills the public fields from
 * JSON, then Checked either returns the same object or throws, so one bad value discards the good
 * ones beside it. Each Load reads the file afresh; nothing is kept between calls.
 */
using System.Text.Json;

namespace Fiveside.Game.Services.Desktop;

/// <summary>The optional settings file in the data folder. With the defaults, nothing leaves this computer.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "settings.json";

    /// <summary>A relative path counts from the data folder.</summary>
    public string cloudFolder = "cloud";
    public string remoteConfigFile = "remote-config.json";

    /// <summary>Tried in turn.</summary>
    public List<string> serverAddresses = [];
    public string serverPassword = "";
    public float serverTimeoutSeconds = 8;
    public string supportEmail = "";

    /// <summary>Where a player who agrees to rate the game is sent; none by default.</summary>
    public string storePage = "";
    public string pushToken = "";
    public Attribution attribution = new();

    public static ServiceSettings Load()
    {
        var path = Resolve(FileName);
        try
        {
            return DataFiles.Read<ServiceSettings>(path)?.Checked() ?? new();
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            Log.Error($"{path} cannot be used, so the default settings apply: {exception.Message}");
            return new();
        }
    }

    /// <summary>
    /// Path.Combine returns an absolute path unchanged, so only a relative one lands in the data
    /// folder.
    /// </summary>
    public static string Resolve(string path) => Path.Combine(Host.Current.DataFolder, path);

    private ServiceSettings Checked()
    {
        // Comes first because a JSON null can replace a field's default, and the checks below use
        // the list and the strings directly.
        if (GetType().GetFields().FirstOrDefault(field => field.GetValue(this) is null) is { } empty)
            throw new JsonException($"{empty.Name} must not be null.");
        // Put as a negated range so that NaN is refused too: 120 passes, 0 does not.
        if (serverTimeoutSeconds is not (> 0 and <= 120))
            throw new JsonException($"{nameof(serverTimeoutSeconds)} must be above 0 and at most 120.");
        // An empty list passes.
        if (
            !serverAddresses.TrueForAll(address =>
                Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            )
        )
            throw new JsonException($"{nameof(serverAddresses)} must be http or https addresses.");
        if (
            storePage != ""
            && !(Uri.TryCreate(storePage, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        )
            throw new JsonException($"{nameof(storePage)} must be an http or https address.");
        return this;
    }
}
