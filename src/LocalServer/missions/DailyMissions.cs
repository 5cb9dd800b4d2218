namespace Lanternwake.LocalServer;

/// <summary>
/// The daily missions. The client counts their progress and the server stores it. Claims come without a busy overlay and
/// may come twice: the second succeeds and pays nothing.
/// </summary>
internal static class DailyMissions
{
    public static void StartDay(Player player) => player.State.Dailies = player.Tables.Missions.common_daily.ConvertAll(
        row => new CommonDailyMission
        {
            ridx = player.NewRowId(),
            accidx = player.Id,
            gidx = row.gidx,
            task_idx = row.task_idx,
            recent_dt = player.Now,
            expire_dt = player.Calendar.Tomorrow,
        });

    public static mission_daily_status_res Status(Player player, mission_daily_status_req request) =>
        new() { commonDailyMissionList = player.State.Dailies };

    /// <summary>
    /// Yesterday's rows, sent after a battle that ran past midnight, are dropped without a word. Listed as failed, they would
    /// throw the player out of the report; the client notices the new day by itself.
    /// </summary>
    public static mission_daily_refresh_res Refresh(Player player, mission_daily_refresh_req request) => new()
    {
        commonDailyMissionList =
            [.. request.commonDailyMissionList.Checked().Select(sent => Store(player, sent)).OfType<CommonDailyMission>()],
    };

    public static mission_daily_takerwd_res Claim(Player player, mission_daily_takerwd_req request)
    {
        var answer = new mission_daily_takerwd_res();
        List<ItemDescriptor> rewards = [];
        foreach (var sent in request.commonDailyMissionList.Checked())
        {
            if (Store(player, sent) is not { } mission
                || player.Tables.Missions.FindDaily(mission.gidx, mission.task_idx) is not { } row
                || mission.task_progress < row.task_count)
            {
                answer.fail_commonDailyMissionList.Add(sent);
                continue;
            }

            if (mission.take_dt == null)
            {
                mission.take_dt = player.Now;
                rewards.Add(Items.Of(row.item_type, row.item_idx, row.item_count));
            }

            answer.commonDailyMissionList.Add(mission);
        }

        answer.assetsUpdatePackByRewarding = player.Assets.Reward(rewards);
        return answer;
    }

    /// <summary>Takes over the progress of one of today's missions; null for a row of an earlier day.</summary>
    private static CommonDailyMission? Store(Player player, CommonDailyMission sent)
    {
        player.RequireOwn(sent.ridx);
        Refusal.UnlessWellFormed(sent.task_progress >= 0);
        var mission = player.State.Dailies.Find(mission => mission.ridx == sent.ridx);
        if (mission != null && sent.task_progress > mission.task_progress)
        {
            mission.task_progress = sent.task_progress;
            mission.recent_dt = player.Now;
        }

        return mission;
    }
}
