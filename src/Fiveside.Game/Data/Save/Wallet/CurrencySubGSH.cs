namespace Fiveside.Game.Data.Save.Wallet;

/// <summary>The stored amount of one currency.</summary>
public sealed class CurrencySubGSHData : GameSaveData
{
    public int m_Id = -1;
    public int m_SubId;
    public double m_Amount;
}

/// <summary>One currency of the wallet, identified by its type and by its kind within that type.</summary>
public sealed class CurrencySubGSH(CurrencySubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<CurrencySubGSHData, GlobalGSH>(data, context, mainHandler)
{
    /// <summary>What the displays follow. A collection effect holds it back and refreshes them itself when its coins land.</summary>
    public event Action<double>? OnAmountChange;
    public event Action<double>? OnAmountChangeImmediate;

    public int Id => Data.m_Id;
    public int SubId => Data.m_SubId;
    public double Amount => Data.m_Amount;

    public void SetAmount(double amount, bool sendOnAmountChangeImmediately = true)
    {
        if (double.IsNaN(amount))
        {
            Log.Error($"Currency> Ignored an amount that is not a number for {(CurrencyType)Id} ({SubId})");
            return;
        }
        // A fortune past what a save may hold would make the save look damaged at the next start.
        amount = Math.Min(amount, SaveMender.MaxAmount);
        Data.m_Amount = amount;
        OnAmountChangeImmediate?.Invoke(amount);
        if (sendOnAmountChangeImmediately)
            OnAmountChange?.Invoke(amount);
    }

    /// <summary>Brings the displays up to date after changes that were held back from them.</summary>
    public void AnnounceAmount() => OnAmountChange?.Invoke(Amount);
}
