/*
 * Generates the loading-screen quotes by number, deriving each one's text key, speaker and colour
 * from that number alone.
 */
namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="LoadingCH"/>: sayings of the people around the club, who take turns.</summary>
internal static class BuiltInLoading
{
    private const int Quotes = 24;
    private const int FirstLaunchQuotes = 3;

    private static readonly string[] NameColours = ["#FFDB39", "#69D7FF", "#F6F6F6", "#E49DC4", "#B9D964", "#F8B473"];

    public static LoadingCHData Create() => new() { m_LoadingQuotes = Series.Of(1, Quotes, Quote) };

    private static LoadingQuotesSubCHData Quote(int number)
    {
        // Numbers start at 1 and speakers at 0: quote 8 gives speaker 1, hence Author_fullName_2
        // in the second colour. With 24 quotes, each of the six speakers gets four.
        var speaker = (number - 1) % NameColours.Length;
        return new()
        {
            m_QuoteTextID = $"Loading_Quote_{number}",
            m_NameID = $"Author_fullName_{speaker + 1}",
            m_ColorName = NameColours[speaker],
            m_Duration = 4,
            m_FTUEOrder = number <= FirstLaunchQuotes ? number : 0,
            m_Weight = 1,
        };
    }
}
