/*
 * Brings whole configurations to the versions asked for. CheckGameConfigAssetValidity drops the
 * entries already current, and IterateOverActors offers the rest to each source in
 * m_ActorUseOrder. What a source serves is parsed into its handler and, unless it came from the
 * cache, written there. FinishIteration then rebuilds the handlers and completes the report. The
 * manifest takes a separate path, which sets only the A/B group and the predictions.
 */
namespace Fiveside.Game.Data.Config.External;

// Whole configurations, replaced by version from a manifest.
public sealed partial class GameConfigTP
{
    public void GetManifest() =>
        m_ActorUseOrder.ForEach(actor => actor.GetManifest(new(GameConfigManifestObtained, GameConfigManifestError)));

    /// <summary>
    /// The list goes to the save even when null; the lines after that only log, and only on test
    /// devices.
    /// </summary>
    public void ApplyPredictions(List<string>? predictions)
    {
        if (GameSave.GetGSH<LocalUserGSH>() is not { } user)
        {
            Log.Error("GameDataUpdate: ApplyPredictions: localUser save is null.");
            return;
        }
        user.SetPredictionsEvents(predictions);
        if (!IsTestDevice)
            return;
        if (predictions is null)
            Log.Error("[Predictions] GameDataUpdate: predictions list should not be null");
        else
            Log.Info($"[Predictions] GameDataUpdate: apply predictions: {string.Join(',', predictions)}");
    }

    /// <summary>The entries that name a handler which is not at their version already.</summary>
    public Dictionary<ConfigurationVersion, string> CheckGameConfigAssetValidity(
        Dictionary<ConfigurationVersion, string> needed
    )
    {
        Dictionary<ConfigurationVersion, string> outdated = [];
        foreach (var (entry, text) in needed)
        {
            // An entry whose folder matches no handler is left out of the result, so no source is
            // asked for it.
            if (Config.GetHandlerByExternalKey(entry.m_Folder) is not { } handler)
                continue;
            // A handler without a version counts as "NotDefined", so it is outdated unless the
            // entry asks for that very name.
            if (((handler as ICHVersion)?.DataVersion ?? NotDefined) != entry.m_Name)
            {
                outdated[entry] = text;
                continue;
            }
            handler.UseLocal = true;
            LogConfigUpdate(entry.m_Folder, "Local Asset", error: false);
        }
        return outdated;
    }

    /// <summary>Asks one source after another until every entry has been served.</summary>
    public void IterateOverActors(
        int index,
        Dictionary<ConfigurationVersion, string> configStateNeeded,
        AsyncProcessReport report
    )
    {
        // The index must name an existing source, so at least one must have been through
        // InitialiseActor.
        var actor = m_ActorUseOrder[index];
        actor.GetEntry(new(OnServed, OnFailed), configStateNeeded);

        void OnServed(AsyncProcessReport answer)
        {
            foreach (var (entry, text) in (Dictionary<ConfigurationVersion, string>)answer.Subject!)
            {
                Log.Info("Update config from remote");
                // Removes from the caller's own dictionary, which the following sources share. It
                // happens before parsing, so an entry whose text turns out damaged is not asked of
                // the next source: its handler stays on local data.
                configStateNeeded.Remove(entry);
                // Only text that parsed is cached, and text that came from the cache is not
                // written back.
                if (TryApplyEntry(entry, text, actor.GetType().Name) && actor != m_LocalGameConfigActor)
                    Cache(entry, text);
            }
            // With two sources and three entries, a first answer serving two leaves one for index
            // 1. After that answer 1 + 1 < 2 is false, so the iteration finishes even if the entry
            // is still missing.
            if (configStateNeeded.Count > 0 && index + 1 < m_ActorUseOrder.Count)
                IterateOverActors(index + 1, configStateNeeded, report);
            else
                FinishIteration(configStateNeeded.Count, report);
        }

        void OnFailed(AsyncProcessReport answer)
        {
            Log.Error($"Iteration actor error {report.GetDetails()}");
            // One failed source ends the whole iteration: later sources are not asked, and
            // handlers updated by earlier ones return to local data too.
            FallbackToLocalConfig();
            report.CompleteProcess(ErrorTypes.ConfigLoading);
        }
    }

    private static void GameConfigManifestError(AsyncProcessReport report) =>
        Log.Error($"ERROR :: {report.Name} :: {report.Error}");

    private void GameConfigManifestObtained(AsyncProcessReport report)
    {
        if (report.Subject is not ManifestData manifest)
        {
            Log.Info("GameConfigManifestObtained error - Manifest data are not valid");
            return;
        }
        Log.Info($"<color=green>{report.Name}</color>");
        // A manifest without a group leaves the present one in place.
        ApplyAbTestGroup(manifest.abTestGroup);
        ApplyPredictions(manifest.predictionEvents);
    }

    /// <summary>
    /// True only when the text was parsed into a handler, which is what lets the caller cache it.
    /// </summary>
    private bool TryApplyEntry(ConfigurationVersion entry, string text, string actorName)
    {
        if (Config.GetHandlerByExternalKey(entry.m_Folder) is not { } handler)
            return false;
        try
        {
            handler.UseLocal = false;
            handler.SetDataFromJSON(text);
        }
        catch (System.Text.Json.JsonException exception)
        {
            // UseLocal doubles as the outcome: it was cleared before parsing, and setting it again
            // here makes both the log line and the return value report a failure. Exceptions other
            // than JsonException reach the caller.
            handler.UseLocal = true;
            Log.Error(
                $"Unable to parse config {entry.m_Folder} from Json - fallback to local config. Exception: {exception}"
            );
        }
        LogConfigUpdate(entry.m_Folder, actorName, error: handler.UseLocal);
        return !handler.UseLocal;
    }

    private void Cache(ConfigurationVersion entry, string text)
    {
        // The text and its manifest entry are both set before the one commit, and a failed commit
        // is only logged: the handler keeps the new data for this session.
        m_LocalGameConfigActor.SetEntry(entry, text);
        m_LocalGameConfigActor.UpdateVersionConfigDetail(Config.ConfigVersion, entry);
        if (!Host.Current.Preferences.Commit())
            Log.Error($"Unable to save in playerPref {entry.m_Folder}. Exception: the write failed");
    }

    private void FinishIteration(int remaining, AsyncProcessReport report)
    {
        if (remaining > 0)
            m_ReportDetails +=
                $"\n <color=red>GameConfigUpdate: all configStates have not been updated </color> among the {m_ActorUseOrder.Count} actors. (remaining: {remaining})";
        // Sub-handlers are built from the data, so they are rebuilt once here, after every entry
        // has been applied. Entries left over only add a line to the details; the report still
        // completes without an error.
        ConfigReady();
        Log.Info(m_ReportDetails);
        report.CompleteProcess();
    }

    private void LogConfigUpdate(string key, string actorName, bool error) =>
        m_ReportDetails += error
            ? $"\n <b>Config :</b> <color=red>{key}</color> failed to be updated by <b>{actorName}!</b>"
            : $"\n <b>Config :</b> <color=green>{key}</color> updated by <b>{actorName}</b>";
}
