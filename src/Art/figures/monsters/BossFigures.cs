using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>The great monsters at the ends of the chapters and of the side roads.</summary>
static class BossFigures
{
    static readonly FigureDesign Golem = new(
        "golem", 3.1f, new(V(0, 0.9f, 0), V(0, 2.3f, 0.3f), V(0, 2.6f, 0.85f)) { Shoulder = V(1.05f, 2.2f, 0), Hip = V(0.48f, 0.85f, 0) },
        FightingStyle.Mauling, mesh => SculptGolem(mesh, Rgb(0xaeabbd), Rgb(0x6ff5ff), Moss))
    { Radius = 1.2f, Bust = (V(0, 2.2f, 0.3f), 1.25f) };

    public static FigureDesign[] All =>
    [
        Golem,
        Golem with { Id = "golem_ember", Height = 3.3f, Sculpt = mesh => SculptGolem(mesh, Rgb(0x6e5c70), Rgb(0xffb02e), Lava) },
        new("mirejaw", 3.2f, new(V(0, 0.5f, -0.5f), V(0, 1.1f, -0.5f), V(0, 2.1f, 0.9f))
            {
                Shoulder = V(1.05f, 0.9f, 0.5f),
                Hip = V(1.1f, 0.7f, -0.5f),
                Plume = V(0, 2.2f, 0.3f),
            },
            FightingStyle.Butting with { Leap = 0.6f }, SculptMirejaw) { Radius = 1.35f, Bust = (V(0, 1.8f, 0.6f), 1.55f) },
        new("rimewing", 3.7f, new(V(0, 1.5f, 0), V(0, 2.2f, 0), V(0, 2.6f, 0.7f)) { Shoulder = V(0.65f, 2, -0.15f), Tail = V(0, 1, -0.5f) },
            FightingStyle.Swooping with { WingBeats = 1 }, SculptRimewing) { Radius = 1.1f, Bust = (V(0, 2.55f, 0.2f), 1.25f) },
        new("snuffer", 4, new(V(0, 1.6f, 0), V(0, 2.5f, 0), V(0, 2.74f, 0.45f))
            {
                Shoulder = V(0.62f, 2.3f, 0),
                Hand = V(0.62f, 1.42f, 0),
                Tail = V(0, 2.4f, -0.3f),
            },
            FightingStyle.Staff with { Gait = Gait.Drift, IsLeftHanded = false }, SculptSnuffer) { Radius = 1, Bust =
                (V(0, 2.95f, 0), 1.15f) },
        Haunts.Scarecrow with { Id = "scarecrow_giant", Scale = 2.1f, Height = 1.8f, Sculpt = SculptColossus },
    ];

    static void SculptGolem(MeshBuilder mesh, Color stone, Color light, Action<MeshBuilder, Vector3, float> growth)
    {
        var dark = stone.Darker(0.18f);
        mesh.Paired(FigureBone.MainLeg, () =>
        {
            mesh.Rock(dark, V(0.5f, 0.68f, 0), V(0.36f, 0.4f, 0.36f), 1);
            mesh.Rock(stone, V(0.56f, 0.24f, 0.1f), V(0.46f, 0.32f, 0.55f), 2);
        });
        mesh.Rock(dark, V(0, 1, 0), V(0.68f, 0.45f, 0.55f), 3);
        using (mesh.With(sides: 9))
            mesh.Rock(stone, V(0, 1.8f, 0), V(1.02f, 0.9f, 0.78f), 4, 0.07f);
        mesh.Paired(FigureBone.MainArm, () =>
        {
            mesh.Rock(stone, V(1.15f, 2.3f, 0), V(0.56f, 0.5f, 0.55f), 5);
            mesh.Rock(dark, V(1.36f, 1.65f, 0.05f), V(0.33f, 0.45f, 0.35f), 6);
            mesh.Rock(stone, V(1.42f, 0.92f, 0.25f), V(0.52f, 0.62f, 0.55f), 7);
            for (var finger = -1; finger <= 1; finger++)
                mesh.Rock(dark, V(1.4f + finger * 0.26f, 0.45f, 0.5f), new Vector3(0.19f), 9 + finger);
            using (mesh.With(Finish.Glow, outline: 0))
                mesh.Ring(light, V(1.38f, 1.42f, 0.12f), 0.31f, 0.06f, V(-12, 0, 0));
            growth(mesh, V(1.15f, 2.64f, 0), 0.5f);
        });
        mesh.Crystal(light, V(0, 1.32f, 0.7f), V(8, 0, 0), 0.72f, 0.24f);
        using (mesh.With(Finish.Glow, outline: 0))
        {
            mesh.Mirrored(() =>
            {
                mesh.Tube(light, (0.15f, 1.75f, 0.78f, 0.04f), (0.45f, 1.92f, 0.72f, 0.04f), (0.7f, 1.8f, 0.58f, 0));
                mesh.Tube(light, (0.12f, 1.55f, 0.75f, 0.04f), (0.4f, 1.48f, 0.68f, 0.035f), (0.5f, 1.25f, 0.5f, 0));
            });
        }

        mesh.Bone = FigureBone.Head;
        growth(mesh, V(0, 2.94f, 0.32f), 0.34f);
        mesh.Rock(dark, V(0, 2.3f, 0.58f), V(0.46f, 0.2f, 0.38f), 12, 0.06f);
        mesh.Mirrored(() => mesh.Box(dark, V(0.2f, 2.78f, 0.76f), V(0.42f, 0.14f, 0.22f), V(0, 18, 16)));
        using (mesh.With(faceted: true, sides: 9))
        using (mesh.Globe(stone, V(0, 2.6f, 0.4f), V(0.5f, 0.42f, 0.46f)))
            mesh.GlaringEyes(light, -1, 25, 0.23f);
    }

    static void Moss(MeshBuilder mesh, Vector3 top, float radius)
    {
        mesh.Rock(Leaf, top, V(radius, radius * 0.42f, radius), 20);
        mesh.Feather(Leaf.Lighter(0.25f), top, V(0, 0, 16), radius * 0.9f, radius * 0.15f);
        mesh.Rod(Cream, top + V(radius * 0.4f, 0, 0.1f), top + V(radius * 0.5f, radius * 0.55f, 0.1f), radius * 0.08f);
        mesh.Ball(Crimson, top + V(radius * 0.5f, radius * 0.58f, 0.1f), V(0.26f, 0.15f, 0.26f) * radius);
    }

    static void Lava(MeshBuilder mesh, Vector3 top, float radius)
    {
        mesh.Flame(Ember, Volt, top - V(0, 0.1f, 0), radius * 1.9f);
        mesh.Flame(Crimson, Ember, top + V(radius * 0.55f, -0.14f, -0.1f), radius * 1.2f);
        mesh.Flame(Crimson, Ember, top + V(-radius * 0.55f, -0.14f, -0.1f), radius);
    }

    static void SculptMirejaw(MeshBuilder mesh)
    {
        var (hide, belly, fin) = (Rgb(0x2f8487), Rgb(0xb5d9a0), Rgb(0x7a5cb8));
        mesh.Paired(FigureBone.MainLeg, () =>
        {
            mesh.Ball(hide.Darker(0.15f), V(1.2f, 0.58f, -0.45f), V(0.45f, 0.58f, 0.7f));
            mesh.Ball(hide.Darker(0.15f), V(1.42f, 0.12f, 0), V(0.32f, 0.14f, 0.5f), V(0, 28, 0));
        });
        mesh.Paired(FigureBone.MainArm, () =>
        {
            mesh.Tube(hide, (1.05f, 0.9f, 0.45f, 0.28f), (1.22f, 0.5f, 0.75f, 0.22f), (1.02f, 0.2f, 0.95f, 0.2f));
            for (var toe = -1; toe <= 1; toe++)
                mesh.Rod(Cream, V(1.02f + toe * 0.12f, 0.13f, 1.02f), V(1.02f + toe * 0.28f, 0.03f, 1.4f), 0.1f, 0);
        });
        mesh.Ball(belly, V(0, 0.62f, 0.1f), V(1.15f, 0.62f, 1.05f));
        using (mesh.On(FigureBone.Plume))
        {
            mesh.Tube(hide.Darker(), (0, 2.15f, 0.3f, 0.13f), (0, 2.9f, 0.5f, 0.08f), (0, 3.18f, 1.15f, 0.06f), (0, 2.95f, 1.65f, 0.04f));
            mesh.Lantern(Brass, Candle, V(0, 2.95f, 1.66f), 0.62f);
        }

        mesh.Bone = FigureBone.Head;
        for (var spine = 0; spine < 4; spine++)
            mesh.Crystal(fin, V(0, 2.1f - spine * spine * 0.07f, -0.1f - spine * 0.32f), V(-20 - spine * 20, 0, 0), 0.7f, 0.17f);
        mesh.Mirrored(() =>
        {
            mesh.Cutout(fin, V(1.2f, 1.5f, 0), V(0, 25, 22), 0.8f, Outlines.BatWing, 0.06f);
            using var eye = mesh.Globe(hide, V(0.62f, 2.08f, 0.6f), new Vector3(0.33f), V(0, 14, 0));
            using (mesh.With(Finish.Glow, bone: FigureBone.Eyes))
            {
                mesh.Spot(Volt, 2, 0, 0.7f, 0.58f, 2);
                mesh.Spot(Ink, 2, -4, 0.14f, 0.46f, 6);
            }

            mesh.Tube(hide.Darker(), (-0.75f, 0.25f, 0.75f, 0.18f), (0.7f, 0.8f, 0.55f, 0.24f));
        });
        using var head = mesh.Globe(hide, V(0, 1.3f, 0), V(1.38f, 0.98f, 1.2f));
        mesh.Grin(Rgb(0x47142f), -8, 0.8f, 0.56f);
        mesh.Spot(Rgb(0xd9567a), 17, 0, 0.3f, 0.1f, 4);
        mesh.Mirrored(() =>
        {
            mesh.Spot(belly.Darker(), -28, 78, 0.1f);
            mesh.Spot(belly.Darker(), -10, 100, 0.14f);
            for (var x = 0.1f; x < 0.75f; x += 0.2f)
            {
                var lip = MathF.Sqrt(1 - x * x);
                mesh.Rod(Cream, V(x, 0.13f, lip - 0.02f), V(x, -0.1f, lip + 0.06f), 0.062f, 0);
                var drop = 0.13f - 0.56f * MathF.Sqrt(1 - (x - 0.02f) * (x - 0.02f) / 0.64f);
                var jaw = MathF.Sqrt(1 - x * x - drop * drop);
                mesh.Rod(Cream, V(x * 0.92f, drop - 0.02f, jaw + 0.02f), V(x * 0.92f, drop + 0.22f, jaw + 0.16f), 0.055f, 0);
            }
        });
    }

    static void SculptRimewing(MeshBuilder mesh)
    {
        var (down, ice) = (Rgb(0xcfdcf7), Rgb(0x62b8f5));
        mesh.Paired(FigureBone.MainArm, () =>
        {
            using var wing = mesh.At(V(0.65f, 2, -0.2f), V(0, 16, 0));
            for (var blade = 0; blade < 6; blade++)
            {
                var root = V(0.1f + blade * 0.13f, 0.02f + blade * 0.13f, -0.03f * (blade % 2));
                using (mesh.At(root, V(0, 0, -158 + blade * 23), V(1, 1, 0.4f)))
                    mesh.Crystal(blade % 2 == 0 ? ice : Frost, default, default, 1 + blade * 0.07f, 0.2f);
            }

            mesh.Tube(Snow, (0, 0, 0.05f, 0.3f), (0.45f, 0.36f, 0.05f, 0.26f), (0.85f, 0.85f, 0.05f, 0.13f));
        });
        using (mesh.On(FigureBone.Tail))
        {
            for (var feather = -1; feather <= 1; feather++)
                mesh.Crystal(ice, V(0, 1.05f, -0.4f), V(-130, feather * 32, 0), 1, 0.18f);
        }

        mesh.Mirrored(() =>
        {
            mesh.Ball(down, V(0.36f, 0.78f, 0.15f), V(0.25f, 0.3f, 0.25f));
            for (var toe = -1; toe <= 1; toe++)
                mesh.Tube(Gold, (0.36f, 0.58f, 0.2f, 0.07f), (0.36f + toe * 0.15f, 0.46f, 0.42f, 0.07f),
                    (0.36f + toe * 0.18f, 0.22f, 0.45f, 0));
        });
        using (mesh.Globe(Snow, V(0, 1.55f, 0), V(0.85f, 0.9f, 0.75f)))
        {
            for (var fleck = 0; fleck < 9; fleck++)
                mesh.Stroke(ice, -6 + fleck % 2 * 20, (fleck - 4) * 13, 0.1f, 0.06f, 0.1f);
        }

        mesh.Ruff(down, V(0, 2.1f, 0.02f), 0.62f, 0.18f, 10);
        mesh.Bone = FigureBone.Head;
        using var head = mesh.Globe(Snow, V(0, 2.58f, 0.1f), V(0.8f, 0.62f, 0.68f));
        mesh.GlaringEyes(Gold, 2, 27, 0.25f, Ink);
        mesh.Tube(Iron, (0, -0.12f, 0.95f, 0.14f), (0, -0.26f, 1.16f, 0.11f), (0, -0.58f, 1.12f, 0));
        mesh.Mirrored(() =>
        {
            mesh.Spot(down.Darker(0.1f), 4, 27, 0.42f, 0.48f);
            mesh.Tube(ice, (0.06f, 0.06f, 1, 0.06f), (0.55f, 0.36f, 0.85f, 0.12f), (1.3f, 0.95f, 0.45f, 0));
        });
        for (var spike = -2; spike <= 2; spike++)
            mesh.Crystal(Frost, V(spike * 0.22f, 0.8f, 0.2f), V(0, 0, -spike * 15), 1.05f - Math.Abs(spike) * 0.2f, 0.13f);
    }

    static void SculptSnuffer(MeshBuilder mesh)
    {
        var (robe, royal, smoke) = (Rgb(0x51408c), Rgb(0xa3429b), Rgb(0x857ca3));
        using (mesh.On(FigureBone.Halo))
        {
            mesh.Tube(smoke, (0, 1.1f, 0, 0.5f), (0.2f, 0.6f, 0.1f, 0.36f), (-0.15f, 0.28f, 0.1f, 0.2f), (0.1f, 0.05f, -0.25f, 0));
            mesh.Around(4, i => mesh.Ball(smoke.Darker(i % 2 * 0.2f), V(0.58f, 0.42f + i % 2 * 0.2f, 0), 0.24f - i % 2 * 0.06f));
        }

        Haunts.Rags(mesh, robe, 2.55f, 0.7f, 0.85f);
        Haunts.Rags(mesh, royal, 2.62f, 1.85f, 0.85f);
        using (mesh.On(FigureBone.Tail))
        using (mesh.At(V(0, 2.5f, -0.4f), V(14, 0, 0), V(1, 1, 0.4f)))
            Haunts.Rags(mesh, royal.Darker(), 0, -1.95f, 1.3f);
        for (var point = -2; point <= 2; point++)
            mesh.Feather(royal.Darker(0.15f), V(point * 0.16f, 2.35f, -0.36f), V(-14, 0, -point * 26), 1.1f, 0.24f);
        mesh.Cutout(Brass, V(0, 2.16f, 0.78f), V(-14, 0, 0), 0.22f, Outlines.Sun, 0.3f);
        using (mesh.Glowing())
            mesh.Ball(Ink, V(0, 2.17f, 0.81f), V(0.12f, 0.12f, 0.05f));
        mesh.Paired(FigureBone.MainArm, () =>
        {
            mesh.Rod(robe, V(0.62f, 2.3f, 0), V(0.62f, 1.58f, 0), 0.17f, 0.3f);
            mesh.Ring(Brass, V(0.62f, 1.6f, 0), 0.29f, 0.04f);
            mesh.Ball(smoke.Lighter(), V(0.62f, 1.42f, 0), 0.17f);
        });
        using (mesh.With(Finish.Glossy, bone: FigureBone.MainHand))
        using (mesh.At(V(0.62f, 1.42f, 0), V(0, 55, 0)))
        {
            mesh.Rod(Iron, V(0, -1.4f, 0), V(0, 1.5f, 0), 0.05f);
            mesh.Tube(Brass, (0, 1.45f, 0, 0.065f), (0, 1.85f, 0.1f, 0.055f), (0, 1.95f, 0.42f, 0.05f), (0, 1.72f, 0.58f, 0.04f));
            using (mesh.At(V(0, 1.15f, 0.58f)))
                mesh.Lathe(Brass, (0, 0.05f), (0.32f, 0), (0.2f, 0.22f), (0, 0.62f));
            mesh.Flame(Gloam, Snow, V(0, 0.68f, 0.58f), 0.46f);
        }

        mesh.Bone = FigureBone.Head;
        using (mesh.Globe(Ink, V(0, 2.76f, 0.05f), V(0.46f, 0.42f, 0.44f)))
            mesh.GlaringEyes(Rgb(0xff9a3c), 2, 25, 0.25f);
        using var helm = mesh.At(V(0, 2.98f, 0), V(-10, 0, 0));
        mesh.Finish = Finish.Glossy;
        mesh.Lathe(Brass, (0, 0), (0.64f, -0.03f), (0.46f, 0.16f), (0.24f, 0.6f), (0.05f, 0.95f), (0, 0.95f));
        mesh.Ball(Gold, V(0, 0.98f, 0), 0.09f);
        mesh.Around(7, _ => mesh.Rod(Gold, V(0, 0.04f, 0.5f), V(0, 0.42f, 0.64f), 0.09f, 0));
    }

    static void SculptColossus(MeshBuilder mesh)
    {
        Haunts.StrawBody(mesh, Rgb(0x6d4f9e));
        using (mesh.Globe(Cream, V(0, 0.76f, 0.22f), V(0.21f, 0.21f, 0.07f)))
        {
            mesh.Spot(Crimson, 0, 0, 0.85f, layer: 4);
            mesh.Spot(Cream, 0, 0, 0.58f, layer: 9);
            mesh.Spot(Crimson, 0, 0, 0.3f, layer: 14);
        }

        mesh.Bone = FigureBone.Head;
        using var head = mesh.Globe(Pumpkin, V(0, 1.32f, 0), V(0.38f, 0.3f, 0.34f));
        for (var rib = -2; rib <= 2; rib++)
        {
            using (mesh.At(default, V(0, 180 + rib * 52, 0)))
                mesh.Ball(Pumpkin.Darker(0.06f), V(0, 0, 0.5f), V(0.55f, 1, 0.62f));
        }

        mesh.GlaringEyes(Candle, -10, 25, 0.22f, Rgb(0x7a2c14));
        mesh.Grin(Rgb(0x7a2c14), 14, 0.56f, 0.4f);
        mesh.Fangs(15, 15, 0.17f);
        mesh.Tube(Leaf.Darker(), (0, 0.9f, 0, 0.2f), (0.03f, 1.3f, 0, 0.13f), (0.3f, 1.55f, 0, 0.11f));
        mesh.Feather(Leaf, V(0, 1.05f, 0.1f), V(15, 0, 70), 0.8f, 0.28f);
    }
}
