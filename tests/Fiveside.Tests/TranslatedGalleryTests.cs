using System.Text.Json;

namespace Fiveside.Tests;

/// <summary>
/// Every picture of the gallery, in each language the game ships besides English, fits its texts: a new text that is
/// too long in French or Spanish fails here, as one too long in English fails the coverage run.
/// </summary>
public sealed class TranslatedGalleryTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("fiveside-gallery-language").FullName;

    [Theory]
    [InlineData("fr-FR")]
    [InlineData("es-ES")]
    public void NoTextOverflowsInAnotherLanguage(string culture)
    {
        var output = new StringWriter();
        var exit = Verb.Execute(["gallery", m_Folder, "--language", culture, "--size", "540x960"], output);

        var printed = output.ToString();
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

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);
}
