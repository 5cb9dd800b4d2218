namespace Lanternwake.Records;

/// <summary>The exchange shops and their products, from which the server stocks each player's own copy.</summary>
public sealed class DT_ExchangeShop : IndexedTable
{
    public List<ShopInfo> shoplist = [];
    public List<ProductInfo> productlist = [];

    /// <summary>One exchange shop.</summary>
    public sealed class ShopInfo
    {
        public int shopidx;
        public string cliver = "";

        /// <summary>Whether the shop is open only between its two dates.</summary>
        public bool timelimit;

        public DateTime start_dt;
        public DateTime end_dt;
        public string namecap = "";
        public string desccap = "";
        public bool showpricelist;

        /// <summary>The consumable that is the shop's currency.</summary>
        public int priceitemidx;

        public int prdgroupidx;
        public int dtver;
    }

    /// <summary>One product: its stock, its price, a second cost and the goods.</summary>
    public sealed class ProductInfo
    {
        public int gidx;
        public int prdidx;
        public int limitcount;
        public RefreshPeriod refreshPeriod;
        public GameAssetType price_type;
        public int price_idx;
        public int price_cnt;
        public GameAssetType pee_type;
        public int pee_idx;
        public int pee_cnt;
        public GameAssetType item_type;
        public int item_idx;
        public int item_cnt;
    }
}
