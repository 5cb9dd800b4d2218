namespace Lanternwake.Art;

/// <summary>All that makes one figure. It is sculpted facing +z with its weapon on the side of +x, before its scale.</summary>
/// <param name="Height">To the top of the head or hat.</param>
sealed record FigureDesign(string Id, float Height, FigureRig Rig, FightingStyle Style, Action<MeshBuilder> Sculpt)
{
    public float Scale { get; init; } = 1;

    /// <summary>How far the body reaches from its middle, for the shadow and the front anchor.</summary>
    public float Radius { get; init; } = 0.45f;

    /// <summary>The figure is animated by clips, not by a state machine.</summary>
    public bool UsesClips { get; init; }

    /// <summary>How far from the hand the weapon's trail reaches; none at 0.</summary>
    public float WeaponLength { get; init; }

    /// <summary>Only heroes have a trail.</summary>
    public bool IsHero => WeaponLength > 0;

    /// <summary>The part that the portrait shows; by default the whole figure.</summary>
    public (Vector3 Center, float Radius)? Bust { get; init; }
}

/// <summary>The bones that every figure has. Arms also serve as wings and forelegs.</summary>
static class FigureBone
{
    public const int Root = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int Eyes = 3;

    /// <summary>Whatever swings from the head.</summary>
    public const int Plume = 4;

    /// <summary>Whatever swings from the back.</summary>
    public const int Tail = 5;

    public const int MainArm = 6;
    public const int OffArm = 7;
    public const int MainHand = 8;
    public const int OffHand = 9;
    public const int MainLeg = 10;
    public const int OffLeg = 11;

    /// <summary>The middle of a bow's string.</summary>
    public const int Nock = 12;

    public const int Arrow = 13;

    /// <summary>Whatever circles around the figure.</summary>
    public const int Halo = 14;
}

/// <summary>Where a figure's joints lie; those that come in pairs are given for the side of +x.</summary>
sealed record FigureRig(Vector3 Waist, Vector3 Neck, Vector3 Eyes)
{
    public Vector3 Shoulder { get; init; }
    public Vector3 Hand { get; init; }
    public Vector3 Hip { get; init; }
    public Vector3 Tail { get; init; }
    public Vector3 Plume { get; init; }

    /// <param name="mirror">Multiplies every joint's place.</param>
    public Skeleton ToSkeleton(Vector3 mirror)
    {
        var across = mirror * new Vector3(-1, 1, 1);
        return new Skeleton(
            new(-1, Vector3.Zero),
            new(FigureBone.Root, Waist * mirror),
            new(FigureBone.Body, Neck * mirror),
            new(FigureBone.Head, Eyes * mirror),
            new(FigureBone.Head, Plume * mirror),
            new(FigureBone.Body, Tail * mirror),
            new(FigureBone.Body, Shoulder * mirror),
            new(FigureBone.Body, Shoulder * across),
            new(FigureBone.MainArm, Hand * mirror),
            new(FigureBone.OffArm, Hand * across),
            new(FigureBone.Root, Hip * mirror),
            new(FigureBone.Root, Hip * across),
            new(FigureBone.MainHand, Hand * mirror),
            new(FigureBone.Nock, Hand * mirror),
            new(FigureBone.Root, Vector3.Zero));
    }
}
