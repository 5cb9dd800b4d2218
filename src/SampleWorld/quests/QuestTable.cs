/*
 * Assembles the main quest table: story stages, hard stages, errands and idle income. Build
 * numbers the stages in one run across chapters, and Place splits each number into chapter and
 * stage. NormalStage and HardStage then have the StageWriter complete the row, and add its star
 * rewards to the table as a side effect. FreeQuests appends its own rows to the same table.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the story, its hard stages, the free quests and the idle defence's income.</summary>
internal static class QuestTable
{
    /// <summary>
    /// Each chapter needs an entry in Region.Chapters, which has five; a higher count here would
    /// index past its end.
    /// </summary>
    public const int Chapters = 5;
    public const int HardChapters = 3;

    /// <summary>The story step that opens the first hard stage; each further step opens one more.</summary>
    private const int HardUnlockStep = 12;

    private const int HardClearsPerDay = 3;

    public static DT_Quest_Main Build(StageWriter stages)
    {
        var table = new DT_Quest_Main();
        table.normallist = StageWriter.Chain(Numbers(Chapters).Select(step => NormalStage(table, stages, step)));
        table.hardlist = StageWriter.Chain(Numbers(HardChapters).Select(number => HardStage(table, stages, number)));
        FreeQuests.AddTo(table, stages);

        // Paid every quarter of an hour, growing with the number of story stages cleared.
        table.iad_rewards =
        [
            new() { type = GameAssetType.Fin_Gold, base_cnt = 60, inc_cnt = 10, maxcnt = 400 },
            new() { type = GameAssetType.Fin_Free_Gem, base_cnt = 1, inc_cnt = 0, maxcnt = 1 },
            new() { type = GameAssetType.ConsumableItems, idx = Ids.ExpPotion(1), base_cnt = 1, inc_cnt = 0.05f, maxcnt = 3 },
        ];
        return table;
    }

    private static IEnumerable<int> Numbers(int chapters) => Enumerable.Range(1, chapters * Curves.StagesPerChapter);

    /// <summary>
    /// Subtracting 1 before dividing keeps a chapter's last stage in that chapter. With eight
    /// stages each, number 16 is chapter 2 stage 8 and 17 is chapter 3 stage 1.
    /// </summary>
    private static DT_Quest_Main.CommonBaseInfo Place(int id, QuestType type, int number) => new()
    {
        uidx = id,
        qtype = type,
        chap = 1 + ((number - 1) / Curves.StagesPerChapter),
        stidx = 1 + ((number - 1) % Curves.StagesPerChapter),
    };

    private static DT_Quest_Main.CommonBaseInfo NormalStage(DT_Quest_Main table, StageWriter stages, int step)
    {
        // Place has to run first, since the region is picked by the chapter it works out.
        var row = Place(Ids.NormalStage(step), QuestType.Main_Normal, step);
        stages.Write(row, Region.Chapters[row.chap - 1], step, Loot.OfStory(step));
        bool finale = row.stidx == Curves.StagesPerChapter;
        bool joins = Cast.JoinAtStep.TryGetValue(step, out int hero);
        if (row.stidx is 1 or 4 || finale)
        {
            row.ficap = $"story_{step}_intro";
        }

        if (step == 1 || joins || finale)
        {
            row.fclrcap = $"story_{step}_clear";
        }

        // Where a hero joins, the hero takes the place of the tonics as the first star's reward.
        // The value in hero is used only when the lookup succeeded.
        var first = joins ? Hero(hero) : Tonic(Loot.TonicGrade(step), 2);
        table.cleargrade_reward_list.AddRange(
            StageWriter.StarRewards(row.uidx, first, TwoStarReward(row.chap, row.stidx, step), Gems(finale ? 200 : 50)));
        return row;
    }

    /// <summary>Sure supplies for the chapter's promotion and weapons, so that progress does not hang on luck.</summary>
    private static Goods TwoStarReward(int chapter, int stage, int step)
    {
        int tier = Curves.Tier(step);
        // Blueprints start at tier 3, as in the random loot, with timber before that. The chapter
        // counts from 1 but indexes a list from 0, so chapter 1 gives Costumes[1]; once the list
        // runs out, stage 7 gives a stew. The last case is the finale.
        return stage switch
        {
            1 or 5 => Ore(tier, 4),
            2 => tier >= 3 ? Blueprint(tier, 2) : Crafting(Ids.Timber, 6),
            3 => Crafting(Ids.Amethyst, tier),
            4 => Item(Ids.SkillInk, 2),
            6 => Ember(tier, 4),
            7 => chapter < Cast.Costumes.Count ? Costume(Cast.Costumes[chapter].Id) : Item(Ids.Stew, 1),
            _ => Promotion(Ids.TrialSigil, 1 + tier),
        };
    }

    private static DT_Quest_Main.CommonBaseInfo HardStage(DT_Quest_Main table, StageWriter stages, int number)
    {
        // Whole-number division makes the step climb by 2 and 1 in turn: 13, 15, 16, 18, up to 48
        // for stage 24. The unlock below moves by one story stage each time, so stage 1 waits for
        // story step 12 and stage 2 for step 13.
        int step = HardUnlockStep + (number * 3 / 2);
        var row = Place(Ids.HardStage(number), QuestType.Main_Hard, number);
        // The with expression makes a copy with other music, leaving the region that the story
        // stages share unchanged.
        stages.Write(row, Region.Chapters[row.chap - 1] with { Music = Region.Eclipse.Music }, step, Loot.OfHard(step));
        // A chapter's last hard stage waits for the hard stage before it alone.
        row.uluidx = row.stidx == Curves.StagesPerChapter ? 0 : Ids.NormalStage(HardUnlockStep + number - 1);
        // The first hard stage can be repeated without limit; the rest allow three clears a day.
        row.daylimit = number == 1 ? StageWriter.Unlimited : HardClearsPerDay;
        table.cleargrade_reward_list.AddRange(
            StageWriter.StarRewards(row.uidx, Gold(2 * row.cleargold), Item(Ids.SkipTicket, 2), Gems(80)));
        return row;
    }
}
