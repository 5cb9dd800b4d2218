/*
 * Builds a cavern in which rails and a river of lava run across the stage behind the battle field.
 * RailsAt and LavaAt fix the two courses; the kept-free rule reads them as well as Rails and
 * River, so scattered rocks stay off both. Build scatters the scenery before Litter, which swaps
 * that rule for one that opens just the field. Sky paints the same glow beyond the land.
 */
using static Lanternwake.Art.Buildings;
using static Lanternwake.Art.Nature;

namespace Lanternwake.Art;

/// <summary>Cinderdeep: a cavern of amethyst, with rails along a river of lava.</summary>
internal static class MineStage
{
    const uint Zenith = 0x24142e;
    const uint Rock = 0x585078;
    const uint Amethyst = 0xc080ff;
    const uint Lava = 0xff6a20;
    const float RailsAt = 4.6f;

    public static readonly Stage Stage = new(Build, Sky)
    {
        Lighting = new(new(-0.3f, 0.8f, -0.5f), new(0.4f, 0.36f, 0.58f), new(0.88f, 0.8f, 0.9f)),
        Fog = new(Color.Hex(0x301c40), 18, 42),
        Weather = [Weather.Embers(0xff9040, 30)],
    };

    /// <summary>
    /// The lava fall is drawn first and the rock over it: one row of triangles hangs from y 0, the
    /// other rises from y 300.
    /// </summary>
    static Drawing Sky(Drawing d) => d
        .Firmament(260, Zenith, 0x582444, 0xd85830).Glow(690, 210, 260, 0xffa040)
        .Veil("M672 0H712L724 270H660Z", 0xff8a30, 0.5f, 1).Veil("M686 0H698L704 270H680Z", 0xffe080, 0.4f, 1)
        .Each(Scenery.Spread(7, 26, 30, 130), p => d.Flat($"M{p.X - 34} 0L{p.X} {p.Y}L{p.X + 34} 0Z", 0x301838))
        .Each(Scenery.Spread(8, 16, 130, 230), p => d.Flat($"M{p.X - 40} 300L{p.X} {p.Y}L{p.X + 40} 300Z", 0x582440))
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        s.IsKeptFree = (x, z) => BattleGround.IsField(x, z) || Math.Abs(z - RailsAt) < 0.8f || Math.Abs(z - LavaAt(x)) < 1.3f;
        Rails(s);
        s.Put(Furnishings.MineCart, -2, RailsAt);
        s.Put(Gallery, -5.6f, 5.7f, 1, -6);
        s.Put(Gallery, 6.2f, 5.7f, 1, 8);
        s.Put(Crystals(Amethyst), -8, 3, 1.5f);
        s.Put(Crystals(Amethyst), 3.2f, 6.2f, 1.2f);
        s.Put(Crystals(0x70d8ff), 8.2f, 2.4f, 1.1f);
        s.Put(Crystals(Amethyst), -3.2f, 11, 1.7f);
        s.Put(Crystals(Amethyst), 5.6f, -3.6f, 0.45f);
        s.Put(Furnishings.Barrel, -6.5f, 3.4f);
        s.Put(Furnishings.Crate, 6.6f, 3.3f, 1.1f, 25);
        // Crags line both sides and come nearer and grow towards the edges. On the right, x = 4.8
        // gives z from about 10.5 to 12.5, and x = 20.9 gives 8.9 to 10.9.
        for (var x = 4.8f; x < 22; x += 2.3f)
        {
            s.Put(Crag(Rock), x + 0.6f, s.Any(11, 13) - x * 0.1f, s.Any(1.3f, 1.6f) + x * 0.05f, s.Any(0, 360));
            s.Put(Crag(Rock), -x, s.Any(12, 14) - x * 0.2f, s.Any(1.3f, 1.6f) + x * 0.05f, s.Any(0, 360));
        }

        s.Scatter(Crystals(Amethyst, 0.6f), 9, (-13, 13), (5, 12), 0.7f);
        s.Scatter(set => set.Lathe(set.Vary(Rock), 6, (0.4f, 0), (0.2f, 0.7f), (0, 1.7f)), 22, (-13, 13), (6, 16));
        s.Scatter(Boulder(Rock), 34, (-12, 12), (-5, 12), 0.8f);
        s.Light(Lanterns.Warm, new(0, 2.5f, 0.5f), 8, 0, 0.45f);
        BattleGround.Litter(s, 0x98787c, 0x887088);
        River(s);
        s.Clearing(0xd4b49c, 0x947888, BattleGround.Width, BattleGround.Depth);
        s.Land(0x5c4868, 0x745874, (-15, 15), BattleGround.Reach);
    }

    /// <summary>
    /// Swings by 0.7 around 8.2, so the stream's centre stays between 7.5 and 8.9, behind the
    /// rails.
    /// </summary>
    static float LavaAt(float x) => 8.2f + MathF.Sin(x * 0.5f) * 0.7f;

    static void River(StageSet s)
    {
        // Holds until the method ends, so both streams are drawn glowing.
        using var molten = s.Glowing();
        // Maps t from 0 to 1 onto x from -22 to 22.
        s.Road(0xffd050, 0xf04a1c, 2.3f, 50, t => new(t * 44 - 22, LavaAt(t * 44 - 22)), 0.03f);
        // A side stream that starts at (0.8, 8.8), inside the main one, whose centre is near 8.5
        // there, and runs back to z 16.8.
        s.Road(0xffd050, 0xf04a1c, 1.9f, 10, t => new(0.8f + MathF.Sin(t * 6) * 0.5f + t * 0.3f, 8.8f + t * 8), 0.02f);
        // Nine lights follow the curve of the stream, so the glow on the rocks comes from where
        // the lava is.
        for (var x = -12; x <= 12; x += 3)
            s.Light(Lava, new(x, 0.7f, LavaAt(x)), 4.2f, 0, 1.1f);
    }

    static void Rails(StageSet s)
    {
        // Sleepers get a small random turn, while the rails above them stay straight.
        for (var x = -16f; x < 16; x += 0.7f)
            s.Box(s.Vary(Plank), new(x, 0.04f, RailsAt), new(0.26f, 0.08f, 1.35f), new(0, s.Any(-5, 5), 0));
        // Pieces 2 long, placed 2 apart, join into unbroken rails from -16 to 16.
        for (var x = -15; x < 16; x += 2)
        {
            s.Box(0xb8b4d0, new(x, 0.12f, RailsAt - 0.42f), new(2, 0.09f, 0.08f));
            s.Box(0xb8b4d0, new(x, 0.12f, RailsAt + 0.42f), new(2, 0.09f, 0.08f));
        }
    }

    static void Gallery(StageSet s)
    {
        s.Box(Plank, new(0, 3.5f, 0), new(3.9f, 0.34f, 0.4f));
        // One post and its brace are described on the +x side and mirrored to the other.
        s.Mirrored(() =>
        {
            s.Box(s.Vary(Plank), new(1.5f, 1.7f, 0), new(0.32f, 3.4f, 0.32f), new(0, 0, 2));
            s.Box(Timber, new(1.05f, 3, 0), new(1.2f, 0.18f, 0.2f), new(0, 0, -45));
        });
        s.Rod(Timber, new(0, 3.4f, -0.2f), new(0, 2.9f, -0.2f), 0.02f);
        using (s.At(new(0, 2.55f, -0.2f), default, 1.3f))
            Lanterns.Lantern(s);
    }
}
