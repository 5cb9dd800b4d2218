/*
 * Sets the key poses of bodies that strike without a weapon, as a chain of record copies. Butting
 * starts from a zero ready pose; Pouncing, Swooping and Mauling copy it and Pinching copies
 * Mauling, so a change to Butting reaches them wherever they don't override it. Static
 * initialisers run in textual order, so a source must stay above its copies. A property given a
 * new pose starts from zeros, not from the source's pose. Equal Arm and OffArm triples make a
 * symmetrical pose, because FigurePose.Write mirrors the off arm.
 */
using static Lanternwake.Art.Sculpting;

namespace Lanternwake.Art;

// The ways of those who fight with their bodies. They are sculpted as they stand, so their ready pose is the rest pose.
sealed partial record FightingStyle
{
    /// <summary>Rears back and throws itself at the foe.</summary>
    public static FightingStyle Butting { get; } = new(default(FigurePose))
    {
        Windup = new()
        {
            Move = V(0, 0, -0.22f),
            Turn = V(-14, 0, 0),
            Head = V(-10, 0, 0),
            Squash = 0.16f,
            Arm = V(0, 0, 25),
            OffArm = V(0, 0, 25),
        },
        Strike = new() { Move = V(0, 0.22f, 0.85f), Turn = V(26, 0, 0), Head = V(12, 0, 0), Squash = -0.12f, Flutter = 30, Stride = 25 },
        HeavyWindup = new() { Turn = V(-22, 0, 0), Head = V(-12, 0, 0), Arm = V(40, 0, 40), OffArm = V(40, 0, 40), Stride = 25 },
        HeavyStrike = new() { Move = V(0, 0.04f, 1.1f), Turn = V(10, 0, 0), Head = V(14, 0, 0), Squash = 0.08f },
        Raised = new()
        {
            Body = V(-12, 0, 0),
            Head = V(-16, 0, 0),
            Squash = -0.14f,
            Arm = V(25, 0, 50),
            OffArm = V(25, 0, 50),
            Flutter = 20,
        },
        Whirl = new() { Arm = V(0, 0, 40), OffArm = V(0, 0, 40), Body = V(0, 0, 8) },
        Leap = 0.9f,
        Gait = Gait.Hop,
    };

    /// <summary>
    /// The pitch goes into Body, which Write gives to the body bone, where Butting's Turn tips the
    /// root and so the whole figure. HeavyWindup, HeavyStrike and the Leap of 0.9 still come from
    /// Butting, so the heavy blow does tip the root. Whirl is a new pose and names no arms, so both
    /// hang at rest there instead of keeping Butting's spread of 40.
    /// </summary>
    public static FightingStyle Pouncing { get; } = Butting with
    {
        Windup = new()
        {
            Move = V(0, 0, -0.3f),
            Body = V(8, 0, 0),
            Head = V(6, 0, 0),
            Squash = 0.16f,
            Arm = V(25, 0, 0),
            OffArm = V(25, 0, 0),
        },
        Strike = new()
        {
            Move = V(0, 0.2f, 0.95f),
            Body = V(-12, 0, 0),
            Head = V(20, 0, 0),
            Arm = V(55, 0, 0),
            OffArm = V(45, 0, 0),
            Flutter = 25,
        },
        Raised = new() { Body = V(-22, 0, 0), Head = V(-28, 0, 0), Arm = V(30, 0, 8), OffArm = V(10, 0, 8), Flutter = 20 },
        Whirl = new() { Head = V(0, -20, 0), Stride = 20 },
        Gait = Gait.Trot,
    };

    /// <summary>
    /// Strike sinks by 0.15 while it moves 1 towards the foe. Windup is not replaced, so it is
    /// still Butting's step back of 0.22 with the root tipped by -14. In the heavy blow the heading
    /// of both arms goes from 25 to -45, a sweep of 70 degrees on each side.
    /// </summary>
    public static FightingStyle Swooping { get; } = Butting with
    {
        Strike = new() { Move = V(0, -0.15f, 1), Body = V(34, 0, 0), Arm = V(0, 35, 0), OffArm = V(0, 35, 0), Flutter = 30 },
        HeavyWindup = new() { Body = V(-20, 0, 0), Arm = V(0, 25, 30), OffArm = V(0, 25, 30) },
        HeavyStrike = new() { Move = V(0, -0.1f, 0.8f), Body = V(20, 0, 0), Arm = V(0, -45, -10), OffArm = V(0, -45, -10) },
        Raised = new() { Move = V(0, 0.15f, 0), Body = V(-12, 0, 0), Head = V(-14, 0, 0), Arm = V(0, 0, 25), OffArm = V(0, 0, 25) },
        Whirl = new() { Body = V(0, 0, 10) },
        Leap = 0.5f,
        Gait = Gait.Fly,
        WingBeats = 4,
    };

    /// <summary>Swings a fist or a claw, and brings both down for a heavy blow.</summary>
    public static FightingStyle Mauling { get; } = Butting with
    {
        Windup = new() { Move = V(0, 0, -0.15f), Body = V(-10, 26, 0), Head = V(6, -20, 0), Arm = V(120, 15, 35), Stride = -10 },
        Strike = new()
        {
            Move = V(0, 0, 0.7f),
            Body = V(16, -26, 0),
            Head = V(-10, 20, 0),
            Arm = V(62, 0, 0),
            OffArm = V(-25, 0, 10),
            Stride = 18,
        },
        HeavyWindup = new() { Body = V(-16, 0, 0), Head = V(-8, 0, 0), Arm = V(160, 0, 12), OffArm = V(160, 0, 12) },
        HeavyStrike = new() { Move = V(0, 0, 0.8f), Body = V(28, 0, 0), Head = V(-18, 0, 0), Arm = V(62, -12, 0), OffArm = V(62, -12, 0) },
        Raised = new() { Body = V(-12, 0, 0), Head = V(-18, 0, 0), Arm = V(130, 0, 40), OffArm = V(130, 0, 40), Squash = -0.05f },
        Whirl = new() { Arm = V(0, 0, 65), OffArm = V(0, 0, 65) },
        Leap = 0.5f,
        Gait = Gait.Walk,
    };

    /// <summary>Mauls with claws that already point forwards.</summary>
    public static FightingStyle Pinching { get; } = Mauling with
    {
        Windup = Mauling.Windup with { Arm = V(60, 15, 0) },
        Strike = Mauling.Strike with { Body = V(4, -26, 0), Arm = V(-4, 10, 0) },
        HeavyWindup = Mauling.HeavyWindup with { Arm = V(70, 15, 0), OffArm = V(70, 15, 0) },
        HeavyStrike = Mauling.HeavyStrike with { Body = V(8, 0, 0), Arm = V(-6, -12, 0), OffArm = V(-6, -12, 0) },
        Raised = Mauling.Raised with { Arm = V(65, 30, 0), OffArm = V(65, 30, 0) },
        Whirl = new() { Arm = V(0, 60, 0), OffArm = V(0, 60, 0) },
        Gait = Gait.Trot,
    };
}
