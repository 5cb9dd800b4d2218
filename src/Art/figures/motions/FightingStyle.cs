namespace Lanternwake.Art;

/// <summary>The key poses of one way of fighting, from which <see cref="Choreography"/> makes every motion.</summary>
sealed partial record FightingStyle(FigurePose Ready)
{
    public FigurePose Windup { get; init; }
    public FigurePose Strike { get; init; }
    public FigurePose HeavyWindup { get; init; }
    public FigurePose HeavyStrike { get; init; }

    /// <summary>The weapon held high; for a beast, a roar.</summary>
    public FigurePose Raised { get; init; }

    /// <summary>The pose in which the figure spins.</summary>
    public FigurePose Whirl { get; init; }

    /// <summary>How high the figure jumps for a heavy blow.</summary>
    public float Leap { get; init; } = 0.7f;

    public Gait Gait { get; init; }

    /// <summary>Beats a second of the arms, whatever else they do.</summary>
    public float WingBeats { get; init; }

    /// <summary>The figure is mirrored. A party shows its right side, where an upright staff would hide the face.</summary>
    public bool IsLeftHanded { get; init; }
}

enum Gait { Walk, Trot, Hop, Fly, Drift }
