namespace Fiveside.Workbench.Careers;

// The chores away from the pitch: the club's buildings and boons, skills from the inventory, and the shop's free gift.
public sealed partial class Career
{
    private const int MostUpgradesAtOnce = 12;

    /// <summary>Walks the club map: collects the headquarters' bubbles and buys every upgrade the coins pay for.</summary>
    private bool TendClub()
    {
        if (!Tap("ClubTab"))
            return false;
        var bought = Tap("CollectHC", "CollectCUP");
        foreach (var building in Enum.GetValues<BuildingType>())
        {
            if (!Tap($"Building{building}"))
                continue;
            bought |= BuyAll("UpgradeBuilding");
            if (Tap("SeeBoons", "OpenBoons"))
                bought |= BuyAll("UpgradeBoon", "Climb");
            while (Tap("CloseBuilding", "Close")) { }
        }
        Tap("HomeTab");
        return bought;
    }

    /// <summary>Spends skill tokens where the inventory offers an upgrade.</summary>
    private bool UpgradeSkills()
    {
        if (!Tap("ItemsTab"))
            return false;
        var upgraded = false;
        if (Tap("TabSkills"))
        {
            for (var i = 0; i < MostUpgradesAtOnce && Tap("UpgradeSkill"); i++)
            {
                upgraded = true;
                for (var wait = 0; wait < 10 && Tap(s_Onwards) | Tap("UpgradedSkill"); wait++) { }
            }
        }
        while (Tap("CloseDetails", "Close")) { }
        Tap("HomeTab");
        return upgraded;
    }

    /// <summary>The shop's daily gift is free, so a player takes it.</summary>
    private bool TakeDailyGift()
    {
        if (!Tap("ShopTab"))
            return false;
        var taken = m_Game.Look().IsEnabled("DailyGiftButton") && Tap("DailyGiftButton");
        for (var wait = 0; wait < 10 && Tap(s_Onwards); wait++) { }
        Tap("HomeTab");
        return taken;
    }

    /// <summary>Presses whichever of the buttons the coins pay for, again and again, up to a sensible number.</summary>
    private bool BuyAll(params string[] buttons)
    {
        var bought = false;
        for (var i = 0; i < MostUpgradesAtOnce; i++)
        {
            var button = buttons.FirstOrDefault(name => m_Game.Look().IsEnabled(name) && CanPay(name));
            if (button is null || !Tap(button))
                break;
            bought = true;
            if (Top == "NotEnoughCurrencyController")
            {
                Tap("Close");
                break;
            }
        }
        return bought;
    }
}
