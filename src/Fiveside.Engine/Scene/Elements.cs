using System.Diagnostics.CodeAnalysis;

namespace Fiveside.Engine.Scene;

/// <summary>Chainable operations shared by nodes and components.</summary>
public static class Elements
{
    public static bool IsAlive([NotNullWhen(true)] this IElement? element) => element is { IsDestroyed: false };

    public static void SetActive(this IElement element, bool active) => element.Node.Active = active;

    /// <summary>The name by which workbench scripts find it.</summary>
    public static T Named<T>(this T element, string name)
        where T : IElement
    {
        element.Node.Name = name;
        return element;
    }

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T element)
        where T : IElement
    {
        element.Node.Active = false;
        return element;
    }

    /// <summary>Puts more components on the same node.</summary>
    public static T With<T>(this T element, params ReadOnlySpan<Component> components)
        where T : IElement
    {
        foreach (var component in components)
            element.Node.Attach(component);
        return element;
    }

    /// <summary>Adds children, which are drawn over it in the order given.</summary>
    public static T Holding<T>(this T element, params IEnumerable<IElement?> children)
        where T : IElement
    {
        foreach (var child in children)
            child?.Node.SetParent(element.Node);
        return element;
    }

    /// <summary>Sets anything else in the middle of a layout expression.</summary>
    public static T Also<T>(this T element, Action<T> change)
        where T : IElement
    {
        change(element);
        return element;
    }
}
