namespace Lanternwake.Art;

/// <summary>
/// Sounds without a note: glides and noises, from which drums and effects are made. Each swells, then dies away to nothing.
/// </summary>
internal static class Wave
{
    const int TableSize = 1 << 14;
    const int NoiseSeed = 7;

    static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(i * MathF.Tau / TableSize))];

    /// <summary>The sine of a phase given in cycles.</summary>
    public static float Sine(double cycles) => SineTable[(long)(cycles * TableSize) & (TableSize - 1)];

    /// <summary>A sine that glides between two frequencies.</summary>
    public static float[] Glide(float from, float to, float seconds, float attack = 0.003f)
    {
        var phase = 0.0;
        return Shaped(seconds, attack, progress => Sine(phase += Between(from, to, MathF.Sqrt(progress)) / SoftwareMixer.SampleRate));
    }

    /// <summary>A band of noise whose centre moves between two frequencies, of at most 5 kHz.</summary>
    public static float[] Noise(float from, float to, float seconds, float attack = 0.002f)
    {
        const float Damping = 0.8f;
        var random = new Random(NoiseSeed);
        float low = 0, band = 0;
        return Shaped(seconds, attack, progress =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * Between(from, to, progress) / SoftwareMixer.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);
            return band * 0.5f / MathF.Sqrt(tuning);
        });
    }

    static float Between(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    static float[] Shaped(float seconds, float attack, Func<float, float> next)
    {
        var samples = new float[Tape.Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            samples[i] = next(progress) * Math.Min(progress * seconds / attack, 1) * MathF.Pow(1 - progress, 2.5f);
        }

        return samples;
    }
}
