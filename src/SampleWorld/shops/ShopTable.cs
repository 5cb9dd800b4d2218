/*
 * Gives fixed price lists, and the heroes and costumes of Cast, their rows in the shop tables.
 * Build numbers the store products by position, and AddStoreProduct uses that number for the store
 * entry, the product row and the group of its contents, which is how the rows find each other.
 * PictureCaptions reads the same list of products and supplies the captions that the product rows
 * name only by key, so its result has to go out along with the table.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the store products, the advertisement pass and the corners of the town's shop.</summary>
internal static class ShopTable
{
    public const int GradeThreePrice = 1500;

    private const int GradeFourPrice = 4000;
    private const int CostumePrice = 800;
    private const int Unlimited = -1;
    /// <summary>
    /// In seconds, 604,800 of them, as ResetSeconds expects.
    /// </summary>
    private const int Week = 7 * 24 * 3600;
    private const int Pass = 1;

    /// <summary>The hero who is sold for paid gems only.</summary>
    private const int PaidHero = 703;

    private static readonly int[] NewHeroes = [502, 803];

    /// <summary>
    /// A product's place in this list decides its id, so one put in ahead of others moves the ids
    /// of those behind it. The last entry also serves as the iOS row in Build.
    /// </summary>
    private static readonly StoreProduct[] Products =
    [
        new("pack_starter", 299, 1, 0, PaidGems(600), Tonic(2, 10), Item(Ids.Stew, 5)),
        new("pack_growth", 999, 3, Week, PaidGems(1000), Tonic(3, 10), Item(Ids.SkillInk, 5)),
        new("pack_smith", 999, 3, Week, PaidGems(1000), Ore(3, 15), Blueprint(3, 3)),
        new("gems_1", 99, Unlimited, 0, PaidGems(120)),
        new("gems_2", 499, Unlimited, 0, PaidGems(650)),
        new("gems_3", 999, Unlimited, 0, PaidGems(1400)),
        new("gems_4", 2499, Unlimited, 0, PaidGems(3800)),
        new("gems_5", 4999, Unlimited, 0, PaidGems(8000)),
    ];

    /// <summary>
    /// Build copies the type and count of a price but not its idx, so a price has to be one that
    /// its type alone identifies.
    /// </summary>
    private static readonly (Goods Price, Goods Goods)[] Supplies =
    [
        (AnyGems(100), Item(Ids.SkillInk, 1)),
        (AnyGems(250), Item(Ids.RareSkillInk, 1)),
        (AnyGems(180), Item(Ids.PrivateSkillInk, 1)),
        (AnyGems(100), Gold(20_000)),
        (AnyGems(50), Item(Ids.SkipTicket, 10)),
        (AnyGems(120), Tonic(4, 1)),
        (Gold(5000), Tonic(2, 5)),
        (Gold(8000), Item(Ids.Stew, 1)),
    ];

    private static readonly Goods[] PassRewards =
        [Gold(3000), Item(Ids.Stew, 1), Gems(50), Item(Ids.SkipTicket, 5), Tonic(2, 3), Gems(150)];

    /// <summary>A product's picture is named by a caption, so that a language could have its own. Ours have no lettering.</summary>
    public static IEnumerable<DT_Captions.CaptionDesc> PictureCaptions() =>
        Products.Select(product => CaptionFiles.Untranslated(product.PictureCaption, $"sprites/shop/{product.Name}"));

    public static DT_Shops Build()
    {
        var table = new DT_Shops();
        for (int i = 0; i < Products.Length; i++)
        {
            AddStoreProduct(table, i + 1, Products[i]);
        }

        // The one iOS entry takes the id after the last product, 9 with the eight listed here. It
        // does not pass through AddStoreProduct, so it has no product row and no contents of its
        // own.
        table.iap_list.Add(StoreEntry(Products.Length + 1, EMarketType.iOS, Products[^1]));
        AddPass(table);
        AddHeroes(table);
        foreach (var costume in Cast.Costumes)
        {
            // Offsets keep the ids of the corners apart: heroes count from 1000, costumes from
            // 2000 and supplies from 3001. This holds while hero and costume ids stay below 1000.
            table.costume_corners.Add(new()
            {
                charbaseidx = costume.BaseId,
                prdidx = 2000 + costume.Id,
                cosidx = costume.Id,
                price_type = GameAssetType.Fin_Gem,
                price_count = CostumePrice,
            });
        }

        foreach (var (price, goods) in Supplies)
        {
            // The list is still empty when the first id is worked out, so the eight supplies get
            // 3001 to 3008.
            table.etc_corners.Add(new()
            {
                prdidx = 3001 + table.etc_corners.Count,
                price_type = price.Type,
                price_count = price.Count,
                item_type = goods.Type,
                item_idx = goods.Idx,
                item_count = goods.Count,
            });
        }

        return table;
    }

    private static DT_Shops.IAPDesc StoreEntry(int id, EMarketType market, StoreProduct product) => new()
    {
        manidx = id,
        market = market,
        productcode = $"lanternwake.{product.Name}",
        corner = "packages",
        priceFactor = product.Cents,
    };

    private static void AddStoreProduct(DT_Shops table, int id, StoreProduct product)
    {
        table.iap_list.Add(StoreEntry(id, EMarketType.GooglePlay, product));
        table.iap_product_base_list.Add(new()
        {
            appear = true,
            prd_manidx = id,
            market = EMarketType.GooglePlay,
            iap_manidx = id,
            name_cap = $"product_{product.Name}",
            desc_cap = $"product_{product.Name}",
            image_cap = product.PictureCaption,
            buycnt_limit = product.Limit,
            buycnt_reset_cool = product.ResetSeconds,
            item_refidx = id,
            act_func = "",
        });
        string title = StarterMail.CaptionTitle("mail_purchase");
        foreach (var (type, idx, count) in product.Contents)
        {
            table.iap_product_itemrwd_list.Add(new()
            {
                gidx = id,
                item_type = type,
                item_idx = idx,
                item_count = count,
                mail_titleforms = title,
            });
        }
    }

    /// <summary>A short rest after each video, and a long one after the last of a round.</summary>
    private static void AddPass(DT_Shops table)
    {
        table.advideolist.Add(new() { adsidx = 1, market = EMarketType.GooglePlay, advtoken = "rewarded" });
        foreach (var (type, idx, count) in PassRewards)
        {
            table.advpass_list.Add(new()
            {
                gidx = Pass,
                idx = table.advpass_list.Count + 1,
                adsidx = 1,
                item_type = type,
                item_idx = idx,
                item_count = count,
            });
        }

        table.advpass_coolinfo.Add(new() { gidx = Pass, repeatno = 1, cools = 60 });
        table.advpass_coolinfo.Add(new() { gidx = Pass, repeatno = 3, cools = 300 });
        // Taken from the number of rewards, six here, so that the eight-hour rest stays at the end
        // of the round when rewards are added. The numbers 1 and 3 above are fixed, so a round has
        // to stay longer than three videos.
        table.advpass_coolinfo.Add(new() { gidx = Pass, repeatno = PassRewards.Length, cools = 8 * 3600 });
    }

    /// <summary>Every hero of grade 3 or 4 whom the story does not bring, in the corner of that grade.</summary>
    private static void AddHeroes(DT_Shops table)
    {
        foreach (var person in Cast.Bases)
        {
            // The test is made for each form, not each person: one form can be for sale while
            // another of the same person is left out because the story brings it.
            var forSale = person.NumberedForms.Where(hero => hero.Form.Grade >= 3 && !Cast.JoinAtStep.Values.Contains(hero.Id));
            foreach (var (id, form) in forSale)
            {
                // The filter has dropped the grades below 3, so whatever is not 3 here takes the
                // grade 4 price. PaidHero costs the same number of gems as others of that grade,
                // but paid ones.
                table.character_corners.Add(new()
                {
                    cateidx = form.Grade,
                    prdidx = 1000 + id,
                    charbaseidx = person.Id,
                    charuidx = id,
                    price_type = id == PaidHero ? GameAssetType.Fin_Paid_Gem : GameAssetType.Fin_Gem,
                    price_count = form.Grade == 3 ? GradeThreePrice : GradeFourPrice,
                    bNew = NewHeroes.Contains(id),
                });
            }
        }
    }

    /// <summary>
    /// Name feeds the product code, the caption keys and the picture's path, so renaming a product
    /// changes them together.
    /// </summary>
    private sealed record StoreProduct(string Name, int Cents, int Limit, int ResetSeconds, params Goods[] Contents)
    {
        public string PictureCaption => $"product_{Name}_picture";
    }
}
