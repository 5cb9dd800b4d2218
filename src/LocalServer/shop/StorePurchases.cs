namespace Lanternwake.LocalServer;

/// <summary>
/// Packages sold through the platform's store. There is no real store to ask, so a receipt counts when it is well formed;
/// each transaction is paid once, by mail.
/// </summary>
internal static class StorePurchases
{
    public static paidshop_enter_res List(Player player, paidshop_enter_req request) =>
        new() { productbasestatlist = [.. OnSale(player, request.mkt).Select(package => StatsOf(player, package))] };

    public static payments_prepare_res Prepare(Player player, payments_prepare_req request)
    {
        var package = OnSale(player, request.mkt).FirstOrDefault(package => CodeOf(package) == request.manidx)
            ?? throw new Refusal(ErrorCode.IAP_NosuchCode);
        var soldOut = package.buycnt_limit >= 0 && StatsOf(player, package).buycnt_limit >= package.buycnt_limit;
        return new payments_prepare_res
        {
            interal_rt = (int)(soldOut ? ErrorCode.IAP_Bought : ErrorCode.Success),
            pseq = soldOut ? 0 : player.NewRowId(),
            productcode = request.manidx,
        };
    }

    /// <summary>Failures travel inside a successful answer: only then does the client close the transaction with its store.</summary>
    public static payments_success_res Deliver(Player player, payments_success_req request)
    {
        var answer = new payments_success_res { productcode = request.productcode, bRestore = request.pseq == 0 };
        var result = Deliver(player, request, answer.realitemlistTomail);
        answer.bSuccess = result == ErrorCode.Success;
        answer.internal_rt = (int)result;
        return answer;
    }

    /// <summary>Preparing reserves nothing, so there is nothing to undo.</summary>
    public static payments_cancel_res Cancel(Player player, payments_cancel_req request) => new();

    /// <summary>The store has taken the money by now, so neither a limit nor the end of a sale stands in the way.</summary>
    private static ErrorCode Deliver(Player player, payments_success_req request, List<ItemDescriptor> delivered)
    {
        var shop = player.Tables.Shops;
        if (shop.iap_product_base_list.Find(package => CodeOf(package) == request.productcode) is not { } package)
        {
            return ErrorCode.IAP_NosuchCode;
        }

        // A receipt for a cheaper product must not pay for this one.
        if (!Json.TryDeserialize<PurchaseReceipt>(request.receiptdata, out var receipt) || string.IsNullOrEmpty(receipt.TransactionID)
            || receipt.Payload != StoreCodeOf(shop, package))
        {
            return ErrorCode.IAP_ReceiptError;
        }

        var paid = player.Receipts.Find(receipt.TransactionID);
        if (paid != null && paid != (player.Id, package.prd_manidx))
        {
            return ErrorCode.IAP_ReceiptError;
        }

        var contents = shop.iap_product_itemrwd_list.FindAll(row => row.gidx == package.item_refidx);
        delivered.AddRange(contents.Select(row => Items.Of(row.item_type, row.item_idx, row.item_count)));
        if (paid == null)
        {
            player.Receipts.Add(receipt.TransactionID, player.Id, package.prd_manidx);
            CountPurchase(player, package, request.pseq);
            foreach (var (row, item) in contents.Zip(delivered))
            {
                Mail.Send(player, row.mail_titleforms, [item], Mail.NeverExpires);
            }
        }

        return ErrorCode.Success;
    }

    private static void CountPurchase(Player player, DT_Shops.IAPProductBase package, long pseq)
    {
        var stats = StatsOf(player, package);
        stats.buycnt++;
        stats.buycnt_limit++;
        stats.recent_pseq = pseq;
        stats.recent_dt = player.Now;
    }

    /// <summary>The row's <c>buycnt_limit</c> is the part of the limit that is used. Its period runs from the first purchase.</summary>
    private static IAPStats StatsOf(Player player, DT_Shops.IAPProductBase package)
    {
        var stats = player.State.StorePurchases.FindOrAdd(
            stats => stats.productcode == CodeOf(package),
            () => new IAPStats { ridx = player.NewRowId(), accidx = player.Id, productcode = CodeOf(package) });
        var resets = package.buycnt_reset_cool > 0;
        if (stats.buycnt_limit == 0 || (resets && stats.next_reset_limit_dt <= player.Now + Calendar.Grace))
        {
            stats.buycnt_limit = 0;
            stats.next_reset_limit_dt = player.Now.AddSeconds(resets ? package.buycnt_reset_cool : 0);
        }

        return stats;
    }

    private static IEnumerable<DT_Shops.IAPProductBase> OnSale(Player player, EMarketType market)
    {
        Refusal.Unless(Enum.IsDefined(market), ErrorCode.IAP_NoValidMarket);
        return player.Tables.Shops.iap_product_base_list.Where(package => package.appear && package.market == market);
    }

    private static string CodeOf(DT_Shops.IAPProductBase package) => $"{package.prd_manidx}";

    /// <summary>The id under which the platform's store sells the package.</summary>
    private static string? StoreCodeOf(DT_Shops shop, DT_Shops.IAPProductBase package) =>
        shop.iap_list.Find(entry => entry.manidx == package.iap_manidx && entry.market == package.market)?.productcode;
}
