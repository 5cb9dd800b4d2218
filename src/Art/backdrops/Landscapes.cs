/*
 * Paints the outdoor places, some directly and some through methods that return a Motif for a
 * given light. Each begins with a sky or wash that fills the canvas, then adds layers from far to
 * near, so a call moved earlier may vanish behind a later one. Meadow and LongDusk share
 * Countryside, and several places share DuskSky. IllustrationCatalog also crops places: a card
 * shows a slice 540 wide and a banner the band from about y 142 to 569, so moving a thing here can
 * change those pictures too.
 */
using static Lanternwake.Art.Inks;
using static Lanternwake.Art.PathData;
using static Lanternwake.Art.SceneryProps;

namespace Lanternwake.Art;

/// <summary>The outdoor places of the world, each on the whole canvas.</summary>
internal static class Landscapes
{
    /// <summary>
    /// Widens from 16 across at y 440 to 440 across at the bottom edge. The places in Posts are set
    /// by hand to go with it, so change both together.
    /// </summary>
    const string Road = "M420 720C470 610 800 600 740 530C700 490 620 480 668 440H684C660 476 760 486 806 526C900 620 760 640 860 720Z";

    /// <summary>The feet and heights of the lamp posts along the road, from the farthest.</summary>
    public static readonly Vector3[] Posts =
        [new(700, 448, 44), new(636, 490, 70), new(838, 535, 108), new(610, 590, 160), new(930, 690, 270)];

    public static Drawing Meadow(Drawing d) => d.With(DuskSky).With(Countryside(0, litPosts: Posts.Length)).Motes(Gold, 12, 430, 680);

    /// <summary>The meadow with the sun caught behind the hills, and the nearest few lanterns burning.</summary>
    public static Motif LongDusk(int litPosts) => d => d
        .Heavens(0x24225c, 0x6c4490, 0xff9868).Stars(220).Orb(760, 345, 58, 0xffc080).Clouds(Rose, 110, 290, 0.2f)
        .Mountains(0x54407c, 450, 190, 4).With(Countryside(0.45f, litPosts));

    /// <summary>
    /// The opposite signs of roll make the two hills alternate: a positive roll starts with a crest
    /// on the left, a negative one with a dip.
    /// </summary>
    public static Drawing Orchard(Drawing d) => d
        .Heavens(0x5878c8, 0xb0a0d8, 0xffd8a8).Orb(420, 300, 50, Candle).Clouds(Cream, 70, 260).Hills(0x78a878, 420, 70)
        .Grove(Oak(0x5c9c68), 0, 1280, 450, 110, 12).Hills(0x68a858, 500, -40).Grove(Oak(0x4c9c50), 0, 1300, 560, 220, 6)
        .Motes(Candle, 14, 300, 650);

    /// <summary>
    /// The filter keeps the centres of the lily pads off the boardwalk, which spans 380 to 700 at
    /// its widest. Spread puts one point in each ninth of the width, so the two between about 427
    /// and 711 are always dropped.
    /// </summary>
    public static Drawing Marsh(Drawing d) => d
        .Heavens(0x142c48, 0x28687c, 0x88ccb0).Stars(200).Orb(820, 250, 52, 0xe0ffe0).Grove(Willow(0x3c8484), 0, 1280, 440, 170, 9)
        .Wash(Oblong(0, 440, 1280, 280), 0x4c9c98, 0x142c40)
        .Line("M770 470H870M790 495H850M750 525H890M800 560H850M330 520H420", 0xe0ffe0, 4, 0.35f)
        .Flat("M380 720L610 444H650L700 720Z", 0x6a5048)
        .Line("M590 470H654M565 500H660M532 540H667M490 590H676M440 650H687", Night, 3, 0.4f)
        .Each(Scenery.Spread(8, 9, 520, 700).Where(p => p.X is < 370 or > 740), p => d.Flat(Oval(p.X, p.Y, 38, 10), 0x4ca068)
            .Dot(p.X + 8, p.Y - 6, 6, Rose))
        .Stand(LampPost(true), 700, 580, 170).Stand(Willow(0x1f5c58), 130, 590, 480).Stand(Willow(0x246860), 1130, 560, 420)
        .Grove(Reeds(0x143c40), 0, 360, 725, 190, 4).Grove(Reeds(0x143c40), 900, 1300, 725, 190, 4).Motes(0xd8ff80, 22, 280, 660);

    /// <summary>
    /// Each spike of the roof is a triangle with its tip at the spread point: for (200, 100) it
    /// runs from (150, 0) to the tip and back up to (244, 0). The timbers are drawn twice, the
    /// second time thinner and shifted up and left, which leaves a dark edge on the other side.
    /// </summary>
    public static Drawing Mine(Drawing d) => d
        .Wash(Scenery.Whole, 0x1c1430, 0x44284c, 0x2c1c38).Flat("M340 520L390 250L520 150L760 140L900 260L950 520Z", 0x5c3050)
        .Wash("M480 520L510 330L590 260H700L780 340L810 520Z", 0x8c3848, 0xff9048).Glow(645, 490, 380, Orange, 0.55f)
        .Hills(0x543850, 510, 20)
        .Flat(string.Concat(Scenery.Spread(6, 16, 60, 220).Select(p => $"M{p.X - 50:0} 0l50 {p.Y:0}l44 {-p.Y:0}Z")), 0x181028)
        .Line("M430 530V240M860 530V240M400 245H890M430 320L505 245M860 320L785 245", 0x38201c, 30)
        .Line("M428 530V240M858 530V240M400 242H890", 0xa06840, 18)
        .Line("M606 530H686M584 565H710M552 612H744M508 676H790", Bark, 11).Line("M626 512L510 720M666 512L790 720", Steel, 6)
        .Glow(645, 300, 120, Gold).Put(Motifs.Lantern, 645, 296, 1.3f).Stand(Crystals(Violet), 170, 610, 280)
        .Stand(Crystals(Violet), 1090, 570, 250)
        .Stand(Crystals(0x70c8ff), 330, 570, 110).Stand(Crystals(Rose), 960, 600, 100).Grove(Rock(0x20162e), -40, 400, 720, 260, 3)
        .Grove(Rock(0x20162e), 920, 1340, 720, 260, 3).Motes(Orange, 14, 200, 600);

    /// <summary>
    /// The two bands of light come before the mountains, so that the peaks stand in front of them.
    /// The last two groves keep to the sides and leave the middle open.
    /// </summary>
    public static Drawing Pass(Drawing d) => d
        .Heavens(0x121a44, 0x24447c, 0x68a0c8).Stars().Veil("M0 60Q250 -40 560 60T1280 0V170Q900 330 580 220T0 240Z", Mint, 0, 0.5f)
        .Veil("M0 20Q400 140 760 20T1280 60V150Q1050 40 780 130T0 110Z", Violet, 0, 0.35f).Mountains(0x4868a0, 480, 330, 11, snowy: true)
        .Hills(0xa8c8ec, 490, 50).Grove(Pine(0x2c5c7c, snowy: true), 0, 1280, 510, 110, 13).Hills(0xd0e4fa, 570, -60)
        .Stand(Crystals(Sky), 900, 610, 170).Stand(LampPost(true), 560, 620, 190).Grove(Pine(0x1c445c, snowy: true), -20, 340, 700, 400, 3)
        .Grove(Pine(0x1c445c, snowy: true), 1060, 1340, 700, 400, 2).Motes(White, 26, 100, 700);

    /// <summary>
    /// The lighthouse stands at 620 but the hills painted after it reach about 597 there, which
    /// buries its foot. The tops of the blocks step through 610, 638 and 624, since i * 5 % 3 gives
    /// 0, 2, 1; the last strip closes the lower part of the gaps between them.
    /// </summary>
    public static Drawing Tower(Drawing d) => d
        .Heavens(0x120c2c, 0x34205c, 0x7c489c).Stars(380).Orb(380, 220, 64, 0xe8dcff).Clouds(Violet, 150, 380, 0.22f)
        .Mountains(0x34245c, 540, 200, 9)
        .Stand(Lighthouse(false), 880, 620, 470).Hills(0x2a2048, 600, 30)
        .Times(9, i => d.Shaded(Oblong(i * 150 - 20, 610 + i * 5 % 3 * 14, 96, 120, 5), 0x403468)).Flat(Oblong(0, 672, 1280, 48), 0x2c2450)
        .Motes(Violet, 14, 250, 620);

    /// <summary>
    /// The dark disc is 5 smaller in radius than the bright one and is shifted by (4, -3), a
    /// distance of 5. The rims therefore touch at the upper right, and the crescent is 10 thick at
    /// the lower left.
    /// </summary>
    public static Drawing Camp(Drawing d) => d
        .Heavens(0x1c0c24, 0x641c38, 0xd85840).Glow(820, 240, 340, Orange, 0.6f).Dot(820, 240, 92, 0xffb070).Dot(824, 237, 87, 0x1c0c24)
        .Clouds(Night, 120, 360).Mountains(0x541c38, 480, 190, 14).Hills(0x44203a, 490, 40)
        .Grove(Tent(0x30182c, 0x48203a), 160, 1160, 520, 150, 5)
        .Hills(0x38203a, 570, -40).Stand(TornBanner(Crimson), 130, 690, 480).Stand(TornBanner(Crimson), 1150, 670, 420, mirrored: true)
        .Stand(Brazier, 350, 650, 150).Stand(Brazier, 950, 650, 150).Grove(Rock(0x1c1024), -40, 1340, 730, 150, 7)
        .Motes(Orange, 18, 250, 650);

    /// <summary>
    /// The garlands run past the edges of the canvas so that their outer ends stay out of sight,
    /// and the two upper ones overlap by 40 in the middle.
    /// </summary>
    public static Drawing Fair(Drawing d) => d
        .With(DuskSky).Hills(0x8c7858, 460, 40).Grove(Oak(0xc87840), 0, 1280, 480, 150, 10).Hills(0xa88450, 520, -24)
        .Stand(Tent(Cream, Red), 220, 580, 380).Stand(Tent(Cream, Teal), 1060, 570, 340).Stand(Tent(Paper, Plum), 700, 520, 170)
        .Garland(-20, 660, 40, 90).Garland(620, 1300, 40, 90).Garland(-20, 1300, 130, 110, lanterns: true)
        .Stand(HayBale, 110, 700, 190).Stand(HayBale, 1170, 700, 190).Stand(Motifs.Pumpkin, 250, 712, 100)
        .Stand(Motifs.Pumpkin, 1160, 616, 84);

    /// <summary>
    /// The arches follow the sagging wall: their sides start at 462 in the middle and at 426 for
    /// the outermost. Arches are centred on 100 + i * 180 and drapes on 190 + i * 180, midway
    /// between. The curve of the tiers is repeated in Crowd, so change both together.
    /// </summary>
    public static Drawing Arena(Drawing d) => d
        .Heavens(0x282464, 0x8858a0, 0xf0a080).Stars(140).Wash("M0 130Q640 290 1280 130V560H0Z", 0x54487c, 0x3c3460)
        .Times(3, row => d.Line($"M0 {185 + row * 48}Q640 {335 + row * 40} 1280 {185 + row * 48}", 0x7468a0, 9).With(Crowd(row)))
        .Wash("M0 320Q640 440 1280 320V600H0Z", 0x8c7c9c, 0x54486c)
        .Times(7, i => d.Flat($"M{58 + i * 180} 560V{462 - Math.Abs(i - 3) * 12}a42 42 0 0 1 84 0V560Z", 0x281f40))
        .Times(6, i => d.Stand(Drape(i % 2 == 0 ? Crimson : 0x3c5cb0), 190 + i * 180, 500 - MathF.Abs(i - 2.5f) * 15, 120))
        .Wash("M0 560Q640 470 1280 560V720H0Z", 0xc8a070, 0x74543f).Line(Oval(640, 630, 380, 62), Cream, 6, 0.3f)
        .Stand(Brazier, 120, 690, 230).Stand(Brazier, 1160, 690, 230);

    /// <summary>The square of Wickhollow, at dusk with its lights on or by night with none.</summary>
    public static Motif Town(bool lit) => d =>
    {
        // One scene serves both times of day because its colours pass through here; a colour added
        // without it would not darken at night.
        uint Tone(uint colour) => Mix(colour, 0x1c1840, lit ? 0.15f : 0.72f);
        return d.With(lit ? DuskSky : s => s.Heavens(0x100e2a, 0x232050, 0x40346c).Stars()).Hills(Tone(0x587c6c), 430, 60)
            .Grove(House(Tone(0xa890a8), Tone(0x685090), lit), 260, 1080, 490, 150, 7).Hills(Tone(0x9c8088), 510, 10)
            .Flat(string.Concat(Scenery.Spread(7, 26, 545, 710).Select(p => Oval(p.X, p.Y, 18 + p.Z * 8, 6))), Night, 0.14f)
            .Stand(Oak(Tone(0xd8843c)), 420, 540, 210).Stand(House(Tone(Paper), Tone(Teal), lit), 290, 570, 290)
            .Stand(House(Tone(0xe8c0a8), Tone(Blue), lit), 960, 565, 280, mirrored: true)
            .Stand(House(Tone(Paper), Tone(Crimson), lit), 80, 630, 430)
            .Stand(House(Tone(Paper), Tone(Copper), lit), 1190, 630, 420, mirrored: true)
            .When(lit, s => s.Garland(80, 1190, 240, 60, lanterns: true).Stand(LampPost(true), 640, 610, 250));
    };

    /// <summary>
    /// The amber oval is the firelight on the ground, so it comes before the campfire. The tall
    /// pines come last and frame both sides.
    /// </summary>
    public static Drawing Bivouac(Drawing d) => d
        .Heavens(0x141438, 0x2c3070, 0x6858a0).Stars().Orb(980, 150, 44, Cream).Mountains(0x383870, 460, 220, 4)
        .Grove(Pine(0x243858), 0, 1280, 480, 170, 16)
        .Hills(0x34585c, 490, 24).Stand(Tent(0x9c7c70, 0x7c5060), 330, 580, 270).Flat(Oval(640, 620, 330, 58), Amber, 0.16f)
        .Stand(Campfire, 640, 630, 150)
        .Line("M800 626L920 606", Bark, 30).Grove(Pine(0x16283c), -40, 200, 720, 560, 2).Grove(Pine(0x16283c), 1100, 1380, 720, 560, 2)
        .Motes(Gold, 14, 350, 640);

    /// <summary>
    /// Fills the whole canvas, so it must be the first layer. Its mountains have the same level,
    /// height and seed as those of LongDusk, which gives both skies the same outline of peaks.
    /// </summary>
    static Drawing DuskSky(Drawing d) => d
        .Heavens(0x484898, 0xb478b0, 0xffb890).Stars(130).Orb(760, 310, 58, 0xfff0c8).Clouds(0xffd8d0, 90, 280)
        .Mountains(0x9470ac, 450, 190, 4);

    /// <summary>
    /// Paints the ground alone; the caller must have painted the sky before it.
    /// </summary>
    static Motif Countryside(float darkness, int litPosts) => d =>
    {
        uint Tone(uint colour) => Mix(colour, 0x181838, darkness);
        // Posts runs from the farthest, so the lit ones are the last litPosts entries: with 2 of
        // 5, those at index 3 and 4. Zero lights none.
        return d.Hills(Tone(0x6c9078), 436, 40).Grove(Pine(Tone(0x4c7c70)), 0, 580, 455, 100, 9)
            .Grove(Pine(Tone(0x4c7c70)), 800, 1280, 450, 100, 7)
            .Hills(Tone(0x5c9860), 500, -50).Wash(Road, Tone(0xe0bc90), Tone(0xa88060)).Stand(Oak(Tone(0xe88c3c)), 330, 560, 220)
            .Stand(Oak(Tone(0xe0a040)), 1050, 540, 200).Grove(Pine(Tone(0x2c6c54)), -30, 270, 660, 420, 3)
            .Stand(Oak(Tone(0xd8702c)), 1230, 660, 400)
            .Grove(Rock(Tone(0x8880a0)), 250, 450, 670, 70, 2).Each(Posts.Index(), post => d.Stand(
                LampPost(post.Index >= Posts.Length - litPosts), post.Item.X, post.Item.Y, post.Item.Z));
    };

    /// <summary>
    /// The heads follow the tier's line in Arena, 15 above it: with t = x / 1280 that curve is 185
    /// + row * 48 + (300 - row * 16) * t * (1 - t). In row 0 at x 640 the line is at 260 and the
    /// heads at 245. Spread supplies just the x here, and its seed, taken from colour and row,
    /// seats the same crowd at each drawing.
    /// </summary>
    static Motif Crowd(int row) => d => d.Each([Rose, Sky, Paper], colour => d.Flat(
        string.Concat(Scenery.Spread((int)(colour % 97) + row, 16, 0, 0).Select(p =>
            Circle(p.X, 170 + row * 48 + (300 - row * 16) * p.X / 1280 * (1 - p.X / 1280), 9))), colour, 0.5f));
}
