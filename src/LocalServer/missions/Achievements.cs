/*
 * Keeps one record for each chain of achievement steps and pays for the steps that are finished.
 * All and Claim both get records from RecordOf, which creates a missing one and has the judge
 * evaluate it before use. Claim hands the record to TakeStep, which moves it on, and pays all
 * rewards together at the end. Conquest missions also use TakeStep, and guide tasks use Judge, so
 * a change to either reaches them too.
 */
namespace Lanternwake.LocalServer;

/// <summary>Chains of achievements: one record for each, naming the step that is due. The server judges progress itself.</summary>
internal static class Achievements
{
    public static List<CommonAchievement> All(Player player)
    {
        var judge = Judge(player);
        return [.. Chains(player).Select(chain => RecordOf(player, chain, judge))];
    }

    public static mission_achievement_takerwd_res Claim(Player player, mission_achievement_takerwd_req request)
    {
        var answer = new mission_achievement_takerwd_res();
        var judge = Judge(player);
        var chains = Chains(player);
        List<ItemDescriptor> rewards = [];
        foreach (var sent in request.commonAchievementList.Checked())
        {
            var chain = chains.Find(chain => chain[0].gidx == sent.gidx && chain[0].achidx == sent.achidx) ?? throw Refusal.OutOfStep();
            var record = RecordOf(player, chain, judge);
            if (TakeStep(player, record, sent, chain) is { } step)
            {
                rewards.Add(Items.Of(step.item_type, step.item_idx, step.item_count));
                // The record now names a new step, so it is judged again; otherwise the answer
                // would show that step without its progress.
                judge.UpdateTask(record);
            }

            answer.commonAchievementList.Add(record);
        }

        answer.assetsUpdatePackByRewarding = player.Assets.Reward(rewards);
        return answer;
    }

    /// <summary>Moves a record on to its chain's next step, or ends it. A repeated claim names a past step, and moves nothing.</summary>
    /// <returns>The step to pay for, if any.</returns>
    public static TRow? TakeStep<TRow>(Player player, AchievementRecord record, AchievementRecord sent, List<TRow> chain)
        where TRow : MissionTaskRow
    {
        player.RequireOwn(sent.ridx);
        var index = chain.FindIndex(step => step.task_idx == record.task_idx);
        // Nothing is paid if the due step has left the table, the client names another step, or
        // the step is not claimable. In a chain of 10 and 11, claiming 10 moves the record to 11,
        // so a second claim of 10 no longer matches.
        if (index < 0 || sent.task_idx != record.task_idx || !record.IsClaimable)
        {
            return null;
        }

        if (index + 1 < chain.Count)
        {
            // The done flag belonged to the step just claimed and must not carry over to the next.
            record.task_idx = chain[index + 1].task_idx;
            record.bDone = false;
        }
        else
        {
            // The record goes on naming the last step, so a repeated claim still matches it, and
            // IsClaimable alone has to stop it.
            record.bend = 1;
        }

        record.recent_dt = player.Now;
        // The index was found before the record moved, so this is the claimed step and not the new
        // one.
        return chain[index];
    }

    /// <summary>The evaluator that the client uses too, over the account as it stands.</summary>
    public static CommonAchievementManager Judge(Player player) => new()
    {
        thePR = PlayingRecords.Of(player),
        theGameMember = player.Member,
        questMainNormalRecords = player.State.NormalStages,
        questCommonRecords = player.State.HardAndFreeStages,
        T_MissionsStable = player.Tables.Missions,
        Now = player.Now,
    };

    /// <summary>
    /// Ordered by orderlv, so that chain[0] is the first step. Claim and RecordOf rely on that to
    /// identify a chain and to start its record.
    /// </summary>
    private static List<List<DT_Missions.AchievementNode>> Chains(Player player) =>
    [
        .. player.Tables.Missions.common_achievements.GroupBy(row => (row.gidx, row.achidx))
            .Select(chain => chain.OrderBy(row => row.orderlv).ToList()),
    ];

    private static CommonAchievement RecordOf(Player player, List<DT_Missions.AchievementNode> chain, CommonAchievementManager judge)
    {
        var first = chain[0];
        // A record is created when first asked for, at the chain's first step, so chains need no
        // setting up.
        var record = player.State.Achievements.FindOrAdd(
            record => record.gidx == first.gidx && record.achidx == first.achidx,
            () => new CommonAchievement
            {
                ridx = player.NewRowId(),
                accidx = player.Id,
                gidx = first.gidx,
                achidx = first.achidx,
                task_idx = first.task_idx,
                recent_dt = player.Now,
            });
        judge.UpdateTask(record);
        return record;
    }
}
