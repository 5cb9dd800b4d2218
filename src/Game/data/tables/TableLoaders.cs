/*
 * Ties each table's data type to the name of the bundle it is read from. The work happens in the
 * base constructor: it fetches the bundle, deciphers it when needed, parses it and keeps the
 * result in Data, so a lost or damaged bundle makes the creation itself throw TableLoadException.
 * DatatableHOlder creates these loaders one after another and turns that exception into a failed
 * load. A further table needs a class here as well as a field, a creation and a TableSet entry in
 * DatatableHOlder.
 */
namespace Lanternwake.Game;

// The loaders that only read their table. Creating one loads it.

public sealed class ShopTableData() : TableData<DT_Shops>(TableNames.Shops);

public sealed class CharactersTableData() : TableData<DT_Characters>(TableNames.Characters);

public sealed class CombatUnitGraphicsTableData() : TableData<DT_CombatUnit_Graphics>(TableNames.UnitGraphics);

public sealed class EquipmentsTableData() : TableData<DT_Equipments>(TableNames.Equipments);

public sealed class InvenItemsTableData() : TableData<DT_InvenItems>(TableNames.InvenItems);

public sealed class MonstersTableData() : TableData<DT_Monsters>(TableNames.Monsters);

/// <summary>
/// Has the same data type as MonstersTableData and differs only in the bundle name, so a change to
/// DT_Monsters affects both tables.
/// </summary>
public sealed class MonstersTimeLimitsTableData() : TableData<DT_Monsters>(TableNames.MonstersTimeLimits);

public sealed class PlayerLevelTableData() : TableData<DT_PlayerLevel>(TableNames.PlayerLevel);

public sealed class QuestMainTableData() : TableData<DT_Quest_Main>(TableNames.Quests);

public sealed class QuestConquestTableData() : TableData<DT_Quest_Conquests>(TableNames.Conquests);

public sealed class SkillTableData() : TableData<DT_Skills>(TableNames.Skills);

public sealed class TraitsTableData() : TableData<DT_Traits>(TableNames.Traits);

public sealed class ScoreGameTableData() : TableData<DT_ScoreGame>(TableNames.ScoreGame);

public sealed class DropListTableData() : TableData<DT_DropList>(TableNames.DropList);

public sealed class MonsterClassesTableData() : TableData<DT_MonsterClasses>(TableNames.MonsterClasses);

public sealed class SkillComponentsTableData() : TableData<DT_SkillComponents>(TableNames.SkillComponents);

public sealed class MissionStableTableData() : TableData<DT_Missions>(TableNames.Missions);

public sealed class MissionSpecialTableData() : TableData<DT_Missions_Special>(TableNames.SpecialMissions);

public sealed class GuidesTableData() : TableData<DT_Guides>(TableNames.Guides);

public sealed class ExchangeshopTableData() : TableData<DT_ExchangeShop>(TableNames.ExchangeShop);

public sealed class TreasureChestTableData() : TableData<DT_TreasureChests>(TableNames.TreasureChests);

public sealed class BattleArenaTableData() : TableData<DT_BattleArena>(TableNames.BattleArena);
