namespace Lanternwake.Records;

/// <summary>An amount of one item: a reward, a price or a cost.</summary>
public sealed class ItemDescriptor
{
    public GameAssetType type;

    /// <summary>The row id in the table of that type.</summary>
    public int idx;

    public long count;

    /// <summary>Marks a first-time reward.</summary>
    public bool bf;
}
