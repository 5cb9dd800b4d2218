/*
 * Designs three outfits each for Kestrel, who carries a bow, and Nix, who carries two blades. The
 * shared helpers divide the work differently: NixsBody dresses the whole figure and arms it, so
 * his outfits add mainly headwear and scarves. KestrelsBody stops at belt and quiver, and each of
 * her outfits supplies arms, legs and bow. As elsewhere, All hands the dressing methods to Hero as
 * callbacks.
 */
using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>Kestrel the archer and Nix the rogue.</summary>
static class Rangers
{
    /// <summary>
    /// Public because the pumpkin costume is built on the same physique.
    /// </summary>
    public static readonly Physique Nix = new(Girth: 0.86f, Lift: -0.06f, HeadSize: 0.94f);

    static readonly Physique Kestrel = new(Girth: 0.86f, Lift: 0.12f, HeadSize: 0.95f);

    public static FigureDesign[] All =>
    [
        Kestrel.Hero("kestrel_scout", FightingStyle.Bow, 0.58f, 0.26f, KestrelScout),
        Kestrel.Hero("kestrel_cinder", FightingStyle.Bow, 0.58f, 0.12f, KestrelCinder),
        Kestrel.Hero("kestrel_thunder", FightingStyle.Bow, 0.72f, 0.2f, KestrelThunder),
        Nix.Hero("nix_alley", FightingStyle.Daggers, 0.56f, 0.24f, NixAlley),
        Nix.Hero("nix_spark", FightingStyle.Daggers, 0.56f, 0.24f, NixSpark),
        Nix.Hero("nix_gale", FightingStyle.Daggers, 0.56f, 0.32f, NixGale),
    ];

    /// <summary>
    /// The sash colour also makes the tail, a tube that leaves the back at z = -0.22, dips to
    /// height 0.4 and curls up to 0.85. The two callbacks of Holding fill one hand each, with equal
    /// swords.
    /// </summary>
    public static Doll NixsBody(this Doll doll, Color hair, Color iris, Color cloth, Color sash, Color blades) => doll
        .Face(Fair, iris, Expression.Sly).Hair(hair, Fringe.Tousled, 1.08f)
        .Garment(cloth, sash, 0.4f, 0.28f).Belt(sash, Brass).Arms(cloth, Iron).Legs(Iron, cloth.Darker())
        .WithOnBody(
            mesh => mesh.Tube(sash, (0, 0.56f, -0.22f, 0.04f), (0.15f, 0.4f, -0.55f, 0.055f), (0.35f, 0.55f, -0.82f, 0.065f),
                (0.4f, 0.85f, -0.78f, 0.06f)))
        .Holding(mesh => mesh.Sword(blades, Brass, 0.54f, 0.065f), mesh => mesh.Sword(blades, Brass, 0.54f, 0.065f));

    /// <summary>
    /// Arms, legs and weapon are left out, so an outfit that uses this must add them.
    /// </summary>
    static Doll KestrelsBody(this Doll doll, Color hair, Color iris, Color cloth, Color trim) => doll
        .Face(Fair, iris, Expression.Resolute, lashes: true).Hair(hair, Fringe.Swept).Ponytail(hair, trim)
        .Garment(cloth, trim, 0.38f).Belt(Leather, Gold).Quiver(trim);

    static void KestrelScout(Doll doll)
    {
        var green = Rgb(0x4fa854);
        doll.KestrelsBody(Rgb(0xc25a32), Leaf, green, Cream).Collar(green.Darker()).Arms(Cream, Leather).Legs(Cream.Darker(0.2f), Leather)
            .Dome(green, 0.95f).Cockade(Crimson)
            .Hat(mesh => mesh.Ball(green.Darker(0.2f), V(0, 0.1f, 0.25f), V(1.16f, 0.16f, 1.42f), V(4, 0, 0)))
            .Holding(mesh => mesh.Bow(Wood, Cream));
    }

    static void KestrelCinder(Doll doll)
    {
        var rust = Rgb(0xd1492f);
        doll.KestrelsBody(Rgb(0x3a3048), Rgb(0xffa23a), Rgb(0x8a4a30), Ember).Scarf(rust, 0.35f).Arms(Fair, Iron).Pauldrons(Leather, 0.11f)
            .Legs(Iron, rust.Darker()).Dome(rust, 0.76f).Headband(rust.Darker(0.15f))
            .Hat(mesh =>
            {
                // Both feathers spring from one point on the side of -x and differ by 63 degrees,
                // so they fan out from a single root.
                mesh.Feather(rust, V(-1, 0, -0.1f), V(0, 0, 62), 0.8f, 0.22f);
                mesh.Feather(rust, V(-1, 0, -0.1f), V(0, 0, 125), 0.85f, 0.22f);
            })
            .Holding(mesh => mesh.Bow(Iron, Ember));
    }

    static void KestrelThunder(Doll doll)
    {
        var indigo = Rgb(0x4a45b8);
        doll.KestrelsBody(Snow, Volt, indigo, Gold).Headband(indigo).Winglets(Gold).Badge(Volt, Outlines.Zigzag, 0.3f)
            .Collar(Gold).Cape(indigo.Darker()).Arms(indigo, Snow).Pauldrons(Gold, 0.12f).Legs(Snow, indigo)
            .Holding(mesh =>
            {
                mesh.Bow(indigo, Volt, 0.7f);
                // This bolt and the next sit 0.46 above and below the grip. The lower one is
                // rolled by 180 degrees, so the two point away from each other.
                mesh.Cutout(Volt, V(0, 0.46f, 0.06f), Weaponry.Edgewise, 0.28f, Outlines.Zigzag, 0.2f);
                mesh.Cutout(Volt, V(0, -0.46f, 0.06f), V(0, 90, 180), 0.28f, Outlines.Zigzag, 0.2f);
            });
    }

    static void NixAlley(Doll doll)
    {
        var (charcoal, plum) = (Rgb(0x666082), Rgb(0xb0468f));
        // Plum is passed as the sash and repeated on ears, muffler and scarf, which ties the tail
        // to them.
        doll.NixsBody(Rgb(0xcfc4ee), Volt, charcoal, plum, Steel).Hood(charcoal).CatEars(charcoal, plum).Muffler(plum).Scarf(plum, 0.3f);
    }

    static void NixSpark(Doll doll)
    {
        var (mustard, cyan) = (Rgb(0xe8b238), Rgb(0x5ff0f0));
        doll.NixsBody(Rgb(0x5a4038), cyan, mustard, Rgb(0x2f8a9e), cyan).Hood(mustard).CatEars(mustard, Leather).Muffler(Rgb(0x2f8a9e));
        // Raises the goggles by 0.07 and brings them forward by 0.02 for this outfit alone; the
        // shift ends with the scope, so it must enclose the call.
        using (doll.Mesh.At(V(0, 0.07f, 0.02f)))
            doll.Goggles(cyan);
    }

    static void NixGale(Doll doll)
    {
        var jade = Rgb(0x3fc79a);
        doll.NixsBody(Rgb(0x34505c), jade, Snow, jade, jade.Lighter(0.6f)).Hood(Snow).CatEars(Snow, jade, 1).Muffler(jade).Scarf(jade,
            0.95f)
            .WithOnHead(FoxMask);
    }

    /// <summary>
    /// A mask worn tilted on the side of the head, at x = -0.4, so that it leaves the face free.
    /// </summary>
    static void FoxMask(MeshBuilder mesh)
    {
        // The variable is never read, but it keeps the globe's frame open to the end of the
        // method. The places below are therefore relative to the tilted globe, and moving it
        // carries snout, nose and ears along.
        using var mask = mesh.Globe(Cream, V(-0.4f, 0.74f, 0.82f), V(0.5f, 0.44f, 0.26f), V(-32, -22, 12));
        mesh.Rod(Cream, V(0, -0.3f, 0.6f), V(0, -0.55f, 1.9f), 0.42f, 0.1f);
        // Centred on the snout's end and a little wider than its radius of 0.1 there, so it caps
        // the tip.
        mesh.Ball(Ink, V(0, -0.55f, 1.9f), 0.12f);
        mesh.Mirrored(() =>
        {
            // The end radius of 0 makes each ear a cone.
            mesh.Rod(Crimson, V(0.52f, 0.6f, 0.2f), V(0.85f, 1.5f, 0.2f), 0.34f, 0);
            mesh.Stroke(Crimson, -12, 28, 0.26f, 0.17f, 0, 0.14f);
        });
    }
}
