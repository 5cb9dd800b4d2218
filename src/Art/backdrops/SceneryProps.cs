/*
 * Draws the props that Landscapes and Interiors place with Scenery.Stand. Stand puts the bottom of
 * the 64-unit square on the given point, so a prop must reach y 64 or it will float. Methods with
 * parameters return a Motif that remembers its colours or light; the plain ones draw directly.
 * Within a prop later shapes cover earlier ones, so glows come first and shading mostly late. Fire
 * is reused by Brazier and Campfire.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>Things that stand in illustrations: flat, without outlines, each on the bottom edge of the icon square.</summary>
internal static class SceneryProps
{
    const uint Stone = 0x8c80a8;
    const uint Timber = 0x4a2e34;
    /// <summary>
    /// Shared by house windows, lamp posts and the lighthouse, so that their light matches.
    /// </summary>
    const uint Lamplight = 0xffd37a;

    /// <summary>
    /// The foliage reaches down to 56 and covers the top of the trunk, which starts at 54. The
    /// shadow follows the snow so that it dims the snow on the right side as well.
    /// </summary>
    public static Motif Pine(uint colour, bool snowy = false) => d => d
        .Flat(Oblong(30, 54, 4, 10), Mix(colour, Timber, 0.7f)).Flat("M32 0L42 20H38L47 38H42L52 56H12L22 38H17L26 20H22Z", colour)
        .When(snowy, snow => snow.Flat("M32 0L40 16L32 13L24 16ZM26 21H38L44 33L32 28L20 33ZM22 39H42L48 50L32 45L16 50Z", 0xdcecff, 0.85f))
        .Shadow("M32 0L42 20H38L47 38H42L52 56H34Z");

    /// <summary>
    /// The pale facet on the left and the shadow on the right make the light come from the left;
    /// mirroring the prop turns that round.
    /// </summary>
    public static Motif Oak(uint colour) => d => d
        .Flat("M29 38H35L37 64H27Z", Timber).Flat("M7 32L11 15L24 4L42 5L54 16L58 33L46 45H19Z", colour)
        .Flat("M11 15L24 4L42 5L33 20L7 32Z", Cream, 0.13f).Shadow("M58 33L46 45H19L38 33L54 16Z");

    /// <summary>
    /// The trunk is painted first and shows through the notches between the hanging strands. Its
    /// colour is fixed, so the parameter changes the leaves alone.
    /// </summary>
    public static Motif Willow(uint colour) => d => d
        .Flat("M30 20H35Q34 50 40 64H25Q31 50 30 20Z", 0x1c2c38)
        .Flat("M4 48Q2 4 32 3T60 48L55 36L52 52L47 32L43 44L38 24L32 31L26 24L21 46L17 32L12 53L9 36Z", colour)
        .Line("M24 9Q13 16 12 32M40 9Q51 16 52 32M30 10Q24 14 22 26", White, 0.6f, 0.15f);

    public static Motif Reeds(uint colour) => d => d
        .Flat("M22 64Q20 40 8 28Q24 38 27 58L30 14L33 58Q38 36 54 24Q41 42 39 64Z", colour).Line("M30 16V5M43 30L46 20", Bark, 3.4f);

    /// <summary>
    /// Fills just the lower 28 of the 64 units, so a rock stood at height 260 is about 114 tall.
    /// </summary>
    public static Motif Rock(uint colour) => d => d.Flat("M2 64L10 44L28 36L50 42L62 64Z", colour).Shadow("M28 36L50 42L62 64H36Z");

    public static Motif Crystals(uint colour) => d => d
        .Glow(32, 42, 44, colour, 0.45f).Flat("M6 34L17 38L28 64H16L6 45ZM58 28L57 42L47 64H35L47 33Z", Shade(colour))
        .Flat("M32 6L42 20L39 64H25L22 20Z", colour).Flat("M32 6V64H25L22 20Z", White, 0.3f);

    /// <summary>
    /// An unlit post differs in three ways: darker metal, no glow and the dark lantern. The glow
    /// comes before the lantern so that it lies behind it.
    /// </summary>
    public static Motif LampPost(bool lit) => d => d
        .Flat("M29 22H35L36 58H39V64H25V58H28ZM25 20H39V23H25Z", lit ? Stone : 0x3c3860).Shadow("M32 23H35L36 58H39V64H32Z")
        .When(lit, light => light.Glow(32, 12, 30, Lamplight, 0.8f)).Put(lit ? Motifs.Lantern : Motifs.DarkLantern, 32, 10.5f, 0.36f);

    /// <summary>
    /// The chimney comes before the roof, which hides its foot. Unlit, the glow is left out and the
    /// panes take the colour of night.
    /// </summary>
    public static Motif House(uint wall, uint roof, bool lit = true) => d => d
        .Flat(Oblong(42, 10, 6, 16), Shade(wall)).Flat("M11 64V34L32 14L53 34V64Z", wall)
        .Line("M12 44H52M22 26V44M42 26V44", Timber, 1.1f, 0.6f)
        .Flat("M4 38L32 7L60 38H51L32 18L13 38Z", roof).Shadow("M32 7L60 38H53V64H48V35L32 18Z")
        .When(lit, light => light.Glow(39, 52, 16, Lamplight, 0.5f))
        .Flat(Oblong(28, 30, 8, 9, 2) + Oblong(35, 48, 9, 8, 1), lit ? Lamplight : Night).Line("M32 30V39M39.5 48V56", Timber, 0.8f)
        .Flat("M18 64V53A5 5 0 0 1 28 53V64Z", Timber);

    /// <summary>
    /// The doorway is painted last, over the cloth and the shadow under the eaves.
    /// </summary>
    public static Motif Tent(uint cloth, uint stripe) => d => d
        .Line("M32 22V8", Timber, 1).Flat("M32 8L42 11L32 14Z", Gold).Flat("M32 18Q24 34 6 42L3 64H61L58 42Q40 34 32 18Z", cloth)
        .Flat("M32 18L15 42L13 64H21L23 42ZM32 18L49 42L51 64H43L41 42Z", stripe).Shadow("M6 42H58L59 46H5Z")
        .Flat("M32 44L40 64H24Z", Night, 0.85f);

    /// <summary>
    /// The smaller, shifted dot leaves a crescent of the amber one. The cloth flies to the right of
    /// its pole, so mirroring turns it to the left.
    /// </summary>
    public static Motif TornBanner(uint colour) => d => d
        .Line("M24 64V2M22 6H44", Night, 1.5f).Flat("M26 7H43V36L39 30L36 40L32 31L29 35L26 29Z", colour).Dot(34.5f, 17, 4.6f, Amber)
        .Dot(35, 16.6f, 3.8f);

    /// <summary>
    /// The foot is the pointed tip, so Stand's y sets the lowest point and not the rail: at 380
    /// with height 300, the rail is near 89.
    /// </summary>
    public static Motif Drape(uint colour) => d => d
        .Flat("M20 2H44V54L32 64L20 54Z", colour).Line("M22.5 3V53L32 60.5L41.5 53V3", Gold, 0.7f).Line("M17 2H47", Amber, 2)
        .Put(Motifs.Lantern, 32, 28, 0.26f);

    /// <summary>
    /// The shaft is 9 of 64 units wide, so a pillar 540 high is about 76 across.
    /// </summary>
    public static Motif Pillar(uint colour) => d => d
        .Flat("M26 0H38V3H36.5V60H39V64H25V60H27.5V3H26Z", colour).Shadow("M33.5 3H36.5V60H33.5ZM27.5 3H36.5V4H27.5Z")
        .Line("M29.5 5V58", White, 0.6f, 0.15f);

    /// <summary>The Last Lighthouse.</summary>
    public static Motif Lighthouse(bool lit) => d => d
        .Flat("M26 22H38L43 64H21Z", 0x54487e).Flat("M25 33H39L39.8 39H24.2ZM23.2 47H40.8L41.6 53H22.4Z", 0x3a3060)
        .Shadow("M34 22H38L43 64H36Z")
        .Flat("M22 18H42V21L39 24H25L22 21ZM30 64V59A2 2 0 0 1 34 59V64Z", 0x2c2450)
        .Glow(32, 10, lit ? 40 : 22, lit ? Lamplight : Violet).Put(lit ? Motifs.Lantern : Motifs.DarkLantern, 32, 9, 0.36f);

    /// <summary>
    /// The glow reaches far outside the square and grows with the flame: at height 180 its radius
    /// is 225.
    /// </summary>
    public static Drawing Fire(Drawing d) => d
        .Glow(32, 40, 80, Orange, 0.5f).Wash("M33 4C35 17 52 26 52 44Q50 64 32 64T12 44Q13 32 19 25Q20 31 24 33C23 20 26 11 33 4Z", Gold,
            Orange)
        .Flat("M32 32C35 42 42 45 42 53Q41 63 32 63T22 53C22 44 30 42 32 32Z", Candle);

    /// <summary>
    /// The scaled fire ends at about 31.4, below the bowl's rim at 28; the bowl must be painted
    /// after it to hide the foot of the flame.
    /// </summary>
    public static Drawing Brazier(Drawing d) =>
        d.Put(Fire, 32, 17, 0.45f).Flat("M18 28H46Q44 38 35 39V58L42 64H22L29 58V39Q20 38 18 28Z", 0x2a2038);

    /// <summary>
    /// The flame ends near 58.6, and the crossed logs are painted over its foot.
    /// </summary>
    public static Drawing Campfire(Drawing d) => d.Put(Fire, 32, 33, 0.8f).Line("M12 62L50 54M52 62L14 54", Bark, 6);

    public static Drawing Barrel(Drawing d) => d
        .Flat("M14 12H50Q58 38 50 64H14Q6 38 14 12Z", 0x8a5634).Line("M24 13Q20 38 24 63M40 13Q44 38 40 63", Timber, 1)
        .Line("M12 23H52M12 53H52", 0x484460, 4)
        .Shadow("M42 12H50Q58 38 50 64H42Q47 38 42 12Z");

    /// <summary>
    /// Takes up the lower half of the square, so a bale stood at height 190 is 95 tall.
    /// </summary>
    public static Drawing HayBale(Drawing d) =>
        d.Shaded(Oblong(2, 32, 60, 32, 6), 0xd8a648).Line("M18 33V63M46 33V63", Bark, 1.6f)
        .Line("M7 42H13M25 50H38M27 40H35", Candle, 1, 0.5f);

    /// <summary>An arched window with the night behind it.</summary>
    public static Drawing NightWindow(Drawing d) => d
        .Flat("M13 64V20A19 19 0 0 1 51 20V64Z", Timber).Wash("M16 61V20A16 16 0 0 1 48 20V61Z", 0x2c3478, 0x7860b0, 0xe890a0)
        .Flat("M16 61V53L25 45L33 53L40 48L48 55V61Z", 0x40346c).Sparkle(24, 18, 2).Sparkle(41, 26, 1.4f)
        .Line("M32 4V61M16 24H48M16 43H48", Timber, 1.2f);

    /// <summary>Three shelves, stocked with the goods in turn.</summary>
    public static Motif Shelves(params Motif[] goods) => d => d
        .Flat(Oblong(4, 0, 56, 64), 0x6a4230).Times(3, row => d.Flat(Oblong(7, 3 + row * 20, 50, 17), 0x2c1c28)
            .Times(3, column => d.Put(goods[(row * 4 + column) % goods.Length], 16 + column * 16, 13.4f + row * 20, 0.23f)));
}
