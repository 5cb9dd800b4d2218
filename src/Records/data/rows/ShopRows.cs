namespace Lanternwake.Records;

/// <summary>The account's own instance of an exchange shop.</summary>
public sealed class PersonalShop
{
    public long ridx;
    public long accidx;
    public int shopidx;
    public int endlimit;
    public DateTime start_dt;
    public DateTime end_dt;
    public string? info_datas;
    public string? prds_datas;
    public int dtver;
    public DateTime cur_dt;

    /// <summary>The shop screen shows the player's holdings of the price items.</summary>
    public bool bShowPHList;

    /// <summary>Parsed by the client from <see cref="info_datas"/>.</summary>
    public DT_ExchangeShop.ShopInfo shopinfo = new();

    /// <summary>Parsed by the client from <see cref="prds_datas"/>.</summary>
    public List<PersonalShopVendorItem> productlist = [];

    /// <summary>The client's time of receipt.</summary>
    public DateTime synch_dt;
}

/// <summary>The account's purchases of one store product.</summary>
public sealed class IAPStats
{
    public long ridx;
    public long accidx;
    public string? productcode;
    public int buycnt;
    public int statecode;
    public long recent_pseq;
    public DateTime? recent_dt;

    /// <summary>The purchases counted against the limit so far.</summary>
    public int buycnt_limit;

    public DateTime next_reset_limit_dt;
    public DateTime chk_dt;

    /// <summary>The client's time of receipt.</summary>
    public DateTime synch_dt;
}

/// <summary>The counters of one rewarded advertisement.</summary>
public sealed class AdvertiseProperty
{
    public long ridx;
    public long accidx;
    public int advkey;
    public string? comments;
    public DateTime recent_dt;
    public DateTime next_dt;
    public int remain_cnt;
    public int tot_view;
    public DateTime chk_dt;
}
