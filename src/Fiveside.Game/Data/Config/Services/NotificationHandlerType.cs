/*
 * Numbers the kinds of local notification from 0 to 9 by their order here.
 */
namespace Fiveside.Game.Data.Config.Services;

/// <summary>The kinds of local notification.</summary>
public enum NotificationHandlerType
{
    /// <summary>
    /// Time-range records refer to kinds by plain number, so add new ones at the end; inserting one
    /// shifts those after it.
    /// </summary>
    LocalNotif_Basic_SC,
    LocalNotif_DailyRewards,
    LocalNotif_NextMatch,
    LocalNotif_SpecialOffer,
    LocalNotif_ClubBuilding_UpgradeCompleted_MiscBuilding,
    LocalNotif_ClubBuilding_UpgradeCompleted_SCMulti,
    LocalNotif_ClubBuilding_HQ_Upgradable,
    LocalNotif_ClubBuilding_ResourcesAvailable,
    LocalNotif_ClubBuilding_AllCurrentBoonsUpgradesCompleted,
    LocalNotif_ClubBuilding_AllCurrentCraftsCompleted,
}
