/*
 * Wraps the quote records in handlers and picks the ones to show; the handler list is empty until
 * BuildSubHandlers has run.
 */
namespace Fiveside.Game.Data.Config.Narration;

/// <summary>The quotes of the pre-load screen.</summary>
public sealed class LoadingCH : ModelCH<LoadingCHData>
{
    public List<LoadingQuotesSubCH> m_LoadingQuotesHandler { get; private set; } = [];

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_LoadingQuotesHandler = Data.m_LoadingQuotes.Wrap(row => new LoadingQuotesSubCH(row, Context, this));
    }

    public List<LoadingQuotesSubCH> MakeQuotesArray(bool ftue)
    {
        // FindAll returns a new list, so the sort below leaves the handler list in table order.
        var quotes = m_LoadingQuotesHandler.FindAll(quote => !ftue || quote.FTUEOrder > 0);
        if (ftue)
            SortQuotes(quotes);
        return quotes;
    }

    /// <summary>
    /// List.Sort is not stable: quotes with equal FTUEOrder may swap places.
    /// </summary>
    public static void SortQuotes(List<LoadingQuotesSubCH> list) =>
        list.Sort((a, b) => a.FTUEOrder.CompareTo(b.FTUEOrder));

    protected override LoadingCHData CreateBuiltInData() => BuiltInLoading.Create();
}
