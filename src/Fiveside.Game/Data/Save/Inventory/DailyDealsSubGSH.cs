/*
 * Stores one daily deal and exposes it for editing. UserSubGSH.CreateDailyDeal makes a blank one,
 * whose details can then be written through the reference properties straight into the record.
 * Those writes raise no event; availability has a setter that does.
 */
namespace Fiveside.Game.Data.Save.Inventory;

/// <summary>One of today's deals, as stored.</summary>
public sealed class DailyDealsSubGSHData
{
    public CurrencyType m_Type;
    public int m_Id;
    public int m_Cost;
    public int m_Amount;
    public PlayerSubGSHData m_PlayerData = new();
    public bool m_Available;
}

/// <summary>One of today's deals, priced in hard currency.</summary>
public sealed class DailyDealsSubGSH(DailyDealsSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<DailyDealsSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    public event Action<bool>? OnAvailabilityChange;

    public ref CurrencyType Type => ref Data.m_Type;
    public ref int Id => ref Data.m_Id;
    public ref int Cost => ref Data.m_Cost;
    public ref int Amount => ref Data.m_Amount;

    public bool Available
    {
        get => Data.m_Available;
        set
        {
            // Stored before the event, so a listener that reads Available gets the new value.
            // Setting the same value again still raises it.
            Data.m_Available = value;
            OnAvailabilityChange?.Invoke(value);
        }
    }
}
