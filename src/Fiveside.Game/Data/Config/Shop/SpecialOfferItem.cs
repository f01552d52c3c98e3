namespace Fiveside.Game.Data.Config.Shop;

/// <summary>One thing that an offer gives.</summary>
public struct SpecialOfferItem
{
    public SpecialOfferItemType m_Type;

    /// <summary>The wallet sub-id, or the id of an offered player.</summary>
    public int m_ID;
    public int m_SOPlayerType;
    public int m_Quantity;
    public string? m_VisualId;
}

/// <summary>The kinds of thing an offer gives.</summary>
public enum SpecialOfferItemType
{
    None,
    HC,
    ChestKeys,
    Player,
}
