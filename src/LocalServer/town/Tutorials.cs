/*
 * Starts tutorials and keeps their progress in the player's state. Start looks for an existing
 * record first and, if there is one, returns it without a gift. Otherwise it checks the previous
 * tutorial and the stage condition, records the start and pays.
 */
namespace Lanternwake.LocalServer;

/// <summary>The town's tutorials. Starting one pays its gift, once.</summary>
internal static class Tutorials
{
    public static tutorial_start_res Start(Player player, tutorial_start_req request)
    {
        var row = player.Tables.Guides.tutolist.Find(row => row.idx == request.tidx) ?? throw Refusal.OutOfStep();
        var answer = new tutorial_start_res { tidx = row.idx, tp = Find(player, row.idx) };
        if (answer.tp == null)
        {
            // A prev below 1 asks for no earlier tutorial.
            Refusal.Unless((row.prev < 1 || Find(player, row.prev) != null) && IsConditionMet(player, row), ErrorCode.Quest_ClearNeedPrev);
            answer.tp = Record(player, row.idx);
            answer.rcvandupdate = player.Assets.Reward(player.Tables.Guides.GatherItemRewardsToIDList(row.rwdgidx));
        }

        return answer;
    }

    /// <summary>No request reports a tutorial's end, so it counts as finished once it has begun.</summary>
    public static TutorialProgress Record(Player player, int idx) => player.State.Tutorials.FindOrAdd(
        tutorial => tutorial.idx == idx, () => new TutorialProgress { idx = idx, bend = true, start_dt = player.Now });

    private static TutorialProgress? Find(Player player, int idx) => player.State.Tutorials.Find(tutorial => tutorial.idx == idx);

    /// <summary>
    /// Only a condition of exactly two parts that begins with the stage-clear name is checked; any
    /// other text counts as met. "Main_Normal_Stage_Clear, 12" needs a stage record with uidx 12
    /// and at least one clear.
    /// </summary>
    private static bool IsConditionMet(Player player, DT_Guides.TutotialNode row) =>
        row.ms_condi.Split(',', StringSplitOptions.TrimEntries) is not [nameof(AchieveMissionTaskType.Main_Normal_Stage_Clear), var stage]
        || player.State.NormalStages.Exists(record => record.clearcnt > 0 && $"{record.uidx}" == stage);
}
