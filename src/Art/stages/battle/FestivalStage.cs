/*
 * Lays out a fairground of tents, stalls and bunting around the battle field on a golden
 * afternoon. Build reserves the field, puts the large pieces at fixed places, strings garlands
 * from pole to pole and then scatters pumpkins, trees and grass. Litter comes after those because
 * it turns IsKeptFree around, so that just the field is open; a Scatter added below it would drop
 * its props among the fighters.
 */
using static Lanternwake.Art.Buildings;
using static Lanternwake.Art.Nature;

namespace Lanternwake.Art;

/// <summary>The harvest fairground on a golden afternoon.</summary>
internal static class FestivalStage
{
    const uint Zenith = 0x58a0dc;

    /// <summary>
    /// Colours both the garlands and the drifting leaves, seven leaves to a colour and so 35 in
    /// all. It has to be declared before Stage, whose initialiser reads it.
    /// </summary>
    static readonly uint[] Bunting = [0xff6a5c, 0x58c0e8, 0xfff0d8, 0x78d078, 0xc890f0];

    public static readonly Stage Stage = new(Build, Sky)
    {
        Lighting = Lighting.Dusk with { Shade = new(0.68f, 0.6f, 0.72f) },
        Fog = new(Color.Hex(0xffdca0), 20, 58),
        Weather = [.. Bunting.Select(colour => Weather.Leaves(colour, 7))],
    };

    static Drawing Sky(Drawing d) => d
        .Firmament(230, Zenith, 0xa8d0dc, 0xffe4a8).Orb(520, 170, 36, 0xfffae0).Clouds(0xffffff, 30, 140, 0.65f)
        .Treeline(0xe0b078, 222, 20).Hills(0xf0c878, 240, 14)
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        s.IsKeptFree = BattleGround.IsField;
        s.Put(Tent(0xe84c48, Linen), -6.2f, 9, 1.25f, -15);
        s.Put(Tent(0x4890d8, Linen), 6.8f, 9.5f, 1.2f, 20);
        s.Put(Tent(0xf0a030, Linen), 1.6f, 14.5f, 0.85f);
        s.Put(Stall(0x58b068, 0xf05040), -2.2f, 7.4f, 1, -8);
        s.Put(Stall(0xb070d8, 0xffc040), 3, 7.4f, 1, 10);
        Vector3[] poles = [new(-14, 4, 3), new(-7.4f, 4.1f, 4.4f), new(0.4f, 4.3f, 6), new(7.8f, 4.1f, 4.4f), new(14, 4, 3)];
        foreach (var (index, top) in poles.Index())
        {
            // The vectors give the tops of the poles; setting Y to 0 yields the foot straight
            // below.
            s.Rod(Linen, top with { Y = 0 }, top, 0.09f, 0.06f);
            s.Lump(0xffc848, top, new(0.16f), 6, 0);
            // A garland hangs between a pole and the one before it, so the first pole is skipped
            // and five poles carry four garlands. The array must stay ordered along x.
            if (index > 0)
                Lanterns.Garland(s, poles[index - 1], top, Bunting);
        }

        foreach (var (x, z) in ((float, float)[])[(-5.2f, 4.6f), (-8.2f, 3), (5.6f, 4.6f), (6.7f, 4.4f), (8.8f, 2)])
            s.Put(Furnishings.HayBale, x, z, 1, s.Any(-40, 40));
        s.Put(Furnishings.Barrel, -3.9f, 6);
        s.Put(Pumpkin, 0.9f, 5.2f, 1.9f);
        s.Scatter(Pumpkin, 17, (-10, 10), (-2, 6), 0.85f);
        s.Scatter(Oak(0xf08838, 0xe86040, 0xf4c04c), 11, (-21, -7), (10, 16));
        s.Scatter(Oak(0xf08838, 0xe86040, 0xf4c04c), 11, (8, 21), (10, 16));
        // Grass behind the fair is enlarged 2.6 times, while the tufts nearer the field keep their
        // size.
        s.Scatter(Tuft(0xf4cc60, 0xe0b048), 150, (-14, 14), (10, 16), 2.6f);
        s.Scatter(Tuft(0xc8cc60, 0xe8c860), 150, (-12, 12), (-6, 9));
        BattleGround.Litter(s, 0xe8c078, 0xd0a878);
        s.Clearing(0xf4dca4, 0xe0b47c, BattleGround.Width, BattleGround.Depth);
        s.Land(0x9cb450, 0xc8bc58, (-15, 15), BattleGround.Reach);
    }
}
