/*
 * Builds a scene around a cylinder-like world whose axis is z and whose centre is the origin.
 * Build lays the road and slopes and sets props around them with Row, while RadiusAt gives both
 * the same surface height. Scene then adds Turning to the scenery node but hangs the runners on
 * the scene's root, so they run on the spot while the ground moves.
 */
using static Lanternwake.Art.Nature;

namespace Lanternwake.Art;

/// <summary>Three keepers run by night over a small round world, which turns beneath them.</summary>
internal static class LoadingStage
{
    const uint Zenith = 0x17143c;
    const float Radius = 11;
    /// <summary>
    /// At radius 11 the road passes under the runners at 11 * 13 * π / 180, about 2.5 units a
    /// second.
    /// </summary>
    const float DegreesPerSecond = 13;

    static readonly (string Name, float Degrees)[] Runners = [("bram_watch", -9), ("isolde_ember", 0), ("wren_wick", 9)];

    public static readonly Stage Stage = new(Build, Sky)
    {
        // Along the axis, so that the baked light stays true as the world turns.
        Lighting = new(-Vector3.UnitZ, new(0.5f, 0.52f, 0.78f), new(0.85f, 0.85f, 1)),
        Fog = new(Color.Hex(0x40387c), 18, 36),
    };

    public static Node Scene()
    {
        var scene = Stage.Build(new(0, Radius + 3.4f, -16), 9.5f);
        // The node is looked up by the name "Stage", which the built scene must contain.
        scene.Find(nameof(Stage))!.Add(new Turning());
        foreach (var (name, degrees) in Runners)
        {
            // The outer node stays at the world's centre and is turned; its child is moved out by
            // Radius. The keeper therefore stands upright on the curve at any angle.
            scene.AddChild(new Node { LocalRotation = Angles.Turn(new(0, 0, degrees)) })
                .AddChild(Keepers.Running(name, new(0, Radius, 0), 110));
        }

        return scene;
    }

    static Drawing Sky(Drawing d) => d
        .Firmament(640, Zenith, 0x343078, 0x7c58a4, 0xd888a0).Stars(480).Orb(930, 120, 44, 0xfff0c8).Clouds(0xc0a8e8, 200, 480, 0.2f)
        .FadeInto(Zenith);

    static void Build(StageSet s)
    {
        Row(s, Lanterns.Post, 12, 1.3f, 1.3f, 1);
        Row(s, set => set.OneOf(Pine(0x4f9c62, 0x3c8468), Oak(0xf59a3c, 0x58a868))(set), 34, 3, 4.6f, 0.8f);
        Row(s, Bush(0x4f9c62, 0x7cb858), 26, 1.8f, 2.6f, 0.8f);
        Row(s, Tuft(0x68a068, 0x508868), 300, -7, -1.1f, 1);
        Row(s, Flower(0xfff6e5, 0xff9ab0, 0xc8a8ff), 160, -7, -1.1f, 1);
        Row(s, Toadstool(0xffb060, shines: true), 22, -6, -2, 0.8f);
        Row(s, Boulder(0xa8a0b8, 0x7cb858), 14, -6, -2.5f, 0.55f);
        // Tips the lathe profiles so that their heights run along z. The scope lasts to the end of
        // the method, so the rows must come before it.
        using var onItsSide = s.At(default, new(90, 0, 0));
        s.Lathe(0xe0c090, 60, (Radius, -1), (Radius, 1));
        // Runs from z -10 to -1, where RadiusAt equals Radius and meets the road's edge without a
        // step.
        s.Lathe(0x62a85c, 60, [(0, -10), .. Enumerable.Range(-10, 10).Select(z => (RadiusAt(z), (float)z))]);
        s.Lathe(0x62a85c, 60, (Radius, 1), (RadiusAt(3), 3), (RadiusAt(5), 5));
    }

    /// <summary>The land falls away on both sides of the road.</summary>
    static float RadiusAt(float z) => Radius - (z * z - 1) * 0.03f;

    /// <summary>
    /// Spreads props evenly with a shift of up to 0.4 of a slot: 12 posts stand 30 degrees apart,
    /// shifted by at most 12. The turn about the axis comes first, so that the lift to the surface
    /// points outwards.
    /// </summary>
    static void Row(StageSet s, Prop prop, int count, float nearest, float farthest, float size)
    {
        for (var i = 0; i < count; i++)
        {
            var z = s.Any(nearest, farthest);
            using var turned = s.At(default, new(0, 0, (i + s.Any(0, 0.4f)) * 360 / count));
            using (s.At(new(0, RadiusAt(z) - 0.04f, z), default, size * s.Any(0.9f, 1.1f)))
                prop(s);
        }
    }

    sealed class Turning : Component
    {
        protected override void OnUpdate() =>
            Node.LocalRotation = Angles.Turn(new(0, 0, (float)(Time.UnscaledElapsed * DegreesPerSecond % 360)));
    }
}
