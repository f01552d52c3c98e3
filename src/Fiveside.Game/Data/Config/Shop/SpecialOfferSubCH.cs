/*
 * Exposes one special offer and works out when it may start and how long it runs. Dates are stored
 * as day counts and converted on each read; a trigger date that cannot be converted is logged and
 * becomes the earliest possible date. CheckTriggerDatesCondition tests the start window, and
 * DurationWithMaxDisplayDate then shortens the run for offers with a last display date.
 * UpdateConfig on the record lets ShopCH overwrite a known offer in place.
 */
namespace Fiveside.Game.Data.Config.Shop;

/// <summary>A product sold for a limited time.</summary>
public sealed class SpecialOfferSubCH(SpecialOfferSubCHData data, GlobalDataManager.DataContext context, ShopCH main)
    : ModelSubCH<SpecialOfferSubCHData, ShopCH>(data, context, main)
{
    public string Id => Data.m_Id;
    public bool IsActive => Data.m_IsActive;
    public int Duration => Data.m_Duration;
    public float Discount => Data.m_Discount;
    public int PopupID => Data.m_PopupID;
    public string SOName => Data.m_SOName;
    public List<float> LocalNotifsReminders => Data.m_LocalNotifsReminders;
    public List<int> LocalNotifLayoutIds => Data.m_LocalNotifLayoutIds;
    public int TimeBeforeExpirationThreshold => Data.m_TimeBeforeExpiration;
    public int HomescreenPriority => Data.m_HomescreenPriority;
    public SpecialOfferPopupCustomization PopupCusto => Data.m_PopupCusto;
    public int RayPosition => Data.m_RayPosition;
    public int SocialPostScreenId => Data.m_SocialPostScreenId;

    /// <summary>
    /// Lowered so that lookups can compare exactly, whatever case the configuration uses.
    /// </summary>
    public string ProductID => Data.m_ProductID.ToLowerInvariant();
    public string PreviousProductID => Data.m_PreviousPriceProductID.ToLowerInvariant();
    public DateTime TriggerMinDate =>
        TriggerDate(Data.m_TriggerMinDate, "An exception occured while parsing Special Offer Start Date: ");
    public DateTime TriggerMaxDate =>
        TriggerDate(Data.m_TriggerMaxDate, "An exception occured while parsing Special Offer End Date: ");
    /// <summary>
    /// Converted without the guard of the trigger dates, so an out-of-range count throws. A stored
    /// 0 still yields a real date, so test the stored number to learn whether a limit exists.
    /// </summary>
    public DateTime MaxDisplayDate => DateTime.FromOADate(Data.m_MaxDisplayDate);
    /// <summary>
    /// Builds a new list on each read, without the None entries, and an empty one if the record has
    /// no list. The items are structs, so changing them here does not reach the record.
    /// </summary>
    public List<SpecialOfferItem> Items =>
        Data.m_Items?.FindAll(item => item.m_Type != SpecialOfferItemType.None) ?? [];
    public bool HasPlayerItem => Items.Exists(item => item.m_Type == SpecialOfferItemType.Player);

    public bool CheckTriggerDatesCondition()
    {
        DateTime now = QuorvelDate.Now;
        // Both dates must be set, and both ends count as inside. An offer without dates therefore
        // never passes, and an end date that failed to convert reads as long past.
        return Data.m_TriggerMinDate > 0 && TriggerMinDate <= now && Data.m_TriggerMaxDate > 0 && TriggerMaxDate >= now;
    }

    /// <summary>The seconds that the offer runs for when started at a date.</summary>
    public int DurationWithMaxDisplayDate(DateTime startDate)
    {
        // No last display date means nothing to shorten.
        if (Data.m_MaxDisplayDate <= 0)
            return Data.m_Duration;
        // Days become seconds: a limit of 45001 and a start at 45000.75 leave 0.25 days, or 21600
        // seconds, which beats a duration of 86400. Rounding keeps a tiny floating-point error
        // from costing a second in the cast to int.
        var left = Math.Round((Data.m_MaxDisplayDate - startDate.ToOADate()) * TimeSpan.SecondsPerDay);
        // The last display date may not come before the end of the trigger window. Both this and a
        // limit already passed are logged, and the full duration is used.
        if (Data.m_MaxDisplayDate < Data.m_TriggerMaxDate)
            Log.Error($"Invalid S.O. MaxDisplayDate for {Id}");
        else if (left <= 0)
            Log.Error($"Inconsistent dates when calculating MaxDisplayDate for S.O. {Id}");
        else
            return (int)Math.Min(left, Data.m_Duration);
        return Data.m_Duration;
    }

    private static DateTime TriggerDate(double days, string complaint)
    {
        // FromOADate throws ArgumentException for day counts outside its range; catching it keeps
        // one bad row from stopping the caller.
        try
        {
            return DateTime.FromOADate(days);
        }
        catch (ArgumentException exception)
        {
            Log.Error($"{complaint}{days} => {exception.Message}");
            return DateTime.MinValue;
        }
    }
}

/// <summary>The record behind <see cref="SpecialOfferSubCH"/>.</summary>
public sealed class SpecialOfferSubCHData
{
    public string m_Id = "";
    public string m_ProductID = "";
    public string m_PreviousPriceProductID = "";
    public bool m_IsActive;

    /// <summary>Like the other dates, in days since 1899-12-30, with 0 for none.</summary>
    public double m_TriggerMinDate;
    public double m_TriggerMaxDate;

    /// <summary>In seconds.</summary>
    public int m_Duration;
    public double m_MaxDisplayDate;
    public float m_Discount;
    public int m_PopupID;
    public string m_SOName = "";

    /// <summary>In seconds before the end, parallel to the layouts.</summary>
    public List<float> m_LocalNotifsReminders = [];
    public List<int> m_LocalNotifLayoutIds = [];
    public int m_TimeBeforeExpiration;
    public int m_HomescreenPriority;
    public SpecialOfferPopupCustomization m_PopupCusto = new();
    public int m_RayPosition;
    /// <summary>
    /// May be null after loading, which the Items property allows for.
    /// </summary>
    public List<SpecialOfferItem> m_Items = [];
    public int m_SocialPostScreenId = -1;

    /// <summary>Takes over everything but the position of the rays.</summary>
    public void UpdateConfig(SpecialOfferSubCHData config)
    {
        // A field added to the record must be copied here as well, or updates to known offers will
        // silently miss it.
        m_Id = config.m_Id;
        m_ProductID = config.m_ProductID;
        m_PreviousPriceProductID = config.m_PreviousPriceProductID;
        m_IsActive = config.m_IsActive;
        m_TriggerMinDate = config.m_TriggerMinDate;
        m_TriggerMaxDate = config.m_TriggerMaxDate;
        m_Duration = config.m_Duration;
        m_MaxDisplayDate = config.m_MaxDisplayDate;
        m_Discount = config.m_Discount;
        m_PopupID = config.m_PopupID;
        m_SOName = config.m_SOName;
        // Lists and the popup look are taken by reference, so both records share them afterwards.
        m_LocalNotifsReminders = config.m_LocalNotifsReminders;
        m_LocalNotifLayoutIds = config.m_LocalNotifLayoutIds;
        m_TimeBeforeExpiration = config.m_TimeBeforeExpiration;
        m_HomescreenPriority = config.m_HomescreenPriority;
        m_PopupCusto = config.m_PopupCusto;
        m_Items = config.m_Items;
        m_SocialPostScreenId = config.m_SocialPostScreenId;
    }
}
