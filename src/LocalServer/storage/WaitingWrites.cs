using System.Collections;

namespace Lanternwake.LocalServer;

/// <summary>What becomes of a transaction's result when the disk refuses its commit.</summary>
internal enum IfUnsaved
{
    /// <summary>The request is refused: what it changed would be lost.</summary>
    Refuse,

    /// <summary>The result stands and its writes are dropped: the next commit writes the same anyway.</summary>
    Answer,

    /// <summary>The result stands and its writes wait in memory until a commit succeeds.</summary>
    Keep,
}

/// <summary>
/// The writes of answered reads that the disk refused, such as the rows that a first look at a screen sets up. Every
/// transaction makes them again before its own work, so every request sees them, and the first commit that succeeds saves them.
/// Only updates wait, whose last argument is the value and whose others name the row: a later one for the same row takes the
/// place of an earlier one, so that no more than about one state of each account waits.
/// </summary>
internal sealed class WaitingWrites
{
    private readonly List<Write> waiting = [];
    private List<Write>? recorded;

    public bool IsEmpty => waiting.Count == 0;

    /// <summary>Whether what the running transaction has written so far can wait.</summary>
    public bool CanKeep => recorded?.TrueForAll(write => write.Sql.StartsWith("UPDATE ", StringComparison.Ordinal)) == true;

    /// <summary>At the start of a transaction: makes the waiting writes again, and from then on records the transaction's own.</summary>
    public void Begin(Action<string, object[]> execute)
    {
        recorded = null;
        foreach (var write in waiting)
        {
            execute(write.Sql, write.Arguments);
        }

        recorded = [];
    }

    public void Record(string sql, object[] arguments) => recorded?.Add(new Write(sql, arguments));

    /// <summary>The transaction has committed, and with it everything that waited.</summary>
    public void Saved() => waiting.Clear();

    /// <summary>At the end of a transaction, however it ended. Its own writes join those that wait only if it says so.</summary>
    public void End(bool keep)
    {
        if (keep && recorded != null)
        {
            foreach (var write in recorded)
            {
                waiting.RemoveAll(earlier => earlier.IsForRowOf(write));
                waiting.Add(write);
            }
        }

        recorded = null;
    }

    private sealed record Write(string Sql, object[] Arguments)
    {
        public bool IsForRowOf(Write other) => Sql == other.Sql && Arguments.Length == other.Arguments.Length
            && Arguments.SkipLast(1).Zip(other.Arguments).All(pair => Equality.Equals(pair.First, pair.Second));

        private static IEqualityComparer Equality => StructuralComparisons.StructuralEqualityComparer;
    }
}
