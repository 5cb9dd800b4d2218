/*
 * Adds computed properties to the shop table's row types, so that callers see one item reference
 * in place of separate type, index and count columns. Descriptors are built anew on each read, so
 * changing one leaves the row as it was.
 */
namespace Lanternwake.Game;

/// <summary>The price and item columns of the shop table's rows, as item references.</summary>
internal static class ShopRows
{
    public static DT_Shops Table => Tables.Shops;

    private static ItemDescriptor Item(GameAssetType type, int idx, int count) => new() { type = type, idx = idx, count = count };

    extension(DT_Shops.CharacterProduct row)
    {
        public ItemDescriptor Price => Item(row.price_type, row.price_idx, row.price_count);

        public bool IsOwned => CharacterFacts.FindOwned(row.charuidx) is not null;

        public DT_Characters.CharacterBaseInfo? Character => Tables.Characters.FindCharacter(row.charuidx);
    }

    extension(DT_Shops.CostumeProduct row)
    {
        // The index is fixed at 0, as only the type and the count are taken from the row.
        public ItemDescriptor Price => Item(row.price_type, 0, row.price_count);
    }

    extension(DT_Shops.ETCProduct row)
    {
        public ItemDescriptor Price => Item(row.price_type, row.price_idx, row.price_count);

        public ItemDescriptor Goods => Item(row.item_type, row.item_idx, row.item_count);
    }

    extension(DT_Shops.ADVPassNode row)
    {
        public ItemDescriptor Goods => Item(row.item_type, row.item_idx, row.item_count);
    }

    extension(DT_Shops.IAPProductBase package)
    {
        // The query is lazy: each enumeration scans the list again and makes new descriptors.
        // Without a matching gidx the sequence is empty.
        public IEnumerable<ItemDescriptor> Contents =>
            Table.iap_product_itemrwd_list.Where(row => row.gidx == package.item_refidx)
                .Select(row => Item(row.item_type, row.item_idx, row.item_count));

        // The column holds a caption key, and the caption's text is what names the sprite to load.
        public Sprite? Picture => Assets.LoadSpriteDirect(Captions.Get(package.image_cap));
    }

    extension(ItemDescriptor item)
    {
        public string NameAndCount => string.Format("{0} {1}", GameAssetCodeUtil.GetName(item), item.count);
    }
}
