/*
 * Fills the daily deal slots and times their renewal at midnight. RefreshDailyDeals restarts the
 * countdown and calls GenerateDailyDeals when the last generation was on an earlier date. For each
 * configured slot, a kind of item is drawn by weight, then DrawItem picks the item through
 * GetSubId and works out the amount. GetSubId reads the deals already made, so slots are filled in
 * order and the result of one narrows the choice of the next.
 */
namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    private const int TokenTries = 20;

    /// <summary>Makes new deals when the day has changed, and counts down to the next midnight.</summary>
    public void RefreshDailyDeals()
    {
        var now = QuorvelDate.Now;
        // Rounding up keeps the last fraction of a millisecond before midnight from giving a
        // duration of zero. At 22:00 the result is 7,200,000 ms.
        UserData.DailyDealsTimer.SetDuration((long)Math.Ceiling((now.Date.AddDays(1) - now).TotalMilliseconds));
        UserData.DailyDealsTimer.RestartTimer();
        if (QuorvelDate.LongToDate(UserData.DailyDealsLastGenerationDate).Date < now.Date)
            GenerateDailyDeals();
        Save(true);
    }

    /// <summary>Makes new deals whatever the date. The caller saves.</summary>
    public void GenerateDailyDeals()
    {
        UserData.DailyDealsLastGenerationDate = QuorvelDate.NowLong;
        // The old deals must go before the draw, because GetSubId excludes the ids it finds in
        // DailyDealsHandlers.
        UserData.DailyDealsHandlers.Clear();
        UserData.UserData.m_DailyDeals.Clear();
        List<int> soldOnce = [];
        foreach (var (index, slot) in ShopCH.DailyDeals.Index())
        {
            var kind = PickExcept((slot.ItemIds, slot.ItemWeights), soldOnce);
            // AuthorizeMultipleItems runs parallel to ItemIds. A kind without an entry there reads
            // as false, so later slots can no longer draw it.
            if (!slot.AuthorizeMultipleItems.ElementAtOrDefault(slot.ItemIds.IndexOf(kind)))
                soldOnce.Add(kind);
            var deal = UserData.CreateDailyDeal();
            (deal.Available, deal.Cost, deal.Type) = (true, slot.Cost, (CurrencyType)kind);
            // DrawItem switches on the type and prices by the cost, so both are set before this
            // call. An amount of 0 is raised to 1, so that a deal sells something.
            deal.Amount = Math.Max(1, DrawItem(deal, slot, index));
        }
    }

    /// <summary>An item of the kind that no deal of the day sells yet; -1 for a kind without items.</summary>
    public int GetSubId(CurrencyType type, int slotNumber)
    {
        var used = UserData.DailyDealsHandlers.Where(deal => deal.Type == type).Select(deal => deal.Id).ToList();
        return type switch
        {
            CurrencyType.JOKER_TOKEN => PickExcept(ShopCH.GetDailyDealsJokerWeightsBySlot(slotNumber), used),
            CurrencyType.SKILL => PickExcept(
                Config.GetCH<PlayerCH>().GetDailyDealsSkillWeightsBySlot(slotNumber),
                used
            ),
            CurrencyType.REQUIREMENT_TOKEN => Rand.Pick([
                .. Enum.GetValues<RequirementTokenType>().Cast<int>().Except(used),
            ]),
            _ => -1,
        };
    }

    /// <summary>
    /// Ids and weights are filtered as pairs, so each remaining id keeps its own weight. Ids beyond
    /// the shorter of the two lists are dropped.
    /// </summary>
    private static int PickExcept((List<int> Ids, List<int> Weights) table, List<int> excluded)
    {
        var rows = table.Ids.Zip(table.Weights).Where(row => !excluded.Contains(row.First)).ToList();
        return rows.ConvertAll(row => row.First).GetRandomIntFromWeights(rows.ConvertAll(row => row.Second));
    }

    // Rounds up as often as the fraction says, so that a deal is worth its price on average.
    private static int AmountWorth(int cost, float pricePerToken)
    {
        // A cost of 10 at 4 per token is exactly 2.5, which gives 2 or 3 equally often. A cost of
        // 2 at 8 gives 0 three times out of four.
        var exact = cost / pricePerToken;
        var whole = (int)exact;
        return Rand.Value < exact - whole ? whole + 1 : whole;
    }

    /// <summary>Sets which item the deal sells and returns how many.</summary>
    private int DrawItem(DailyDealsSubGSH deal, DailyDealsSubCH slot, int index)
    {
        switch (deal.Type)
        {
            case CurrencyType.REQUIREMENT_TOKEN:
                return DrawRequirementTokens(deal);
            case CurrencyType.SKILL:
                deal.Id = GetSubId(deal.Type, index);
                return AmountWorth(deal.Cost, SkillById(deal.Id)!.DailyDealsValuePerToken);
            case CurrencyType.JOKER_TOKEN:
                deal.Id = GetSubId(deal.Type, index);
                // The quantity is looked up by slot position, so a joker needs an entry for every
                // slot that can sell it.
                return JokerById(deal.Id).DailyDealsTokensQuantity[index];
            default:
                return deal.Type == CurrencyType.CUP ? slot.CUPQuantity : 0;
        }
    }

    private int DrawRequirementTokens(DailyDealsSubGSH deal)
    {
        int Amount() =>
            AmountWorth(deal.Cost, ShopCH.GetRequirementTokenSpecByType(deal.Id)!.m_DailyDealsPricePerToken);
        // A token dearer than the deal's cost can come out as zero pieces, so another one is
        // drawn. Amount reads deal.Id when it is called, hence the id is set first.
        for (var attempt = 0; attempt < TokenTries; attempt++)
        {
            deal.Id = GetSubId(CurrencyType.REQUIREMENT_TOKEN, 0);
            if (Amount() is > 0 and var amount)
                return amount;
        }
        // After the last failed try the deal settles on SHOES, whatever the other slots sell. If
        // this amount is zero too, GenerateDailyDeals raises it to 1.
        deal.Id = (int)RequirementTokenType.SHOES;
        return Amount();
    }
}
