using static Lanternwake.SampleWorld.Goods;

namespace Lanternwake.SampleWorld;

/// <summary>One treasure class of a stage: each roll has a chance to yield one of the outcomes, all equally likely.</summary>
internal sealed record Loot(DropTCType Kind, int Percent, int Rolls, params Goods[] Outcomes)
{
    private static readonly int[] CallingMaterials = [Ids.Badge, Ids.Tome, Ids.Herb];

    /// <summary>Orbs and calling materials go round from stage to stage, so that each has a place where it is found.</summary>
    public static Loot[] OfStory(int step)
    {
        int tier = Curves.Tier(step);
        return
        [
            Everyday(step),
            new(DropTCType.World, 80, 1, Crafting(Ids.Timber, 1 + tier), Crafting(Ids.Thread, 1 + tier)),
            new(DropTCType.Rare, 80, 2, Ember(tier, 1)),
            new(DropTCType.Rare, 80, 2, Ore(tier, 1)),
            new(DropTCType.Rare, 75, 2, Promotion(CallingMaterials[step % CallingMaterials.Length], 1)),
            new(DropTCType.Rare, 80, 2, Orb(OrbOf(step), 1)),
            new(DropTCType.SuperRare, 30, 1, [Crafting(Ids.Amethyst, 1), .. Blueprints(step)]),
        ];
    }

    public static Loot[] OfHard(int step) =>
    [
        Everyday(step),
        new(DropTCType.Rare, 100, 2, Ember(Curves.Tier(step), 1)),
        new(DropTCType.Rare, 100, 1, Orb(OrbOf(step), 3)),
        new(DropTCType.Rare, 60, 1, Promotion(Ids.TrialSigil, 1)),
        new(DropTCType.SuperRare, 35, 1, [Item(step > 32 ? Ids.RareSkillInk : Ids.SkillInk, 1), .. Blueprints(step)]),
    ];

    public static Loot[] OfConquest(int step, bool horns) =>
    [
        Everyday(step),
        .. horns ? [new Loot(DropTCType.Rare, 100, 1, Item(Ids.BossTicket, 1 + (step / 12)))] : Array.Empty<Loot>(),
        new(DropTCType.Rare, 50, 1, Crafting(Ids.Amethyst, 1)),
    ];

    /// <summary>The tonic that gives about a level's experience at a step, or a little less.</summary>
    public static int TonicGrade(int step) => step switch
    {
        <= 8 => 1,
        <= 24 => 2,
        <= 44 => 3,
        _ => 4,
    };

    public static int WhetstoneGrade(int step) => Math.Max(1, Curves.Tier(step) - 1);

    private static Loot Everyday(int step) =>
        new(DropTCType.World, 100, 2, Tonic(TonicGrade(step), 1), Whetstone(WhetstoneGrade(step), 2));

    private static ElementalType OrbOf(int step) => Elements.All[(step - 1) % Elements.All.Count];

    private static Goods[] Blueprints(int step) => Curves.Tier(step) >= 3 ? [Blueprint(Curves.Tier(step), 1)] : [];
}
