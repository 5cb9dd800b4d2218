/*
 * Draws a particle's random values once, at birth, then works out its place, size and colour
 * directly from its age. Create stores the draws, and the other methods combine them with the
 * settings, so they need the same settings each time. Nothing is stepped or changed between calls,
 * so ages may be asked for in any order.
 */
namespace Lanternwake.Engine;

/// <summary>What was decided at a particle's birth. All else follows from its age, so it looks the same at any frame rate.</summary>
readonly record struct Particle(double Birth, float Life, Vector3 Start, Vector3 Velocity, float Size, float Rotation, float Spin)
{
    /// <param name="progress">How far the emitter has travelled, from 0 to 1.</param>
    /// <param name="around">The place on a ring, from 0 to 1.</param>
    public static Particle Create(ParticleSettings settings, double birth, float progress, float around)
    {
        var random = RandomSource.Shared;
        var isLevel = settings.Shape is EmitterShape.Disc or EmitterShape.Ring;
        // Drawing the height evenly, not the angle, keeps directions from crowding at the poles;
        // 90 degrees gives y = 0.
        var outwards = MeshBuilder.OnSphere(isLevel ? 90 : float.AcosPi(random.Range(-1, 1)) * 180, around * 360);
        var place = settings.Shape switch
        {
            EmitterShape.Box => AnyInCube(random),
            EmitterShape.Ball or EmitterShape.Disc => outwards * MathF.Sqrt(random.NextSingle()),
            _ => outwards,
        };
        return new Particle(
            birth,
            settings.Life.Draw(random),
            settings.Origin + settings.Travel * progress + place * settings.Extent,
            settings.Velocity + outwards * settings.Speed.Draw(random) + settings.Scatter * AnyInCube(random),
            settings.Size.Draw(random),
            settings.Rotation.Draw(random),
            settings.Spin.Draw(random));
    }

    public Vector3 PositionAt(ParticleSettings settings, float age)
    {
        // Velocity decaying exponentially, summed over the age: with drag 5, half a second covers
        // 0.18 of the velocity, not 0.5. Zero drag would divide by zero.
        var coasted = settings.Drag > 0 ? (1 - MathF.Exp(-settings.Drag * age)) / settings.Drag : age;
        var position = Start + Velocity * coasted + settings.Acceleration * (age * age / 2);
        return settings.Orbit == 0 ? position : Vector3.Transform(position, Angles.Yaw(settings.Orbit * age));
    }

    public float SizeAt(ParticleSettings settings, float age)
    {
        // Squared, so most of the change comes early: from 1 to 0, a quarter is left at half its
        // life.
        var left = 1 - age / Life;
        return Size * float.Lerp(settings.EndScale, settings.StartScale, left * left);
    }

    public Color ColorAt(ParticleSettings settings, float age)
    {
        var share = age / Life;
        var color = Color.Lerp(settings.Color, settings.EndColor ?? settings.Color, share);
        // A fade of 0 skips its division.
        var appeared = share < settings.FadeIn ? share / settings.FadeIn : 1;
        var remaining = 1 - share < settings.FadeOut ? (1 - share) / settings.FadeOut : 1;
        return color.WithAlpha(color.A * appeared * remaining);
    }

    static Vector3 AnyInCube(Random random) => new(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
}
