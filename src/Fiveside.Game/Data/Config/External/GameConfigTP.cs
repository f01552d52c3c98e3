/*
 * Starts the configuration from local data, then lays over it what each source delivers.
 * InitializeGameConfigTP builds the handlers first and then registers the cache and the remote
 * source, whose answers arrive through ExternalConfigurationObtained and end in
 * ApplyExternalConfig. That updates the shop offers and the app update data, refreshes the cache
 * and raises OnExternalConfigApplied. The A/B group is kept in the preferences, and messages are
 * held until a listener comes.
 */
using System.Globalization;

namespace Fiveside.Game.Data.Config.External;

/// <summary>Builds the configuration handlers, lays the external configuration over them, and draws the A/B group.</summary>
public sealed partial class GameConfigTP : ThirdPartyService<GameConfigThirdPartyActor>
{
    private const string GroupKey = "GameConfig_ABTestGroup";
    private const string NotDefined = "NotDefined";
    /// <summary>
    /// "default" is drawn and stored like the others, so a player who has it is not drawn again.
    /// </summary>
    private static readonly string[] s_Groups = ["default", "a", "b", "c"];
    private readonly LocalGameConfigThirdPartyActor m_LocalGameConfigActor;
    /// <summary>
    /// Filled by InitialiseActor; its order is the order in which sources are asked.
    /// </summary>
    private readonly List<GameConfigThirdPartyActor> m_ActorUseOrder = [];
    private readonly System.Text.StringBuilder m_MessageCache = new();
    /// <summary>
    /// Starts afresh in InitializeGameConfigTP, gains a line for each result, and is logged by
    /// FinishIteration.
    /// </summary>
    private string m_ReportDetails = "";
    private Action<string, string>? OnLogMessage;

    public GameConfigTP(ThirdPartyContext context)
        : base(context) => m_LocalGameConfigActor = Get<LocalGameConfigTPA>()!;

    public event Action? OnExternalConfigApplied;

    public AppUpdateData? AppUpdateData { get; private set; }
    public bool ListenerAvailable { get; private set; }

    /// <summary>The cache has answered when this returns; nothing waits for the remote source.</summary>
    public void InitializeGameConfigTP(AsyncProcessReport report)
    {
        m_ReportDetails = "<color=green>Initialize Config</color>";
        InitializeLocalization();
        // Must come before the sources: the cache answers inside InitialiseActor, and its offers
        // go straight to ShopCH, which has to be built by then.
        FallbackToLocalConfig();
        var sources = report.AddProcess("InitializeGameConfigTP");
        // The cache is registered first, so it takes index 0 and is asked before the remote
        // source; a later remote answer is laid over the cached one.
        InitialiseActor(
            sources.AddProcess("Initialize config - Local Actor"),
            m_LocalGameConfigActor,
            isBlocking: false
        );
        InitialiseActor(
            sources.AddProcess("Initialize config - Remote Actor"),
            Get<FirebaseRemoteConfigTPA>()!,
            isBlocking: false
        );
        report.CompleteProcess();
    }

    public void InitializeLocalization()
    {
        var localization = Config.GetCH<LocalizationCH>()!;
        localization.BuildSubHandlers();
        // The save must be loaded by now: without a LocalUserGSH this throws.
        localization.InitializeIdealTranslation(GameSave.GetGSH<LocalUserGSH>()!.LanguageKey);
    }

    public void FallbackToLocalConfig()
    {
        Log.Info("<color=red>GameConfig</color> Falling back to local configs...");
        Config.m_AvailableConfigHandlers.ForEach(handler => handler.UseLocal = true);
        ConfigReady();
    }

    /// <summary>
    /// Needed after handler data changes, because handlers such as CurrencyCH wrap their rows only
    /// when built.
    /// </summary>
    public void ConfigReady() => Config.m_AvailableConfigHandlers.ForEach(handler => handler.BuildSubHandlers());

    public void InitialiseActor(AsyncProcessReport report, GameConfigThirdPartyActor actor, bool isBlocking)
    {
        // When set, the caller's report completes at once and the source works on a new one;
        // otherwise the caller's report stays open until the source answers.
        if (isBlocking)
        {
            report.CompleteProcess();
            report = new();
        }
        // Both callbacks must be in place before the source is asked, since the cache completes
        // the report within the call.
        report.onCompleteOK = ExternalConfigurationObtained;
        report.onCompleteError = failed =>
        {
            m_ReportDetails += $"\n InitializeConfig: onCompleteError {failed.Error}";
            ExternalConfigurationError(failed);
        };
        m_ActorUseOrder.Add(actor);
        actor.OnLogMessage += LogMessage;
        // Initialize and GetExternalConfig share this report, so a source should complete it in
        // only one of them.
        actor.Initialize(report);
        actor.GetExternalConfig(report, fake: false);
    }

    public void GetExternalConfig(
        bool isFake,
        Action<AsyncProcessReport>? onComplete,
        Action<AsyncProcessReport>? onError
    )
    {
        // Every source gets its own report, so the caller's callbacks can run once for each. They
        // come first in the combined delegate and so run before that answer is applied; null
        // leaves only the built-in handling.
        foreach (var actor in m_ActorUseOrder)
            actor.GetExternalConfig(
                new(onComplete + ExternalConfigurationObtained, onError + ExternalConfigurationError),
                isFake
            );
    }

    /// <summary>Start-up never asks the maker's server: only developers do.</summary>
    public void GetServerConfig() =>
        Get<RemoteGameConfigTPA>()!
            .GetExternalConfig(new(ExternalConfigurationObtained, ExternalConfigurationError), fake: false);

    public void ForceRefetch() => m_ActorUseOrder.ForEach(actor => actor.ForceRefetch());

    public void ApplyExternalConfig(ExternalConfig externalConfig)
    {
        // A missing list keeps the current offers, while an empty one is still passed on. Offers
        // lacking an id or a product id are dropped.
        if (externalConfig.special_offers is { } offers)
            Config
                .GetCH<ShopCH>()!
                .UpdateSpecialOfferConfig(offers.Where(offer => offer is { m_Id: not null, m_ProductID: not null }));
        AppUpdateData = externalConfig.app_update_data ?? AppUpdateData;
        // Replaces the whole cached text with the configuration as received, including offers
        // filtered out above.
        m_LocalGameConfigActor.UpdateExternalConfigCache(externalConfig);
        // Raised last, so subscribers find the offers and AppUpdateData already updated.
        OnExternalConfigApplied?.Invoke();
    }

    public void InitializeAbTestGroup(AsyncProcessReport report)
    {
        TryApplyAbtestGroup();
        report.CompleteProcess();
    }

    /// <summary>Only a player who has not finished the first match gets a group, and then keeps it.</summary>
    public void TryApplyAbtestGroup()
    {
        if (
            GameSave.GetGSH<GlobalGSH>()!.Ftue.NextTutorialNarratorNeeded == NarratorPopupStep.FtueScriptableMatch
            && Host.Current.Preferences.GetString(GroupKey) == ""
        )
            ApplyAbTestGroup(GetLocalAbTestGroup());
    }

    /// <summary>
    /// Also called with the manifest's group, which replaces a stored one without the first-match
    /// check. Null, empty and "NotDefined" change nothing.
    /// </summary>
    public void ApplyAbTestGroup(string? abTestGroup)
    {
        if (abTestGroup is null or "" or NotDefined)
            return;
        // Stored before ApplyVariant, which is not handed the group.
        Host.Current.Preferences.SetString(GroupKey, abTestGroup);
        Config.ApplyVariant();
    }

    public void LogMessage(string message)
    {
        var stamp = $"[{QuorvelDate.Now}]";
        // A message goes either to the listener or to the cache, not to both.
        if (ListenerAvailable)
            OnLogMessage?.Invoke($"{stamp} {message}", nameof(GameConfigTP));
        else
            m_MessageCache.AppendLine(CultureInfo.InvariantCulture, $"{stamp} {message}");
        if (IsTestDevice)
            Log.Info($"{stamp}[<color=yellow>GameConfigTP</color>] {message}");
    }

    /// <summary>The listener first gets everything logged before it came.</summary>
    public void SetListener(Action<string, string>? action)
    {
        (ListenerAvailable, OnLogMessage) = (true, action);
        // The cache is not emptied, so a later listener receives the same early messages, but not
        // those already sent to another.
        action?.Invoke(m_MessageCache.ToString(), nameof(GameConfigTP));
    }

    private static string GetLocalAbTestGroup() => Rand.Pick(s_Groups);

    private static void ExternalConfigurationError(AsyncProcessReport report) =>
        Log.Error($"Get external configuration Error :: {report.Error} :: {report.Subject}");

    private void ExternalConfigurationObtained(AsyncProcessReport report)
    {
        // Any other subject, null included, leaves the present configuration as it is.
        if (report.Subject is not ExternalConfig config)
        {
            Log.Info("GameConfigurationObtained error - External Game config are not valid");
            return;
        }
        Log.Info($"<color=green>{report.Name}</color>");
        ApplyExternalConfig(config);
    }
}
