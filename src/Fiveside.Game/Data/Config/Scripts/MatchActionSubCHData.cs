namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>A scripted action; what its value and list mean depends on its type.</summary>
public sealed class MatchActionSubCHData
{
    /// <summary>Seconds of play since the script began.</summary>
    public float m_Time;
    public ActionType m_ActionType;
    public MatchSide m_Team;
    public PlayerPosition m_Position;
    public float m_SpecificValue;
    public List<float> m_SpecificListValues = [];
}
