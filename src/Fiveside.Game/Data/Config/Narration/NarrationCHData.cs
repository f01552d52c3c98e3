/*
 * Stores the narration tables and the screen ids for particular club and player events, which
 * NarrationCH wraps or exposes. Rows refer to each other by id rather than by position, so
 * changing an id means changing the rows that name it.
 */
namespace Fiveside.Game.Data.Config.Narration;

/// <summary>The record behind <see cref="NarrationCH"/>.</summary>
public sealed class NarrationCHData : GameConfigurationData
{
    public List<NarratorDialogSubCHData> m_NarratorDialogs = [];
    public List<NarrationScreenSubCHData> m_SocialPostScreens = [];
    public List<NarrationPostSubCHData> m_SocialPosts = [];
    public List<NarrationAuthorSubCHData> m_SocialPostAuthors = [];
    public List<NarrationEventsSubCHData> m_SocialPostEvents = [];
    public int m_ClubCreationScreenId;
    public int m_ClubCreationCongratsScreenId;
    public int m_FirstPSUScreenId;
    public int m_FirstSkillMaxPSUScreenId;

    /// <summary>Player ranks, parallel to their screens.</summary>
    public List<int> m_FirstTimeRankReachedLevels = [];
    /// <summary>
    /// Read at the position that the rank has in the list above, so both lists need the same order.
    /// </summary>
    public List<int> m_PRUScreenIds = [];
    public List<int> m_MPRUScreenIds = [];
    public List<int> m_PULUScreenIds = [];
    public List<int> m_UpdateClubDetailsScreenIds = [];

    /// <summary>Indexed by potential.</summary>
    public List<int> m_RecruitementScreendIds = [];
    public int m_FirstHQUpgradeId;
    public int m_HQUpgradeId;
    public int m_AllUpgradeDoneOnceID;
    public int m_OneBuildingMaxId;
    public int m_AllBuildingMaxId;
}
