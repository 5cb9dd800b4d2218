/*
 * Makes plants and stones, mostly through factories that keep their colours and return a Prop. The
 * choice of colour and the random sizes are drawn when the prop runs, so one prop scattered many
 * times varies. All draws come from the StageSet's seeded sequence, so adding or reordering one
 * changes what follows. Large props call Occupy to claim their ground, while small ones such as
 * pebbles and tufts leave it free.
 */
namespace Lanternwake.Art;

/// <summary>Trees, plants and stones. A prop that is given several colours picks one each time.</summary>
internal static class Nature
{
    public const uint SnowWhite = 0xf4f8ff;
    const uint Bark = 0x8a5a3c;

    /// <summary>
    /// The shade is settled here, once for each tree, so that its tiers match. An empty list of
    /// colours fails only when the prop runs.
    /// </summary>
    public static Prop Pine(params uint[] colours) => s => Conifer(s, s.Vary(s.OneOf(colours)), snowy: false);

    public static Prop SnowyFir(params uint[] colours) => s => Conifer(s, s.Vary(s.OneOf(colours)), snowy: true);

    public static Prop Oak(params uint[] colours) => s =>
    {
        var colour = s.OneOf(colours);
        s.Occupy(1.5f);
        s.Rod(Bark, default, new(0.05f, 1.6f, 0), 0.22f, 0.14f);
        s.Rod(Bark, new(0, 0.9f, 0), new(0.6f, 1.6f, 0), 0.1f, 0.06f);
        s.Lump(s.Vary(colour), new(0, 2.35f, 0), new(1.15f, 1, 1.15f), 8, 0.1f);
        // Vary and Any run anew for each of the three lumps, which gives them their own shade and
        // height around the crown.
        s.Around(3, _ => s.Lump(s.Vary(colour), new(0.8f, s.Any(1.7f, 2), 0), new(0.75f, 0.62f, 0.75f)));
    };

    public static Prop Willow(params uint[] colours) => s =>
    {
        var colour = s.OneOf(colours);
        s.Occupy(1.9f);
        s.Around(4, _ => s.Rod(0x5a4a48, new(0.6f, -0.1f, 0), new(0, 0.9f, 0), 0.1f, 0.2f, 4));
        s.Rod(0x5a4a48, default, new(0.1f, 2.7f, 0), 0.3f, 0.18f);
        s.Lump(s.Vary(colour), new(0, 3, 0), new(1.5f, 0.85f, 1.5f), 8, 0.1f);
        // The strands start inside the crown, which is 1.5 wide, and taper to a point. Their
        // stronger variation keeps them apart from one another.
        s.Around(12, _ => s.Rod(s.Vary(colour, 0.16f), new(1.15f, 3, 0), new(1.5f, s.Any(0.7f, 1.7f), 0), 0.3f, 0, 4));
    };

    public static Prop DeadTree(uint colour) => s =>
    {
        s.Occupy(1);
        s.Rod(colour, default, new(0.2f, 1.6f, 0), 0.26f, 0.15f);
        s.Rod(colour, new(0.2f, 1.5f, 0), new(-0.1f, 3.4f, 0), 0.16f, 0);
        s.Around(4, i =>
        {
            // Both rods share this point and the radius 0.07, so the branch bends without a break.
            // Each branch starts higher than the last: the first elbow is at 1.7, the fourth at
            // 2.45.
            var elbow = new Vector3(s.Any(0.7f, 1), 1.7f + i * 0.25f, 0);
            s.Rod(colour, new(0, 1.1f + i * 0.3f, 0), elbow, 0.1f, 0.07f, 4);
            s.Rod(colour, elbow, elbow + new Vector3(0.2f, 0.8f, 0.1f), 0.07f, 0, 4);
        });
    };

    public static Prop Bush(params uint[] colours) => s =>
    {
        var colour = s.OneOf(colours);
        s.Occupy(0.7f);
        s.Lump(s.Vary(colour), new(0, 0.25f, 0), new(0.55f, 0.48f, 0.5f));
        s.Lump(s.Vary(colour), new(0.5f, 0.15f, 0.1f), new(0.36f), 6);
    };

    public static Prop Boulder(uint colour, uint? cap = null) => s =>
    {
        s.Occupy(0.6f);
        s.Lump(s.Vary(colour), new(0, 0.18f, 0), new(0.5f, 0.42f, 0.42f), 6, 0.2f);
        s.Lump(s.Vary(colour), new(0.5f, 0.06f, -0.15f), new(0.2f), 5);
        if (cap is { } cover)
            s.Lump(cover, new(0, 0.45f, 0), new(0.42f, 0.16f, 0.36f), 6);
    };

    public static Prop Crag(uint colour, uint? cap = null) => s =>
    {
        s.Occupy(1.6f);
        s.Lump(s.Vary(colour, 0.12f), new(0, 1.2f, 0), new(1.4f, 2.4f, 1.3f), 7, 0.2f);
        s.Lump(s.Vary(colour, 0.12f), new(1.1f, 0.4f, -0.3f), new(0.9f, 1.2f, 0.9f), 6, 0.2f);
        if (cap is { } cover)
            s.Lump(cover, new(0, 2.8f, 0), new(1.1f, 0.6f, 1.05f));
    };

    public static Prop Pebble(uint colour) => s => s.Lump(s.Vary(colour), default, new(0.13f, 0.08f, 0.1f), 5);

    /// <summary>
    /// The varying level keeps overlapping stains from flickering in one plane, and stays above the
    /// paving at 0.025 and a clearing at 0.02.
    /// </summary>
    public static Prop Stain(uint colour) => s => s.Spot(s.Vary(colour, 0.04f), 0.3f, 0.2f, s.Any(0.026f, 0.036f));

    public static Prop Tuft(params uint[] colours) => s =>
    {
        var colour = s.OneOf(colours);
        using var evenly = s.Glowing();
        s.Around(5, _ =>
            s.Sliver(s.Vary(colour, 0.14f), new(0.04f, 0, -0.045f), new(0.04f, 0, 0.045f), new(0.17f, s.Any(0.18f, 0.36f), 0)));
    };

    public static Prop Flower(params uint[] colours) => s =>
    {
        s.Sliver(0x5fae58, new(-0.025f, 0, 0), new(0.025f, 0, 0), new(0, 0.26f, 0));
        using var bloom = s.At(new(0, 0.22f, 0), new(20, 0, 0));
        using var bright = s.Glowing();
        s.Lathe(s.OneOf(colours), 5, (0, -0.04f), (0.085f, 0.02f), (0, 0.02f));
        s.Lathe(0xffd040, 4, (0.035f, 0.02f), (0, 0.05f));
    };

    public static Prop Toadstool(uint cap, bool shines = false) => s =>
    {
        s.Lathe(0xf0e4cc, 5, (0.07f, 0), (0.05f, 0.26f));
        // Both choices give a scope to dispose of. At(default) moves nothing, so a dull cap keeps
        // the ordinary finish.
        using var scope = shines ? s.Glowing() : s.At(default);
        s.Lathe(s.Vary(cap), 7, (0, 0.22f), (0.22f, 0.22f), (0.15f, 0.34f), (0, 0.39f));
        s.Light(cap, new(0, 0.3f, 0), 0, shines ? 0.6f : 0);
    };

    public static void Reeds(StageSet s) => s.Around(6, i =>
    {
        var tip = new Vector3(s.Any(0.15f, 0.45f), s.Any(0.8f, 1.4f), 0);
        s.Sliver(s.Vary(0x8fd078, 0.2f), new(0.1f, 0, -0.06f), new(0.1f, 0, 0.06f), tip);
        // Reeds 0 and 3 of the six bear a head, along the last 22 percent of the way to the tip.
        if (i % 3 == 0)
            s.Rod(0xa8683c, tip * 0.78f, tip, 0.05f, sides: 4);
    });

    public static void LilyPad(StageSet s)
    {
        s.Spot(s.Vary(0x6cc070, 0.15f), 0.36f, 0.36f, s.Any(0.02f, 0.06f));
        // About one pad in four goes on to get a flower.
        if (s.Any(0, 1) > 0.25f)
            return;
        using (s.Glowing())
            s.Around(6, _ => s.Sliver(s.Vary(0xffb8d8), new(0, 0.05f, -0.08f), new(0, 0.05f, 0.08f), new(0.18f, 0.24f, 0)));
    }

    /// <summary>A cluster of crystals that lights its surroundings.</summary>
    public static Prop Crystals(uint colour, float strength = 0.9f) => s =>
    {
        s.Occupy(0.8f);
        Spike(1);
        s.Around(5, _ =>
        {
            // Side crystals start 0.05 below the ground, which hides the edge that their tilt
            // would lift.
            using (s.At(new(0, -0.05f, 0.22f), new(s.Any(22, 48), 0, 0)))
                Spike(s.Any(0.4f, 0.72f));
        });
        // The lamp hangs before the crystals, towards their front, so that it lights the faces
        // there.
        s.Light(colour, new(0, 1, -0.7f), 3, 1.5f * strength, strength);

        void Spike(float size) => s.Lathe(s.Vary(colour), 5, (0.17f * size, 0), (0.27f * size, 1.25f * size), (0, 1.8f * size));
    };

    public static void Pumpkin(StageSet s)
    {
        s.Occupy(0.4f);
        // The count must stay even for the two oranges to alternate all the way round.
        s.Around(6, i => s.Lump(i % 2 == 0 ? 0xff9430u : 0xf07c24u, new(0.14f, 0.24f, 0), new(0.23f, 0.28f, 0.2f), 6, 0.03f));
        s.Rod(0x5a8a3c, new(0, 0.42f, 0), new(0.05f, 0.62f, 0), 0.05f, 0.03f, 4);
    }

    static void Conifer(StageSet s, uint colour, bool snowy)
    {
        s.Occupy(1.2f);
        s.Lathe(Bark, 5, (0.18f, 0), (0.14f, 0.8f));
        for (var tier = 0; tier < 4; tier++)
        {
            // Radii run 1.15, 0.92, 0.69 and 0.46. Each tier is 1.25 high but the next starts 0.62
            // above it, so they overlap by about half.
            var radius = 1.15f - tier * 0.23f;
            // Seven sides look alike again after 51.4 degrees, so a turn of up to 50 covers nearly
            // all different views.
            using var scope = s.At(new(0, 0.6f + tier * 0.62f, 0), new(s.Any(-3, 3), s.Any(0, 50), 0));
            s.Lathe(colour, 7, (0, 0.1f), (radius, 0), (0, 1.25f));
            // At y 0.24 the green cone has narrowed to about 0.81 of its radius, so snow at 0.86
            // lies just outside it.
            if (snowy)
                s.Lathe(SnowWhite, 7, (radius * 0.86f, 0.24f), (0, 1.33f));
        }
    }
}
