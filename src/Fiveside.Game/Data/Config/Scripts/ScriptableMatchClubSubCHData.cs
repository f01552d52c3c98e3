/*
 * Holds the raw fields from which ScriptableMatchClubSubCH builds a club's appearance and player
 * data.
 */
namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>A scripted club's look and players.</summary>
public sealed class ScriptableMatchClubSubCHData
{
    public string m_ClubName = "";
    /// <summary>
    /// Any value other than Prefix makes the handler's IsPrefix false.
    /// </summary>
    public AffixPosition m_AffixPosition;
    public string m_ClubAffix = "";
    public string m_Logo = "";
    public List<string> m_Colors = [];
    public string m_TeamKit = "";
    public LDPlayerDataSubCHData m_LDPlayerData = new();
}
