/*
 * Wraps one timed step of a script. The main handler is null when the step belongs to a
 * MarketingCH, so code added here can't rely on it.
 */
namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>One action of a scripted match.</summary>
public sealed class MatchActionSubCH(
    MatchActionSubCHData data,
    GlobalDataManager.DataContext context,
    ScriptableMatchCH? mainHandler
) : ModelSubCH<MatchActionSubCHData, ScriptableMatchCH>(data, context, mainHandler!)
{
    public float Time => Data.m_Time;
    public ActionType Type => Data.m_ActionType;
    public MatchSide Team => Data.m_Team;
    public PlayerPosition PlayerPosition => Data.m_Position;
    public float SpecificValue => Data.m_SpecificValue;
    public List<float> SpecificListValues => Data.m_SpecificListValues;

    /// <summary>
    /// Reads the value as a tackle's outcome, dropping any fraction: 2 gives Success. A number
    /// outside 0 to 3 doesn't throw but yields an unnamed enum value.
    /// </summary>
    public ScriptedActionResult ActionResult => (ScriptedActionResult)(int)Data.m_SpecificValue;
}
