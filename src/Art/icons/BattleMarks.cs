/*
 * Registers the battle screen's marks under BattleLook's paths, each painted on first use. The
 * sizes given in Register replace the usual square of 64, and the path coordinates are in those
 * units, so a size and its paths must change together.
 */
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>The plain shapes of the battle screen, white so that the screen can tint them.</summary>
internal static class BattleMarks
{
    const uint White = 0xffffff;
    const uint Dark = 0x221a30;
    const int RayCount = 12;
    const string Loops = "M24 14C17 3 6 6 6 14s11 11 18 0S42 6 42 14s-11 11-18 0z";
    const string ReticleTip = "M32 12L22 -12h20z";

    public static void Register()
    {
        Drawing.Register(BattleLook.Band, Band, 250, 16);
        Drawing.Register(BattleLook.Rays, Rays, 200, 200);
        Drawing.Register(BattleLook.TurnRing, TurnRing, 128, 128);
        Drawing.Register(BattleLook.Reticle, Reticle, 96, 96);
        Drawing.Register(BattleLook.Pointer, d => d.Flat("M0 0h16L9 9.4q-1 1-2 0z", White), 16, 10);
        Drawing.Register(BattleLook.Infinity, d => d.Line(Loops, Dark, 9).Line(Loops, White, 4.5f), 48, 28);
    }

    // The middle overlaps the fading ends, so that no seam shows.
    static Drawing Band(Drawing d) => d
        .Veil(Oblong(0, -8, 50, 32), White, 0, 1, sideways: true).Veil(Oblong(200, -8, 50, 32), White, 1, 0, sideways: true)
        .Flat(Oblong(48, -8, 154, 32), White);

    static Drawing Rays(Drawing d)
    {
        // Twelve wedges stand 30 degrees apart, each 14.8 wide. They are joined into one path
        // because a gradient is stretched over the bounds of its path: this way all fade from the
        // common centre.
        var rays = Enumerable.Range(0, RayCount).Select(i => i * 360f / RayCount).Select(degrees =>
            Polygon([new(100, 100), Around(100, 100, 101, degrees - 7.4f), Around(100, 100, 101, degrees + 7.4f)]));
        return d.Radiance(Circle(100, 100, 100), White, (0, 0.32f), (0.5f, 0.18f), (1, 0))
            .Radiance(string.Concat(rays), White, (0, 0.9f), (0.5f, 0.5f), (1, 0));
    }

    /// <summary>
    /// Both strokes share radius 51, so the dark one shows 2.5 on each side of the white.
    /// </summary>
    static Drawing TurnRing(Drawing d) => d
        .Radiance(Circle(64, 64, 64), White, (0.35f, 0.1f), (0.8f, 0.6f), (1, 0))
        .Line(Circle(64, 64, 51), Dark, 13, 0.55f).Line(Circle(64, 64, 51), White, 8);

    /// <summary>
    /// Put centres on (32, 32), so each tip points inwards, from 44 to 20 away from the middle.
    /// </summary>
    static Drawing Reticle(Drawing d) => d
        .Line(Circle(48, 48, 33), Dark, 8).Line(Circle(48, 48, 33), White, 4)
        .Times(4, i => d.Put(tip => tip.Flat(ReticleTip, White).Line(ReticleTip, Dark, 2.5f), 48, 48, 1, i * 90));
}
