/*
 * Presents one level's row and derives from it the opposing club's look and players. BuildData
 * does the deriving and must run before ClubAppearance or LDPlayerData is read. Rewards stay in
 * the row as parallel lists, from which GetMatchSpecialReward assembles one at a time.
 */
namespace Fiveside.Game.Data.Config.Levels;

/// <summary>One level of the world map.</summary>
public sealed class LevelDifficultyCurveSubCH(
    LevelDifficultyCurveSubCHData data,
    GlobalDataManager.DataContext context,
    LDProgressionCH mainHandler
) : ModelSubCH<LevelDifficultyCurveSubCHData, LDProgressionCH>(data, context, mainHandler)
{
    public int Land => Data.m_Land;
    public int Region => Data.m_Region;
    public int Level => Data.m_Level;
    public bool Location => Data.m_Location;
    public int Theme => Data.m_Theme;
    public TeamClass TeamClass => Data.m_TeamClass;
    public bool IsRankedTeam => Data.m_IsRankedTeam;
    public int EnergyAdditionalCost => Data.m_EnergyAdditionalCost;
    public int TapDisplayCondition => Data.m_TapDisplayCondition;
    public bool ForceDisplayPrematchTooltip => Data.m_ForceDisplayPrematchTooltip;
    public string ClubName => Data.m_ClubName;
    public string Logo => Data.m_Logo;
    public AffixPosition AffixPosition => Data.m_AffixPosition;
    public string ClubAffix => Data.m_ClubAffix;
    public List<string> Colors => Data.m_Colors;
    public string TeamKit => Data.m_TeamKit;
    public float SCRewardFactor => Data.m_SCRewardFactor;
    public int ChestSlotRewardAdditionalValue => Data.m_ChestSlotRewardAdditionalValue;
    public float XPFactor => Data.m_XPFactor;
    public MatchSpecialRewards OneTimeRewards => Data.m_OneTimeRewards;
    public MatchSpecialRewards StandardRewards => Data.m_StandardRewards;
    public List<string> ChestSlotIds => Data.m_ChestSlotIds;
    public bool SafeguardUserCantLose => Data.m_SafeguardUserCantLose;

    /// <summary>
    /// Both counts as not a prefix here, the same as Suffix.
    /// </summary>
    public bool IsPrefix => Data.m_AffixPosition == AffixPosition.Prefix;
    public ClubAppearance ClubAppearance { get; private set; }
    /// <summary>
    /// Null until BuildData has run, despite the non-nullable type.
    /// </summary>
    public LDPlayerDataSubCH LDPlayerData { get; private set; } = null!;

    public override void BuildData()
    {
        base.BuildData();
        // A logo of "TBD" is replaced by the default one on the way.
        ClubAppearance = ConfiguredClub.Appearance(ClubName, ClubAffix, IsPrefix, Logo, TeamKit, Colors);
        // The players get no main handler, and they are built at once so that they are ready along
        // with the level.
        LDPlayerData = new LDPlayerDataSubCH(Data.m_LDPlayerData, Context, null).BuildData<LDPlayerDataSubCH>();
    }

    /// <summary>
    /// The index must exist in all three lists of the chosen reward set, or the call throws.
    /// </summary>
    public MatchSpecialReward GetMatchSpecialReward(int index, bool alreadyGotOnce)
    {
        // The first win's rewards come from a set of their own; afterwards the standard set
        // applies.
        var rewards = alreadyGotOnce ? StandardRewards : OneTimeRewards;
        return new(
            rewards.m_SpecialRewardIds[index],
            rewards.m_SpecialRewardSubIds[index],
            rewards.m_SpecialRewardQuantities[index]
        );
    }

    public int GetSpecialRewardsCount() => StandardRewards.m_SpecialRewardIds.Count;
}
