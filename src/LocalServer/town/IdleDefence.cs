/*
 * Adds income to a stored item list in whole intervals, from charge_dt up to a limit counted from
 * start_dt. Charging, taking and changing the level all settle first, so that elapsed time is paid
 * at the level held until then. Taking hands out the list and restarts both times. SetUp has to
 * run before any of them, because settling reads the defence from the state.
 */
namespace Lanternwake.LocalServer;

/// <summary>The idle defence's chest: an income for each charge interval, growing with the story, up to a longest wait.</summary>
internal static class IdleDefence
{
    public static void SetUp(Player player)
    {
        player.State.IdleDefence = new IdleAutoDefense { ridx = player.NewRowId(), accidx = player.Id, create_dt = player.Now };
        Empty(player);
    }

    /// <summary>Its level is the number of story stages cleared. Time before the change is paid at the old level.</summary>
    public static IdleAutoDefense UpdateLevel(Player player)
    {
        var defence = Settle(player);
        defence.mnlv = player.State.NormalStages.Count(stage => stage.clearcnt > 0);
        return defence;
    }

    public static iad_charge_res Charge(Player player, iad_charge_req request) => new() { iad = Settle(player) };

    public static iad_take_res Take(Player player, iad_take_req request)
    {
        var defence = Settle(player);
        var pack = player.Assets.Reward(Stored(defence));
        // When nothing was received the times stay as they are, so a take before the first full
        // interval does not lose the wait so far.
        if (pack.rcvinfos.Count > 0)
        {
            Empty(player);
        }

        return new iad_take_res { accidx = player.Id, iad = defence, assetsUpdatePackByRewarding = pack };
    }

    private static IdleAutoDefense Settle(Player player)
    {
        var defence = player.State.IdleDefence;
        var full = defence.start_dt.AddSeconds(CommonConstraints.iad_maxtimes);
        var interval = TimeSpan.FromSeconds(CommonConstraints.iad_chargetimes);
        var until = player.Now < full ? player.Now : full;
        // Whole intervals only: with 60 seconds each and 150 passed, this is 2. The Max keeps a
        // clock that went back from taking income away.
        var charges = Math.Max(0, (until - defence.charge_dt).Ticks / interval.Ticks);
        var income = player.Tables.Quests.iad_rewards.Select(row => Items.Of(row.type, row.idx, row.CountAt(defence.mnlv) * charges));
        defence.rewards_data = Json.Serialize(Items.Sum([.. Stored(defence), .. income]));
        // Moves on by the paid intervals, so the 30 seconds left over in that example count next
        // time. At the limit it stops at full, and later calls add nothing until the chest is
        // emptied.
        defence.charge_dt = until == full ? full : defence.charge_dt + (interval * charges);
        return defence;
    }

    private static void Empty(Player player)
    {
        var defence = player.State.IdleDefence;
        defence.start_dt = player.Now;
        defence.charge_dt = player.Now;
        defence.take_dt = player.Now;
        // Stored parses this text, so an empty chest still needs a valid JSON list.
        defence.rewards_data = "[]";
    }

    private static List<ItemDescriptor> Stored(IdleAutoDefense defence) => Json.Deserialize<List<ItemDescriptor>>(defence.rewards_data!);
}
