namespace Fiveside.Game.Data.Save.LocalUser;

// The save counts openings in lists indexed by these numbers, so members are only ever added at the end.

/// <summary>What opened the VIP popup.</summary>
public enum VIPPopupTriggerSource
{
    Unknown,
    Home_HeaderVIPWidget,
    Shop_VIPBtn,
    AutoDisplay_Home,
    AutoDisplay_Launch,
    Settings,
    AFK,
    TransferMarket,
    PULU,
    DailyRewardCalendar,
}

/// <summary>What opened the transfer market.</summary>
public enum TFMTriggerSource
{
    Home,
    PlayerDetails,
    PostMatch,
}

/// <summary>What opened a special offer.</summary>
public enum SpecialOfferTriggerSource
{
    AutoDisplay,
    HomeButton,
    WMButton,
    YST,
    NECurrency,
    Shop,
    First_Narration_Display,
}

/// <summary>Where a shop visit or a shortfall started.</summary>
public enum ShopTriggerSource
{
    Unknown,
    Home_HeaderHCWidget,
    Home_BtnBotRight,
    NotEnoughHC_ULU,
    NotEnoughHC_PRU,
    ULU_HeaderHCWidget,
    NotEnoughHC_BuySC,
    NotEnoughSC_TransferMarket,
    NotEnoughSC_PlayerDetails_BasicUpgrade,
    NotEnoughSC_ClubDetails_SaveClub,
    NotEnoughSC_PRU,
    NotEnoughHC_TransferMarket,
    NotEnoughSkillToken_SkillDetail,
    NotEnoughSC_Prestige,
    NotEnoughHC_Chest,
    Home_HeaderEnergyWidget,
    NotEnoughHC_DailyDeals_Player,
    NotEnoughHC_EnergyDrink,
    NotEnoughHC_UnlimitedMatches,
    Home_HeaderSCWidget,
    NotEnoughSC_PRU_InstantRecruit,
    NotEnoughHC_RequirementToken,
    NotEnoughHC_SkillToken,
    NotEnoughRequirementToken,
    SpecialOffer,
    InventoryDailyDeals,
    NotEnoughHC_ReplacePlayer,
    ProgressionULU,
    Home_SpecialOffers,
    ClubBuilding,
    Home_HeaderCUPWidget,
}
