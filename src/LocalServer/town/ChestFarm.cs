/*
 * Pays out chests by the time since they were last opened. Open checks the wait and takes the
 * price, then moves the counters and the start time, and only then draws the common items and the
 * bonuses that the new counts have earned. ChestOf makes a player's record on first use, so merely
 * listing the chests adds the missing ones to the state.
 */
namespace Lanternwake.LocalServer;

/// <summary>The town's chests, which fill with time: one draw for each full unit. A chest never opened is full and free.</summary>
internal static class ChestFarm
{
    private const string EveryNthOpening = "OpenCount";
    private const string EveryNthFullOpening = "MaxOpenCount";

    public static List<ChestsFarm> All(Player player) =>
        player.Tables.TreasureChests.townchest_base_list.ConvertAll(row => ChestOf(player, row.cidx));

    public static chestfarms_claim_res Open(Player player, chestfarms_claim_req request)
    {
        var row = player.Tables.TreasureChests.townchest_base_list.Find(row => row.cidx == request.cidx)
            ?? throw new Refusal(ErrorCode.Product_NoSuch);
        var chest = ChestOf(player, row.cidx);
        // This full amount stands for a first opening, which skips both the wait and the price
        // below.
        long filled = row.maxstacktimes;
        if (chest.opencnt > 0)
        {
            // The grace moves the start back a little, and the cap keeps a long absence from
            // paying more than a full chest.
            filled = Math.Min(filled, player.SecondsSince(chest.start_dt - Calendar.Grace));
            Refusal.Unless(filled >= (row.onlymaxclaim ? row.maxstacktimes : row.unittimes), ErrorCode.Ads_CoolDown);
            player.Assets.Spend(Items.Of(row.price_type, row.price_idx, row.price_count));
        }

        var isFull = filled >= row.maxstacktimes;
        chest.opencnt++;
        chest.openwithmaxcnt += isFull ? 1 : 0;
        chest.start_dt = player.Now;
        chest.recent_open_dt = player.Now;

        // The filter runs only when the bonuses are drawn below, and it relies on counters that
        // already include this opening.
        var bonuses = player.Tables.TreasureChests.townchest_bonus_list
            .Where(bonus => bonus.gidx == row.bonusinfo && IsEarned(bonus, chest, isFull));
        // With a unit of 60 and 150 filled, this draws 2 times. The inner Max avoids a division by
        // zero, and the outer one gives at least one draw.
        var common = player.Assets.Give(Draw(player, row.dropidx, Math.Max(1, filled / Math.Max(1, row.unittimes))));
        var extra = player.Assets.Give(bonuses.SelectMany(bonus => Draw(player, bonus.dropidx, 1)));
        return new chestfarms_claim_res
        {
            srcdata = chest,
            rcvinfos_common = common,
            rcvinfos_bonus = extra,
            rcvandupdate = player.Assets.RewardPack(Items.Sum([.. common, .. extra])),
        };
    }

    /// <summary>
    /// A value of 3 pays on openings 3, 6, 9 and so on; the test for more than 0 comes first
    /// because the remainder would otherwise divide by zero. The second kind also needs this
    /// opening to be full, or a partial one would pay again while the full count rests on a
    /// multiple.
    /// </summary>
    private static bool IsEarned(DT_TreasureChests.TownChestBonus bonus, ChestsFarm chest, bool isFull) =>
        bonus.chkvalue > 0 && bonus.type switch
        {
            EveryNthOpening => chest.opencnt % bonus.chkvalue == 0,
            EveryNthFullOpening => isFull && chest.openwithmaxcnt % bonus.chkvalue == 0,
            _ => false,
        };

    private static IEnumerable<ItemDescriptor> Draw(Player player, int group, long times) =>
        Items.Draw(player.Tables.TreasureChests.drop_tc_list.Where(drop => drop.tcgidx == group), drop => drop.rarity, player.Random, times)
            .Select(drop => Items.Of(drop.itm_type, drop.itm_idx, drop.itm_count));

    private static ChestsFarm ChestOf(Player player, int cidx) => player.State.Chests.FindOrAdd(
        chest => chest.cidx == cidx,
        () => new ChestsFarm
        {
            ridx = player.NewRowId(),
            accidx = player.Id,
            cidx = cidx,
            create_dt = player.Now,
            start_dt = player.Now,
            recent_open_dt = player.Now,
        });
}
