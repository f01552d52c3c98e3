namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>The clubs and actions of a promotional match.</summary>
public sealed class MarketingCHData : GameConfigurationData
{
    public List<ScriptableMatchClubSubCHData> m_ClubDatas = [];
    public List<MatchActionSubCHData> m_ScriptableMatchActions = [];
}
