namespace Fiveside.Workbench.Playing;

/// <summary>
/// A save that a journey starts from, made through the rules in a moment rather than played for: the step
/// <c>prepare NAME</c> builds the save of the <c>NAMESave</c> class and starts the game on it.
/// </summary>
public abstract class PreparedSave
{
    /// <summary>Changes the running game's save. The game is loaded with no screen open, and is restarted afterwards.</summary>
    public abstract void Prepare(GameSession game);

    public static void Apply(GameSession game, string name)
    {
        var save =
            Discovery.All<PreparedSave>().FirstOrDefault(save => Discovery.NameOf(save, "Save") == name)
            ?? throw new WorkbenchException(
                $"no prepared save {name}; there are {string.Join(", ", Discovery.All<PreparedSave>().Select(save => Discovery.NameOf(save, "Save")))}"
            );
        game.Loaded().Cleared();
        save.Prepare(game);
        game.Stage.Run(() => game.GetMC<UserManagementMC>().Save(true));
        game.Away(0);
        game.Loaded();
    }
}
