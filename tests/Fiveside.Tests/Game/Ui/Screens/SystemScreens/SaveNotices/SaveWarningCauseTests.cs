namespace Fiveside.Tests.Game.Ui.Screens.SystemScreens.SaveNotices;

/// <summary>The game on a real folder, whose save cannot be written.</summary>
public sealed class SaveWarningCauseTests : IDisposable
{
    private readonly MemoryLog m_Log = new();
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "fiveside", Path.GetRandomFileName());

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Fact]
    public void TheWarningThatSavesFailSaysWhatTheSystemGaveAsTheCause()
    {
        using (
            new GameSession(m_Log) { DataFolder = m_Folder }
                .Start()
                .Loaded()
        ) { }

        // A folder in the draft's way, and so many kept aside already that it cannot join them.
        for (var number = 1; number <= 20; number++)
            Directory.CreateDirectory(Path.Combine(m_Folder, $"{FilePreferences.DraftName}.aside-{number}"));
        Directory.CreateDirectory(Path.Combine(m_Folder, FilePreferences.DraftName));
        using var game = new GameSession(m_Log) { DataFolder = m_Folder }.Start();
        IEnumerable<string> Texts() => game.Stage.Root.FindAll<Label>().Select(label => label.Text);

        // The strip slides in over whatever is in front, the tutorial's first match here, and goes a few seconds later.
        Assert.True(
            game.WaitUntil(() => Texts().Any(text => text.Contains("something in its folder is in the way")), 30)
        );
        Assert.DoesNotContain(Texts(), text => text.Contains("free some space"));
        Assert.Empty(m_Log.Exceptions);
    }
}
