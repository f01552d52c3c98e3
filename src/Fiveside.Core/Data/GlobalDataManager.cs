using System.Reflection;

namespace Fiveside.Core.Data;

/// <summary>The configuration and the save of one run. Each routing makes its own, so nothing carries over.</summary>
public sealed class GlobalDataManager(GameConfigurationManager config, GameSaveManager gameSave)
{
    public GameConfigurationManager Config { get; } = config;
    public GameSaveManager GameSave { get; } = gameSave;

    /// <summary>A fresh instance of every handler that the framework and the game declare.</summary>
    public static GlobalDataManager Discover(Assembly game)
    {
        var handlers = typeof(ModelHandlerSO)
            .GetAllInheritedTypes(GenericGlobals.QuorvelEngineAssembly, game)
            .Select(type => type.Instantiate<ModelHandlerSO>())
            .ToLookup(handler => handler is IGameState);
        return new(new(handlers[false]), new(handlers[true]));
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
