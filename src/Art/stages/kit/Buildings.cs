/*
 * Supplies buildings and ruins as props, along with a few material colours that the stages share.
 * A factory method captures its colours and sizes and returns a delegate, which draws nothing
 * until it is run on a StageSet. Props are modelled around their own origin with the front towards
 * -z, and most first call Occupy with a radius. House splits its details off into Front and
 * Window, which draw at whatever transform is current.
 */
namespace Lanternwake.Art;

/// <summary>Houses, tents and what else is built to stand.</summary>
internal static class Buildings
{
    public const uint Timber = 0x74492f;
    public const uint Plank = 0xb98552;
    public const uint Linen = 0xfff0d8;

    /// <summary>A half-timbered house with its gable to the front and its windows lit.</summary>
    public static Prop House(uint wall, uint roof, float height = 1.7f) => s =>
    {
        s.Occupy(2.1f);
        s.Plate(wall, 2.4f, (-1.2f, 0), (1.2f, 0), (1.2f, height), (0, height + 1.1f), (-1.2f, height));
        s.Box(0x9890ac, new(0, 0.14f, 0), new(2.5f, 0.28f, 2.5f));
        s.Box(0xa87870, new(0.65f, height + 1, 0.4f), new(0.34f, 1, 0.34f));
        s.Box(Timber, new(0, height, 0), new(2.46f, 0.11f, 2.46f));
        s.Mirrored(() =>
        {
            s.Box(Timber, new(1.17f, height / 2, -1.17f), new(0.13f, height, 0.13f));
            // Rows step by 0.37 out and 0.34 down, along the slope of the gable. That is a stride
            // of about 0.5, so boards 0.6 long overlap; tilted 36 degrees, a little flatter than
            // the slope, they look like shingles.
            for (var row = 0; row < 4; row++)
                s.Box(s.Vary(roof), new(0.18f + row * 0.37f, height + 1.06f - row * 0.34f, 0), new(0.6f, 0.11f, 2.85f), new(0, 0, -36));
            using (s.At(new(1.2f, 1, 0), new(0, -90, 0)))
                Window(s);
        });
        s.Box(Timber, new(0, height + 1.24f, 0), new(0.16f, 0.12f, 2.95f));
        // Moves just past the wall's face at -1.2, so that door and windows stand out from it.
        using (s.At(new(0, 0, -1.22f)))
            Front(s, roof, height);
    };

    public static Prop Tent(uint cloth, uint stripe) => s =>
    {
        const int Panels = 12;
        s.Occupy(2.1f);
        // The corners of one panel, 15 degrees to either side of its middle; Around repeats the
        // panel twelve times. Keep Panels even, or two panels of the same colour would meet.
        var (left, right) = (MeshBuilder.OnSphere(90, -180f / Panels), MeshBuilder.OnSphere(90, 180f / Panels));
        var eaves = Vector3.UnitY * 1.4f;
        s.Around(Panels, i =>
        {
            var (colour, other) = i % 2 == 0 ? (cloth, stripe) : (stripe, cloth);
            // The eaves reach out to 1.75, past the walls, which lean from 1.6 at the ground to
            // 1.5 at the top.
            var (a, b) = (left * 1.75f + eaves, right * 1.75f + eaves);
            s.Sliver(colour, a, b, new(0, 2.8f, 0));
            // A pointed flap in the other colour, hanging 0.3 below the eaves.
            s.Sliver(other, a, b, new(0, 1.1f, 1.72f));
            // This triangle and the next make up the wall of the panel.
            s.Sliver(colour, left * 1.6f, right * 1.6f, right * 1.5f + eaves);
            s.Sliver(colour, left * 1.6f, right * 1.5f + eaves, left * 1.5f + eaves);
        });
        s.Rod(Timber, new(0, 2.6f, 0), new(0, 3.3f, 0), 0.03f);
        s.Sliver(cloth, new(0, 3.3f, 0), new(0, 3, 0), new(0.6f, 3.12f, 0));
        // The lit entrance is a triangle set about 0.1 in front of the wall, so the cloth does not
        // cover it.
        using (s.Glowing())
            s.Sliver(0xffc070, new(-0.45f, 0, -1.64f), new(0.45f, 0, -1.64f), new(0, 1.2f, -1.58f));
        s.Light(Lanterns.Warm, new(0, 0.6f, -2.1f), 2.2f, 0, 0.7f);
    };

    public static Prop Stall(uint cloth, uint wares) => s =>
    {
        s.Occupy(1.3f);
        s.Box(Plank, new(0, 0.35f, 0), new(1.9f, 0.7f, 0.8f));
        s.Box(Timber, new(0, 0.72f, 0), new(2.05f, 0.07f, 0.95f));
        s.Mirrored(() => s.Box(Timber, new(0.95f, 0.9f, -0.35f), new(0.08f, 1.8f, 0.08f)));
        for (var i = 0; i < 7; i++)
        {
            // Seven strips of 0.32 run from -0.96 to 0.96, and the even ones take the cloth's
            // colour, so both ends match. The wares use 0.8 of x to stay on the counter.
            var (x, colour) = ((i - 3) * 0.32f, i % 2 == 0 ? cloth : Linen);
            s.Box(colour, new(x, 1.95f, 0), new(0.32f, 0.05f, 1.4f), new(-22, 0, 0));
            s.Box(colour, new(x, 1.6f, -0.65f), new(0.32f, 0.2f, 0.03f));
            s.Lump(s.Vary(wares, 0.2f), new(x * 0.8f, 0.86f, s.Any(-0.25f, 0.1f)), new(0.14f), 6, 0.03f);
        }

        s.Light(Lanterns.Warm, new(0, 1.3f, -0.8f), 2, 0, 0.7f);
    };

    /// <summary>A tower three units high with a lantern room on top.</summary>
    public static Prop Beacon(uint stone, uint roof) => s =>
    {
        s.Occupy(1.5f);
        s.Lathe(s.Vary(stone), 8, (1.3f, 0), (1.3f, 0.18f), (1.02f, 0.18f), (1.02f, 0.38f), (0.7f, 0.38f));
        for (var course = 0; course < 4; course++)
        {
            // Each course narrows by 0.06 to the radius of the next: 0.72, 0.66, 0.6 and 0.54. The
            // last ends at height 2.38 with radius 0.48, where the gallery takes over.
            var (radius, foot) = (0.72f - course * 0.06f, 0.38f + course * 0.5f);
            s.Lathe(course % 2 == 0 ? stone : roof, 8, (radius, foot), (radius - 0.06f, foot + 0.5f));
        }

        // Starts 0.08 below the top of the last course, so no gap shows.
        s.Lathe(stone, 8, (0.48f, 2.3f), (0.78f, 2.5f), (0.78f, 2.62f), (0, 2.62f));
        using (s.At(new(0, 3.15f, 0), default, 2.3f))
            Lanterns.Lantern(s);
    };

    /// <summary>A stretch of wall two units long, with two merlons of which one may have fallen.</summary>
    public static Prop Battlement(uint stone) => s =>
    {
        for (var i = 0; i < 6; i++)
        {
            // Counts two blocks to a course: 0 and 1 at the bottom, 2 and 3 above them, 4 and 5 as
            // merlons.
            var (column, course) = (i % 2, i / 2);
            // The second course is shifted by half a unit, so its joints do not line up with those
            // below.
            if (course < 2)
                s.Box(s.Vary(stone, 0.1f), new(column - 0.75f + course * 0.5f, 0.2f + course * 0.42f, 0), new(0.97f, 0.4f, 0.6f));
            else if (s.Any(0, 1) < 0.8f)
                s.Box(s.Vary(stone, 0.1f), new(column - 0.5f, 1.08f, 0), new(0.56f, 0.5f, 0.6f), new(0, s.Any(-5, 5), 0));
        }
    };

    public static Prop BrokenColumn(uint stone, int drums) => s =>
    {
        s.Occupy(0.9f);
        s.Box(s.Vary(stone), new(0, 0.15f, 0), new(1.15f, 0.3f, 1.15f));
        for (var i = 0; i < drums; i++)
        {
            // Drums stack 0.75 apart on the plinth, whose top is at 0.3; turning each by another
            // 17 degrees keeps their eight edges from lining up.
            using (s.At(new(s.Any(-0.03f, 0.03f), 0.3f + i * 0.75f, 0), new(0, i * 17, 0)))
                s.Lathe(s.Vary(stone), 8, (0.38f, 0), (0.43f, 0.06f), (0.43f, 0.69f), (0.38f, 0.75f), (0, 0.75f));
        }

        // A rough lump hides the flat top of the last drum: with 3 drums it sits at 2.55, and with
        // none on the plinth.
        s.Lump(stone, new(0.08f, 0.3f + drums * 0.75f, 0), new(0.34f, 0.4f, 0.34f), 5, 0.3f);
    };

    static void Front(StageSet s, uint trim, float height)
    {
        s.Plate(Timber, 0.12f, (-0.8f, 0), (-0.16f, 0), (-0.16f, 1.05f), (-0.35f, 1.27f), (-0.61f, 1.27f), (-0.8f, 1.05f));
        // Thicker than the frame around it, 0.16 against 0.12, so the door's face stays visible.
        s.Plate(trim, 0.16f, (-0.72f, 0.1f), (-0.24f, 0.1f), (-0.24f, 1.02f), (-0.38f, 1.18f), (-0.58f, 1.18f), (-0.72f, 1.02f));
        // This scope closes before the next opens; otherwise the lower window would inherit the
        // shift and the 0.7 scale.
        using (s.At(new(0, height + 0.4f, 0), default, 0.7f))
            Window(s);
        // Stays open to the end of the method, so the flower box, the flowers and the light are
        // placed relative to this window.
        using var window = s.At(new(0.52f, 1, 0));
        Window(s);
        s.Box(Plank, new(0, -0.38f, -0.1f), new(0.7f, 0.14f, 0.18f));
        for (var i = -1; i <= 1; i++)
            s.Lump(s.OneOf(0xff8aa0u, 0x6cc070u, 0xffd060u), new(i * 0.22f, -0.28f, -0.12f), new(0.12f), 5);
        s.Light(Lanterns.Warm, new(0, 0, -0.5f), 1.7f, 0.6f, 0.35f);
    }

    /// <summary>
    /// The parts share one centre and differ in depth: the pane, at 0.1, shows in front of the
    /// frame's 0.08, and the crossbars, at 0.14, in front of the pane.
    /// </summary>
    static void Window(StageSet s)
    {
        s.Box(Timber, default, new(0.62f, 0.66f, 0.08f));
        s.Box(Timber, default, new(0.05f, 0.6f, 0.14f));
        s.Box(Timber, default, new(0.6f, 0.05f, 0.14f));
        using (s.Glowing())
            s.Box(0xffd680, default, new(0.48f, 0.52f, 0.1f));
    }
}
