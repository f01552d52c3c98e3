using System.Text.Json;

namespace Fiveside.Tests;

/// <summary>
/// Every picture of the gallery, in each language the game ships besides English, fits its texts: a new text that is
/// too long in French or Spanish fails here, as one too long in English fails the coverage run.
/// </summary>
[Collection(nameof(GalleryRuns))]
public sealed class TranslatedGalleryTests
{
    [Theory]
    [InlineData("fr-FR")]
    [InlineData("es-ES")]
    public void NoTextOverflowsInAnotherLanguage(string culture)
    {
        var (exit, printed) = GalleryRuns.In(culture);

        Assert.True(exit == 0, printed[^Math.Min(printed.Length, 2000)..]);
        Assert.Empty(Overflows(printed));
    }

    /// <summary>The overflows of the report, the last line of what a verb prints.</summary>
    public static IEnumerable<string> Overflows(string printed)
    {
        using var report = JsonDocument.Parse(printed.TrimEnd().Split('\n')[^1]);
        return
        [
            .. report.RootElement.GetProperty("overflows").EnumerateArray().Select(overflow => overflow.GetString()!),
        ];
    }
}
