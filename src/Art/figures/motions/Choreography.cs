/*
 * Turns a design's fighting style into animation clips, each a function from a phase between 0 and
 * 1 to bone positions. Idle and Run compute their poses from sine waves that close on themselves,
 * so they can loop; the other motions list key poses, and Keyed eases between them from the ready
 * pose. Both routes end in Clip, which adds the wing beat and writes the pose to the bones. The
 * style's Gait chooses how a figure runs, breathes and falls.
 */
namespace Lanternwake.Art;

/// <summary>
/// Times a style's key poses into the ten motions of the graphics table. Effects start at 60 % of a skill, so every skill winds
/// up until about half-way, strikes there, and follows through before it settles.
/// </summary>
sealed class Choreography(FigureDesign design)
{
    /// <summary>The idle clip is a few breaths long, so that the figure does not blink at every one.</summary>
    const int Breaths = 2;

    readonly FightingStyle style = design.Style;
    readonly FigurePose ready = design.Style.Ready;

    /// <summary>From 0 to 1; keeps the figures of a party from blinking as one.</summary>
    readonly float quirk = design.Id.Aggregate(0, (hash, letter) => (hash * 31 + letter) % 101) / 101f;

    /// <summary>
    /// Goes 30 % of the way to the windup, then clears Move so that the figure stays in place while
    /// it gathers itself.
    /// </summary>
    FigurePose Crouch => FigurePose.Lerp(ready, style.Windup, 0.3f) with { Squash = 0.16f, Head = new(12, 0, 0), Move = default };

    public AnimationClip[] Clips() =>
    [
        Clip("CombatIdle", Breaths, ClipEnd.Loop, Idle),
        Clip("Run", 0.5f, ClipEnd.Loop, Run),
        Hit(), Death(), Win(), CommonAttack(), HeavyAttack(), Invocation(), Flourish(), SuperAttack(),
    ];

    /// <summary>
    /// Takes whole turns, not radians: Sway(0.25) is 1, and any whole number gives 0, which lets
    /// loops join without a jump.
    /// </summary>
    static float Sway(float turns) => float.SinPi(turns * 2);

    /// <summary>
    /// Overshoots the target by 8 %, so a value going from 0 to 100 ends at 108. As a key after the
    /// pose itself, it keeps the figure drifting instead of freezing.
    /// </summary>
    static FigurePose Beyond(FigurePose from, FigurePose to) => FigurePose.Lerp(from, to, 1.08f);

    /// <summary>
    /// Looks the same as the given pose but lies a full turn away, so easing into it spins the
    /// figure once. Every later key must be Spun too, or the figure would unwind.
    /// </summary>
    static FigurePose Spun(FigurePose pose) => pose with { Turn = pose.Turn - Vector3.UnitY * 360 };

    FigurePose Idle(float phase)
    {
        // The lag trails the breath by 0.15 of a cycle, so head, arms and weapon follow the body
        // instead of moving with it.
        var (breath, lag) = (Sway(phase * Breaths), Sway(phase * Breaths - 0.15f));
        var pose = ready;
        pose.Squash += breath * (style.Gait == Gait.Hop ? 0.05f : 0.02f);
        pose.Head += new Vector3(lag * 2, 0, Sway(phase) * 2.5f);
        pose.Arm.Z += lag * 3;
        pose.OffArm.Z += lag * 3;
        pose.Weapon.X += lag * 2.5f;
        pose.Flutter += 4 + lag * 4;
        // One blink per clip, about 0.025 of the phase to either side of its centre. For the id
        // "bat" quirk is 38 / 101, which puts the centre near 0.41. Centres stay between 0.15 and
        // 0.85, clear of the loop's seam.
        pose.Shut = Math.Max(1.4f - Math.Abs(phase - 0.15f - quirk * 0.7f) * 55, 0);
        if (style.Gait is Gait.Fly or Gait.Drift)
            pose.Move.Y += breath * 0.07f;
        return pose;
    }

    FigurePose Run(float phase)
    {
        var step = Sway(phase);
        // A hop is one arc per clip, highest at phase 0.5. The other gaits rise twice, once for
        // each step.
        var bounce = Math.Abs(style.Gait == Gait.Hop ? Sway(phase / 2) : step);
        var pose = ready with { Flutter = 28 + Sway(phase * 2) * 9 };
        switch (style.Gait)
        {
            case Gait.Walk:
                (pose.Stride, pose.Move.Y, pose.Body, pose.Head) = (step * 48, bounce * 0.1f, new(12, step * 8, 0), new(-8, -step * 6, 0));
                // The main arm swings half as far as the off arm, and against it.
                pose.Arm.X -= step * 18;
                pose.OffArm.X += step * 36;
                return pose;
            case Gait.Trot:
                (pose.Stride, pose.Arm.X, pose.OffArm.X) = (step * 32, -step * 32, step * 32);
                return pose with { Move = new(0, bounce * 0.08f, 0), Body = new(Sway(phase * 2) * 4, 0, step * 3) };
            case Gait.Hop:
                return pose with { Move = new(0, bounce * 0.35f, 0), Squash = 0.2f - bounce * 0.32f, Turn = new(bounce * 10, 0, 0) };
            // Serves Fly and Drift, which lean forward and bob without using Stride.
            default:
                return pose with { Move = new(0, step * 0.05f, 0), Body = new(20, 0, 0), Head = new(-12, 0, 0) };
        }
    }

    AnimationClip Hit()
    {
        var recoil = ready with { Move = new(0, 0.03f, -0.28f), Turn = new(-12, 0, 0), Head = new(-14, 0, 6), Squash = 0.08f, Shut = 1.3f };
        recoil.OffArm.Z += 30;
        return Keyed("Hit", 0.2f, default, (0.22f, recoil), (0.5f, FigurePose.Lerp(ready, recoil, 0.8f)), (1, ready));
    }

    AnimationClip Death()
    {
        var reel = ready with { Move = new(0, 0.22f, -0.15f), Turn = new(-22, 0, 0), Head = new(-18, 0, 0), Squash = -0.08f, Shut = 1 };
        // Walkers fall on their backs, raised by a share of their radius so that they lie on the
        // ground and not in it. Trotters sink onto their sides with splayed legs. The rest slump
        // flat, and only fliers drop in height.
        var fallen = style.Gait switch
        {
            Gait.Walk => reel with
            {
                Move = new(0, design.Radius * design.Scale * 0.4f, 0.2f),
                Turn = new(-82, 0, 0),
                Head = new(10, 20, 0),
                Arm = new(0, 0, 70),
                OffArm = new(0, 0, 70),
                Weapon = new(0, 0, -60),
                Stride = 14,
                Squash = 0,
            },
            Gait.Trot => reel with
            {
                Move = new(0, -0.15f * design.Scale, -0.15f),
                Turn = new(0, 0, 12),
                Head = new(20, 0, 0),
                Arm = new(25, 0, 55),
                OffArm = new(25, 0, 55),
                Stride = 50,
                Squash = 0.3f,
            },
            _ => reel with
            {
                Move = new(0, style.Gait == Gait.Fly ? -0.2f * design.Scale : 0, -0.2f),
                Turn = default,
                Body = new(14, 0, 8),
                Head = new(12, 0, 0),
                Squash = 0.62f,
            },
        };
        // Lifts the body 12 % back towards the reel for a small bounce before it settles. End is
        // replaced because Keyed would return the figure to its ready pose.
        var rebound = FigurePose.Lerp(reel, fallen, 0.88f);
        return Keyed("Death", 0.4f, default, (0.25f, reel), (0.62f, fallen), (0.8f, rebound), (1, fallen)) with { End = ClipEnd.Hold };
    }

    AnimationClip Win()
    {
        var cheer = style.Raised with { Move = new(0, 0.45f, 0), Squash = -0.08f, Stride = 25, Shut = 1, Flutter = 25 };
        var landed = style.Raised with { Squash = 0.12f };
        return Keyed("Win", 0.8f, default, (0.14f, Crouch), (0.32f, cheer), (0.48f, landed), (0.64f, cheer), (0.8f, landed), (1, ready));
    }

    AnimationClip CommonAttack() => Keyed(
        "Skill1", 0.45f, (0.46f, 0.66f),
        (0.34f, style.Windup), (0.46f, Beyond(ready, style.Windup)), (0.62f, style.Strike), (0.76f, Beyond(style.Windup, style.Strike)),
        (1, ready));

    AnimationClip HeavyAttack()
    {
        var poised = style.HeavyWindup with { Move = new(0, style.Leap, style.Leap / 2), Squash = -0.08f, Flutter = -10 };
        var blow = style.HeavyStrike with { Squash = 0.12f, Flutter = 40 };
        return Keyed("Skill2", 0.6f, (0.48f, 0.66f), (0.18f, Crouch), (0.48f, poised), (0.62f, blow), (0.8f, style.HeavyStrike),
            (1, ready));
    }

    AnimationClip Invocation()
    {
        // Used for two keys in a row, which holds the pose from 0.28 to 0.42.
        var gathered = Crouch with { Shut = 1 };
        var burst = style.Raised with { Move = new(0, 0.2f, 0), Squash = -0.12f, Flutter = 35 };
        return Keyed("Skill3", 0.6f, default, (0.28f, gathered), (0.42f, gathered), (0.6f, burst), (0.82f, style.Raised), (1, ready));
    }

    AnimationClip Flourish()
    {
        // Turns 45 degrees against the coming spin, as a windup for it.
        var coiled = style.Whirl with { Turn = new(0, 45, 0), Squash = 0.12f };
        var whirled = Spun(style.Whirl with { Move = new(0, 0.2f, 0.5f), Flutter = 50 });
        var posed = Spun(style.Strike);
        return Keyed("Skill4", 0.6f, (0.25f, 0.66f), (0.22f, coiled), (0.62f, whirled), (0.74f, posed), (0.86f, posed), (1, Spun(ready)));
    }

    AnimationClip SuperAttack()
    {
        var gathered = Crouch with { Squash = 0.24f, Shut = 1, Flutter = 25 };
        // Heavier leapers soar higher, and the poised key adds another 0.1 so that the figure
        // still rises before the blow.
        var height = 0.55f + style.Leap;
        var soaring = Spun(style.Raised with { Move = new(0, height, 0.1f), Squash = -0.12f });
        var poised = Spun(style.HeavyWindup with { Move = new(0, height + 0.1f, 0.25f) });
        var blow = Spun(Beyond(style.HeavyWindup, style.HeavyStrike) with { Squash = 0.18f, Flutter = 55 });
        return Keyed(
            "SuperSkill1", 0.9f, (0.26f, 0.65f),
            (0.14f, gathered), (0.22f, gathered), (0.44f, soaring), (0.53f, poised), (0.62f, blow), (0.84f, Spun(style.HeavyStrike)),
            (1, Spun(ready)));
    }

    /// <summary>A motion that leaves the ready pose and eases through key poses, the last of them at phase 1.</summary>
    AnimationClip Keyed(string name, float length, (float, float) swing, params (float Phase, FigurePose Pose)[] keys)
    {
        return Clip(name, length, ClipEnd.Return, PoseAt) with { Swing = swing };

        FigurePose PoseAt(float phase)
        {
            var next = 0;
            // Finds the first key at or after the phase. Keys must be in rising order with the
            // first above 0, since two equal phases would divide by zero below.
            while (next < keys.Length - 1 && keys[next].Phase < phase)
                next++;
            var (from, pose) = next == 0 ? (0, ready) : keys[next - 1];
            var t = (phase - from) / (keys[next].Phase - from);
            // Eases in and out, so motion slows to a stop at each key. In the common attack, phase
            // 0.37 is a quarter of the way from 0.34 to 0.46, and the pose has moved only 16 %.
            return FigurePose.Lerp(pose, keys[next].Pose, t * t * (3 - 2 * t));
        }
    }

    AnimationClip Clip(string name, float length, ClipEnd end, Func<float, FigurePose> poseAt) => new(name, length, end, (phase, bones) =>
    {
        var pose = poseAt(phase);
        // Rounding up gives a whole number of beats, so the wings start and end level: 3 beats
        // over a length of 0.45 is 1.35, played as 2. The swing grows with the rate but stops at
        // 24 degrees.
        var beat = Sway(phase * MathF.Ceiling(length * style.WingBeats)) * Math.Min(style.WingBeats * 7, 24);
        pose.Arm.Z += beat;
        pose.OffArm.Z += beat;
        pose.Write(bones, phase * 360, style.IsLeftHanded);
    });
}
