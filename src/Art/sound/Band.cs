namespace Lanternwake.Art;

/// <summary>Plays the parts of a tune onto a tape.</summary>
internal sealed class Band(Tune tune, Tape tape)
{
    const float Legato = 0.92f;
    const float OffBeatLevel = 0.82f;

    /// <summary>
    /// The notes of the instrument that plays now, which its part repeats bar after bar. Another part seldom plays them again,
    /// so they go when the instrument changes: kept for the whole tune, they would be megabytes more while it is rendered.
    /// </summary>
    readonly Dictionary<(int Note, float Steps), float[]> played = [];

    Instrument? playing;

    /// <summary>Plays bars such as "B4:2 D5 r:3 | G5:6": notes and rests, each one step long unless a length follows.</summary>
    public Band Melody(Instrument instrument, string bars, int firstBar, float level, int octaves = 0, float pan = 0)
    {
        foreach (var (index, bar) in bars.Split('|', StringSplitOptions.TrimEntries).Index())
        {
            var step = 0f;
            foreach (var fields in bar.Split(' ').Select(token => token.Split(':')))
            {
                var steps = fields.Length > 1 ? float.Parse(fields[1]) : 1;
                if (fields[0] != "r")
                    Play(instrument, Notation.Note(fields[0]) + octaves * Notation.Octave, firstBar + index, step, steps, level, pan);
                step += steps;
            }

            if (step != tune.StepsPerBar)
                throw new FormatException($"The bar \"{bar}\" of {tune.Name} has {step} steps.");
        }

        return this;
    }

    /// <summary>Plays one figure over each chord. A digit is a degree of the chord, '-' holds it and '.' is a rest.</summary>
    public Band Figure(Instrument instrument, string figure, string lowest, float level, float pan = 0, Range? bars = null) =>
        Repeat(figure, bars, (bar, mark, step, steps) =>
            Play(instrument, Notation.ChordTone(tune.Chords[bar], mark - '0', Notation.Note(lowest)), bar, step, steps, level, pan));

    /// <summary>
    /// Plays each chord at every 'x' of a rhythm, spread from left to right and kept within one octave, so that it moves smoothly.
    /// </summary>
    public Band Chords(Instrument instrument, string rhythm, string lowest, float level, Range? bars = null) =>
        Repeat(rhythm, bars, (bar, _, step, steps) =>
        {
            for (var degree = 0; degree < 3; degree++)
            {
                var note = Notation.Fold(Notation.ChordTone(tune.Chords[bar], degree, 0), Notation.Note(lowest));
                Play(instrument, note, bar, step, steps, level, pan: (degree - 1) * 0.4f);
            }
        });

    /// <summary>Strikes a drum at every 'x' of a rhythm, and softly at every 'o'.</summary>
    public Band Drum(float[] sound, string rhythm, float level, float pan = 0, Range? bars = null) =>
        Repeat(rhythm, bars, (bar, mark, step, _) => tape.Add(sound, TimeOf(bar, step), mark == 'x' ? level : level / 2, pan));

    // A pattern's marks divide the bar evenly, however many there are.
    Band Repeat(string pattern, Range? bars, Action<int, char, float, float> strike)
    {
        var (first, count) = (bars ?? Range.All).GetOffsetAndLength(tune.Chords.Length);
        var stepsPerMark = (float)tune.StepsPerBar / pattern.Length;
        for (var bar = first; bar < first + count; bar++)
        {
            foreach (var (i, mark) in pattern.Index().Where(entry => entry.Item is not ('.' or '-')))
                strike(bar, mark, i * stepsPerMark, (1 + pattern.Skip(i + 1).TakeWhile(next => next == '-').Count()) * stepsPerMark);
        }

        return this;
    }

    void Play(Instrument instrument, int note, int bar, float step, float steps, float level, float pan)
    {
        if (instrument != playing)
        {
            played.Clear();
            playing = instrument;
        }

        if (!played.TryGetValue((note, steps), out var sound))
            played[(note, steps)] = sound = instrument.Play(note, steps * tune.StepSeconds * Legato);
        tape.Add(sound, TimeOf(bar, step), step % 2 == 0 ? level : level * OffBeatLevel, pan);
    }

    float TimeOf(int bar, float step) => (bar * tune.StepsPerBar + step) * tune.StepSeconds;
}
