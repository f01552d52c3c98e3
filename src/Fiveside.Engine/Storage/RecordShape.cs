using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fiveside.Engine.Storage;

/// <summary>The stored fields of a record type by key, and the way to make an empty one.</summary>
internal sealed class RecordShape
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Saves are written on a thread of their own, and writers may be made ahead on another, while the game reads.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, RecordShape> s_Shapes = [];
    private readonly Type m_Type;
    private readonly ConstructorInfo? m_Constructor;

    private RecordShape(Type type)
    {
        m_Type = type;
        m_Constructor = type.GetConstructor(Instance, []);
        foreach (var field in BaseFirst(type).Where(IsStored))
            Fields[KeyOf(field)] = field;
    }

    public OrderedDictionary<string, FieldInfo> Fields { get; } = [];

    public static RecordShape Of(Type type) => s_Shapes.GetOrAdd(type, static type => new(type));

    /// <summary>A record with no parameterless constructor starts zeroed, without its field initialisers.</summary>
    public object Create() => m_Constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(m_Type);

    private static IEnumerable<FieldInfo> BaseFirst(Type? type) =>
        type is null
            ? []
            : BaseFirst(type.BaseType)
                .Concat(type.GetFields(Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken));

    // A value such as a colour is stored whole, under the names of its properties.
    private bool IsStored(FieldInfo field) =>
        (field.IsPublic || m_Type.IsValueType) && !field.IsDefined(typeof(NonSerializedAttribute));

    private static string KeyOf(FieldInfo field) =>
        field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
