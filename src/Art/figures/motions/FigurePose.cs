namespace Lanternwake.Art;

/// <summary>One key pose of a right-handed figure. Turns are (pitch, heading, roll) in degrees.</summary>
record struct FigurePose
{
    const float LeastPull = 0.03f;

    /// <summary>The whole figure's shift; +z is towards its foe.</summary>
    public Vector3 Move;

    public Vector3 Turn;

    /// <summary>Above 0 the figure is pressed flat, below 0 it is stretched.</summary>
    public float Squash;

    public Vector3 Body;
    public Vector3 Head;

    /// <summary>How far the arm is raised forwards, then swung outwards, then spread from the body.</summary>
    public Vector3 Arm;

    public Vector3 OffArm;

    /// <summary>The weapon's turn from upright, whatever the arm and the body do.</summary>
    public Vector3 Weapon;

    public Vector3 OffWeapon;

    /// <summary>How far the main leg is ahead and the other behind.</summary>
    public float Stride;

    /// <summary>How far capes, tails and plumes fly up behind.</summary>
    public float Flutter;

    /// <summary>The eyes, from open at 0 to shut at 1.</summary>
    public float Shut;

    /// <summary>How far a bow's string is pulled back. An arrow lies on it only while it is.</summary>
    public float Pull;

    public static FigurePose Lerp(in FigurePose a, in FigurePose b, float t) => new()
    {
        Move = Vector3.Lerp(a.Move, b.Move, t),
        Turn = Vector3.Lerp(a.Turn, b.Turn, t),
        Squash = float.Lerp(a.Squash, b.Squash, t),
        Body = Vector3.Lerp(a.Body, b.Body, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        Arm = Vector3.Lerp(a.Arm, b.Arm, t),
        OffArm = Vector3.Lerp(a.OffArm, b.OffArm, t),
        Weapon = Vector3.Lerp(a.Weapon, b.Weapon, t),
        OffWeapon = Vector3.Lerp(a.OffWeapon, b.OffWeapon, t),
        Stride = float.Lerp(a.Stride, b.Stride, t),
        Flutter = float.Lerp(a.Flutter, b.Flutter, t),
        Shut = float.Lerp(a.Shut, b.Shut, t),
        Pull = float.Lerp(a.Pull, b.Pull, t),
    };

    public readonly void Write(Span<BonePose> bones, float haloTurn, bool isMirrored)
    {
        var body = Angles.Turn(Body);
        var arm = Angles.Turn(Arm * new Vector3(-1, 1, 1));
        var offArm = Angles.Turn(-OffArm);
        var girth = 1 + Squash / 2;
        bones[FigureBone.Root] = new BonePose(Angles.Turn(Turn), Move, new Vector3(girth, 1 - Squash, girth));
        bones[FigureBone.Body] = Turned(body);
        bones[FigureBone.Head] = Turned(Angles.Turn(Head));
        bones[FigureBone.Eyes] = BonePose.Rest with { Scale = new Vector3(1, 1 - 0.86f * Math.Clamp(Shut, 0, 1), 1) };
        bones[FigureBone.Plume] = Turned(Angles.Turn(Vector3.UnitX * Flutter * 0.6f));
        bones[FigureBone.Tail] = Turned(Angles.Turn(Vector3.UnitX * Flutter));
        bones[FigureBone.MainArm] = Turned(arm);
        bones[FigureBone.OffArm] = Turned(offArm);
        bones[FigureBone.MainHand] = Turned(Quaternion.Inverse(body * arm) * Angles.Turn(Weapon));
        bones[FigureBone.OffHand] = Turned(Quaternion.Inverse(body * offArm) * Angles.Turn(OffWeapon * new Vector3(1, -1, -1)));
        bones[FigureBone.MainLeg] = Turned(Angles.Turn(Vector3.UnitX * -Stride));
        bones[FigureBone.OffLeg] = Turned(Angles.Turn(Vector3.UnitX * Stride));
        bones[FigureBone.Nock] = BonePose.Rest with { Offset = Vector3.UnitZ * -Pull };
        bones[FigureBone.Arrow] = Pull > LeastPull ? BonePose.Rest : BonePose.Hidden;
        bones[FigureBone.Halo] = Turned(Angles.Yaw(haloTurn));
        if (!isMirrored)
            return;
        foreach (ref var bone in bones)
            bone = bone with { Rotation = bone.Rotation with { Y = -bone.Rotation.Y, Z = -bone.Rotation.Z } };
    }

    static BonePose Turned(Quaternion turn) => BonePose.Rest with { Rotation = turn };
}
