namespace Fiveside.Game.Data.Config.Narration;

/// <summary>One quote.</summary>
public sealed class LoadingQuotesSubCH(
    LoadingQuotesSubCHData data,
    GlobalDataManager.DataContext context,
    LoadingCH main
) : ModelSubCH<LoadingQuotesSubCHData, LoadingCH>(data, context, main)
{
    public string QuoteTextID => Data.m_QuoteTextID;
    public string NameID => Data.m_NameID;
    public string ColorName => Data.m_ColorName;
    public float Duration => Data.m_Duration;
    public int FTUEOrder => Data.m_FTUEOrder;
    public int Weight => Data.m_Weight;
}

/// <summary>The record behind <see cref="LoadingQuotesSubCH"/>.</summary>
public sealed class LoadingQuotesSubCHData
{
    public string m_QuoteTextID = "";
    public string m_NameID = "";
    public string m_ColorName = "";

    /// <summary>In seconds.</summary>
    public float m_Duration;

    /// <summary>Its place among the quotes a new player sees, or 0.</summary>
    public int m_FTUEOrder;
    public int m_Weight;
}
