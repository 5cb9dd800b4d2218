/*
 * Copies rows into new objects whose optional dates are text, so that a missing date reads as the
 * word "null" instead of being a null reference. The static factories work field by field and
 * leave their source unchanged. Required dates stay DateTime. The text follows the current
 * culture's format, so it can differ between machines and drops fractions of a second.
 */
namespace Lanternwake.Records;

/// <summary>A copy of a <see cref="PaymentsPurchase"/> with its optional date as text.</summary>
public sealed class PaymentsPurchaseDS
{
    public long pseq;
    public long accidx;
    public int mkt;
    public string? productcode;
    public int pstate;
    public int price;
    public DateTime prepare_dt;
    public string? done_dt;

    /// <summary>
    /// Without a completion date, done_dt holds the four letters "null", so a null test on the copy
    /// does not detect it.
    /// </summary>
    public static PaymentsPurchaseDS FromPaymentsPurchase(PaymentsPurchase src) => new()
    {
        pseq = src.pseq,
        accidx = src.accidx,
        mkt = src.mkt,
        productcode = src.productcode,
        pstate = src.pstate,
        price = src.price,
        prepare_dt = src.prepare_dt,
        done_dt = src.done_dt?.ToString() ?? "null",
    };
}

/// <summary>A copy of an <see cref="IAPStats"/> with its optional date as text.</summary>
public sealed class IAPStatsDS
{
    public long ridx;
    public long accidx;
    public string? productcode;
    public int buycnt;
    public int statecode;
    public string? tid;
    public long recent_pseq;
    public string? recent_dt;

    /// <summary>
    /// IAPStats has no counterpart for tid, which stays null here; the limit counter, its reset
    /// time and the check and receipt times are not carried over.
    /// </summary>
    public static IAPStatsDS FromIAPStats(IAPStats src) => new()
    {
        ridx = src.ridx,
        accidx = src.accidx,
        productcode = src.productcode,
        buycnt = src.buycnt,
        statecode = src.statecode,
        recent_pseq = src.recent_pseq,
        recent_dt = src.recent_dt?.ToString() ?? "null",
    };
}

/// <summary>A copy of a <see cref="MailBox"/> with its optional dates as text.</summary>
public sealed class MailBox_DS
{
    public long ridx;
    public long accidx;
    public DateTime can_open_dt;
    public string? read_dt;
    public string? package_take_dt;
    public string? title;
    public string? msgbody;
    public string? packages;
    public int expire_type;
    public DateTime expire_dt;
    public string? postingcomments;
    public DateTime chk_dt;

    /// <summary>
    /// The two optional dates are converted independently, so one can be "null" while the other
    /// holds a time.
    /// </summary>
    public static MailBox_DS FromMailBox(MailBox src) => new()
    {
        ridx = src.ridx,
        accidx = src.accidx,
        can_open_dt = src.can_open_dt,
        read_dt = src.read_dt?.ToString() ?? "null",
        package_take_dt = src.package_take_dt?.ToString() ?? "null",
        title = src.title,
        msgbody = src.msgbody,
        packages = src.packages,
        expire_type = src.expire_type,
        expire_dt = src.expire_dt,
        postingcomments = src.postingcomments,
        chk_dt = src.chk_dt,
    };
}
