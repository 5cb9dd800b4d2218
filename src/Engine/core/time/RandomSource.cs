namespace Lanternwake.Engine;

/// <summary>Where the game's chance comes from: unseeded in play, repeatable in tests and tools.</summary>
public static class RandomSource
{
    /// <summary>Makes each source that <see cref="Create"/> hands out.</summary>
    public static Func<Random> Factory { get; set; } = static () => new Random();

    /// <summary>For looks and small talk. Rules draw from a source of their own, so that decoration never changes a result.</summary>
    public static Random Shared { get; private set; } = new();

    public static Random Create() => Factory();

    /// <summary>Makes <see cref="Shared"/> and every source created from now on repeatable.</summary>
    public static void Seed(int seed)
    {
        var seeds = new Random(seed);
        Shared = new Random(seeds.Next());
        Factory = () => new Random(seeds.Next());
    }

    public static float Range(this Random random, float min, float max) => min + random.NextSingle() * (max - min);
}
