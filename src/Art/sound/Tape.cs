using System.Runtime.CompilerServices;

namespace Lanternwake.Art;

/// <summary>
/// A stereo recording under construction. On a looping tape whatever runs past the end, echo included, sounds at the start.
/// Its loops run over millions of samples in their first call, so they are optimised from the outset.
/// </summary>
internal sealed class Tape(float seconds, bool loops)
{
    public const int Channels = 2;

    const float EchoFeedback = 0.76f;
    const float EchoBrightness = 0.45f;
    const float EchoTail = 3;
    const float FadeOut = 0.04f;

    // Delays in frames, without common factors and different for each side, so that their echoes blend into a wide room.
    static readonly int[][] EchoDelays = [[953, 1187, 1321, 1559, 1801], [1013, 1151, 1409, 1613, 1747]];

    readonly float[] samples = new float[Frames(seconds) * Channels];

    public static int Frames(float seconds) => (int)MathF.Round(seconds * SoftwareMixer.SampleRate);

    /// <summary>Adds a sound at a time in seconds; pan runs from -1 (left) to 1 (right).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Tape Add(float[] sound, float time = 0, float level = 1, float pan = 0)
    {
        var (left, right) = (level * Math.Min(1 - pan, 1), level * Math.Min(1 + pan, 1));
        var at = Frames(time) * Channels;
        for (var i = 0; i < sound.Length && (loops || at < samples.Length); i++, at += Channels)
        {
            at %= samples.Length;
            samples[at] += sound[i] * left;
            samples[at + 1] += sound[i] * right;
        }

        return this;
    }

    /// <summary>Adds notes such as "C5 E5 G5", one every <paramref name="gap"/> seconds.</summary>
    public Tape Notes(Instrument instrument, string notes, float time, float gap, float held, float level = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
            Add(instrument.Play(Notation.Note(note), held), time + i * gap, level);
        return this;
    }

    /// <summary>Adds the sound of a room.</summary>
    public Tape Echo(float level)
    {
        for (var side = 0; side < Channels; side++)
            EchoSide(side, level / EchoDelays[side].Length);
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is the given share of full scale.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public short[] Master(float peak)
    {
        var gain = peak * short.MaxValue / Math.Max(samples.Max(), -samples.Min());
        var fadeLength = (float)Frames(FadeOut) * Channels;
        var mastered = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            mastered[i] = (short)(samples[i] * gain * (loops ? 1 : Math.Min((samples.Length - 1 - i) / fadeLength, 1)));
        return mastered;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void EchoSide(int side, float level)
    {
        var lines = Array.ConvertAll(EchoDelays[side], delay => new float[delay]);
        var dulled = new float[lines.Length];
        var frames = samples.Length / Channels;

        // A loop's room is first filled with its ending, which is what will have sounded before its start.
        var lead = loops ? Math.Min(Frames(EchoTail), frames) : 0;
        for (var step = 0; step < lead + frames; step++)
        {
            var at = (step - lead + frames) % frames * Channels + side;
            var wet = 0f;
            for (var k = 0; k < lines.Length; k++)
            {
                ref var cell = ref lines[k][step % lines[k].Length];
                dulled[k] += (cell - dulled[k]) * EchoBrightness;
                wet += dulled[k];
                cell = samples[at] + dulled[k] * EchoFeedback;
            }

            if (step >= lead)
                samples[at] += wet * level;
        }
    }
}
