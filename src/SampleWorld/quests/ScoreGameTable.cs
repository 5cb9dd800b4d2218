/*
 * Turns a list of score thresholds and a list of running totals into the reward rows of the score
 * game, and describes its one season. Build gives each grade a row whose rwddropidx is the grade
 * itself; AddDrops writes the same number as gidx, which ties the drops to their grade.
 * BuildSeason names Ids.ScoreGameRewards for both kinds of reward, the id that Build puts on its
 * grade and total rows, so the two methods must change together.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the score game: the damage dealt to the Straw Colossus in about ten turns is the score.</summary>
internal static class ScoreGameTable
{
    /// <summary>The story step that the Colossus fights like.</summary>
    public const int Step = 13;

    private const long HighestScore = 999_999_999;

    /// <summary>
    /// First score of each grade, in rising order. Build ends a grade one below the next start, so
    /// the ranges leave no gap and no overlap: grade 2 runs from 20,000 to 49,999, and grade 5 from
    /// 200,000 to HighestScore.
    /// </summary>
    private static readonly long[] GradeStarts = [0, 20_000, 50_000, 100_000, 200_000];

    private static readonly (long Total, Goods Reward)[] Milestones =
    [
        (10_000, Gems(100)), (30_000, Item(Ids.SkillInk, 2)), (60_000, Promotion(Ids.TrialSigil, 3)), (120_000, Gems(300)),
        (250_000, Blueprint(3, 2)), (500_000, Item(Ids.RareSkillInk, 2)), (1_000_000, Blueprint(4, 2)), (2_000_000, Gems(1000)),
    ];

    public static ScoreGameSeason BuildSeason() => new()
    {
        seasonidx = 1,
        onescore_rwd_gidx = Ids.ScoreGameRewards,
        totscore_rwd_gidx = Ids.ScoreGameRewards,
        daylimit = 3,
        wavedataidx = Ids.ScoreGameWaves,
        gametime = 30,
        bgmname = "bgm_scoregame1",
    };

    public static DT_ScoreGame Build()
    {
        var table = new DT_ScoreGame();
        for (int grade = 1; grade <= GradeStarts.Length; grade++)
        {
            table.onescore_reward_grade_list.Add(new()
            {
                gidx = Ids.ScoreGameRewards,
                gradeidx = grade,
                score_start = GradeStarts[grade - 1],
                score_end = grade < GradeStarts.Length ? GradeStarts[grade] - 1 : HighestScore,
                rwddropidx = grade,
                rwddropcnt = grade < 3 ? 1 : 2,
            });
            // Ember tiers stop at Curves.MaxGrade, so a score grade beyond it repeats the top
            // tier.
            int tier = Math.Min(Curves.MaxGrade, grade);
            AddDrops(table, grade, 1, Item(Ids.FestivalToken, 10 + (5 * grade)));
            AddDrops(table, grade, 2, Promotion(Ids.TrialSigil, 1), Crafting(Ids.Amethyst, 1), Ember(tier, 2));
        }

        foreach (var (total, reward) in Milestones)
        {
            // The count is read before the row goes in, so orderid starts at 1 and follows the
            // order of Milestones.
            table.totscore_reward_list.Add(new()
            {
                gidx = Ids.ScoreGameRewards,
                orderid = table.totscore_reward_list.Count + 1,
                score_reach = total,
                item_type = reward.Type,
                item_idx = reward.Idx,
                item_count = reward.Count,
            });
        }

        return table;
    }

    private static void AddDrops(DT_ScoreGame table, int group, int subgroup, params Goods[] outcomes)
    {
        foreach (var (type, idx, count) in outcomes)
        {
            table.onescore_reward_drop_list.Add(new()
            {
                gidx = group,
                subgroup = subgroup,
                rarity = 1,
                item_type = type,
                item_idx = idx,
                item_count = count,
            });
        }
    }
}
