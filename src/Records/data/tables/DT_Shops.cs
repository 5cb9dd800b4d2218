namespace Lanternwake.Records;

/// <summary>Store products, advertisement passes, and the corners that sell for in-game currency.</summary>
public sealed class DT_Shops
{
    public List<IAPDesc> iap_list = [];
    public List<ADSViewGift> adsview_gift_list = [];
    public List<ADVideoInfo> advideolist = [];
    public List<ADVPassNode> advpass_list = [];
    public List<ADVPassCoolNode> advpass_coolinfo = [];
    public List<IAPProductBase> iap_product_base_list = [];
    public List<IAPProductItemPrd> iap_product_itemrwd_list = [];
    public List<CharacterProduct> character_corners = [];
    public List<CostumeProduct> costume_corners = [];
    public List<ETCProduct> etc_corners = [];

    /// <summary>A product's entry in one market's store.</summary>
    public sealed class IAPDesc
    {
        public int manidx;
        public EMarketType market;
        public string productcode = "";
        public string corner = "";

        /// <summary>Filled at run time with the store's price.</summary>
        public string priceString = "";

        public int priceFactor;
        public string comments = "";

        /// <summary>Filled at run time with the store's currency code.</summary>
        public string localizedPriceString = "";

        /// <summary>Filled at run time with a purchase that the store still holds unconfirmed.</summary>
        public string needrestore_transactionID = "";
    }

    /// <summary>The gift for watching one advertisement.</summary>
    public sealed class ADSViewGift
    {
        public int advkey;
        public int cooltimes;
        public GameAssetType rwd_type;
        public int rwd_idx;
        public int rwd_count;
        public string comments = "";
    }

    /// <summary>An advertisement placement in one market.</summary>
    public sealed class ADVideoInfo
    {
        public int adsidx;
        public EMarketType market;
        public string advtoken = "";
    }

    /// <summary>One step of an advertisement pass, with its reward.</summary>
    public sealed class ADVPassNode
    {
        public int gidx;
        public int idx;
        public int adsidx;
        public GameAssetType item_type;
        public int item_idx;
        public int item_count;
    }

    /// <summary>How long a pass rests after one of its rounds.</summary>
    public sealed class ADVPassCoolNode
    {
        public int gidx;
        public int repeatno;
        public int cools;
    }

    /// <summary>A product that is sold for real money.</summary>
    public sealed class IAPProductBase
    {
        public bool appear;
        public long prd_manidx;
        public EMarketType market;
        public int iap_manidx;
        public string name_cap = "";
        public string desc_cap = "";

        /// <summary>A caption whose text is the path of the product's picture.</summary>
        public string image_cap = "";

        /// <summary>Purchases allowed, or -1 for no limit.</summary>
        public int buycnt_limit;

        public int buycnt_reset_cool;
        public int item_refidx;
        public string act_func = "";
    }

    /// <summary>One item of a product's contents.</summary>
    public sealed class IAPProductItemPrd
    {
        public int gidx;
        public GameAssetType item_type;
        public int item_idx;
        public int item_count;
        public string mail_titleforms = "";
    }

    /// <summary>A character on sale.</summary>
    public sealed class CharacterProduct
    {
        public int cateidx;
        public int prdidx;
        public int charbaseidx;
        public int charuidx;
        public GameAssetType price_type;
        public int price_idx;
        public int price_count;
        public bool bNew;
    }

    /// <summary>A costume on sale.</summary>
    public sealed class CostumeProduct
    {
        public int charbaseidx;
        public int prdidx;
        public int cosidx;
        public GameAssetType price_type;
        public int price_count;
    }

    /// <summary>Other goods on sale.</summary>
    public sealed class ETCProduct
    {
        public int prdidx;
        public GameAssetType price_type;
        public int price_idx;
        public int price_count;
        public GameAssetType item_type;
        public int item_idx;
        public int item_count;
    }
}
