/*
 * Sets a wrecked camp around the battle field, beneath an eclipsed sun. Build first fixes the
 * height of the land and the area to keep free, then puts single pieces at chosen places, scatters
 * the rest and lays the ground. Palisade adds the fence at the back. Litter has to follow the
 * other Scatter calls, because it replaces IsKeptFree with a rule that leaves just the field open.
 */
using static Lanternwake.Art.Nature;

namespace Lanternwake.Art;

/// <summary>A ruined camp under a red eclipse.</summary>
internal static class ConquestStage
{
    const uint Zenith = 0x240c28;
    const uint Char = 0x4c3440;
    const uint Crimson = 0xd03840;

    /// <summary>
    /// Stage's initialiser spreads this array into its Weather, so the field has to be declared
    /// before it.
    /// </summary>
    static readonly Vector3[] Braziers = [new(-2.6f, 0, 5), new(2.6f, 0, 5), new(-7.6f, 0, 2.6f), new(7.6f, 0, 2.6f)];

    public static readonly Stage Stage = new(Build, Sky)
    {
        Lighting = new(new(0.3f, 0.8f, -0.45f), new(0.46f, 0.34f, 0.5f), new(1, 0.84f, 0.8f)),
        Fog = new(Color.Hex(0x982c38), 18, 46),
        Weather = [Weather.Embers(0xff7840, 40), .. Braziers.Select(at => Weather.Flames(at with { Y = Lanterns.BrazierHeight }, 0.75f))],
    };

    /// <summary>
    /// The eclipse is a dark disc of radius 55 drawn over a bright one of 58 and shifted by (2,
    /// -1), which leaves a rim 5 wide on the left and 1 on the right.
    /// </summary>
    static Drawing Sky(Drawing d) => d
        .Firmament(240, Zenith, 0x701c38, 0xe85038).Glow(640, 118, 230, 0xff5030).Glow(640, 118, 110, 0xffc070, 1)
        .Dot(640, 118, 58, 0xffd8a0).Dot(642, 117, 55, 0x1c0c20).Clouds(0x300c28, 30, 170, 0.4f).Range(0x742438, 0x8c2c3c, 255, 66)
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        s.Height = BattleGround.Hills(0.4f);
        s.IsKeptFree = BattleGround.IsField;
        foreach (var at in Braziers)
            s.Put(Lanterns.Brazier(0xff7830), at.X, at.Z);
        s.Put(Buildings.Tent(0x8c3848, 0x9c8080), -6.4f, 7.6f, 1.05f, -20);
        s.Put(Buildings.Tent(0x584060, 0x9c8080), 7.4f, 8, 1, 25);
        foreach (var (x, z, lean) in ((float, float, float)[])[(-4, 5.6f, 7), (4.4f, 5.8f, -9), (-9.4f, 5, -5), (2.6f, 11, 12)])
        {
            // At takes a full rotation, so the poles can lean about z; the Put calls here pass a
            // single angle.
            using (s.At(new(x, 0, z), new(0, 0, lean), 1.1f))
                Furnishings.Banner(Crimson, 0x2c1828, torn: true)(s);
        }

        Palisade(s);
        s.Put(Furnishings.Barrel, -5.6f, 4.2f);
        s.Put(Furnishings.Crate, 5.8f, 4.2f, 1.1f, 30);
        using (s.At(new(1, 0.25f, 5.4f), new(0, 30, 75), 1.5f))
            Lanterns.Cage(s, Char);
        s.Scatter(DeadTree(Char), 12, (-18, -4), (11, 16), 1.1f);
        s.Scatter(DeadTree(Char), 12, (4, 18), (11, 16), 1.1f);
        s.Scatter(Furnishings.Spear, 18, (-11, 11), (3, 9));
        s.Scatter(Boulder(0x786070), 26, (-12, 12), (-5, 14), 0.75f);
        s.Scatter(Tuft(0xa06848, 0x784848), 110, (-12, 12), (-6, 9));
        BattleGround.Litter(s, 0x9c7060, 0x786070);
        s.Clearing(0xc49878, 0x94645c, BattleGround.Width, BattleGround.Depth);
        s.Land(0x644450, 0x845450, (-15, 15), BattleGround.Reach);
    }

    static void Palisade(StageSet s) => s.Mirrored(() =>
    {
        // Starting at 2.8 and mirroring leaves an opening 5.6 wide in the middle of the fence.
        for (var x = 2.8f; x < 19; x += 0.45f)
        {
            // The first draw decides whether a stake is a broken stump or whole, the second how
            // tall it is; the point adds another 0.45.
            var height = s.Any(0, 1) < 0.2f ? s.Any(0.5f, 1) : s.Any(1.6f, 2.2f);
            using (s.At(new(x, 0, 10.5f - x * 0.05f), new(s.Any(-6, 6), 0, s.Any(-7, 7))))
                s.Lathe(s.Vary(0x845844, 0.15f), 5, (0.22f, 0), (0.22f, height), (0, height + 0.45f));
        }
    });
}
