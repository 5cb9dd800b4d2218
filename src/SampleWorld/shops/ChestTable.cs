/*
 * Writes three chests, their weighted contents and a bonus for each into one set of tables. Build
 * makes a row with Chest, hands it to AddChest with its contents, then calls AddBonus with the
 * same chest id. Contents and bonuses meet in one drop list through AddDrop, where only the group
 * number tells them apart.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the town's chests. Opening one draws an item for each full unit of time that it has stood.</summary>
internal static class ChestTable
{
    private const int Hour = 3600;
    /// <summary>
    /// Puts the bonus groups beyond the chests' own: chest 3 draws from group 3 and its bonus from
    /// group 13. Chest ids must not pass 10, as the contents of chest 11 would mix with the bonus
    /// of chest 1.
    /// </summary>
    private const int BonusGroupOffset = 10;

    public static DT_TreasureChests Build()
    {
        var table = new DT_TreasureChests();
        // Units of half an hour within four hours make eight at most. The weights of each chest
        // add up to 100, so a weight reads as a percentage; keep the sum when changing one.
        AddChest(table, Chest(1, "wood", Hour / 2, 4 * Hour, new(GameAssetType.Free, 0, 0)),
            [(30, Gold(500)), (25, Tonic(1, 2)), (15, Crafting(Ids.Timber, 2)), (15, Crafting(Ids.Thread, 2)), (15, Whetstone(1, 2))]);
        AddBonus(table, 1, "OpenCount", 5, Gems(50));

        AddChest(table, Chest(2, "silver", 2 * Hour, 12 * Hour, Gold(2000)),
            [(30, Tonic(2, 1)), (20, Ore(2, 2)), (20, Ember(2, 1)), (20, Item(Ids.SkipTicket, 2)), (10, Item(Ids.Stew, 1))]);
        AddBonus(table, 2, "MaxOpenCount", 3, Item(Ids.SkillInk, 1));

        var gold = Chest(3, "gold", 5 * Hour, 20 * Hour, AnyGems(100));
        gold.onlymaxclaim = true;
        AddChest(table, gold,
        [
            (30, Tonic(2, 2)), (25, Promotion(Ids.TrialSigil, 2)), (20, Item(Ids.SkillInk, 1)), (18, Ember(3, 2)),
            (7, Item(Ids.RareSkillInk, 1)),
        ]);
        AddBonus(table, 3, "MaxOpenCount", 5, Blueprint(4, 1));
        return table;
    }

    private static DT_TreasureChests.TownChestBase Chest(int id, string name, int unitSeconds, int fullSeconds, Goods price) => new()
    {
        cidx = id,
        unittimes = unitSeconds,
        maxstacktimes = fullSeconds,
        dropidx = id,
        bonusinfo = id,
        price_type = price.Type,
        price_idx = price.Idx,
        price_count = price.Count,
        namecap = $"chest_{name}",
        desccap = $"chest_{name}_desc",
        img_close = $"{name}_close",
        img_open = $"{name}_open",
    };

    private static void AddChest(DT_TreasureChests table, DT_TreasureChests.TownChestBase chest, (int Weight, Goods Goods)[] contents)
    {
        table.townchest_base_list.Add(chest);
        foreach (var (weight, goods) in contents)
        {
            AddDrop(table, chest.dropidx, weight, goods);
        }
    }

    /// <summary>Every <paramref name="every"/>th opening ("OpenCount") or full opening ("MaxOpenCount") adds the bonus.</summary>
    private static void AddBonus(DT_TreasureChests table, int chest, string counter, int every, Goods bonus)
    {
        table.townchest_bonus_list.Add(new() { gidx = chest, type = counter, chkvalue = every, dropidx = BonusGroupOffset + chest });
        // The bonus is alone in its group, so its weight of 1 has nothing to compete with.
        AddDrop(table, BonusGroupOffset + chest, 1, bonus);
    }

    private static void AddDrop(DT_TreasureChests table, int group, int weight, Goods goods) =>
        table.drop_tc_list.Add(new()
        {
            tcgidx = group,
            rarity = weight,
            itm_type = goods.Type,
            itm_idx = goods.Idx,
            itm_count = goods.Count,
        });
}
