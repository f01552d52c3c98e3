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

// A player at his limit is replaced by the best candidate the coins pay for, or gets his last ranks.
public sealed partial class Career
{
    private bool Replace()
    {
        if (!Tap("Replace") || !m_Game.WaitUntil(() => m_Game.Shows("PlayerReplacementController"), 5))
            return false;
        for (var candidate = 0; candidate < 4; candidate++)
        {
            if (!Tap("MarketCard") || !m_Game.WaitUntil(() => m_Game.Shows("TMPlayerDetails"), 5))
                break;
            if (m_Game.Look().IsEnabled("Sign") && CanPay("Sign") && Tap("Sign"))
            {
                Tap("PlayerDetails_Replace");
                for (var wait = 0; wait < 20 && (Tap(s_Onwards) || m_Game.Shows("SigningController")); wait++)
                    m_Game.Wait(1);
                return true;
            }
            Tap("Close");
        }
        while (Top is "PlayerReplacementController" or "TMPlayerDetails" && Tap("Close")) { }
        return false;
    }

    private bool RaiseMaxRank()
    {
        if (!Tap("RaiseMaxRank") || !m_Game.WaitUntil(() => m_Game.Shows("PlayerMaxRankUpgradeController"), 5))
            return false;
        var bought = CanPay("BuyMaxRank") && Tap("BuyMaxRank");
        for (var wait = 0; wait < 20 && (Tap(s_Onwards) || m_Game.Shows("MPRUCutsceneController")); wait++)
            m_Game.Wait(1);
        while (Top == "PlayerMaxRankUpgradeController" && Tap("Close")) { }
        return bought;
    }
}
