namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>The loading screen has something to say, on a first launch too.</summary>
public sealed class QuotesRule : ConfigurationRule<LoadingCH>
{
    protected override void Check(Lint lint, LoadingCH loading)
    {
        lint.NotEmpty(loading.MakeQuotesArray(true));
        lint.Rows(loading.Data.m_LoadingQuotes, (at, quote) =>
        {
            at.Text(quote.m_QuoteTextID);
            at.Text(quote.m_NameID);
            at.That(quote is { m_Weight: > 0, m_Duration: > 0 });
            Colours(at, [quote.m_ColorName]);
        });
    }
}
