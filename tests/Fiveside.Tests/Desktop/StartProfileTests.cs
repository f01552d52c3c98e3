using Fiveside.Desktop;

namespace Fiveside.Tests.Desktop;

public class StartProfileTests
{
    // The list is written when the start ends, not when the game quits, which a killed game never does; and where it
    // cannot be kept, the game starts without one and the log says why.
    [Fact]
    public void TheListIsWrittenAsTheStartEndsAndAFolderThatCannotBeMadeIsOnlyReported()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"start-profile-{Guid.NewGuid():N}");
        try
        {
            Assert.Null(StartProfile.Record(folder));
            Assert.Equal(10, Enumerable.Range(0, 10).Select(n => (n, $"{n}")).ToDictionary().Count);
            StartProfile.Stop();

            Assert.True(new FileInfo(Path.Combine(folder, StartProfile.FileName)).Length > 0);
            var below = Path.Combine(folder, StartProfile.FileName, "lists");
            Assert.Contains(below, StartProfile.Record(below));
            Assert.False(Directory.Exists(below));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
