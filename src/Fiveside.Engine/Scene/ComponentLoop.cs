/*
 * Sorts components by the hooks their type overrides into an early list, for start and update, and
 * a late one, so that a frame passes over those with neither. Destroyed components stay listed
 * until DropDestroyed.
 */
using System.Reflection;

namespace Fiveside.Engine.Scene;

/// <summary>Runs the per-frame hooks of the components that override them, in creation order.</summary>
internal sealed class ComponentLoop
{
    private static readonly Dictionary<Type, (bool Early, bool Late)> s_Hooks = [];
    private readonly List<Component> m_Early = [];
    private readonly List<Component> m_Late = [];

    public void Add(Component component)
    {
        var type = component.GetType();
        if (!s_Hooks.TryGetValue(type, out var hooks))
            s_Hooks[type] = hooks = (
                Overrides(type, "OnStart") || Overrides(type, "OnUpdate"),
                Overrides(type, "OnLateUpdate")
            );
        if (hooks.Early)
            m_Early.Add(component);
        if (hooks.Late)
            m_Late.Add(component);
    }

    public void Update()
    {
        // Count is read afresh each turn, so a component added by an OnStart also starts here,
        // before any update below.
        for (var i = 0; i < m_Early.Count; i++)
            m_Early[i].StartIfDue();
        Run(m_Early, late: false);
    }

    public void LateUpdate() => Run(m_Late, late: true);

    public void DropDestroyed()
    {
        m_Early.RemoveAll(component => component.IsDestroyed);
        m_Late.RemoveAll(component => component.IsDestroyed);
    }

    // Components made along the way wait for the next pass.
    private static void Run(List<Component> components, bool late)
    {
        // The count is fixed beforehand, so a hook must not shrink the list, or the index would
        // run past its end.
        for (int i = 0, count = components.Count; i < count; i++)
            components[i].RunUpdate(late);
    }

    /// <summary>
    /// An override inherited from a class between counts too; only Component's own empty hook does
    /// not.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
