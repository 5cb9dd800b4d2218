namespace Lanternwake.LocalServer;

/// <summary>What time does to an account. The server has no timers: an account catches up whenever it is loaded.</summary>
internal static class Upkeep
{
    /// <summary>
    /// A battle is settled on the day and in the season that it began in, so a request from it leaves the day as it is.
    /// Otherwise a boss worn down in one season would die in the next, and yesterday's run would cost a try of today.
    /// </summary>
    public static void CatchUp(Player player, bool isFromBattle)
    {
        Stamina.Recover(player);

        // Only ever forward, so that setting the clock back pays no day twice.
        var today = Calendar.DayAt(player.Now);
        if (today > player.State.Day && !(isFromBattle && player.State.Battle != null))
        {
            StartDay(player, today);
        }
    }

    /// <summary>Sets the check time, from which the client counts down, on every row.</summary>
    public static void Stamp(Player player)
    {
        var (state, now) = (player.State, player.Now);
        state.Member.cur_dt = now;
        state.ScoreGame.cur_dt = now;
        state.Guide.chk_dt = now;
        state.IdleDefence.chk_dt = now;
        state.Arena?.Score.cur_dt = now;
        state.Arena?.Defence.cur_dt = now;
        state.Finances.ForEach(row => row.cur_dt = now);
        state.Consumables.ForEach(row => row.cur_dt = now);
        state.CraftingMaterials.ForEach(row => row.cur_dt = now);
        state.PromotionMaterials.ForEach(row => row.cur_dt = now);
        state.Equipment.ForEach(row => row.cur_dt = now);
        state.Characters.ForEach(row => row.cur_dt = now);
        state.Bases.ForEach(row => row.chk_dt = now);
        state.Costumes.ForEach(row => row.chk_dt = now);
        state.NormalStages.ForEach(row => row.cur_dt = now);
        state.HardAndFreeStages.ForEach(row => row.cur_dt = now);
        state.Conquest.Stages.ForEach(row => row.cur_dt = now);
        state.Conquest.Bosses.ForEach(row => row.cur_dt = now);
        state.Conquest.Dailies.ForEach(row => row.chk_dt = now);
        state.Dailies.ForEach(row => row.chk_dt = now);
        state.Attendance.ForEach(row => row.cur_dt = now);
        state.Chests.ForEach(row => row.chk_dt = now);
        state.AdPasses.ForEach(row => row.chk_dt = now);
        state.Mails.ForEach(row => row.chk_dt = now);
        state.StorePurchases.ForEach(row => row.chk_dt = now);
    }

    private static void StartDay(Player player, DateTime today)
    {
        var state = player.State;
        state.Day = today;

        // A client that asks for anything else has left its battle, and yesterday's cannot be settled today.
        state.Battle = null;
        state.Member.stam_charge_gem_cnt = 0;
        state.FreeClears.Clear();
        state.HardAndFreeStages.ForEach(record => record.daily_clear_cnt = 0);
        state.Arena?.Score.dailytrycnt = 0;
        DailyMissions.StartDay(player);
        Conquest.StartDay(player);
        ScoreGame.StartDay(player);
    }
}
