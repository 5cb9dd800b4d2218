/*
 * Keeps the conquest state in step with the calendar and describes the season to the client.
 * StartDay replaces the state when the season number changes, then resets the daily counts.
 */
namespace Lanternwake.LocalServer;

/// <summary>The conquest season. The same campaign returns each time, with its stages, bosses and missions to be won again.</summary>
internal static class Conquest
{
    /// <summary>
    /// The season check comes first, so that ConquestMissions.StartDay works on the new season's
    /// state.
    /// </summary>
    public static void StartDay(Player player)
    {
        if (player.State.Conquest.Season != player.Calendar.Conquest.Number)
        {
            player.State.Conquest = new ConquestState { Season = player.Calendar.Conquest.Number };
        }

        player.State.Conquest.Stages.ForEach(record => record.daily_clear_cnt = 0);
        player.State.Conquest.Bosses.ForEach(record => record.daily_clear_cnt = 0);
        ConquestMissions.StartDay(player);
    }

    public static ConquestSeason Season(Player player)
    {
        // The dates are written into a clone, which leaves the table's own row as it was.
        var season = Json.Clone(player.Tables.ConquestSeason);
        (_, season.start_dt, season.end_dt) = player.Calendar.Conquest;
        season.cur_dt = player.Now;
        return season;
    }

    public static quest_conquest_status_res Status(Player player) => new()
    {
        seasoninfo = Season(player),
        stageRecordList = player.State.Conquest.Stages,
        bossRecordList = player.State.Conquest.Bosses,
    };

    /// <summary>
    /// Stages or bosses of another season index are refused.
    /// </summary>
    public static void RequireSeason(Player player, int eqidx) =>
        Refusal.Unless(eqidx == player.Tables.ConquestSeason.eqidx, ErrorCode.Quest_Conquest_NoAct);
}
