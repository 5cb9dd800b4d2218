/*
 * Builds a snowy mountain pass under an aurora, with a lane leading back from the battle field.
 * Build raises hills on both sides, reserves the field and the lane, puts lamps, ice and crags at
 * chosen places and scatters firs and snow around them. Litter follows the other Scatter calls
 * since it overwrites IsKeptFree; Clearing and Land then lay the ground.
 */
using static Lanternwake.Art.Nature;

namespace Lanternwake.Art;

/// <summary>Rimewind Pass: snow and ice under the aurora.</summary>
internal static class PassStage
{
    const uint Zenith = 0x121848;
    const uint Ice = 0x8cdcff;
    const uint Granite = 0x7880a8;

    public static readonly Stage Stage = new(Build, Sky)
    {
        Lighting = new(new(-0.5f, 0.7f, -0.45f), new(0.46f, 0.54f, 0.82f), new(0.9f, 0.95f, 1.02f)),
        Fog = new(Color.Hex(0x7c9cd8), 18, 48),
        Weather = [Weather.Snow(110)],
    };

    static Drawing Sky(Drawing d) => d
        .Firmament(240, Zenith, 0x24408c, 0x5c90cc).Stars(190).Aurora(0xb080ff, 65, 2.4f).Aurora(0x60ffc0, 110, 0)
        .Range(0x5c78c0, 0xa4c0ec, 255, 115).Treeline(0x6484c4, 258, 20)
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        // The hills reach between 0.32 and 1.28 where they are fully risen, and the land stays
        // level within 3.5 of x = 0, so the lane is flat.
        s.Height = BattleGround.Hills(0.8f);
        // The lane is reserved for positive z, behind the field's centre.
        s.IsKeptFree = (x, z) => BattleGround.IsField(x, z) || (z > 0 && Math.Abs(x) < 1.6f);
        // The three lamps alternate between the sides of the lane and shrink from 1.1 to 0.7 with
        // distance, which makes the pass look deeper.
        s.Put(Lanterns.Post, -2.6f, 4.6f, 1.1f);
        s.Put(Lanterns.Post, 2.2f, 9, 0.95f, 180);
        s.Put(Lanterns.Post, -1.6f, 14, 0.7f);
        s.Put(Crystals(Ice, 0.35f), 4.8f, 5.6f, 1.7f);
        s.Put(Crystals(Ice, 0.35f), -7.6f, 3.6f, 1.3f);
        s.Put(Crystals(Ice, 0.35f), -4.2f, 10, 1.3f);
        s.Put(Crag(Granite, SnowWhite), 9.4f, 6, 1.3f);
        s.Put(Crag(Granite, SnowWhite), -10.5f, 10, 1.3f, 70);
        s.Put(Furnishings.Fence, -4.6f, 4.8f, 0.9f, -10);
        s.Scatter(SnowyFir(0x2c7078, 0x3c8480), 22, (-20, -5), (6, 16), 0.9f);
        s.Scatter(SnowyFir(0x2c7078, 0x3c8480), 22, (5.5f, 20), (7, 16), 0.9f);
        s.Scatter(Crystals(Ice, 0.15f), 9, (-11, 11), (-4, 9), 0.4f);
        s.Scatter(Boulder(Granite, SnowWhite), 22, (-12, 12), (-5, 13), 0.8f);
        // Low drifts, made in place as a prop: flattened lumps, 0.25 against 0.9 and 0.6.
        s.Scatter(set => set.Lump(SnowWhite, default, new(0.9f, 0.25f, 0.6f)), 36, (-13, 13), (-6, 13));
        s.Scatter(Tuft(0x9ca8c8), 40, (-11, 11), (-5, 8));
        BattleGround.Litter(s, 0xcce8fc, SnowWhite);
        s.Clearing(0xc4e4f8, 0x94c0ec, BattleGround.Width, BattleGround.Depth);
        s.Land(SnowWhite, 0xd8e4fc, (-15, 15), BattleGround.Reach);
    }
}
