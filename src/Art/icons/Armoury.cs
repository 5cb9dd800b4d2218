/*
 * Draws items from one grade number and four colours, chaining calls on a Drawing that paints back
 * to front, so the order of calls is the order of layers. The drawing methods match the Motif
 * delegate, which lets one be put inside another, as Sword is in SwordAndShield. Most weapons are
 * drawn upright and passed through Slanted, which turns them and adds Lustre. Grade decides the
 * extras: stones from 2, ornate shapes from 3 and sparkles at 4.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>Draws every kind of equipment in one set of materials. Higher grades add ornament, so they differ in shape too.</summary>
internal sealed record Armoury(int Grade, uint Blade, uint Trim, uint Grip, uint Stone)
{
    /// <summary>
    /// Clockwise degrees, so a tip drawn at the top ends up at the upper right.
    /// </summary>
    const float Slant = 45;

    /// <summary>
    /// Ordered by grade, so grade 1 is at index 0. The number in each entry, not its position,
    /// drives the ornament.
    /// </summary>
    public static readonly Armoury[] Grades =
    [
        new(1, 0xbcc4d8, 0x9094ac, Wood, 0xe8c890),
        new(2, Silver, 0xd8a850, Leaf, Green),
        new(3, 0xb8e6ff, Silver, 0x4660c8, 0x48a8ff),
        new(4, 0xffe08a, Gold, Crimson, 0xff5a3c),
    ];

    /// <summary>The materials of symbols, which stand for a kind and not for an item.</summary>
    public static readonly Armoury Symbolic = new(2, 0xf0f4ff, Gold, Wood, Sky);

    bool IsOrnate => Grade >= 3;

    /// <summary>
    /// The blade may start above the square, because the turn brings it back in: a tip at y -7 is
    /// 39 from the middle and lands near (59.6, 4.4). The guard comes after the blade to cover its
    /// lower edge.
    /// </summary>
    public Drawing Sword(Drawing d) => Slanted(d, s => s
        .Rod("M32 48V62", Grip, 4.5f).Disc(32, 64, 3.8f, Trim)
        .Shape(IsOrnate ? "M32 -7L41 6L38 32L41 46H23L26 32L23 6Z" : "M32 -5L39 5V46H25V5Z", Blade).Shadow("M32 -5L39 5L38 46H32Z")
        .Shape(IsOrnate ? "M14 37Q23 45 32 42Q41 45 50 37Q49 52 32 52T14 37Z" : Oblong(18, 44, 28, 7, 3), Trim)
        .With(Setting(32, 47, 3.6f)));

    public Drawing Dagger(Drawing d) => Slanted(d, s => s
        .Rod("M32 42V55", Grip, 6).Disc(32, 58, 4.4f, Trim)
        .Shape(IsOrnate ? "M38 -1Q45 14 39 22Q44 30 40 38H25Q21 30 27 22Q24 9 38 -1Z" : "M36 2Q44 20 39 38H25Q22 16 36 2Z", Blade)
        .Shadow("M36 3Q43 20 39 38H32Q31 18 36 3Z").Rod("M20 42Q24 37 32 39T44 36", Trim, 4).With(Setting(32, 39, 3.4f)));

    /// <summary>
    /// AxeHead is only the left half. The mirrored copy takes x 30 to 34, and the slab then covers
    /// the joint.
    /// </summary>
    public Drawing Axe(Drawing d) => Slanted(d, s => s
        .Rod("M32 4V65", Grip, 5).With(AxeHead).When(IsOrnate, twin => twin.Put(AxeHead, 32, 32, 1, 0, mirrored: true))
        .Slab(26, 11, 13, 16, 3, Trim).With(Setting(32.5f, 19, 3.4f)).Disc(32, 65, 3.8f, Trim));

    public Drawing Spear(Drawing d) => Slanted(d, s => s
        .Rod("M32 22V68", Grip, 3.8f).When(IsOrnate, prongs => prongs.Shape("M17 9Q24 21 32 20Q40 21 47 9Q48 28 32 29Q16 28 17 9Z", Trim))
        .When(Grade > 1, tassel => tassel.Shape("M33 28Q46 29 48 43Q37 42 33 33Z", Stone))
        .Shape("M32 -9L41 13L32 26L23 13Z", Blade).Shadow("M32 -9L41 13L32 26Z").Slab(27, 24, 10, 6, 2, Trim));

    /// <summary>
    /// The arrow is put without a turn of its own, since Slanted turns the whole bow.
    /// </summary>
    public Drawing Bow(Drawing d) => Slanted(d, s => s
        .Rod("M3 38L32 49L61 38", Cream, 1).Rod("M1 37Q8 38 11 30Q17 17 32 17T53 30Q56 38 63 37", Grip, 5)
        .When(IsOrnate, fins => fins.Shape("M9 31L5 15L24 18ZM55 31L59 15L40 18Z", Trim)).Put(UprightArrow, 32, 29, 0.85f)
        .With(Setting(32, 18, 3.6f)));

    /// <summary>
    /// Turns itself without Slanted, so it gets no sparkles at grade 4; only the colour of its head
    /// changes with the grade.
    /// </summary>
    public Drawing Arrow(Drawing d) => d.Put(UprightArrow, 32, 32, 1, Slant);

    /// <summary>
    /// A mirrored pair needs x reflected about 32 (44 and 20) and the turn negated as well.
    /// </summary>
    public Drawing Wand(Drawing d) => Slanted(d, s => s
        .Rod("M32 26V61", Grip, 4.5f).Disc(32, 62, 3.4f, Trim)
        .When(IsOrnate, wings => wings.Put(Motifs.Wing, 44, 31, 0.32f, 35).Put(Motifs.Wing, 20, 31, 0.32f, -35, mirrored: true))
        .Slab(27, 28, 10, 7, 2, Trim).Put(Motifs.FiveStar(Stone), 32, 15, 0.56f).Sparkle(13, 12, 4.5f, Candle));

    public Drawing Staff(Drawing d) => Slanted(d, s => s
        .Rod("M32 26V67", Grip, 4.6f).Put(Motifs.Orb(Stone), 32, 11, 0.44f)
        .Shape(IsOrnate ? "M20 -3Q13 21 32 23Q51 21 44 -3Q60 23 32 32Q4 23 20 -3Z" : "M19 10Q21 22 32 22T45 10Q50 27 32 30Q14 27 19 10Z",
            Trim)
        .Slab(27.5f, 44, 9, 5, 2, Trim));

    /// <summary>
    /// Lustre is added outside Put, so the sparkles stay upright and in place while the book tilts.
    /// </summary>
    public Drawing Book(Drawing d) => d.Put(s => s
        .With(Motifs.Book(Grip)).When(IsOrnate, corners => corners.Shape("M42 5H53V16ZM53 38V49H42Z", Trim))
        .Shape(Star(36, 27, 14, 7, IsOrnate ? 8 : 4), Trim).With(Setting(36, 27, 5)), 32, 32, 0.96f, 8).With(Lustre);

    /// <summary>
    /// Sword is already slanted and brings its own Lustre, so none is added here; the shield is
    /// painted over both.
    /// </summary>
    public Drawing SwordAndShield(Drawing d) => d
        .Put(Sword, 34, 30, 0.94f).Put(Motifs.Shield(Grip, Trim), 25, 38, 0.72f).Shape(Star(25, 37, 10, 4.5f, IsOrnate ? 8 : 4), Blade);

    public Drawing Earrings(Drawing d) => d.Put(Earring, 19, 30, 0.88f, 6).Put(Earring, 45, 35, 0.88f, -6).With(Lustre);

    /// <summary>
    /// The two circles form one path, and Drawing fills by the even-odd rule, so the inner one
    /// becomes a hole. The jewel grows with the grade, from 0.44 to 0.56.
    /// </summary>
    public Drawing Ring(Drawing d) => d
        .Shape(Circle(32, 40, 20) + Circle(32, 41, 12.5f), Trim).Glint("M16 42Q17 51 24 55")
        .When(IsOrnate, claws => claws.Shape("M9 15L32 20L55 15L45 30H19Z", Trim)).Put(Motifs.Jewel(Stone), 32, 17, 0.4f + Grade * 0.04f)
        .With(Lustre);

    /// <summary>
    /// At grade 1 the cord takes the grip's colour, and from grade 2 the trim's.
    /// </summary>
    public Drawing Amulet(Drawing d) => d
        .Rod("M32 30Q10 20 13 10Q16 4 32 4T51 10Q54 20 32 30", Grade == 1 ? Grip : Trim, 2.2f)
        .Shape(IsOrnate ? Star(32, 42, 20, 14, 8) : Circle(32, 42, 17), Trim).Put(Motifs.Orb(Stone), 32, 42, 0.42f).With(Lustre);

    Drawing Slanted(Drawing d, Motif upright) => d.Put(upright, 32, 32, 1, Slant).With(Lustre);

    Drawing Lustre(Drawing d) => d.When(Grade == 4, s => s.Sparkle(10, 11, 7).Sparkle(56, 52, 5));

    /// <summary>
    /// Returns a motif for With, and leaves the drawing unchanged at grade 1.
    /// </summary>
    Motif Setting(float x, float y, float radius) => d => d.When(Grade > 1, s => s.Disc(x, y, radius, Stone));

    Drawing AxeHead(Drawing d) => d.Shape("M30 14Q21 13 16 4Q1 20 14 38Q20 26 30 25Z", Blade).Glint("M14 11Q8 20 13 30");

    Drawing UprightArrow(Drawing d) => d
        .Shape("M32 48L40 54V66L32 60L24 66V54Z", Red).Rod("M32 12V60", Paper, 2.8f).Shape("M32 -4L41 16L32 13L23 16Z", Blade);

    /// <summary>
    /// The disc comes last to cover the joint between hook and pendant.
    /// </summary>
    Drawing Earring(Drawing d) => d
        .Rod("M25 13A7 7 0 1 1 32 20V28", Trim, 2.4f)
        .Put(IsOrnate ? s => s.Shape("M32 0L54 34L32 64L10 34Z", Stone).Shine("M32 5V34H14Z") : Motifs.Drop(Stone), 32, 42, 0.56f)
        .Disc(32, 26, 4, Trim);
}
