/*
 * Generates the trait tables in code: for each trait and rank, Build adds one base row and one
 * option row per attribute that OptionsOf lists. IdOf supplies the number that joins them, since a
 * base row's optgroupidx equals the gidx of its options.
 */
namespace Lanternwake.SampleWorld;

/// <summary>The kinds of passive trait; each comes in four ranks.</summary>
internal enum Trait
{
    Fire = 1,
    Ice,
    Electric,
    Earth,
    Wind,
    Light,
    Dark,
    Might,
    Focus,
    Armor,
    Ward,
    Mercy,
    Spirit,
}

/// <summary>Builds the traits of heroes and equipment.</summary>
internal static class TraitTable
{
    private const int Ranks = 4;

    /// <summary>
    /// The rank is the last digit: Ice at rank 3 is 2 * 10 + 3 = 23. Ranks must stay below 10, or
    /// Fire at rank 11 would share 21 with Ice at rank 1.
    /// </summary>
    public static int IdOf(Trait trait, int rank) => ((int)trait * 10) + rank;

    public static DT_Traits Build()
    {
        var table = new DT_Traits();
        foreach (var trait in Enum.GetValues<Trait>())
        {
            string name = $"trait_{trait.ToString().ToLowerInvariant()}";
            for (int rank = 1; rank <= Ranks; rank++)
            {
                int id = IdOf(trait, rank);
                string caption = $"{name}_{rank}";
                table.trait_base_list.Add(new() { idx = id, icon = name, name_cap = caption, desc_cap = caption, optgroupidx = id });
                foreach (var (attribute, perRank) in OptionsOf(trait))
                {
                    table.trait_option_list.Add(new() { gidx = id, attName = attribute, v1 = perRank * rank });
                }
            }
        }

        return table;
    }

    /// <summary>
    /// Values grow linearly with rank, so Armor at rank 3 gives PDPR 15 and TakenPDDec 6. A trait
    /// without its own arm uses the attribute named after it, as Fire does with FirePR; Enum.Parse
    /// throws if there is none.
    /// </summary>
    private static (AttName Attribute, int PerRank)[] OptionsOf(Trait trait) => trait switch
    {
        Trait.Might => [(AttName.PAPR, 3)],
        Trait.Focus => [(AttName.MAPR, 3)],
        Trait.Armor => [(AttName.PDPR, 5), (AttName.TakenPDDec, 2)],
        Trait.Ward => [(AttName.MDPR, 5), (AttName.TakenMDDec, 2)],
        Trait.Mercy => [(AttName.GiveHeal_CR, 10), (AttName.RecvHeal_CR, 5)],
        Trait.Spirit => [(AttName.UAG_CR, 6), (AttName.UAG_TakedDMG, 1)],
        _ => [(Enum.Parse<AttName>($"{trait}PR"), 4)],
    };
}
