/*
 * Builds the pictures of consumables and materials and registers them by name through Add. A
 * picture is a Motif, a function that draws on a Drawing and returns it, so calls chain and later
 * strokes cover earlier ones. Pictures that differ only in colour or content come from methods
 * such as Ingot, Jar and InkPot, which return a motif with those values captured. With places a
 * motif unchanged, while Put moves its (32, 32) to a given point and can scale, turn or mirror it.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.Motifs;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>Consumables and the materials of crafting and promotion, under "sprites/items/invens/".</summary>
internal static class ItemIcons
{
    const uint Glass = 0xcfeaf5;
    const uint Brew = 0xffa82e;

    public static void Register()
    {
        RegisterConsumables();
        RegisterCraftingMaterials();
        RegisterPromotionMaterials();
    }

    /// <summary>
    /// The bowl is an arc of radius 19 centred near (32, 41), and the liquid an arc of radius 16.4
    /// with almost the same centre. That leaves a rim of glass about 2.6 wide, so change both arcs
    /// together.
    /// </summary>
    public static Drawing Flask(Drawing d) => d
        .Slab(27, 4, 10, 10, 2, Wood).Shape("M26 13H38V23A19 19 0 1 1 26 23Z", Glass)
        .Shaded("M16 37Q24 33 32 37T48 37A16.4 16.4 0 1 1 16 37Z", Brew)
        .Slab(23, 11, 18, 5, 2, Glass).Glint("M19 36Q20 30 26 27").Dot(37, 46, 2.6f, Candle).Dot(28, 50, 1.8f, Candle);

    public static Motif Ingot(uint metal) => d => d
        .Shape("M4 42L10 27L42 14L55 20L60 35L24 53Z", metal).Shine("M11 28L42 15L53 20L23 35Z").Shadow("M23 35L55 20L60 35L24 53Z")
        .Line("M10 27L23 35L55 20M23 35L24 53", Outline, 1.4f, 0.5f);

    /// <summary>
    /// Content is drawn over the glow and under the lid and glint. It uses the coordinates of the
    /// whole square and is not fitted to the jar, so the caller must shrink it and centre it near
    /// (32, 40), as ember_3 does with its flame at 0.58.
    /// </summary>
    public static Motif Jar(Motif content, uint light, uint lid) => d => d
        .Shape("M20 14H44V18Q53 21 53 30V51Q53 60 44 60H20Q11 60 11 51V30Q11 21 20 18Z", 0x5c5494).Glow(32, 40, 21, light, 0.9f)
        .With(content)
        .Slab(17, 5, 30, 11, 3, lid).Glint("M16 40V30Q16 26 20 24");

    public static Drawing OreLump(Drawing d) => d
        .Shape("M6 42L13 21L31 11L50 17L59 40L47 55H18Z", 0x8a7c8c).Shadow("M38 32L50 17L59 40L47 55H36Z")
        .Shape("M17 27L28 20L35 28L27 37ZM39 36L48 30L52 41L43 47ZM17 43L25 42L28 50H20Z", 0xf59a58).Sparkle(28, 25, 5);

    /// <summary>
    /// The name is only the last part of the path: "stew" is registered as
    /// "sprites/items/invens/stew".
    /// </summary>
    static void Add(string name, Motif motif) => Drawing.Register($"sprites/items/invens/{name}", motif);

    static void RegisterConsumables()
    {
        Add("stew", d => d.Line("M21 17Q16 13 21 8M32 15Q27 10 32 4M43 17Q38 13 43 8", Cream, 2.6f, 0.8f).Slab(21, 51, 22, 8, 2, Bark)
            .Shape("M4 31Q6 55 32 55T60 31Z", Wood).Shape(Oval(32, 31, 28, 10), Paper).Shaded(Oval(32, 31.5f, 23, 7), 0xe06c30)
            .Disc(22, 29, 4.4f, Candle).Slab(34, 25, 10, 8, 3, Bark).Dot(31, 35, 2.4f, Green).Dot(48, 32, 2.2f, Green));
        Add("exp_1", d => d.Put(Vial, 32, 32, 0.95f, 25));
        Add("exp_2", Flask);
        Add("exp_3", d => d.Slab(27, 3, 10, 9, 2, Wood)
            .Shape("M26 11H38V19Q50 21 50 30V55Q50 60 45 60H19Q14 60 14 55V30Q14 21 26 19Z", Glass)
            .Shaded(Oblong(17, 27, 30, 30, 3), Brew).Slab(23, 10, 18, 5, 2, Blue).Slab(14, 35, 36, 16, 0, Blue)
            .Flat(Star(32, 43.5f, 7, 3.4f), Candle));
        Add("exp_4", d => d.Rod("M24 21C2 12 2 40 14 40M40 21C62 12 62 40 50 40", Gold, 2.6f)
            .Shape("M27 15H37V22L54 38L41 56H23L10 38L27 22Z", Brew)
            .Shine("M28 24L14 38H24Z").Slab(20, 54, 24, 6, 2, Gold).Slab(23, 14, 18, 5, 2, Gold).Put(Jewel(Red), 32, 9, 0.26f)
            .Put(FiveStar(Candle), 32, 39, 0.36f).Sparkle(55, 10, 6));
        Add("skill_common", InkPot(Blue));
        Add("skill_rare", d => d.With(InkPot(Gold)).Sparkle(11, 16, 7));
        Add("skill_private", d => d.With(InkPot(0xf06898)).Shape(Cog(46, 50, 11, 9.5f, 8), Crimson).Flat(Star(46, 50, 6, 3), Rose));
        // The two arrowheads are drawn inside the inner motif, so they shrink and tilt with the
        // ticket; the wing comes first and passes behind it.
        Add("skip_ticket", d => d.Put(Wing, 45, 17, 0.52f)
            .Put(s => s.With(Ticket(Teal)).Flat("M15 24L27 32L15 40ZM27 24L39 32L27 40Z", Cream), 31, 39, 0.94f, -14));
        Add("boss_ticket", d => d.Rod("M12 42Q26 66 48 42", Crimson, 2.2f).Shape("M5 30Q26 42 36 10L59 29Q40 58 5 38Z", Paper)
            .Rod("M27 29L35 44M14 34L15 40", Gold, 3)
            .Put(s => s.Shape(Oval(32, 32, 17, 7), Gold).Flat(Oval(32, 32, 12, 3.6f), Bark), 47, 19, 1, 40));
        // The emblem goes to (32, 40) because that is the centre of the medal's face, not of the
        // square.
        Add("medal_conquest", d => d.With(Medal(Steel, Crimson)).Put(Eclipse, 32, 40, 0.52f));
        Add("medal_arena", d => d.With(Medal(Gold, Blue)).Put(Laurel, 32, 41, 0.56f).Flat(Star(32, 39, 8, 4), Cream));
        Add("token_festival", d => d.Disc(32, 32, 28, Gold).Shaded(Circle(32, 32, 22), Plum).Put(Pumpkin, 32, 31, 0.62f));
    }

    static void RegisterCraftingMaterials()
    {
        Add("ore_1", OreLump);
        Add("ore_2", Ingot(0x8c94b0));
        Add("ore_3", d => d.With(Ingot(0xc4e6ff)).Put(ElementLook.Crescent, 49, 48, 0.36f).Sparkle(14, 16, 6));
        Add("ore_4", d => d.Glow(32, 32, 32, Candle).With(Ingot(Gold)).Put(ElementLook.Sun, 49, 48, 0.4f).Sparkle(14, 15, 8));
        // The upper log comes last so that it rests over the two beneath it.
        Add("timber", d => d.Put(Log, 24, 40).Put(Log, 43, 44).Put(Log, 33, 25));
        // The wound thread spans y 12 to 52, and the wooden ends, drawn later, overlap it by 2 at
        // top and bottom to hide its edges.
        Add("thread", d => d.Rod("M44 42Q58 40 55 50T60 57", Rose, 1.6f).Slab(17, 12, 28, 40, 3, Rose)
            .Line("M18 22L44 18M18 29L44 25M18 36L44 32M18 43L44 39", Crimson, 1.4f, 0.5f).Slab(11, 6, 40, 8, 3, Wood)
            .Slab(11, 50, 40, 8, 3, Wood));
        Add("gem", d => d.With(Crystal(Violet)).Sparkle(50, 13, 7));
        Add("whetstone_1", Whetstone(Steel));
        Add("whetstone_2", Whetstone(0x62a8f5));
        Add("whetstone_3", Whetstone(Gold));
        Add("blueprint_3", Blueprint(Blue, Cream));
        Add("blueprint_4", Blueprint(Gold, Bark));
    }

    static void RegisterPromotionMaterials()
    {
        Add("ember_1", Jar(d => d.Sparkle(32, 40, 10, Candle).Dot(41, 31, 1.6f, Candle), Amber, Wood));
        Add("ember_2", Jar(d => d.Shape("M21 46L25 35L36 32L44 41L39 52H27Z", Orange)
            .Line("M28 38L33 43L39 41M33 43L31 49", Candle), Red, Green));
        Add("ember_3", Jar(d => d.Put(Flame(Orange), 32, 39, 0.58f), Orange, Blue));
        Add("ember_4", Jar(d => d.Put(FiveStar(Yellow), 32, 38, 0.58f).Sparkle(56, 15, 6), Candle, Gold));
        // Gives orb_fire to orb_dark. Seven is used rather than All, so there is no orb_plain.
        foreach (var element in ElementLook.Seven)
        {
            // The bright glow must follow the deep disc to show on it. At 0.52 the 64-wide symbol
            // is about 33 wide and stays within the disc, which is 48 across.
            Add($"orb_{element.Key}", d => d.Shape("M22 46H42L49 60H15Z", Gold).Disc(32, 28, 24, element.Deep)
                .Glow(32, 30, 23, element.Bright)
                .Put(element.Symbol, 32, 29, 0.52f).Glint("M14 23Q16 13 26 9"));
        }

        Add("badge", d => d.With(Shield(Crimson, Gold)).Put(MenuIcons.CrossedSwords, 32, 31, 0.56f));
        Add("tome", d => d.With(Book(Teal)).Put(ElementLook.Crescent, 33, 26, 0.36f).Slab(44, 21, 14, 12, 3, Gold).Dot(51, 27, 2));
        // Five petals are turned by 0, 72, 144, 216 and 288 degrees. Each has its root at (32,
        // 32), the point Put turns about and moves to (32, 25), so the roots meet there and the
        // yellow disc covers the joint.
        Add("herb", d => d.Rod("M32 34Q34 48 28 59", Leaf, 3).Shape("M32 54Q38 40 55 44Q48 58 32 54ZM30 53Q24 42 9 46Q16 58 30 53Z", Green)
            .Times(5, i => d.Put(s => s.Shape("M32 32Q17 19 32 10Q47 19 32 32Z", 0xd4dcff), 32, 25, 1, i * 72)).Disc(32, 25, 5, Yellow));
        Add("trial_sigil", d => d.Shape(Star(32, 32, 30, 21, 8), Gold).Disc(32, 32, 17, Plum).Flat(Star(32, 33, 13, 5.5f), Candle));
    }

    /// <summary>
    /// The liquid is inset by 2 from the glass on both sides, and its bottom radius is 6 against 8,
    /// which keeps the gap even round the curve.
    /// </summary>
    static Drawing Vial(Drawing d) => d
        .Slab(27, 3, 10, 10, 2, Wood).Shape("M24 13H40V52A8 8 0 0 1 24 52Z", Glass).Shaded("M26 28H38V52A6 6 0 0 1 26 52Z", Brew)
        .Slab(21, 11, 22, 5, 2, Glass).Glint("M29 22V48");

    /// <summary>
    /// The quill is drawn before the bottle and its collar, so its tip at (30, 30) disappears into
    /// the neck.
    /// </summary>
    static Motif InkPot(uint ink) => d => d
        .Shape("M30 30Q30 6 59 3Q56 22 34 27Z", Cream).Line("M30 30Q38 15 52 8", Steel, 1.6f)
        .Shape("M20 30H40V35Q52 38 52 48V54Q52 60 46 60H14Q8 60 8 54V48Q8 38 20 35Z", ink).Slab(17, 27, 26, 7, 2, Silver)
        .Put(Drop(Cream), 30, 47, 0.28f).Glint("M13 50Q13 43 18 41");

    static Drawing Log(Drawing d) => d
        .Shape("M16 29L36 18A9 9 0 0 1 46 33L27 46Z", 0x9a6036).Disc(21, 38, 10, Paper).Line(Circle(21, 38, 4.6f), Wood, 1.6f);

    /// <summary>
    /// Stand, stone and crank are drawn from back to front; only the stone takes the given colour,
    /// so the three grades share all else.
    /// </summary>
    static Motif Whetstone(uint stone) => d => d
        .Rod("M32 30L17 57M32 30L47 57M21 51H43", Wood, 4).Disc(32, 27, 22, stone).Line(Circle(32, 27, 15), Outline, 1.4f, 0.3f)
        .Glint("M15 23Q17 13 27 10").Rod("M32 27L50 36H58", Bark, 2.6f).Disc(32, 27, 5, Iron).Sparkle(55, 9, 7, Yellow);

    /// <summary>
    /// The rolled ends take a lighter tint of the paper, and their corner radius of 4.5 is half
    /// their height of 9, which makes them fully round.
    /// </summary>
    static Motif Blueprint(uint paper, uint ink) => d => d
        .Slab(12, 10, 40, 44, 0, paper).Line("M42 20L40 28L30 38L25 33L35 23ZM21 32L31 42M26 37L20 43M37 43H45", ink)
        .Slab(7, 5, 50, 9, 4.5f, Lit(paper)).Slab(7, 50, 50, 9, 4.5f, Lit(paper));
}
