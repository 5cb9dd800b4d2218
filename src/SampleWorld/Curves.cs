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

    /// <summary>What one level adds to HP, attack and defence, as a share of level 1; the same for heroes and monsters.</summary>
    public const double GrowthPerLevel = 0.08;

    public static double Growth(int level) => 1 + (GrowthPerLevel * (level - 1));

    public static double GradeFactor(int grade) => 1 + (0.12 * (grade - 1));

    public static int LevelCap(int promotion) => 10 * (promotion + 1);

    public static int ExpToNextLevel(int level) => 40 + (20 * level) + (4 * level * level);

    /// <summary>The level that the party is expected to have at a step.</summary>
    public static int PartyLevel(int step) => Math.Min(MaxLevel, 1 + (int)(1.15 * (step - 1)));

    /// <summary>Outruns <see cref="PartyLevel"/>, because equipment, skills and sub members about double a party by the end.</summary>
    public static int MonsterLevel(int step) => 1 + (int)((0.9 * (step - 1)) + (0.048 * (step - 1) * (step - 1)));

    /// <summary>The starting party's power, grown like the monsters, plus what a bench and skill levels add to the figure.</summary>
    public static int RecommendedPower(int step)
    {
        int level = MonsterLevel(step);
        double benchAndSkills = 1 + Math.Min(0.6, 0.012 * (level - 1));
        return RoundTo(100, 3800 * Growth(level) * benchAndSkills);
    }

    /// <summary>A little less than the story asks for; tonics and replays make up the rest.</summary>
    public static int StageExp(int step) => RoundTo(10, ExpToNextLevel(PartyLevel(step)));

    public static int StageGold(int step) => 400 + (200 * step);

    public static int StageStamina(int step) => 5 + Tier(step);

    public static int RankExp(int stamina) => 5 * stamina;

    public static int RankExpToNext(int rank) => 30 + (15 * rank) + (rank * rank / 2);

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

    private static int RoundTo(int unit, double value) => (int)Math.Round(value / unit) * unit;
}
