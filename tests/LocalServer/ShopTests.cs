/*
 * Follows goods from payment to delivery: store receipts, purchase limits, mails, hired
 * characters, exchange shops and the ladder of advert gifts. Each test picks a fitting row from
 * the server's tables, sets the account's funds or the clock to the exact edge, and compares the
 * answer with what the account then holds. A purchase takes two steps, joined in Buy: Prepare
 * obtains a sequence number and Receipt carries it back with the order. Payment errors arrive in a
 * field of an answered request, whereas other refusals are checked through AssertRefused.
 */
namespace Lanternwake.LocalServer.Tests;

public sealed class ShopTests : ServerFixture
{
    /// <summary>
    /// Has to stay a constant, because the property patterns below match against it.
    /// </summary>
    private const EMarketType Market = EMarketType.GooglePlay;

    [Fact]
    public void AReceiptIsPaidOnceByMailAndOnlyToItsBuyer()
    {
        var package = Tables.Shops.iap_product_base_list.First(row => row is { appear: true, market: Market });
        var mails = Mails().Count;
        var first = Buy(package, "order-1");
        // The same order once more, without a new preparation. It is answered as restored, and the
        // mail count below shows that nothing is delivered again.
        var restored = Ask<payments_success_res>(Receipt(package, "order-1", pseq: 0));
        Assert.Equal((0, false, 0, true), (first.internal_rt, first.bRestore, restored.internal_rt, restored.bRestore));
        Assert.NotEmpty(first.realitemlistTomail);
        Assert.Equal(mails + first.realitemlistTomail.Count, Mails().Count);

        var unreadable = new payments_success_req { productcode = first.productcode, receiptdata = "scribble" };
        Assert.Equal((int)ErrorCode.IAP_ReceiptError, Ask<payments_success_res>(unreadable).internal_rt);
        var other = Tables.Shops.iap_product_base_list.First(row => row is { appear: true, market: Market } && row != package);
        // The receipt is readable, but its payload belongs to one package while the request asks
        // for another.
        var foreign = Receipt(package, "order-2", pseq: 0);
        foreign.productcode = $"{other.prd_manidx}";
        Assert.Equal((int)ErrorCode.IAP_ReceiptError, Ask<payments_success_res>(foreign).internal_rt);
        // From here on a different account is signed in, and the order already paid to the first
        // one is an error rather than a restoration.
        Client.SignIn("another device");
        Assert.Equal((int)ErrorCode.IAP_ReceiptError, Ask<payments_success_res>(Receipt(package, "order-1", pseq: 0)).internal_rt);
    }

    [Fact]
    public void ALimitedPackageSellsOutUntilItsPeriodEnds()
    {
        var package = Tables.Shops.iap_product_base_list
            .First(row => row is { appear: true, market: Market, buycnt_limit: > 0, buycnt_reset_cool: > 0 });
        // Asks again on each call, so it shows the count at that moment.
        IAPStats Stats() => Ask<paidshop_enter_res>(new paidshop_enter_req { mkt = Market })
            .productbasestatlist.Single(stats => stats.productcode == $"{package.prd_manidx}");
        // Each order needs its own id, since a repeated one would be restored and not counted.
        for (var order = 0; order < package.buycnt_limit; order++)
        {
            Buy(package, $"order-{order}");
        }

        // In these stats buycnt_limit is the number already bought: it equals the package's limit
        // after the loop and is 0 once the period has ended.
        Assert.Equal((package.buycnt_limit, (int)ErrorCode.IAP_Bought), (Stats().buycnt_limit, Prepare(package).interal_rt));
        Server.Clock.Advance(Stats().next_reset_limit_dt - Server.Clock.Now);
        Assert.Equal((0, 0), (Stats().buycnt_limit, Prepare(package).interal_rt));
    }

    [Fact]
    public void AMailIsTakenOnceOrExpires()
    {
        var mails = Mails();
        var lasting = mails.First(mail => mail.expire_type == 0);
        var expiring = mails.First(mail => mail.expire_type > 0);
        // Moves the clock exactly to the expiry time, which already counts as expired.
        Server.Clock.Advance(expiring.expire_dt - Server.Clock.Now);

        // An expired mail is not refused: its contents are listed as lost and nothing is credited.
        var lost = Ask<mailbox_takepackage_res>(Take(expiring));
        Assert.Equal((expiring.packages, 0), (Json.Serialize(lost.fail_iteminfo_list), lost.success_ridx_list.Count));

        // Only the first mention of the lasting mail succeeds. Its repetition and the expired
        // mail, already gone since the previous request, make the two failures.
        var take = Take(lasting, lasting, expiring);
        var answer = Ask<mailbox_takepackage_res>(take);
        Assert.Equal((lasting.packages, 2), (Json.Serialize(answer.rcvandupdate.rcvinfos), answer.fail_ridx_list.Count));
        Assert.Empty(answer.fail_iteminfo_list);
        Assert.Equal(Ask<healthcheck_res>(new healthcheck_req()).newmailcnt, Mails().Count);
        // With no valid mail left the whole request is refused, whereas one valid mail was enough
        // for an answer above.
        AssertRefused(ErrorCode.Mail_NoSuch, take);
    }

    [Fact]
    public void AHireBringsTheCharacterWithItsBase_AndASecondCopyIsRefusedOrTurnedIntoGems()
    {
        var product = Tables.Shops.character_corners.First(row => Count(GameAssetType.Characters, row.charuidx) == 0);
        var hire = new paidshop_buy_character_req { prdidx = product.prdidx };
        // Exactly the price, so the balance has to end at 0.
        Edit(account => account.SetCount(product.price_type, 0, product.price_count));
        var pack = Ask<paidshop_buy_character_res>(hire).rcvandupdate;
        Assert.Contains(pack.mainCharacters, character => character.charuidx == product.charuidx);
        Assert.Equal((product.charbaseidx, 0), (pack.charbaseproplist.Single().baseidx, Count(product.price_type)));
        // The account has no money left either, so ownership must be checked before funds to give
        // this error.
        AssertRefused(ErrorCode.IAP_Bought, hire);

        var twin = new ItemDescriptor { type = GameAssetType.Characters, idx = product.charuidx, count = 1 };
        Edit(account => account.SendMail("Copy", twin));
        // The mail just sent is taken from the end of the list.
        var copy = Ask<mailbox_takepackage_res>(Take(Mails()[^1]));
        Assert.Equal(GameAssetType.Fin_Free_Gem, copy.rcvandupdate.rcvinfos.Single().type);
    }

    [Fact]
    public void ACountOfZeroBuysOne()
    {
        Advance();
        var product = Tables.Shops.etc_corners[0];
        var funds = Count(product.price_type, product.price_idx);
        // The count is left at its default of 0, which buys and charges a single piece. A count of
        // -1 is refused as an invalid request instead.
        var answer = Ask<paidshop_buy_etc_res>(new paidshop_buy_etc_req { prdidx = product.prdidx });
        Assert.Equal(product.item_count, answer.rcvandupdate.rcvinfos.Single().count);
        Assert.Equal(funds - product.price_count, Count(product.price_type, product.price_idx));
    }

    [Fact]
    public void AnExchangeChargesPriceAndFeeForEachPiece()
    {
        var shop = Ask<quest_status_res>(new quest_status_req()).theConquestSeasonExchangeShop!;
        // At least three pieces must remain, so that stock cannot be the reason for a refusal when
        // two are bought.
        var product = Products(shop).First(product => product is { price_pee: not null, remaincnt: > 2 });
        var buy = new personalshop_buy_req { shopidx = shop.shopidx, prdidx = product.prdidx, cnt = 2 };
        Edit(account => account.SetCount(product.price.type, product.price.idx, 2 * product.price.count));
        // One gold short of two fees: with a fee of 100 the account holds 199. The refusal must
        // not take the price either, since adding one gold is then enough and both balances end at
        // 0.
        Edit(account => account.SetCount(GameAssetType.Fin_Gold, 0, (2 * product.price_pee!.count) - 1));
        AssertRefused(ErrorCode.Com_NotEnoughGold, buy);

        Edit(account => account.Grant(GameAssetType.Fin_Gold, 0, 1));
        var answer = Ask<personalshop_buy_res>(buy);
        Assert.Equal(product.remaincnt - 2, Products(answer.shopinfo!).Single(row => row.prdidx == product.prdidx).remaincnt);
        Assert.Equal((0, 0), (Gold, answer.synch.consumItems.Single(stack => stack.itemidx == product.price.idx).cnt));
    }

    [Fact]
    public void WeeklyStockReturnsOnMondayAndAClosedShopSellsNothing()
    {
        Advance();
        var shops = Ask<personalshop_status_res>(new personalshop_status_req()).exchangeshoplist;
        var weekly = Tables.ExchangeShop.productlist.First(row => row.refreshPeriod == RefreshPeriod.Weekly);
        var shop = shops.Single(shop => Products(shop).Exists(product => product.prdidx == weekly.prdidx));
        // Buys the whole weekly stock at once, so the next attempt shows whether it has been
        // refilled.
        var buy = new personalshop_buy_req { shopidx = shop.shopidx, prdidx = weekly.prdidx, cnt = weekly.limitcount };
        Ask<personalshop_buy_res>(buy);
        // The weekly change must fall between 4 and 4.5 days after the fixture's starting time, so
        // these waits depend on the weekday and hour of that start.
        Wait(days: 4);
        AssertRefused(ErrorCode.Exchange_SoldOut, buy);
        Wait(days: 0.5);
        Ask<personalshop_buy_res>(buy);

        // The closed shop still has its row and goods in the tables, so only its end date keeps it
        // out of the list and makes it refuse.
        var closed = Tables.ExchangeShop.shoplist.Single(row => row.end_dt < Server.Clock.Now);
        var goods = Tables.ExchangeShop.productlist.First(row => row.gidx == closed.prdgroupidx);
        Assert.DoesNotContain(shops, shop => shop.shopidx == closed.shopidx);
        AssertRefused(ErrorCode.Product_NoSuch, new personalshop_buy_req { shopidx = closed.shopidx, prdidx = goods.prdidx, cnt = 1 });
    }

    [Fact]
    public void ThePassLadderCoolsDownForgivesAnEarlySecondAndStartsOver()
    {
        var journal = Account.advpasslist[0];
        var take = new adspass_takegift_req { gidx = journal.gidx };
        // Climbs the ladder in table order, one gift for each row with this gidx.
        foreach (var step in Tables.Shops.advpass_list.Where(step => step.gidx == take.gidx))
        {
            var gift = Ask<adspass_takegift_res>(take);
            Assert.Equal(step.item_count, gift.assetsUpdatePackByRewarding.rcvinfos.Sum(item => item.count));
            if (gift.aj!.next_dt is { } ready)
            {
                AssertRefused(ErrorCode.Ads_CoolDown, take);
                // Stops one second before the stated time; the refresh must already report the
                // next gift as ready.
                Server.Clock.Advance(ready - Server.Clock.Now - TimeSpan.FromSeconds(1));
            }

            journal = Ask<adspass_refresh_res>(new adspass_refresh_req { gidx = take.gidx }).aj!;
            Assert.Null(journal.next_dt);
        }

        // After the last step the ladder has begun again: one repetition is counted and no gift is
        // marked as taken.
        Assert.Equal((1, 0), (journal.repeatno, journal.itmlist.Count(node => node.take_dt != null)));
    }

    /// <summary>
    /// Keeps the order and any repetition of the mails, which the test of double taking relies on.
    /// </summary>
    private static mailbox_takepackage_req Take(params MailBox[] mails) =>
        new() { ridx_list = [.. mails.Select(mail => new MailID { ridx = mail.ridx })] };

    /// <summary>
    /// The goods travel as JSON text within the shop record and need a second parse.
    /// </summary>
    private static List<PersonalShopVendorItem> Products(PersonalShop shop) =>
        Json.Deserialize<List<PersonalShopVendorItem>>(shop.prds_datas!);

    /// <summary>
    /// The request names the package by prd_manidx, while the payload holds the store's product
    /// code found through iap_manidx. Both must lead to the same package. A pseq of 0 is used where
    /// no preparation took place.
    /// </summary>
    private payments_success_req Receipt(DT_Shops.IAPProductBase package, string order, long pseq) => new()
    {
        mkt = Market,
        pseq = pseq,
        productcode = $"{package.prd_manidx}",
        receiptdata = Json.Serialize(new PurchaseReceipt
        {
            Store = "GooglePlay",
            TransactionID = order,
            Payload = Tables.Shops.iap_list.Single(entry => entry.manidx == package.iap_manidx).productcode,
        }),
    };

    /// <summary>
    /// A sold-out package is reported in interal_rt and not as a refusal, so callers have to look
    /// at that field.
    /// </summary>
    private payments_prepare_res Prepare(DT_Shops.IAPProductBase package) =>
        Ask<payments_prepare_res>(new payments_prepare_req { mkt = Market, manidx = $"{package.prd_manidx}" });

    private payments_success_res Buy(DT_Shops.IAPProductBase package, string order) =>
        Ask<payments_success_res>(Receipt(package, order, Prepare(package).pseq));
}
