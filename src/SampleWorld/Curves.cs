namespace Lanternwake.SampleWorld;

/// <summary>
/// The formulas that set the game's pace. Difficulty and rewards hang on the <i>step</i>: the number of a story stage, 1 to 40.
/// Every other mode names the step that it plays like, which may lie beyond 40.
/// </summary>
public static class Curves
{
    public const int MaxLevel = 60;
    public const int MaxPromotion = 5;
    public const int MaxGrade = 4;
    public const int MaxSkillLevel = 5;
    public const int MaxSuperLevel = 10;
    public const int MaxRank = 50;
    public const int StagesPerChapter = 8;

    /// <summary>What one level adds to a hero's HP, attack and defence, as a share of level 1.</summary>
    public const double GrowthPerLevel = 0.08;

    // A monster's level has to answer for the party's grades, equipment, skills and sub members as well.
    public const double MonsterHealthPerLevel = 0.3;
    public const double MonsterAttackPerLevel = 0.38;
    public const double MonsterDefencePerLevel = 0.12;

    // At the first step and at the end of each chapter, with a sixth for the modes that go beyond the story. The two belong together:
    // they are fitted to what the player of the play-through journey owns at each step and to how its battles go.
    private static readonly int[] MonsterLevels = [1, 4, 21, 38, 57, 76, 99];
    private static readonly int[] RecommendedPowers = [3500, 6500, 22_000, 34_000, 47_000, 60_000, 77_000];

    public static double Growth(int level) => 1 + (GrowthPerLevel * (level - 1));

    public static double GradeFactor(int grade) => 1 + (0.12 * (grade - 1));

    public static int LevelCap(int promotion) => 10 * (promotion + 1);

    public static int ExpToNextLevel(int level) => 40 + (20 * level) + (4 * level * level);

    /// <summary>The level that the party is expected to have at a step.</summary>
    public static int PartyLevel(int step) => Math.Min(MaxLevel, 1 + (int)(1.15 * (step - 1)));

    public static int MonsterLevel(int step) => (int)Math.Round(Along(MonsterLevels, step));

    public static int RecommendedPower(int step) => RoundTo(100, Along(RecommendedPowers, step));

    /// <summary>A chapter's last stage, with its three waves and its boss, asks for more than its monsters' level would.</summary>
    public static int RecommendedPowerForFinale(int step) => RoundTo(100, 1.15 * RecommendedPower(step));

    /// <summary>A little less than the story asks for; tonics and replays make up the rest.</summary>
    public static int StageExp(int step) => RoundTo(10, ExpToNextLevel(PartyLevel(step)));

    public static int StageGold(int step) => 400 + (150 * step);

    public static int StageStamina(int step) => 8 + (2 * Tier(step));

    public static int RankExp(int stamina) => 5 * stamina;

    public static int RankExpToNext(int rank) => 60 + (80 * rank) + (3 * rank * rank);

    public static int StaminaCap(int rank) => 118 + (2 * rank);

    /// <summary>The grade of the materials that a step yields.</summary>
    public static int Tier(int step) => Math.Min(MaxGrade, 1 + ((step - 1) / StagesPerChapter));

    public static int SkillDamage(int rate, int level) => rate + (rate * (level - 1) / 10);

    /// <summary>Healing ignores the healer's stats, so the skill level alone has to keep up with growing HP.</summary>
    public static int SkillHealing(int amount, int level) => amount + (amount * (level - 1) * 12 / 10);

    public static int SkillModifier(int percent, int level) => percent + (2 * (level - 1));

    public static int SkillChance(int percent, int level) => Math.Min(100, percent + (3 * (level - 1)));

    public static int PromotionGold(int promotion) => 1000 * promotion * promotion;

    /// <summary>The attack that a weapon adds; the other figures of equipment are shares of it.</summary>
    public static double EquipmentPower(int grade, int enchantStep) => ((28 * grade * grade) + 2) * (1 + (0.1 * enchantStep));

    public static int CraftGold(int grade) => 400 * grade * grade * grade;

    public static int EnchantGold(int grade, int step) => 150 * grade * step;

    private static double Along(int[] marks, int step)
    {
        int chapter = (step - 1) / StagesPerChapter;
        int from = Math.Max(1, chapter * StagesPerChapter);
        double way = (double)(step - from) / (((chapter + 1) * StagesPerChapter) - from);
        return double.Lerp(marks[chapter], marks[chapter + 1], way);
    }

    private static int RoundTo(int unit, double value) => (int)Math.Round(value / unit) * unit;
}
