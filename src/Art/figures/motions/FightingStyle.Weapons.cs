/*
 * Builds each armed style from its ready pose: a property passes that pose to a builder, which
 * derives the other key poses from it with Aloft, Outstretched, Lunging and DrawnBack. Knifeplay
 * and Hewing start from Swordplay, Spearplay from Hewing, and Reading from Spellcraft, so a change
 * to a builder also reaches those that start from it. What a pose does not override stays as in
 * the ready pose. Weapon angles are measured from upright, since Write cancels the turns of body
 * and arm, so an arm can be changed without re-aiming its weapon.
 */
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

// The ways of those who carry a weapon.
sealed partial record FightingStyle
{
    public static FightingStyle Sword { get; } = Swordplay(new() { Arm = V(25, 0, 24), Weapon = V(56, -20, 0), OffArm = V(10, 0, 20) });

    /// <summary>
    /// Reads Sword.Ready, so Sword must be initialised first and stay above. The raised off arm
    /// lasts through the light blow, whose poses leave OffArm alone; the heavy blow replaces it.
    /// </summary>
    public static FightingStyle SwordAndShield { get; } = Swordplay(Sword.Ready with { OffArm = V(55, 15, 28), OffWeapon = V(0, -14, 0) });

    public static FightingStyle Axe { get; } = Hewing(new() { Arm = V(45, 15, 38), Weapon = V(10, 12, -8), OffArm = V(15, 0, 22) });

    public static FightingStyle Daggers { get; } = Knifeplay(new()
    {
        Body = V(10, 0, 0),
        Head = V(-8, 0, 0),
        Arm = V(20, 10, 40),
        Weapon = V(68, -22, 0),
        OffArm = V(60, 10, 28),
        OffWeapon = V(50, 15, 0),
        Stride = -14,
    });

    public static FightingStyle Spear { get; } = Spearplay(new() { Arm = V(50, 15, 40), Weapon = V(10, 0, -7), OffArm = V(5, 0, 22) });

    public static FightingStyle Staff { get; } = Spellcraft(new() { Arm = V(55, 15, 42), Weapon = V(14, 0, -13), OffArm = V(12, 0, 24) });

    public static FightingStyle Book { get; } = Reading(new() { Arm = V(70, 0, 22), Weapon = V(0, 10, 0), OffArm = V(15, 0, 24) });

    /// <summary>
    /// A Pull of 0.06 is above FigurePose's LeastPull of 0.03, so an arrow already lies on the
    /// string at rest.
    /// </summary>
    public static FightingStyle Bow { get; } =
        Archery(new() { Arm = V(58, 18, 36), Weapon = V(30, 28, -12), OffArm = V(5, 0, 22), Pull = 0.06f });

    /// <summary>
    /// Leaves OffWeapon, Stride and Pull as they were, so a second dagger keeps its angle and a bow
    /// its arrow.
    /// </summary>
    static FigurePose Aloft(FigurePose ready) =>
        ready with { Body = V(-8, 0, 8), Head = V(-14, 0, 4), Arm = V(150, 0, 52), Weapon = V(4, 0, -14), OffArm = V(10, 0, 55) };

    /// <summary>
    /// The off weapon's pitch is scaled, not set: a dagger held at 50 goes to 90 and lies level,
    /// while a shield or empty hand at 0 stays upright.
    /// </summary>
    static FigurePose Outstretched(FigurePose ready) =>
        ready with { Arm = V(0, 0, 80), Weapon = V(92, 85, 0), OffArm = V(0, 0, 70), OffWeapon = V(ready.OffWeapon.X * 1.8f, 85, 0) };

    /// <summary>
    /// Twists the body against DrawnBack: its heading goes from 32 to -28, a swing of 60 degrees,
    /// and the head turns the other way to offset it. Stride goes from -16 to 30, so the main leg
    /// steps through.
    /// </summary>
    static FigurePose Lunging(FigurePose ready, float distance) =>
        ready with { Move = V(0, 0, distance), Body = V(16, -28, 0), Head = V(-10, 22, 0), Stride = 30, Flutter = 28 };

    static FigurePose DrawnBack(FigurePose ready) =>
        ready with { Move = V(0, 0, -0.14f), Body = V(-8, 32, 0), Head = V(4, -26, 0), Stride = -16, Squash = 0.05f };

    /// <summary>
    /// The weapon's pitch makes the blow: -58 to 98 for the light one, -85 to 92 for the heavy one.
    /// HeavyWindup starts from ready, not DrawnBack, so the figure doesn't step back first.
    /// </summary>
    static FightingStyle Swordplay(FigurePose ready) => new(ready)
    {
        Windup = DrawnBack(ready) with { Arm = V(150, 20, 55), Weapon = V(-58, 18, 0) },
        Strike = Lunging(ready, 0.7f) with { Arm = V(72, 5, 10), Weapon = V(98, -18, 0) },
        HeavyWindup = ready with
        {
            Body = V(-20, 10, 0),
            Arm = V(170, 0, 48),
            Weapon = V(-85, 0, -12),
            OffArm = V(120, 0, 50),
            Stride = 30,
        },
        HeavyStrike = Lunging(ready, 1) with { Body = V(30, -16, 0), Arm = V(85, 0, 0), Weapon = V(92, -6, 0), OffArm = V(-20, 0, 45) },
        Raised = Aloft(ready) with { Weapon = V(-14, 0, -26) },
        Whirl = Outstretched(ready),
    };

    /// <summary>
    /// Both heavy poses give the two hands equal triples, which Write mirrors, so the daggers fall
    /// together. Raised and Whirl remain Swordplay's.
    /// </summary>
    static FightingStyle Knifeplay(FigurePose ready) => Swordplay(ready) with
    {
        Windup = DrawnBack(ready) with { Arm = V(20, 40, 85), Weapon = V(70, 130, 0), Squash = 0.12f },
        Strike = Lunging(ready, 1) with { Arm = V(90, -25, 0), Weapon = V(105, -65, 0), OffArm = V(-35, 0, 45), OffWeapon = V(130, 60, 0) },
        HeavyWindup = ready with { Arm = V(160, 0, 55), Weapon = V(-45, 0, -30), OffArm = V(160, 0, 55), OffWeapon = V(-45, 0, -30) },
        HeavyStrike = Lunging(ready, 1.2f) with
        {
            Body = V(30, 0, 0),
            Head = V(-20, 0, 0),
            Arm = V(80, -20, 0),
            Weapon = V(115, -35, 0),
            OffArm = V(80, -20, 0),
            OffWeapon = V(115, -35, 0),
        },
    };

    static FightingStyle Hewing(FigurePose ready) => Swordplay(ready) with { Raised = Aloft(ready), IsLeftHanded = true };

    /// <summary>
    /// Thrusts instead of swinging: the weapon stays nearly level, from 80 to 92, while the arm's
    /// pitch goes from -35 to 100. The heavy blow is still Swordplay's overhead swing.
    /// </summary>
    static FightingStyle Spearplay(FigurePose ready) => Hewing(ready) with
    {
        Windup = DrawnBack(ready) with { Arm = V(-35, 0, 45), Weapon = V(80, 0, 0), OffArm = V(70, 0, 15) },
        Strike = Lunging(ready, 0.8f) with { Arm = V(100, 22, 0), Weapon = V(92, 0, 0), OffArm = V(-35, 0, 35) },
    };

    /// <summary>
    /// Lunges only 0.25 and 0.4. Shut closes the eyes for HeavyWindup alone; HeavyStrike is built
    /// from ready, so they open as the spell goes off.
    /// </summary>
    static FightingStyle Spellcraft(FigurePose ready) => new(ready)
    {
        Windup = DrawnBack(ready) with { Arm = V(140, 20, 52), Weapon = V(-50, 22, 0) },
        Strike = Lunging(ready, 0.25f) with { Arm = V(100, 25, 15), Weapon = V(62, 0, 0), OffArm = V(-25, 0, 40) },
        HeavyWindup = Aloft(ready) with { Weapon = V(-45, 20, 0), OffArm = V(140, 0, 55), Shut = 1 },
        HeavyStrike = Lunging(ready, 0.4f) with { Body = V(16, -8, 0), Arm = V(100, 0, 8), Weapon = V(76, -6, 0), OffArm = V(100, 0, 8) },
        Raised = Aloft(ready),
        Whirl = Outstretched(ready) with { Weapon = V(62, 85, 0) },
        Leap = 0.3f,
        IsLeftHanded = true,
    };

    /// <summary>
    /// Raised, Leap and the left hand come from Spellcraft. Strike's own Body drops the twist that
    /// Lunging gives, but keeps its head turn.
    /// </summary>
    static FightingStyle Reading(FigurePose ready) => Spellcraft(ready) with
    {
        Windup = ready with { Body = V(-6, -22, 0), Head = V(16, 30, 0), Arm = V(85, 10, 15), OffArm = V(140, 10, 60), Squash = 0.05f },
        Strike = Lunging(ready, 0.3f) with { Arm = V(110, 22, 10), Weapon = V(30, 0, 0), OffArm = V(100, 0, 10), Body = V(14, 0, 0) },
        HeavyWindup = Aloft(ready) with { Arm = V(130, 15, 58), OffArm = V(140, 0, 55), Shut = 1 },
        HeavyStrike = Lunging(ready, 0.4f) with { Body = V(14, -8, 0), Arm = V(110, 0, 0), Weapon = V(50, 0, 0), OffArm = V(100, 0, 8) },
        Whirl = Outstretched(ready) with { Weapon = V(15, 85, 0) },
    };

    static FightingStyle Archery(FigurePose ready)
    {
        // The headings of the head (56) and main arm (62) nearly cancel the body's -60, so the
        // figure stands sideways but aims ahead.
        var aiming = ready with { Body = V(-4, -60, 12), Head = V(-4, 56, 0), Arm = V(74, 62, 0), Weapon = V(8, 12, -16), Stride = 20 };
        var drawn = aiming with { OffArm = V(70, -30, 0), Move = V(0, 0, -0.1f), Squash = 0.04f, Pull = 0.22f };
        // Starts from aiming, not drawn, so the squash is gone too. Pull 0 hides the arrow; in an
        // even blend from 0.22 it vanishes about 86% of the way, where Pull reaches 0.03. The move
        // of -0.26 is a recoil away from the foe.
        var loosed = aiming with { OffArm = V(40, 30, 80), Weapon = V(20, 12, -16), Move = V(0, 0, -0.26f), Flutter = 25, Pull = 0 };
        return new(ready)
        {
            Windup = drawn,
            Strike = loosed,
            HeavyWindup = drawn with { Body = V(-8, -64, 18), Weapon = V(-4, 12, -25), Stride = 32, Pull = 0.3f },
            HeavyStrike = loosed with { Move = V(0, 0, -0.55f), Turn = V(-8, 0, 0), Weapon = V(30, 0, -25), Stride = 32 },
            Raised = Aloft(ready) with { Weapon = V(-58, 20, 0), Arm = V(135, 10, 45) },
            Whirl = Outstretched(ready) with { Weapon = V(0, 85, -50) },
            Leap = 0.35f,
            IsLeftHanded = true,
        };
    }
}
