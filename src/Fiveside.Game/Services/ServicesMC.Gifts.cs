/*
 * Redeems gift codes and applies the gifts they name. GetGiftCodeResult only asks about a code and
 * reports back; ProcessGiftCode does the granting, through Grant, which sends each gift type to a
 * helper. A helper returns true when it recognised the gift and false when the value or id is
 * unusable, in which case it has changed nothing. Some helpers also write to the gift itself, so
 * that its reader can show what was received.
 */
using System.Globalization;

namespace Fiveside.Game.Services;

public sealed partial class ServicesMC
{
    private bool m_UseTestGiftCodes;

    /// <summary>The subject of the report is a <see cref="GiftCodeResult"/>.</summary>
    public void GetGiftCodeResult(
        string code,
        Action<AsyncProcessReport>? onSuccess,
        Action<AsyncProcessReport>? onError
    )
    {
        var (codes, report) = (Services.Get<GiftCodeTP>(), new AsyncProcessReport(onSuccess, onError));
        // Both conditions are needed: with the switch on, a device that is not a test device still
        // asks the server.
        if (m_UseTestGiftCodes && IsTestDevice)
            codes.AskTestCodes(code, report);
        else
            codes.AskServer(code, report);
    }

    /// <summary>
    /// Grants a gift and saves. A chest is generated and credited here too, so that its contents are kept however the
    /// screen that reveals it is left. False for a gift that gives nothing, such as a logo, a jersey or an unknown id.
    /// </summary>
    public bool ProcessGiftCode(Gift item)
    {
        var granted = Grant(item);
        if (!granted)
            Log.Warning($"ServicesMC> Ignored the gift {item.Type} {item.SubType} \"{item.Value}\"");
        // Runs for ignored gifts as well as granted ones.
        User.Save(true);
        return granted;
    }

    private bool Grant(Gift gift) =>
        gift.Type switch
        {
            GiftType.SC => GrantIncome(gift),
            GiftType.HC => GrantCurrency(gift, CurrencyType.HC),
            GiftType.Energy => GrantCurrency(gift, CurrencyType.ENERGY),
            GiftType.CUP => GrantCurrency(gift, CurrencyType.CUP),
            GiftType.ChestKey => GrantCurrency(gift, CurrencyType.CHEST_KEY, gift.SubType),
            GiftType.SKILL_TOKEN => GrantCurrency(gift, CurrencyType.SKILL, gift.SubType),
            GiftType.R_TOKEN => GrantCurrency(gift, CurrencyType.REQUIREMENT_TOKEN, gift.SubType),
            GiftType.JOKER_TOKEN => GrantCurrency(gift, CurrencyType.JOKER_TOKEN, gift.SubType),
            GiftType.VIP => GrantVip(gift.Value),
            GiftType.Player => GrantPlayer(gift),
            GiftType.ClubBuilding => GrantBuildingLevel(gift),
            GiftType.ResetRevenueDate => ResetRevenue(),
            GiftType.ResetTimers => ResetTimers(),
            GiftType.Chest => GrantChest(gift),
            _ => false,
        };

    /// <summary>
    /// Null for text that is not a number, for negatives, for NaN and for anything above
    /// int.MaxValue. "0" and "2.5" pass, and the point is the decimal sign whatever the player's
    /// locale.
    /// </summary>
    private static double? AmountOf(Gift gift) =>
        double.TryParse(gift.Value, CultureInfo.InvariantCulture, out var amount) && amount is >= 0 and <= int.MaxValue
            ? amount
            : null;

    private bool GrantCurrency(Gift gift, CurrencyType type, int subId = 0)
    {
        // The currency is looked up before adding, so an unknown type or sub-id is refused.
        if (AmountOf(gift) is not { } amount || Global.User.Currency.Get(type, subId) is null)
            return false;
        Global.User.Currency.Add(type, amount, subId);
        return true;
    }

    private bool GrantIncome(Gift gift)
    {
        if (AmountOf(gift) is not { } seconds)
            return false;
        // The gift's value counts seconds of income: "60" at a rate of 5 grants 300. The value is
        // then overwritten with display text, so the same gift object must not be granted twice.
        var amount = seconds * Mediators.GetMC<RevenueGenerationMC>().IncomeRateWithBoosts;
        Global.User.Currency.Add(CurrencyType.SC, amount);
        gift.Value = Global.User.Currency.GetDisplayForm(amount);
        return true;
    }

    private bool GrantChest(Gift gift)
    {
        // Checked first, so an unknown id generates no chest.
        if (Config.GetCH<ChestGenerationCH>().GetChestConfigById(gift.Value) is null)
            return false;
        gift.Chest = Mediators.GetMC<ChestManagementMC>().GenerateChest(gift.Value, isReal: true);
        return true;
    }

    private bool GrantVip(string value)
    {
        // "0" takes VIP away and still counts as granted.
        if (value == "1")
            User.GetVipReward();
        else if (value == "0")
            Global.User.IsVip = false;
        return value is "1" or "0";
    }

    private bool GrantPlayer(Gift gift)
    {
        var clubs = Mediators.GetMC<ClubManagementMC>();
        // An unreadable value gives a null amount, which equals no row's id, so the search finds
        // nothing.
        if (
            Config.GetCH<ShopCH>().m_SpecialOfferPlayerHandlers.Find(row => row.Id == AmountOf(gift)) is not { } offered
            || clubs.GetSpecialOfferPlayer(offered.Id) is not { } player
        )
            return false;
        clubs.AddAndReplacePlayer(gift.Player = player, false, false);
        return true;
    }

    private bool GrantBuildingLevel(Gift gift)
    {
        if (
            Global.User.ClubBuilding.GetBuilding((BuildingType)gift.SubType) is not { } building
            || AmountOf(gift) is not { } level
        )
            return false;
        // The cast drops any fraction and the clamp keeps the building's limits: with limits 1 and
        // 10, "12.7" becomes 12 and then 10.
        building.Upgrade(Math.Clamp((int)level, building.UpgradeConfig.MinLevel, building.UpgradeConfig.MaxLevel));
        return true;
    }

    private bool ResetRevenue()
    {
        // Without a selected club there is nothing to reset, yet the gift counts as granted.
        foreach (var player in Global.SelectedClub?.m_AvailablePlayers ?? [])
        {
            player.ResetLastGenerationDate();
            player.ResetAvailableAmount();
        }
        return true;
    }

    private bool ResetTimers()
    {
        User.RefreshDailyDeals();
        User.ResetEnergyTimerAndDuration();
        Global.User.RefreshEnergyDrinkAdsTimer();
        if (Global.SelectedClub is { } club)
            Mediators.GetMC<ClubManagementMC>().GenerateNewTransferMarketBatch(club);
        return true;
    }
}
