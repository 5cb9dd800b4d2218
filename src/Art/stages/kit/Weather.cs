/*
 * Describes endless particles as settings, which a Stage takes in its Weather and turns into
 * particle systems. Most start from Air, which fills a wide box, and use a with expression to
 * replace what differs; Embers does so on top of Fireflies. Flames sets everything itself because
 * it scales with the fire.
 */
namespace Lanternwake.Art;

/// <summary>Particles that fill a stage for as long as it is shown.</summary>
internal static class Weather
{
    public static ParticleSettings Fireflies(uint colour, int count) => Air(ParticleSprites.Mote, colour, count, 4) with
    {
        Blend = Blend.Additive,
        Size = (0.14f, 0.3f),
        Scatter = new(0.3f, 0.2f, 0.2f),
    };

    public static ParticleSettings Embers(uint colour, int count) => Fireflies(colour, count) with { Velocity = new(0.35f, 0.6f, 0) };

    /// <summary>
    /// In a life of 5 a leaf sinks 2 units, about the height of the box's middle, and drifts 3.5
    /// along x.
    /// </summary>
    public static ParticleSettings Leaves(uint colour, int count) => Air(ParticleSprites.Leaf, colour, count, 5) with
    {
        Size = (0.13f, 0.2f),
        Velocity = new(0.7f, -0.4f, 0),
        Scatter = new(0.2f),
        Rotation = (0, 360),
        Spin = (-120, 120),
    };

    /// <summary>
    /// Starts higher than Air's 2.2 because a flake falls 0.9 * 4 = 3.6 units in its life.
    /// </summary>
    public static ParticleSettings Snow(int count) => Air(ParticleSprites.Mote, 0xffffff, count, 4) with
    {
        Origin = new(0, 4, 2),
        Size = (0.12f, 0.24f),
        Velocity = new(-0.7f, -0.9f, 0),
        Scatter = new(0.25f),
    };

    /// <summary>A fire of about a width.</summary>
    public static ParticleSettings Flames(Vector3 at, float size, uint colour = 0xffd860, uint tips = 0xff4a28) => new()
    {
        Sprite = ParticleSprites.Streak,
        Color = Color.Hex(colour),
        EndColor = Color.Hex(tips),
        Loops = true,
        Prewarm = true,
        Rate = 16,
        Life = (0.5f, 0.8f),
        Origin = at + Vector3.UnitY * size * 0.3f,
        Extent = new Vector3(0.3f, 0.05f, 0.2f) * size,
        Velocity = Vector3.UnitY * size * 1.5f,
        Size = (size * 0.7f, size),
        Aspect = 1.2f,
        EndScale = 0.35f,
        Rotation = (170, 190),
        FadeIn = 0.1f,
    };

    /// <summary>
    /// The colour passed to Air is replaced below. An empty extent lets every puff start at the
    /// given point.
    /// </summary>
    public static ParticleSettings ChimneySmoke(Vector3 at) => Air(ParticleSprites.Puff, 0, 6, 4) with
    {
        Color = Color.Hex(0xf4e0ec, 0.45f),
        Origin = at,
        Extent = default,
        Velocity = new(0.18f, 0.35f, 0),
        Size = (0.5f, 0.7f),
        StartScale = 0.3f,
        Rotation = (-40, 40),
    };

    /// <summary>
    /// Dividing the count by the life keeps about that many alive: 40 particles of life 4 need a
    /// rate of 10.
    /// </summary>
    static ParticleSettings Air(Sprite sprite, uint colour, int count, float life) => new()
    {
        Sprite = sprite,
        Color = Color.Hex(colour),
        Loops = true,
        Prewarm = true,
        Rate = count / life,
        Life = life,
        Shape = EmitterShape.Box,
        Origin = new(0, 2.2f, 3),
        Extent = new(11, 1.9f, 6),
        FadeIn = 0.3f,
    };
}
