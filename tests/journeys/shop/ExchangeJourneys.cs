/*
 * Covers the exchange shops, where tokens are traded for goods: buying out a product, the limits
 * on the quantity, and reaching the season's shop from the conquest screens. OpenHarvestStall
 * seeds the tokens and opens the festival stall for the first two tests, and Choice reads the
 * chosen count and the tokens that would remain.
 */
namespace Lanternwake.Journeys.Tests;

public sealed class ExchangeJourneys
{
    [Fact]
    public void BuyingTheMaximumSellsAProductOutAndSpendsTheTokens()
    {
        using var game = OpenHarvestStall(tokens: 100);
        // Stock must be the limit here: 100 tokens would pay for six at 15, but five are left, so
        // 75 are spent and 25 remain.
        var card = game.FindAll<ExchangeShopProductItem>().First(card => card.srcdata is { remaincnt: 5, price.count: 15 });
        var (goods, owned) = (card.srcdata.item, Account.GetCount(card.srcdata.item));
        game.Tap(card.Node.Find("btnExchange")!);
        game.Tap("btnmax");
        Assert.Equal(("5", "25"), Choice(game));
        game.Tap("Popup_Exchange_SpendAsk > btnok");
        game.Tap("Popup_ItemRecvInfo > btnclose");

        // A sold-out product moves to the end of the list but keeps its card object.
        Assert.Same(card, game.FindAll<ExchangeShopProductItem>()[^1]);
        Assert.True(Assert.Single(game.FindAll("soldout")).IsWithin(card.Node));
        Assert.Equal("25", game.TextOf("pricehavelist > cnttxt"));
        Assert.Equal(20, game.FindAll<ExchangeShopProductItem>()[0].srcdata.price.count);

        game.ClosePopups();
        game.Tap("btnInventory");
        game.Tap("btnpm");
        game.Tap(game.FindAll<CommonHaveItemNode>().Single(stack => stack.ItemData.idx == goods.idx));
        Assert.Equal($"Owned: {owned + (5 * goods.count)}", game.TextOf("txtown"));
    }

    [Fact]
    public void TheQuantityStaysWithinTokensAndStock()
    {
        using var game = OpenHarvestStall(tokens: 25);
        (int Price, int? Stock, string[] Taps, string Count, string Left)[] cases =
        [
            (10, 5, ["btnplus10"], "2", "5"),
            (10, 5, ["btnminus1"], "1", "15"),
            (1, null, ["btnmax", "btnminus10"], "15", "10"),
            (1, 3, ["btnmax", "btnreset", "btnplus1"], "2", "23"),
            (30, null, ["btnplus1"], "0", "25"),
            (1, 0, ["btnmax"], "0", "25"),
            (0, 7, ["btnmax"], "7", "25"),
            (0, null, ["btnplus1", "btnmax"], "2", "25"),
        ];
        var product = game.FindAll<ExchangeShopProductItem>()[0].srcdata;
        // The product is altered before its popup opens; a null stock means no limit. The count
        // starts at 1, so plus 10 at price 10 asks for 11 and is cut to the 2 that 25 tokens buy.
        // A price of 30 or an empty stock gives 0 and blocks OK. When free and unlimited, maximum
        // has no bound and leaves the 2 already chosen.
        foreach (var (price, stock, taps, count, left) in cases)
        {
            (product.price.count, product.bLimit, product.remaincnt) = (price, stock is not null, stock ?? 0);
            game.Tap("ExchangeShopProductItem > btnExchange");
            Array.ForEach(taps, button => game.Tap(button));
            Assert.Equal((count, left), Choice(game));
            Assert.Equal(count != "0", game.CanTap("Popup_Exchange_SpendAsk > btnok"));
            game.ClosePopupOnTop();
        }
    }

    [Fact]
    public void EveryConquestScreenLeadsToTheSeasonsShop()
    {
        using var game = GameDriver.Start(Begin.AdvancedAccount);
        game.Tap("btnQuest");
        // Each way starts from the screen where the previous one ended, so their order matters.
        string[][] ways =
            [["btnEventQuest"], ["btnstage"], ["ConquestQuestListItem"], ["btnBack", "btnBack", "btnboss"], ["ConquestBossNode"]];
        var stock = 20;
        foreach (var way in ways)
        {
            Array.ForEach(way, button => game.Tap(button));
            game.Tap("btnexchange");
            game.Wait(1);
            Assert.Equal("Quartermaster", game.TextOf("Popup_ExchangeShop > titletxt"));
            // The product is found again by its remaining stock, which falls by one per visit from
            // 20; the decrement sits in the check after the purchase.
            var card = game.FindAll<ExchangeShopProductItem>().Last(card => card.srcdata.remaincnt == stock);
            game.Tap(card.Node.Find("btnExchange")!);
            game.Tap("Popup_Exchange_SpendAsk > btnok");
            game.Tap("Popup_ItemRecvInfo > btnclose");
            Assert.Equal($"{--stock} left", game.TextOf(card.Node.Find("stock")!));
            game.Tap("Popup_ExchangeShop > btnclose");
        }
    }

    private static (string Count, string Left) Choice(GameDriver game) => (game.TextOf("txtcnt"), game.TextOf("txtspend_post"));

    private static GameDriver OpenHarvestStall(int tokens)
    {
        var game = GameDriver.Start(Begin.NewAccount, account =>
            account.SetCount(GameAssetType.ConsumableItems, account.Tables.ExchangeShop.shoplist[0].priceitemidx, tokens));
        game.Tap("btnExchange");
        game.Tap("exchange_festival");
        game.Wait(1);
        return game;
    }
}
