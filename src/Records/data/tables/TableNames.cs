/*
 * Holds the string keys that tie a table's text to its property in TableSet. Parse passes each one
 * to its text source, and ToTexts uses the same constants as dictionary keys, so what one writes
 * the other can look up. The values must stay distinct, because a repeated key makes ToTexts
 * throw.
 */
namespace Lanternwake.Records;

/// <summary>The name of each table, which is also the name of its bundle.</summary>
public static class TableNames
{
    public const string Shops = "dt_shops";
    public const string Captions = "dt_captions";
    public const string Characters = "dt_characters";
    public const string UnitGraphics = "dt_combatunit_graphics";
    public const string Equipments = "dt_equipitems";
    public const string InvenItems = "dt_invenitems";
    public const string Monsters = "dt_monsters";
    public const string MonstersTimeLimits = "dt_monsters_timelimits";
    public const string PlayerLevel = "dt_playerlevel";
    public const string Quests = "dt_quests";
    public const string Conquests = "dt_quests_conquests";
    public const string Skills = "dt_skills";
    public const string Traits = "dt_traits";
    public const string ScoreGame = "dt_scoregame";
    public const string Constraints = "dt_constraints";
    public const string DropList = "dt_droplist";
    public const string MonsterClasses = "dt_monster_classes";
    public const string SkillComponents = "dt_skill_components";
    /// <summary>
    /// The value does not follow the member's name, so look bundles up by the constant and not by a
    /// name built from it.
    /// </summary>
    public const string Missions = "dt_missions_stable";
    public const string SpecialMissions = "dt_missions_special";
    public const string Guides = "dt_guides";
    public const string ExchangeShop = "dt_exchangeshop";
    public const string TreasureChests = "dt_treasurechests";
    public const string BattleArena = "dt_battlearena";
}
