/*
 * Builds small props from boxes, lathed rings, rods and plates around the origin, with the front
 * towards -z. The methods fit the Prop delegate, and Banner returns one, so StageSet.Put or
 * Scatter can set place, size and turn before they run. Those that call Occupy claim a circle
 * under that transform, which shades ground laid later and keeps scattered props off.
 */
using static Lanternwake.Art.Buildings;

namespace Lanternwake.Art;

/// <summary>The small things that people leave standing about.</summary>
internal static class Furnishings
{
    const uint Hoop = 0x554a66;

    /// <summary>Three units of fence along x.</summary>
    public static void Fence(StageSet s)
    {
        // Posts stand at x -1.2, 0 and 1.2. Their feet reach 0.045 below the ground, so a tilt of
        // 5 degrees opens no gap.
        for (var i = -1; i <= 1; i++)
            s.Box(s.Vary(Plank), new(i * 1.2f, 0.38f, 0), new(0.14f, 0.85f, 0.12f), new(0, 0, s.Any(-5, 5)));
        for (var rail = 1; rail <= 2; rail++)
            s.Box(s.Vary(Plank), new(0, rail * 0.3f, -0.07f), new(3, 0.1f, 0.05f), new(0, 0, s.Any(-2, 2)));
    }

    public static void Barrel(StageSet s)
    {
        s.Occupy(0.5f);
        s.Lathe(s.Vary(Plank), 9, (0.27f, 0), (0.35f, 0.25f), (0.35f, 0.5f), (0.27f, 0.75f), (0, 0.73f));
        // Nine sides match the barrel's, and each edge is 0.017 wider than the wall behind it: at
        // y 0.15 the wall is 0.318 and the hoop 0.335.
        s.Lathe(Hoop, 9, (0.335f, 0.15f), (0.36f, 0.23f));
        s.Lathe(Hoop, 9, (0.36f, 0.52f), (0.335f, 0.6f));
    }

    public static void Crate(StageSet s)
    {
        s.Occupy(0.55f);
        s.Box(s.Vary(0xd0a068), new(0, 0.3f, 0), new(0.6f));
        s.Around(4, _ =>
        {
            s.Box(Timber, new(0.28f, 0.31f, 0.28f), new(0.09f, 0.62f, 0.09f));
            s.Box(Timber, new(0, 0.3f, 0.3f), new(0.75f, 0.08f, 0.03f), new(0, 0, 45));
        });
    }

    public static void HayBale(StageSet s)
    {
        s.Occupy(0.8f);
        s.Rod(s.Vary(0xf4cc60), new(0, 0.48f, -0.45f), new(0, 0.48f, 0.45f), 0.5f, sides: 10);
        s.Rod(0xd8a840, new(0, 0.48f, -0.47f), new(0, 0.48f, 0.47f), 0.28f, sides: 8);
        s.Rod(0xb85838, new(0, 0.48f, -0.04f), new(0, 0.48f, 0.04f), 0.515f, sides: 10);
    }

    public static void Signpost(StageSet s)
    {
        s.Box(Timber, new(0, 0.75f, 0.08f), new(0.12f, 1.5f, 0.12f));
        s.Plate(0xdcb078, 0.06f, (-0.35f, 1.08f), (0.45f, 1.14f), (0.62f, 1.28f), (0.43f, 1.4f), (-0.37f, 1.34f));
        s.Plate(Plank, 0.06f, (0.35f, 0.74f), (0.35f, 0.98f), (-0.4f, 1), (-0.56f, 0.88f), (-0.4f, 0.76f));
    }

    /// <summary>A pole with a hanging banner that bears the keepers' flame.</summary>
    public static Prop Banner(uint cloth, uint emblem, bool torn = false) => s =>
    {
        s.Rod(Timber, new(0, 0, 0.08f), new(0, 3.3f, 0.08f), 0.06f);
        s.Rod(emblem, new(0, 3.3f, 0.08f), new(0, 3.65f, 0.08f), 0.1f, 0, 4);
        s.Rod(Timber, new(-0.58f, 3.05f, 0), new(0.58f, 3.05f, 0), 0.045f);
        if (torn)
            s.Plate(cloth, 0.03f, (-0.46f, 3), (-0.5f, 1.3f), (-0.25f, 1.8f), (-0.1f, 1.45f), (0.1f, 2), (0.4f, 1.6f), (0.46f, 3));
        else
            s.Plate(cloth, 0.03f, (-0.46f, 3), (-0.46f, 1.5f), (0, 1.8f), (0.46f, 1.5f), (0.46f, 3));
        // Thicker than the cloth, so it stands out from it. Neither hem rises above 2, which
        // leaves cloth behind the emblem's lowest point at 2.15.
        s.Plate(emblem, 0.06f, (0, 2.15f), (0.2f, 2.3f), (0.18f, 2.5f), (0.02f, 2.85f), (-0.06f, 2.55f), (-0.14f, 2.62f), (-0.2f, 2.3f));
    };

    public static void Well(StageSet s)
    {
        s.Occupy(1);
        s.Lathe(0xaaa2bc, 9, (0.66f, 0), (0.62f, 0.55f), (0.46f, 0.55f), (0.46f, 0.35f));
        // The water is wider than the inner wall's 0.46, so its edge disappears in the stone.
        s.Spot(0x4878c0, 0.52f, 0.52f, 0.4f);
        s.Rod(Plank, new(-0.6f, 1.1f, 0), new(0.6f, 1.1f, 0), 0.06f);
        s.Mirrored(() =>
        {
            s.Box(Timber, new(0.56f, 0.95f, 0), new(0.1f, 1, 0.1f));
            // The slab's upper end reaches x -0.02, just past the middle, so the two mirrored
            // halves close at the ridge.
            s.Box(0xc85a48, new(0.38f, 1.6f, 0), new(0.95f, 0.08f, 1.05f), new(0, 0, -32));
        });
    }

    public static void MineCart(StageSet s)
    {
        s.Plate(0x6c6888, 0.85f, (-0.55f, 0.3f), (0.55f, 0.3f), (0.72f, 0.95f), (-0.72f, 0.95f));
        s.Box(Hoop, new(0, 0.95f, 0), new(1.55f, 0.1f, 0.95f));
        s.Mirrored(() => s.Rod(0x38304c, new(0.38f, 0.3f, -0.5f), new(0.38f, 0.3f, 0.5f), 0.2f, sides: 8));
        s.Around(5, _ => s.Lump(s.Vary(0xffc848, 0.15f), new(0.3f, 1.05f, 0), new(0.28f), 5));
    }

    /// <summary>A spear that was left stuck in the ground.</summary>
    public static void Spear(StageSet s)
    {
        // The scope lasts to the end of the method, so shaft and head lean as one about the foot.
        using var leaning = s.At(default, new(0, 0, s.Any(8, 28)));
        s.Rod(Timber, default, new(0, 1.4f, 0), 0.03f, sides: 4);
        s.Rod(0xd0c8d8, new(0, 1.4f, 0), new(0, 1.75f, 0), 0.08f, 0, 4);
    }
}
