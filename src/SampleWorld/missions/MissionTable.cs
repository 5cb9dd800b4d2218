/*
 * Fills one DT_Missions table with three kinds of task: achievement chains, dailies and the guide
 * mission. Each achievement chain is a sequence of key and count pairs plus a function from step
 * to reward, which AddChain turns into rows. Keys are stored as text, so numbers pass through Text
 * and look the same in every culture. Dailies and achievements carry their single reward in the
 * row itself, while guide tasks point to groups in itmrwd_list, which AddRewards writes.
 */
using System.Globalization;
using static Lanternwake.Records.AchieveMissionTaskType;
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>
/// Builds the achievements, the daily missions and the guide mission. Counters of heroes and of crafting are keyed by grade,
/// those of promoting and enchanting by the step reached.
/// </summary>
internal static class MissionTable
{
    /// <summary>
    /// Shared by the dailies and the achievements; the guide tasks have no such group.
    /// </summary>
    private const int Group = 1;

    private static readonly (DailyMissionTaskType Type, int Count, Goods Reward)[] Dailies =
    [
        (DailyMissionTaskType.Connect, 1, Item(Ids.Stew, 1)),
        (DailyMissionTaskType.Common_Clear, 5, Gold(3000)),
        (DailyMissionTaskType.Normal_Clear, 3, Tonic(2, 2)),
        (DailyMissionTaskType.Hard_Clear, 1, Promotion(Ids.TrialSigil, 1)),
        (DailyMissionTaskType.Free_Clear, 2, Item(Ids.SkipTicket, 3)),
        (DailyMissionTaskType.ScoreGame_Try, 1, Item(Ids.FestivalToken, 10)),
        (DailyMissionTaskType.FinishDailyMission, 5, Gems(100)),
    ];

    /// <summary>
    /// The guide's tasks, in the order in which a new player meets them among the tutorials. The guide counts from the account's
    /// start, so a task comes before the tutorial that would do it for the player, or asks for more than that tutorial: the weapon
    /// is asked for at stage 1-2, before the smithy's tutorial, enchanting before its own, and three promotions after the tutorial
    /// that promotes one hero. What a task gives at its start is what it takes to do it.
    /// </summary>
    private static readonly GuideTask[] GuideTasks =
    [
        new(Main_Normal_Stage_Clear, Ids.NormalStage(2), 1, "battle", [Tonic(1, 3)], [Gems(100)]),
        new(CommonCraftEquipWeaponCounts, 0, 1, "smithy", [Ore(1, 3), Crafting(Ids.Timber, 2), Crafting(Ids.Thread, 2)], [Gold(2000)]),
        new(CommonCraftEquipAccesCounts, 0, 1, "smithy", [Ore(1, 3), Crafting(Ids.Thread, 2)], [Whetstone(1, 4)]),
        new(EnchantEquipWeaponCounts, 1, 1, "smithy", [Whetstone(1, 2), Gold(500)], [Gems(100)]),
        new(Main_Normal_Stage_Clear, Ids.NormalStage(8), 1, "party", [Tonic(2, 3)], [Gems(200), Item(Ids.Stew, 1)]),
        new(CharPromote, 1, 3, "growth", [Ember(1, 6), Tonic(2, 2)], [Tonic(2, 5)]),
        new(CharCount_Skill, 0, 2, "growth", [Item(Ids.SkillInk, 2)], [Gems(200)]),
        new(Main_Normal_Stage_Clear, Ids.NormalStage(12), 1, "party", [Ore(2, 8)], [Item(Ids.SkipTicket, 10)]),
        new(Main_Hard_Stage_Clear, Ids.HardStage(1), 1, "battle", [Item(Ids.Stew, 1)], [Promotion(Ids.TrialSigil, 3)]),
        new(Main_Normal_Stage_Clear, Ids.NormalStage(16), 1, "none", [Tonic(2, 5)], [Gems(1000), Blueprint(3, 1)]),
    ];

    public static DT_Missions Build()
    {
        var table = new DT_Missions();
        AddAchievements(table);
        // The task's index is the number of its type, so a type may stand in Dailies only once, or
        // two rows would share an index.
        foreach (var (type, count, reward) in Dailies)
        {
            table.common_daily.Add(new()
            {
                gidx = Group,
                task_idx = (int)type,
                task_desccap = $"daily_{type}",
                task_type = type,
                task_type_v1 = "0",
                task_count = count,
                item_type = reward.Type,
                item_idx = reward.Idx,
                item_count = reward.Count,
                mail_titleforms = StarterMail.CaptionTitle("mail_daily"),
            });
        }

        // A guide task's number is its place in the array, counted from 1. It sets the order, the
        // index, the caption and both reward groups, so moving a task means moving its
        // "guide_task_" caption too.
        for (int number = 1; number <= GuideTasks.Length; number++)
        {
            AddGuideTask(table, number, GuideTasks[number - 1]);
        }

        return table;
    }

    private static void AddAchievements(DT_Missions table)
    {
        const int Stages = Curves.StagesPerChapter;
        var chapters = Enumerable.Range(1, QuestTable.Chapters).ToArray();
        var hardChapters = Enumerable.Range(1, QuestTable.HardChapters).ToArray();
        // A chapter is finished by its last stage, whose number is the chapter times the stages
        // per chapter. The chain has one step per chapter, so the step given to the reward
        // function equals the chapter.
        var finales = chapters.Select(chapter => Once(Ids.NormalStage(chapter * Stages)));
        var hardFinales = hardChapters.Select(chapter => Once(Ids.HardStage(chapter * Stages)));
        AddChain(table, Main_Normal_Stage_Clear, finales, step => Gems(200 * step));
        AddChain(table, Main_Hard_Stage_Clear, hardFinales, step => Gems(300 * step));
        AddChain(table, Main_Normal_Chapter_Perfect, Perfect(QuestType.Main_Normal, chapters), step => Item(Ids.SkillInk, 1 + step));
        AddChain(table, Main_Hard_Chapter_Perfect, Perfect(QuestType.Main_Hard, hardChapters), step => Item(Ids.RareSkillInk, step));
        // The first argument of Counts is the key and the rest are the goals. Here the key is 0
        // and the goals are 10, 30, 60, 100 and 150; two lines below, CharCount has the key 3 and
        // asks for 1, 3 and 6.
        AddChain(table, GradeStarCount, Counts(0, 10, 30, 60, 100, 150), step => Gems(100 * step));
        AddChain(table, CharCount, Counts(3, 1, 3, 6), step => Tonic(3, step));
        AddChain(table, CharCount_Skill, Counts(0, 1, 5, 15, 40), step => Gold(3000 * step));
        AddChain(table, PlayerRankLv, Counts(0, 3, 6, 10, 20, 30, 50), step => Item(Ids.Stew, 1 + step));
        // The keys are grades 2 to 4, one ahead of the step. The reward is therefore the whetstone
        // that EquipmentTable charges for that very grade: a grade 3 weapon is step 2 and pays the
        // second whetstone.
        AddChain(table, CraftEquipWeaponCounts, [Once(2), Once(3), Once(4)], step => Whetstone(step, 6));
        AddChain(table, CommonCraftEquipWeaponCounts, Counts(0, 1, 5, 15), step => Gold(2000 * step));
        AddChain(table, CraftEquipAccesCounts, [Once(2), Once(3), Once(4)], step => Whetstone(step, 6));
        AddChain(table, CommonCraftEquipAccesCounts, Counts(0, 1, 5, 15), step => Gold(2000 * step));
        // The keys are the enchant limits of the four grades in EquipmentTable, so each step asks
        // for a piece enchanted as far as its grade allows. If those limits change, these two
        // chains must follow, or a step may become unreachable.
        AddChain(table, EnchantEquipWeaponCounts, [Once(3), Once(5), Once(7), Once(10)], step => Gems(50 * step));
        AddChain(table, EnchantEquipAccesCounts, [Once(3), Once(5), Once(7), Once(10)], step => Gems(50 * step));
        // Steps 1 and 2 pay three and four tonics of grade 2; from step 3 on they are of grade 3,
        // starting with five.
        AddChain(table, CharPromote, Enumerable.Range(1, Curves.MaxPromotion).Select(Once), step => Tonic(step < 3 ? 2 : 3, 2 + step));
        AddChain(table, CharMaxPromote, Counts(4, 1, 3), step => Gems(500 * step));
    }

    private static string Text(int key) => key.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// For goals where the key carries the difficulty, such as a certain stage or enchant step, and
    /// doing it once is enough.
    /// </summary>
    private static (string Key, int Count) Once(int key) => (Text(key), 1);

    /// <summary>
    /// For goals that count upwards under one key, giving a pair for each count in the order
    /// written, which becomes the order of the steps.
    /// </summary>
    private static IEnumerable<(string Key, int Count)> Counts(int key, params int[] counts) => counts.Select(count => (Text(key), count));

    /// <summary>
    /// Asks for as many stages as a chapter has, under a key that MissionCodeUtil builds. The key
    /// must come from there and not from Text, since it holds the quest type and the chapter
    /// together.
    /// </summary>
    private static IEnumerable<(string Key, int Count)> Perfect(QuestType type, int[] chapters) =>
        chapters.Select(chapter => (MissionCodeUtil.MakePerfectClearMainChapterKey(type, 1, chapter), Curves.StagesPerChapter));

    /// <summary>Adds the one achievement of a task type, with a row for each of its steps.</summary>
    private static void AddChain(
        DT_Missions table, AchieveMissionTaskType type, IEnumerable<(string Key, int Count)> steps, Func<int, Goods> rewardAt)
    {
        // Raised before its first use, so rewards and order start at 1. The reward depends on this
        // position alone: goals of 1, 5 and 15 with 2000 * step pay 2000, 4000 and 6000 gold. The
        // index is the type times 100 plus the step, which is why a type may have only one chain
        // and at most 99 steps.
        int step = 0;
        foreach (var (key, count) in steps)
        {
            var reward = rewardAt(++step);
            table.common_achievements.Add(new()
            {
                gidx = Group,
                achidx = (int)type,
                orderlv = step,
                task_idx = ((int)type * 100) + step,
                task_desccap = $"achievement_{type}",
                task_type = type,
                task_type_v1 = key,
                task_count = count,
                item_type = reward.Type,
                item_idx = reward.Idx,
                item_count = reward.Count,
            });
        }
    }

    /// <summary>
    /// Start gifts and rewards go into separate groups: task 3 uses 103 and 203. The ranges stay
    /// apart for up to 100 tasks. The calls to AddRewards also write the rows of those groups while
    /// the task's own row is being built.
    /// </summary>
    private static void AddGuideTask(DT_Missions table, int number, GuideTask task) => table.guide_newbie.Add(new()
    {
        orderlv = number,
        task_idx = number,
        task_desccap = $"guide_task_{number}",
        task_type = task.Type,
        task_type_v1 = Text(task.Key),
        task_count = task.Count,
        start_rwdgidx = AddRewards(table, 100 + number, task.StartGifts),
        done_rwdgidx = AddRewards(table, 200 + number, task.Rewards),
        tipcontexts = task.Tips,
    });

    /// <summary>
    /// Hands the group back so that the caller can store it while the rows are added. With no
    /// rewards it adds nothing but still returns the number.
    /// </summary>
    private static int AddRewards(DT_Missions table, int group, Goods[] rewards)
    {
        foreach (var (type, idx, count) in rewards)
        {
            table.itmrwd_list.Add(new() { gidx = group, item_type = type, item_idx = idx, item_count = count });
        }

        return group;
    }

    /// <summary>
    /// Tips is a context name from GuideTable's TipGroups, or "none", and must be spelled the same
    /// in both. StartGifts should follow the costs in EquipmentTable: a grade 1 weapon takes three
    /// ore and two timber or two thread, depending on its type, so the weapon task gives both
    /// materials, while the accessory task needs only thread.
    /// </summary>
    private sealed record GuideTask(AchieveMissionTaskType Type, int Key, int Count, string Tips, Goods[] StartGifts, Goods[] Rewards);
}
