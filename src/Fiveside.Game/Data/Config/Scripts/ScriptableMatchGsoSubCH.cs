/*
 * Gives read access to the scenes and defenders of one scripted shot. Unlike the club and action
 * handlers, it requires a ScriptableMatchCH as its main handler, and its lists are the record's
 * own.
 */
namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>The cut-scene of a scripted shot.</summary>
public sealed class ScriptableMatchGsoSubCH(
    ScriptableMatchGsoSubCHData data,
    GlobalDataManager.DataContext context,
    ScriptableMatchCH mainHandler
) : ModelSubCH<ScriptableMatchGsoSubCHData, ScriptableMatchCH>(data, context, mainHandler)
{
    public int Id => Data.m_Id;
    public int FlowId => Data.m_FlowId;
    public List<string> CutsceneIdsList => Data.m_CutsceneIdsList;
    public List<int> CutscenePercentages => Data.m_CutscenePercentages;
    public List<int> DefensivePlayers => Data.m_DefensivePlayers;
}
