using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>What figures hold. The hand is at the origin, and a weapon runs along +y with its edge towards +z.</summary>
static class Weaponry
{
    /// <summary>Turns a cutout so that its +x points forwards.</summary>
    public static readonly Vector3 Edgewise = V(0, -90, 0);

    public static readonly (float, float)[] AxeBlade =
        [(0, -0.28f), (0.35f, -0.3f), (0.62f, -0.8f), (0.92f, -0.45f), (1.02f, 0), (0.92f, 0.45f), (0.62f, 0.8f), (0.35f, 0.3f),
            (0, 0.28f)];

    extension(MeshBuilder mesh)
    {
        public void Blade(Color metal, float from, float to, float width)
        {
            using var facets = mesh.With(Finish.Glossy, faceted: true, sides: 4);
            using (mesh.At(default, default, V(0.4f, 1, 1)))
                mesh.Lathe(metal, (0, from), (width * 0.8f, from + 0.02f), (width, to - width * 1.9f), (0, to));
        }

        public void Sword(Color blade, Color hilt, float length, float width = 0.085f)
        {
            mesh.Blade(blade, 0.1f, length, width);
            using var gloss = mesh.Glossy();
            mesh.Tube(hilt, (0, 0.12f, -width * 1.6f, 0.036f), (0, 0.12f, width * 1.6f, 0.036f));
            mesh.Ball(hilt, V(0, -0.12f, 0), 0.045f);
        }

        public void Shaft(Color wood, float from, float to) => mesh.Rod(wood, V(0, from, 0), V(0, to, 0), 0.03f);

        public void Axe(Color blade, Color edge, bool twoBlades = false)
        {
            const float Head = 0.78f;
            mesh.Rod(Wood, V(0, -0.4f, 0), V(0, Head + 0.22f, 0), 0.04f);
            using var gloss = mesh.Glossy();
            mesh.Box(Iron, V(0, Head, -0.02f), V(0.12f, 0.22f, 0.2f));
            mesh.Around(twoBlades ? 2 : 1, _ =>
            {
                var size = twoBlades ? 0.36f : 0.42f;
                mesh.Cutout(edge, V(0, Head, 0.04f), Edgewise, size * 1.06f, AxeBlade, 0.08f);
                using (mesh.Unlined())
                    mesh.Cutout(blade, V(0, Head, 0.02f), Edgewise, size * 0.86f, AxeBlade, 0.2f);
            });
        }

        public void RoundShield(Color face, Color rim)
        {
            using var forwards = mesh.At(V(0, 0, 0.09f), V(90, 0, 0));
            mesh.Lathe(face, (0, -0.02f), (0.28f, -0.02f), (0.2f, 0.04f), (0, 0.07f));
            mesh.Finish = Finish.Glossy;
            mesh.Ring(rim, default, 0.28f, 0.032f);
            mesh.Ball(rim, V(0, 0.07f, 0), 0.07f);
        }

        public void KiteShield(Color face, Color rim, Color badge, float size = 0.33f)
        {
            mesh.Cutout(rim, V(0, 0, 0.1f), default, size, Outlines.Kite);
            using var unlined = mesh.Unlined();
            mesh.Cutout(face, V(0, 0, 0.115f), default, size * 0.8f, Outlines.Kite);
            mesh.Cutout(badge, V(0, 0, 0.14f), default, size * 0.42f, Outlines.Diamond);
        }

        public void Bow(Color wood, Color tips, float size = 0.58f)
        {
            mesh.Tube(wood, (0, -size, -0.2f, 0.02f), (0, -size * 0.55f, 0, 0.04f), (0, 0, 0.04f, 0.042f), (0, size * 0.55f, 0, 0.04f),
                (0, size, -0.2f, 0.02f));
            mesh.Ball(tips, V(0, size, -0.2f), 0.042f);
            mesh.Ball(tips, V(0, -size, -0.2f), 0.042f);
            using (mesh.With(Finish.Glow, outline: mesh.Outline / 2, sides: 4))
            {
                mesh.Tether(Cream, V(0, -size, -0.2f), V(0, 0, -0.2f), 0.012f, FigureBone.Nock);
                mesh.Tether(Cream, V(0, size, -0.2f), V(0, 0, -0.2f), 0.012f, FigureBone.Nock);
            }

            using (mesh.On(FigureBone.Arrow))
            using (mesh.At(V(-0.03f, 0.03f, -0.2f), V(90, -10, 0)))
                mesh.Arrow(tips);
        }

        public void Arrow(Color fletching)
        {
            using var slim = mesh.With(outline: mesh.Outline * 0.7f, sides: 4);
            mesh.Rod(Cream, default, V(0, 0.74f, 0), 0.02f);
            mesh.Rod(Steel, V(0, 0.68f, 0), V(0, 0.9f, 0), 0.07f, 0);
            mesh.Rod(fletching, V(0, 0.02f, 0), V(0, 0.24f, 0), 0.07f, 0);
        }

        /// <summary>An open book that rests on the hand, its pages towards the reader.</summary>
        public void Book(Color cover, Color pages, Color writing, (float, float)[] emblem)
        {
            using var tilt = mesh.At(V(0, 0.14f, 0.12f), V(-52, 0, 0));
            mesh.Mirrored(() =>
            {
                using var half = mesh.At(default, V(0, 0, 22));
                mesh.Box(cover, V(0.135f, 0, 0), V(0.27f, 0.035f, 0.36f));
                using var unlined = mesh.Unlined();
                mesh.Box(pages, V(0.12f, 0.04f, 0), V(0.24f, 0.06f, 0.32f));
                mesh.Finish = Finish.Glow;
                mesh.Cutout(writing, V(0.14f, -0.022f, 0), V(90, 0, 0), 0.09f, emblem);
                for (var line = -1; line <= 1; line++)
                    mesh.Box(writing, V(0.13f, 0.07f, line * 0.08f), V(0.15f, 0.006f, 0.02f));
            });
        }

        /// <summary>A wand that curls forwards; what hangs from it is added at the origin.</summary>
        public void Crook(Color wood, Action hang)
        {
            mesh.Shaft(wood, -0.3f, 0.62f);
            using var outwards = mesh.At(default, V(0, 38, 0));
            mesh.Tube(wood, (0, 0.6f, 0, 0.03f), (0, 0.8f, 0.04f, 0.03f), (0, 0.86f, 0.17f, 0.027f), (0, 0.76f, 0.26f, 0.022f));
            using (mesh.At(V(0, 0.74f, 0.26f)))
                hang();
        }

        /// <summary>A tall staff; its head is added at the origin.</summary>
        public void Staff(Color wood, Color ferrule, Action head, float length = 0.72f)
        {
            mesh.Shaft(wood, -0.62f, length);
            using (mesh.Glossy())
                mesh.Rod(ferrule, V(0, length - 0.08f, 0), V(0, length + 0.02f, 0), 0.035f, 0.07f);
            using (mesh.At(V(0, length, 0), V(0, -32, 0)))
                head();
        }
    }
}
