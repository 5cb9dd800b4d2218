/*
 * Turns the reward rows that share a gidx into item descriptors.
 */
namespace Lanternwake.Records;

/// <summary>One item of a reward group.</summary>
public abstract class ItemRewardRow
{
    public int gidx;
    public GameAssetType item_type;
    public int item_idx;
    public int item_count;

    /// <summary>
    /// Scans the rows on each call and keeps their order; a gidx without rows gives an empty list.
    /// </summary>
    internal static List<ItemDescriptor> Gather(IEnumerable<ItemRewardRow> rows, int gidx) =>
        [.. rows.Where(row => row.gidx == gidx).Select(row => row.ToItem())];

    private ItemDescriptor ToItem() => new() { type = item_type, idx = item_idx, count = item_count };
}
