/*
 * Builds the mushroom, toad, crab, wolf, beetle, moth and bat figures, each as a FigureDesign that
 * joins joint positions and a fighting style to a sculpting callback. All hands out the designs,
 * and a sculptor runs only when its design's Sculpt is called with a MeshBuilder. The builder
 * carries the current bone, finish and placement: using scopes put these back, but a plain
 * assignment to Bone stays in force, so parts of the body must come before the switch to Head.
 * Inside a Globe scope, positions count in that globe's radii, and pitch and yaw angles place
 * features on its surface. The elites here reuse the minion sculptors with other colours or added
 * parts.
 */
using static Lanternwake.Art.Dyes;
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

/// <summary>The beasts and growing things along the road, and their elders.</summary>
static class Critters
{
    /// <summary>
    /// Elite writes this into Scale, so the sculptors' own measurements stay those of the minion.
    /// </summary>
    const float EliteScale = 1.4f;

    static readonly FigureDesign Shroom = new(
        "shroom", 1.3f, new(V(0, 0.15f, 0), V(0, 0.4f, 0), V(0, 0.44f, 0.3f)) { Shoulder = V(0.33f, 0.42f, 0), Hip = V(0.17f, 0.2f, 0) },
        FightingStyle.Butting, mesh => SculptShroom(mesh, Rgb(0xf0463c)));

    static readonly FigureDesign Toad = new(
        "toad", 1.2f,
            new(V(0, 0.25f, -0.2f), V(0, 0.45f, 0), V(0, 0.9f, 0.4f)) { Shoulder = V(0.4f, 0.4f, 0.3f), Hip = V(0.45f, 0.3f, -0.2f) },
        FightingStyle.Butting, mesh => SculptToad(mesh, Rgb(0x8aa842), LilyPad))
    { Radius = 0.6f };

    static readonly FigureDesign Crab = new(
        "crab", 1.25f, new(V(0, 0.35f, 0), V(0, 0.45f, 0), V(0, 0.84f, 0.45f)) { Shoulder = V(0.45f, 0.4f, 0.2f), Hip = V(0.3f, 0.3f, 0) },
        FightingStyle.Pinching, mesh => SculptCrab(mesh, Rgb(0x8b9cc9), Rgb(0xc583ff)))
    { Radius = 0.68f, Bust = (V(0.1f, 0.66f, 0.2f), 0.78f) };

    /// <summary>
    /// Joint positions must agree with the sculptor. Tail at (0, 0.7, -0.55) lies where SculptWolf
    /// starts the tail tube, at (0, 0.7, -0.58); move one alone and the tail turns about a point
    /// outside itself. Shoulder and Hip serve the front and hind legs, which are built on the arm
    /// and leg bones.
    /// </summary>
    static readonly FigureDesign Wolf = new(
        "wolf", 1.5f,
        new(V(0, 0.55f, -0.35f), V(0, 0.8f, 0.3f), V(0, 1.03f, 0.75f))
        {
            Shoulder = V(0.19f, 0.55f, 0.25f),
            Hip = V(0.2f, 0.55f, -0.4f),
            Tail = V(0, 0.7f, -0.55f),
        },
        FightingStyle.Pouncing, mesh => SculptWolf(mesh, Rgb(0xb4bdd9), Snow, Frost))
    { Radius = 0.62f, Bust = (V(0, 0.95f, 0.35f), 0.72f) };

    /// <summary>
    /// Each read makes a new array with new elite, beetle, moth and bat designs; only the first
    /// four entries are shared fields. The toad chief also replaces Height, because its reeds climb
    /// to about 0.93 + 0.48 = 1.41.
    /// </summary>
    public static FigureDesign[] All =>
    [
        Shroom, Toad, Crab, Wolf,
        Elite(Shroom, "shroom_elder", ElderShroom),
        Elite(Toad, "toad_chief", mesh => SculptToad(mesh, Rgb(0xf08a3a), ReedCrown)) with { Height = 1.45f },
        Elite(Crab, "crab_king", KingCrab),
        Elite(Wolf, "wolf_alpha", mesh => SculptWolf(mesh, Rgb(0x4f60b8), Rgb(0xa9b8ee), Rgb(0x6ffff0))),
        new("beetle", 1.15f,
            new(V(0, 0.3f, -0.3f), V(0, 0.4f, 0.3f), V(0, 0.4f, 0.7f)) { Shoulder = V(0.3f, 0.3f, 0.2f), Hip = V(0.3f, 0.3f, -0.2f) },
            FightingStyle.Pouncing, SculptBeetle) { Radius = 0.58f, UsesClips = true },
        new("moth", 1.7f, new(V(0, 0.9f, 0), V(0, 1, 0), V(0, 1.14f, 0.33f)) { Shoulder = V(0.12f, 0.95f, -0.14f) },
            FightingStyle.Swooping, SculptMoth) { UsesClips = true, Bust = (V(0, 1.02f, 0), 0.78f) },
        new("bat", 1.65f, new(V(0, 0.95f, 0), V(0, 0.95f, 0), V(0, 1, 0.36f)) { Shoulder = V(0.3f, 0.98f, -0.05f) },
            FightingStyle.Swooping, SculptBat) { UsesClips = true, Bust = (V(0, 1.08f, 0), 0.78f) },
    ];

    /// <summary>
    /// Copies the minion and swaps three members, so joints, style, Radius and Bust carry over
    /// unless the caller adds another with. The new sculptor must therefore fit the minion's
    /// joints.
    /// </summary>
    public static FigureDesign Elite(FigureDesign minion, string id, Action<MeshBuilder> sculpt) =>
        minion with { Id = id, Scale = EliteScale, Sculpt = sculpt };

    static void SculptShroom(MeshBuilder mesh, Color cap)
    {
        mesh.Paired(FigureBone.MainLeg, () => mesh.Ball(Rgb(0xd9a877), V(0.18f, 0.07f, 0.08f), V(0.13f, 0.08f, 0.18f)));
        mesh.Paired(FigureBone.MainArm, () => mesh.Tube(Cream, (0.32f, 0.42f, 0.02f, 0.07f), (0.46f, 0.3f, 0.08f, 0.075f)));
        mesh.Bone = FigureBone.Head;
        using (mesh.With(Finish.Skin))
        using (mesh.Globe(Cream, V(0, 0.46f, 0), V(0.38f, 0.4f, 0.36f)))
        {
            mesh.BrightEyes(Brass, 2, 24, 0.2f);
            mesh.Brows(Leather, -14, 22, 0.17f, 0.45f);
            mesh.Cheeks(Blossom, 17, 42);
            mesh.Stroke(Ink, 22, 0, 0.12f, 0.05f, -0.06f);
        }

        // The face globe is closed by now, so the cap is placed in figure units. In this frame a
        // profile radius of 1 comes out as 0.68 and a height of 1 as 0.52.
        using var top = mesh.At(V(0, 0.8f, -0.06f), V(-17, 0, 0), V(0.68f, 0.52f, 0.68f));
        mesh.Lathe(Cream.Darker(0.15f), (0, -0.22f), (0.88f, -0.14f));
        // The profile starts at radius 0.86, inside the underside's edge at 0.88, so the two
        // surfaces overlap and leave no gap at the rim.
        mesh.Lathe(cap, (0.86f, -0.15f), (0.98f, -0.1f), (1, 0.05f), (0.94f, 0.34f), (0.77f, 0.64f), (0.55f, 0.835f), (0.28f, 0.96f),
            (0, 1));
        // Seven spots in steps of 52 degrees run from yaw 8 to 320, switching between a low and a
        // high row. Both the first and the last fall in the low row, so the pattern breaks where
        // the ring closes.
        for (var i = 0; i < 7; i++)
            mesh.Spot(Cream, i % 2 == 0 ? -22 : -50, 8 + i * 52, 0.19f, 0.2f);
        // Fills that break: yaw -30 lies between the last spot at 320, which is -40, and the first
        // at 8, and pitch -48 puts it in the high row.
        mesh.Spot(Cream, -48, -30, 0.14f);
    }

    /// <summary>
    /// Relies on SculptShroom returning with Bone still set to Head and its frames closed: the moss
    /// and the little mushroom follow the head and are placed in figure units.
    /// </summary>
    static void ElderShroom(MeshBuilder mesh)
    {
        SculptShroom(mesh, Rgb(0x9657d9));
        var moss = Rgb(0xb5d6a0);
        mesh.Ruff(moss, V(0, 0.21f, 0.28f), 0.1f, 0.1f, 6, V(105, 0, 0));
        mesh.Mirrored(() => mesh.Tube(moss.Lighter(), (0.04f, 0.32f, 0.38f, 0.04f), (0.15f, 0.28f, 0.38f, 0.05f), (0.3f, 0.32f, 0.32f, 0)));
        mesh.Rod(Cream, V(0.3f, 1.15f, -0.15f), V(0.38f, 1.34f, -0.15f), 0.04f);
        mesh.Ball(Blossom, V(0.39f, 1.36f, -0.15f), V(0.14f, 0.08f, 0.14f), V(0, 0, -20));
    }

    static void SculptToad(MeshBuilder mesh, Color hide, Action<MeshBuilder> hat)
    {
        mesh.Paired(FigureBone.MainLeg, () =>
        {
            mesh.Ball(hide.Darker(0.12f), V(0.52f, 0.25f, -0.15f), V(0.2f, 0.25f, 0.3f));
            mesh.Ball(hide.Darker(0.12f), V(0.62f, 0.05f, 0.08f), V(0.15f, 0.06f, 0.22f), V(0, 30, 0));
        });
        mesh.Paired(FigureBone.MainArm, () =>
        {
            mesh.Tube(hide, (0.4f, 0.38f, 0.3f, 0.1f), (0.36f, 0.1f, 0.45f, 0.07f));
            mesh.Ball(hide, V(0.35f, 0.05f, 0.5f), V(0.13f, 0.055f, 0.13f));
        });
        mesh.Bone = FigureBone.Head;
        using (mesh.Globe(hide, V(0, 0.48f, 0), V(0.6f, 0.46f, 0.54f)))
        {
            mesh.Spot(Rgb(0xffe27a), 32, 0, 0.62f, 0.45f);
            mesh.Stroke(Ink, -2, 0, 0.68f, 0.06f, -0.12f);
            mesh.Mirrored(() =>
            {
                mesh.Spot(hide.Darker(), -20, 72, 0.12f);
                mesh.Spot(hide.Darker(), -32, 115, 0.17f);
                mesh.Spot(Ink, -18, 7, 0.025f);
            });
        }

        mesh.Mirrored(() =>
        {
            // The eyeball keeps the Head bone. The scope opened after it moves the iris, pupil and
            // highlight to the Eyes bone and makes them glow, so they can move apart from the lid.
            using var eye = mesh.Globe(hide, V(0.29f, 0.88f, 0.24f), new Vector3(0.18f), V(0, 12, 0));
            using var lids = mesh.With(Finish.Glow, bone: FigureBone.Eyes);
            mesh.Spot(Candle, 0, 0, 0.72f, 0.62f, 3);
            mesh.Spot(Ink, 2, -6, 0.4f, 0.36f, 7);
            mesh.Spot(Snow, -8, 2, 0.12f, 0.12f, 10);
        });
        // Runs last, with Bone on Head and no frame open, so a hat callback works in figure units
        // and follows the head without setting a bone itself.
        hat(mesh);
    }

    static void LilyPad(MeshBuilder mesh)
    {
        using var tilt = mesh.At(V(0, 1.02f, -0.1f), V(-20, 0, 8));
        // Profile points are radius and height. Starting and ending at radius 0 closes the pad
        // above and below.
        mesh.Lathe(Rgb(0x3fa66a), (0, 0), (0.46f, -0.02f), (0.46f, 0.02f), (0, 0.1f));
        mesh.Around(5, _ => mesh.Feather(Blossom, V(0, 0.08f, 0), V(48, 0, 0), 0.24f, 0.075f));
    }

    static void ReedCrown(MeshBuilder mesh)
    {
        using var tilt = mesh.At(V(0, 0.93f, -0.1f), V(-12, 0, 0));
        mesh.Ring(Straw, default, 0.24f, 0.05f);
        mesh.Around(5, _ =>
        {
            // Leaves and reeds start off the axis so that Around spreads them along the ring: the
            // leaf stands at 0.22 and the reed at about 0.236, both close to the ring's radius of
            // 0.24.
            mesh.Feather(Leaf, V(0, 0, 0.22f), V(16, 0, 0), 0.38f, 0.065f);
            mesh.Tube(Leather, (0.14f, 0.05f, 0.19f, 0), (0.19f, 0.48f, 0.25f, 0.045f));
        });
    }

    static void SculptCrab(MeshBuilder mesh, Color shell, Color gems)
    {
        var limb = shell.Lighter(0.2f);
        mesh.Paired(FigureBone.MainLeg, () =>
        {
            // Gives three legs a side, at z -0.3, -0.1 and 0.1. The limit lies midway between 0.1
            // and the next step, 0.3, so rounding in the float sum cannot change the count. The
            // factors 1.4 and 1.6 fan the feet out, from -0.3 to -0.48 for the hindmost.
            for (var z = -0.3f; z < 0.2f; z += 0.2f)
                mesh.Tube(shell.Darker(), (0.4f, 0.3f, z, 0.06f), (0.7f, 0.32f, z * 1.4f, 0.06f), (0.82f, 0, z * 1.6f, 0));
        });
        // The claws differ in size, so they are built one by one and not through Paired, which
        // takes a single shape for both sides.
        Claw(FigureBone.MainArm, 1, 1.15f);
        Claw(FigureBone.OffArm, -1, 0.6f);
        using (mesh.Globe(shell, V(0, 0.44f, 0), V(0.58f, 0.32f, 0.48f)))
        {
            mesh.Spot(Cream, 36, 0, 0.6f, 0.4f);
            mesh.Stroke(Ink, 2, 0, 0.2f, 0.08f, -0.1f);
        }

        mesh.Crystal(gems, V(0, 0.6f, -0.12f), V(-10, 0, 0), 0.68f, 0.17f);
        mesh.Mirrored(() =>
        {
            mesh.Crystal(gems.Lighter(0.25f), V(0.22f, 0.58f, -0.08f), V(-5, 0, -32), 0.48f, 0.12f);
            mesh.Crystal(gems.Darker(0.15f), V(0.14f, 0.55f, -0.28f), V(-42, 0, -20), 0.42f, 0.11f);
            mesh.Rod(limb, V(0.15f, 0.6f, 0.32f), V(0.18f, 0.78f, 0.37f), 0.04f);
            // The stalk above is in body units; from here to the end of the lambda the eye's frame
            // applies, so the lid tube is measured in eye radii of 0.11.
            using var eye = mesh.Globe(Snow, V(0.18f, 0.83f, 0.38f), new Vector3(0.11f));
            mesh.Tube(limb.Darker(), (-0.8f, 0.55f, 0.55f, 0.22f), (0.75f, 0.95f, 0.35f, 0.26f));
            using (mesh.On(FigureBone.Eyes))
                mesh.Spot(Ink, 4, -6, 0.42f, 0.5f, 4);
        });

        void Claw(int bone, float side, float size)
        {
            using var arm = mesh.On(bone);
            // A side of -1 flips the position, the yaw and the x scale together, which turns the
            // same shape into its mirror image. All three must change sign, or the small claw
            // would point the wrong way.
            using var place = mesh.At(V(0.5f * side, 0.38f, 0.25f), V(-14, 14 * side, 0), V(side, 1, 1) * size);
            mesh.Ball(limb, V(0.06f, 0, 0.24f), V(0.2f, 0.24f, 0.27f));
            mesh.Tube(limb, (0.06f, 0.1f, 0.32f, 0.15f), (0.04f, 0.19f, 0.56f, 0.12f), (0, 0.05f, 0.8f, 0));
            mesh.Tube(Cream, (0.06f, -0.12f, 0.34f, 0.1f), (0.04f, -0.18f, 0.54f, 0.08f), (0, -0.08f, 0.7f, 0));
        }
    }

    static void KingCrab(MeshBuilder mesh)
    {
        SculptCrab(mesh, Rgb(0xb5485a), Gold);
        // SculptCrab never assigns Bone, so the crown lands on the same bone as the shell.
        mesh.Crown(Gold, V(0, 0.92f, 0.33f), 0.16f, V(-6, 0, 8));
    }

    static void SculptWolf(MeshBuilder mesh, Color coat, Color pale, Color mane)
    {
        mesh.Ball(coat, V(0, 0.62f, -0.1f), V(0.3f, 0.29f, 0.55f));
        mesh.Ball(pale, V(0, 0.62f, 0.28f), V(0.27f, 0.32f, 0.25f));
        // Front legs use the arm bones, which is why the Trot gait in Choreography swings Arm and
        // OffArm along with Stride.
        mesh.Paired(FigureBone.MainArm, () => Leg(0.27f, 0.11f));
        mesh.Paired(FigureBone.MainLeg, () => Leg(-0.42f, 0.15f));
        using (mesh.On(FigureBone.Tail))
            mesh.Tube(pale, (0, 0.7f, -0.58f, 0.07f), (0, 0.85f, -0.85f, 0.17f), (0, 1.25f, -0.92f, 0));
        // Fans seven crystals from -108 to 108 degrees and leaves the underside bare. Even steps,
        // the top one at 0 included, get the long 0.56 crystal. The frame closes on each pass, so
        // the rolls do not add up.
        for (var i = -3; i <= 3; i++)
        {
            using (mesh.At(V(0, 0.86f, 0.24f), V(0, 0, i * 36)))
                mesh.Crystal(mane, V(0, 0.18f, 0), V(-38, 0, 0), i % 2 == 0 ? 0.56f : 0.44f, 0.11f);
        }

        mesh.Bone = FigureBone.Head;
        using var head = mesh.Globe(coat, V(0, 1, 0.46f), V(0.35f, 0.3f, 0.31f));
        mesh.GlaringEyes(mane.Lighter(), -8, 30, 0.21f, Ink);
        // Measured in head radii from here on: the nose at z 1.52 lies 1.52 × 0.31, about 0.47,
        // ahead of the head's centre.
        mesh.Tube(pale, (0, -0.32f, 0.6f, 0.44f), (0, -0.38f, 1.3f, 0.26f));
        mesh.Ball(Ink, V(0, -0.22f, 1.52f), V(0.15f, 0.12f, 0.11f));
        mesh.Mirrored(() =>
        {
            mesh.Rod(coat, V(0.5f, 0.6f, 0), V(0.78f, 1.65f, 0), 0.36f, 0);
            mesh.Rod(pale, V(0.6f, -0.35f, 0.25f), V(1.35f, -0.6f, 0), 0.34f, 0);
            mesh.Rod(Snow, V(0.17f, -0.55f, 1.25f), V(0.17f, -0.88f, 1.28f), 0.07f, 0);
        });

        void Leg(float z, float thickness)
        {
            mesh.Tube(coat, (0.19f, 0.52f, z, thickness), (0.2f, 0.12f, z, 0.07f));
            mesh.Ball(pale, V(0.2f, 0.07f, z + 0.04f), V(0.1f, 0.075f, 0.13f));
        }
    }

    static void SculptBeetle(MeshBuilder mesh)
    {
        var (shell, dark) = (Rgb(0x3fa9e8), Rgb(0x37406e));
        mesh.Paired(FigureBone.MainArm, () => Leg(0.22f));
        // Six legs share two pairs of bones: the front pair takes the arms, while the middle and
        // hind legs move together on the leg bones.
        mesh.Paired(FigureBone.MainLeg, () =>
        {
            Leg(-0.08f);
            Leg(-0.36f);
        });
        using (mesh.Glossy())
        {
            mesh.Mirrored(() =>
            {
                using var wing = mesh.Globe(shell, V(0.1f, 0.52f, -0.14f), V(0.42f, 0.4f, 0.55f));
                // Opened after the wing case, so only the two spots glow; the case itself keeps
                // the glossy finish.
                using var glow = mesh.Glowing();
                mesh.Spot(Volt, -35, 62, 0.2f);
                mesh.Spot(Volt, -18, 112, 0.16f);
            });
        }

        mesh.Bone = FigureBone.Head;
        using var head = mesh.Globe(Rgb(0xd4f1f7), V(0, 0.42f, 0.42f), V(0.33f, 0.29f, 0.28f));
        mesh.BrightEyes(shell, 2, 28, 0.25f);
        mesh.Brows(dark, -19, 26, 0.2f, 0.4f);
        mesh.Stroke(Ink, 27, 0, 0.12f, 0.06f, -0.05f);
        mesh.Mirrored(() => mesh.Tube(Volt, (0.4f, 0.75f, 0.1f, 0.2f), (0.75f, 1.5f, 0.35f, 0.19f), (0.5f, 2.4f, 0.7f, 0)));

        void Leg(float z) => mesh.Tube(dark, (0.32f, 0.28f, z, 0.06f), (0.52f, 0.2f, z + 0.03f, 0.055f), (0.56f, 0.04f, z + 0.06f, 0.05f));
    }

    static void SculptMoth(MeshBuilder mesh)
    {
        var (lilac, fur) = (Rgb(0xbb97f0), Rgb(0xf0e0d6));
        // Both pairs of wings hang on the arm bones, so the beat that Choreography.Clip adds to
        // the arms flaps them together.
        mesh.Paired(FigureBone.MainArm, () =>
        {
            Wing(lilac, V(0.56f, 1.2f, -0.22f), V(0.48f, 0.3f, 0.04f), 32);
            Wing(lilac.Darker(0.2f), V(0.42f, 0.72f, -0.24f), V(0.34f, 0.21f, 0.04f), -38);
        });
        mesh.Tube(lilac.Darker(0.4f), (0, 0.82f, 0, 0.19f), (0, 0.6f, -0.06f, 0.17f), (0, 0.36f, -0.2f, 0));
        mesh.Ruff(Snow, V(0, 0.92f, 0.02f), 0.18f, 0.11f, 7);
        mesh.Bone = FigureBone.Head;
        using var head = mesh.Globe(fur, V(0, 1.17f, 0.06f), V(0.29f, 0.25f, 0.26f));
        mesh.BrightEyes(Gloam, 6, 30, 0.33f);
        mesh.Stroke(Ink, 32, 0, 0.09f, 0.06f, -0.05f);
        mesh.Mirrored(() => mesh.Feather(Gold, V(0.25f, 0.8f, 0.2f), V(12, 0, -24), 1.4f, 0.27f));

        void Wing(Color color, Vector3 center, Vector3 radii, float roll)
        {
            using var wing = mesh.Globe(color, center, radii, V(0, 12, roll));
            using var unlined = mesh.Unlined();
            // The wing is only 0.04 thick, and the markings use that as their unit: 1.4 gives
            // 0.056 and 1.9 gives 0.076. Each layer thus stands out beyond the one below, on both
            // faces of the wing.
            mesh.Ball(Cream, V(0.35f, 0, 0), V(0.36f, 0.56f, 1.4f));
            mesh.Ball(Rgb(0x54388f), V(0.35f, 0, 0), V(0.2f, 0.32f, 1.9f));
        }
    }

    static void SculptBat(MeshBuilder mesh)
    {
        var (soot, membrane) = (Rgb(0x695596), Rgb(0xab68d9));
        mesh.Paired(FigureBone.MainArm, () => mesh.Cutout(membrane, V(0.3f, 0.95f, -0.06f), V(0, 10, 8), 0.8f, Outlines.BatWing, 0.05f));
        // Added before the switch to Head, so the feet stay on the body's bone while the globe,
        // which is head and body in one, moves with the face.
        mesh.Mirrored(() => mesh.Tube(soot.Darker(), (0.14f, 0.64f, 0, 0.05f), (0.16f, 0.5f, 0.05f, 0.045f)));
        mesh.Bone = FigureBone.Head;
        using var body = mesh.Globe(soot, V(0, 0.96f, 0), V(0.4f, 0.38f, 0.37f));
        mesh.GlaringEyes(Volt, -6, 26, 0.23f, Ink);
        mesh.Grin(Rgb(0x9c2a52), 17, 0.32f, 0.26f);
        mesh.Fangs(18, 11, 0.13f);
        mesh.Mirrored(() =>
        {
            mesh.Feather(soot, V(0.38f, 0.5f, 0), V(0, 0, -20), 1.35f, 0.42f);
            // The inner ear sits 0.12 radii further forward than the outer one, so it shows in
            // front of it.
            using (mesh.Unlined())
                mesh.Feather(Blossom, V(0.46f, 0.72f, 0.12f), V(0, 0, -20), 0.92f, 0.25f);
        });
    }
}
