namespace Lanternwake.Art;

/// <summary>
/// Reads the names of notes ("F#5", "Bb3") and of chords ("G", "Em", "Bb"). Notes are numbered in semitones; 60 is middle C.
/// </summary>
internal static class Notation
{
    public const int Octave = 12;

    public static int Note(string name) => PitchClass(name) + (name[^1] - '0' + 1) * Octave;

    /// <summary>A chord's root, third or fifth (degree 0, 1, 2; 3 and up repeat them higher), with the root at or above a note.</summary>
    public static int ChordTone(string chord, int degree, int lowest)
    {
        ReadOnlySpan<int> intervals = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return Fold(PitchClass(chord), lowest) + intervals[degree % 3] + degree / 3 * Octave;
    }

    /// <summary>Moves a note into the octave that starts at another.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % Octave + Octave) % Octave;

    static int PitchClass(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
}
