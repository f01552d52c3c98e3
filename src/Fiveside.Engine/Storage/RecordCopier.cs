using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Fiveside.Engine.Storage;

/// <summary>
/// Deep copies of what a record stores, made once per type. A copy is a shallow clone of each record with every stored
/// record and list below it copied too, so that it can be written on another thread while the game changes the original.
/// Texts, numbers and values such as colours are shared or copied as they are.
/// </summary>
internal static class RecordCopier
{
    private static readonly ConcurrentDictionary<Type, Func<object, object>> s_Copiers = [];
    private static readonly ConcurrentDictionary<Type, bool> s_Shared = [];

    private static readonly Func<object, object> s_Clone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    public static object? Copy(object? value) =>
        value is null || IsShared(value.GetType()) ? value : s_Copiers.GetOrAdd(value.GetType(), Make)(value);

    // Immutable, or copied whole by assignment.
    private static bool IsShared(Type type) =>
        type == typeof(string)
        || (type.IsValueType && s_Shared.GetOrAdd(type, static type => !HoldsCopiedFields(type, [])));

    private static bool HoldsCopiedFields(Type type, HashSet<Type> seen) =>
        !type.IsPrimitive
        && !type.IsEnum
        && seen.Add(type)
        && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(field =>
                field.FieldType.IsValueType
                    ? HoldsCopiedFields(field.FieldType, seen)
                    : field.FieldType != typeof(string)
            );

    private static Func<object, object> Make(Type type)
    {
        if (type.IsArray)
            return Method(nameof(CopyArray), type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Method(nameof(CopyList), type.GetGenericArguments()[0]);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return Method(nameof(CopyDictionary), type.GetGenericArguments());
        if (typeof(IEnumerable).IsAssignableFrom(type))
            throw new NotSupportedException($"a stored {type.Name} cannot be copied");
        return MakeRecord(type);
    }

    private static Func<object, object> Method(string name, params Type[] arguments) =>
        typeof(RecordCopier)
            .GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(arguments)
            .CreateDelegate<Func<object, object>>();

    // A record is cloned and a value unboxed, which shares every field; those that hold records or lists are then given
    // copies of their own.
    private static Func<object, object> MakeRecord(Type type)
    {
        var source = Expression.Parameter(typeof(object));
        var copy = Expression.Variable(type);
        Expression taken = type.IsValueType ? source : Expression.Invoke(Expression.Constant(s_Clone), source);
        List<Expression> steps = [Expression.Assign(copy, Expression.Convert(taken, type))];
        CopyFields(copy, steps);
        steps.Add(Expression.Convert(copy, typeof(object)));
        return Expression.Lambda<Func<object, object>>(Expression.Block([copy], steps), source).Compile();
    }

    private static void CopyFields(Expression record, List<Expression> steps)
    {
        var copyValue = typeof(RecordCopier).GetMethod(nameof(Copy))!;
        foreach (var field in RecordShape.Of(record.Type).Fields.Values.Where(field => !IsShared(field.FieldType)))
        {
            var member = Expression.Field(record, field);

            // A value such as a club's looks is copied with the record, in place; only what it refers to is copied here.
            if (field.FieldType.IsValueType && Nullable.GetUnderlyingType(field.FieldType) is null)
            {
                CopyFields(member, steps);
                continue;
            }
            var copied = Expression.Call(copyValue, Expression.Convert(member, typeof(object)));
            steps.Add(Expression.Assign(member, Expression.Convert(copied, field.FieldType)));
        }
    }

    private static object CopyList<T>(object value)
    {
        var list = (List<T>)value;
        if (IsShared(typeof(T)))
            return new List<T>(list);
        var copy = new List<T>(list.Count);
        foreach (var item in list)
            copy.Add((T)Copy(item)!);
        return copy;
    }

    private static object CopyArray<T>(object value)
    {
        var copy = (T[])((T[])value).Clone();
        if (!IsShared(typeof(T)))
        {
            for (var index = 0; index < copy.Length; index++)
                copy[index] = (T)Copy(copy[index])!;
        }
        return copy;
    }

    private static object CopyDictionary<TKey, TValue>(object value)
        where TKey : notnull
    {
        var map = (Dictionary<TKey, TValue>)value;
        var copy = new Dictionary<TKey, TValue>(map.Count, map.Comparer);
        foreach (var (key, item) in map)
            copy[key] = (TValue)Copy(item)!;
        return copy;
    }
}
