namespace Fiveside.Tests.Engine;

public class StorageTests : StageTest
{
    private string PathOf(string name) => Path.Combine(Host.DataFolder, name);

    private FilePreferences Open() => new(Host.DataFolder, Logged);

    private void Store(params string[] values)
    {
        using var preferences = Open();
        foreach (var value in values)
        {
            preferences.SetString("save", value);
            Assert.True(preferences.Commit());
        }
    }

    private string Stored()
    {
        using var preferences = Open();
        return preferences.GetString("save");
    }

    [Fact]
    public void OnlyCommittedValuesLast()
    {
        Store("first", "{\"name\":\"Zoë ⚽\"}\n  ");
        using (var preferences = Open())
            preferences.SetString("save", "never committed");
        File.WriteAllText(PathOf(FilePreferences.DraftName), "{\"save\":\"cut sh");

        Assert.Equal("{\"name\":\"Zoë ⚽\"}\n  ", Stored());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"save\":\"cut sh")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndTheSpareUsed(string damaged)
    {
        for (var accident = 1; accident <= 2; accident++)
        {
            Store("older", "newer");
            File.WriteAllText(PathOf(FilePreferences.FileName), damaged);

            Assert.Equal(["older", "older"], [Stored(), Stored()]);
            Assert.Equal(damaged, File.ReadAllText(PathOf($"preferences.damaged-{accident}.json")));
        }
    }

    [Fact]
    public void AFailedWriteIsReportedAndLosesNothing()
    {
        Store("kept");
        Directory.CreateDirectory(PathOf(FilePreferences.DraftName));
        var reports = 0;
        using (var preferences = Open())
        {
            preferences.CommitFailed += _ => reports++;
            preferences.SetString("save", "lost");
            Assert.False(preferences.Commit());
        }

        Assert.Equal((1, "kept"), (reports, Stored()));
    }

    [Fact]
    public void ASecondGameOnTheFolderIsRefused()
    {
        using var first = Open();
        Assert.Contains("already using", Assert.Throws<IOException>(Open).Message);
    }

    [Fact]
    public void TheLogDropsTagsAndStaysSmall()
    {
        Directory.CreateDirectory(Host.DataFolder);
        using (var log = new FileLog(PathOf("game.log"), Clock, maxBytes: 500))
        {
            for (var line = 0; line < 100; line++)
                log.Write(LogLevel.Info, $"<color=red>[Save]</color> line {line}");
        }

        Assert.EndsWith("[Save] line 99", File.ReadAllLines(PathOf("game.log"))[^1]);
        Assert.InRange(Directory.GetFiles(Host.DataFolder).Sum(file => new FileInfo(file).Length), 500, 1100);
    }
}
