/*
 * Defines every monster as a static design and gathers them in All. Minions get two skills from
 * Brute or Hexer, elites are copies of a minion with a third skill, and bosses combine the shared
 * blows below with a Super of their own. Static fields are initialized in the order in which they
 * are written, so a minion must stand above the elite made from it, and All must stand below every
 * design it lists. Talks reads All to find which voices need lines.
 */
using static Lanternwake.Records.CombatEffectDurationSlotType;
using static Lanternwake.Records.ElementalType;
using static Lanternwake.SampleWorld.Delivery;
using static Lanternwake.SampleWorld.Physique;
using static Lanternwake.SampleWorld.SkillOption;

namespace Lanternwake.SampleWorld;

/// <summary>What roams the Lantern Road since it went dark.</summary>
internal static class Bestiary
{
    /// <summary>
    /// Across the fourteen minions, the physical and the magical slot of Fire, Ice, Earth,
    /// Electric, Wind, Light and Dark are each dampened by exactly one. Changing the slot of one
    /// minion leaves a gap and doubles another.
    /// </summary>
    public static readonly MonsterDesign Shroom = new(1, "shroom", Plain, Earth, Fire) { Skills = Brute(Physical_FirePR_DN) };
    public static readonly MonsterDesign Beetle = new(2, "beetle", Armored, Electric, Earth) { Skills = Brute(Physical_EarthPR_DN) };
    public static readonly MonsterDesign Slime =
        new(3, "slime", Plain, ElementalType.None, Fire, Ice) { Skills = Hexer(Magical_FirePR_DN) };
    public static readonly MonsterDesign Moth = new(4, "moth", Swift, Wind, Light) { Skills = Hexer(Magical_LightPR_DN) };
    public static readonly MonsterDesign Toad = new(5, "toad", Plain, Earth, Electric, Wind) { Skills = Brute(Physical_ElectricPR_DN) };
    /// <summary>
    /// The extra option joins the second skill only, so the Wisp's plain Hex never blinds.
    /// </summary>
    public static readonly MonsterDesign Wisp = new(6, "wisp", Spectral, Light, Dark) { Skills = Hexer(Magical_DarkPR_DN, Blind(Foe, 40)) };
    public static readonly MonsterDesign Scarecrow = new(7, "scarecrow", Plain, Wind, Fire) { Skills = Brute(Physical_WindPR_DN) };
    public static readonly MonsterDesign Bat = new(8, "bat", Swift, Dark, Light, Electric) { Skills = Brute(Physical_LightPR_DN) };
    /// <summary>
    /// The dampened slot need not match the kind of blow: the Crab strikes physically, as every
    /// Brute does, yet dampens Magical_EarthPR_DN.
    /// </summary>
    public static readonly MonsterDesign Crab =
        new(9, "crab", Armored, Electric, Earth) { Skills = Brute(Magical_EarthPR_DN, Stun(Foe, 30)) };
    public static readonly MonsterDesign Imp = new(10, "imp", Swift, Fire, Ice) { Skills = Hexer(Magical_IcePR_DN) };
    public static readonly MonsterDesign Wolf = new(11, "wolf", Swift, Ice, Fire, Earth) { Skills = Brute(Physical_IcePR_DN) };
    public static readonly MonsterDesign Snowling = new(12, "snowling", Plain, Ice, Fire) { Skills = Hexer(Magical_ElectricPR_DN) };
    public static readonly MonsterDesign Sentinel = new(13, "sentinel", Armored, Dark, Electric) { Skills = Brute(Physical_DarkPR_DN) };
    public static readonly MonsterDesign Shade =
        new(14, "shade", Spectral, Dark, Light, Wind) { Skills = Hexer(Magical_WindPR_DN, Seal(Foe, 40)) };

    /// <summary>
    /// Ids run from 1 for minions, from 21 for elites and from 31 for bosses. An elite needs its
    /// own id and model here, because everything that EliteOf does not set, such as the elements,
    /// is taken over from the minion.
    /// </summary>
    public static readonly MonsterDesign ShroomElder = EliteOf(Shroom, 21, "shroom_elder", Status(TakenDDec_Earth, Allies, 30));
    public static readonly MonsterDesign ToadChief = EliteOf(Toad, 22, "toad_chief", Status(TakenDDec_Electric, Allies, 30));
    public static readonly MonsterDesign CrabKing = EliteOf(Crab, 23, "crab_king", Status(PDPUP, Allies, 40));
    public static readonly MonsterDesign WolfAlpha = EliteOf(Wolf, 24, "wolf_alpha", Status(AGIUP, Allies, 20));
    public static readonly MonsterDesign SentinelCaptain = EliteOf(Sentinel, 25, "sentinel_captain", Status(TakenDDec_Light, Allies, 30));

    /// <summary>
    /// AsBoss sets the type and voice afterwards, so neither is given in the initializer. The
    /// StrawColossus below does without AsBoss and sets both itself, because its type is
    /// ImmortalBoss and AsBoss would replace that with FieldBoss.
    /// </summary>
    public static readonly MonsterDesign Golem = AsBoss(new(31, "golem", Boss, Earth, Wind, Fire)
    {
        Skills = [Maul(), Crush(Stun(Foe, 35)), Quake(Status(PDPUP, Self, 30))],
        Super = new("calamity", "meteor", Fall, Physical(Foes, 160)),
    });

    public static readonly MonsterDesign Mirejaw = AsBoss(new(32, "mirejaw", Boss, Light, Dark, Electric)
    {
        Skills = [Maul(), Crush(Status(PDPDN, Foe, 30)), Tempest(Blind(Foes, 30))],
        Super = new("calamity", "wave", Wave, Magical(Foes, 165)),
    });

    public static readonly MonsterDesign GolemEmber = AsBoss(new(33, "golem_ember", Boss, Fire, Ice)
    {
        Skills = [Maul(), Crush(Stun(Foe, 35)), Tempest(Status(PAPUP, Self, 20))],
        Super = new("calamity", "meteor", Fall, Physical(Foes, 170)),
    });

    /// <summary>
    /// Opens with the magical Hex, but Crush is a physical blow for whoever uses it, so this boss
    /// deals both kinds of damage. The same holds for the Snuffer.
    /// </summary>
    public static readonly MonsterDesign Rimewing = AsBoss(new(34, "rimewing", Boss, Ice, Fire, Electric)
    {
        Skills = [Hex(), Crush(Stun(Foe, 35)), Tempest(Status(AGIDN, Foes, 15))],
        Super = new("calamity", "meteor", Fall, Magical(Foes, 170)),
    });

    public static readonly MonsterDesign Snuffer = AsBoss(new(35, "snuffer", Boss, Dark, Light)
    {
        Skills = [Hex(), Crush(Seal(Foe, 60)), Tempest(Status(MDPDN, Foes, 25))],
        Super = new("calamity", "blind", Area, Magical(Foes, 180), Blind(Foes, 40)),
    });

    /// <summary>The score game's target, which hits back harder the more it has taken.</summary>
    public static readonly MonsterDesign StrawColossus = new(36, "scarecrow_giant", Boss, Wind, Fire)
    {
        Type = MonsterType.ImmortalBoss,
        Voice = "scarecrow_giant",
        Skills = [Maul(), Crush(Status(PAPDN, Foe, 15)), Quake(Status(PAPUP, Self, 60))],
        Super = new("calamity", "wave", Wave, Physical(Foes, 150)),
    };

    /// <summary>
    /// A design missing from this list gets no talk lines for its voice. If the property stood
    /// above the fields, it would be filled while they were still null.
    /// </summary>
    public static IReadOnlyList<MonsterDesign> All { get; } =
    [
        Shroom, Beetle, Slime, Moth, Toad, Wisp, Scarecrow, Bat, Crab, Imp, Wolf, Snowling, Sentinel, Shade,
        ShroomElder, ToadChief, CrabKing, WolfAlpha, SentinelCaptain,
        Golem, Mirejaw, GolemEmber, Rimewing, Snuffer, StrawColossus,
    ];

    /// <summary>
    /// A new design on each call, like the other helpers here, so that no two monsters hold the
    /// same skill object.
    /// </summary>
    private static SkillDesign Maul() => new("maul", "claw", Slash, Physical(Foe, 100));

    private static SkillDesign Hex() => new("hex", "bolt", Bolt, Magical(Foe, 100));

    /// <summary>
    /// The strongest of the shared blows, at 160 against a single foe, compared with 80 and 85 for
    /// the two that hit all foes.
    /// </summary>
    private static SkillDesign Crush(SkillOption extra) => new("maul", "meteor", Slash, Physical(Foe, 160), extra);

    /// <summary>
    /// The extra option has its own target: the Golem's falls on Self and an elite's war cry on
    /// Allies, while the damage goes to the foes in both cases.
    /// </summary>
    private static SkillDesign Quake(SkillOption extra) => new("calamity", "wave", Wave, Physical(Foes, 80), extra);

    /// <summary>
    /// The magical counterpart of Quake. Its extra may also turn inward, as with GolemEmber, which
    /// raises its own PAPUP.
    /// </summary>
    private static SkillDesign Tempest(SkillOption extra) => new("calamity", "burst", Area, Magical(Foes, 85), extra);

    /// <summary>A minion's heavy blow also dampens one element of its victim.</summary>
    private static SkillDesign[] Brute(CombatEffectDurationSlotType dampens, params SkillOption[] extras) =>
        [Maul(), new("maul", "weaken", Slash, [Physical(Foe, 135), Status(dampens, Foe, 15), .. extras])];

    /// <summary>
    /// The counterpart of Brute with magical bolts: first a plain hit of 100, then one of 135 that
    /// also applies the dampening at 15 and whatever extras are passed. For the Shade that makes
    /// three options in the second skill.
    /// </summary>
    private static SkillDesign[] Hexer(CombatEffectDurationSlotType dampens, params SkillOption[] extras) =>
        [Hex(), new("hex", "weaken", Bolt, [Magical(Foe, 135), Status(dampens, Foe, 15), .. extras])];

    /// <summary>
    /// The copy gets a new skill list, the minion's two skills followed by the Quake, and the
    /// minion itself stays unchanged. All elites share the voice "elite", for which Talks writes
    /// two start lines and one end line just once, since it goes through distinct voices.
    /// </summary>
    private static MonsterDesign EliteOf(MonsterDesign minion, int id, string model, SkillOption warCry) => minion with
    {
        Id = id,
        Model = model,
        Physique = Elite,
        Type = MonsterType.FieldBoss,
        Voice = "elite",
        Skills = [.. minion.Skills, Quake(warCry)],
    };

    /// <summary>
    /// Using the model as the voice gives each boss lines of its own: Talks writes one each for
    /// start, super and end, such as "talk_golem_start_1", and none for hurt.
    /// </summary>
    private static MonsterDesign AsBoss(MonsterDesign design) => design with { Type = MonsterType.FieldBoss, Voice = design.Model };
}
