namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>A save root that can judge a stored text before it is trusted.</summary>
public interface ISaveRoot : IGameState
{
    /// <summary>Throws when the game could not run on the text. The root itself is left untouched.</summary>
    void Validate(string text);
}
