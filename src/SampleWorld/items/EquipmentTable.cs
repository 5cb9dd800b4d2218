/*
 * Crosses the twelve patterns with the grades to fill the base, stat, craft cost and enchant cost
 * lists of one DT_Equipments table. The lists refer to each other by number: a piece's id is also
 * its craft plan, its stat group is that id plus an offset, and its enchant plan is its grade, so
 * the pieces of a grade share one plan. A pattern holds only percentages, and its StatsAt turns
 * them into values for the power of a grade and enchant step.
 */
using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>Builds one piece of every type in each grade, with its stats and its craft and enchant costs.</summary>
internal static class EquipmentTable
{
    /// <summary>
    /// The base row and the stat rows both form the stat group as this plus the piece's id. The two
    /// sums must agree, or a piece points at a group without rows.
    /// </summary>
    private const int StatGroupOffset = 10_000;

    /// <summary>
    /// Highest enchant step by grade, with grade 1 at index 0. It needs an entry for every grade up
    /// to Curves.MaxGrade, or the lookup throws. The enchant achievements in MissionTable ask for
    /// these same four steps.
    /// </summary>
    private static readonly int[] EnchantLimits = [3, 5, 7, 10];

    /// <summary>Each type's stats in percent of <see cref="Curves.EquipmentPower"/>, its trait, and what it needs besides ore.</summary>
    private static readonly Pattern[] Patterns =
    [
        new(EquipType.Weapon_Axe, Trait.Might, Ids.Timber) { PAtk = 115 },
        new(EquipType.Weapon_Sword, Trait.Might, Ids.Timber) { PAtk = 105, Dex = 10 },
        new(EquipType.Weapon_Spear, Trait.Might, Ids.Timber) { PAtk = 100, MDef = 7 },
        new(EquipType.Weapon_Dagger, Trait.Spirit, Ids.Thread) { PAtk = 90, Dex = 30 },
        new(EquipType.Weapon_Book, Trait.Spirit, Ids.Thread) { MAtk = 95, MDef = 8 },
        new(EquipType.Weapon_Bow, Trait.Might, Ids.Thread) { PAtk = 100, Dex = 20 },
        new(EquipType.Weapon_Wand, Trait.Mercy, Ids.Thread) { MAtk = 85, HP = 120 },
        new(EquipType.Weapon_Staff, Trait.Focus, Ids.Timber) { MAtk = 110, Luck = 10 },
        new(EquipType.Weapon_SwordShield, Trait.Armor, Ids.Timber) { PAtk = 85, PDef = 12 },
        new(EquipType.Acce_EarRing, Trait.Ward, Ids.Thread) { HP = 200, MAtk = 30, MDef = 10, Luck = 15 },
        new(EquipType.Acce_Ring, Trait.Spirit, Ids.Thread) { HP = 200, PAtk = 30, PDef = 10, Dex = 15 },
        new(EquipType.Acce_Amulet, Trait.Armor, Ids.Thread) { HP = 420, PDef = 8, MDef = 8 },
    ];

    public static DT_Equipments Build()
    {
        var table = new DT_Equipments();
        for (int grade = 1; grade <= Curves.MaxGrade; grade++)
        {
            AddEnchantPlan(table, grade);
            foreach (var pattern in Patterns)
            {
                AddPiece(table, pattern, grade);
            }
        }

        return table;
    }

    private static void AddPiece(DT_Equipments table, Pattern pattern, int grade)
    {
        int id = Ids.Equipment(pattern.Type, grade);
        int limit = EnchantLimits[grade - 1];
        // Keeps what follows the underscore of the type's name, so Weapon_Axe in grade 2 becomes
        // "axe_2". A type without an underscore would throw here.
        string name = $"{pattern.Type.ToString().Split('_')[1].ToLowerInvariant()}_{grade}";
        table.baselist.Add(new()
        {
            uidx = id,
            grade = grade,
            craft_plan_idx = id,
            enc_limit = limit,
            enc_plan_idx = grade,
            equiptype = pattern.Type,
            icon = name,
            name_cap = $"equip_{name}",
            desc_cap = $"equip_{name}",
            statgidx = StatGroupOffset + id,
        });
        // Step 0 is the piece before any enchanting, so a limit of 3 gives four stat rows.
        for (int step = 0; step <= limit; step++)
        {
            // A trait appears with grade 2, and the last enchantment raises it by a rank.
            int traitRank = grade - 1 + (step == limit ? 1 : 0);
            var stats = pattern.StatsAt(Curves.EquipmentPower(grade, step));
            stats.uidx = StatGroupOffset + id;
            stats.encstep = step;
            // In grade 1 the rank is 0, meaning no trait, until the last step makes it 1. A grade
            // 4 piece has rank 3 up to step 9 and rank 4 at step 10.
            stats.Trait = traitRank > 0 ? TraitTable.IdOf(pattern.Trait, traitRank) : 0;
            table.statlist.Add(stats);
        }

        foreach (var (type, idx, count) in CraftCosts(pattern, grade))
        {
            table.craftplan_list.Add(new() { gidx = id, type = type, idx = idx, quantities = count });
        }
    }

    /// <summary>
    /// A grade 3 axe costs gold, five grade 3 ore, six timber, one grade 3 blueprint and two
    /// amethysts. The last two begin with grade 3, which is also the lowest blueprint in ItemTable.
    /// </summary>
    private static List<Goods> CraftCosts(Pattern pattern, int grade)
    {
        List<Goods> costs = [Gold(Curves.CraftGold(grade)), Ore(grade, 2 + grade), Crafting(pattern.Material, 2 * grade)];
        if (grade >= 3)
        {
            costs.Add(Blueprint(grade, 1));
            costs.Add(Crafting(Ids.Amethyst, grade - 1));
        }

        return costs;
    }

    private static void AddEnchantPlan(DT_Equipments table, int grade)
    {
        for (int step = 1; step <= EnchantLimits[grade - 1]; step++)
        {
            // Grades 1 and 2 both use the first whetstone, grade 3 the second and grade 4 the
            // third, the highest in ItemTable. The integer division raises the count at every odd
            // step: 1, 1, 2, 2, 3, up to 5 at step 10.
            Goods[] costs = [Gold(Curves.EnchantGold(grade, step)), Whetstone(Math.Max(1, grade - 1), (step + 1) / 2)];
            foreach (var (type, idx, count) in costs)
            {
                table.encplan_list.Add(new() { gidx = grade, step = step, type = type, idx = idx, quantities = count });
            }
        }
    }

    private sealed record Pattern(EquipType Type, Trait Trait, int Material)
    {
        public int HP { get; init; }

        public int PAtk { get; init; }

        public int MAtk { get; init; }

        public int PDef { get; init; }

        public int MDef { get; init; }

        public int Dex { get; init; }

        public int Luck { get; init; }

        /// <summary>
        /// Returns a new row on each call, which lets AddPiece write the group, step and trait into
        /// it. A stat that the pattern leaves unset stays 0.
        /// </summary>
        public DT_Equipments.StatInfo StatsAt(double power)
        {
            // Math.Round takes an exact half to the even neighbour: 85 percent of a power of 50 is
            // 42.5 and becomes 42.
            int Share(int percent) => (int)Math.Round(power * percent / 100);
            return new()
            {
                HP = Share(HP),
                PAtk = Share(PAtk),
                MAtk = Share(MAtk),
                PDef = Share(PDef),
                MDef = Share(MDef),
                Dex = Share(Dex),
                Luck = Share(Luck),
            };
        }
    }
}
