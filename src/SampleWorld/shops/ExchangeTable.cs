/*
 * Sets up four shops whose goods are paid for in the shop's own medal. Build takes a row with the
 * usual settings from Shop, changes what is particular to that shop, and passes it with its offers
 * to AddShop, which flattens each Offer into a product row. AddShop reads the product group and
 * the currency from the shop row, so both must be set before the call.
 */
using static Lanternwake.Records.RefreshPeriod;
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the exchange shops, one for each kind of medal. A shop's product group carries the shop's id.</summary>
internal static class ExchangeTable
{
    private const int Unlimited = -1;

    private static readonly DateTime LongAgo = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime FarAhead = new(2999, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static DT_ExchangeShop Build()
    {
        var table = new DT_ExchangeShop();
        // Offers that give no limit or period take Unlimited and None. The orb line adds an offer
        // for each entry of Elements.All, so a change in their number shifts the product id of the
        // skill ink after them.
        AddShop(table, Shop(Ids.TownShop, "festival", Ids.FestivalToken),
        [
            new(Item(Ids.Stew, 1), 20, 1, Daily),
            new(Promotion(Ids.Badge, 2), 10),
            new(Promotion(Ids.Tome, 2), 10),
            new(Promotion(Ids.Herb, 2), 10),
            .. Elements.All.Select(element => new Offer(Orb(element, 2), 15, 5, Weekly)),
            new(Item(Ids.SkillInk, 1), 40, 5, Weekly),
        ]);

        // The server moves this shop's window along with the conquest season.
        var conquest = Shop(Ids.ConquestShop, "conquest", Ids.ConquestMedal);
        // Only the flag is set here; the dates keep the wide window that Shop gives.
        conquest.timelimit = true;
        AddShop(table, conquest,
        [
            new(Item(Ids.RareSkillInk, 1), 300, 3),
            new(Item(Ids.PrivateSkillInk, 1), 200, 1),
            new(Blueprint(4, 1), 400, 3) { Fee = Gold(10_000) },
            new(Blueprint(3, 1), 120, 5) { Fee = Gold(3000) },
            new(Ember(4, 1), 60, 20),
            new(Ember(3, 1), 30, 20),
            new(Promotion(Ids.TrialSigil, 1), 40, 3, Daily),
            new(Tonic(3, 1), 30, 20),
            new(Gold(2000), 10),
        ]);

        var arena = Shop(Ids.ArenaShop, "arena", Ids.ArenaMedal);
        arena.showpricelist = false;
        AddShop(table, arena,
        [
            new(Gems(100), 50, 2, Weekly),
            new(Item(Ids.RareSkillInk, 1), 200, 2, Monthly),
            new(Ore(4, 2), 60, 10, Monthly),
            new(Crafting(Ids.Amethyst, 1), 25, 3, Daily),
            new(Whetstone(3, 3), 20),
            new(Whetstone(2, 3), 10),
        ]);

        // Closed: a fair of the past, which shows how the client treats a shop that an account does not hold.
        var midwinter = Shop(Ids.MidwinterShop, "midwinter", Ids.FestivalToken);
        midwinter.timelimit = true;
        // The start stays at LongAgo, so the window is fourteen days long.
        midwinter.end_dt = LongAgo.AddDays(14);
        AddShop(table, midwinter, [new(Orb(ElementalType.Ice, 5), 20, 1, Yearly)]);
        return table;
    }

    private static DT_ExchangeShop.ShopInfo Shop(int id, string name, int currency) => new()
    {
        shopidx = id,
        cliver = "1.0.0",
        start_dt = LongAgo,
        end_dt = FarAhead,
        namecap = $"exchange_{name}",
        desccap = $"exchange_{name}_desc",
        showpricelist = true,
        priceitemidx = currency,
        prdgroupidx = id,
        dtver = 1,
    };

    private static void AddShop(DT_ExchangeShop table, DT_ExchangeShop.ShopInfo shop, Offer[] offers)
    {
        table.shoplist.Add(shop);
        // A product id is the shop id times 100 plus the place in the list: the third offer of
        // shop 2 gets 203. Ids therefore move when an offer is put in ahead of others, and a list
        // of more than 100 would run into the ids of the next shop.
        table.productlist.AddRange(offers.Select((offer, i) => new DT_ExchangeShop.ProductInfo
        {
            gidx = shop.prdgroupidx,
            prdidx = (shop.shopidx * 100) + i + 1,
            limitcount = offer.Limit,
            refreshPeriod = offer.Refresh,
            price_type = GameAssetType.ConsumableItems,
            price_idx = shop.priceitemidx,
            price_cnt = offer.Medals,
            pee_type = offer.Fee.Type,
            pee_idx = offer.Fee.Idx,
            pee_cnt = offer.Fee.Count,
            item_type = offer.Goods.Type,
            item_idx = offer.Goods.Idx,
            item_cnt = offer.Goods.Count,
        }));
    }

    private sealed record Offer(Goods Goods, int Medals, int Limit = Unlimited, RefreshPeriod Refresh = None)
    {
        /// <summary>
        /// A second price on top of the medals. When left out it is the default value of Goods,
        /// which AddShop copies into the pee columns like any other.
        /// </summary>
        public Goods Fee { get; init; }
    }
}
