/*
 * Builds nine hero outfits for three characters out of the Doll kit. All joins a character's
 * Physique to a fighting style, two numbers and a recipe method, which is passed as a delegate and
 * dresses the Doll it is given. A recipe is one chain of kit calls that ends in Holding, where
 * lambdas build the weapons in the space of the hand. What a character's outfits share sits in
 * BramsFace, OrrinsFace and MarensBody, so a change there reaches all three of that character's
 * figures here.
 */
using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>Bram the guard, Orrin the axeman and Maren the lancer.</summary>
static class Warriors
{
    public static readonly Physique Bram = new(Girth: 1.06f);
    public static readonly Color BramsHair = Rgb(0x96572f);

    /// <summary>
    /// Girth 1.6 makes the torso 1.6 times as wide, but the kit thickens legs by its square root
    /// only, about 1.26.
    /// </summary>
    static readonly Physique Orrin = new(Girth: 1.6f, Lift: 0.04f, HeadSize: 0.96f, ArmSize: 1.35f);
    /// <summary>
    /// The lift moves the whole torso space up by 0.2, so her waist sits at 0.75 and her neck at
    /// 1.17 instead of 0.55 and 0.97.
    /// </summary>
    static readonly Physique Maren = new(Girth: 0.94f, Lift: 0.2f, HeadSize: 0.95f, ArmSize: 1.05f);
    static readonly Color MarensHair = Rgb(0x3b2a45);

    /// <summary>
    /// Every read calls Hero nine times and fills a new array, so a caller that needs the list
    /// often should keep it. In Bram's rows the first number repeats the size given to his sword
    /// (0.8, 0.88 and 1.2); change the two together.
    /// </summary>
    public static FigureDesign[] All =>
    [
        Bram.Hero("bram_watch", FightingStyle.SwordAndShield, 0.8f, 0.22f, BramWatch),
        Bram.Hero("bram_frost", FightingStyle.SwordAndShield, 0.88f, 0.38f, BramFrost),
        Bram.Hero("bram_dawn", FightingStyle.Sword, 1.2f, 0.24f, BramDawn),
        Orrin.Hero("orrin_timber", FightingStyle.Axe, 1.05f, 0.3f, OrrinTimber),
        Orrin.Hero("orrin_glacier", FightingStyle.Axe, 1.05f, 0.32f, OrrinGlacier),
        Orrin.Hero("orrin_forge", FightingStyle.Axe, 1.05f, 0.08f, OrrinForge),
        Maren.Hero("maren_tide", FightingStyle.Spear, 1.45f, 0.36f, MarenTide),
        Maren.Hero("maren_squall", FightingStyle.Spear, 1.5f, 0.24f, MarenSquall),
        Maren.Hero("maren_sun", FightingStyle.Spear, 1.55f, 0.36f, MarenSun),
    ];

    public static Doll BramsFace(this Doll doll) => doll.Face(Fair, Rgb(0x4f9be8), Expression.Resolute).Hair(BramsHair, Fringe.Tousled);

    static void BramWatch(Doll doll)
    {
        var blue = Rgb(0x4a8fe6);
        doll.BramsFace().Spikes(BramsHair)
            .Garment(blue, Cream).Belt(Gold, Brass).Scarf(Crimson).Arms(blue, Fair).Legs(Cream.Darker(0.15f), Leather)
            .Holding(mesh => mesh.Sword(Steel, Gold, 0.8f), mesh => mesh.RoundShield(blue.Darker(0.2f), Gold));
    }

    static void BramFrost(Doll doll)
    {
        var (plate, cloth) = (Rgb(0xa3c4ee), Rgb(0x3d5aa8));
        doll.BramsFace().Helm(plate, Steel).Plume(Snow).Badge(Frost, Outlines.Diamond)
            .Garment(cloth, Snow).Breastplate(plate, Snow).Belt(Iron, Steel).FurCollar(Snow)
            .Arms(cloth, Steel).Pauldrons(plate).Legs(cloth.Darker(), plate)
            .Holding(mesh => mesh.Sword(Frost, Steel, 0.88f), mesh => mesh.KiteShield(cloth, Steel, Frost));
    }

    static void BramDawn(Doll doll) => doll.BramsFace().Spikes(BramsHair).Headband(Gold).Winglets(Snow).Badge(Crimson, Outlines.Diamond)
        .Garment(Snow, Gold).Breastplate(Snow, Gold, Outlines.Sun).Belt(Gold, Crimson).Collar(Crimson).Cape(Crimson)
        .Arms(Snow, Gold).Pauldrons(Gold, 0.16f).Legs(Snow, Gold)
        .Holding(mesh => mesh.Sword(Cream, Gold, 1.2f, 0.115f));

    /// <summary>
    /// The beard also draws a nose, tinted from the skin it is given, so its skin must be the same
    /// Tan as the face.
    /// </summary>
    static Doll OrrinsFace(this Doll doll, Color beard) =>
        doll.Face(Tan, Rgb(0x7a5a3a), Expression.Gentle).Beard(beard, Tan);

    static void OrrinTimber(Doll doll)
    {
        var (beard, wool) = (Rgb(0x8a5230), Rgb(0x3f8f6b));
        // The bobble spans 0.77 to 1.33 in height and so sinks into the cap, whose top is at 0.9;
        // a lower cap needs a lower ball. No Hair is called, so the ball behind the head, which
        // reaches back to z -1.1, stands in for it.
        doll.OrrinsFace(beard).Dome(wool, 0.9f).Headband(wool.Lighter(0.25f), 0.18f).Hat(mesh => mesh.Ball(Cream, V(0, 1.05f, 0), 0.28f))
            .WithOnHead(mesh => mesh.Ball(beard, V(0, -0.1f, -0.3f), V(0.98f, 0.7f, 0.8f)))
            .Garment(Crimson, Crimson.Darker(0.5f), 0.38f, 0.27f).WithOnBody(Checks).Belt(Leather, Gold)
            .Arms(Tan, Tan).Pauldrons(Crimson, 0.115f).Legs(Rgb(0x41558f), Leather)
            .Holding(mesh => mesh.Axe(Rgb(0x939bb5), Steel));
    }

    /// <summary>
    /// Runs in torso space, so the pattern widens with the body. Its radii are fitted to the 0.38
    /// hem and 0.27 flare of the shirt in OrrinTimber and must follow if those change.
    /// </summary>
    static void Checks(MeshBuilder mesh)
    {
        var dark = Crimson.Darker(0.5f);
        mesh.Outline = 0;
        // The band lies 0.005 outside the shirt, whose radius is 0.24 at this height; at an equal
        // radius the two surfaces would coincide.
        mesh.Lathe(dark, (0.245f, 0.7f), (0.245f, 0.76f));
        // The tubes are mostly buried and show only a thin strip: at height 0.62 the centre is at
        // 0.232 and the radius 0.016, which reaches 0.248 against the shirt's 0.24.
        mesh.Around(10, _ => mesh.Tube(dark, (0, 0.41f, 0.252f, 0.016f), (0, 0.62f, 0.232f, 0.016f), (0, 0.84f, 0.216f, 0.016f)));
    }

    static void OrrinGlacier(Doll doll)
    {
        var (fur, hide) = (Rgb(0xb9b7cc), Rgb(0x5f7396));
        // As in the timber outfit, a ball in the beard's colour serves as the hair at the back of
        // the head.
        doll.OrrinsFace(Snow).Dome(Rgb(0x8fa2c4), 0.85f, Finish.Glossy).Headband(Iron, 0.14f).Horns(Cream)
            .WithOnHead(mesh => mesh.Ball(Snow, V(0, -0.2f, -0.3f), V(1.02f, 0.8f, 0.82f)))
            .Garment(hide, fur, 0.34f, 0.28f).FurCollar(fur).Belt(Leather, Frost).Cape(fur.Darker(0.2f))
            .Arms(Tan, Tan).Legs(Iron, fur)
            .Holding(mesh => mesh.Axe(Rgb(0x58b6f0), Frost.Lighter()));
    }

    /// <summary>
    /// The goggles bring their own leather headband. The mirrored rods narrow to a radius of 0,
    /// which makes a pointed ember spike rising from either shoulder.
    /// </summary>
    static void OrrinForge(Doll doll) => doll.OrrinsFace(Rgb(0xf2552c)).Goggles(Rgb(0xffb347))
        .Garment(Rgb(0x5e3a34), Ember, 0.32f, 0.28f).Breastplate(Iron, Ember).Belt(Ink.Lighter(0.1f), Gold)
        .Arms(Tan, Leather).Pauldrons(Iron, 0.16f).Legs(Rgb(0x3a3148), Iron)
        .WithOnBody(mesh => mesh.Mirrored(() => mesh.Rod(Ember, V(0.28f, 0.92f, 0), V(0.39f, 1.14f, 0), 0.045f, 0)))
        .Holding(mesh => mesh.Axe(Iron, Rgb(0xffa23a), twoBlades: true));

    /// <summary>
    /// Hands and hose take the same Umber as the face, so they read as bare skin. Headgear and
    /// weapon are left to the recipes, which can go on chaining from the returned doll.
    /// </summary>
    static Doll MarensBody(this Doll doll, Color plate, Color cloth, Color trim) => doll
        .Face(Umber, Rgb(0xffc24d), Expression.Resolute, lashes: true).Hair(MarensHair, Fringe.Parted).Braid(MarensHair, trim)
        .Garment(cloth, trim, 0.26f, 0.32f).Tassets(plate).Breastplate(plate, trim).Belt(trim)
        .Arms(cloth, Umber).Pauldrons(plate, 0.125f).Legs(Umber, plate);

    static void MarenTide(Doll doll)
    {
        var (scale, fin) = (Rgb(0x3aa6dd), Rgb(0x8ff0e4));
        // The quarter turn about the vertical stands the large fin along the middle of the helm,
        // from front to back; the smaller mirrored pair goes at the sides.
        doll.MarensBody(scale, Rgb(0x25549c), fin).Helm(scale, Steel)
            .Hat(mesh => mesh.Cutout(fin, V(0, 0.62f, 0.75f), V(0, 90, 8), 1.55f, Outlines.BatWing, 0.1f))
            .Hat(mesh => mesh.Mirrored(() => mesh.Cutout(fin, V(1.1f, -0.4f, 0.2f), V(0, 35, 20), 0.7f, Outlines.BatWing)))
            .Holding(mesh => mesh.Staff(Rgb(0x25549c), Steel, length: 1, head: () =>
            {
                mesh.Finish = Finish.Glossy;
                mesh.Rod(Steel, default, V(0, 0.48f, 0), 0.05f, 0);
                // The outer prongs start low on the middle one, swing out to x 0.17 and end in a
                // point at 0.38, short of the middle tip at 0.48, which gives a trident.
                mesh.Mirrored(() => mesh.Tube(Steel, (0, 0.03f, 0, 0.03f), (0.15f, 0.09f, 0, 0.04f), (0.17f, 0.38f, 0, 0)));
            }));
    }

    static void MarenSquall(Doll doll)
    {
        var mint = Rgb(0x6fe0b0);
        doll.MarensBody(Steel, mint.Darker(0.2f), mint).Helm(Steel, mint).Winglets(Snow).Scarf(mint, 0.5f)
            .Holding(mesh => mesh.Staff(Snow, mint, length: 1.08f, head: () =>
            {
                // The third point pulls the free edge in to x 0.66 between corners at 1 and 1.05,
                // which cuts the notch of a swallow-tailed pennant.
                mesh.Cutout(mint, V(0.02f, -0.2f, 0), default, 0.48f,
                    [(0, -0.26f), (1, -0.32f), (0.66f, -0.04f), (1.05f, 0.16f), (0, 0.26f)], 0.04f);
                using (mesh.At(default, V(0, 90, 0)))
                    mesh.Blade(Steel, 0, 0.45f, 0.095f);
            }));
    }

    static void MarenSun(Doll doll) => doll.MarensBody(Gold, Rgb(0xc92f45), Cream).Cape(Rgb(0xc92f45))
        .Headband(Gold).Badge(Crimson, Outlines.Diamond)
        .Hat(mesh =>
        {
            // Seven rays fan out at 23 degree steps from -69 to 69. Even steps (-2, 0, 2) are long
            // and odd ones short; the test also holds for negative rays, as -3 % 2 is -1 and not
            // 0.
            for (var ray = -3; ray <= 3; ray++)
            {
                // The pivot lies below the hatband while the crystals stand 0.85 up the turned
                // axis, so they spread like a fan instead of crossing at their feet.
                using (mesh.At(V(0, -0.2f, 0.15f), V(0, 0, ray * 23)))
                    mesh.Crystal(Gold, V(0, 0.85f, 0), default, ray % 2 == 0 ? 0.85f : 0.6f, 0.16f);
            }
        })
        .Holding(mesh => mesh.Staff(Rgb(0xc92f45), Gold, length: 0.92f, head: () =>
        {
            mesh.Cutout(Gold, V(0, 0.16f, 0), default, 0.22f, Outlines.Sun, 0.2f);
            // The scope limits the glow and the missing outline to the ball, so the blade after it
            // does not inherit them.
            using (mesh.With(Finish.Glow, outline: 0))
                mesh.Ball(Candle, V(0, 0.16f, 0), V(0.1f, 0.1f, 0.05f));
            using (mesh.At(default, V(0, 90, 0)))
                mesh.Blade(Cream, 0.3f, 0.68f, 0.075f);
        }));
}
