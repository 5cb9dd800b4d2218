namespace Lanternwake.Art;

/// <summary>The layers that effects are made of, to be varied with <c>with</c>.</summary>
internal static class Layers
{
    /// <summary>Just above the ground and the shadows on it.</summary>
    public static readonly Vector3 Floor = new(0, 0.07f, 0);

    /// <summary>A single sprite that grows and fades in front of the figures.</summary>
    public static ParticleSettings Pop(Sprite sprite, Color color, float size, float life) =>
        new() { Sprite = sprite, Color = color, Size = size, Life = life, Burst = 1, StartScale = 0.3f, FadeOut = 0.6f, OnTop = true };

    public static ParticleSettings Halo(Color color, float size, float life) =>
        Pop(ParticleSprites.Glow, color, size, life) with { Blend = Blend.Additive, StartScale = 0.7f };

    /// <summary>A single sprite that spreads over the ground.</summary>
    public static ParticleSettings OnGround(Sprite sprite, Color color, float size, float life) =>
        Pop(sprite, color, size, life) with { Facing = Facing.Ground, Origin = Floor, OnTop = false };

    /// <summary>Sprites that fly apart and slow down, covering about a distance.</summary>
    public static ParticleSettings Scatter(Sprite sprite, Color color, int count, float size, float distance, float life) => new()
    {
        Sprite = sprite,
        Color = color,
        Burst = count,
        Size = (size * 0.6f, size),
        EndScale = 0.55f,
        Life = (life * 0.7f, life),
        Shape = EmitterShape.Shell,
        Speed = (distance * 2 / life, distance * 3.5f / life),
        Drag = 3 / life,
        OnTop = true,
    };

    public static ParticleSettings Sparks(Color color, int count, float distance, float life) =>
        Scatter(ParticleSprites.Streak, color, count, distance * 0.13f, distance, life) with { Facing = Facing.Motion, Aspect = 5 };

    /// <summary>Sprites that rise around a figure for a moment.</summary>
    public static ParticleSettings Rising(Sprite sprite, Color color, int count, float size) => new()
    {
        Sprite = sprite,
        Color = color,
        Duration = 0.35f,
        Rate = count / 0.35f,
        Size = (size * 0.65f, size),
        StartScale = 0.5f,
        Life = 0.55f,
        Shape = EmitterShape.Ring,
        Extent = new(0.7f),
        Origin = new(0, 0.35f, 0),
        Velocity = new(0, 2.8f, 0),
        Scatter = new(0, 0.8f, 0),
        FadeIn = 0.1f,
    };

    /// <summary>A column of light around a figure.</summary>
    public static ParticleSettings Column(Color color, float life) => Pop(ParticleSprites.Beam, color.WithAlpha(0.6f), 1.7f, life) with
    {
        Aspect = 1.7f,
        Origin = new(0, 1.3f, 0),
        StartScale = 0.8f,
        FadeIn = 0.2f,
        Blend = Blend.Additive,
        OnTop = false,
    };

    /// <summary>The same layers, later and elsewhere.</summary>
    public static IEnumerable<ParticleSettings> Shifted(float delay, Vector3 offset, params ParticleSettings[] layers) =>
        layers.Select(layer => layer with { Delay = layer.Delay + delay, Origin = layer.Origin + offset });
}
