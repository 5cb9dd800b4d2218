namespace Lanternwake.Engine;

/// <summary>What a particle system sends out. Lengths are in its node's space, times in seconds, angles in degrees.</summary>
public sealed record ParticleSettings
{
    public Sprite? Sprite { get; init; }

    /// <summary>Makes the particles solid shapes in place of sprites, at one draw call each.</summary>
    public Mesh? Mesh { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;
    public Facing Facing { get; init; }

    /// <summary>Nothing in the scene hides the sprites.</summary>
    public bool OnTop { get; init; }

    public float Delay { get; init; }

    /// <summary>How many particles come at once after the delay.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second for the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    /// <summary>The system starts over after each duration, and never ends.</summary>
    public bool Loops { get; init; }

    /// <summary>The system begins as if it had already run for a particle's life; for weather and the like.</summary>
    public bool Prewarm { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>The middle of the emitter.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>How far the emitter moves over the duration, leaving its particles behind.</summary>
    public Vector3 Travel { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>The emitter's radius along each axis.</summary>
    public Vector3 Extent { get; init; }

    /// <summary>Away from the middle of the emitter; negative draws the particles in.</summary>
    public Between Speed { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>Up to this much is added to or taken from the velocity, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly the first velocity is lost; at 5 most of it is gone in half a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the node's y axis.</summary>
    public float Orbit { get; init; }

    /// <summary>A sprite's width, or a mesh's scale.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The size is multiplied by this at birth, and eases out to <see cref="EndScale"/>.</summary>
    public float StartScale { get; init; } = 1;

    public float EndScale { get; init; } = 1;
    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;
}

/// <summary>Where particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Within a ball.</summary>
    Ball,

    /// <summary>On the surface of a ball.</summary>
    Shell,

    /// <summary>Within a level circle.</summary>
    Disc,

    /// <summary>On a level circle; a burst is spaced evenly.</summary>
    Ring,
    Box,
}

/// <summary>A number that is drawn anew for each particle: write <c>0.5f</c> or <c>(0.3f, 0.6f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => random.Range(Min, Max);
}
