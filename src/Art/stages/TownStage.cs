/*
 * Builds the town scene and, separately, the chest that stands in it as its own template. Build
 * leaves the square and the road's strip free, sets houses and furnishings by hand around them,
 * scatters plants, and finishes with paving, road and land. SquareRadius ties the free area, the
 * paving and its rim together. Other positions are plain numbers that must agree with each other,
 * such as chimney smoke with houses and garlands with posts.
 */
using static Lanternwake.Art.Buildings;
using static Lanternwake.Art.Nature;

namespace Lanternwake.Art;

/// <summary>Wickhollow's square. The idle defence fights on the paving around the origin.</summary>
internal static class TownStage
{
    const uint Zenith = 0x40408c;
    const float SquareRadius = 5.4f;
    const uint Brass = 0xffc848;

    static readonly uint[] Bunting = [0xff7a68, 0x68c0e0, 0xfff0d8, 0x88d080];

    /// <summary>
    /// The two smoke columns rise over the houses at (-3.4, 7.8) and (4.2, 7.6) in Houses, so they
    /// must be moved along with them.
    /// </summary>
    public static readonly Stage Stage = new(Build, Sky)
    {
        Lighting = Lighting.Dusk with { Shade = new(0.48f, 0.46f, 0.7f), Lit = new(0.94f, 0.86f, 0.88f) },
        Fog = new(Color.Hex(0xb888b8), 21, 56),
        Weather = [Weather.Fireflies(0xffd880, 22), Weather.ChimneySmoke(new(-2.9f, 3.4f, 8.3f)), Weather.ChimneySmoke(new(5, 3.2f, 7.6f))],
    };

    /// <summary>
    /// One static mesh serves every chest node. Outline and faceting are set before the shapes are
    /// drawn.
    /// </summary>
    static readonly Mesh ChestMesh = new(mesh =>
    {
        (mesh.Outline, mesh.Faceted) = (MeshBuilder.FigureOutline, true);
        var s = new StageSet(mesh);
        s.Box(0xb8683c, new(0, 0.22f, 0), new(0.9f, 0.44f, 0.6f));
        // The lid is a rod lying along the top edge of the box, at height 0.44. Its radius of 0.3
        // is half the box's depth of 0.6, so the upper half shows as a rounded lid and the lower
        // half is hidden inside.
        s.Rod(0xd0844c, new(-0.44f, 0.44f, 0), new(0.44f, 0.44f, 0), 0.3f, sides: 10);
        s.Box(Brass, new(0, 0.43f, 0), new(0.94f, 0.06f, 0.64f));
        // The bands are described for one side and repeated on the other. Their radius of 0.33
        // lets them stand 0.03 proud of the lid.
        s.Mirrored(() =>
        {
            s.Box(Brass, new(0.3f, 0.22f, 0), new(0.1f, 0.45f, 0.65f));
            s.Rod(Brass, new(0.25f, 0.44f, 0), new(0.35f, 0.44f, 0), 0.33f, sides: 10);
        });
        // The lock sits on the side of negative z, which faces the camera of Scene.
        s.Box(0xffe8a0, new(0, 0.39f, -0.34f), new(0.17f, 0.22f, 0.06f));
    });

    public static Node Scene() => Stage.Build(new(-0.75f, 5.75f, -15.8f), 17);

    public static Node Chest() => new Node().With(new FigureRenderer(ChestMesh)).With(new BlobShadow(0.75f));

    static Drawing Sky(Drawing d) => d
        .Firmament(220, Zenith, 0x9468b4, 0xf0949c, 0xffc890).Stars(90).Orb(560, 165, 30, 0xfff0c8).Clouds(0xffc8c8, 50, 130)
        .Range(0x9470ac, 0xac80b8, 232, 80).Treeline(0x8c74a4, 232, 22)
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        // Keeps a disc of radius 5.7 free and, on the right only, a strip 2.8 wide for the road
        // that leaves there.
        s.IsKeptFree = (x, z) => new Vector2(x, z).Length() < SquareRadius + 0.3f || (x > 0 && Math.Abs(z) < 1.4f);
        Houses(s);
        s.Put(Beacon(0xe0d0d0, 0xd06858), 0.4f, 7, 1.05f);
        s.Put(Stall(0xe85850, 0xffb040), -4.9f, 3.9f, 0.85f, -32);
        s.Put(Furnishings.Well, 3.9f, 4.4f, 0.9f, 20);
        s.Put(Furnishings.Barrel, -3.3f, 5, 0.8f);
        s.Put(Furnishings.Crate, -2.6f, 5.4f, 0.8f, 20);
        s.Put(Furnishings.HayBale, 6.4f, 2.4f, 0.7f, 30);
        s.Put(Furnishings.Signpost, 5.7f, -1.9f, 0.7f);
        s.Put(Furnishings.Fence, 7.4f, -1.8f, 0.7f);
        s.Put(Lanterns.Post, -5.6f, 0.8f, 0.85f);
        s.Put(Lanterns.Post, 5.5f, 1.6f, 0.85f, 180);
        // The garlands start at the x and z of the two posts above and meet near the beacon;
        // moving a post means moving its garland.
        Lanterns.Garland(s, new(-5.6f, 2.2f, 0.8f), new(0, 2.7f, 6.6f), Bunting);
        Lanterns.Garland(s, new(5.5f, 2.2f, 1.6f), new(0.8f, 2.7f, 6.6f), Bunting);
        s.Scatter(Oak(0xf59a3c, 0xe8683c, 0x68a860), 12, (-18, 17), (8, 13), 0.8f);
        s.Scatter(Pine(0x4f9c62, 0x3c8468), 26, (-20, 20), (10, 14), 0.75f);
        s.Scatter(Bush(0x4f9c62, 0x7cb858), 26, (-12, 11), (-4, 8), 0.7f);
        s.Scatter(Pumpkin, 7, (-9, 8), (-4, 6), 0.6f);
        s.Scatter(Tuft(0x7cb060, 0x5c9858), 150, (-12, 11), (-7, 7), 0.8f);
        s.Scatter(Flower(0xfff6e5, 0xff9ab0, 0xc8a8ff), 120, (-11, 10), (-7, 7), 0.85f);
        s.Light(Lanterns.Warm, new(0, 3, 0), 7, 0, 0.2f);
        // Ten rings of 0.54 add up to SquareRadius, with rings 0, 3 and 9 in the darker colour.
        s.Paving(ring => ring is 0 or 3 or 9 ? 0xb8949cu : 0xd4bcacu, 10, SquareRadius / 10);
        // Reaches 0.08 beyond the paving, which leaves a thin rim around it.
        s.Lathe(0x8c7884, 40, (SquareRadius + 0.08f, 0.018f), (0, 0.018f));
        // Starts at x 5, inside the square's radius of 5.4, so no gap opens between paving and
        // road.
        s.Road(0xd4b484, 0xb89c70, 2.2f, 16, t => new(5 + t * 22, MathF.Sin(t * 5) * 0.5f));
        s.Land(0x5a9c5c, 0x7cb060, (-16, 15), (-10, 15));
    }

    /// <summary>
    /// Houses on the left have negative angles and those on the right positive ones, which turns
    /// the two sides in opposite directions. The pair at z 11 forms a back row, scaled to 0.9.
    /// </summary>
    static void Houses(StageSet s)
    {
        s.Put(House(0xfff0d8, 0xd85c48, 1.9f), -3.4f, 7.8f, 1, -16);
        s.Put(House(0xf8dcc0, 0x4c88b8), 4.2f, 7.6f, 1, 20);
        s.Put(House(0xf0d8d8, 0x8868b8), -7.4f, 5.8f, 1, -35);
        s.Put(House(0xfff0d8, 0xe09040, 2), 7.8f, 5.4f, 1, 38);
        s.Put(House(0xe8e0c8, 0x58a080), -10.6f, 2.6f, 1, -55);
        s.Put(House(0xf8dcc0, 0xd85c48), 11.4f, 3.6f, 1, 30);
        s.Put(House(0xf8dcc0, 0x58a080, 2.2f), -6.8f, 11, 0.9f, -10);
        s.Put(House(0xf0d8d8, 0x8868b8, 2.2f), 7.2f, 11, 0.9f, 12);
    }
}
