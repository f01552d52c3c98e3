/*
 * Describes one club of a script. Most getters read the record directly, but the appearance and
 * the player data are made in BuildData and mustn't be read before it has run.
 */
namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>One club of a scripted match.</summary>
public sealed class ScriptableMatchClubSubCH(
    ScriptableMatchClubSubCHData data,
    GlobalDataManager.DataContext context,
    ScriptableMatchCH? mainHandler
) : ModelSubCH<ScriptableMatchClubSubCHData, ScriptableMatchCH>(data, context, mainHandler!)
{
    public string ClubName => Data.m_ClubName;
    public string ClubAffix => Data.m_ClubAffix;
    public string Logo => Data.m_Logo;
    public List<string> Colors => Data.m_Colors;
    public string TeamKit => Data.m_TeamKit;

    public bool IsPrefix => Data.m_AffixPosition == AffixPosition.Prefix;
    public ClubAppearance ClubAppearance { get; private set; }
    /// <summary>
    /// The null! only quiets the compiler; the value is null until BuildData sets it.
    /// </summary>
    public LDPlayerDataSubCH LDPlayerData { get; private set; } = null!;

    public override void BuildData()
    {
        base.BuildData();
        ClubAppearance = ConfiguredClub.Appearance(ClubName, ClubAffix, IsPrefix, Logo, TeamKit, Colors);
        // Builds the player handler at once, without a main handler, so it is ready when this
        // method returns.
        LDPlayerData = new LDPlayerDataSubCH(Data.m_LDPlayerData, Context, null).BuildData<LDPlayerDataSubCH>();
    }
}
