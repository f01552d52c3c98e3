using System.Globalization;
using System.Text.Json;
using Fiveside.Desktop;
using SkiaSharp;

namespace Fiveside.Tests.Desktop;

public class NativeMemoryTests
{
    // The pages let go of are read again from the files as they are needed: code, the runtime's data and a native
    // library's all run as before, and what the loader wrote into its mappings is kept.
    [Fact]
    public void MappedPagesLetGoOfAreReadAgainAsTheProcessRunsOn()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var before = ResidentFromFilesKb();

        var letGo = NativeMemory.LetGoOfMappedPages();

        Assert.InRange(letGo, 1L << 20, before * 1024);
        Assert.True(ResidentFromFilesKb() < before - letGo / 2048, $"{before} KB resident, {letGo} bytes let go of");
        using var bitmap = new SKBitmap(64, 64);
        using (var canvas = new SKCanvas(bitmap))
            canvas.Clear(SKColors.Coral);
        Assert.Equal(SKColors.Coral, bitmap.GetPixel(10, 10));
        Assert.Equal("{\"Score\":3}", JsonSerializer.Serialize(new { Score = 3 }));
        // What those read again can be let go of again.
        Assert.True(NativeMemory.LetGoOfMappedPages() > 0);
    }

    private static long ResidentFromFilesKb() =>
        File.ReadLines("/proc/self/status")
            .Where(line => line.StartsWith("RssFile:", StringComparison.Ordinal))
            .Select(line =>
                long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            )
            .Single();
}
