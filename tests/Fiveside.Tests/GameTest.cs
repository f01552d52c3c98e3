namespace Fiveside.Tests;

/// <summary>Boots the real game from a new save, with no screen open, and fails on any exception or content fault.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
    {
        ContentFaults.Clear();
        Game = new GameSession(Logged).Start().Loaded().Cleared();
    }

    protected MemoryLog Logged { get; } = new();
    protected GameSession Game { get; }
    protected GlobalGSH Save => Game.GetGSH<GlobalGSH>();

    public virtual void Dispose()
    {
        Game.Dispose();
        Assert.True(!Logged.Exceptions.Any(), string.Join("\n", Logged.Exceptions.Take(3)));
        Assert.Empty(ContentFaults.All);
        GC.SuppressFinalize(this);
    }
}
