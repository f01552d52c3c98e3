/*
 * Turns parsed JSON into objects by reflection, for Read and Overwrite. ReadValue picks a reader
 * by the target type, and ReadMap, ReadList and CollectChanges call back into it for what they
 * hold. CollectChanges only lists the assignments; Apply makes them once the whole element has
 * been converted, so a mismatch thrown midway leaves an existing record untouched.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Fiveside.Engine.Storage;

public static partial class Json
{
    private readonly record struct Change(object Record, FieldInfo Field, object? Value);

    private static void CollectChanges(JsonElement element, object record, List<Change> changes)
    {
        Expect(element, JsonValueKind.Object, record.GetType());
        var fields = RecordShape.Of(record.GetType()).Fields;
        foreach (var member in element.EnumerateObject())
        {
            // A key without a matching field is skipped, so unknown members do not stop a read.
            if (!fields.TryGetValue(member.Name, out var field))
                continue;
            // Only a record already there is filled in place, keeping fields its object omits. A
            // value type would come out of GetValue as a boxed copy, so it is read anew and
            // assigned whole, as are lists and maps.
            if (
                member.Value.ValueKind == JsonValueKind.Object
                && field.GetValue(record) is { } nested and not (IEnumerable or ValueType)
            )
                CollectChanges(member.Value, nested, changes);
            else
                changes.Add(new(record, field, ReadValue(member.Value, field.FieldType)));
        }
    }

    private static void Apply(List<Change> changes)
    {
        foreach (var (record, field, value) in changes)
            field.SetValue(record, value);
    }

    private static object? ReadValue(JsonElement element, Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (element.ValueKind == JsonValueKind.Null)
            return type.IsValueType && underlying is null ? throw Mismatch(element, type) : null;
        type = underlying ?? type;
        // The order matters: a string is also enumerable, and so is a map, so scalars are tested
        // before maps and maps before lists.
        if (type.IsAssignableTo(typeof(IConvertible)))
            return ReadScalar(element, type);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadMap(element, type);
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return ReadList(element, type);

        var record = RecordShape.Of(type).Create();
        var changes = new List<Change>();
        CollectChanges(element, record, changes);
        Apply(changes);
        return record;
    }

    private static object ReadScalar(JsonElement element, Type type) =>
        element.ValueKind switch
        {
            JsonValueKind.String => ParseScalar(element.GetString()!, type),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => ParseScalar(
                element.GetRawText(),
                type
            ),
            _ => throw Mismatch(element, type),
        };

    /// <summary>
    /// Enums are parsed as numbers: "2" gives the member whose value is 2, while a member's name
    /// throws. Map keys come through here too.
    /// </summary>
    private static object ParseScalar(string text, Type type)
    {
        try
        {
            return type.IsEnum
                ? Enum.ToObject(type, long.Parse(text, CultureInfo.InvariantCulture))
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw new JsonException($"'{text}' is not a valid {type.Name}.", exception);
        }
    }

    private static IDictionary ReadMap(JsonElement element, Type type)
    {
        Expect(element, JsonValueKind.Object, type);
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Assigning by index lets the last of two equal keys win, where Add would throw.
        foreach (var member in element.EnumerateObject())
            map[ParseScalar(member.Name, keyType)] = ReadValue(member.Value, valueType);
        return map;
    }

    private static object ReadList(JsonElement element, Type type)
    {
        Expect(element, JsonValueKind.Array, type);
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        foreach (var (index, item) in element.EnumerateArray().Index())
            items.SetValue(ReadValue(item, itemType), index);
        // An array, or an interface that an array implements, takes the items directly; a
        // List<int> is constructed from the int[].
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items])!;
    }

    private static void Expect(JsonElement element, JsonValueKind kind, Type type)
    {
        if (element.ValueKind != kind)
            throw Mismatch(element, type);
    }

    private static JsonException Mismatch(JsonElement element, Type type) =>
        new($"A JSON {element.ValueKind} cannot be read as {type.Name}.");
}
