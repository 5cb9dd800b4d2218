namespace Lanternwake.Engine;

/// <summary>Writes the pose of every bone for a phase from 0 to 1.</summary>
public delegate void PoseSampler(float phase, Span<BonePose> pose);

/// <summary>One motion of a skeleton.</summary>
/// <param name="Length">Seconds at speed 1.</param>
public sealed record AnimationClip(string Name, float Length, ClipEnd End, PoseSampler Sample)
{
    /// <summary>The phases between which a weapon leaves a trail.</summary>
    public (float From, float To) Swing { get; init; }
}

/// <summary>What a clip does at its end.</summary>
public enum ClipEnd
{
    /// <summary>It is over; a state machine goes back to its first state.</summary>
    Return,
    Loop,

    /// <summary>It keeps its last pose.</summary>
    Hold,
}
