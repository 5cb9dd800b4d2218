/*
 * Designs the costumed versions of heroes whose physiques come from Warriors, Mystics and Rangers.
 * Each entry in All pairs an id and a fighting style with a method that dresses a Doll in one
 * chain of calls. Faces, hair colours and Nix's body come from the heroes' own helpers, so a
 * change there alters the costumes as well.
 */
using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>The heroes in their costumes.</summary>
static class CostumeFigures
{
    /// <summary>
    /// A property with a body, so each read makes new designs; FigureCatalog reads it once while
    /// registering.
    /// </summary>
    public static FigureDesign[] All =>
    [
        Warriors.Bram.Hero("bram_harvest", FightingStyle.SwordAndShield, 0.8f, 0.18f, BramHarvest),
        Mystics.Isolde.Hero("isolde_festival", FightingStyle.Staff, 0.85f, 0.32f, IsoldeFestival),
        Mystics.Wren.Hero("wren_nightgown", FightingStyle.Staff, 0.7f, 0.34f, WrenNightgown),
        Rangers.Nix.Hero("nix_pumpkin", FightingStyle.Daggers, 0.56f, 0.3f, NixPumpkin),
    ];

    /// <summary>
    /// One denim goes to garment, placket, legs and the lathed bib, so that together they read as
    /// overalls.
    /// </summary>
    static void BramHarvest(Doll doll)
    {
        var denim = Rgb(0x4f7cc4);
        doll.BramsFace().Brim(Straw, 1.7f).Dome(Straw, 0.9f).Hat(mesh => mesh.Ring(Crimson, V(0, 0.24f, 0), 1.02f, 0.11f)).Cockade(Gold)
            .Garment(Cream, denim, 0.4f, 0.27f).Placket(denim, Gold, 0.17f).Collar(Crimson).Arms(Cream, Fair).Legs(denim, Leaf.Darker())
            .WithOnBody(mesh => mesh.Lathe(denim, (0, 0.34f), (0.28f, 0.36f), (0.275f, 0.5f), (0.25f, 0.66f)))
            .Holding(mesh => mesh.Sword(Rgb(0xd9a566), Wood, 0.8f), mesh => mesh.RoundShield(Rgb(0xaab2c8), Iron));
    }

    static void IsoldeFestival(Doll doll)
    {
        var hair = Mystics.IsoldesHair;
        doll.IsoldesFace(hair, Rgb(0x5fd08a))
            .WithOnHead(mesh =>
            {
                mesh.Ball(hair, V(0, 1.25f, -0.35f), 0.52f);
                // Outside the Mirrored block, so this flower sits on the side of -x only.
                mesh.Ruff(Snow, V(-0.78f, 0.68f, 0.55f), 0.17f, 0.13f, 5, V(60, -45, 0));
                mesh.Mirrored(() =>
                {
                    // The pin starts at x = 0, so it and its mirror image meet inside the bun; the
                    // ball sits exactly on its outer end.
                    mesh.Rod(Gold, V(0, 1.2f, -0.3f), V(1, 1.6f, -0.3f), 0.05f);
                    mesh.Ball(Crimson, V(1, 1.6f, -0.3f), 0.13f);
                });
            })
            .Robe(Rgb(0xd93550), Cream, 0.31f).Collar(Cream).Belt(Gold, Snow).Arms(Rgb(0xd93550), Fair, Cream).Legs(Snow, Wood)
            .WithOnBody(mesh => mesh.Mirrored(() => mesh.Ball(Gold, V(0.2f, 0.62f, -0.32f), V(0.2f, 0.14f, 0.08f), V(0, 0, 20))))
            .Holding(mesh => mesh.Crook(Wood, () =>
            {
                // The lantern hangs down from the origin that Crook provides: this rod runs from 0
                // to -0.38, and ball and ring are centred at its middle, -0.19.
                mesh.Rod(Ink, V(0, -0.38f, 0), default, 0.07f);
                // The scope covers just the ball, so the ring after it does not glow.
                using (mesh.Glowing())
                    mesh.Ball(Rgb(0xffb05c), V(0, -0.19f, 0), V(0.18f, 0.16f, 0.18f));
                using (mesh.Unlined())
                    mesh.Ring(Crimson, V(0, -0.19f, 0), 0.165f, 0.028f);
            }));
    }

    static void WrenNightgown(Doll doll)
    {
        var lavender = Rgb(0xc2a8f5);
        doll.WrensFace(Mystics.WrensHair, Rgb(0x35bfa0)).LongHair(Mystics.WrensHair).Nightcap(lavender, Snow)
            .Robe(lavender, Snow, 0.4f).Placket(Snow, Blossom).FurCollar(Snow).Arms(lavender, Fair, Snow).Legs(Fair, Blossom)
            .Holding(mesh =>
            {
                // Each pair is a radius and a height. Radius 0 at both ends closes the shape, and
                // the widening to 0.15 at height 0.18 makes the dish on which the candle stands.
                mesh.Lathe(Brass, (0, -0.12f), (0.035f, -0.1f), (0.035f, 0.12f), (0.15f, 0.18f), (0, 0.18f));
                mesh.Rod(Cream, V(0, 0.18f, 0), V(0, 0.44f, 0), 0.05f);
                // Sits at 0.45, just above the candle's end at 0.44; move both if the candle
                // changes length.
                mesh.Flame(Rgb(0xffb347), Candle, V(0, 0.45f, 0), 0.26f);
            });
    }

    /// <summary>
    /// The wings are given the Tail bone, so they swing at the back instead of staying stiff with
    /// the body.
    /// </summary>
    static void NixPumpkin(Doll doll)
    {
        var night = Rgb(0x4b3570);
        doll.NixsBody(Rgb(0xcfc4ee), Volt, night, Pumpkin, Candle).Hood(Pumpkin).Collar(Leaf)
            .WithOnHead(mesh =>
            {
                // Five ribs, turned to 96, 138, 180, 222 and 264 degrees, cover the back and sides
                // of the head. The front, at 0, stays open for the face.
                for (var rib = -2; rib <= 2; rib++)
                {
                    // Both scopes close with each pass, so every rib is turned from the head's own
                    // frame and not from the last rib's.
                    using (mesh.With(sides: 10))
                    using (mesh.At(default, V(0, 180 + rib * 42, 0)))
                        mesh.Ball(Pumpkin, V(0, 0.18f, 0.62f), V(0.62f, 1.12f, 0.8f));
                }

                // Each group is x, y, z and radius, so the stem thins from 0.2 to 0.12 as it bends
                // to the side.
                mesh.Tube(Leaf.Darker(), (0, 1.2f, 0, 0.2f), (0.03f, 1.55f, 0, 0.13f), (0.25f, 1.75f, 0, 0.12f));
                mesh.Feather(Leaf, V(0, 1.36f, 0.1f), V(20, 0, 72), 0.75f, 0.26f);
            })
            .WithOnBody(mesh => mesh.Mirrored(() =>
                mesh.Cutout(night, V(0.1f, 0.72f, -0.26f), V(0, 20, 0), 0.8f, Outlines.BatWing, 0.04f)), FigureBone.Tail);
    }
}
