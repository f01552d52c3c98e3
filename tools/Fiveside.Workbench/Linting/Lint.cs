/*
 * Gives the rules their vocabulary of checks. Every check ends in That, which counts it and
 * records a failure under the current place, so a failed check doesn't stop the rule. At and Rows
 * make a Lint for a narrower place that shares the same LintFindings, and the totals of a whole
 * run collect there. Most problem texts come from the caller's own source text, which the compiler
 * passes in.
 */
using System.Runtime.CompilerServices;

namespace Fiveside.Workbench.Linting;

/// <summary>What the checks of a run add up to.</summary>
public sealed class LintFindings
{
    /// <summary>
    /// Counts passed and failed checks alike, which lets a run that checked nothing be told from
    /// one that found nothing wrong.
    /// </summary>
    public int Checks { get; set; }
    public List<string> Problems { get; } = [];
}

/// <summary>Checks on one place in the data. A problem names that place and, unless told better, the expression checked.</summary>
public sealed class Lint(LintFindings findings, string place)
{
    /// <summary>The checks for something within this place.</summary>
    public Lint At(object? inner) => new(findings, $"{place} > {inner}");

    /// <summary>Checks each row, under its index or the name given. One that throws is a problem and stops no other.</summary>
    public void Rows<T>(
        IEnumerable<T> rows,
        Action<Lint, T> check,
        Func<T, object?>? name = null,
        [CallerArgumentExpression(nameof(rows))] string table = ""
    )
    {
        foreach (var (index, row) in rows.Index())
        {
            // Keeps the part of the table's source text after its last dot: data.m_IapProducts
            // with the name "gold" becomes m_IapProducts[gold]. A null name falls back to the
            // index.
            var lint = At($"{table.Split('.')[^1]}[{name?.Invoke(row) ?? index}]");
            try
            {
                check(lint, row);
            }
            catch (Exception exception)
            {
                // Recorded through the row's own Lint, so the problem names the row. What the row
                // found before the throw is kept, and the rest of its checks are skipped.
                lint.That(false, $"{exception.GetType().Name}: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Returns the outcome so that a caller can stop when later steps depend on it.
    /// </summary>
    public bool That(bool holds, [CallerArgumentExpression(nameof(holds))] string problem = "")
    {
        findings.Checks++;
        if (!holds)
            findings.Problems.Add($"{place}: {problem}");
        return holds;
    }

    public bool Text(string? key) => That(LocalizationCH.HasKey(key), $"there is no text \"{key}\"");

    /// <summary>
    /// A null key fails before the lookup is made, as it does in Sound.
    /// </summary>
    public bool Sprite(string? key) => That(key is not null && Sprites.Exists(key), $"there is no sprite \"{key}\"");

    public bool Sound(string? key) => That(key is not null && Sounds.Exists(key), $"there is no sound \"{key}\"");

    /// <summary>A cross-reference.</summary>
    public bool In<T>(
        T id,
        IEnumerable<T> known,
        [CallerArgumentExpression(nameof(id))] string what = "",
        [CallerArgumentExpression(nameof(known))] string where = ""
    ) => That(known.Contains(id), $"{what} is {id}, which is not in {where}");

    /// <summary>
    /// The message is built even when the check passes, so a lazy sequence is read twice and must
    /// give the same items both times.
    /// </summary>
    public bool Count<T>(IEnumerable<T> items, int count, [CallerArgumentExpression(nameof(items))] string what = "") =>
        That(items.Count() == count, $"{what} has {items.Count()} entries, not {count}");

    public bool AtLeast<T>(
        IEnumerable<T> items,
        int count,
        [CallerArgumentExpression(nameof(items))] string what = ""
    ) => That(items.Count() >= count, $"{what} has {items.Count()} entries, fewer than {count}");

    /// <summary>
    /// Hands what on explicitly; otherwise the problem would name this method's own parameter,
    /// "items".
    /// </summary>
    public bool NotEmpty<T>(IEnumerable<T> items, [CallerArgumentExpression(nameof(items))] string what = "") =>
        AtLeast(items, 1, what);

    /// <summary>
    /// Names each repeated value once: 3, 5, 3, 5, 3 gives "3, 5".
    /// </summary>
    public bool Unique<T>(IEnumerable<T> items, [CallerArgumentExpression(nameof(items))] string what = "")
    {
        var repeated = items.GroupBy(item => item).Where(same => same.Count() > 1).Select(same => same.Key).ToList();
        return That(repeated.Count == 0, $"{what} repeats {string.Join(", ", repeated)}");
    }

    public bool Ascending<T>(
        IEnumerable<T> items,
        bool strictly = true,
        [CallerArgumentExpression(nameof(items))] string what = ""
    )
        where T : IComparable<T>
    {
        // Pairs each item with the next and finds the first bad pair. For 1, 4, 4 the pair (4, 4)
        // at index 1 compares as 0, which fails when strict and is reported at index 2, the later
        // item. When not strict only a positive result fails. Fewer than two items make no pairs
        // and pass.
        var wrong = items
            .Zip(items.Skip(1))
            .ToList()
            .FindIndex(pair => pair.First.CompareTo(pair.Second) >= (strictly ? 0 : 1));
        return That(wrong < 0, $"{what} does not ascend at index {wrong + 1}");
    }

    /// <summary>Counts up in ones from <paramref name="first"/>.</summary>
    public bool Contiguous(
        IEnumerable<int> items,
        int first,
        [CallerArgumentExpression(nameof(items))] string what = ""
    )
    {
        // For 0, 1, 3 counted from 0, the first mismatch is at index 2, which should have 2. An
        // empty list passes.
        var wrong = items.Index().ToList().FindIndex(entry => entry.Item != first + entry.Index);
        return That(wrong < 0, $"{what} should have {first + wrong} at index {wrong}");
    }
}
