using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fiveside.Engine.Storage;

/// <summary>
/// Writes one record type's stored fields, made once per type: names are encoded ahead, and numbers, flags and texts are
/// read without boxing. A save is written on the main thread, so this keeps it well inside a frame.
/// </summary>
internal sealed class RecordWriter
{
    private const int MaxFormattedSingles = 4096;
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, RecordWriter> s_Writers = [];

    // Shared by every thread that writes: saves are written on whichever of the pool's threads is free, and a cache kept
    // per thread grew with each thread that happened to write one.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<float, byte[]> s_Singles = [];
    private readonly Action<Utf8JsonWriter, object> m_Write;

    private RecordWriter(Type type)
    {
        var (writer, record) = (Expression.Parameter(typeof(Utf8JsonWriter)), Expression.Parameter(typeof(object)));
        var typed = Expression.Variable(type);
        List<Expression> steps = [Expression.Assign(typed, Expression.Convert(record, type))];
        WriteFields(writer, typed, steps);
        m_Write = Expression
            .Lambda<Action<Utf8JsonWriter, object>>(Expression.Block([typed], steps), writer, record)
            .Compile();
    }

    private static void WriteFields(ParameterExpression writer, Expression record, List<Expression> steps)
    {
        foreach (var (key, field) in RecordShape.Of(record.Type).Fields)
        {
            var name = JsonEncodedText.Encode(key, JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
            steps.Add(
                Expression.Call(writer, nameof(Utf8JsonWriter.WritePropertyName), null, Expression.Constant(name))
            );
            steps.Add(WriteField(writer, Expression.Field(record, field)));
        }
    }

    // A value such as a colour is written in place, without being boxed.
    private static bool IsInlined(Type type) =>
        type is { IsValueType: true, IsPrimitive: false, IsEnum: false }
        && Nullable.GetUnderlyingType(type) is null
        && type != typeof(DateTime)
        && type != typeof(decimal)
        && !typeof(IEnumerable).IsAssignableFrom(type);

    /// <summary>
    /// Makes the writers of a record type and of every record and list it holds, which the first save would otherwise
    /// make on the main thread at a cost of several hundred milliseconds. Safe on any thread; a record that a field
    /// holds only as a base type gets its writer when it is first met.
    /// </summary>
    public static void Prepare(Type type) => Prepare(type, []);

    private static void Prepare(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type))
            return;
        if (IsInlined(type))
        {
            foreach (var field in RecordShape.Of(type).Fields.Values)
                Prepare(field.FieldType, seen);
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var item = type.GetGenericArguments()[0];
            RuntimeHelpers.RunClassConstructor(typeof(Element<>).MakeGenericType(item).TypeHandle);
            Prepare(item, seen);
        }
        else if (
            type is { IsClass: true, IsAbstract: false }
            && type != typeof(string)
            && !typeof(IEnumerable).IsAssignableFrom(type)
        )
        {
            s_Writers.GetOrAdd(type, static type => new(type));
            foreach (var field in RecordShape.Of(type).Fields.Values)
                Prepare(field.FieldType, seen);
        }
    }

    public static void Write(Utf8JsonWriter writer, object record)
    {
        var type = record.GetType();
        var recordWriter = s_Writers.GetOrAdd(type, static type => new(type));
        writer.WriteStartObject();
        recordWriter.m_Write(writer, record);
        writer.WriteEndObject();
    }

    private static Expression WriteField(ParameterExpression writer, Expression value)
    {
        var type = value.Type;
        if (IsInlined(type))
        {
            List<Expression> steps = [Expression.Call(writer, nameof(Utf8JsonWriter.WriteStartObject), null)];
            WriteFields(writer, value, steps);
            steps.Add(Expression.Call(writer, nameof(Utf8JsonWriter.WriteEndObject), null));
            return Expression.Block(steps);
        }
        if (type.IsEnum)
            return Call(writer, nameof(WriteWhole), Expression.Convert(value, typeof(long)));
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var write = typeof(RecordWriter)
                .GetMethod(nameof(WriteList), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type.GetGenericArguments()[0]);
            return Expression.Call(write, writer, value);
        }
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => Expression.Call(writer, nameof(Utf8JsonWriter.WriteBooleanValue), null, value),
            TypeCode.Int16
            or TypeCode.Int32
            or TypeCode.Int64
            or TypeCode.Byte
            or TypeCode.SByte
            or TypeCode.UInt16
            or TypeCode.UInt32 => Call(writer, nameof(WriteWhole), Expression.Convert(value, typeof(long))),
            TypeCode.Single => Call(writer, nameof(WriteSingle), value),
            TypeCode.Double => Call(writer, nameof(WriteDouble), value),
            TypeCode.String => Call(writer, nameof(WriteText), value),
            _ => Call(writer, nameof(WriteAny), Expression.Convert(value, typeof(object))),
        };
    }

    private static MethodCallExpression Call(ParameterExpression writer, string method, Expression value) =>
        Expression.Call(
            typeof(RecordWriter).GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static)!,
            writer,
            value
        );

    private static void WriteList<T>(Utf8JsonWriter writer, List<T>? list)
    {
        if (list is null)
        {
            writer.WriteNullValue();
            return;
        }
        writer.WriteStartArray();
        foreach (var item in list)
            Element<T>.Write(writer, item);
        writer.WriteEndArray();
    }

    /// <summary>Writes one item of a list as a field of its type would be written.</summary>
    private static class Element<T>
    {
        public static readonly Action<Utf8JsonWriter, T> Write = Make();

        private static Action<Utf8JsonWriter, T> Make()
        {
            var (writer, item) = (Expression.Parameter(typeof(Utf8JsonWriter)), Expression.Parameter(typeof(T)));
            return Expression.Lambda<Action<Utf8JsonWriter, T>>(WriteField(writer, item), writer, item).Compile();
        }
    }

    private static void WriteWhole(Utf8JsonWriter writer, long value) => writer.WriteNumberValue(value);

    // JSON has no word for infinity, so it is written quoted, as the reader expects.
    private static void WriteSingle(Utf8JsonWriter writer, float value)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            return;
        }

        // Formatting a float costs far more than copying it: the few that colours are made of are formatted once.
        if (!s_Singles.TryGetValue(value, out var text))
        {
            if (s_Singles.Count >= MaxFormattedSingles)
                s_Singles.Clear();
            s_Singles[value] = text = Format(value);
        }
        writer.WriteRawValue(text, skipInputValidation: true);
    }

    private static byte[] Format(float value)
    {
        using var buffer = new MemoryStream();
        using (var alone = new Utf8JsonWriter(buffer))
            alone.WriteNumberValue(value);
        return buffer.ToArray();
    }

    private static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value))
            writer.WriteNumberValue(value);
        else
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    private static void WriteText(Utf8JsonWriter writer, string? value)
    {
        if (value is null)
            writer.WriteNullValue();
        else
            Json.WriteText(writer, value);
    }

    private static void WriteAny(Utf8JsonWriter writer, object? value) => Json.WriteValue(writer, value);
}
