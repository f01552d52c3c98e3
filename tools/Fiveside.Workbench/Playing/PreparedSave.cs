namespace Fiveside.Workbench.Playing;

/// <summary>A save made by code for a journey to start from, named by the step <c>prepare NAME</c>.</summary>
public abstract class PreparedSave
{
    /// <summary>The word after <c>prepare</c>.</summary>
    public abstract string Name { get; }

    /// <summary>Changes the save of a running game; the game then restarts on it.</summary>
    protected abstract void Prepare(GameSession game);

    public static void Apply(GameSession game, string name)
    {
        var save = typeof(PreparedSave)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PreparedSave)) && !type.IsAbstract)
            .Select(type => (PreparedSave)Activator.CreateInstance(type)!)
            .FirstOrDefault(save => save.Name == name)
            ?? throw new WorkbenchException($"no prepared save is called {name}");
        save.Prepare(game);
        game.GetMC<UserManagementMC>().Save(true);
        game.Away(0);
    }
}
