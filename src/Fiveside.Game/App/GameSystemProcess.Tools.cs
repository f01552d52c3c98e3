/*
 * Opens a developer tool in place of the normal start when a launch parameter names one.
 * LaunchGame calls TryLaunchToolScene on test devices only, and stops if it returns true. The
 * tool's arguments are the words after its name in the same parameter, read by position through
 * NumberAt.
 */
using System.Globalization;

namespace Fiveside.Game.App;

public sealed partial class GameSystemProcess
{
    private const string FlowToolParameter = "ToolMatchCutsceneFlow";

    /// <summary>A developer's shortcut past the game, to the tool that a launch parameter names. False if none does.</summary>
    public static bool TryLaunchToolScene(Router router)
    {
        // The first match wins. The flow tool must be tested before "ToolMatchCutscene", which its
        // own name contains.
        if (WordsOf("scripted match") is { } match)
        {
            LogShortcut("Skip to scripted match...");
            if (match.Length > 3)
                LogShortcut($"team 1: {NumberAt(match, 2, 0)} / team 2 : {NumberAt(match, 3, 1)}");
            router.Mediators.GetMC<MatchManagementMC>().GenerateScriptedMatch(null);
        }
        else if (WordsOf(FlowToolParameter) is { } flow)
        {
            LogShortcut("Skip to Match cutscene flow tool...");
            // The other launch parameters are passed on as the cutscenes. "ToolMatchCutsceneFlow
            // 4" gives 4, 1 and false.
            var cutscenes = router.m_LaunchParameters.FindAll(parameter => !parameter.Contains(FlowToolParameter));
            router.GoTo(
                new MatchCutsceneFlowToolController(
                    NumberAt(flow, 1, 0),
                    NumberAt(flow, 2, 1),
                    cutscenes,
                    NumberAt(flow, 3, 0) > 0
                )
            );
        }
        else if (WordsOf("ToolMatchCutscene") is { } cutscene)
        {
            LogShortcut("Skip to Match cutscene tool...");
            router.GoTo(new MatchCutsceneToolController(cutscene.ElementAtOrDefault(1) ?? ""));
        }
        else
            return false;
        return true;

        string[]? WordsOf(string tool) =>
            router.m_LaunchParameters.Find(parameter => parameter.Contains(tool))?.Split(' ');
    }

    /// <summary>
    /// A missing word gives whenMissing, but one that is no whole number gives 0, as does the empty
    /// word between two spaces.
    /// </summary>
    private static int NumberAt(string[] words, int index, int whenMissing) =>
        index >= words.Length ? whenMissing
        : int.TryParse(words[index], CultureInfo.InvariantCulture, out var number) ? number
        : 0;

    private static void LogShortcut(string text) => Log.Info($"<color=orange><b>[DEBUG] {text}</b></color>");
}
