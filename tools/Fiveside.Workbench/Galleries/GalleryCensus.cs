using System.Reflection;
using Fiveside.Core.Controllers;

namespace Fiveside.Workbench.Galleries;

/// <summary>Which of the game's controllers and shared widgets the pictures show, as they are taken.</summary>
public sealed class GalleryCensus
{
    private static readonly FieldInfo s_SubControllers = typeof(NestController).GetField(
        "m_SubControllers",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    private readonly HashSet<string> m_Seen = new(StringComparer.Ordinal);

    /// <summary>
    /// Every screen and part controller of the game, and every widget among its shared components: what is built, and
    /// so must be seen.
    /// </summary>
    public static IEnumerable<Type> Built() =>
        typeof(GameSystemProcess)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsAbstract: false, IsGenericTypeDefinition: false, IsNested: false }
                && type.Namespace is { } space
                && (
                    type.IsSubclassOf(typeof(NestController))
                    || (
                        type.IsSubclassOf(typeof(Widget))
                        && space.StartsWith("Fiveside.Game.Ui.Components", StringComparison.Ordinal)
                    )
                )
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal);

    /// <summary>What a picture shows as it is taken: every component on the stage and every controller behind one.</summary>
    public void Record(GameSession game)
    {
        if (!game.IsRunning)
            return;
        foreach (var node in game.Stage.Root.Subtree())
        {
            foreach (var component in node.Components)
                m_Seen.Add(component.GetType().FullName!);
        }
        foreach (var screen in game.Stage.Root.FindAll<Router>().SelectMany(router => router.Screens))
            Add(screen);
    }

    /// <summary>Every type shown so far, by its full name.</summary>
    public IReadOnlyCollection<string> Seen => m_Seen;

    /// <summary>Takes in what pictures taken elsewhere showed, as <see cref="Seen"/> gives it.</summary>
    public void Record(IEnumerable<string> seen) => m_Seen.UnionWith(seen);

    /// <summary>The built types that no picture showed, by name.</summary>
    public List<string> Unshown() =>
        [.. Built().Where(type => !m_Seen.Contains(type.FullName!)).Select(type => type.Name)];

    private void Add(NestController controller)
    {
        m_Seen.Add(controller.GetType().FullName!);
        foreach (var sub in (List<SubController>)s_SubControllers.GetValue(controller)!)
            Add(sub);
    }
}
