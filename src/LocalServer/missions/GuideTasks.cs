using State = Lanternwake.Records.GuideMissionDetailInfo.State;

namespace Lanternwake.LocalServer;

/// <summary>
/// The guide mission: a chain of tasks, each with a gift for starting and one for finishing. Its requests come without a busy
/// overlay, so one for another task or for a step already taken succeeds, pays nothing and returns the record as it stands.
/// Progress is judged here by the evaluator that the client uses, so a claim needs no refresh before it.
/// </summary>
internal static class GuideTasks
{
    public static void SetUp(Player player)
    {
        player.State.Guide = new GuideMission { ridx = player.NewRowId(), accidx = player.Id, create_dt = player.Now };
        Offer(player, Tasks(player).FirstOrDefault(), []);
    }

    public static mission_guidenewbie_start_res Start(Player player, mission_guidenewbie_start_req request)
    {
        var answer = new mission_guidenewbie_start_res { info = player.State.Guide };
        if (CurrentTask(player, request.info) is { } task)
        {
            answer.assetsUpdatePackByRewarding = player.Assets.Reward(StartGiftDue(player, task));
            Evaluate(player, task);
        }

        return answer;
    }

    public static mission_guidenewbie_refresh_res Refresh(Player player, mission_guidenewbie_refresh_req request)
    {
        if (CurrentTask(player, request.info) is { } task && Detail(player).state != State.WaitStart)
        {
            Evaluate(player, task);
        }

        return new mission_guidenewbie_refresh_res { info = player.State.Guide };
    }

    public static mission_guidenewbie_takerwd_res Claim(Player player, mission_guidenewbie_takerwd_req request)
    {
        var answer = new mission_guidenewbie_takerwd_res { info = player.State.Guide };
        if (CurrentTask(player, request.info) is { } task
            && Detail(player).state != State.WaitStart
            && Evaluate(player, task) is { bDone: true } detail)
        {
            answer.assetsUpdatePackByRewarding = player.Assets.Reward(player.Tables.Missions.GatherItemRewardsToIDList(task.done_rwdgidx));
            detail.donelist.Add(new() { idx = task.task_idx, done_dt = player.Now, take_dt = player.Now });
            Offer(player, Tasks(player).SkipWhile(row => row != task).ElementAtOrDefault(1), detail.donelist);
        }

        return answer;
    }

    private static IEnumerable<DT_Missions.GuideMissionTask> Tasks(Player player) =>
        player.Tables.Missions.guide_newbie.OrderBy(row => row.orderlv);

    private static GuideMissionDetailInfo Detail(Player player) =>
        Json.Deserialize<GuideMissionDetailInfo>(player.State.Guide.detail_datas!);

    private static List<ItemDescriptor> StartGiftDue(Player player, DT_Missions.GuideMissionTask task) =>
        Detail(player).state == State.WaitStart ? player.Tables.Missions.GatherItemRewardsToIDList(task.start_rwdgidx) : [];

    /// <summary>The running task, if it is the one that the request is about.</summary>
    private static DT_Missions.GuideMissionTask? CurrentTask(Player player, GuideMission? sent)
    {
        Refusal.UnlessWellFormed(sent != null);
        player.RequireOwn(sent.ridx);
        var guide = player.State.Guide;
        return guide.bend == 0 && sent.task_idx == guide.task_idx
            ? Tasks(player).FirstOrDefault(row => row.task_idx == guide.task_idx)
            : null;
    }

    private static GuideMissionDetailInfo Evaluate(Player player, DT_Missions.GuideMissionTask task)
    {
        var progress = new CommonAchievement { task_idx = task.task_idx };
        Achievements.Judge(player).UpdateTask(progress, new DT_Missions.AchievementNode
        {
            task_idx = task.task_idx,
            task_type = task.task_type,
            task_type_v1 = task.task_type_v1,
            task_count = task.task_count,
        });
        var detail = Detail(player);
        detail.state = progress.bDone ? State.WaitClaim : State.InProgress;
        detail.bDone = progress.bDone;
        detail.task_progress_cur = progress.task_progress_cur;
        Store(player, detail);
        return detail;
    }

    /// <summary>Hands out a task. Without one the guide is over, and its record goes on naming the last task.</summary>
    private static void Offer(Player player, DT_Missions.GuideMissionTask? task, List<GuideMissionDetailInfo.TaskDoneNode> done)
    {
        var guide = player.State.Guide;
        if (task != null)
        {
            guide.task_idx = task.task_idx;
            Store(player, new() { state = State.WaitStart, task_progress_max = task.task_count, donelist = done });
        }
        else
        {
            guide.bend = 1;
            guide.end_dt = player.Now;
            Store(player, new() { state = State.End, bDone = true, task_progress_cur = 1, task_progress_max = 1, donelist = done });
        }
    }

    private static void Store(Player player, GuideMissionDetailInfo detail)
    {
        detail.up_dt = player.Now;
        player.State.Guide.recent_dt = player.Now;
        player.State.Guide.detail_datas = Json.Serialize(detail);
    }
}
