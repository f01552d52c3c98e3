namespace Fiveside.Workbench.Playing.Prepared;

/// <summary>
/// A save that the rules make for a journey to start from, as its first step: <c>prepare NAME</c>. It leaves the game
/// restarted on it. A subclass is found by its type.
/// </summary>
public abstract class PreparedSave
{
    public abstract string Name { get; }

    public static void Run(string name, GameSession game)
    {
        var save = typeof(PreparedSave)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PreparedSave)) && !type.IsAbstract)
            .Select(type => (PreparedSave)Activator.CreateInstance(type)!)
            .FirstOrDefault(save => save.Name == name)
            ?? throw new WorkbenchException($"there is no prepared save {name}");
        save.Prepare(game);
        game.GetMC<UserManagementMC>().Save(true);
        game.Away(0);
    }

    protected abstract void Prepare(GameSession game);
}
