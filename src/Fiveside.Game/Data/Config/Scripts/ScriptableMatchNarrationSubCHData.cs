namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>Who says a line, with which face, and for how long.</summary>
public sealed class ScriptableMatchNarrationSubCHData
{
    public int m_Id;
    public ScriptedMatchNarrationType m_Type;
    public string m_NarratorId = "";
    public string m_ExpressionId = "";
    public string m_TextId = "";
    public float m_DisplayTime;

    /// <summary>0 sends no event.</summary>
    public int m_AnalyticsEventIndex;
}
