namespace Lanternwake.Game;

/// <summary>Puts a generator aside and takes its sequence up again.</summary>
public static class RandomExtensions
{
    public static RandomState Save(this ResumableRandom generator) => new(BitConverter.GetBytes(generator.State));

    public static ResumableRandom Restore(this RandomState state) => new(BitConverter.ToUInt64(state.State));
}

/// <summary>The complete state of a generator.</summary>
public sealed record RandomState(byte[] State);

/// <summary>A generator (SplitMix64) whose state can be read, which that of <see cref="Random"/> cannot.</summary>
public sealed class ResumableRandom(ulong state) : Random
{
    private const int FractionBits = 53;

    public ulong State { get; private set; } = state;

    public override int Next() => Next(0, int.MaxValue);

    public override int Next(int minValue, int maxValue) => (int)NextInt64(minValue, maxValue);

    public override void NextBytes(byte[] buffer) => NextBytes(buffer.AsSpan());

    public override void NextBytes(Span<byte> buffer)
    {
        foreach (ref var next in buffer)
        {
            next = (byte)NextBits();
        }
    }

    /// <summary>The base class makes every draw that is not overridden here out of this one.</summary>
    protected override double Sample() => (NextBits() >> (64 - FractionBits)) / (double)(1L << FractionBits);

    private ulong NextBits()
    {
        var bits = State += 0x9e3779b97f4a7c15;
        bits = (bits ^ (bits >> 30)) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ (bits >> 27)) * 0x94d049bb133111eb;
        return bits ^ (bits >> 31);
    }
}
