using Fiveside.Desktop;

namespace Fiveside.Tests.Desktop;

public class LaunchOptionsTests
{
    private static readonly string Folder = Path.GetFullPath("some-folder");

    // `dotnet run ... -- --data-dir DIR` hands the game the flags alone; a `--` that reaches the game ends its options,
    // and what follows it is no option, so a flag there is refused rather than taken or passed over.
    [Theory]
    [InlineData(new[] { "--data-dir", "some-folder" }, true)]
    [InlineData(new[] { "--data-dir", "some-folder", "--" }, true)]
    [InlineData(new[] { "--dev", "--data-dir", "some-folder", "--" }, true)]
    [InlineData(new[] { "--" }, false)]
    [InlineData(new string[0], false)]
    public void TheOptionsEndAtTwoDashes(string[] words, bool inFolder)
    {
        var options = LaunchOptions.Parse(words);

        Assert.Equal(inFolder, options.DataFolder == Folder);
        Assert.False(options.WantsHelp);
        Assert.Equal(words.Contains("--dev"), options.IsTestDevice);
    }

    [Theory]
    [InlineData("--", "--data-dir", "some-folder")]
    [InlineData("--dev", "--", "KillMusic")]
    [InlineData("--", "--")]
    public void WordsAfterTwoDashesAreRefusedByName(params string[] words)
    {
        var refusal = Assert.Throws<LaunchException>(() => LaunchOptions.Parse(words));

        var after = string.Join(' ', words.SkipWhile(word => word != "--").Skip(1));
        Assert.Contains($"({after})", refusal.Message);
    }

    [Fact]
    public void TwoDashesAfterLaunchAreItsParameter()
    {
        var options = LaunchOptions.Parse(["--launch", "--", "--dev"]);

        Assert.Equal(["--"], options.LaunchParameters);
        Assert.True(options.IsTestDevice);
    }
}
