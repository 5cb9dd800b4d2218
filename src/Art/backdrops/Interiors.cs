/*
 * Paints four rooms as chains of calls on one Drawing, which IllustrationCatalog registers as
 * backdrops. Interior comes first because it covers the whole canvas with wall and, from y 520
 * down, floor; what follows is painted over it, so the order of calls decides what stands in
 * front. The rooms share no state but the Hanging lantern.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.PathData;
using static Lanternwake.Art.SceneryProps;

namespace Lanternwake.Art;

/// <summary>The rooms of the town, each on the whole canvas.</summary>
internal static class Interiors
{
    public static Drawing Lodge(Drawing d) => d
        .Interior(0x484078, 0x6c5060).Times(3, i => d.Stand(NightWindow, 280 + i * 360, 440, 320))
        .Times(4, i => d.Stand(Pillar(0x5c4058), 100 + i * 360, 540, 540)).Flat(Oval(640, 625, 430, 66), 0x7c3050)
        .Line(Oval(640, 625, 400, 55), Gold, 3, 0.5f)
        .With(Hanging(460, 170)).With(Hanging(820, 170)).Motes(Gold, 10, 150, 560);

    /// <summary>
    /// The drapes hang about midway between neighbouring pillars, so the two lists of x must be
    /// moved together.
    /// </summary>
    public static Drawing Hall(Drawing d) => d
        .Interior(0x3c4080, 0x585890).Stand(NightWindow, 640, 470, 420).Flat("M560 524H720L900 720H380Z", 0x902c4c)
        .Line("M572 524L410 720M708 524L870 720", Gold, 4, 0.6f)
        .Each([120f, 360, 920, 1160], x => d.Stand(Drape(x is 120 or 1160 ? 0x3c5cb0 : Crimson), x, 380, 300))
        .Each([10f, 240, 470, 810, 1040, 1270], x => d.Stand(Pillar(0x7c78b0), x, 550, 550)).Stand(Brazier, 350, 640, 170)
        .Stand(Brazier, 930, 640, 170);

    /// <summary>
    /// The awning comes last, to hide the upper ends of the lantern cords; its 16 strips of 80 fill
    /// the width of 1280.
    /// </summary>
    public static Drawing Shop(Drawing d) => d
        .Interior(0x58406c, 0x6c4848)
        .Stand(Shelves(ItemIcons.Flask, Motifs.Book(Teal), Motifs.Crystal(Violet), Motifs.Lantern, Motifs.Satchel), 220, 520, 400)
        .Stand(Shelves(Motifs.Orb(Sky), Motifs.Crown, ItemIcons.Flask, Motifs.Book(Crimson), CommonIcons.Gem), 1060, 520, 400)
        .Stand(NightWindow, 640, 420, 270).With(Hanging(470, 220)).With(Hanging(810, 220)).Shaded(Oblong(400, 500, 480, 140), 0x7c4c34)
        .Flat(Oblong(380, 484, 520, 24, 6), Wood).Stand(Motifs.ClosedChest(Crimson, Gold), 790, 496, 96).Stand(Barrel, 110, 690, 170)
        .Stand(Barrel, 1180, 690, 170)
        .Times(16, i => d.Flat($"M{i * 80} 0h80v50a40 32 0 0 1 -80 0Z", i % 2 == 0 ? Crimson : 0xd8c0b0));

    /// <summary>
    /// The tallest fire is painted last, in front of the two beside it. The weapons are centred at
    /// y 290, midway between the rails.
    /// </summary>
    public static Drawing Forge(Drawing d) => d
        .Interior(0x4c3854, 0x54404c).Shaded("M850 0H1050V170L1140 260V540H760V260L850 170Z", 0x6c5868)
        .Flat(Oblong(744, 252, 412, 24, 5), 0x40304c)
        .Wash("M830 520V420A120 110 0 0 1 1070 420V520Z", 0x40141c, 0xe05028).Stand(Fire, 900, 520, 120).Stand(Fire, 1005, 520, 110)
        .Stand(Fire, 950, 522, 180)
        .Line("M110 230H540M110 350H540", Bark, 16).Put(Armoury.Grades[0].Sword, 180, 290, 3, 135)
        .Put(Armoury.Grades[1].Axe, 320, 290, 3, -45)
        .Put(Armoury.Grades[1].SwordAndShield, 460, 290, 2.6f).With(Hanging(650, 180)).Stand(Barrel, 120, 660, 190)
        .Flat(Oval(560, 668, 170, 22), Night, 0.4f).Stand(Motifs.Anvil, 560, 700, 250).Stand(ItemIcons.Ingot(Orange), 580, 536, 80)
        .Motes(Orange, 22, 200, 620);

    /// <summary>
    /// The cord runs from the ceiling to 36 above the lantern's centre, so y must exceed 36.
    /// </summary>
    static Motif Hanging(float x, float y) => d =>
        d.Line($"M{x} 0V{y - 36}", Night, 3).Glow(x, y, 170, Gold, 0.5f).Put(Motifs.Lantern, x, y, 1.4f);
}
