using System.Globalization;
using System.Reflection;

namespace Fiveside.Game.Data.Save.Checks;

/// <summary>
/// Holds one stored record to what the rules can produce. Asked not to repair, it throws at the first value out of bounds;
/// asked to repair, it mends each such value to the nearest one the rules allow, and says what it did and why.
/// </summary>
public sealed class SaveMender(bool mayRepair)
{
    /// <summary>Amounts beyond this cannot be earned in any number of lifetimes, and would overflow what is added to them.</summary>
    public const double MaxAmount = 1e15;

    /// <summary>Dates are milliseconds from the clock's origin, in 2005; two centuries either way is beyond any real clock.</summary>
    public const long ClockRange = 200L * 365 * 24 * 3600 * 1000;

    private const BindingFlags Stored = BindingFlags.Public | BindingFlags.Instance;
    private static readonly Dictionary<Type, FieldInfo[]> s_Fields = [];

    public bool MayRepair => mayRepair;

    /// <summary>One line per mended value: which, what it was, and why.</summary>
    public List<string> Repairs { get; } = [];

    /// <summary>A value no rule produces. Throws unless repairs are allowed; then <paramref name="mend"/> runs.</summary>
    public void Problem(string what, string why, Action mend)
    {
        if (!mayRepair)
            throw new InvalidDataException($"{what} {why}");
        mend();
        Repairs.Add($"{what} {why}, so it was mended");
    }

    public void Within<T>(ref T value, T min, T max, string what)
        where T : System.Numerics.INumber<T>
    {
        if (value >= min && value <= max)
            return;
        var mended = T.Clamp(value, min, T.Max(min, max));
        Problem(what, $"was {value}, outside {min} to {max}", () => { });
        value = mended;
    }

    public void Amount(ref double value, string what)
    {
        if (double.IsFinite(value) && value is >= 0 and <= MaxAmount)
            return;
        var mended = double.IsFinite(value) ? Math.Clamp(value, 0, MaxAmount) : 0;
        Problem(what, $"was {value}, which no amount can be", () => { });
        value = mended;
    }

    /// <summary>Lines about what was made safe to show, which is no sign of damage: it is done whether or not repairs are allowed.</summary>
    public List<string> Cleaned { get; } = [];

    /// <summary>Text from outside the game, kept as plain text of a length that screens can hold.</summary>
    public void Outside(ref string? text, int maxLength, string what)
    {
        var plain = RichText.Plain(text ?? "");
        if (plain.Length > maxLength)
            plain = plain[..maxLength].TrimEnd();
        if (plain == (text ?? ""))
            return;
        Cleaned.Add($"{what} held tags, invisible characters or too many letters, so it is shown as \"{plain}\"");
        text = plain;
    }

    /// <summary>Fails when <paramref name="holds"/> does not: a hole that no repair can fill.</summary>
    public static void Require(bool holds, string what)
    {
        if (!holds)
            throw new InvalidDataException(what);
    }

    /// <summary>
    /// What holds for every stored record: numbers are finite, dates lie in the clock's range, enumerations have one of their
    /// values, and counts are not negative.
    /// </summary>
    public void Sweep(object? record, string where)
    {
        if (record is null or string)
            return;
        if (record is IList list)
        {
            for (var i = 0; i < list.Count; i++)
                Sweep(list[i], $"{where}[{i}]");
            return;
        }
        var type = record.GetType();
        if (type.IsPrimitive || type.IsEnum || type.Namespace?.StartsWith("Fiveside", StringComparison.Ordinal) != true)
            return;
        foreach (var field in FieldsOf(type))
            SweepField(record, field, $"{where}.{field.Name}");
    }

    private void SweepField(object record, FieldInfo field, string where)
    {
        var value = field.GetValue(record);
        switch (value)
        {
            case double number when !double.IsFinite(number):
                Problem(where, $"was {number}", () => field.SetValue(record, 0.0));
                break;
            case float number when !float.IsFinite(number):
                Problem(where, $"was {number}", () => field.SetValue(record, 0f));
                break;
            case long number when number is < -ClockRange or > ClockRange:
                Problem(where, $"was {number}, beyond the clock", () => field.SetValue(record, MendedDate(field)));
                break;
            case int number when number < 0 && IsCount(field.Name):
                Problem(where, $"was {number}, and a count is never below 0", () => field.SetValue(record, 0));
                break;
            // A record starts with 0 in every enumeration, so 0 is always one of its values.
            case Enum choice
                when Convert.ToInt64(choice, CultureInfo.InvariantCulture) != 0
                    && !field.FieldType.IsDefined(typeof(FlagsAttribute))
                    && !Enum.IsDefined(field.FieldType, choice):
                Problem(
                    where,
                    $"was {Convert.ToInt64(choice, CultureInfo.InvariantCulture)}, which means nothing",
                    () => field.SetValue(record, FirstOf(field.FieldType))
                );
                break;
            case ValueType when field.FieldType.Namespace?.StartsWith("Fiveside", StringComparison.Ordinal) == true:
                // A stored value such as a look is swept as a copy and put back.
                Sweep(value, where);
                field.SetValue(record, value);
                break;
            case not null when value is not ValueType:
                Sweep(value, where);
                break;
        }
    }

    // A duration or an offset is mended to nothing; a date to now, which restarts what it timed.
    private static long MendedDate(FieldInfo field) =>
        field.Name.Contains("Duration", StringComparison.Ordinal)
        || field.Name.Contains("Period", StringComparison.Ordinal)
        || field.Name.Contains("Delta", StringComparison.Ordinal)
            ? 0
            : Math.Clamp(QuorvelDate.NowLong, -ClockRange, ClockRange);

    private static bool IsCount(string name) =>
        name.StartsWith("m_Nb", StringComparison.Ordinal) || name.StartsWith("m_Total", StringComparison.Ordinal);

    private static object FirstOf(Type enumType)
    {
        var values = Enum.GetValuesAsUnderlyingType(enumType);
        var zero = Enum.ToObject(enumType, 0);
        return Enum.IsDefined(enumType, zero) ? zero : Enum.ToObject(enumType, values.GetValue(0)!);
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!s_Fields.TryGetValue(type, out var fields))
            s_Fields[type] = fields = type.GetFields(Stored);
        return fields;
    }
}
