/*
 * Holds the table of elements and draws their shapes. All pairs each key and colour with a mote, a
 * missile and a spire, painted from the motifs below, and with flags that ElementEffects reads to
 * choose its motion. Shapes drawn to fly along their motion lead with their upper end, and spires
 * reach the bottom edge of the square, which ends up under the ground. Later calls paint over
 * earlier ones, so the motifs go from back to front.
 */
using static Lanternwake.Art.ParticleSprites;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>The colour and the shapes that tell an element's effects apart. Each shape points up.</summary>
/// <param name="Mote">What it scatters.</param>
/// <param name="Missile">What it throws.</param>
/// <param name="Spire">What it raises from the ground; shown much taller than wide.</param>
internal sealed record ElementParticles(string Key, Color Color, Sprite Mote, Sprite Missile, Sprite Spire)
{
    const uint White = 0xffffff;

    /// <summary>
    /// The key becomes part of the effect names and of the hit sound. The second argument of Paint
    /// is resolution: a missile gets twice and a spire four times a mote's pixels along each side,
    /// since they are shown larger. Flags left out are false and Lift is then 0, as for electric,
    /// whose motes neither rise nor fall.
    /// </summary>
    public static readonly ElementParticles[] All =
    [
        new("plain", Color.Hex(0xfff6e5), Paint(CreamStar), Paint(CreamStar, 2), Paint(Blades, 4)) { Lift = -4, Tumbles = true },
        new("fire", Color.Hex(0xff7a3c), Paint(Flame), Paint(Fireball, 2), Paint(Flame, 4)) { Lift = 7, IsUpright = true },
        new("ice", Color.Hex(0x7fdcff), Paint(Shard), Paint(Shard, 2), Paint(IceSpikes, 4)) { Lift = -5 },
        new("electric", Color.Hex(0xffe14d), Paint(Zigzag), Paint(BallLightning, 2), Paint(Lightning, 4)) { StrikesAtOnce = true },
        new("earth", Color.Hex(0xc99a5b), Paint(Stone), Paint(Stone, 2), Paint(Crags, 4)) { Lift = -14, Tumbles = true },
        new("wind", Color.Hex(0x8ff0b4), Paint(GreenLeaf), Paint(Swirl, 2), Paint(Whirlwind, 4)) { Lift = 2, Tumbles = true },
        new("light", Color.Hex(0xfff2b0), Paint(Glint), Paint(Sunburst, 2), Paint(Shaft, 4))
        {
            Lift = 2,
            IsUpright = true,
            StrikesAtOnce = true,
        },
        new("dark", Color.Hex(0xb07cff), Paint(Crescent), Paint(Void, 2), Paint(Tendrils, 4)) { Lift = 3, Tumbles = true },
    ];

    /// <summary>How strongly the motes rise; below zero they fall.</summary>
    public float Lift { get; init; }

    /// <summary>The shapes spin as they fly.</summary>
    public bool Tumbles { get; init; }

    /// <summary>The motes stay upright instead of pointing the way they fly.</summary>
    public bool IsUpright { get; init; }

    /// <summary>From the sky it comes as one stroke, not as a falling body.</summary>
    public bool StrikesAtOnce { get; init; }

    /// <summary>
    /// The line is painted first and the fill over it, so only its outer half stays visible: a
    /// width of 5 leaves an edge of 2.5. Spires use thin lines of about 1.4 because they are shown
    /// large, where the default would look heavy.
    /// </summary>
    static Drawing Inked(Drawing d, string path, uint fill, uint edge, float line = 5) => d.Line(path, edge, line).Flat(path, fill);

    static Drawing CreamStar(Drawing d) => Inked(d, Star(32, 34, 28, 13), 0xfff6e5, 0xd89a4a);

    /// <summary>
    /// The last two numbers of Veil are the opacity at the top and at the bottom, so the blades are
    /// solid at the tip and pale at the foot.
    /// </summary>
    static Drawing Blades(Drawing d) => d
        .Veil("M32 0L42 64H22Z", 0xfff6e5, 1, 0.5f).Veil("M6 22L26 64H12Z", 0xf0c078, 1, 0.4f).Veil("M58 16L52 64H38Z", 0xf0c078, 1, 0.4f);

    /// <summary>
    /// Three nested flames, from red through orange to a pale core, each painted inside the one
    /// before.
    /// </summary>
    static Drawing Flame(Drawing d) => d
        .Flat("M34 1Q34 14 45 24Q48 20 48 15Q60 32 55 46Q50 63 32 63Q14 63 9 46Q6 34 16 20Q17 27 21 29Q20 12 34 1Z", 0xf0482c)
        .Flat("M33 15Q36 28 46 36Q54 60 32 61Q12 60 17 38Q21 41 24 40Q23 26 33 15Z", 0xff9a30)
        .Flat("M32 34Q44 46 41 53Q39 60 32 60Q25 60 23 53Q21 46 32 34Z", 0xfff0a0);

    /// <summary>
    /// The flame is turned by 180 degrees so that its round end leads and its tip trails when the
    /// missile points along its flight.
    /// </summary>
    static Drawing Fireball(Drawing d) => d.Put(Flame, 32, 32, 1, 180);

    /// <summary>
    /// The pale half over the left side makes a lit facet; the line at x 32 is the ridge.
    /// </summary>
    static Drawing Shard(Drawing d) => Inked(d, "M32 3L45 38L32 61L19 38Z", 0x7fdcff, 0x2f7fd0, 4).Flat("M32 3V61L19 38Z", 0xe8fbff);

    /// <summary>
    /// The two side spikes come first so that the middle one stands in front of them. Each is
    /// wrapped in With because Inked takes the drawing as an argument and wouldn't chain.
    /// </summary>
    static Drawing IceSpikes(Drawing d) => d
        .With(d => Inked(d, "M4 28L28 50V64H14Z", 0xa8e8ff, 0x2f7fd0, 1.4f))
        .With(d => Inked(d, "M60 20L52 64H34L40 42Z", 0x5fc0f4, 0x2f7fd0, 1.4f))
        .With(d => Inked(d, "M31 1L45 24L41 64H21L18 26Z", 0x7fdcff, 0x2f7fd0, 1.4f)).Flat("M31 1L30 28L31 64H21L18 26Z", 0xe8fbff);

    static Drawing Zigzag(Drawing d) => Inked(d, "M40 3L14 36H29L23 61L50 25H34Z", 0xfff27a, 0xd08a10);

    /// <summary>
    /// Five arms at steps of 72 degrees close the circle, and the dots then cover the place where
    /// their roots meet.
    /// </summary>
    static Drawing BallLightning(Drawing d) => d
        .Times(5, i => d.Put(arm => Inked(arm, "M31 32L36 19L25 14L35 2L30 13L40 18L34 32Z", 0xfff27a, 0xe0a010, 2), 32, 32, 0.95f, i * 72))
        .Dot(32, 32, 13, 0xffe14d).Dot(32, 32, 9, White);

    static Drawing Lightning(Drawing d)
    {
        // One path holds two closed shapes, the main bolt and a side fork. The bolt runs from y 0
        // to 64 so that the falling stroke spans its whole height. It is painted as a wide faint
        // glow, a narrow edge and a pale fill.
        const string Stroke = "M36 0L20 14L42 20L18 36L44 42L30 64L34 45L6 39L29 23L10 17L26 0ZM40 21L58 30L50 33L60 44L44 33L50 30Z";
        return d.Line(Stroke, 0xffd020, 7, 0.35f).Line(Stroke, 0xffd020, 2.6f).Flat(Stroke, 0xfffbe0);
    }

    /// <summary>
    /// The two later fills lie within the outline and give the stone a lit top and a shaded right
    /// side.
    /// </summary>
    static Drawing Stone(Drawing d) => Inked(d, "M6 40L14 15L34 6L53 16L58 42L44 57H18Z", 0xb98a50, 0x5a3a22)
        .Flat("M14 15L34 6L53 16L35 28Z", 0xe6c088).Flat("M35 28L53 16L58 42L44 57H38Z", 0x8a6038);

    static Drawing Crags(Drawing d) => d
        .With(d => Inked(d, "M3 64L6 36L24 46L28 64Z", 0xb98a50, 0x5a3a22, 1.6f))
        .With(d => Inked(d, "M38 64L44 38L59 30L61 64Z", 0x8a6038, 0x5a3a22, 1.6f))
        .With(d => Inked(d, "M14 64L19 26L33 4L46 24L51 64Z", 0xd8ac6c, 0x5a3a22, 1.6f)).Flat("M33 4L46 24L51 64H36L31 30Z", 0xa07444);

    static Drawing GreenLeaf(Drawing d) => Inked(d, "M32 4Q60 28 32 60Q6 32 32 4Z", 0x9ff5b8, 0x24905c).Line("M32 18V56", 0x24905c, 3);

    /// <summary>
    /// Three equal blades turned by 0, 120 and 240 degrees.
    /// </summary>
    static Drawing Swirl(Drawing d) => d.Times(3, i =>
        d.Put(blade => Inked(blade, "M30 33Q10 14 38 2Q24 16 37 29Z", 0xd0ffe4, 0x30b070, 2.4f), 32, 32, 1, i * 120));

    static Drawing Whirlwind(Drawing d) => d.Veil("M4 6Q24 34 29 64H35Q40 34 60 6Z", 0x8ff0b4, 0.15f, 0.8f).Times(7, i =>
    {
        // Seven bands stack downwards and narrow into a funnel: the first has y 5 and reach 28,
        // the last y 55.4 and reach 6.4. The centre alternates between x 30 and 34, which makes
        // the column sway.
        var (x, y, reach) = (32 + (i % 2 * 4 - 2), 5 + i * 8.4f, 28 - i * 3.6f);
        return Inked(d, $"M{x - reach} {y}Q{x} {y + 12} {x + reach} {y - 1}Q{x} {y + 5} {x - reach} {y}Z", 0xe0ffec, 0x40c884, 1.2f);
    });

    static Drawing Glint(Drawing d) => Inked(d, "M32 3Q36 28 61 32Q36 36 32 61Q28 36 3 32Q28 28 32 3Z", 0xfffdf0, 0xffc850, 4);

    static Drawing Sunburst(Drawing d) => Inked(d, Star(32, 32, 30, 13, 8), 0xfff2b0, 0xffc040, 2.4f).Dot(32, 32, 10, White);

    /// <summary>
    /// Three veils, each narrower and brighter than the last, fade out towards the top, so the
    /// light seems to come from above without an end.
    /// </summary>
    static Drawing Shaft(Drawing d) => d
        .Veil(Oblong(8, 0, 48, 64), 0xffb030, 0, 0.75f).Veil(Oblong(17, 0, 30, 64), 0xfff2b0, 0, 0.9f)
        .Veil(Oblong(26, 0, 12, 64), White, 0.1f, 1);

    /// <summary>
    /// The outer arc has radius 26 and the returning one 21, which leaves the sickle between them.
    /// </summary>
    static Drawing Crescent(Drawing d) => Inked(d, "M34 6A26 26 0 1 0 57 41A21 21 0 0 1 34 6Z", 0xc8a0ff, 0x3c1c70);

    /// <summary>
    /// The dots cover the roots of the three arms. The dark one is 2.5 smaller in radius than the
    /// pale one, which leaves a thin bright rim.
    /// </summary>
    static Drawing Void(Drawing d) => d
        .Times(3, i => d.Put(arm => arm.Flat("M18 36Q8 10 40 1Q26 12 40 20Z", 0x9a5cf0), 32, 32, 1, i * 120))
        .Dot(32, 32, 18, 0xd8b8ff).Dot(32, 32, 15.5f, 0x22103c);

    /// <summary>
    /// The outer tendrils come first, so the taller middle one overlaps them.
    /// </summary>
    static Drawing Tendrils(Drawing d) => d
        .With(d => Inked(d, "M14 64Q16 52 7 44Q0 34 12 24Q10 36 21 43Q30 52 28 64Z", 0x4c2488, 0xb07cff, 1.4f))
        .With(d => Inked(d, "M38 64Q36 50 47 42Q56 34 52 18Q68 34 56 47Q50 54 52 64Z", 0x4c2488, 0xb07cff, 1.4f))
        .With(d => Inked(d, "M22 64Q30 46 22 32Q14 14 38 1Q28 16 39 30Q48 46 42 64Z", 0x2a124c, 0xd0acff, 1.6f));
}
