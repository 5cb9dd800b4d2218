/*
 * Gathers faults as lines of text and fails once, in AssertSound, which a caller must therefore
 * call last. Resolves wraps each single reference in a list and hands it to ResolvesAll, and every
 * fault goes through Fail, which adds the row. The column text is the source of the caller's
 * lambda, filled in by the compiler unless a label is given.
 */
using System.Runtime.CompilerServices;

namespace Lanternwake.SampleWorld.Tests;

/// <summary>Collects broken references, each with the row that holds it, so that one run names them all.</summary>
internal sealed class ReferenceCheck
{
    private const int RowTextLength = 120;

    private readonly List<string> faults = [];

    /// <summary>Every row's reference must be one of <paramref name="targets"/>.</summary>
    public void Resolves<TRow, TKey>(
        IEnumerable<TRow> rows,
        Func<TRow, TKey> reference,
        IEnumerable<TKey> targets,
        [CallerArgumentExpression(nameof(reference))] string column = "")
        where TRow : notnull => ResolvesAll(rows, row => [reference(row)], targets, column);

    public void ResolvesAll<TRow, TKey>(
        IEnumerable<TRow> rows,
        Func<TRow, IEnumerable<TKey>> references,
        IEnumerable<TKey> targets,
        [CallerArgumentExpression(nameof(references))] string column = "")
        where TRow : notnull
    {
        // A set passed in is used as it is, with its own comparer; another sequence is copied
        // once.
        var known = targets as ISet<TKey> ?? targets.ToHashSet();
        foreach (var row in rows)
        {
            foreach (var key in references(row).Where(key => !known.Contains(key)))
            {
                Fail(row, $"nothing answers to {key} ({column})");
            }
        }
    }

    public void Unique<TRow, TKey>(IEnumerable<TRow> rows, Func<TRow, TKey> key)
        where TRow : notnull
    {
        // Of three rows with the same key, only the last is reported.
        foreach (var group in rows.GroupBy(key).Where(group => group.Count() > 1))
        {
            Fail(group.Last(), $"{group.Key} is taken by an earlier row");
        }
    }

    public void Fail(object row, string fault)
    {
        string text = Json.Serialize(row);
        // Min keeps the cut in range for a text shorter than the limit.
        faults.Add($"{fault} in {row.GetType().Name} {text[..Math.Min(text.Length, RowTextLength)]}");
    }

    public void AssertSound() => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
