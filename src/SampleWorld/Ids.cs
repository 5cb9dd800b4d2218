/*
 * Turns grades, elements and positions into row numbers by adding them to a fixed base, so that
 * tables which name the same row agree. A number is unique only within its asset type: Ore(1) and
 * Ember(1) both give 11, and Goods separates them as crafting and promotion materials. No range is
 * checked here.
 */
namespace Lanternwake.SampleWorld;

/// <summary>The row ids that more than one table names.</summary>
public static class Ids
{
    public const int Stew = 101;
    public const int BossTicket = 301;
    public const int ConquestMedal = 401;
    public const int ArenaMedal = 402;
    public const int FestivalToken = 403;
    public const int SkillInk = 1001;
    public const int RareSkillInk = 1002;
    public const int PrivateSkillInk = 2001;
    public const int SkipTicket = 100001;

    public const int Timber = 21;
    public const int Thread = 22;
    public const int Amethyst = 23;

    public const int Badge = 31;
    public const int Tome = 32;
    public const int Herb = 33;
    public const int TrialSigil = 41;

    public const int TownShop = 1;
    public const int ConquestShop = 2;
    public const int ArenaShop = 3;
    public const int MidwinterShop = 4;

    public const int ConquestSeason = 1;
    public const int ScoreGameRewards = 1;
    public const int ScoreGameWaves = 9001;

    public static int ExpPotion(int grade) => 200 + grade;

    public static int Ore(int grade) => 10 + grade;

    public static int Whetstone(int grade) => 30 + grade;

    public static int Blueprint(int grade) => 40 + grade;

    public static int Ember(int grade) => 10 + grade;

    public static int Orb(ElementalType element) => 20 + (int)element;

    public static int Equipment(EquipType type, int grade) => ((int)type * 100) + grade;

    /// <summary>The main normal stage at a step of the story, counted from 1.</summary>
    public static int NormalStage(int step) => 1000 + step;

    public static int HardStage(int number) => 2000 + number;

    /// <summary>
    /// Category 2, number 5 gives 3205. Numbers must stay below 100, or they run into the next
    /// category's block.
    /// </summary>
    public static int FreeStage(int category, int number) => 3000 + (category * 100) + number;

    public static int ConquestNormalStage(int number) => 4000 + number;

    /// <summary>
    /// Hard stages start 100 after the normal ones, so normal numbers must stay below 100.
    /// </summary>
    public static int ConquestHardStage(int number) => 4100 + number;

    public static int ConquestBoss(int number) => 4200 + number;
}
