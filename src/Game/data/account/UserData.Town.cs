/*
 * Merges answers for the town's modes into AccData and, for exchange shops, into exchangeshoplist,
 * which a new account snapshot does not replace. Chests, passes and tutorials are changed in
 * place, while the idle defence is swapped for the incoming object. Idle defence records are
 * stamped with the client's time on receipt, from which SecondsSince later works out elapsed time
 * without asking the server.
 */
namespace Lanternwake.Game;

// The town's side modes: chests, advertisement passes, tutorials, exchange shops and the idle defence.
public sealed partial class UserData
{
    public PersonalShop? GetExchangeShopData(int shopidx) => exchangeshoplist.Find(shop => shop.shopidx == shopidx);

    /// <summary>Seconds since the idle defence last charged, on the server's clock.</summary>
    public double IAD_GetElipsedTimes() => AccData.iad is { } iad ? SecondsSince(iad.charge_dt, iad) : 0;

    /// <summary>Seconds since the idle defence started, on the server's clock.</summary>
    public double IAD_GetTotalPastedTimes() => AccData.iad is { } iad ? SecondsSince(iad.start_dt, iad) : 0;

    public void SynchIdleAutoDefense(IdleAutoDefense? src)
    {
        if (src is null)
        {
            return;
        }

        src.synch_dt = Clock.Now;
        // Must run before the assignment below, because it reads the record about to be replaced:
        // unreadable rewards carry over from that one, or stay src's own if there is none.
        src.rwdobj = ParseColumn(src.rewards_data, (AccData.iad ?? src).rwdobj);
        AccData.iad = src;
    }

    public void SynchTownChest(ChestsFarm? src)
    {
        if (src is null)
        {
            return;
        }

        // SetAccountData passes in chests that are already in this list. Each is found by its
        // cidx, so nothing is appended while ForEach walks the list, which would throw.
        var kept = KeptOrAdded(AccData.townchestlist, src, chest => chest.cidx == src.cidx);
        kept.synch_dt = Clock.Now;
        kept.chk_dt = src.chk_dt;
        kept.opencnt = src.opencnt;
        kept.openwithmaxcnt = src.openwithmaxcnt;
        kept.recent_open_dt = src.recent_open_dt;
        kept.ridx = src.ridx;
        kept.start_dt = src.start_dt;
    }

    public void SynchADSPassJournal(ADVPassJournal aj)
    {
        aj.bInRefresh = false;
        aj.sync_dt = Clock.Now;

        var kept = KeptOrAdded(AccData.advpasslist, aj, journal => journal.gidx == aj.gidx);
        kept.sync_dt = aj.sync_dt;
        kept.bCool = aj.bCool;
        kept.chk_dt = aj.chk_dt;
        kept.itmlist = aj.itmlist;
        kept.next_dt = aj.next_dt;
        kept.repeatno = aj.repeatno;
        kept.bInRefresh = false;
    }

    public void SyncTutorialProgress(TutorialProgress? data)
    {
        if (data is null)
        {
            return;
        }

        var kept = KeptOrAdded(AccData.tutoriallist, data, tutorial => tutorial.idx == data.idx);
        kept.bend = data.bend;
        kept.start_dt = data.start_dt;
    }

    /// <summary>Keeps a new shop. A known shop takes only new products and the stock of those it has.</summary>
    public void SynchExchangeShop(PersonalShop? srcdata)
    {
        if (srcdata is null)
        {
            return;
        }

        // Unreadable products become an empty list: a known shop then stays as it is, and a new
        // one starts without products.
        var products = ParseColumn<List<PersonalShopVendorItem>>(srcdata.prds_datas, []);
        if (GetExchangeShopData(srcdata.shopidx) is { } kept)
        {
            foreach (var product in products)
            {
                // With product 1 kept at 5, an answer of product 1 at 4 and product 2 at 9 lowers
                // the first to 4 and appends the second. A product that the answer leaves out
                // stays.
                KeptOrAdded(kept.productlist, product, known => known.prdidx == product.prdidx).remaincnt = product.remaincnt;
            }

            return;
        }

        srcdata.shopinfo = ParseColumn(srcdata.info_datas, srcdata.shopinfo);
        srcdata.productlist = products;
        srcdata.synch_dt = Clock.Now;
        exchangeshoplist.Add(srcdata);
    }

    /// <summary>
    /// Adds the server time up to its check and the client time since receipt. A charge at
    /// 12:00:00, a check at 12:00:30 and a receipt 5 seconds ago give 35. Clock.Now is only
    /// compared with its own earlier reading, so a constant offset from the server cancels out.
    /// </summary>
    private static double SecondsSince(DateTime serverTime, IdleAutoDefense iad) =>
        (iad.chk_dt - serverTime + (Clock.Now - iad.synch_dt)).TotalSeconds;
}
