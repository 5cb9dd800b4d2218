/*
 * Holds running tallies as plain mutable fields with no logic of its own; the dictionaries begin
 * empty rather than null, so code that reads one must allow for a key that was not counted yet,
 * and both totals begin at 0.
 */
namespace Lanternwake.Records;

/// <summary>The account's counters from which achievements are computed.</summary>
public sealed class PlayingRecord
{
    public Dictionary<string, int> PerfectClearMainNormalList = [];
    public Dictionary<string, int> PerfectClearMainHardList = [];
    public Dictionary<int, int> CharacterGradeCounts = [];
    public Dictionary<int, int> CharacterSkillLvCounts = [];
    public Dictionary<int, int> CharacterMaxPromotCounts = [];
    public Dictionary<int, int> CharacterStepPromotCounts = [];
    public Dictionary<int, int> CraftEquipWeaponCounts = [];
    public Dictionary<int, int> CraftEquipAccesCounts = [];
    public Dictionary<int, int> EnchantEquipWeaponCounts = [];
    public Dictionary<int, int> EnchantEquipAccesCounts = [];
    public int GradeStarCount;
    public int RegularSkillUpCount;
}
