/*
 * Draws five motifs on the 64-unit icon square by chaining shapes, where each later call paints
 * over the earlier ones. Bram, Isolde and Wren share one build: things behind the figure come
 * first, then Body, then Face, then hair, hat or whatever is held in front. Snuffer is drawn
 * without Body and Face, as a cloak with an empty hood in which Eyes glow.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>The people of the story as its illustrations show them, each standing in the icon square.</summary>
internal static class StoryCast
{
    const uint Brass = 0xc89440;

    /// <summary>
    /// The sword is put before Body so that it lies behind him, and the shield discs come last so
    /// that they cover his right-hand disc at (46, 48.5).
    /// </summary>
    public static Drawing Bram(Drawing d) => d
        .Put(Armoury.Grades[1].Sword, 15, 38, 0.42f, -55).With(Body(0x4880d8, Red)).With(Face)
        .Shape("M18 25Q15 16 21 11L19 5L27 8L31 2L36 8L44 5L43 11Q49 16 46 25L42 17L37 20L32 16L26 20L22 17Z", 0x94542c)
        .Disc(44, 48, 7.5f, 0x3c5cb0).Disc(44, 48, 2.4f, Gold);

    public static Drawing Isolde(Drawing d) => d
        .Rod("M49 26V62", Wood, 1.4f).Glow(49, 23, 10, Orange).Disc(49, 23, 3.6f, Orange)
        .Shape("M19 18Q12 30 18 38H46Q52 30 45 18Z", 0xe8643c)
        .With(Body(Plum, Cream)).With(Face).Shape("M19 23Q18 14 32 14T45 23Q40 23 38 19Q34 23 31 19Q26 24 19 23Z", 0xe8643c)
        .Shape(Oval(32, 15, 21, 4), Plum).Shape("M22 14Q27 2 40 -4Q37 5 42 14Q32 17 22 14Z", Plum)
        .Line("M23.5 12.5Q32 15 40.5 12.5", Gold, 1.8f);

    public static Drawing Wren(Drawing d) => d
        .Shape("M20 15Q8 22 13 44Q21 38 21 24ZM44 15Q56 22 51 44Q43 38 43 24Z", 0xf8dc80).With(Body(Teal, Cream)).With(Face)
        .Shape("M18 26Q15 9 32 9T46 26Q42 22 40 17Q36 21 32 17Q28 21 24 17Q22 22 18 26Z", 0xf8dc80)
        .Glow(32, 50, 12, Candle, 0.8f).Put(Motifs.Lantern, 32, 50, 0.27f);

    /// <summary>
    /// Eyes spans x 8 to 56, so at scale 0.3 it is about 14 wide and fits the dark hood oval, which
    /// is 20 wide.
    /// </summary>
    public static Drawing Snuffer(Drawing d) => d
        .Glow(32, 32, 44, Violet, 0.6f).Rod("M56 8V60", Brass, 0.9f).Shape("M56 3Q62 1 62 7L65 15H58L61 7Q60 4 56 8Z", Brass)
        .Shape("M22 24Q10 28 4 44L12 41L11 50L19 45Q16 58 24 64" +
            "Q24 57 29 55Q31 63 39 64Q36 57 41 53Q45 57 50 56Q45 50 46 41L55 40Q53 27 42 24Z", 0x3c2864)
        .Flat("M28 28H36L38 50L32 56L26 50Z", 0x7c3070).Shape(Oval(32, 23, 10, 8), Night).Shape("M32 0L43 19Q32 16 21 19Z", Brass)
        .Disc(32, 0.5f, 1.6f, Brass)
        .Rod("M20 19.5Q32 16 44 19.5", Brass, 1.4f).Put(Eyes, 32, 24, 0.3f).Disc(55.5f, 39, 2.4f, Steel).Disc(32, 34, 2.2f, Orange);

    /// <summary>A pair of eyes that glow in the dark.</summary>
    public static Drawing Eyes(Drawing d) => d.Glow(32, 32, 40, Orange, 0.4f)
        .Flat("M8 24L27 33Q22 41 14 38T8 24ZM56 24L37 33Q42 41 50 38T56 24Z", Gold);

    /// <summary>
    /// Returns a motif with its two colours bound, for use in With. The hands sit at (18, 48.5) and
    /// (46, 48.5), so held things must meet those points.
    /// </summary>
    static Motif Body(uint clothes, uint collar) => d => d
        .Flat(Oval(32, 63, 16, 2.6f), Night, 0.35f).Slab(24, 56, 7, 7, 2.5f, Bark).Slab(33, 56, 7, 7, 2.5f, Bark)
        .Rod("M25 40L19 47M39 40L45 47", clothes, 4)
        .Shape("M25 36H39L43 58Q32 60 21 58Z", clothes).Line("M23.5 50H40.5", Gold, 2).Disc(18, 48.5f, 2.5f, Skin)
        .Disc(46, 48.5f, 2.5f, Skin)
        .Slab(23.5f, 35, 17, 4.6f, 2.2f, collar);

    /// <summary>
    /// The chin reaches y 36.4 and the collar starts at 35, so Face must follow Body to overlap it.
    /// Hair follows Face to cover the forehead.
    /// </summary>
    static Drawing Face(Drawing d) => d
        .Shape(Oval(32, 24, 13, 12.4f), Skin).Flat(Oval(27, 26, 1.6f, 2.4f) + Oval(37, 26, 1.6f, 2.4f), Outline)
        .Flat(Circle(26.6f, 25, 0.6f) + Circle(36.6f, 25, 0.6f), White).Flat(Oval(23.6f, 30, 2, 1.2f) + Oval(40.4f, 30, 2, 1.2f), Red, 0.3f)
        .Line("M30 31Q32 32.6 34 31", Outline, 0.7f);
}
