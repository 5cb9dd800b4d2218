/*
 * Fills the arena table from three short lists of lower bounds: season grades, battle scores and
 * power odds. Build passes each list through Ranges, which numbers the entries from 1 and gives
 * each an upper bound, then writes a row for every range. Grades and battle scores also get a
 * reward group, written by AddRewards and referred to by the row.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds the arena's ladder and rewards.</summary>
internal static class ArenaTable
{
    /// <summary>Season grades, by the player's score in percent of the season's average.</summary>
    private static readonly (int From, string Name)[] Grades = [(0, "D"), (60, "C"), (100, "B"), (140, "A"), (200, "S")];

    /// <summary>Score multiples, by the opponent's power in percent of the player's.</summary>
    private static readonly (int From, double Multiple)[] Odds = [(0, 1), (90, 1.2), (105, 1.5), (120, 2)];

    /// <summary>The score of one battle that earns one star, two stars, and so on.</summary>
    private static readonly int[] StarScores = [0, 5000, 15_000, 40_000, 100_000];

    public static IReadOnlyList<string> OpponentNames { get; } =
    [
        "Aldous", "Briar", "Calla", "Dunstan", "Elowen", "Fennick", "Greta", "Hollis", "Ines", "Jory", "Kaede", "Linnea", "Mateo",
        "Noor", "Odile", "Perrin", "Quill", "Rosalind", "Seojun", "Tamsin", "Ulric", "Vesper", "Willa", "Xiomara", "Yuna", "Zephyr",
    ];

    public static DT_BattleArena Build()
    {
        var table = new DT_BattleArena();
        int[] gradeStarts = [.. Grades.Select(grade => grade.From)];
        foreach (var (idx, min, max) in Ranges(gradeStarts))
        {
            // Grade groups are 101 to 105 and the battle groups below are 201 to 205, so the two
            // blocks stay apart in the shared reward list. Grade D pays 300 gems and 60 medals,
            // grade S 1500 and 300.
            int rewards = AddRewards(table, 100 + idx, Gems(300 * idx), Item(Ids.ArenaMedal, 60 * idx));
            table.gradelist.Add(new()
            {
                idx = idx,
                rate_min = min,
                rate_max = max,
                gradestring = Grades[idx - 1].Name,
                gradeimg = "",
                rwd_gidx = rewards,
            });
        }

        foreach (var (idx, min, max) in Ranges(StarScores))
        {
            int rewards = AddRewards(table, 200 + idx, Gold(1000 * idx), Item(Ids.ArenaMedal, 5 + (5 * idx)));
            table.onerewardlist.Add(new() { idx = idx, rate_min = min, rate_max = max, rwd_gidx = rewards });
        }

        foreach (var (idx, min, max) in Ranges([.. Odds.Select(odds => odds.From)]))
        {
            table.scorerules.Add(new() { idx = idx, rate_min = min, rate_max = max, multiples = Odds[idx - 1].Multiple });
        }

        return table;
    }

    /// <summary>
    /// Each range ends one below the next start and the last is open. Odds gives 0 to 89, 90 to
    /// 104, 105 to 119, and 120 upward. The starts must ascend, or a range would end before it
    /// begins.
    /// </summary>
    private static IEnumerable<(int Idx, int Min, int Max)> Ranges(int[] starts) =>
        starts.Select((start, i) => (i + 1, start, i + 1 < starts.Length ? starts[i + 1] - 1 : DT_BattleArena.RatingRange.NoUpperBound));

    /// <summary>
    /// Hands the group id back so that the caller can store it in the row it builds next.
    /// </summary>
    private static int AddRewards(DT_BattleArena table, int group, params Goods[] rewards)
    {
        foreach (var (type, idx, count) in rewards)
        {
            table.rewardlist.Add(new() { gidx = group, itm_type = type, itm_idx = idx, itm_count = count });
        }

        return group;
    }
}
