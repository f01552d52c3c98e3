/*
 * Gives read access to one narrated line: its speaker, expression, text, duration and analytics
 * index.
 */
namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>One line spoken during a scripted match.</summary>
public sealed class ScriptableMatchNarrationSubCH(
    ScriptableMatchNarrationSubCHData data,
    GlobalDataManager.DataContext context,
    ScriptableMatchCH mainHandler
) : ModelSubCH<ScriptableMatchNarrationSubCHData, ScriptableMatchCH>(data, context, mainHandler)
{
    public int Id => Data.m_Id;
    /// <summary>
    /// A record that leaves the type unset reads as complex, the member with value 0, and so stops
    /// play.
    /// </summary>
    public ScriptedMatchNarrationType Type => Data.m_Type;
    public string NarratorId => Data.m_NarratorId;
    public string ExpressionId => Data.m_ExpressionId;
    public string TextId => Data.m_TextId;
    public float DisplayTime => Data.m_DisplayTime;
    public int AnalyticsEventIndex => Data.m_AnalyticsEventIndex;
}
