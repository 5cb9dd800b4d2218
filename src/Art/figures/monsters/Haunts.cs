/*
 * Builds the scarecrow, sentinel, imp, slime, wisp, snowling and shade figures. The sentinel and
 * the imp go through Physique.Figure, whose callback dresses a Doll with chained calls; the others
 * give their joints by hand and write straight into a MeshBuilder. All gathers the designs and
 * makes the captain through Critters.Elite. A plain assignment to Bone or Finish holds for the
 * parts after it, and using scopes close in reverse order, so the sequence of statements decides
 * which bone, finish and frame a part gets. StrawBody and Rags are shapes that other sculptors can
 * share.
 */
using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>The spirits of the dark road, and the things that they have brought to life.</summary>
static class Haunts
{
    /// <summary>
    /// Leap reaches two motions in Choreography: the heavy attack rises by 0.6 and moves 0.3
    /// forward, and the super attack soars to 0.55 + 0.6 = 1.15.
    /// </summary>
    public static readonly FigureDesign Scarecrow = new(
        "scarecrow", 1.85f, new(V(0, 0.2f, 0), V(0, 1.05f, 0), V(0, 1.3f, 0.3f)) { Shoulder = V(0.15f, 0.95f, 0) },
        FightingStyle.Butting with { Leap = 0.6f }, SculptScarecrow)
    { Bust = (V(0, 1.25f, 0), 0.72f) };

    /// <summary>
    /// Must stay above Sentinel: static fields are initialised in the order of the text, and
    /// Sentinel calls Figure on this value.
    /// </summary>
    static readonly Physique Armour = new(Girth: 1.3f, HeadSize: 0.82f, ArmSize: 1.15f);

    /// <summary>
    /// Ready is the pose that the keyed motions leave and return to, so the raised OffArm shows at
    /// both ends of each of them, not just when idle.
    /// </summary>
    static readonly FigureDesign Sentinel = Armour.Figure(
        "sentinel",
        FightingStyle.Spear with
        {
            IsLeftHanded = false,
            Ready = FightingStyle.Spear.Ready with { OffArm = V(35, 10, 28), OffWeapon = V(0, 18, 0) }
        },
        0.2f,
        doll => DressSentinel(doll, Rgb(0x7d78a6), Rgb(0xc0bae3))) with
    { Bust = (V(0, 1.15f, 0), 0.72f) };

    /// <summary>
    /// Elite expects a callback on a MeshBuilder, so the captain wraps the mesh in a Doll itself,
    /// with the same Armour as the joints it inherits. A WingBeats of 0 makes the wing beat in
    /// Choreography.Clip zero, so the wisp hovers without flapping.
    /// </summary>
    public static FigureDesign[] All =>
    [
        Scarecrow, Sentinel,
        Critters.Elite(Sentinel, "sentinel_captain", mesh =>
            DressSentinel(new Doll(mesh, Armour), Brass, Candle).Plume(Crimson).Cape(Crimson)),
        new Physique(Girth: 0.9f, Lift: -0.1f).Figure("imp", FightingStyle.Axe with { IsLeftHanded = false }, 0.25f,
            DressImp) with { Scale = 0.8f, Bust = (V(0, 1.2f, 0), 0.8f) },
        new("slime", 1.15f, new(default, V(0, 0.1f, 0), V(0, 0.42f, 0.45f)), FightingStyle.Butting, SculptSlime) { Radius = 0.56f,
            UsesClips = true },
        new("wisp", 1.65f, new(V(0, 0.8f, 0), V(0, 0.8f, 0), V(0, 0.84f, 0.34f)) { Plume = V(0, 0.9f, 0) },
            FightingStyle.Swooping with { WingBeats = 0 }, SculptWisp) { Radius = 0.38f, UsesClips = true },
        new("snowling", 1.5f,
            new(V(0, 0.2f, 0), V(0, 0.7f, 0), V(0, 0.98f, 0.3f)) { Shoulder = V(0.34f, 0.55f, 0), Tail = V(0, 0.7f, -0.2f) },
            FightingStyle.Butting, SculptSnowling) { UsesClips = true },
        new("shade", 1.8f, new(V(0, 0.9f, 0), V(0, 1.1f, 0), V(0, 1.3f, 0.34f)) { Shoulder = V(0.26f, 1, 0), Plume = V(0, 1.4f, -0.1f) },
            FightingStyle.Mauling with { Gait = Gait.Drift }, SculptShade) { UsesClips = true, Bust = (V(0, 1.15f, 0.1f), 0.7f) },
    ];

    /// <summary>A scarecrow from the neck down.</summary>
    public static void StrawBody(MeshBuilder mesh, Color coat)
    {
        // The post, skirt and coat go on the bone that the builder holds on entry, so call this
        // before switching to Head.
        mesh.Rod(Wood, default, V(0, 0.6f, 0), 0.05f);
        mesh.Around(7, _ => mesh.Rod(Straw, V(0, 0.55f, 0.14f), V(0, 0.26f, 0.27f), 0.08f, 0));
        mesh.Lathe(coat, (0, 0.46f), (0.3f, 0.46f), (0.23f, 0.62f), (0.26f, 0.9f), (0.1f, 1.06f));
        mesh.Ruff(Straw, V(0, 1.04f, 0), 0.15f, 0.06f, 7);
        mesh.Paired(FigureBone.MainArm, () =>
        {
            mesh.Rod(coat, V(0.12f, 0.93f, 0), V(0.56f, 0.92f, 0), 0.09f, 0.12f);
            // Three straws share one root at the cuff and end at heights 0.8, 0.92 and 1.04, each
            // tapering to a point, which spreads them like a hand.
            for (var tuft = -1; tuft <= 1; tuft++)
                mesh.Rod(Straw, V(0.52f, 0.92f, 0), V(0.78f, 0.92f + tuft * 0.12f, 0), 0.07f, 0);
        });
        // Uses On and not Paired, so only the main hand gets the sickle.
        using var hand = mesh.On(FigureBone.MainArm);
        mesh.Rod(Wood, V(0.68f, 0.78f, 0.05f), V(0.7f, 1.15f, 0.05f), 0.028f);
        using (mesh.Glossy())
            mesh.Cutout(Steel, V(0.74f, 1.33f, 0.05f), V(0, 0, -105), 0.2f, Outlines.Crescent);
    }

    /// <summary>A cloak that hangs from a height and ends in rags.</summary>
    public static void Rags(MeshBuilder mesh, Color cloth, float top, float bottom, float radius) =>
        mesh.Grid(cloth, 5, 16, true, (along, around) =>
        {
            // Each end row shrinks to one point for all columns. The upper point closes the neck;
            // the lower one lies inside the cloak, 35 % of the way up from the hem, and closes the
            // underside as a hollow.
            if (along is 0 or 1)
                return Vector3.UnitY * (along == 0 ? float.Lerp(bottom, top, 0.35f) : top);
            // Five steps put along at multiples of 0.2, so the rows between the end points get
            // down = 0.25, 0.5, 0.75 and 1 from neck to hem. The 0.8 depends on that row count.
            var down = (1 - along) / 0.8f;
            // Only the hem row passes 0.9, and there every odd column is drawn up. The 16 must
            // match the column count given to Grid and stay even, or two like columns would meet
            // at the seam.
            var isNotch = down > 0.9f && (int)MathF.Round(around * 16) % 2 == 1;
            var share = isNotch ? 0.8f : down;
            // The root widens the cloak quickly at the shoulders and the square makes it fall
            // late. With top 1.15, bottom 0.25 and radius 0.42, the hem reaches radius 0.42 at
            // height 0.25, while a notch with share 0.8 stops at radius 0.38 and height 1.15 - 0.9
            // × 0.64 = 0.57.
            return MeshBuilder.OnSphere(90, around * 360) * radius * MathF.Sqrt(share) + Vector3.UnitY
                * float.Lerp(top, bottom, share * share);
        });

    static void SculptScarecrow(MeshBuilder mesh)
    {
        var (sack, felt) = (Rgb(0xe8c897), Rgb(0x7d5a48));
        StrawBody(mesh, Rgb(0x5f86b8));
        mesh.Box(Crimson, V(0.08f, 0.76f, 0.235f), V(0.13f, 0.13f, 0.02f), V(0, 18, 12));
        mesh.Bone = FigureBone.Head;
        using var head = mesh.Globe(sack, V(0, 1.3f, 0), V(0.32f, 0.29f, 0.3f));
        mesh.GlaringEyes(Rgb(0xffa23a), 0, 26, 0.2f, Ink);
        mesh.Stroke(Ink, 28, 0, 0.48f, 0.055f, 0.16f);
        // Stitches follow the curve of the mouth: pitch is 32 in the middle, 30.4 beside it and
        // 25.6 at the ends, and a smaller pitch is higher, so the line smiles.
        for (var stitch = -2; stitch <= 2; stitch++)
            mesh.Spot(Ink, 32 - stitch * stitch * 1.6f, stitch * 12, 0.022f, 0.09f, 5);
        // Nested in the head's frame, so the brim radius of 1.55 counts in head radii and comes to
        // about 0.5.
        using var hat = mesh.At(V(0, 0.6f, -0.1f), V(-16, 0, 10));
        mesh.Lathe(felt, (0, 0), (1.55f, -0.1f), (1.55f, 0), (0.85f, 0.15f), (0.6f, 0.8f), (0, 0.9f));
        mesh.Tube(felt, (0, 0.6f, 0, 0.6f), (0.2f, 1.1f, 0, 0.3f), (0.75f, 1.2f, 0, 0));
        mesh.Box(Leaf, V(-0.2f, 0.48f, 0.71f), V(0.36f, 0.32f, 0.05f), V(-20, -15, 10));
    }

    /// <summary>
    /// Returns the doll so that the captain can add a plume and cape to the same chain.
    /// </summary>
    static Doll DressSentinel(Doll doll, Color plate, Color trim) => doll
        .Garment(Rgb(0x3d2f66), Gloam.Darker()).Tassets(plate).Breastplate(plate, Gloam).Belt(Ink, trim)
        .Arms(Ink.Lighter(0.12f), plate).Pauldrons(plate, 0.18f).Legs(Ink, plate)
        .WithOnHead(mesh =>
        {
            mesh.Finish = Finish.Glossy;
            // Head callbacks work in units of the head, so a ball of radius 1 at the origin covers
            // it whole.
            mesh.Ball(plate, default, 1);
            mesh.Lathe(plate, (0, -1), (0.95f, -0.95f), (1.08f, -0.5f), (0.9f, -0.42f));
            mesh.Ring(trim, V(0, 0.36f, 0), 0.95f, 0.1f, V(6, 0, 0));
            mesh.Rod(trim, V(0, 0.9f, 0), V(0, 1.6f, 0), 0.2f, 0);
            mesh.Spot(Ink, 4, 0, 0.78f, 0.32f);
            mesh.GlaringEyes(Gloam.Lighter(0.25f), 4, 22, 0.2f);
        })
        .Holding(
            mesh => mesh.Staff(Iron, trim, length: 1, head: () =>
            {
                mesh.Rod(Steel, default, V(0, 0.4f, 0), 0.055f, 0);
                mesh.Cutout(Steel, V(0, -0.14f, 0.02f), V(0, 20, 0), 0.36f, Weaponry.AxeBlade);
            }),
            mesh => mesh.KiteShield(Rgb(0x3d2f66), trim, Gloam, 0.42f));

    static void DressImp(Doll doll)
    {
        var red = Rgb(0xf2543f);
        doll.Garment(red, Ink, 0.42f, 0.27f).Placket(Rgb(0xffb07a), Rgb(0xffb07a)).Belt(Iron).Arms(red, red).Legs(red, Iron)
            .WithOnHead(mesh =>
            {
                mesh.Ball(red, default, 1);
                mesh.GlaringEyes(Volt, 4, 27, 0.24f, Ink);
                mesh.Grin(Rgb(0x5c1630), 25, 0.42f, 0.28f);
                mesh.Fangs(26, 16, 0.14f);
                mesh.Flame(Ember, Volt, V(0, 0.85f, 0.1f), 0.8f);
                mesh.Mirrored(() =>
                {
                    mesh.Tube(Cream, (0.52f, 0.72f, 0.2f, 0.22f), (0.85f, 1.12f, 0.25f, 0.17f), (0.72f, 1.65f, 0.3f, 0));
                    mesh.Feather(red, V(0.8f, -0.1f, 0), V(0, 10, -68), 0.9f, 0.26f);
                });
            })
            .WithOnBody(mesh =>
            {
                mesh.Tube(red, (0, 0.5f, -0.2f, 0.04f), (-0.3f, 0.4f, -0.6f, 0.035f), (-0.55f, 0.75f, -0.75f, 0.03f));
                // Starts at the last point of the tail tube; move both together or the barb comes
                // loose.
                mesh.Rod(Iron, V(-0.55f, 0.75f, -0.75f), V(-0.62f, 1, -0.78f), 0.12f, 0);
            })
            .Holding(mesh =>
            {
                mesh.Shaft(Wood, -0.3f, 0.62f);
                mesh.Cutout(Iron.Lighter(0.2f), V(0, 0.78f, 0), V(0, 0, 180), 0.25f, Outlines.Kite, 0.2f);
                using (mesh.Glowing())
                    mesh.Rock(Ember, V(0, 0.78f, 0.06f), new Vector3(0.1f), 3);
            });
    }

    static void SculptSlime(MeshBuilder mesh)
    {
        var wax = Rgb(0xffe9b8);
        mesh.Finish = Finish.Skin;
        mesh.Ruff(wax.Darker(0.08f), V(0, 0.08f, 0), 0.48f, 0.11f, 7);
        mesh.Bone = FigureBone.Head;
        // Drawn before the globe opens, so it is in figure units. The wick starts at 0.85, just
        // under the blob's top at 0.4 + 0.46 = 0.86, and so leaves no gap.
        mesh.Tube(Ink, (0, 0.85f, 0, 0.028f), (0.02f, 1.02f, 0, 0.028f), (0.11f, 1.1f, 0, 0.034f));
        using var blob = mesh.Globe(wax, V(0, 0.4f, 0), V(0.53f, 0.46f, 0.5f));
        mesh.BrightEyes(Brass, -2, 23, 0.17f);
        mesh.Brows(Leather, -17, 23, 0.13f, -0.35f);
        mesh.Cheeks(Blossom, 11, 38);
        mesh.Spot(Rgb(0x8a3a3a), 16, 0, 0.08f, 0.07f);
        mesh.Lathe(Snow, (0.72f, 0.66f), (0.62f, 0.92f), (0.42f, 1.08f), (0, 1.02f));
        // Drips 1, 3 and 5 run down to 0.22, while 2 and 4 stop at 0.42. Drips 0 and 6 are
        // neighbours where the ring closes, on the side of the face, and end at 0.62 to keep clear
        // of it.
        mesh.Around(7, i => mesh.Tube(Snow, (0.2f, 0.82f, 0.52f, 0.12f),
            i is 0 or 6 ? (0.28f, 0.62f, 0.7f, 0.11f) : (0.34f, 0.42f - i % 2 * 0.2f, 0.83f, 0.13f)));
    }

    static void SculptWisp(MeshBuilder mesh)
    {
        var (flame, core) = (Rgb(0xb6f07a), Rgb(0xfbffc4));
        mesh.Finish = Finish.Glow;
        // The two flames stand on opposite sides, and the index sets their heights apart, at 0.55
        // and 0.85.
        using (mesh.On(FigureBone.Halo))
            mesh.Around(2, i => mesh.Flame(Volt, core, V(0.62f, 0.55f + i * 0.3f, 0), 0.32f));
        using (mesh.On(FigureBone.Plume))
        {
            // The tail of flame starts at the Plume joint that the design places at (0, 0.9, 0),
            // so it sways from its root.
            mesh.Tube(flame, (0, 0.9f, -0.03f, 0.34f), (0.05f, 1.2f, -0.05f, 0.22f), (-0.08f, 1.44f, -0.08f, 0.1f),
                (0.08f, 1.66f, -0.1f, 0));
            mesh.Mirrored(() => mesh.Tube(flame, (0.22f, 0.9f, -0.03f, 0.15f), (0.36f, 1.1f, -0.05f, 0.09f), (0.32f, 1.32f, -0.06f, 0)));
        }

        mesh.Bone = FigureBone.Head;
        using var face = mesh.Globe(flame, V(0, 0.8f, 0), new Vector3(0.37f));
        mesh.Spot(core, 4, 0, 0.8f, 0.74f);
        mesh.GlaringEyes(Rgb(0x2f5a48), -4, 24, 0.19f);
        mesh.Stroke(Rgb(0x2f5a48), 21, 0, 0.3f, 0.08f, 0.16f, 0.06f);
    }

    static void SculptSnowling(MeshBuilder mesh)
    {
        var tin = Rgb(0x6f9bc9);
        using (mesh.Globe(Snow, V(0, 0.38f, 0), V(0.44f, 0.4f, 0.42f)))
        {
            mesh.Spot(Ink, -14, 0, 0.085f);
            mesh.Spot(Ink, 10, 0, 0.085f);
        }

        mesh.Ring(Crimson, V(0, 0.72f, 0), 0.24f, 0.07f);
        mesh.Feather(Crimson, V(-0.2f, 0.74f, 0.24f), V(152, -30, 0), 0.36f, 0.08f);
        mesh.Paired(FigureBone.MainArm, () =>
        {
            mesh.Tube(Leather, (0.36f, 0.55f, 0, 0.03f), (0.76f, 0.78f, 0.1f, 0.024f));
            // The twig starts 60 % of the way along the arm above: 0.36 + 0.6 × 0.4 = 0.6 across
            // and 0.55 + 0.6 × 0.23 = 0.69 up. Recompute it if the arm changes.
            mesh.Tube(Leather, (0.6f, 0.69f, 0.06f, 0.024f), (0.63f, 0.87f, 0.08f, 0.02f));
        });
        mesh.Bone = FigureBone.Head;
        using var head = mesh.Globe(Snow, V(0, 0.98f, 0), V(0.34f, 0.3f, 0.32f));
        mesh.BrightEyes(tin, 0, 26, 0.17f);
        mesh.Brows(Ink, -15, 24, 0.18f, 0.5f);
        mesh.Rod(Pumpkin, V(0, -0.18f, 0.9f), V(0, -0.22f, 1.65f), 0.14f, 0);
        // Here the square is added, unlike the scarecrow's stitches: pitch goes from 28 in the
        // middle to 35.2 at the ends, so the mouth turns down.
        for (var coal = -2; coal <= 2; coal++)
            mesh.Spot(Ink, 28 + coal * coal * 1.8f, coal * 11, 0.05f);
        using var bucket = mesh.At(V(0.12f, 0.66f, -0.1f), V(-14, 0, -14));
        // Set only now, after all the snow, because the assignment holds for whatever follows.
        mesh.Finish = Finish.Glossy;
        mesh.Lathe(tin, (0, 0), (0.8f, 0), (0.58f, 0.95f), (0, 0.95f));
        mesh.Ring(Steel, default, 0.8f, 0.07f);
    }

    static void SculptShade(MeshBuilder mesh)
    {
        var cloth = Rgb(0x6659c9);
        Rags(mesh, cloth, 1.15f, 0.25f, 0.42f);
        // A shorter, lighter layer that starts 0.05 above the long cloak, so it lies over its
        // shoulders like a cape.
        Rags(mesh, cloth.Lighter(0.14f), 1.2f, 0.78f, 0.42f);
        mesh.Paired(FigureBone.MainArm, () =>
        {
            mesh.Rod(cloth, V(0.26f, 1, 0), V(0.5f, 0.82f, 0.26f), 0.08f, 0.14f);
            // The claws leave one point and spread to 0.09 apart at the knuckle and 0.13 at the
            // tip.
            for (var claw = -1; claw <= 1; claw++)
                mesh.Tube(Snow, (0.5f, 0.82f, 0.26f, 0.035f), (0.58f + claw * 0.09f, 0.76f, 0.45f, 0.035f),
                    (0.58f + claw * 0.13f, 0.52f, 0.54f, 0));
        });
        using (mesh.On(FigureBone.Plume))
            mesh.Tube(cloth, (0, 1.42f, -0.08f, 0.27f), (0, 1.68f, -0.22f, 0.14f), (0.12f, 1.76f, -0.52f, 0));
        mesh.Bone = FigureBone.Head;
        // This scope closes before the mask opens, so the mask is placed in figure units. Its
        // front, at 0.23 + 0.16 = 0.39, stands ahead of the hood's 0.34.
        using (mesh.Globe(cloth, V(0, 1.32f, 0), V(0.37f, 0.35f, 0.34f)))
            mesh.Spot(Ink, 4, 0, 0.8f, 0.82f);
        using var mask = mesh.Globe(Snow, V(0, 1.29f, 0.23f), V(0.22f, 0.24f, 0.16f));
        mesh.GlaringEyes(Gloam, -6, 27, 0.25f, Ink);
        mesh.Mirrored(() => mesh.Spot(Gloam, 26, 30, 0.05f, 0.2f));
    }
}
