/*
 * Holds the tables as one unit and moves them between JSON texts and indexed objects. Parse
 * deserializes each table by its name and ends in Optimize, which first merges the time-limited
 * monsters into the main monster table and then lets each indexed table build its lookups. ToTexts
 * goes the other way and takes the merged rows out again before it serializes. Both Optimize and
 * ToTexts walk the list that Named returns, so a table must be listed there to take part.
 */
namespace Lanternwake.Records;

/// <summary>A whole set of the game's tables. Either fill the lists and call <see cref="Optimize"/>, or use <see cref="Parse"/>.</summary>
public class TableSet
{
    public DT_Shops Shops { get; init; } = new();
    public DT_Captions Captions { get; init; } = new();
    public DT_Characters Characters { get; init; } = new();
    public DT_CombatUnit_Graphics UnitGraphics { get; init; } = new();
    public DT_Equipments Equipments { get; init; } = new();
    public DT_InvenItems InvenItems { get; init; } = new();
    public DT_Monsters Monsters { get; init; } = new();
    /// <summary>
    /// Has the same type as Monsters but keeps its own rows after the merge, because ToTexts needs
    /// them to tell which rows to take out of Monsters. Its own indexes are not built here, so look
    /// monsters up through Monsters.
    /// </summary>
    public DT_Monsters MonstersTimeLimits { get; init; } = new();
    public DT_PlayerLevel PlayerLevel { get; init; } = new();
    public DT_Quest_Main Quests { get; init; } = new();
    public DT_Quest_Conquests Conquests { get; init; } = new();
    public DT_Skills Skills { get; init; } = new();
    public DT_Traits Traits { get; init; } = new();
    public DT_ScoreGame ScoreGame { get; init; } = new();
    public DT_Constraints Constraints { get; init; } = new();
    public DT_DropList DropList { get; init; } = new();
    public DT_MonsterClasses MonsterClasses { get; init; } = new();
    public DT_SkillComponents SkillComponents { get; init; } = new();
    public DT_Missions Missions { get; init; } = new();
    public DT_Missions_Special SpecialMissions { get; init; } = new();
    public DT_Guides Guides { get; init; } = new();
    public DT_ExchangeShop ExchangeShop { get; init; } = new();
    public DT_TreasureChests TreasureChests { get; init; } = new();
    public DT_BattleArena BattleArena { get; init; } = new();

    /// <summary>Reads and indexes every table. Applying the constraints, which are process-wide, is left to the caller.</summary>
    /// <param name="textOf">Gives the JSON text of a table, by its name.</param>
    public static TableSet Parse(Func<string, string> textOf) => new TableSet
    {
        Shops = Json.Deserialize<DT_Shops>(textOf(TableNames.Shops)),
        Captions = Json.Deserialize<DT_Captions>(textOf(TableNames.Captions)),
        Characters = Json.Deserialize<DT_Characters>(textOf(TableNames.Characters)),
        UnitGraphics = Json.Deserialize<DT_CombatUnit_Graphics>(textOf(TableNames.UnitGraphics)),
        Equipments = Json.Deserialize<DT_Equipments>(textOf(TableNames.Equipments)),
        InvenItems = Json.Deserialize<DT_InvenItems>(textOf(TableNames.InvenItems)),
        Monsters = Json.Deserialize<DT_Monsters>(textOf(TableNames.Monsters)),
        MonstersTimeLimits = Json.Deserialize<DT_Monsters>(textOf(TableNames.MonstersTimeLimits)),
        PlayerLevel = Json.Deserialize<DT_PlayerLevel>(textOf(TableNames.PlayerLevel)),
        Quests = Json.Deserialize<DT_Quest_Main>(textOf(TableNames.Quests)),
        Conquests = Json.Deserialize<DT_Quest_Conquests>(textOf(TableNames.Conquests)),
        Skills = Json.Deserialize<DT_Skills>(textOf(TableNames.Skills)),
        Traits = Json.Deserialize<DT_Traits>(textOf(TableNames.Traits)),
        ScoreGame = Json.Deserialize<DT_ScoreGame>(textOf(TableNames.ScoreGame)),
        Constraints = Json.Deserialize<DT_Constraints>(textOf(TableNames.Constraints)),
        DropList = Json.Deserialize<DT_DropList>(textOf(TableNames.DropList)),
        MonsterClasses = Json.Deserialize<DT_MonsterClasses>(textOf(TableNames.MonsterClasses)),
        SkillComponents = Json.Deserialize<DT_SkillComponents>(textOf(TableNames.SkillComponents)),
        Missions = Json.Deserialize<DT_Missions>(textOf(TableNames.Missions)),
        SpecialMissions = Json.Deserialize<DT_Missions_Special>(textOf(TableNames.SpecialMissions)),
        Guides = Json.Deserialize<DT_Guides>(textOf(TableNames.Guides)),
        ExchangeShop = Json.Deserialize<DT_ExchangeShop>(textOf(TableNames.ExchangeShop)),
        TreasureChests = Json.Deserialize<DT_TreasureChests>(textOf(TableNames.TreasureChests)),
        BattleArena = Json.Deserialize<DT_BattleArena>(textOf(TableNames.BattleArena)),
    }.Optimize();

    /// <summary>Merges the time-limited monsters into <see cref="Monsters"/> and builds all indexes, once.</summary>
    public TableSet Optimize()
    {
        // The flag on Monsters also records that the merge is done: the loop below sets it, so a
        // second call skips the append and adds no row twice. The merge has to come before the
        // loop, since a table indexes only the rows it holds at its first Optimize. Calling
        // Optimize on Monsters directly beforehand would therefore leave the time-limited rows
        // out.
        if (!Monsters.bOptimized)
        {
            Monsters.Append(MonstersTimeLimits);
        }

        // OfType passes over tables that do not derive from IndexedTable, as they have no indexes
        // to build.
        foreach (var table in Named(Monsters).Select(entry => entry.Table).OfType<IndexedTable>())
        {
            // Compares references, which tells the two DT_Monsters tables apart where a type check
            // could not.
            if (table != MonstersTimeLimits)
            {
                table.Optimize();
            }
        }

        return this;
    }

    /// <summary>The JSON text of every table by name, in load order: the inverse of <see cref="Parse"/>.</summary>
    public Dictionary<string, string> ToTexts()
    {
        // Builds a temporary table so that the live, merged one stays untouched. With 10 own rows
        // and 2 time-limited ones, Monsters holds 12 after the merge, and Except leaves the 10.
        // Before the merge there is nothing to take out, so the result is the same. Except also
        // yields equal rows only once. Another serialized list in DT_Monsters would have to be
        // copied here too, or its text would show only the default.
        var unmerged = new DT_Monsters
        {
            baselist = [.. Monsters.baselist.Except(MonstersTimeLimits.baselist)],
            wavelist = [.. Monsters.wavelist.Except(MonstersTimeLimits.wavelist)],
        };
        // The entries are typed as object, but Json.Serialize goes by the run-time type, so each
        // table's own lists are written.
        return Named(unmerged).ToDictionary(entry => entry.Name, entry => Json.Serialize(entry.Table));
    }

    /// <summary>
    /// Pairs each name with its table. The monster table is a parameter because Optimize needs the
    /// live one and ToTexts the unmerged one. A new table needs a name, a property, a line in Parse
    /// and an entry here; without the entry it still compiles, but is neither indexed nor written.
    /// </summary>
    private (string Name, object Table)[] Named(DT_Monsters monsters) =>
    [
        (TableNames.Shops, Shops),
        (TableNames.Captions, Captions),
        (TableNames.Characters, Characters),
        (TableNames.UnitGraphics, UnitGraphics),
        (TableNames.Equipments, Equipments),
        (TableNames.InvenItems, InvenItems),
        (TableNames.Monsters, monsters),
        (TableNames.MonstersTimeLimits, MonstersTimeLimits),
        (TableNames.PlayerLevel, PlayerLevel),
        (TableNames.Quests, Quests),
        (TableNames.Conquests, Conquests),
        (TableNames.Skills, Skills),
        (TableNames.Traits, Traits),
        (TableNames.ScoreGame, ScoreGame),
        (TableNames.Constraints, Constraints),
        (TableNames.DropList, DropList),
        (TableNames.MonsterClasses, MonsterClasses),
        (TableNames.SkillComponents, SkillComponents),
        (TableNames.Missions, Missions),
        (TableNames.SpecialMissions, SpecialMissions),
        (TableNames.Guides, Guides),
        (TableNames.ExchangeShop, ExchangeShop),
        (TableNames.TreasureChests, TreasureChests),
        (TableNames.BattleArena, BattleArena),
    ];
}
