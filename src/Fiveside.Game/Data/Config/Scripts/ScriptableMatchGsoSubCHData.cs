namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>The scenes of a scripted shot and the defenders in them.</summary>
public sealed class ScriptableMatchGsoSubCHData
{
    public int m_Id;
    public int m_FlowId;
    public List<string> m_CutsceneIdsList = [];
    public List<int> m_CutscenePercentages = [];
    public List<int> m_DefensivePlayers = [];
}
