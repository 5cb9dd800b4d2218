/*
 * Lists the exchange shops, sells their products and describes both to the client. The conquest's
 * shop is the one named by the season's row, and it takes its dates from the calendar instead of
 * the shop table. Purchases of limited products are kept as tallies in the player's state. Buy and
 * Describe both read them through TallyOf, which refills a tally when it is due, so the stock
 * shown is the stock that Buy checks.
 */
namespace Lanternwake.LocalServer;

/// <summary>Shops that trade tokens for goods. The conquest's shop opens anew, fully stocked, with each season.</summary>
internal static class ExchangeShops
{
    public static personalshop_status_res Status(Player player, personalshop_status_req request) => new()
    {
        // The conquest's own shop comes with the quest status.
        exchangeshoplist = player.Tables.ExchangeShop.shoplist
            .FindAll(shop => shop != ConquestShop(player) && IsOpen(player, shop))
            .ConvertAll(shop => Describe(player, shop)),
    };

    public static personalshop_buy_res Buy(Player player, personalshop_buy_req request)
    {
        // A negative count would pass the stock check below, lower the tally and turn the price
        // negative.
        Refusal.UnlessWellFormed(request.cnt > 0);
        var shop = FindShop(player, request.shopidx);
        // The conquest's shop skips IsOpen, since the table's dates are not its own. An unknown
        // shop and a closed one get the same error.
        Refusal.Unless(shop != null && (shop == ConquestShop(player) || IsOpen(player, shop)), ErrorCode.Product_NoSuch);
        var product = ProductsOf(player, shop).Find(product => product.prdidx == request.prdidx)
            ?? throw new Refusal(ErrorCode.Product_NoSuch);
        // A limitcount of 0 means no limit, so no tally is kept.
        if (product.limitcount > 0)
        {
            var tally = TallyOf(player, shop, product);
            // With a limit of 5 and 3 bought, 2 more pass and 3 are refused. Subtracting from the
            // limit avoids adding a huge count to the tally, which could overflow.
            Refusal.Unless(request.cnt <= product.limitcount - tally.Bought, ErrorCode.Exchange_SoldOut);
            tally.Bought += request.cnt;
        }

        // A long makes the products below 64-bit: 100000 times 50000 would not fit an int.
        long count = request.cnt;
        player.Assets.Spend(
            Items.Of(product.price_type, product.price_idx, product.price_cnt * count),
            Items.Of(product.pee_type, product.pee_idx, product.pee_cnt * count));
        var pack = player.Assets.Reward(Items.Of(product.item_type, product.item_idx, product.item_cnt * count));
        return new personalshop_buy_res { shopinfo = Describe(player, shop), synch = pack };
    }

    /// <summary>
    /// Null if the shop table has no row with the season's id; the comparisons with it then match
    /// no shop.
    /// </summary>
    public static DT_ExchangeShop.ShopInfo? ConquestShop(Player player) => FindShop(player, player.Tables.ConquestSeason.exchangeshopidx);

    public static PersonalShop Describe(Player player, DT_ExchangeShop.ShopInfo shop)
    {
        // The season's dates go into a copy, which is also what info_datas carries, so the table's
        // row keeps its own. SpecifyKind marks the other dates as UTC without shifting them.
        var info = Json.Clone(shop);
        (info.start_dt, info.end_dt) = shop == ConquestShop(player)
            ? (player.Calendar.Conquest.Start, player.Calendar.Conquest.End)
            : (DateTime.SpecifyKind(shop.start_dt, DateTimeKind.Utc), DateTime.SpecifyKind(shop.end_dt, DateTimeKind.Utc));
        return new PersonalShop
        {
            ridx = shop.shopidx,
            accidx = player.Id,
            shopidx = shop.shopidx,
            endlimit = shop.timelimit ? 1 : 0,
            start_dt = info.start_dt,
            end_dt = info.end_dt,
            info_datas = Json.Serialize(info),
            prds_datas = Json.Serialize(ProductsOf(player, shop).ConvertAll(product => Describe(player, shop, product))),
            dtver = shop.dtver,
            cur_dt = player.Now,
            bShowPHList = shop.showpricelist,
        };
    }

    private static PersonalShopVendorItem Describe(Player player, DT_ExchangeShop.ShopInfo shop, DT_ExchangeShop.ProductInfo product)
    {
        // For an unlimited product the remaining count is 0 with bLimit false, which does not mean
        // sold out. Max covers a tally above the limit: 5 bought against a limit of 3 shows 0.
        var tally = product.limitcount > 0 ? TallyOf(player, shop, product) : null;
        var refreshes = tally != null && product.refreshPeriod != RefreshPeriod.None;
        return new PersonalShopVendorItem
        {
            prdidx = product.prdidx,
            bLimit = tally != null,
            remaincnt = tally == null ? 0 : Math.Max(0, product.limitcount - tally.Bought),
            item = Items.Of(product.item_type, product.item_idx, product.item_cnt),
            price = Items.Of(product.price_type, product.price_idx, product.price_cnt),
            price_pee = product.pee_type == GameAssetType.None ? null : Items.Of(product.pee_type, product.pee_idx, product.pee_cnt),
            bRefresh = refreshes,
            next_refresh_dt = refreshes ? tally?.RefillsAt : null,
            chk_dt = player.Now,
        };
    }

    private static ExchangeTally TallyOf(Player player, DT_ExchangeShop.ShopInfo shop, DT_ExchangeShop.ProductInfo product)
    {
        var tally = player.State.ExchangeTallies.FindOrAdd(
            tally => tally.Shop == shop.shopidx && tally.Product == product.prdidx,
            () => new ExchangeTally { Shop = shop.shopidx, Product = product.prdidx });
        // The refill is measured against the player's Day, not the present time, so stock does not
        // change in the middle of that day.
        if (tally.RefillsAt <= player.State.Day)
        {
            var periodEnd = player.Calendar.EndOf(product.refreshPeriod) ?? DateTime.MaxValue;
            var seasonEnd = shop == ConquestShop(player) ? player.Calendar.Conquest.End : DateTime.MaxValue;
            // The earlier end wins: a period with 5 days left in a season with 3 left refills
            // after 3. Without either end the date is MaxValue, and what was bought stays counted.
            tally.RefillsAt = periodEnd < seasonEnd ? periodEnd : seasonEnd;
            tally.Bought = 0;
        }

        return tally;
    }

    /// <summary>
    /// The start is included and the end is not.
    /// </summary>
    private static bool IsOpen(Player player, DT_ExchangeShop.ShopInfo shop) =>
        !shop.timelimit || (shop.start_dt <= player.Now && player.Now < shop.end_dt);

    private static DT_ExchangeShop.ShopInfo? FindShop(Player player, int shopidx) =>
        player.Tables.ExchangeShop.shoplist.Find(shop => shop.shopidx == shopidx);

    /// <summary>
    /// Shops with the same prdgroupidx share products, but tallies are kept by shop, so each has
    /// its own stock.
    /// </summary>
    private static List<DT_ExchangeShop.ProductInfo> ProductsOf(Player player, DT_ExchangeShop.ShopInfo shop) =>
        player.Tables.ExchangeShop.productlist.FindAll(product => product.gidx == shop.prdgroupidx);
}
