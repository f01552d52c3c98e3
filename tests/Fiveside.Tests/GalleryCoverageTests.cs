namespace Fiveside.Tests;

/// <summary>
/// Every controller and shared widget of the game is in at least one picture of the gallery, no text of any picture
/// overflows, and no picture shows a hint on a text or a button, or two at once.
/// </summary>
[Collection(nameof(GalleryRuns))]
public sealed class GalleryCoverageTests
{
    [Fact]
    public void EveryBuiltControllerAndSharedWidgetIsPictured()
    {
        Assert.Contains(typeof(PreLoadController), GalleryCensus.Built());
        Assert.Contains(typeof(CustomTooltip), GalleryCensus.Built());

        var (exit, printed) = GalleryRuns.In("en-GB");

        Assert.DoesNotContain("no picture shows", printed);
        Assert.DoesNotContain("hints at fault", printed);
        Assert.True(exit == 0, printed[^Math.Min(printed.Length, 2000)..]);
        Assert.Empty(TranslatedGalleryTests.Overflows(printed));
    }
}
