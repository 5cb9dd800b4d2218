namespace Lanternwake.Game;

/// <summary>Finds the table rows that say what an entry of a battle setup looks like.</summary>
static class FighterLooks
{
    /// <summary>The model of the member's costume, or else its own.</summary>
    public static string ModelNameOf(PartyCharacterStatus member) =>
        Tables.Characters.FindCostume(member.cosidx)?.prefabs ?? Tables.Characters.FindCharacter(member.charuidx)?.prefabs ?? "";

    public static DT_MonsterClasses.BaseInfo? ClassOf(MonsterData monster) =>
        Tables.Monsters.FindMonster(monster.mobbaseidx) is { } row ? Tables.MonsterClasses.FindClass(row.mcidx) : null;

    public static Sprite? PortraitOf(CombatUnit cu) =>
        cu.IsCharacter ? Assets.LoadCharIcon(cu.cbaseinfo?.icon) : Assets.LoadMobIcon(cu.mcbaseinfo?.icon);

    /// <summary>A character goes by the short name of its base.</summary>
    public static string NameOf(CombatUnit cu) =>
        (cu.cbaseinfo is { } row ? Tables.Characters.FindBase(row.baseidx)?.namecap : cu.mcbaseinfo?.namecap) is { } key
            ? Captions.Get(key)
            : "";
}
