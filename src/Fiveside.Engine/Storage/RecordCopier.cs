using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Fiveside.Engine.Storage;

/// <summary>
/// Deep copies of what a record stores, made once per type. A copy is a shallow clone of each record with every stored
/// record and list below it copied too, so that it can be written on another thread while the game changes the original.
/// Texts, numbers and values such as colours are shared or copied as they are. A copy may also be made into an older copy
/// of the same record, which is then filled again in place: its records, lists and maps are used once more, so that a
/// copy taken on every save costs the collector next to nothing.
/// </summary>
internal static class RecordCopier
{
    private static readonly ConcurrentDictionary<Type, Func<object, object>> s_Copiers = [];
    private static readonly ConcurrentDictionary<Type, bool> s_Shared = [];
    private static readonly ConcurrentDictionary<Type, Func<object, object?, object>> s_Fillers = [];

    private static readonly Func<object, object> s_Clone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    public static object? Copy(object? value) =>
        value is null || IsShared(value.GetType()) ? value : s_Copiers.GetOrAdd(value.GetType(), Make)(value);

    /// <summary>
    /// A copy of the value as <see cref="Copy"/> makes it, written into <paramref name="reused"/> where that is an earlier
    /// copy of the same type, and into new objects where it is not. Only what is stored is copied; the reused copy must
    /// be nobody else's, and is no longer what it was.
    /// </summary>
    public static object? CopyInto(object? value, object? reused)
    {
        if (value is null || IsShared(value.GetType()))
            return value;
        if (reused is not null && reused.GetType() != value.GetType())
            reused = null;
        return s_Fillers.GetOrAdd(value.GetType(), MakeFiller)(value, reused);
    }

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

    private static Func<object, object> Make(Type type) =>
        ForCollection<Func<object, object>>(type, "Copy") ?? MakeRecord(type);

    /// <summary>The copier of a list, an array or a map, by the prefix of its kind's methods; null for a record.</summary>
    private static TCopier? ForCollection<TCopier>(Type type, string prefix)
        where TCopier : Delegate
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var (kind, arguments) =
            type.IsArray ? ("Array", [type.GetElementType()!])
            : generic == typeof(List<>) ? ("List", type.GetGenericArguments())
            : generic == typeof(Dictionary<,>) ? ("Dictionary", type.GetGenericArguments())
            : typeof(IEnumerable).IsAssignableFrom(type)
                ? throw new NotSupportedException($"a stored {type.Name} cannot be copied")
            : ((string?)null, Type.EmptyTypes);
        return kind is null
            ? null
            : typeof(RecordCopier)
                .GetMethod(prefix + kind, BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(arguments)
                .CreateDelegate<TCopier>();
    }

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

    // A boxed value is copied anew: boxing it again would cost as much.
    private static Func<object, object?, object> MakeFiller(Type type) =>
        ForCollection<Func<object, object?, object>>(type, "Fill")
        ?? (type.IsValueType ? (value, _) => Copy(value)! : MakeRecordFiller(type));

    // Each stored field is assigned, or filled into what the older copy held there.
    private static Func<object, object?, object> MakeRecordFiller(Type type)
    {
        var (source, reused) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
        var (from, into) = (Expression.Variable(type), Expression.Variable(type));
        var shape = Expression.Constant(RecordShape.Of(type));
        var made = Expression.Call(shape, typeof(RecordShape).GetMethod(nameof(RecordShape.Create))!);
        List<Expression> steps =
        [
            Expression.Assign(from, Expression.Convert(source, type)),
            Expression.Assign(
                into,
                Expression.Convert(Expression.Coalesce(reused, Expression.Convert(made, typeof(object))), type)
            ),
        ];
        FillFields(from, into, steps);
        steps.Add(Expression.Convert(into, typeof(object)));
        return Expression
            .Lambda<Func<object, object?, object>>(Expression.Block([from, into], steps), source, reused)
            .Compile();
    }

    private static void FillFields(Expression from, Expression into, List<Expression> steps)
    {
        var fill = typeof(RecordCopier).GetMethod(nameof(CopyInto))!;
        foreach (var field in RecordShape.Of(from.Type).Fields.Values)
        {
            var (source, target) = (Expression.Field(from, field), Expression.Field(into, field));
            if (IsShared(field.FieldType))
                steps.Add(Expression.Assign(target, source));
            // A value such as a club's looks is filled field by field, so that what it refers to is filled in place too.
            else if (field.FieldType.IsValueType && Nullable.GetUnderlyingType(field.FieldType) is null)
                FillFields(source, target, steps);
            else
            {
                var copied = Expression.Call(
                    fill,
                    Expression.Convert(source, typeof(object)),
                    Expression.Convert(target, typeof(object))
                );
                steps.Add(Expression.Assign(target, Expression.Convert(copied, field.FieldType)));
            }
        }
    }

    private static object FillList<T>(object value, object? reused)
    {
        var list = (List<T>)value;
        var copy = (List<T>?)reused ?? new List<T>(list.Count);
        if (IsShared(typeof(T)))
        {
            copy.Clear();
            copy.AddRange(list);
            return copy;
        }
        if (copy.Count > list.Count)
            copy.RemoveRange(list.Count, copy.Count - list.Count);
        for (var index = 0; index < list.Count; index++)
        {
            if (index < copy.Count)
                copy[index] = (T)CopyInto(list[index], copy[index])!;
            else
                copy.Add((T)CopyInto(list[index], null)!);
        }
        return copy;
    }

    private static object FillArray<T>(object value, object? reused)
    {
        var array = (T[])value;
        if (reused is not T[] copy || copy.Length != array.Length)
            return CopyArray<T>(value);
        for (var index = 0; index < array.Length; index++)
            copy[index] = IsShared(typeof(T)) ? array[index] : (T)CopyInto(array[index], copy[index])!;
        return copy;
    }

    private static object FillDictionary<TKey, TValue>(object value, object? reused)
        where TKey : notnull
    {
        var map = (Dictionary<TKey, TValue>)value;
        if (reused is not Dictionary<TKey, TValue> copy || copy.Comparer != map.Comparer)
            return CopyDictionary<TKey, TValue>(value);

        // Removing while going through a map is allowed, and keeps what is still there in place.
        foreach (var key in copy.Keys)
        {
            if (!map.ContainsKey(key))
                copy.Remove(key);
        }
        foreach (var (key, item) in map)
            copy[key] = (TValue)CopyInto(item, copy.GetValueOrDefault(key))!;
        return copy;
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
