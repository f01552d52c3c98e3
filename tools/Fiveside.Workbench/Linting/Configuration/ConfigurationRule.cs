/*
 * Gives the configuration rules a full set of handlers and the checks they share. The public Check
 * builds the handlers afresh, stores them in Config and passes the one of type THandler to the
 * rule's own Check. Helpers such as Item, Chest and Screen look things up in Config, so they work
 * only once that has happened. The static helpers need nothing but their arguments.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>The checks on one configuration handler, built on its built-in data beside all the others.</summary>
public abstract class ConfigurationRule<THandler> : LintRule
    where THandler : ModelHandlerSO
{
    protected const int Five = 5;

    /// <summary>
    /// Null until the public Check has run, so a rule must not read it, or Players, from a
    /// constructor or field initializer.
    /// </summary>
    protected GameConfigurationManager Config { get; private set; } = null!;
    protected PlayerCH Players => Config.GetCH<PlayerCH>();

    /// <summary>
    /// Sealed, so that a rule can't skip the setup and meets its handler only after the
    /// sub-handlers are built.
    /// </summary>
    public sealed override void Check(Lint lint)
    {
        // The game's handlers only: a second localization handler would take the place of the loaded texts.
        var types = typeof(ModelHandlerSO).GetAllInheritedTypes(typeof(THandler).Assembly);
        Config = new(
            types
                .Where(type => !type.IsAssignableTo(typeof(IGameState)))
                .Select(type => type.Instantiate<ModelHandlerSO>())
        );
        // The order matters: all handlers are registered first, then the context is assigned, and
        // only then are sub-handlers built, so that one handler can find another while building.
        Config.AssignContext(new(Config));
        foreach (var handler in Config.m_AvailableConfigHandlers)
            handler.BuildSubHandlers();
        Check(lint, Config.GetCH<THandler>());
    }

    protected abstract void Check(Lint lint, THandler handler);

    /// <summary>Checks the length of every list field of a record whose name is picked.</summary>
    protected static void Lists(Lint lint, object record, Func<string, bool> picked, int count, bool orMore = false)
    {
        // GetFields returns public fields only. A picked field that is null or no list is passed
        // over without a report, which lets callers pick with _ => true.
        foreach (var field in record.GetType().GetFields().Where(field => picked(field.Name)))
            if (field.GetValue(record) is System.Collections.IList list)
                lint.That(
                    orMore ? list.Count >= count : list.Count == count,
                    $"{field.Name} has {list.Count} entries, not {count}"
                );
    }

    /// <summary>A family of pictures is checked from the moment that any of it is drawn.</summary>
    protected static void SpriteSet(Lint lint, IEnumerable<string> keys)
    {
        // If none of the pictures exists, nothing is reported. Once one does, each missing one is.
        List<string> family = [.. keys.Distinct()];
        if (family.Exists(Sprites.Exists))
            family.ForEach(key => lint.Sprite(key));
    }

    protected static void Colours(Lint lint, IEnumerable<string> colours)
    {
        foreach (var colour in colours)
            lint.That(
                colour is ['#', ..] and { Length: 7 } && Color.TryParse(colour, out _),
                $"\"{colour}\" is not #RRGGBB"
            );
    }

    /// <summary>Checks that the wallet has a record for an item.</summary>
    protected void Item(Lint lint, CurrencyType type, int subId)
    {
        var shop = Config.GetCH<ShopCH>();
        // The meaning of subId depends on the type. A skill also needs a display order of 0 or
        // more. Types without an arm of their own have a single record, so coins pass with 0 and
        // fail with 3.
        var exists = type switch
        {
            CurrencyType.SKILL => Players.m_PlayerSkillsHandler.Any(skill =>
                skill.Id == subId && skill.InventoryDisplayOrder >= 0
            ),
            CurrencyType.JOKER_TOKEN => shop.JokerTokens.Any(joker => joker.Id == subId),
            CurrencyType.REQUIREMENT_TOKEN => shop.GetRequirementTokenSpecByType(subId) is not null,
            CurrencyType.CHEST_KEY => subId is >= 1 and <= 3,
            CurrencyType.TEAM_BOOSTER or CurrencyType.MATCH_CONSUMABLE => subId is >= 1 and <= Five,
            _ => subId == 0,
        };
        lint.That(exists, $"there is no {type} of kind {subId}");
    }

    protected void Chest(Lint lint, string? id) =>
        lint.That(
            Config.GetCH<ChestGenerationCH>().GetChestConfigById(id ?? "") is not null,
            $"there is no chest \"{id}\""
        );

    protected void Screen(Lint lint, int id) =>
        lint.That(Config.GetCH<NarrationCH>().GetSocialScreenById(id) is not null, $"there is no feed screen {id}");

    protected void Layout(Lint lint, int id) =>
        lint.That(
            Config.GetCH<ServiceGlobalsCH>().GetNotifLayoutByID(id) is not null,
            $"there is no notification layout {id}"
        );

    /// <summary>
    /// Single weights may be zero if the sum is positive: 0 and 3 pass, while 0 and 0, or no
    /// weights, fail. The compiler fills in the caller's expression as the name in the message,
    /// unless one is given.
    /// </summary>
    protected static void Weights(
        Lint lint,
        IEnumerable<int> weights,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(weights))] string what = ""
    ) => lint.That(weights.All(weight => weight >= 0) && weights.Sum() > 0, $"{what} can't be drawn from");
}
