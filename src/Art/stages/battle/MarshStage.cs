/*
 * Builds a long boardwalk over water, with islets, huts and reeds beside it. Unlike a stage with
 * one oval field, it reserves a strip along the whole walk, since the fight moves along x through
 * WavePlaces. Build lays the Boardwalk, lowers the land to the water, and then puts and scatters
 * what grows there. From and To bound the walk, the land, the scattering and the fireflies alike,
 * so a change to either moves them together.
 */
using static Lanternwake.Art.Nature;

namespace Lanternwake.Art;

/// <summary>Mirelight Fen: a long boardwalk over moonlit water, along which the party moves on between waves.</summary>
internal static class MarshStage
{
    const uint Zenith = 0x163c5c;
    const float WaterLevel = -0.4f;
    const float HalfWidth = 3.2f;
    const float From = -18;
    const float To = 50;

    /// <summary>
    /// The first and last places lie 18 units inside From and To: 0 - 18 = -18 and 32 + 18 = 50.
    /// Keep that margin in mind when adding a wave.
    /// </summary>
    public static readonly Vector3[] WavePlaces = [new(0, 0, 0), new(16, 0, 0), new(32, 0, 0)];

    /// <summary>
    /// The fireflies' box is centred on the walk: Origin x is 16 and Extent x is 34, half the
    /// length, which spans -18 to 50.
    /// </summary>
    public static readonly Stage Stage = new(Build, Sky)
    {
        Lighting = new(new(-0.3f, 0.8f, -0.5f), new(0.4f, 0.52f, 0.66f), new(0.88f, 1, 0.98f)),
        Fog = new(Color.Hex(0x5cb0a8), 16, 40),
        Weather =
        [
            Weather.Fireflies(0xd8ff80, 110) with { Origin = new((From + To) / 2, 1.8f, 4), Extent = new((To - From) / 2, 1.6f, 6) },
        ],
    };

    static Drawing Sky(Drawing d) => d
        .Firmament(230, Zenith, 0x27707c, 0x7cccb0).Stars(130).Orb(560, 92, 40, 0xecffe0).Clouds(0xa0e0d0, 60, 150, 0.2f)
        .Treeline(0x4c9c98, 215, 40).Treeline(0x48a09c, 250, 22).Veil(PathData.Oblong(0, 190, Scenery.Width, 80), 0x5cb0a8, 0, 1)
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        // Runs before Height is lowered, so the lamp posts it puts are placed with Height as it
        // was and not at the water.
        Boardwalk(s);
        s.Height = (_, _) => WaterLevel;
        // Leaves 0.4 beyond the planks on both sides; the lily pads are scattered right across the
        // walk and rely on this rule.
        s.IsKeptFree = (_, z) => Math.Abs(z) < HalfWidth + 0.4f;
        foreach (var x in (float[])[3.5f, 29])
            s.Put(StiltHut, x, 11, 0.95f, 20);
        for (var x = From + 3; x < To; x += 6.4f)
            s.Put(Islet, x + s.Any(-0.6f, 0.6f), s.Any(6.8f, 8.2f), s.Any(0.95f, 1.2f), s.Any(-30, 30));
        s.Scatter(Willow(0x3c9078), 9, (From, To), (12, 16));
        s.Scatter(DeadTree(0x4c5858), 6, (From, To), (9, 16), 0.9f);
        s.Scatter(Reeds, 85, (From, To), (3.6f, 13));
        s.Scatter(Reeds, 26, (From, To), (-5.5f, -4.2f), 0.7f);
        s.Scatter(LilyPad, 190, (From, To), (-6, 12));
        s.Land(0x1f6c7c, 0x2f9490, (From, To), BattleGround.Reach, 2);
    }

    static void Boardwalk(StageSet s)
    {
        const float PlankWidth = 0.62f;
        for (var x = From; x < To; x += PlankWidth)
        {
            // Two boards meet at a random joint and end raggedly at the edges. With the joint at 1
            // and the end at 3.3, the board is centred on 2.15 and 2.27 long; the 0.03 taken off
            // shows as a seam.
            var joint = s.Any(-1.5f, 1.5f);
            foreach (var end in (float[])[-HalfWidth - s.Any(0, 0.2f), HalfWidth + s.Any(0, 0.2f)])
                s.Box(s.Vary(0xcc9c78), new(x, -0.06f, (joint + end) / 2), new(PlankWidth - 0.035f, 0.12f, Math.Abs(end - joint) - 0.03f));
        }

        // A dark bed just under the planks, slightly narrower than the walk, fills the view
        // through the seams.
        s.Box(0x40343c, new((From + To) / 2, -0.2f, 0), new(To - From, 0.2f, HalfWidth * 2 - 0.2f));
        for (var i = 0; From + i * 2.33f < To; i++)
        {
            // Working from the index keeps rounding errors from adding up along the walk.
            var x = From + i * 2.33f;
            s.Rod(Buildings.Timber, new(x, -0.6f, -HalfWidth - 0.2f), new(x, 0.2f, -HalfWidth - 0.2f), 0.15f, sides: 6);
            s.Rod(Buildings.Timber, new(x, -0.6f, HalfWidth), new(x, 0.75f, HalfWidth), 0.12f, sides: 6);
            // Two straight rods form a sagging rope, from 0.62 at one post down to 0.42 halfway
            // and up again at the next.
            s.Rod(0xd8c090, new(x, 0.62f, HalfWidth), new(x + 1.17f, 0.42f, HalfWidth), 0.03f, sides: 3);
            s.Rod(0xd8c090, new(x + 2.33f, 0.62f, HalfWidth), new(x + 1.17f, 0.42f, HalfWidth), 0.03f, sides: 3);
            // Picks posts 1, 4, 7 and so on, which sets the lamps about 7 units apart.
            if (i % 3 == 1)
                s.Put(Lanterns.Post, x, HalfWidth + 0.1f, 1.15f);
        }
    }

    static void Islet(StageSet s)
    {
        s.Lump(0x4c8c58, default, new(1.9f, 0.4f, 1.4f), 9);
        Willow(0x58b078, 0x78bc6c, 0x409c80)(s);
        for (var i = 0; i < 3; i++)
        {
            using (s.At(new(s.Any(-1.3f, 1.3f), 0.15f, -0.9f), default, s.Any(0.9f, 1.7f)))
                Toadstool(0x70f0e0, shines: true)(s);
        }
    }

    static void StiltHut(StageSet s)
    {
        s.Around(4, _ => s.Rod(Buildings.Timber, new(1.2f, 0, 1.2f), new(1.1f, 0.9f, 1.1f), 0.1f));
        s.Box(Buildings.Plank, new(0, 0.9f, 0), new(3.1f, 0.12f, 3.1f));
        using (s.At(new(0, 0.9f, 0)))
            Buildings.House(0x9c8868, 0x8ca050, 1.4f)(s);
    }
}
