namespace Lanternwake.LocalServer;

/// <summary>Makes and sums item amounts.</summary>
internal static class Items
{
    public static ItemDescriptor Of(GameAssetType type, int idx, long count) => new() { type = type, idx = idx, count = count };

    public static ItemDescriptor Gold(long count) => Of(GameAssetType.Fin_Gold, 0, count);

    public static ItemDescriptor Consumable(int idx, long count) => Of(GameAssetType.ConsumableItems, idx, count);

    /// <summary>One entry for each item, in order of first appearance. First-time rewards stay apart from the rest.</summary>
    public static List<ItemDescriptor> Sum(IEnumerable<ItemDescriptor> items) =>
    [
        .. items.Where(item => item.count > 0).GroupBy(item => (item.type, item.idx, item.bf)).Select(same =>
            new ItemDescriptor { type = same.Key.type, idx = same.Key.idx, bf = same.Key.bf, count = same.Sum(item => item.count) }),
    ];

    /// <summary>Draws rows by weight, each time from all of them.</summary>
    public static List<TRow> Draw<TRow>(IEnumerable<TRow> rows, Func<TRow, int> weight, Random random, long times = 1)
        where TRow : class
    {
        List<TRow> pool = [.. rows];
        List<TRow> drawn = [];
        for (var draw = 0; draw < times && WeightedPick.From(pool, weight, random) is { } row; draw++)
        {
            drawn.Add(row);
        }

        return drawn;
    }
}
