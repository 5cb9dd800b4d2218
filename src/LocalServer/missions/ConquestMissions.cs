/*
 * Keeps the conquest season's daily missions and achievement chains. StartDay lays out the dailies
 * and Count advances them; a changed daily is marked in UnreportedDailies until TakeUnreported
 * hands it to an answer. Achievements are not counted: RecordOf evaluates them from the season's
 * stage and boss records whenever they are asked for. Claim serves both kinds and pays for
 * everything earned in one go.
 */
using MissionRow = Lanternwake.Records.DT_Missions_Special.ConquestMissionNode;

namespace Lanternwake.LocalServer;

/// <summary>The conquest season's missions. Unlike the regular dailies, the server counts these.</summary>
internal static class ConquestMissions
{
    public static void StartDay(Player player)
    {
        // Marks are kept by task_idx, which the new rows can share with the old. Left in place,
        // they would report new dailies as changed.
        player.State.Conquest.UnreportedDailies.Clear();
        // The old rows go with their progress and any unclaimed rewards. The new ones get new ids,
        // so a late claim for an old row finds nothing and pays nothing.
        player.State.Conquest.Dailies =
        [
            .. Rows(player, DT_Missions_Special.Category.Repeat_Daily).Select(row => new SpecialDailyMission
            {
                ridx = player.NewRowId(),
                accidx = player.Id,
                gidx = row.gidx,
                task_idx = row.task_idx,
                recent_dt = player.Now,
                expire_dt = player.Calendar.Tomorrow,
            }),
        ];
    }

    /// <summary>Advances the dailies of a task type: those that name this stage or no stage, and all that count bosses.</summary>
    public static void Count(Player player, SpecialMissionTaskType task, int uidx, int times)
    {
        foreach (var mission in player.State.Conquest.Dailies)
        {
            // A full mission is passed over, so it is not marked again and the client does not
            // announce it twice. A key of null or 0 means any stage, and for Boss_Clear the uidx
            // is ignored.
            if (times > 0
                && player.Tables.SpecialMissions.FindDaily(mission.gidx, mission.task_idx) is { } row
                && row.task_type == task
                && mission.task_progress < row.task_count
                && (task == SpecialMissionTaskType.Boss_Clear || row.NumberKey() is null or 0 || row.NumberKey() == uidx))
            {
                // Capped at the goal: 3 of 5 plus 4 gives 5, not 7.
                mission.task_progress = Math.Min(row.task_count, mission.task_progress + times);
                mission.recent_dt = player.Now;
                player.State.Conquest.UnreportedDailies.Add(mission.task_idx);
            }
        }
    }

    /// <summary>The dailies that changed since the client last heard of them. It announces every complete one that it is sent.</summary>
    public static List<SpecialDailyMission> TakeUnreported(Player player) =>
        player.State.Conquest.Dailies.FindAll(mission => player.State.Conquest.UnreportedDailies.Remove(mission.task_idx));

    public static List<SpecialAchievement> AllAchievements(Player player) => Chains(player).ConvertAll(chain => RecordOf(player, chain));

    public static mission_special_takerwd_res Claim(Player player, mission_special_takerwd_req request)
    {
        var answer = new mission_special_takerwd_res();
        List<MissionRow> earned = [];
        foreach (var sent in request.spdailylist.Checked())
        {
            player.RequireOwn(sent.ridx);
            // A daily that is gone, already claimed or short of its goal is skipped without an
            // error, so a repeated claim succeeds and pays nothing.
            if (player.State.Conquest.Dailies.Find(mission => mission.ridx == sent.ridx) is { take_dt: null } mission
                && player.Tables.SpecialMissions.FindDaily(mission.gidx, mission.task_idx) is { } row
                && mission.task_progress >= row.task_count)
            {
                mission.take_dt = player.Now;
                earned.Add(row);
                // Marked so that the answer below carries the record with its take_dt.
                player.State.Conquest.UnreportedDailies.Add(mission.task_idx);
            }
        }

        foreach (var sent in request.spacvlist.Checked())
        {
            // The record's achidx is the row's subs. Chains holds the current season alone, so a
            // claim for another season's chain is refused.
            var chain = Chains(player).Find(chain => chain[0].gidx == sent.gidx && chain[0].subs == sent.achidx)
                ?? throw Refusal.OutOfStep();
            // RecordOf evaluates the record first, so a claim needs no refresh before it.
            if (Achievements.TakeStep(player, RecordOf(player, chain), sent, chain) is { } step)
            {
                earned.Add(step);
            }

            // Fetched again because TakeStep may have moved the record: this evaluates the step
            // that is now due.
            answer.spacvlist.Add(RecordOf(player, chain));
        }

        // Must follow the loop over the dailies, which sets marks. It also delivers changes from
        // earlier battles that were not yet reported, and clears their marks.
        answer.spdailylist = TakeUnreported(player);
        var rewards = earned.Select(row => Items.Of(row.item_type, row.item_idx, row.item_count));
        answer.assetsUpdatePackByRewarding = player.Assets.Reward(rewards);
        return answer;
    }

    /// <summary>
    /// Limits both dailies and achievements to the season now running.
    /// </summary>
    private static IEnumerable<MissionRow> Rows(Player player, DT_Missions_Special.Category category) =>
        player.Tables.SpecialMissions.conquests.Where(row => row.gidx == player.Tables.ConquestSeason.eqidx && row.cates == category);

    /// <summary>
    /// Grouping by subs is enough, since Rows has already narrowed the table to one season. The
    /// order by slv makes chain[0] the first step, which names the chain.
    /// </summary>
    private static List<List<MissionRow>> Chains(Player player) =>
    [
        .. Rows(player, DT_Missions_Special.Category.Achievements).GroupBy(row => row.subs)
            .Select(chain => chain.OrderBy(row => row.slv).ToList()),
    ];

    /// <summary>The record of a chain, freshly evaluated.</summary>
    private static SpecialAchievement RecordOf(Player player, List<MissionRow> chain)
    {
        var (season, first) = (player.State.Conquest, chain[0]);
        var record = season.Achievements.FindOrAdd(
            record => record.achidx == first.subs,
            () => new SpecialAchievement
            {
                ridx = player.NewRowId(),
                accidx = player.Id,
                gidx = first.gidx,
                achidx = first.subs,
                task_idx = first.task_idx,
                recent_dt = player.Now,
            });
        // Runs for old and new records alike, so the caller sees progress as the season's stage
        // and boss records stand now.
        new SpecialAchievementManager
        {
            stageRecordList = season.Stages,
            bossRecordList = season.Bosses,
            T_MissionsSpecial = player.Tables.SpecialMissions,
            Now = player.Now,
        }.UpdateTask(record);
        return record;
    }
}
