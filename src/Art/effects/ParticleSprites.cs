/*
 * Paints the shared particle shapes once, as static sprites that effects tint through their
 * colour. Paint turns a motif into a sprite, and Edged adds the grey edge to a plain path first.
 * Pointed shapes have their tip at the top, so they lead with it when they face their motion.
 */
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>White particle shapes, to be tinted. A grey edge becomes a darker shade of the tint.</summary>
internal static class ParticleSprites
{
    const uint White = 0xffffff;
    /// <summary>
    /// Grey, not black, so that a tint still colours it and gives a darker shade of itself.
    /// </summary>
    const uint Edge = 0x787088;
    const string ArrowShape = "M32 2L39 18L33.4 16V46L38 52V62L32 56L26 62V52L30.6 46V16L25 18Z";

    public static readonly Sprite Glow = Paint(d => d.Glow(32, 32, 32, White, 1));
    public static readonly Sprite Mote = Paint(d => d.Glow(32, 32, 32, White, 0.8f).Dot(32, 32, 9, White));
    public static readonly Sprite Sparkle = Paint(d => d
        .Glow(32, 32, 20, White).Flat("M32 0Q35 29 64 32Q35 35 32 64Q29 35 0 32Q29 29 32 0Z", White));
    public static readonly Sprite Streak = Paint(d => d.Flat("M32 0Q62 14 32 64Q2 14 32 0Z", White));
    /// <summary>
    /// Four long spikes and four at 0.7 of the size, turned by 45 degrees, make an uneven burst of
    /// eight.
    /// </summary>
    public static readonly Sprite Flash = Paint(d => d.Flat(Star(32, 32, 32, 7, 4), White).Put(Spikes, 32, 32, 0.7f, 45), 2);
    /// <summary>
    /// A soft inner band, a grey edge and a bright line. The outermost stroke ends at 29.5 + 2 =
    /// 31.5, just inside the square, so it isn't cut off. The fineness of 4 keeps it crisp when
    /// spread over the ground.
    /// </summary>
    public static readonly Sprite Ring = Paint(d => d
        .Line(Circle(32, 32, 26), White, 8, 0.25f).Line(Circle(32, 32, 29.5f), Edge, 4, 0.6f).Line(Circle(32, 32, 29), White, 2.6f), 4);
    /// <summary>
    /// Twelve rays at steps of 30 degrees, every other one shortened to 0.7.
    /// </summary>
    public static readonly Sprite Rays = Paint(d => d.Times(12, i => d.Put(Ray, 32, 32, i % 2 == 0 ? 1 : 0.7f, i * 30)), 4);
    /// <summary>
    /// Sixteen faint veils, each 3 narrower than the last, build a soft edge: the border has one
    /// layer of 0.1, while the middle stacks them all to about 1 - 0.9^16 = 0.81 at the foot.
    /// </summary>
    public static readonly Sprite Beam = Paint(d => d.Times(16, i => d.Veil(Oblong(i * 1.5f, 0, 64 - i * 3, 64), White, 0, 0.1f)));
    public static readonly Sprite Leaf = Edged("M32 4Q58 30 32 60Q6 30 32 4Z");
    public static readonly Sprite FivePointStar = Edged(Star(32, 34, 28, 13));
    public static readonly Sprite Cross = Edged("M23 6H41V23H58V41H41V58H23V41H6V23H23Z");
    public static readonly Sprite Arrowhead = Edged("M32 4L56 32H41V60H23V32H8Z");
    public static readonly Sprite Padlock =
        Edged("M10 28H17V20A15 15 0 0 1 47 20V28H54V60H10ZM25 28H39V20A7 7 0 0 0 25 20ZM29 38H35V51H29Z");

    public static readonly Sprite Puff = Paint(d => d
        .Flat("M14 50A12 12 0 0 1 11 27A14 14 0 0 1 35 14A12 12 0 0 1 53 27A12 12 0 0 1 47 50A20 20 0 0 1 14 50Z", 0xcfcad8)
        .Flat("M13 42A9 9 0 0 1 11 27A14 14 0 0 1 35 14A12 12 0 0 1 53 27Q48 40 38 38Q28 50 13 42Z", White));

    public static readonly Sprite Bubble = Paint(d => d
        .Dot(32, 32, 29, White, 0.25f).Line(Circle(32, 32, 29), White, 2.4f).Line("M13 28Q15 16 27 12", White, 3.6f), 3);

    /// <summary>A blade's sweep, with its edge at the top.</summary>
    public static readonly Sprite Arc = Paint(d => d
        .Line("M1 46Q32 -12 63 46", Edge, 1.4f).Veil("M1 46Q32 -12 63 46Q32 30 1 46Z", White, 0.8f, 0)
        .Flat("M1 46Q32 -12 63 46Q32 4 1 46Z", White), 4);

    /// <summary>
    /// The inner radius 13.3 is 23 / √3, which makes the sides of the six-pointed star straight.
    /// The twelve small stars sit 26.5 from the centre, between the circles of 23 and 30, and
    /// alternate in size.
    /// </summary>
    public static readonly Sprite RuneCircle = Paint(d => d
        .Dot(32, 32, 31.5f, Edge, 0.5f).Line(Circle(32, 32, 30), White, 1.8f).Line(Circle(32, 32, 23), White, 1)
        .Line(Star(32, 32, 23, 13.3f, 6), White, 1.1f)
        .Times(12, i => d.Put(rune => rune.Flat(Star(32, 5.5f, i % 2 == 0 ? 2.6f : 1.5f, 1.1f, 4), White), 32, 32, 1, i * 30)), 4);

    /// <summary>
    /// The shape is used for both the line and the fill, so the dark outline follows the arrow
    /// exactly.
    /// </summary>
    public static readonly Sprite Arrow = Paint(d => d.Line(ArrowShape, 0x4a4058, 2.4f).Flat(ArrowShape, White), 2);

    /// <summary>
    /// Carries its own gold colours, so any tint but white would shift them.
    /// </summary>
    public static readonly Sprite Coin = Paint(d => d.Disc(32, 32, 28, 0xffc83c).Line(Circle(32, 32, 19), 0xc8841c, 3).Sparkle(32, 32, 13));

    /// <summary>Draws a motif as a sprite; one that is shown large is given more pixels by its fineness.</summary>
    public static Sprite Paint(Motif motif, float fineness = 1) =>
        Drawing.ToSprite(d => d.Place(motif, 0, 0, fineness), Drawing.IconSize * fineness, Drawing.IconSize * fineness);

    /// <summary>
    /// The line of 7 lies under the fill, so 3.5 of it shows outside. Paths must keep that much
    /// distance from the border, as the star does with its tip at 34 - 28 = 6.
    /// </summary>
    static Sprite Edged(string path) => Paint(d => d.Line(path, Edge, 7).Flat(path, White));

    static Drawing Spikes(Drawing d) => d.Flat(Star(32, 32, 32, 11, 4), White);

    /// <summary>
    /// The veil is clear at y 0 and solid at the centre of the square, so turned copies meet in a
    /// bright middle and fade outwards.
    /// </summary>
    static Drawing Ray(Drawing d) => d.Veil("M32 32L27 0H37Z", White, 0, 1);
}
