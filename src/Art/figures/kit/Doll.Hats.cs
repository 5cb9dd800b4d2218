/*
 * Adds headgear to a Doll by writing shapes into its mesh and returning the doll for the next
 * call. Most pieces go through Hat, which enters the head space and then shifts and tilts it to
 * the hatband; larger hats are stacked from Brim, Dome and Headband. Plume, Hood, CatEars and the
 * cheek guards of Helm skip that step and are placed on the unit sphere of the head itself. Finish
 * and outline are set inside a scope, so a piece has to set its own.
 */
using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

// Headgear. It sits back on the head, so that a camera from above still sees the eyes.
sealed partial class Doll
{
    /// <summary>Adds to the head in a space whose origin is the middle of the hatband, which has a radius of about 1.</summary>
    public Doll Hat(Action<MeshBuilder> add) => this.WithOnHead(_ =>
    {
        // The tilt raises the front of the band and lowers the back: a point at radius 1 lands at
        // height 0.72 in front and 0.20 behind.
        using (mesh.At(V(0, 0.46f, -0.1f), V(-15, 0, 0)))
            add(mesh);
    });

    /// <summary>
    /// Points are radius and height, from the axis along the underside, round the lip and back over
    /// the top. The radius should exceed 1, because the upper face runs back in to that value.
    /// </summary>
    public Doll Brim(Color felt, float radius) =>
        Hat(_ => mesh.Lathe(felt, (0, 0.04f), (radius - 0.06f, -0.06f), (radius, 0.02f), (1, 0.17f), (0, 0.17f)));

    public Doll Headband(Color color, float thickness = 0.11f) => Hat(_ => mesh.Ring(color, V(0, 0.02f, 0), 1.03f, thickness));

    public Doll WitchHat(Color felt, Color band, bool crooked = false) => Brim(felt, 1.62f).Hat(_ =>
    {
        mesh.Lathe(felt, (1, 0.1f), (0.78f, 0.62f), (0.56f, 1), (0, 1.1f));
        if (crooked)
        {
            // Each tube starts with exactly the point and radius that ended the one before, which
            // keeps the kinks closed; change such a pair together. The first starts inside the
            // cone, which is about 0.7 wide at height 0.75.
            mesh.Tube(felt, (0, 0.75f, 0, 0.66f), (0.3f, 1.45f, 0.05f, 0.26f));
            mesh.Tube(felt, (0.3f, 1.45f, 0.05f, 0.26f), (-0.35f, 1.62f, -0.35f, 0.17f));
            mesh.Tube(felt, (-0.35f, 1.62f, -0.35f, 0.17f), (0, 2.2f, -0.15f, 0));
        }
        else
        {
            mesh.Tube(felt, (0, 0.75f, 0, 0.68f), (-0.08f, 1.4f, -0.12f, 0.36f), (-0.45f, 1.78f, -0.45f, 0.17f), (-0.9f, 1.6f, -0.8f, 0));
        }

        // The band lies just outside the felt, and its last point, 0.8 at height 0.46, dips back
        // inside so that no gap shows along the upper edge.
        using (mesh.Unlined())
            mesh.Lathe(band, (1.03f, 0.15f), (0.9f, 0.44f), (0.8f, 0.46f));
    });

    public Doll Dome(Color color, float height = 0.85f, Finish finish = Finish.Matte) => Hat(_ =>
    {
        mesh.Finish = finish;
        // Only the heights scale with the parameter, and the widths stay fixed: at 0.85 the
        // shoulder of radius 0.76 is at about 0.65.
        mesh.Lathe(color, (0, 0), (1.1f, -0.02f), (1.02f, height * 0.42f), (0.76f, height * 0.76f), (0.4f, height * 0.95f), (0, height));
    });

    /// <summary>An open helm with cheek guards.</summary>
    public Doll Helm(Color metal, Color rim) => Dome(metal, 0.88f, Finish.Glossy).Headband(rim, 0.12f).WithOnHead(_ =>
    {
        // The finish set in Dome belongs to that call's scope, so the guards have to ask for gloss
        // again.
        mesh.Finish = Finish.Glossy;
        mesh.Mirrored(() => mesh.Ball(metal, V(1.02f, -0.12f, 0), V(0.2f, 0.55f, 0.48f), V(0, 0, -6)));
    });

    public Doll Plume(Color feathers) => this.WithOnHead(
        _ => mesh.Tube(feathers, (0, 1.25f, -0.15f, 0.14f), (0, 1.72f, -0.45f, 0.32f), (-0.1f, 1.55f, -1.15f, 0.34f),
            (-0.2f, 0.75f, -1.6f, 0)),
        FigureBone.Plume);

    public Doll Winglets(Color color) =>
        Hat(_ => mesh.Mirrored(() => mesh.Cutout(color, V(1.02f, 0, 0.25f), V(0, 32, 12), 0.95f, Outlines.Wing)));

    /// <summary>An emblem at the front of the hatband.</summary>
    public Doll Badge(Color color, (float, float)[] emblem, float size = 0.26f, float height = 0.1f) =>
        Hat(_ => mesh.Cutout(color, V(0, height, 1.13f), default, size, emblem, 0.4f));

    public Doll Horns(Color horn) => Hat(_ => mesh.Mirrored(() =>
        mesh.Tube(horn, (0.9f, 0.3f, 0.1f, 0.24f), (1.42f, 0.5f, 0.15f, 0.22f), (1.6f, 1, 0.25f, 0.13f), (1.42f, 1.42f, 0.3f, 0))));

    public Doll Cockade(Color feather) => Hat(_ => mesh.Feather(feather, V(-0.85f, 0.25f, 0.3f), V(-32, -20, 24), 1.45f, 0.27f));

    public Doll Nightcap(Color cloth, Color trim) => Dome(cloth).Headband(trim, 0.16f).Hat(_ =>
    {
        mesh.Tube(cloth, (0, 0.35f, 0, 0.8f), (-0.5f, 0.95f, -0.1f, 0.5f), (-1.2f, 0.85f, -0.1f, 0.28f), (-1.52f, 0.2f, 0, 0.08f));
        // The ball hides the end of the tube, which stops at a radius of 0.08 rather than in a
        // point.
        mesh.Ball(trim, V(-1.55f, -0.02f, 0), 0.24f);
    });

    public Doll Goggles(Color lens) => Headband(Leather, 0.09f).Hat(_ => mesh.Mirrored(() =>
    {
        using (mesh.Glossy())
            mesh.Rod(Brass, V(0.36f, 0.1f, 0.85f), V(0.44f, 0.2f, 1.24f), 0.3f);
        // The lens is narrower than its brass rim and ends 0.02 further forward, so it shows as a
        // disc inside the ring.
        using (mesh.With(Finish.Glow, outline: 0))
            mesh.Rod(lens, V(0.4f, 0.15f, 1.05f), V(0.445f, 0.205f, 1.26f), 0.21f);
    }));

    /// <summary>
    /// Needs at least one petal colour, since the index is taken modulo their number. Two colours
    /// alternate as a, b, a, b, a.
    /// </summary>
    public Doll Wreath(Color leaves, params Color[] petals) => Hat(_ =>
    {
        mesh.Ring(leaves, V(0, 0.08f, 0), 1, 0.1f);
        for (var i = 0; i < 5; i++)
        {
            // The first scope turns the flower to -76, -38, 0, 38 or 76 degrees around the head;
            // the second moves it out to the band and tips it to face outwards.
            using (mesh.At(default, V(0, i * 38 - 76, 0)))
            using (mesh.At(V(0, 0.14f, 1.08f), V(65, 0, 0)))
            {
                mesh.Ruff(petals[i % petals.Length], default, 0.15f, 0.11f, 5);
                using (mesh.Unlined())
                    mesh.Ball(Gold, V(0, 0.07f, 0), 0.11f);
            }
        }
    });

    /// <summary>A hood that leaves the face free; with a fur rim if it is given one.</summary>
    public Doll Hood(Color cloth, Color? fur = null) => this.WithOnHead(_ =>
    {
        // Turning by 96 degrees points the lathe's axis forwards and slightly down, so profile
        // heights run from the back of the head (-1.32) to the face opening (0.72). The last point
        // goes back inside and forms the lining.
        using var forwards = mesh.At(V(0, 0.04f, -0.02f), V(96, 0, 0));
        mesh.Lathe(cloth, (0, -1.32f), (0.55f, -1.14f), (1, -0.72f), (1.24f, -0.15f), (1.22f, 0.3f), (1.04f, 0.7f), (0.92f, 0.72f),
            (0.8f, 0.4f));
        if (fur is { } rim)
            mesh.Ruff(rim, V(0, 0.7f, 0), 1.04f, 0.22f, 11);
    });

    public Doll CatEars(Color cloth, Color inside, float length = 0.75f) => this.WithOnHead(_ => mesh.Mirrored(() =>
    {
        // The depth of 0.55 flattens the round cone into an ear, and the roll of -26 leans it
        // outwards.
        using var ear = mesh.At(V(0.66f, 0.92f, 0.05f), V(0, 10, -26), V(1, 1, 0.55f));
        mesh.Lathe(cloth, (0.46f, -0.1f), (0.32f, length * 0.5f), (0, length));
        using (mesh.Unlined())
            mesh.Rod(inside, V(0, 0.1f, 0.26f), V(0, length * 0.78f, 0.12f), 0.25f, 0);
    }));
}
