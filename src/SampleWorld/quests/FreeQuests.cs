/*
 * Defines the repeatable errand stages from a single Categories list. BuildStates turns the list
 * into the category rows with their limits and captions, while AddTo writes the matching category
 * and stage rows into the main quest table. Both use the same ids, so a category added to the list
 * appears in both. Stage builds each row and takes its drops from LootOf.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>The errands: one category each for gold, tonics and ore, with a stage for every chapter's strength.</summary>
internal static class FreeQuests
{
    private const int StagesPerCategory = 5;
    /// <summary>
    /// These two have names because LootOf switches on them. The ore category, and any new one
    /// without its own case, falls through to the ore loot.
    /// </summary>
    private const int GoldCategory = 1;
    private const int TonicCategory = 2;

    /// <summary>Limit type 1 is labelled as tries, 2 with the category's own caption; any other has no limit.</summary>
    private static readonly (int Id, string Name, int LimitType, int DailyLimit, int Chapter)[] Categories =
    [
        (GoldCategory, "free_gold", 1, 3, 4),
        (TonicCategory, "free_exp", 2, 3, 1),
        (3, "free_ore", 0, StageWriter.Unlimited, 3),
    ];

    public static List<FreeQuestCategoryInfo> BuildStates() =>
    [
        .. Categories.Select(category => new FreeQuestCategoryInfo
        {
            cateidx = category.Id,
            namecap = category.Name,
            panel = category.Name,
            limit_max = category.DailyLimit,
            limittype = category.LimitType,
            limitcap = "free_limit_harvests",
        }),
    ];

    public static void AddTo(DT_Quest_Main table, StageWriter stages)
    {
        // The limit type is dropped here because only BuildStates uses it.
        foreach (var (id, name, _, dailyLimit, chapter) in Categories)
        {
            table.freecatelist.Add(new()
            {
                cateidx = id,
                namecap = name,
                dailylimit = dailyLimit,
                weeklylimit = "",
                groupidx = id,
                icon = name,
            });
            // Each category is chained separately, so its first stage does not follow another
            // category's last. Stage runs as the chain is walked, adding star rewards on the way.
            var chain = Enumerable.Range(1, StagesPerCategory).Select(number => Stage(table, stages, id, name, chapter, number));
            table.freestagelist.AddRange(StageWriter.Chain(chain));
        }
    }

    private static DT_Quest_Main.FreeQuestInfo Stage(
        DT_Quest_Main table, StageWriter stages, int category, string name, int chapter, int number)
    {
        // Puts each errand in the middle of a chapter's strength: with eight stages to a chapter,
        // the steps are 4, 12, 20, 28 and 36.
        int step = (number * Curves.StagesPerChapter) - 4;
        var row = new DT_Quest_Main.FreeQuestInfo
        {
            uidx = Ids.FreeStage(category, number),
            qtype = QuestType.Free,
            chap = category,
            stidx = number,
            gidx = category,
            namecap = $"{name}_{number}",
        };
        // The place comes from the category's chapter, counted from 1, and not from the step, so
        // all five stages share one region while their strength rises. Write goes first because
        // the reward reads cleargold.
        stages.Write(row, Region.Chapters[chapter - 1], step, LootOf(category, step));
        table.cleargrade_reward_list.AddRange(StageWriter.StarRewards(row.uidx, Gold(row.cleargold), Item(Ids.SkipTicket, 3), Gems(50)));
        return row;
    }

    /// <summary>
    /// Tonic stages add a 30 percent chance of the next grade up. At step 36 that is grade 4 beside
    /// grade 3; TonicGrade itself reaches 4 past step 44, so later stages would ask for grade 5.
    /// </summary>
    private static Loot[] LootOf(int category, int step) => category switch
    {
        GoldCategory => [new(DropTCType.Rare, 100, 1, Gold(4 * Curves.StageGold(step)))],
        TonicCategory =>
        [
            new(DropTCType.Rare, 100, 3, Tonic(Loot.TonicGrade(step), 2)),
            new(DropTCType.SuperRare, 30, 1, Tonic(Loot.TonicGrade(step) + 1, 1)),
        ],
        _ =>
        [
            new(DropTCType.Rare, 100, 2, Ore(Curves.Tier(step), 2)),
            new(DropTCType.Rare, 100, 2, Whetstone(Loot.WhetstoneGrade(step), 2)),
            new(DropTCType.SuperRare, 40, 1, Crafting(Ids.Amethyst, 1)),
        ],
    };
}
