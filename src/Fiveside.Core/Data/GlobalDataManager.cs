using System.Reflection;

namespace Fiveside.Core.Data;

/// <summary>
/// The configuration and the save handlers. The game keeps one set as it ships, and each routing works on a copy of it,
/// so that nothing carries over from one routing to the next.
/// </summary>
public sealed class GlobalDataManager(GameConfigurationManager config, GameSaveManager gameSave)
{
    public GameConfigurationManager Config { get; private set; } = config;
    public GameSaveManager GameSave { get; private set; } = gameSave;

    /// <summary>A fresh instance of every handler that the framework and the game declare.</summary>
    public static GlobalDataManager Discover(Assembly game)
    {
        var handlers = typeof(ModelHandlerSO)
            .GetAllInheritedTypes(GenericGlobals.QuorvelEngineAssembly, game)
            .Select(type => type.Instantiate<ModelHandlerSO>())
            .ToLookup(handler => handler is IGameState);
        return new(new(handlers[false]), new(handlers[true]));
    }

    /// <summary>Another manager of the same two lists. <see cref="Duplicate"/> then makes it a run's own.</summary>
    public GlobalDataManager Copy() => new(Config, GameSave);

    /// <summary>Puts copies of both managers and of every handler in place of these.</summary>
    public void Duplicate()
    {
        (Config, GameSave) = (Config.Copy(), GameSave.Copy());
        Config.Duplicate();
        GameSave.Duplicate();
    }

    public void InitializeContext()
    {
        var context = new DataContext(Config);
        GameSave.AssignContext(context);
        Config.AssignContext(context);
        Config.ApplyVariant();
    }

    /// <summary>What every handler and sub-handler of a run shares.</summary>
    public sealed record DataContext(GameConfigurationManager Config);
}
