using System.Collections.Concurrent;

namespace Lanternwake.Engine;

/// <summary>Sums the sounding clips into the stereo stream that a device pulls, from a thread of its own. Nothing clips.</summary>
public sealed class SoftwareMixer
{
    public const int SampleRate = 32_000;
    public const int Channels = 2;

    /// <summary>The limiter holds the output at or below this share of full scale.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>How much of the way back to full gain the limiter goes with each frame: a release of about 0.15 s.</summary>
    const float Release = 1 / (0.15f * SampleRate);

    readonly ConcurrentQueue<Voice> starting = new();
    readonly List<Voice> voices = [];
    float[] sum = [];
    float limiterGain = 1;

    /// <summary>The mixer that the host's device pulls from. With none, sources keep time but no clip is ever rendered.</summary>
    public static SoftwareMixer? Current { get; set; }

    /// <summary>Fills a block with the next interleaved stereo frames.</summary>
    public void Read(Span<short> block)
    {
        if (sum.Length != block.Length)
            sum = new float[block.Length];
        Array.Clear(sum);

        while (starting.TryDequeue(out var started))
            voices.Add(started);
        foreach (var voice in voices)
            voice.MixInto(sum);
        voices.RemoveAll(static voice => voice.HasEnded);
        Limit(block);
    }

    internal Voice Start(AudioSource source, AudioClip clip, bool mayLoop)
    {
        var voice = new Voice(source, clip, mayLoop);
        starting.Enqueue(voice);
        return voice;
    }

    void Limit(Span<short> block)
    {
        for (var i = 0; i < block.Length; i += Channels)
        {
            limiterGain += (1 - limiterGain) * Release;
            var peak = Math.Max(Math.Abs(sum[i]), Math.Abs(sum[i + 1]));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            block[i] = (short)(sum[i] * limiterGain * short.MaxValue);
            block[i + 1] = (short)(sum[i + 1] * limiterGain * short.MaxValue);
        }
    }
}
