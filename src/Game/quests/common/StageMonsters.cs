namespace Lanternwake.Game;

/// <summary>A monster of a wave group, as the previews show it.</summary>
internal sealed record StageMonster(DT_Monsters.WaveNode Place, DT_Monsters.BaseInfo Row, DT_MonsterClasses.BaseInfo Kind);

/// <summary>Who stands in the waves of a stage.</summary>
internal static class StageMonsters
{
    private const int CentreSlot = 2;

    /// <summary>Each monster once, as it first appears.</summary>
    public static List<StageMonster> Of(int wavedataidx) => [.. Placed(wavedataidx).DistinctBy(monster => monster.Place.monidx)];

    /// <summary>The face of a stage: its boss, or else the monster in the middle of its last wave.</summary>
    public static DT_MonsterClasses.BaseInfo? Leader(int wavedataidx) =>
        Placed(wavedataidx).MaxBy(monster => (monster.Place.IsBoss, monster.Place.waveidx, monster.Place.posidx == CentreSlot))?.Kind;

    public static void ShowLeader(CharacterView view, int wavedataidx)
    {
        if (Leader(wavedataidx) is { } leader)
        {
            view.SetCharView(leader.gname);
        }
    }

    /// <summary>Fills a holder with the monsters' icons, in place of what it held.</summary>
    public static void Fill(Node moblist, IEnumerable<StageMonster> monsters)
    {
        moblist.DestroyChildren();
        foreach (var (place, row, kind) in monsters)
        {
            Assets.CreateUIWithMono<MonsterInfoNode>(MonsterInfoNode.TemplatePath, moblist)!.SetData(row, kind, place.IsBoss);
        }
    }

    private static IEnumerable<StageMonster> Placed(int wavedataidx)
    {
        foreach (var place in Tables.Monsters.GetWaveGroup(wavedataidx) ?? [])
        {
            if (Tables.Monsters.FindMonster(place.monidx) is { } row && Tables.MonsterClasses.FindClass(row.mcidx) is { } kind)
            {
                yield return new StageMonster(place, row, kind);
            }
            else
            {
                Log.Warning($"Wave group {wavedataidx} places monster {place.monidx}, whose rows are missing.");
            }
        }
    }
}
