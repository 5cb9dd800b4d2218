/*
 * Composes the title scene from a static stage, four standing characters and a swaying camera.
 * RoadAt is the curve the landscape hangs on: the ground's height, the free strip, the lamp posts
 * and the road surface are derived from it, so they move together when it changes. PrepareCast
 * starts loading the characters that Scene later places through Keepers.
 */
using static Lanternwake.Art.Nature;

namespace Lanternwake.Art;

/// <summary>The keepers at the start of the Lantern Road, which winds through the dusk to a far lighthouse.</summary>
internal static class TitleStage
{
    const uint Zenith = 0x2c2c74;
    const float RoadStart = -6;
    const float RoadEnd = 58;

    /// <summary>
    /// Shared by Scene, which builds the camera here, and Sway, which moves it around this point.
    /// </summary>
    static readonly Vector3 Eye = new(0, 3.3f, -12);
    static readonly Vector2 Lighthouse = new(26.5f, 60);

    static readonly (string Name, Vector3 Place, float Heading)[] Cast =
    [
        ("wren_wick", new(-4.9f, 0, 2.4f), 150),
        ("isolde_ember", new(-3.3f, 0, 3.4f), 155),
        ("bram_watch", new(3.5f, 0, 3.2f), 195),
        ("kestrel_scout", new(5.1f, 0, 2.6f), 210),
    ];

    public static readonly Stage Stage = new(Build, Sky)
    {
        Lighting = new(new(0.55f, 0.65f, -0.35f), new(0.46f, 0.42f, 0.68f), new(1.04f, 0.88f, 0.8f)),
        Fog = new(Color.Hex(0xd890a4), 16, 105),
        Weather =
        [
            Weather.Fireflies(0xffd070, 46) with { Origin = new(0, 1.8f, 8), Extent = new(11, 1.6f, 9) },
            Weather.Leaves(0xff9440, 12),
        ],
    };

    public static void PrepareCast() => Array.ForEach(Cast, keeper => Keepers.Prepare(keeper.Name));

    public static Node Scene()
    {
        var scene = Stage.Build(Eye, 3.6f);
        // Sway overwrites the local position of the node it sits on, so it has to be added to the
        // camera's own node.
        scene.GetInChildren<Camera>()!.Node.Add(new Sway());
        foreach (var (name, place, heading) in Cast)
            scene.AddChild(Keepers.Standing(name, place, heading));
        return scene;
    }

    static Drawing Sky(Drawing d) => d
        .Firmament(345, Zenith, 0x64509c, 0xc874a4, 0xff9c84, 0xffd898).Stars(170).Orb(760, 300, 40, 0xfff4cc).Clouds(0xffc0b0, 130, 270)
        .Range(0xb07cac, 0xc488b0, 358, 48).Treeline(0xb0809c, 356, 12)
        .FadeInto(Zenith);

    /// <summary>
    /// Gives the x of the road's centre at a depth z. The squared term carries it towards the
    /// lighthouse and the sine makes it wind: about 0.6 at z 6 and 20.9 at z 58.
    /// </summary>
    static float RoadAt(float z) => -1.2f + z * 0.16f + z * z * 0.0045f + MathF.Sin(z * 0.2f - 0.9f) * 2.4f;

    static void Build(StageSet s)
    {
        // The ground is flat within 5 units of the road's centre and reaches full height 17 units
        // away. It is also flat up to z 6, rising fully by z 16, so the cast, placed at height 0
        // with z below 4, stands level.
        s.Height = (x, z) => Math.Clamp((Math.Abs(x - RoadAt(z)) - 5) / 12, 0, 1) * Math.Clamp((z - 6) / 10, 0, 1)
            * (0.9f + 0.8f * MathF.Sin(x * 0.25f + z * 0.2f));
        // The strip ends at 2.1, just inside the lamp posts at 2.3.
        s.IsKeptFree = (x, z) => Math.Abs(x - RoadAt(z)) < 2.1f;
        s.Put(Headland, Lighthouse.X, Lighthouse.Y, 1.9f);
        s.Put(Lanterns.Post, -6.2f, 3.6f, 1.45f);
        for (var i = 0; i < 11; i++)
        {
            // Eleven posts run from z 6 to 50 on alternating sides, so those on one side are 8.8
            // apart. The right-hand ones are turned half round to mirror the left.
            var (z, isRight) = (6 + i * 4.4f, i % 2 == 0);
            s.Put(Lanterns.Post, RoadAt(z) + (isRight ? 2.3f : -2.3f), z, 1, isRight ? 180 : 0);
        }

        s.Put(Oak(0xf08038), -8.6f, 6.5f, 2);
        s.Put(Pine(0x3c8468), 8.6f, 4.5f, 1.45f);
        s.Put(Furnishings.Signpost, 5.3f, 6.5f, 1.5f, 10);
        s.Put(Furnishings.Fence, 7.2f, 5.4f, 1, 12);
        s.Put(Furnishings.Fence, -5.2f, 6, 1, -14);
        s.Put(Buildings.House(0xfff0d8, 0xd85c48), -6.5f, 24, 1, -25);
        s.Put(Buildings.House(0xf8dcc0, 0x4c88b8), -2.6f, 29, 1, -10);
        Prop tree = set => set.OneOf(Pine(0x4f9c62, 0x3c8468), Oak(0xf59a3c, 0xe8683c, 0x68a860))(set);
        s.Scatter(tree, 28, (-30, -8), (12, 40));
        s.Scatter(tree, 16, (15, 34), (12, 32), 0.9f);
        s.Scatter(Pine(0x3c8468), 40, (-45, 2), (36, 60), 0.8f);
        s.Scatter(Bush(0x4f9c62, 0x7cb858, 0xe88a40), 32, (-16, 22), (6, 40));
        s.Scatter(Boulder(0xa8a0b8, 0x7cb858), 12, (-10, 12), (5, 20), 0.7f);
        s.Scatter(Tuft(0x88b060, 0x5c9858), 240, (-10, 12), (-4, 16));
        s.Scatter(Flower(0xfff6e5, 0xff9ab0, 0xc8a8ff), 140, (-9, 10), (-4, 12));
        // The parameter t is mapped to z, from RoadStart to RoadEnd. The land below reaches from
        // -8 to 66 and so extends past both ends.
        s.Road(0xecc894, 0xc8a070, 3.4f, 70, t => new(RoadAt(float.Lerp(RoadStart, RoadEnd, t)), float.Lerp(RoadStart, RoadEnd, t)), 0.03f);
        s.Land(0x58985c, 0x84b05c, (-28, 34), (-8, 66), 2.2f);
    }

    static void Headland(StageSet s)
    {
        s.Lump(0x847898, default, new(3.4f, 1.7f, 2.4f), 9);
        s.Lump(0x68a060, new(0, 1.2f, 0), new(2.3f, 0.5f, 1.7f), 8);
        // The lift applies to the beacon alone and ends with this statement.
        using (s.At(new(0, 1.5f, 0)))
            Buildings.Beacon(0xfff0e0, 0xd05850)(s);
    }

    /// <summary>Lets the camera drift a little from side to side.</summary>
    sealed class Sway : Component
    {
        float seconds;

        protected override void OnUpdate()
        {
            seconds += Time.UnscaledDelta;
            // The offset is added to the fixed Eye, so errors cannot build up. Both sines are 0 at
            // the start, which avoids a jump; their periods of about 25 and 37 seconds keep the
            // path from repeating soon.
            Node.LocalPosition = Eye + new Vector3(MathF.Sin(seconds * 0.25f) * 0.35f, MathF.Sin(seconds * 0.17f) * 0.08f, 0);
        }
    }
}
