namespace Lanternwake.Records;

/// <summary>An account's purchase count and limit times of one sale item.</summary>
public sealed class IAPLimitations
{
    public long ridx;
    public long accidx;
    public long manidx;
    public int buycnt;
    public DateTime reg_dt;
    public DateTime recent_dt;
    public DateTime limit_dt;
    public DateTime? expired;
    public int appear;
    public string? priceinfo;
    public DateTime chk_dt;
}

/// <summary>A store purchase from preparation to completion.</summary>
public sealed class PaymentsPurchase
{
    public long pseq;
    public long accidx;
    public int mkt;
    public string? productcode;
    public int pstate;
    public int price;
    public DateTime prepare_dt;
    public DateTime? done_dt;
}

/// <summary>The delivery of a purchase's goods.</summary>
public sealed class PaymentsItemDelivery
{
    public long ridx;
    public string? transID;
    public long pseq;
    public DateTime reg_dt;
    public long accidx;
    public int mkt;
    public string? productcode;
    public string? rewards;
    public string? receipt;
}
