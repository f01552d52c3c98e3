namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>The checks on one configuration handler, built on its built-in data beside all the others.</summary>
public abstract class ConfigurationRule<THandler> : LintRule
    where THandler : ModelHandlerSO
{
    protected const int Five = 5;

    protected GameConfigurationManager Config { get; private set; } = null!;
    protected PlayerCH Players => Config.GetCH<PlayerCH>();

    public sealed override void Check(Lint lint)
    {
        // The game's handlers only: a second localization handler would take the place of the loaded texts.
        var types = typeof(ModelHandlerSO).GetAllInheritedTypes(typeof(THandler).Assembly);
        Config = new(
            types
                .Where(type => !type.IsAssignableTo(typeof(IGameState)))
                .Select(type => type.Instantiate<ModelHandlerSO>())
        );
        Config.AssignContext(new(Config));
        foreach (var handler in Config.m_AvailableConfigHandlers)
            handler.BuildSubHandlers();
        Check(lint, Config.GetCH<THandler>());
    }

    protected abstract void Check(Lint lint, THandler handler);

    /// <summary>Checks the length of every list field of a record whose name is picked.</summary>
    protected static void Lists(Lint lint, object record, Func<string, bool> picked, int count, bool orMore = false)
    {
        foreach (var field in record.GetType().GetFields().Where(field => picked(field.Name)))
            if (field.GetValue(record) is System.Collections.IList list)
                lint.That(
                    orMore ? list.Count >= count : list.Count == count,
                    $"{field.Name} has {list.Count} entries, not {count}"
                );
    }

    protected static void Weights(
        Lint lint,
        IEnumerable<int> weights,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(weights))] string what = ""
    ) => lint.That(weights.All(weight => weight >= 0) && weights.Sum() > 0, $"{what} can't be drawn from");
}
