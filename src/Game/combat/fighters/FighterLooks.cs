namespace Lanternwake.Game;

/// <summary>Finds the table rows that say what an entry of a battle setup looks like.</summary>
static class FighterLooks
{
    static TableSet Tables => DatatableHOlder.Instance.Tables;

    /// <summary>The model of the member's costume, or else its own.</summary>
    public static string ModelNameOf(PartyCharacterStatus member) =>
        Tables.Characters.FindCostume(member.cosidx)?.prefabs ?? Tables.Characters.FindCharacter(member.charuidx)?.prefabs ?? "";

    public static DT_MonsterClasses.BaseInfo? ClassOf(MonsterData monster) =>
        Tables.Monsters.FindMonster(monster.mobbaseidx) is { } row ? Tables.MonsterClasses.FindClass(row.mcidx) : null;
}
