namespace Lanternwake.LocalServer;

/// <summary>The ranking of the player's season: made-up rivals, whose scores spread evenly around the season's average.</summary>
internal sealed class Ladder(Player player, ArenaState arena)
{
    private const int RivalCount = 29;
    private const double TopShare = 1.8;
    private const double BottomShare = 0.2;
    private const int Percent = 100;

    /// <summary>0 before the player's first battle of the season.</summary>
    public int Rank => arena.Score.trycnt == 0 ? 0 : 1 + Enumerable.Range(0, RivalCount).Count(place => ScoreAt(place) > arena.Score.score);

    /// <summary>Grades go by the best score, in percent of the season's average.</summary>
    public DT_BattleArena.GradeInfo? Grade => arena.Score.trycnt == 0
        ? null
        : player.Tables.BattleArena.MatchGrade(int.CreateSaturating((long)arena.Score.score * Percent / arena.AverageScore));

    public int LowestScore => ScoreAt(RivalCount - 1);

    public List<BattleArenaRankerOverview> Lines()
    {
        // The same rivals all season long.
        var random = new Random(unchecked((int)arena.Score.ridx));
        var names = Rivals.Names(player, RivalCount, random);
        var lines = names.Select((name, place) =>
            Line(Rivals.Make(player, name, (int)(arena.EntryPower * Math.Sqrt(ShareAt(place))), random), ScoreAt(place))).ToList();
        if (Rank > 0)
        {
            lines.Insert(Rank - 1, Line(arena.Defence, arena.Score.score));
        }

        for (var index = 0; index < lines.Count; index++)
        {
            lines[index].rankno = index + 1;
        }

        return [.. lines.Take(CommonConstraints.ba_ranker_cnt)];
    }

    private static double ShareAt(int place) => TopShare - ((TopShare - BottomShare) * place / (RivalCount - 1));

    private static BattleArenaRankerOverview Line(BattleArenaDefenseParty party, int score) =>
        new() { nickname = party.nickname ?? "", sc = score, tp = party.tpower, detail_datas = party.detail_datas };

    private int ScoreAt(int place) => (int)(arena.AverageScore * ShareAt(place));
}
