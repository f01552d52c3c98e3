namespace Fiveside.Game.Data.Save.Buildings;

/// <summary>A stored entry of the craft queue. Its duration covers all of its items.</summary>
public sealed class CraftSubGSHData(CurrencyType currencyType, int subId, long dateStart, long duration)
    : TimerData(dateStart, duration)
{
    public CurrencyType m_CurrencyType = currencyType;
    public int m_SubId = subId;
    public int m_Amount = 1;

    /// <summary>What was taken for its items, to be given back if it is called off before it starts. Empty in older saves.</summary>
    public List<CraftPaymentData> m_Paid = [];

    public CraftSubGSHData()
        : this(default, 0, 0, 0) { }
}

/// <summary>An amount of one wallet entry, taken to queue a craft.</summary>
public sealed class CraftPaymentData
{
    public CurrencyType m_CurrencyType;
    public int m_SubId;
    public double m_Amount;
}

/// <summary>An entry of the craft queue. Its timer only says when it is done; collecting it is a separate step.</summary>
public sealed class CraftSubGSH(CraftSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : TimerSubGSH(data, context, mainHandler)
{
    public CraftSubGSHData CraftData => (CraftSubGSHData)Data;
    public CurrencyType CurrencyType => CraftData.m_CurrencyType;
    public int SubId => CraftData.m_SubId;
    public ref int Amount => ref CraftData.m_Amount;
    public List<CraftPaymentData> Paid => CraftData.m_Paid;

    /// <summary>The workshop has not reached it yet.</summary>
    public bool IsWaiting => Data.m_DateStart > QuorvelDate.NowLong;

    public void RecordPayment(CurrencyType type, double amount, int subId)
    {
        if (Paid.Find(paid => paid.m_CurrencyType == type && paid.m_SubId == subId) is { } earlier)
            earlier.m_Amount += amount;
        else
            Paid.Add(
                new()
                {
                    m_CurrencyType = type,
                    m_SubId = subId,
                    m_Amount = amount,
                }
            );
    }
}
