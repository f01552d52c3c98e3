namespace Fiveside.Core.Data.Config;

/// <summary>The configuration handlers of a run, and the choice among their variants.</summary>
public sealed class GameConfigurationManager(params IEnumerable<ModelHandlerSO> handlers)
{
    public readonly List<ModelHandlerSO> m_AvailableConfigHandlers = [.. handlers];

    /// <summary>The version of the built-in configuration set.</summary>
    public string ConfigVersion { get; init; } = "1.3.0";

    /// <summary>The A/B group in use.</summary>
    public string UsedVariant { get; set; } = Keys.UndefinedKey;

    public event Action<string>? OnGameConfigVariantUpdated;

    /// <summary>A manager of the same handlers, which has not yet taken up any variant.</summary>
    public GameConfigurationManager Copy() => new(m_AvailableConfigHandlers) { ConfigVersion = ConfigVersion };

    /// <summary>Puts a copy of each handler in its place, so that a run never changes the handlers it started from.</summary>
    public void Duplicate()
    {
        for (var i = 0; i < m_AvailableConfigHandlers.Count; i++)
            m_AvailableConfigHandlers[i] = m_AvailableConfigHandlers[i].Copy();
    }

    public void AssignContext(GlobalDataManager.DataContext context)
    {
        foreach (var handler in m_AvailableConfigHandlers)
            handler.AssignContext(context);
    }

    /// <summary>Takes up the A/B group stored on the device.</summary>
    public void ApplyVariant()
    {
        var stored = Host.Current.Preferences.GetString(GenericGlobals.ABTestGroupKey);
        UsedVariant = string.IsNullOrEmpty(stored) ? Keys.UndefinedKey : stored;
        OnGameConfigVariantUpdated?.Invoke(UsedVariant);
        Log.Info($"<color=green>GameConfigManager</color> SetVariant: {stored} => {UsedVariant}");
    }

    /// <summary>The handler for the variant in use, else the default variant's. Null when the game has none.</summary>
    public T GetCH<T>()
        where T : class
    {
        // Called all over, every frame: the usual case of a single handler allocates nothing.
        var first = m_AvailableConfigHandlers.Find(static handler => handler is T);
        var last = m_AvailableConfigHandlers.FindLast(static handler => handler is T);
        return ((first == last ? first : ChooseVariant(typeof(T))) as T)!;
    }

    public ModelHandlerSO? GetHandlerByExternalKey(string key)
    {
        Log.Info("DEPRECATED - to be updated => version name");
        return m_AvailableConfigHandlers.Find(handler => handler.ExternalDataKey == key);
    }

    public ModelHandlerSO? GetHandlerByVersionName(string matchVersionName)
    {
        foreach (var (handler, version) in Versioned())
        {
            CheckDefined(handler, handler.ExternalDataKey, "ExternalDataKey");
            CheckDefined(handler, version.DataVersion, "config DataVersion");
            if ($"{handler.ExternalDataKey}_{version.DataVersion}" == matchVersionName)
                return handler;
        }
        return Miss($"GetHandlerByVersionName> Unable to find (config) handler for {matchVersionName}");
    }

    public ModelHandlerSO? GetHandlerByKey(string key, string variant)
    {
        foreach (var (handler, version) in Versioned())
        {
            CheckDefined(handler, handler.ExternalDataKey, "ExternalDataKey");
            if (handler.ExternalDataKey != key)
                continue;
            CheckDefined(handler, version.DataVariant, "variant");
            if (version.DataVariant == variant)
                return handler;
        }
        return Miss($"GetHandlerByVersionName> Unable to find (config) handler for key: {key} & variant: {variant}");
    }

    public ModelHandlerSO? SetLocalDataToConfig(string matchVersionName, string json) =>
        GetHandlerByVersionName(matchVersionName) is { } handler
            ? SetLocalDataToConfig(handler, json)
            : Miss($"no config asset match with matchVersionName = {matchVersionName}");

    public ModelHandlerSO? SetLocalDataToConfig(string key, string variant, string json) =>
        GetHandlerByKey(key, variant) is { } handler
            ? SetLocalDataToConfig(handler, json)
            : Miss($"no config asset match with key: {key} & variant: {variant}");

    /// <summary>Writes into the handler's built-in record, whichever record it is using.</summary>
    public ModelHandlerSO SetLocalDataToConfig(ModelHandlerSO config, string json)
    {
        var usedLocal = config.UseLocal;
        config.UseLocal = true;
        try
        {
            config.SetDataFromJSON(json);
            return config;
        }
        finally
        {
            config.UseLocal = usedLocal;
        }
    }

    private ModelHandlerSO ChooseVariant(Type type)
    {
        var candidates = m_AvailableConfigHandlers.FindAll(type.IsInstanceOfType);
        var chosen = candidates.Find(handler =>
            UsedVariant != Keys.UndefinedKey && (handler as ICHVersion)?.DataVariant == UsedVariant
        ) ?? candidates.Find(handler => handler is ICHVersion { DataVariant: null or Keys.DefaultKey });
        if (chosen is null)
            Log.Warning(
                $"Unable to find config {candidates[0].ExternalDataKey} [{type.FullName}]  for used variant {UsedVariant}. Using the 1st one available."
            );
        return chosen ?? candidates[0];
    }

    private IEnumerable<(ModelHandlerSO Handler, ICHVersion Version)> Versioned() =>
        m_AvailableConfigHandlers
            .Where(handler => handler is ICHVersion)
            .Select(handler => (handler, (ICHVersion)handler));

    private static void CheckDefined(ModelHandlerSO handler, string? value, string what)
    {
        var type = handler.GetType().FullName;
        if (value == Keys.UndefinedKey)
            Log.Error($"Config Handler invalid: {what} is undefined (for type: {type} / {type})");
    }

    private static ModelHandlerSO? Miss(string message)
    {
        Log.Info(message);
        return null;
    }
}
