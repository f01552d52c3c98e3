namespace Fiveside.Game.Data.Config.Ads;

/// <summary>Where an interstitial (INT) or a rewarded video (RV) is shown. Stored as numbers.</summary>
public enum AdPlacement
{
    INT_AppLaunch,
    INT_Home,
    INT_UserLevelUp,
    INT_Share,
    INT_ClubDetails,
    RV_UserLevelUpSC,
    RV_UserLevelUpHC,
    RV_GlobalBoost,
    RV_AfkPopup,
    RV_DailyGiftHC,
    RV_EnergyDrink,
    RV_FreeChest,
    RV_ChestSpeedUp,
    RV_MatchHalfTimeHP,
    RV_MatchHalfTimeMP,
    RV_PostmatchSC,
    RV_PostmatchBestPlayer,
    RV_PrematchReward,
    RV_ReplacePlayerNewBatch,
    INT_ChestOpening,
    INT_PostMatch,
    INT_Signing,
    INT_PRUCustscene,
    INT_RegionMap,
    INT_PlayerReplacement,
    INT_MPRU,
    INT_SkillDetail,
    RV_ClubULUSpeedUp,
}
