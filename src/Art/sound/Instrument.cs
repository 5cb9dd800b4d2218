using System.Runtime.CompilerServices;

namespace Lanternwake.Art;

/// <summary>One sine of a timbre: its frequency as a multiple of the note's, its level, and how fast it dies away (per second).</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay = 0);

/// <summary>A timbre made of sines, with the seconds that a note takes to swell and to fade once let go.</summary>
internal sealed record Instrument(float Attack, float Release, Overtone[] Overtones, float Vibrato = 0)
{
    const float VibratoRate = 5.2f;
    const float VibratoOnset = 0.35f;
    const float HighestOvertone = 9000;

    public static readonly Instrument Harp = new(0.004f, 0.7f, [new(1, 1, 2.6f), new(2, 0.4f, 4.5f), new(3, 0.18f, 7), new(4, 0.08f, 11)]);
    public static readonly Instrument Bell = new(0.002f, 0.6f,
        [new(1, 1, 3.4f), new(2, 0.22f, 6), new(4.01f, 0.14f, 12), new(6.3f, 0.04f, 24)]);
    public static readonly Instrument Marimba = new(0.002f, 0.12f, [new(1, 1, 8), new(4, 0.28f, 26), new(9.2f, 0.05f, 60)]);
    public static readonly Instrument Bass = new(0.008f, 0.09f, [new(1, 1, 1.6f), new(2, 0.6f, 2.8f), new(3, 0.28f, 5), new(4, 0.12f, 8)]);
    public static readonly Instrument Flute = new(0.045f, 0.14f, [new(1, 1, 0.3f), new(2, 0.22f, 0.6f), new(3, 0.09f, 1.2f)], 0.005f);

    public static readonly Instrument Lute = new(0.003f, 0.14f,
        [new(1, 1, 5), new(2, 0.65f, 7), new(3, 0.42f, 10), new(4, 0.2f, 14), new(5, 0.14f, 20), new(6, 0.07f, 28)]);

    public static readonly Instrument Horn = new(0.035f, 0.12f,
        [new(1, 0.8f, 0.3f), new(2, 0.55f, 0.5f), new(3, 0.34f, 0.9f), new(4, 0.18f, 1.4f), new(5, 0.09f, 2), new(6, 0.04f, 3)], 0.003f);

    public static readonly Instrument Reed = new(0.02f, 0.07f,
        [new(1, 0.7f, 0.5f), new(1.004f, 0.3f, 0.5f), new(2, 0.2f, 0.8f), new(3, 0.3f, 1), new(5, 0.1f, 2)], 0.002f);

    // The slightly mistuned pairs beat against each other like a section of players.
    public static readonly Instrument Strings = new(0.3f, 0.45f,
        [new(0.998f, 0.6f), new(1.002f, 0.4f), new(1.997f, 0.2f), new(2.004f, 0.25f), new(3.003f, 0.16f), new(3.995f, 0.08f)], 0.002f);

    /// <summary>The samples of a note (69 is the A of 440 Hz) that is held for some seconds, its release included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Play(int note, float held)
    {
        const float Tick = 1f / SoftwareMixer.SampleRate;
        var frequency = 440 * MathF.Pow(2, (note - 69) / 12f);
        var samples = new float[Tape.Frames(held + Release)];
        var audible = Array.FindAll(Overtones, overtone => overtone.Ratio * frequency < HighestOvertone);
        var levels = Array.ConvertAll(audible, overtone => overtone.Level);
        var fades = Array.ConvertAll(audible, overtone => MathF.Exp(-overtone.Decay * Tick));
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            var sum = 0f;
            for (var k = 0; k < audible.Length; k++)
                sum += (levels[k] *= fades[k]) * Wave.Sine(phase * audible[k].Ratio);
            var released = Math.Min((held + Release - time) / Release, 1);
            samples[i] = sum * Math.Min(time / Attack, 1) * released * released;
            phase += frequency * Tick * (1 + Vibrato * Math.Min(time / VibratoOnset, 1) * Wave.Sine(time * VibratoRate));
        }

        return samples;
    }
}
