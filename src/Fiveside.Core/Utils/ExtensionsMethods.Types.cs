using System.Reflection;

namespace Fiveside.Core.Utils;

/// <summary>Helpers shared by the whole game.</summary>
public static partial class ExtensionsMethods
{
    /// <summary>The concrete classes derived from a base, in the assembly that declares it.</summary>
    public static List<Type> GetAllInheritedTypes(this Type baseClass) =>
        baseClass.GetAllInheritedTypes(baseClass.Assembly);

    /// <summary>The concrete classes derived from a base: assembly after assembly, and by name within each.</summary>
    public static List<Type> GetAllInheritedTypes(this Type baseClass, params IEnumerable<Assembly?> assemblies) =>
        [
            .. assemblies
                .OfType<Assembly>()
                .Distinct()
                .SelectMany(assembly =>
                    assembly
                        .GetTypes()
                        .Where(type =>
                            type is { IsAbstract: false, ContainsGenericParameters: false }
                            && type.IsSubclassOf(baseClass)
                        )
                        .OrderBy(type => type.Name, StringComparer.Ordinal)
                        .ThenBy(type => type.FullName, StringComparer.Ordinal)
                ),
        ];

    /// <summary>Constructs a discovered type. What its constructor throws comes through unwrapped.</summary>
    public static T Instantiate<T>(this Type type, params object?[] arguments)
    {
        const BindingFlags flags =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
        return (T)Activator.CreateInstance(type, flags, null, arguments, null)!;
    }

    public static bool IsSubclassOfRawGeneric(this Type? toCheck, Type generic) =>
        toCheck is not null
        && toCheck != typeof(object)
        && (
            (toCheck.IsGenericType ? toCheck.GetGenericTypeDefinition() : toCheck) == generic
            || toCheck.BaseType.IsSubclassOfRawGeneric(generic)
        );

    public static T? GetAttributeOfType<T>(this Enum enumVal)
        where T : Attribute =>
        enumVal.GetType().GetField(enumVal.ToString())?.GetCustomAttributes<T>().FirstOrDefault();

    /// <summary>Collects the <typeparamref name="T"/>s that an object holds in fields, and with allowList in lists.</summary>
    public static void GetAllNestedInstances<T>(
        this Type myType,
        List<T> result,
        object obj,
        BindingFlags flags,
        bool multipleLevel,
        bool allowList
    )
        where T : class
    {
        foreach (var value in myType.GetFields(flags).Select(field => field.GetValue(obj)))
        {
            if (value is T single)
                Collect(single, allowList);
            else if (allowList && value is IReadOnlyList<T?> list && value != result)
            {
                foreach (var item in list.OfType<T>())
                    Collect(item, withLists: false);
            }
        }

        void Collect(T found, bool withLists)
        {
            if (result.Contains(found))
                return;
            result.Add(found);
            if (multipleLevel)
                found.GetType().GetAllNestedInstances(result, found, flags, multipleLevel, withLists);
        }
    }
}
