namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>A scripted match: its clubs, starting state, actions, lines and cut-scenes.</summary>
public sealed class ScriptableMatchCHData : GameConfigurationData
{
    public List<int> m_InitialScores = [];
    public MatchSide m_InitialBallPossession;
    public float m_FieldInitialPosition;

    /// <summary>Time already on the match clock at the start.</summary>
    public float m_InitialCooldown;

    /// <summary>The attackers' positions, when the match opens on a shot.</summary>
    public List<int> m_InitialGsoPlayers = [];

    /// <summary>The user's club, then its opponent.</summary>
    public List<ScriptableMatchClubSubCHData> m_ClubDatas = [];
    public List<ScriptableMatchNarrationSubCHData> m_ScriptableMatchNarrations = [];

    /// <summary>In ascending time.</summary>
    public List<MatchActionSubCHData> m_ScriptableMatchActions = [];
    public List<ScriptableMatchGsoSubCHData> m_ScriptableMatchGsoCutscenes = [];
}
