/*
 * Builds an autumn meadow with a road that winds away from the battle field at sunset. RoadAt
 * gives the road's centre for a depth z, and the kept-free rule, the lamp post and the road itself
 * share it, so they stay aligned when the curve changes. Build sets Height and IsKeptFree before
 * scattering, and calls Litter after the scenery because Litter replaces IsKeptFree.
 */
using static Lanternwake.Art.Nature;

namespace Lanternwake.Art;

/// <summary>Emberfield: an autumn meadow at sunset.</summary>
internal static class MeadowStage
{
    const uint Zenith = 0x6a68c4;

    public static readonly Stage Stage = new(Build, Sky)
    {
        Fog = new(Color.Hex(0xe8a8a8), 19, 52),
        Weather = [Weather.Leaves(0xffa040, 14), Weather.Fireflies(0xffd880, 16)],
    };

    static Drawing Sky(Drawing d) => d
        .Firmament(215, Zenith, 0xb884c4, 0xf89c9c, 0xffd49c).Orb(700, 140, 48, 0xfff2c8).Clouds(0xffd8d0, 30, 120, 0.4f)
        .Range(0xb488bc, 0xc898c0, 235, 80).Treeline(0xb894a8, 235, 24)
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        s.Height = BattleGround.Hills(0.5f);
        // Reserves 1.5 to either side of the road's centre, more than half of its 2.2 width, so
        // that plants stay off the verge.
        s.IsKeptFree = (x, z) => BattleGround.IsField(x, z) || (z > 0 && Math.Abs(x - RoadAt(z)) < 1.5f);
        // The two pillars flank the road: their midpoint is 0.6, which is RoadAt(5.6).
        s.Put(Lanterns.Pillar(0xd4c4cc), -1.5f, 5.6f);
        s.Put(Lanterns.Pillar(0xd4c4cc), 2.7f, 5.6f);
        s.Put(Lanterns.Post, RoadAt(13) - 1.3f, 13, 0.7f);
        s.Put(Furnishings.Fence, -4, 5.2f, 1, -8);
        s.Put(Furnishings.Fence, 5.2f, 5, 1, 10);
        s.Put(Furnishings.Signpost, -6.4f, 4, 1, -15);
        s.Put(Oak(0xf59a3c), 8, 6, 1.3f);
        s.Put(Oak(0xe8683c), -5.6f, 8.5f, 1.1f);
        s.Put(Pine(0x4f9c62), -8.4f, 5.5f, 1.3f);

        // The choice is made when the prop runs, not here, so a single Scatter call can mix the
        // three kinds of tree.
        Prop tree = set => set.OneOf(Pine(0x4f9c62, 0x6fb060, 0x3c8468), Pine(0x5aa460, 0xf0a040), Oak(0xf59a3c, 0x58a868, 0xf4c04c))(set);
        s.Scatter(tree, 24, (-20, -3.8f), (7, 15));
        s.Scatter(tree, 24, (5.2f, 20), (7, 15));
        s.Scatter(Bush(0x4f9c62, 0x7cb858, 0xe88a40), 26, (-13, 13), (3, 12), 0.85f);
        s.Scatter(Boulder(0xa8a0b8, 0x7cb858), 14, (-12, 12), (-2, 9), 0.7f);
        s.Scatter(Toadstool(0xf05040), 12, (-10, 10), (-4, 6));
        s.Scatter(Tuft(0x94cc64, 0x6cb058), 200, (-12, 12), (-6, 9));
        s.Scatter(Flower(0xfff6e5, 0xff9ab0, 0xc8a8ff), 130, (-11, 11), (-6, 8));
        BattleGround.Litter(s, 0xd0a870, 0xc0a890);
        s.Clearing(0xecd09a, 0xd4ac74, BattleGround.Width, BattleGround.Depth);
        // Maps t from 0 to 1 onto z from 3 to 16.
        s.Road(0xdcb880, 0xd0a870, 2.2f, 18, t => new(RoadAt(3 + t * 13), 3 + t * 13), 0.015f);
        s.Land(0x62a85c, 0x8cc060, (-15, 15), BattleGround.Reach);
    }

    /// <summary>
    /// Swings by 0.8 around 0.6, so the result lies between -0.2 and 1.4.
    /// </summary>
    static float RoadAt(float z) => 0.6f + MathF.Sin((z - 5.6f) * 0.45f) * 0.8f;
}
