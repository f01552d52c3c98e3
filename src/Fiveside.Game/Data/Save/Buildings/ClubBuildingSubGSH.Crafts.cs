namespace Fiveside.Game.Data.Save.Buildings;

public sealed partial class ClubBuildingSubGSH
{
    /// <summary>The queue: each entry starts when the one before it ends.</summary>
    public List<CraftSubGSH> m_CraftHandlers = [];

    public event Action? OnCraftListChange;

    /// <summary>Queues one item. <paramref name="duration"/> is its configured time in milliseconds, before the crafting-speed boon.</summary>
    /// <returns>The entry that holds the item. It spends nothing: <see cref="CraftManagementMC"/> takes the price.</returns>
    public CraftSubGSH AddCraft(CurrencyType currencyType, int subId, long duration)
    {
        CraftSubGSH entry;
        var itemTime = duration * (long)GetBoonValue(BoonType.CraftingSpeed) / Percent;
        var index = m_CraftHandlers.FindIndex(craft => craft.CurrencyType == currencyType && craft.SubId == subId);
        if (index >= 0)
        {
            entry = m_CraftHandlers[index];
            entry.Amount++;
            entry.AddDuration(itemTime);
            ChainCrafts(index, entry.Data.m_DateStart);
        }
        else
        {
            var start = m_CraftHandlers is [.., var last] ? last.EndTime : QuorvelDate.NowLong;
            var record = new CraftSubGSHData(currencyType, subId, start, itemTime);
            Data.m_Crafts.Add(record);
            m_CraftHandlers.Add(entry = BuildCraft(record));
        }
        OnCraftListChange?.Invoke();
        return entry;
    }

    /// <summary>Whether one more item of that kind would need an entry of its own.</summary>
    public bool HasCraftOf(CurrencyType currencyType, int subId) =>
        m_CraftHandlers.Exists(craft => craft.CurrencyType == currencyType && craft.SubId == subId);

    /// <summary>
    /// The entries ahead keep their progress; those behind start again from now, each with its whole time, so that a
    /// craft left waiting while the workshop was closed does not finish behind the running one unseen.
    /// </summary>
    public void RemoveCraft(CraftSubGSH craft)
    {
        var index = m_CraftHandlers.IndexOf(craft);
        if (index < 0)
            return;
        m_CraftHandlers.RemoveAt(index);
        Data.m_Crafts.Remove(craft.CraftData);
        var now = QuorvelDate.NowLong;
        ChainCrafts(index, index == 0 ? now : Math.Max(now, m_CraftHandlers[index - 1].EndTime));
        OnCraftListChange?.Invoke();
    }

    /// <summary>An entry that has already left the queue is not paid a second time.</summary>
    public void CreditCraft(CraftSubGSH craft)
    {
        if (!m_CraftHandlers.Contains(craft))
            return;
        MainHandler.User.Currency.Add(craft.CurrencyType, craft.Amount, craft.SubId);
        RemoveCraft(craft);
    }

    /// <summary>Lines the queue up behind its first entry, which keeps its progress.</summary>
    public void RefreshCraftTimers()
    {
        if (m_CraftHandlers is [var first, ..])
            ChainCrafts(0, first.Data.m_DateStart);
    }

    /// <summary>Rescales the work still to do when the crafting time goes from one percentage to another.</summary>
    internal void RescaleCrafts(long oldPercent, long newPercent)
    {
        var now = QuorvelDate.NowLong;
        foreach (var craft in m_CraftHandlers)
        {
            var workLeft = Math.Max(Math.Min(craft.EndTime - now, craft.Duration), 0);
            craft.SetDuration(workLeft * newPercent / Math.Max(oldPercent, 1));
        }
        ChainCrafts(0, now);
    }

    // Every date is set before any timer is polled, since a listener may change the queue.
    private void ChainCrafts(int firstIndex, long start)
    {
        var moved = m_CraftHandlers[firstIndex..];
        foreach (var craft in moved)
        {
            craft.Data.m_DateStart = start;
            start = craft.EndTime;
        }
        foreach (var craft in moved.Where(m_CraftHandlers.Contains))
            craft.UpdateTimer();
    }

    private CraftSubGSH BuildCraft(CraftSubGSHData record) => new CraftSubGSH(record, Context, MainHandler).Built();
}
