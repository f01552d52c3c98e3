using System.Reflection;

namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>Finds the damage that a JSON reader lets through: a text that parses but has lost a piece.</summary>
internal static class SaveIntegrity
{
    private static readonly Dictionary<Type, (FieldInfo Field, bool IsRequired)[]> s_NestedFields = [];

    /// <summary>Throws unless the text has the given keys and the record read from it has no hole.</summary>
    public static void Require(string text, object record, params string[] keys)
    {
        if (keys.FirstOrDefault(key => !text.Contains($"\"{key}\"", StringComparison.Ordinal)) is { } lost)
            throw new InvalidDataException($"{lost} is missing");
        RequireWhole(record, record.GetType().Name);
    }

    private static void RequireWhole(object? value, string name)
    {
        if (value is null)
            throw new InvalidDataException($"{name} is null");
        if (value is IList list)
        {
            foreach (var item in list)
                RequireWhole(item, $"An entry of {name}");
            return;
        }
        foreach (var (field, isRequired) in NestedFields(value.GetType()))
        {
            if (field.GetValue(value) is var nested && (nested is not null || isRequired))
                RequireWhole(nested, field.Name);
        }
    }

    // A record's own nullable annotations say which of its lists and nested records may be absent.
    private static (FieldInfo Field, bool IsRequired)[] NestedFields(Type type)
    {
        if (s_NestedFields.TryGetValue(type, out var fields))
            return fields;
        var nullability = new NullabilityInfoContext();
        return s_NestedFields[type] = [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.FieldType.IsClass && field.FieldType != typeof(string))
                .Select(field => (field, nullability.Create(field).ReadState == NullabilityState.NotNull)),
        ];
    }
}
