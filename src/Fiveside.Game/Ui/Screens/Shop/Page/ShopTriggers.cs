namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>Which section of the shop helps with what brought the player there.</summary>
public static class ShopTriggers
{
    /// <summary>Null for a visit with no particular need, which starts at the top.</summary>
    public static ShopCategory? SectionOf(ShopTriggerSource source) =>
        source switch
        {
            ShopTriggerSource.Home_HeaderSCWidget
            or ShopTriggerSource.NotEnoughSC_TransferMarket
            or ShopTriggerSource.NotEnoughSC_PlayerDetails_BasicUpgrade
            or ShopTriggerSource.NotEnoughSC_ClubDetails_SaveClub
            or ShopTriggerSource.NotEnoughSC_PRU
            or ShopTriggerSource.NotEnoughSC_Prestige
            or ShopTriggerSource.NotEnoughSC_PRU_InstantRecruit => ShopCategory.SCPacks,
            ShopTriggerSource.Home_HeaderCUPWidget or ShopTriggerSource.ClubBuilding => ShopCategory.CUP,
            ShopTriggerSource.Home_HeaderEnergyWidget => ShopCategory.Energy,
            ShopTriggerSource.NotEnoughSkillToken_SkillDetail
            or ShopTriggerSource.NotEnoughRequirementToken
            or ShopTriggerSource.InventoryDailyDeals => ShopCategory.DailyDeals,
            ShopTriggerSource.SpecialOffer or ShopTriggerSource.Home_SpecialOffers => ShopCategory.SpecialOffers,
            ShopTriggerSource.Unknown or ShopTriggerSource.Home_BtnBotRight or ShopTriggerSource.ProgressionULU => null,
            // Every other shortfall is one of gems.
            _ => ShopCategory.HCPacks,
        };
}
