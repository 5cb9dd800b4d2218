/*
 * Designs three outfits each for Isolde, Wren and Tobin. All pairs every id with a physique, a
 * fighting style and a method that dresses the Doll it is given, ending with what the figure
 * holds. What outfits of one hero share lies in extension methods that return the doll, so they
 * fit anywhere in the chain. The public members are also used by CostumeFigures.
 */
using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>Isolde the witch, Wren the healer and Tobin the scholar.</summary>
static class Mystics
{
    /// <summary>
    /// The costumes use this physique and Wren's too, so new proportions here reshape them as well.
    /// </summary>
    public static readonly Physique Isolde = new(Girth: 0.92f, Lift: 0.06f, HeadSize: 0.98f);
    public static readonly Physique Wren = new(Girth: 0.88f, Lift: -0.1f, ArmSize: 0.92f);
    /// <summary>
    /// The hair of the first outfit and the costume; the storm and eclipse outfits pass their own
    /// colour.
    /// </summary>
    public static readonly Color IsoldesHair = Rgb(0xf2643c);
    public static readonly Color WrensHair = Rgb(0xffdf85);

    static readonly Physique Tobin = new(Girth: 1.3f, Lift: -0.03f);

    /// <summary>
    /// The ids become catalogue keys and the last part of resource paths, so renaming one changes
    /// the names by which its model and portrait are found.
    /// </summary>
    public static FigureDesign[] All =>
    [
        Isolde.Hero("isolde_ember", FightingStyle.Staff, 1, 0.52f, IsoldeEmber),
        Isolde.Hero("isolde_storm", FightingStyle.Staff, 1.1f, 0.6f, IsoldeStorm),
        Isolde.Hero("isolde_eclipse", FightingStyle.Staff, 1.1f, 0.52f, IsoldeEclipse),
        Wren.Hero("wren_wick", FightingStyle.Staff, 0.85f, 0.14f, WrenWick),
        Wren.Hero("wren_meadow", FightingStyle.Staff, 0.85f, 0.1f, WrenMeadow),
        Wren.Hero("wren_aurora", FightingStyle.Staff, 0.85f, 0.22f, WrenAurora),
        Tobin.Hero("tobin_ink", FightingStyle.Book, 0.45f, 0.24f, TobinInk),
        Tobin.Hero("tobin_star", FightingStyle.Book, 0.45f, 0.34f, TobinStar),
        Tobin.Hero("tobin_rune", FightingStyle.Book, 0.45f, 0.44f, TobinRune),
    ];

    /// <summary>
    /// Fixes skin, expression, lashes and fringe, so that Isolde stays recognisable while hair and
    /// eyes change with the outfit.
    /// </summary>
    public static Doll IsoldesFace(this Doll doll, Color hair, Color iris) =>
        doll.Face(Fair, iris, Expression.Gentle, lashes: true).Hair(hair, Fringe.Swept);

    public static Doll WrensFace(this Doll doll, Color hair, Color iris) =>
        doll.Face(Fair, iris, Expression.Cheerful, lashes: true).Hair(hair, Fringe.Blunt);

    static void IsoldeEmber(Doll doll)
    {
        var purple = Rgb(0x8a52d6);
        doll.IsoldesFace(IsoldesHair, Rgb(0x5fd08a)).Curls(IsoldesHair).WitchHat(purple, Gold)
            .Robe(purple, Gold).Belt(Gold).Mantle(purple.Darker(), Ember).Arms(purple, Fair, Gold).Legs(Ink, Leather)
            .Holding(mesh => mesh.Staff(Wood, Gold, () => mesh.Flame(Ember, Volt, V(0, 0, 0), 0.48f)));
    }

    static void IsoldeStorm(Doll doll)
    {
        var (navy, blond) = (Rgb(0x354a9e), Rgb(0xffe28a));
        doll.IsoldesFace(blond, Rgb(0x58b8ff)).Curls(blond).WitchHat(navy, Frost, crooked: true).Badge(Volt, Outlines.Zigzag, 0.42f, 0.45f)
            .Robe(navy, Volt).Placket(Snow, Volt).Belt(Volt).Collar(Snow).Arms(navy, Fair, Volt).Legs(Ink, Iron)
            .Holding(mesh => mesh.Staff(Iron, Steel, () =>
            {
                // Both crystals grow from the same point and lean to opposite sides, by 20 and 26
                // degrees, which makes a fork without a gap at its root.
                mesh.Crystal(Volt, default, V(0, 0, 20), 0.46f, 0.075f);
                mesh.Crystal(Volt, default, V(0, 0, -26), 0.36f, 0.07f);
            }));
    }

    static void IsoldeEclipse(Doll doll)
    {
        var (black, violet, silver) = (Rgb(0x3d3159), Rgb(0x9a5cf0), Rgb(0xe6e2fa));
        doll.IsoldesFace(silver, Gloam).LongHair(silver).WitchHat(black, violet).Badge(Candle, Outlines.Crescent, 0.36f, 0.48f)
            .Robe(black, violet).Belt(violet, Candle).Mantle(violet, Candle).Cape(violet.Darker()).Arms(black, Fair, violet).Legs(Ink,
                black)
            .Holding(mesh => mesh.Staff(black, silver, () =>
            {
                // Set without a scope, so it holds for the moon and the ball below; a shape added
                // after them in this callback would glow too.
                mesh.Finish = Finish.Glow;
                mesh.Cutout(Candle, V(0, 0.22f, 0), V(0, 0, -20), 0.23f, Outlines.Crescent, 0.22f);
                mesh.Ball(violet, V(0.03f, 0.3f, 0), 0.08f);
            }));
    }

    /// <summary>
    /// Includes the arms with white cuffs, which is why the outfits that wear it do not call Arms
    /// themselves.
    /// </summary>
    static Doll BellDress(this Doll doll, Color cloth, Color trim) => doll.Garment(cloth, trim, 0.32f, 0.44f)
        .WithOnBody(mesh => mesh.Ruff(Snow, V(0, 0.31f, 0), 0.39f, 0.05f, 10)).Arms(cloth, Fair, Snow);

    static void WrenWick(Doll doll)
    {
        // One teal for eyes, hair ties and dress, so a change of shade keeps them matched.
        var teal = Rgb(0x35bfa0);
        // The tube on the head ends at radius 0, which brings the loose strand to a point.
        doll.WrensFace(WrensHair, teal).SideTails(WrensHair, teal)
            .WithOnHead(mesh => mesh.Tube(WrensHair, (0, 1.05f, 0.1f, 0.1f), (0.05f, 1.4f, 0.2f, 0.1f), (0.4f, 1.42f, 0.35f, 0)))
            .BellDress(teal, Gold).Belt(Gold).Mantle(Snow, Gold).Legs(Snow, Leather)
            .Holding(mesh => mesh.Crook(Brass, () => mesh.Lantern(Brass, Candle, default, 0.32f)));
    }

    static void WrenMeadow(Doll doll)
    {
        var chestnut = Rgb(0xb06a3c);
        doll.WrensFace(chestnut, Leaf).SideTails(chestnut, Blossom).Wreath(Leaf.Darker(), Blossom, Snow)
            .BellDress(Leaf, Cream).Placket(Cream, Blossom).Belt(Blossom).Collar(Cream).Legs(Fair, Wood)
            .Holding(mesh => mesh.Crook(Leaf.Darker(), () =>
            {
                // The five petals are alike, so the index is ignored. The pitch of 148 degrees
                // turns them past level, and they hang as an open bell around the glowing ball.
                mesh.Around(5, _ => mesh.Feather(Blossom, V(0, 0.02f, 0.02f), V(148, 0, 0), 0.3f, 0.085f));
                using (mesh.Glowing())
                    mesh.Ball(Candle, V(0, -0.23f, 0), 0.085f);
            }));
    }

    static void WrenAurora(Doll doll)
    {
        var (pink, sky) = (Rgb(0xffc4dc), Rgb(0x86c8fa));
        doll.WrensFace(pink, Rgb(0x58b8ff)).Hood(sky, Snow)
            .WithOnHead(mesh => mesh.Mirrored(() =>
            {
                mesh.Ball(Snow, V(0.75f, 1.12f, -0.1f), 0.3f);
                // The plait swells from 0.16 to 0.24 and then tapers to nothing. It is sculpted on
                // the head, so it follows the head's movement.
                mesh.Tube(pink, (0.7f, -0.7f, 0.55f, 0.16f), (0.95f, -1.2f, 0.5f, 0.24f), (0.9f, -1.9f, 0.45f, 0));
            }))
            .BellDress(Snow, sky).Mantle(sky, Snow).Cape(sky).Legs(sky, Snow)
            .Holding(mesh => mesh.Crook(Steel, () =>
            {
                // Turned by 180 degrees so that it hangs from the crook instead of standing on it.
                mesh.Crystal(Frost, default, V(180, 0, 0), 0.38f, 0.11f);
                mesh.Ball(Steel, V(0, -0.02f, 0), V(0.1f, 0.05f, 0.1f));
            }));
    }

    /// <summary>
    /// Covers face, hair, coat, arms, legs and satchel; the outfits add only headwear, trimmings
    /// and the book. The eye colour is fixed here, so it is the same in each of them.
    /// </summary>
    static Doll TobinsBody(this Doll doll, Color hair, Color frames, Color coat, Color trim) => doll
        .Face(Fair, Rgb(0xb58450), Expression.Gentle).Hair(hair, Fringe.Tousled).Spectacles(frames)
        .Garment(coat, trim, 0.24f, 0.3f).Arms(coat, Fair, trim).Legs(Iron, Leather).Satchel(Wood);

    static void TobinInk(Doll doll)
    {
        var blue = Rgb(0x3f57a8);
        doll.TobinsBody(Rgb(0x38304f), Brass, blue, Cream).Placket(Cream, Brass, 0.1f).Collar(Cream).Cockade(Snow)
            .Hat(mesh =>
            {
                // The shift of 0.08 and the tilt of -7 degrees set the cap slightly askew.
                mesh.Ball(blue, V(0.08f, 0.4f, 0.02f), V(1.3f, 0.48f, 1.28f), V(0, 0, -7));
                // The peak lies at z = 0.95 because figures face +z.
                mesh.Ball(blue.Darker(), V(0, 0.08f, 0.95f), V(0.75f, 0.09f, 0.55f), V(12, 0, 0));
            })
            .Holding(mesh => mesh.Book(Rgb(0x8c3a5e), Cream, Gloam, Outlines.Diamond));
    }

    static void TobinStar(Doll doll)
    {
        var night = Rgb(0x5560c9);
        doll.TobinsBody(Rgb(0xe0b070), night.Darker(), Cream, night).Collar(night).Nightcap(night, Gold).Badge(Candle, Outlines.Star, 0.3f,
            0.45f)
            .WithOnBody(mesh => mesh.Around(7, i =>
            {
                // Stars this small would be swamped by an outline, so it is turned off before they
                // are cut.
                mesh.Outline = 0;
                // Even indexes, 0 to 6, give four stars low on the coat and odd ones three higher
                // up. The upper row sits closer in, 0.245 against 0.285, as the coat narrows. Each
                // star is rolled 20 degrees further than the last, so the pattern looks scattered.
                mesh.Cutout(Brass, i % 2 == 0 ? V(0, 0.42f, 0.285f) : V(0, 0.7f, 0.245f), V(-6, 0, i * 20), 0.06f, Outlines.Star);
            }))
            .Holding(mesh => mesh.Book(night, Snow, Gold, Outlines.Star));
    }

    static void TobinRune(Doll doll)
    {
        var (ochre, moss, stone) = (Rgb(0xd19a45), Rgb(0x5f9148), Rgb(0x9d9aad));
        doll.TobinsBody(Rgb(0x7a4e32), Leather, ochre, moss).Hood(moss).Mantle(moss, Rgb(0x8dff9c)).Cape(moss.Darker())
            .WithOnHead(mesh => mesh.Mirrored(() =>
            {
                // The antler's main beam; the two tubes below are its tines and must start on it.
                // The first does so at (0.98, 1.38), on the line from (0.6, 1) to (1.05, 1.45).
                // Moving the beam without them leaves them floating.
                mesh.Tube(Cream, (0.6f, 1, 0, 0.13f), (1.05f, 1.45f, 0, 0.11f), (1.15f, 2.1f, 0, 0.05f));
                mesh.Tube(Cream, (0.98f, 1.38f, 0, 0.1f), (1.58f, 1.62f, 0.05f, 0.055f));
                mesh.Tube(Cream, (1.05f, 1.55f, 0, 0.09f), (0.68f, 1.9f, 0.05f, 0.05f));
            }))
            .Holding(mesh => mesh.Book(stone.Darker(), stone, Rgb(0x8dff9c), Outlines.Zigzag));
    }
}
