namespace Lanternwake.Game;

/// <summary>What the exchange screens read from a product.</summary>
internal static class VendorItems
{
    extension(PersonalShopVendorItem product)
    {
        public bool IsSoldOut => product.bLimit && product.remaincnt <= 0;

        /// <summary>The price, and the fee when there is one.</summary>
        public ItemDescriptor[] Prices => product.price_pee is { type: not 0 } fee ? [product.price, fee] : [product.price];

        public string Title =>
            Captions.Format("ui_prdname_format", GameAssetCodeUtil.GetName(product.item), product.item.count);
    }
}
