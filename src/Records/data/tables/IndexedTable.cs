using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>A table that builds its lookup indexes once, after its rows are in. Indexes are no part of its document.</summary>
public abstract class IndexedTable
{
    [JsonIgnore]
    public bool bOptimized;

    /// <summary>Builds the indexes. A second call does nothing, so rows added later are not indexed.</summary>
    public void Optimize()
    {
        if (bOptimized)
        {
            return;
        }

        BuildIndexes();
        bOptimized = true;
    }

    protected virtual void BuildIndexes()
    {
    }

    /// <summary>Groups rows by a key, keeping the document's order of both keys and rows.</summary>
    protected static Dictionary<TKey, List<TRow>> Group<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> key)
        where TKey : notnull =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());
}
