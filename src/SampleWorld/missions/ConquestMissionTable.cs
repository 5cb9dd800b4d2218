/*
 * Writes achievements and daily missions into the one conquests list, all through Add, which tells
 * them apart by category and by chain number. The stage achievements follow
 * ConquestTable.StageCount, so they grow with the season, while the boss achievements follow
 * BossKills. Within a chain the steps count from 1, and chain and step together make the task's
 * index.
 */
using System.Globalization;
using static Lanternwake.Records.SpecialMissionTaskType;
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the achievements and daily missions of the conquest season, whose id is their group.</summary>
internal static class ConquestMissionTable
{
    /// <summary>
    /// Kills asked for by each step. The reward follows the step and not the kills: 100, 200, 300
    /// and 400 gems.
    /// </summary>
    private static readonly int[] BossKills = [1, 5, 15, 40];

    public static DT_Missions_Special Build()
    {
        var table = new DT_Missions_Special();
        for (int stage = 1; stage <= ConquestTable.StageCount; stage++)
        {
            Add(table, daily: false, Normal_Clear, stage, Ids.ConquestNormalStage(stage), 1, Item(Ids.ConquestMedal, 10 * stage));
        }

        for (int stage = 1; stage <= ConquestTable.StageCount; stage++)
        {
            Add(table, daily: false, Hard_Clear, stage, Ids.ConquestHardStage(stage), 1, Gems(20 * stage));
        }

        // Boss tasks name no stage and pass 0, which is written as the text "0".
        for (int step = 1; step <= BossKills.Length; step++)
        {
            Add(table, daily: false, Boss_Clear, step, 0, BossKills[step - 1], Gems(100 * step));
        }

        Add(table, daily: true, Normal_Clear, 1, Ids.ConquestNormalStage(1), 2, Item(Ids.BossTicket, 2));
        Add(table, daily: true, Hard_Clear, 1, Ids.ConquestHardStage(1), 1, Item(Ids.BossTicket, 3));
        Add(table, daily: true, Boss_Clear, 1, 0, 1, Item(Ids.ConquestMedal, 30));
        return table;
    }

    private static void Add(
        DT_Missions_Special table, bool daily, SpecialMissionTaskType type, int step, int stage, int count, Goods reward)
    {
        // Adding 10 moves a daily mission to another chain than the achievement of the same type,
        // although both start at step 1. Chain 12, step 1 becomes task 1201, so a chain has room
        // for 99 steps before it runs into the next.
        int chain = (daily ? 10 : 0) + (int)type;
        table.conquests.Add(new()
        {
            gidx = Ids.ConquestSeason,
            cates = daily ? DT_Missions_Special.Category.Repeat_Daily : DT_Missions_Special.Category.Achievements,
            subs = chain,
            slv = step,
            task_idx = (chain * 100) + step,
            task_desccap = daily ? $"conquest_daily_{type}" : $"conquest_achievement_{type}",
            task_type = type,
            task_type_v1 = stage.ToString(CultureInfo.InvariantCulture),
            task_count = count,
            item_type = reward.Type,
            item_idx = reward.Idx,
            item_count = reward.Count,
        });
    }
}
