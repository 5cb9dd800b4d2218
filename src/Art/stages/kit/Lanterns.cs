/*
 * Builds lit props around one shared lantern, which is modelled about the origin so that posts and
 * pillars can hang or stand it with At. Shapes that should shine are added inside a Glowing scope,
 * while StageSet.Light separately records a lamp for the scenery and a halo to be drawn. Both
 * follow the current transform, so a scaled lantern also reaches further.
 */
namespace Lanternwake.Art;

/// <summary>The lights of the Lantern Road.</summary>
internal static class Lanterns
{
    public const uint Warm = 0xffa040;
    public const uint Candle = 0xffe296;
    /// <summary>
    /// The rim of the bowl. Coals and rim follow this value, but the legs, the bowl's underside and
    /// the light have heights of their own.
    /// </summary>
    public const float BrazierHeight = 1.25f;
    const uint Iron = 0x453a58;

    /// <summary>A lantern half a unit high around the origin.</summary>
    public static void Lantern(StageSet s)
    {
        Cage(s, Iron);
        using (s.Glowing())
            s.Lathe(Candle, 6, (0.13f, -0.18f), (0.18f, 0.16f));
        s.Light(Warm, default, 3.6f, 1.05f, 0.8f);
    }

    /// <summary>A lantern's frame, without glass or flame.</summary>
    public static void Cage(StageSet s, uint metal)
    {
        s.Lathe(metal, 6, (0, -0.28f), (0.17f, -0.22f), (0.17f, -0.18f), (0, -0.18f));
        s.Lathe(metal, 6, (0, 0.16f), (0.27f, 0.16f), (0.1f, 0.3f), (0.04f, 0.33f), (0, 0.44f));
        // The bars run 0.01 outside the lantern's glass, which widens from 0.13 to 0.18 over the
        // same height.
        s.Around(6, _ => s.Rod(metal, new(0.14f, -0.18f, 0), new(0.19f, 0.16f, 0), 0.014f, sides: 3));
    }

    /// <summary>A wooden post whose arm holds a lantern out towards +x.</summary>
    public static void Post(StageSet s)
    {
        s.Occupy(0.4f);
        s.Lump(0x8c86a0, default, new(0.24f), 5);
        s.Box(Buildings.Timber, new(0, 1.3f, 0), new(0.14f, 2.6f, 0.14f));
        s.Box(Buildings.Timber, new(0.3f, 2.45f, 0), new(0.95f, 0.11f, 0.11f));
        s.Box(Buildings.Timber, new(0.2f, 2.22f, 0), new(0.58f, 0.07f, 0.07f), new(0, 0, 45));
        // The lantern's tip comes to 1.97 + 0.44 = 2.41, just inside the arm, whose underside is
        // at 2.395.
        using (s.At(new(0.62f, 1.97f, 0)))
            Lantern(s);
    }

    public static Prop Pillar(uint stone) => s =>
    {
        s.Occupy(0.9f);
        s.Lathe(s.Vary(stone), 6, (0.62f, 0), (0.62f, 0.22f), (0.46f, 0.24f), (0.44f, 0.5f), (0.3f, 0.58f));
        s.Lathe(stone, 6, (0.31f, 0.5f), (0.25f, 2), (0.48f, 2.2f), (0.48f, 2.32f), (0, 2.32f));
        // At this size the lantern's base reaches down to 2.274, slightly into the pillar's top at
        // 2.32.
        using (s.At(new(0, 2.68f, 0), default, 1.45f))
            Lantern(s);
    };

    /// <summary>A bowl of coals on three legs; the flames are weather.</summary>
    public static Prop Brazier(uint fire) => s =>
    {
        s.Occupy(0.6f);
        s.Around(3, _ => s.Rod(Iron, new(0.42f, 0, 0), new(0.1f, 1, 0), 0.06f, sides: 4));
        s.Lathe(Iron, 8, (0.1f, 0.85f), (0.42f, 1.02f), (0.52f, BrazierHeight), (0.42f, BrazierHeight));
        using (s.Glowing())
            s.Lathe(fire, 8, (0.43f, BrazierHeight - 0.02f), (0, BrazierHeight + 0.15f));
        s.Light(fire, new(0, 1.7f, 0), 5, 1.7f, 1.1f);
    };

    /// <summary>A sagging cord of pennants, with a paper lantern at every third place.</summary>
    public static void Garland(StageSet s, Vector3 from, Vector3 to, params uint[] colours)
    {
        // Whole pieces only: 5 units give 11, and less than 0.42 gives none. Otherwise colours
        // must not be empty, as the first place takes a pennant.
        var count = (int)(Vector3.Distance(from, to) / 0.42f);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (Along(i), Along(i + 1));
            var middle = (left + right) / 2;
            s.Rod(Iron, left, right, 0.014f, sides: 3);
            using var bright = s.Glowing();
            if (i % 3 == 1)
                PaperLantern(s, middle, s.OneOf(Candle, 0xffb060u, 0xff9470u));
            else
                s.Sliver(colours[i % colours.Length], Vector3.Lerp(left, right, 0.1f), right, middle - Vector3.UnitY * 0.36f);
        }

        Vector3 Along(int i) => Vector3.Lerp(from, to, (float)i / count) - Vector3.UnitY * (float.SinPi((float)i / count) * count * 0.036f);
    }

    /// <summary>
    /// Relies on the caller's Glowing scope to shine.
    /// </summary>
    static void PaperLantern(StageSet s, Vector3 hook, uint colour)
    {
        using var scope = s.At(hook - Vector3.UnitY * 0.2f);
        s.Lathe(colour, 7, (0.06f, -0.15f), (0.15f, -0.07f), (0.15f, 0.07f), (0.06f, 0.15f));
        s.Lathe(0xa04838, 5, (0.07f, 0.14f), (0, 0.21f));
        // A reach of 0 adds a halo but no lamp, so a long garland does not light the scenery.
        s.Light(Warm, default, 0, 0.55f);
    }
}
