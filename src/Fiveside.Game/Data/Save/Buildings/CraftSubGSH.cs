namespace Fiveside.Game.Data.Save.Buildings;

/// <summary>A stored entry of the craft queue. Its duration covers all of its items.</summary>
public sealed class CraftSubGSHData(CurrencyType currencyType, int subId, long dateStart, long duration)
    : TimerData(dateStart, duration)
{
    public CurrencyType m_CurrencyType = currencyType;
    public int m_SubId = subId;
    public int m_Amount = 1;

    public CraftSubGSHData()
        : this(default, 0, 0, 0) { }
}

/// <summary>An entry of the craft queue. Its timer only says when it is done; collecting it is a separate step.</summary>
public sealed class CraftSubGSH(CraftSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : TimerSubGSH(data, context, mainHandler)
{
    public CraftSubGSHData CraftData => (CraftSubGSHData)Data;
    public CurrencyType CurrencyType => CraftData.m_CurrencyType;
    public int SubId => CraftData.m_SubId;
    public ref int Amount => ref CraftData.m_Amount;
}
