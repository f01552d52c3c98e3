/*
 * Checks how LaunchOptions.Parse treats a bare pair of dashes among the flags: skipped between
 * flags, but taken as a value after --launch, and no way to slip in words that are not flags.
 */
using Fiveside.Desktop;

namespace Fiveside.Tests.Desktop;

public class LaunchOptionsTests
{
    /// <summary>
    /// Parse gives the data folder as a full path, so the expected one is made full too.
    /// </summary>
    private static readonly string Folder = Path.GetFullPath("some-folder");

    // `dotnet run ... -- --data-dir DIR` hands the game the flags alone, and `Fiveside.Desktop.dll -- --data-dir DIR`
    // hands it the two dashes too: both read the same flags.
    [Theory]
    [InlineData(new[] { "--data-dir", "some-folder" }, true)]
    [InlineData(new[] { "--", "--data-dir", "some-folder" }, true)]
    [InlineData(new[] { "--data-dir", "some-folder", "--" }, true)]
    [InlineData(new[] { "--dev", "--", "--data-dir", "some-folder" }, true)]
    [InlineData(new[] { "--" }, false)]
    [InlineData(new string[0], false)]
    public void TwoDashesArePassedOver(string[] words, bool inFolder)
    {
        var options = LaunchOptions.Parse(words);

        Assert.Equal(inFolder, options.DataFolder == Folder);
        Assert.False(options.WantsHelp);
        Assert.Equal(words.Contains("--dev"), options.IsTestDevice);
    }

    /// <summary>
    /// The second case ends in a flag that lacks its folder, which is refused like an unknown word.
    /// </summary>
    [Theory]
    [InlineData("--", "KillMusic")]
    [InlineData("--dev", "--", "--data-dir")]
    [InlineData("--", "--renderer", "vulkan")]
    public void AWordThatIsNoFlagIsStillRefusedAfterTwoDashes(params string[] words) =>
        Assert.Throws<LaunchException>(() => LaunchOptions.Parse(words));

    [Fact]
    public void TwoDashesAfterLaunchAreItsParameter()
    {
        var options = LaunchOptions.Parse(["--launch", "--", "--dev"]);

        // Only the dashes go to --launch; the --dev after them is still read as a flag.
        Assert.Equal(["--"], options.LaunchParameters);
        Assert.True(options.IsTestDevice);
    }
}
