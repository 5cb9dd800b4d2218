/*
 * Holds the mesh and the Physique of one figure and adds the body, its clothes and what it
 * carries. Methods open a scope that sets position, scale and bone, draw with the proportions of
 * an average person, and return the doll so that calls chain. Torso pieces go through OnBody and
 * sleeves through OnArms, so the build is applied there; Legs reads the Physique itself.
 * DollExtensions offers the same scopes to callers that bring their own shapes, and the head and
 * hat methods use them too.
 */
using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>A person being put together from the kit of parts. This file has the body and its clothes.</summary>
sealed partial class Doll(MeshBuilder mesh, Physique physique)
{
    public MeshBuilder Mesh => mesh;

    /// <summary>A scope for the torso of an average person: the waist is at 0.55 and the neck at 0.97.</summary>
    public MeshBuilder.Scope OnBody(int bone = FigureBone.Body) =>
        Enter(bone, V(0, physique.Lift, 0), V(physique.Girth, 1, physique.Girth * 0.86f));

    /// <summary>A scope in which the head is the unit sphere.</summary>
    public MeshBuilder.Scope OnHead(int bone = FigureBone.Head) => Enter(bone, physique.Head, physique.HeadRadii);

    /// <summary>A scope with the hand at the origin; a weapon runs along +y with its edge towards +z.</summary>
    public MeshBuilder.Scope InHand() => Enter(FigureBone.MainHand, physique.Hand, Vector3.One);

    /// <summary>
    /// The negative x scale mirrors the space as well as the place, so a shape meant for the main
    /// hand comes out as its mirror image.
    /// </summary>
    public MeshBuilder.Scope InOffHand() => Enter(FigureBone.OffHand, physique.Hand * V(-1, 1, 1), V(-1, 1, 1));

    /// <param name="hem">The height at which the garment ends.</param>
    /// <param name="flare">Its radius there.</param>
    public Doll Garment(Color cloth, Color trim, float hem = 0.35f, float flare = 0.31f)
    {
        using var body = OnBody();
        // The hip lies between hem and waist. With the defaults it is at height 0.4765 with radius
        // 0.284.
        var (hip, hipRadius) = (float.Lerp(hem, 0.58f, 0.55f), float.Lerp(flare, 0.245f, 0.4f));
        mesh.Lathe(cloth, (0, hem), (flare, hem), (hipRadius, hip), (0.24f, 0.6f), (0.24f, 0.78f), (0.2f, 0.91f), (0.09f, 1));
        using (mesh.Unlined())
            mesh.Lathe(trim, (flare + 0.008f, hem - 0.004f), (float.Lerp(flare, hipRadius, 0.06f / (hip - hem)) + 0.008f, hem + 0.06f));
        return this;
    }

    /// <summary>
    /// OnBody raises everything by the lift, so subtracting it here leaves the hem at height 0.14
    /// for tall and short figures alike.
    /// </summary>
    public Doll Robe(Color cloth, Color trim, float flare = 0.37f) => Garment(cloth, trim, 0.14f - physique.Lift, flare);

    public Doll Belt(Color strap, Color? buckle = null)
    {
        using var body = OnBody();
        using var unlined = mesh.Unlined();
        // The first and last radii lie inside a garment of the default cut and the middle ones
        // outside, so the edges of the strap sink into the cloth.
        mesh.Lathe(strap, (0.25f, 0.53f), (0.272f, 0.54f), (0.258f, 0.63f), (0.23f, 0.64f));
        if (buckle is { } metal)
            mesh.Box(metal, V(0, 0.585f, 0.265f), V(0.12f, 0.115f, 0.04f));
        return this;
    }

    /// <summary>A strip of another cloth down the chest, with buttons.</summary>
    public Doll Placket(Color cloth, Color buttons, float width = 0.13f)
    {
        using var body = OnBody();
        using var unlined = mesh.Unlined();
        mesh.Ball(cloth, V(0, 0.72f, 0.175f), V(width, 0.23f, 0.09f));
        mesh.Ball(buttons, V(0, 0.79f, 0.255f), 0.028f);
        mesh.Ball(buttons, V(0, 0.69f, 0.262f), 0.028f);
        return this;
    }

    public Doll Breastplate(Color metal, Color badge, (float, float)[]? emblem = null)
    {
        using var body = OnBody();
        using var gloss = mesh.Glossy();
        mesh.Ball(metal, V(0, 0.77f, 0.03f), V(0.27f, 0.2f, 0.27f));
        using (mesh.Unlined())
            mesh.Cutout(badge, V(0, 0.76f, 0.295f), default, 0.085f, emblem ?? Outlines.Diamond, 0.4f);
        return this;
    }

    /// <summary>Plates that hang from the belt.</summary>
    public Doll Tassets(Color metal)
    {
        using var body = OnBody();
        using var gloss = mesh.Glossy();
        // Feathers grow along +y; a turn of 152 degrees points them down and a little outwards.
        mesh.Around(7, _ => mesh.Feather(metal, V(0, 0.6f, 0.23f), V(152, 0, 0), 0.33f, 0.11f));
        return this;
    }

    public Doll Collar(Color cloth, float thickness = 0.06f)
    {
        using (OnBody())
            mesh.Ring(cloth, V(0, 0.94f, 0.01f), 0.17f, thickness, V(6, 0, 0));
        return this;
    }

    public Doll FurCollar(Color fur)
    {
        using (OnBody())
            mesh.Ruff(fur, V(0, 0.93f, 0), 0.21f, 0.095f, 8);
        return this;
    }

    /// <summary>A short cape all around the shoulders.</summary>
    public Doll Mantle(Color cloth, Color clasp)
    {
        using var body = OnBody();
        mesh.Lathe(cloth, (0, 0.76f), (0.35f, 0.76f), (0.3f, 0.9f), (0.12f, 1.01f));
        mesh.Ball(clasp, V(0, 0.86f, 0.31f), 0.045f);
        return this;
    }

    public Doll Scarf(Color cloth, float length = 0.45f)
    {
        using (OnBody(FigureBone.Tail))
        using (mesh.At(V(0.04f, 0.93f, -0.18f), V(0, -35, 0), V(0.45f, 1, 1)))
        {
            // Both ends are measured in the given length: at 0.45 this one trails 0.45 back and
            // falls 0.16, while the darker one falls 0.315 and trails only 0.27.
            mesh.Tube(cloth, (0, 0, 0, 0.05f), (0, -length * 0.3f, -length * 0.45f, 0.085f), (0, -length * 0.35f, -length, 0.1f));
            mesh.Tube(cloth.Darker(0.15f), (0, 0, 0, 0.05f), (0, -length * 0.4f, -length * 0.25f, 0.075f),
                (0, -length * 0.7f, -length * 0.6f, 0.085f));
        }

        // The scopes above are closed by now, so the ring goes on the body and only the loose ends
        // are on the Tail bone.
        return Collar(cloth, 0.075f);
    }

    public Doll Cape(Color cloth)
    {
        using (OnBody(FigureBone.Tail))
        using (mesh.At(V(0, 0.98f, -0.12f), V(20 / physique.Girth, 0, 0), V(1 / MathF.Sqrt(physique.Girth), 1, 0.36f)))
            mesh.Lathe(cloth, (0, -0.74f), (0.5f, -0.8f), (0.42f, -0.42f), (0.28f, -0.08f), (0, 0));
        return this;
    }

    /// <param name="cuff">With a cuff the sleeve is wide.</param>
    public Doll Arms(Color sleeve, Color hand, Color? cuff = null) => OnArms(() =>
    {
        if (cuff is { } trim)
        {
            mesh.Lathe(sleeve, (0, -0.27f), (0.125f, -0.27f), (0.075f, 0), (0, 0.06f));
            using (mesh.Unlined())
                mesh.Lathe(trim, (0.131f, -0.274f), (0.122f, -0.22f));
        }
        else
        {
            mesh.Tube(sleeve, (0, -0.02f, 0, 0.082f), (0, -0.25f, 0, 0.072f));
        }

        using (mesh.With(Finish.Skin))
            mesh.Ball(hand, V(0, -0.35f, 0), 0.088f);
    });

    public Doll Pauldrons(Color metal, float size = 0.14f) => OnArms(() =>
    {
        using var gloss = mesh.Glossy();
        // The size is multiplied by the ArmSize from OnArms, so 0.16 on an arm size of 1.35 gives
        // 0.216.
        using (mesh.At(V(0.03f, -0.05f, 0), V(0, 0, -22), new Vector3(size)))
            mesh.Lathe(metal, (0, 0), (1.1f, -0.1f), (0.9f, 0.45f), (0.5f, 0.8f), (0, 0.9f));
    });

    public Doll Legs(Color hose, Color boots)
    {
        // Legs are drawn outside OnBody, so width is applied by hand; the square root keeps a
        // broad figure's legs from growing as fast as its torso.
        var (x, top, girth) = (physique.Hip.X, physique.Hip.Y, MathF.Sqrt(physique.Girth));
        mesh.Paired(FigureBone.MainLeg, () =>
        {
            // The hose starts inside the boot shaft and runs 0.04 past the hip, which hides both
            // ends.
            mesh.Rod(hose, V(x, 0.15f, 0), V(x, top + 0.04f, 0), 0.072f * girth, 0.095f * girth);
            mesh.Rod(boots, V(x, 0.06f, 0), V(x, 0.23f, 0), 0.085f * girth, 0.098f * girth);
            mesh.Ball(boots, V(x, 0.075f, 0.05f), V(0.098f * girth, 0.078f, 0.15f));
        });
        return this;
    }

    public Doll Quiver(Color fletching)
    {
        using var body = OnBody();
        using (mesh.At(V(-0.04f, 0.7f, -0.32f), V(-14, 0, 42)))
        {
            mesh.Rod(Leather, V(0, -0.24f, 0), V(0, 0.3f, 0), 0.08f, 0.105f);
            mesh.Around(3, _ => mesh.Feather(fletching, V(0, 0.28f, 0.04f), V(14, 0, 0), 0.3f, 0.055f));
        }

        // The quiver's own tilted scope has ended but the body scope is still open, and Strap
        // needs it: it runs before the method disposes of body.
        return Strap();
    }

    public Doll Satchel(Color leather)
    {
        using var body = OnBody();
        mesh.Box(leather, V(-0.28f, 0.42f, 0.15f), V(0.24f, 0.19f, 0.1f), V(0, -55, 0));
        mesh.Ball(Gold, V(-0.33f, 0.44f, 0.185f), 0.026f);
        return Strap();
    }

    /// <summary>
    /// Opens no body scope itself, so it must be called while the caller's OnBody scope is open, as
    /// Quiver and Satchel do.
    /// </summary>
    Doll Strap()
    {
        using (mesh.Unlined())
        using (mesh.At(V(0, 0.72f, 0), V(0, 0, 38), V(1.22f, 1, 1)))
            mesh.Ring(Leather, default, 0.245f, 0.028f);
        return this;
    }

    /// <summary>
    /// Runs the callback inside Paired, with the shoulder as origin and the arm hanging along -y,
    /// scaled by ArmSize.
    /// </summary>
    Doll OnArms(Action add)
    {
        mesh.Paired(FigureBone.MainArm, () =>
        {
            using (mesh.At(physique.Shoulder, default, new Vector3(physique.ArmSize)))
                add();
        });
        return this;
    }

    MeshBuilder.Scope Enter(int bone, Vector3 place, Vector3 scale)
    {
        // The scope is opened before the bone is changed, and nothing here resets the bone by
        // hand, so the code counts on the scope to restore it. Callers must dispose of the result,
        // or later pieces would land in this space.
        var scope = mesh.At(place, default, scale);
        mesh.Bone = bone;
        return scope;
    }
}

static class DollExtensions
{
    /// <summary>Adds a one-off piece to the head, which is the unit sphere.</summary>
    public static Doll WithOnHead(this Doll doll, Action<MeshBuilder> add, int bone = FigureBone.Head)
    {
        using (doll.OnHead(bone))
            add(doll.Mesh);
        return doll;
    }

    public static Doll WithOnBody(this Doll doll, Action<MeshBuilder> add, int bone = FigureBone.Body)
    {
        using (doll.OnBody(bone))
            add(doll.Mesh);
        return doll;
    }

    public static Doll Holding(this Doll doll, Action<MeshBuilder> weapon, Action<MeshBuilder>? inOffHand = null)
    {
        using (doll.InHand())
            weapon(doll.Mesh);
        // Without an off-hand item the scope is opened and closed with nothing drawn in it.
        using (doll.InOffHand())
            inOffHand?.Invoke(doll.Mesh);
        return doll;
    }
}
