namespace Lanternwake.Engine;

/// <summary>One sounding clip. It runs on the audio thread and only reads its source's settings.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool mayLoop)
{
    const float SampleScale = 1f / short.MaxValue;

    readonly Task<short[]> rendering = clip.LoadSamples();
    volatile bool stopping;
    double position;
    float gain = source.Gain;

    public bool HasEnded { get; private set; }

    /// <summary>Fades out over the next block and ends.</summary>
    public void Stop() => stopping = true;

    /// <summary>Adds the next block to interleaved stereo. A change of gain is spread over the block, so that it does not click.</summary>
    public void MixInto(Span<float> block)
    {
        var ending = stopping;
        var target = ending || source.IsPaused ? 0 : source.Gain;
        var isHeld = source.IsPaused && gain == 0;
        if (rendering.IsCompletedSuccessfully && !isHeld)
            AddSamples(block, rendering.Result, target);
        gain = target;
        HasEnded |= ending;
    }

    void AddSamples(Span<float> block, short[] samples, float targetGain)
    {
        var (channels, pitch, loops) = (clip.Channels, source.Pitch, mayLoop && source.Loop);
        var frames = samples.Length / channels;
        var gainStep = (targetGain - gain) * SoftwareMixer.Channels / block.Length;
        for (var i = 0; i < block.Length; i += SoftwareMixer.Channels)
        {
            if (position >= frames)
            {
                HasEnded = !loops || frames == 0;
                if (HasEnded)
                    return;
                position %= frames;
            }

            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var between = (float)(position - frame);
            for (var side = 0; side < SoftwareMixer.Channels; side++)
            {
                var channel = side % channels;
                var sample = float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], between);
                block[i + side] += sample * SampleScale * gain;
            }

            position += pitch;
            gain += gainStep;
        }
    }
}
