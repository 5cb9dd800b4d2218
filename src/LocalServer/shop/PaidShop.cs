namespace Lanternwake.LocalServer;

/// <summary>The shop's corners that sell for the game's own currencies.</summary>
internal static class PaidShop
{
    public static paidshop_buy_character_res Hire(Player player, paidshop_buy_character_req request)
    {
        var product = player.Tables.Shops.character_corners.Find(product => product.prdidx == request.prdidx)
            ?? throw new Refusal(ErrorCode.Product_NoSuch);
        Refusal.Unless(player.Assets.Count(GameAssetType.Characters, product.charuidx) == 0, ErrorCode.IAP_Bought);
        player.Assets.Spend(Items.Of(product.price_type, product.price_idx, product.price_count));
        var pack = player.Assets.Reward(Items.Of(GameAssetType.Characters, product.charuidx, 1));
        return new paidshop_buy_character_res { prdidx = product.prdidx, rcvandupdate = pack, thePR = PlayingRecords.Of(player) };
    }

    public static paidshop_buy_etc_res Buy(Player player, paidshop_buy_etc_req request)
    {
        Refusal.UnlessWellFormed(request.cnt >= 0);
        var product = player.Tables.Shops.etc_corners.Find(product => product.prdidx == request.prdidx)
            ?? throw new Refusal(ErrorCode.Product_NoSuch);

        // The client leaves the count at 0 and means one.
        long count = Math.Max(1, request.cnt);
        player.Assets.Spend(Items.Of(product.price_type, product.price_idx, product.price_count * count));
        var pack = player.Assets.Reward(Items.Of(product.item_type, product.item_idx, product.item_count * count));
        return new paidshop_buy_etc_res { prdidx = product.prdidx, cnt = request.cnt, rcvandupdate = pack };
    }
}
