/*
 * Works backwards from each item to the places that give it, and appends a row for each to the
 * item table's questnavilist. The drop tables are first turned into a lookup from item to drop
 * groups; SourcesOf then matches those groups to stages and searches the score game and the shops
 * directly. Items, drops, quests, score game and shops must all be filled before AddTo runs,
 * because it sees only the rows present at that moment. It appends without clearing, so a second
 * run would double the rows.
 */
namespace Lanternwake.SampleWorld;

/// <summary>Writes the "where to find it" rows of every item from the drops and shops, so that they cannot go stale.</summary>
internal static class ItemSources
{
    /// <summary>Stands for "the furthest open stage", for what drops all along the road.</summary>
    private const int AnyStage = 0;

    /// <summary>
    /// Limits the stages named per difficulty, so an item can have up to two normal and two hard
    /// ones.
    /// </summary>
    private const int StagesListed = 2;

    public static void AddTo(TableSet world)
    {
        var outcomes = world.DropList.drop_tc_list.ToLookup(drop => drop.tcgidx);
        // Follows a drop from group to decision to outcome and turns it round, so that an item
        // leads to its groups. A group can occur several times for one item; the HashSet built
        // below removes the repeats. An item that nothing drops gets an empty set.
        var dropGroups = world.DropList.drop_step1_list
            .SelectMany(decision => outcomes[decision.tcgidx].Select(drop => (Item: (drop.itm_type, drop.itm_idx), decision.gidx)))
            .ToLookup(entry => entry.Item, entry => entry.gidx);

        // The rows do not name their asset type, so each list is paired with it here. Type and id
        // together form the lookup key.
        var items = world.InvenItems;
        (GameAssetType Type, List<DT_InvenItems.CommonNode> Rows)[] lists =
        [
            (GameAssetType.ConsumableItems, items.consumableitemlist),
            (GameAssetType.CraftingMaterials, items.craftingmateriallist),
            (GameAssetType.PromotionMaterials, items.promotionmateriallist),
        ];
        foreach (var (type, rows) in lists)
        {
            foreach (var item in rows)
            {
                foreach (var (place, id) in SourcesOf(world, type, item.uidx, [.. dropGroups[(type, item.uidx)]]))
                {
                    items.questnavilist.Add(new() { cate = type, gidx = item.navi_gidx, type = place, v1 = id, detaildata = "" });
                }
            }
        }
    }

    private static IEnumerable<(string Place, int Id)> SourcesOf(TableSet world, GameAssetType type, int idx, HashSet<int> dropGroups)
    {
        var groups = world.ExchangeShop.productlist.Where(row => row.item_type == type && row.item_idx == idx).Select(row => row.gidx);
        var shops = world.ExchangeShop.shoplist.Where(shop => groups.Contains(shop.prdgroupidx));
        var scoreDrops = world.ScoreGame.onescore_reward_drop_list.Where(row => row.item_type == type && row.item_idx == idx);
        // The rare drop filter runs on the stages already picked, so a normal stage that it
        // removes is not replaced by a later one. Take(1) reduces any number of score game drops
        // to a single row with id 0.
        return
        [
            .. Stages(world.Quests.normallist, dropGroups).Where(id => !IsFoundByClient(world, id, type, idx))
                .Select(id => (nameof(QuestType.Main_Normal), id)),
            .. Stages(world.Quests.hardlist, dropGroups).Select(id => (nameof(QuestType.Main_Hard), id)),
            .. scoreDrops.Take(1).Select(_ => (nameof(QuestType.ScoreGame), 0)),
            .. shops.Select(shop => ("Exchange", shop.shopidx)),
        ];
    }

    /// <summary>The client lists a normal stage by itself for its rare drops, so a row for it would show it twice.</summary>
    private static bool IsFoundByClient(TableSet world, int uidx, GameAssetType type, int idx) =>
        world.FindStage(QuestType.Main_Normal, uidx) is { } stage
        && world.DropList.drop_step1_list.Exists(decision => decision.gidx == stage.dropidx && decision.tctype == DropTCType.Rare
            && world.DropList.drop_tc_list.Exists(drop => drop.tcgidx == decision.tcgidx && drop.itm_type == type && drop.itm_idx == idx));

    private static IEnumerable<int> Stages(List<DT_Quest_Main.CommonBaseInfo> stages, HashSet<int> dropGroups)
    {
        // Compares counts to see whether every stage of the list drops the item. If so, one
        // AnyStage row stands for them all; otherwise the first two in list order are named.
        var sources = stages.Where(stage => dropGroups.Contains(stage.dropidx)).Select(stage => stage.uidx).ToList();
        return sources.Count == stages.Count ? [AnyStage] : sources.Take(StagesListed);
    }
}
