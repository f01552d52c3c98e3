namespace Fiveside.Game.Services.Analytics.Catalogue;

/// <summary>What hard currency came from or went to, as the currency events name it.</summary>
public enum CurrencyItemId
{
    DailyGift_Free_HC,
    DailyGift_RVAd_HC,
    Prestige_Reward_HC,
    Prestige_Reward_Key,
    UserXPLevelUp_Reward_HC,
    Chest_HC,
    IAP_HCPack,
    IAP_HC_StarterPack,
    PlayerRankUpgrade,
    StadiumSkipTimer,
    Shop_SCPack,
    NECPopup_HC,
    Chest,
    EnergyDrink,
    UnlimitedEnergy,
    DailyDeal,
    MPRU,
    BPR_NewBatch,
    TFM_NewBatch,
    Shop_CUPPack,
}
