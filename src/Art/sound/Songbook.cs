/*
 * Holds the scores of five tunes as text. Each method writes its melody as strings of bars, then
 * returns a Tune with a name, a tempo, the steps in a bar, one chord per bar and a callback that
 * has a Band play the parts. Figure and Chords follow the chord list, while Melody takes its notes
 * as written, so melody and chords have to be kept in step by hand. Strains start at bars 0, 8 and
 * 16, which is where the firstBar arguments and the ranges come from.
 */
using static Lanternwake.Art.Instrument;

namespace Lanternwake.Art;

/// <summary>The game's music. Every piece has three strains of eight bars.</summary>
internal static class Songbook
{
    /// <summary>
    /// Each read builds the tunes anew, so keep the result instead of asking repeatedly.
    /// </summary>
    public static Tune[] Tunes => [Town(), Battle(), DarkBattle(), Boss(), Festival()];

    /// <summary>
    /// Like the drums below, this is synthesised at each read. A Drum call reads it once and
    /// strikes that one sound throughout its part.
    /// </summary>
    static float[] Kick => Wave.Glide(150, 45, 0.2f);
    static float[] Tom => Wave.Glide(190, 80, 0.34f);
    static float[] Snare => Wave.Noise(2200, 1300, 0.16f);
    static float[] Shaker => Wave.Noise(5000, 4600, 0.06f, attack: 0.008f);

    /// <summary>A slow waltz in G major.</summary>
    static Tune Town()
    {
        // The lengths in each bar have to add up to the 6 steps given below, or Band.Melody throws
        // a FormatException: F#5:3 E5 D5:2 is 3 + 1 + 2. The bar line at the end of the first
        // string separates bars 4 and 5 once the two are joined.
        const string Call = "B4:2 D5:2 G5:2 | F#5:3 E5 D5:2 | E5:2 G5:2 B5:2 | A5:3 G5 E5:2 |" +
            "D5:3 B4 D5:2 | E5:2 C5:2 A4:2 | F#5:3 E5 F#5 G5 | A5:4 r:2";
        const string Answer = "B4:2 D5:2 G5:2 | F#5:3 G5 A5:2 | B5:2 G5:2 E5:2 | G5:3 E5 C5:2 |" +
            "A4:2 C5:2 E5:2 | D5:2 A5:2 F#5:2 | G5:6 | r:2 B4 D5 G5 F#5";
        const string Bridge = "E5:3 G5 C6:2 | A5:3 F#5 D5:2 | D5:2 F#5:2 B5:2 | G5:4 E5:2 |" +
            "C5:2 E5:2 A5:2 | G5:3 F#5 E5:2 | E5:2 G5:2 E5:2 | D5:4 r:2";
        // In the figures, degrees 3 and 4 are the root and third an octave higher. The bass
        // "0---2-" has one mark per step, so the root lasts four steps and the fifth two. Above E2
        // (40), the root of G is 43 and that of Am is 45. The range 8.. leaves the shaker out of
        // the first strain.
        return new("bgm_character", 96, 6, "G D Em C G Am D D | G D Em C Am D G G | C D Bm Em Am Em C D", band => band
            .Melody(Bell, Call, 0, 0.62f)
            .Melody(Flute, $"{Answer}|{Bridge}", 8, 0.42f)
            .Melody(Bell, Bridge, 16, 0.14f, octaves: 1, pan: 0.4f)
            .Figure(Harp, "023432", "E3", 0.24f, pan: -0.35f)
            .Chords(Strings, "x", "G3", 0.1f)
            .Figure(Bass, "0---2-", "E2", 0.36f)
            .Drum(Shaker, "..x.xo", 0.07f, pan: 0.4f, bars: 8..));
    }

    /// <summary>A brisk march in A minor that opens into C major.</summary>
    static Tune Battle()
    {
        // Opening ends with a bar line because Call and Answer both continue it directly. Those
        // two have none at their end, so the places that join them add one.
        const string Opening = "A4:3 E5:3 D5 E5 | C5:3 A4:3 C5:2 | G4:2 C5:2 E5:2 G5:2 | D5:6 B4 G4 |";
        const string Call = Opening + "A4:3 E5:3 D5 E5 | F5:3 E5 C5:2 A4:2 | B4:2 D5:2 G5:2 D5:2 | E5:6 r:2";
        const string Answer = Opening + "D5:3 F5:3 A5:2 | A5:2 G5 F5 C5:2 F5:2 | E5:2 B4:2 G#4:2 B4:2 | A4:6 r:2";
        const string Bridge = "A5:4 G5 F5 G5 A5 | G5:4 D5:4 | E5 F5 G5:2 C6:2 G5:2 | A5:4 E5:4 |" +
            "F5:2 A5:2 C6:2 A5:2 | B5:3 A5 G5:2 D5:2 | E5:2 G#5:2 B5:4 | G#5:2 E5:2 D5 C5 B4:2";
        // A pattern may have more marks than the bar has steps. The snare's 16 marks over 8 steps
        // last half a step each, so its strokes fall on steps 2 and 6, with a soft one at 7.5.
        return new("bgm_quest", 138, 8, "Am F C G Am F G Em | Am F C G Dm F E Am | F G C Am F G E E", band => band
            .Melody(Horn, $"{Call}|{Answer}", 0, 0.46f)
            .Melody(Bell, Answer, 8, 0.16f, octaves: 1, pan: 0.35f)
            .Melody(Flute, Bridge, 16, 0.44f)
            .Melody(Horn, Bridge, 16, 0.18f, octaves: -1, pan: 0.3f)
            .Figure(Lute, "02320232", "E3", 0.22f, pan: -0.4f)
            .Chords(Strings, "x", "A3", 0.11f)
            .Figure(Bass, "0-00-020", "E2", 0.38f)
            .Drum(Kick, "x..ox...", 0.55f).Drum(Snare, "....x.......x..o", 0.36f).Drum(Shaker, "oxoxoxox", 0.12f, pan: 0.4f));
    }

    /// <summary>A prowling piece in D minor.</summary>
    static Tune DarkBattle()
    {
        const string Opening = "D5:3 E5 F5:2 D5:2 | A5:4 G5 F5 E5 F5 | D5:3 F5 Bb5:2 F5:2 | E5:4 C#5:2 A4:2 |";
        const string Call = Opening + "D5:3 E5 F5:2 A5:2 | G5:3 F5 D5:2 Bb4:2 | D5:2 F5:2 E5 D5 C5 D5 | E5:6 r:2";
        const string Answer = Opening + "G5:3 A5 Bb5:2 G5:2 | A5:3 F5 D5:2 F5:2 | E5:2 A5:2 E5:2 C#5:2 | D5:6 r:2";
        const string Bridge = "F5 D5 Bb4 D5 F5:4 | G5 E5 C5 E5 G5:4 | A5:3 G5 F5:2 C5:2 | D5:6 F5:2 |" +
            "G5 D5 Bb4 D5 G5:4 | F5 D5 Bb4 D5 Bb5:4 | A5:4 E5:4 | C#5:2 E5:2 A4:4";
        // The horn's line is written an octave above where it sounds. The bass roots lie at or
        // above D2, so Dm gives D2 itself, but C moves up to C3.
        return new("bgm_quest2", 124, 8, "Dm Dm Bb A Dm Gm Bb A | Dm Dm Bb A Gm Dm A Dm | Bb C F Dm Gm Bb A A", band => band
            .Melody(Horn, $"{Call}|{Answer}", 0, 0.46f, octaves: -1)
            .Melody(Flute, Answer, 8, 0.28f, pan: 0.25f)
            .Melody(Bell, Bridge, 16, 0.4f)
            .Melody(Reed, Bridge, 16, 0.24f, pan: 0.25f)
            .Figure(Marimba, "0.230.230.234.32", "G3", 0.24f, pan: -0.4f)
            .Chords(Strings, "x", "F3", 0.11f)
            .Figure(Bass, "0--0--02", "D2", 0.4f)
            .Drum(Kick, "x..x..o.", 0.5f).Drum(Tom, "....x..o", 0.36f, pan: -0.2f).Drum(Shaker, "xoxoxoxo", 0.1f, pan: 0.4f)
            .Drum(Snare, "..x...x.", 0.26f, bars: 8..));
    }

    /// <summary>Fast and heavy, in C minor.</summary>
    static Tune Boss()
    {
        const string Opening = "C5 r C5 G5:3 F5 Eb5 | D5 Eb5 C5:4 G4:2 | Ab4 r C5 Eb5:3 Ab5:2 | G5:4 D5:2 B4:2 |";
        const string Call = Opening + "C5 r C5 G5:3 Ab5 G5 | F5:3 Db5:3 Ab4:2 | C5:2 F5:2 Ab5:2 F5:2 | G5:6 r:2";
        const string Answer = Opening + "F5:3 Ab5:3 C6:2 | Ab5:3 F5:3 Db5:2 | D5:2 G5:2 F5 Eb5 D5:2 | C5:6 r:2";
        const string Bridge = "Eb5:4 Ab5:4 | F5:4 Bb5:4 | G5:3 F5 Eb5:2 Bb4:2 | C5:4 Eb5:2 G5:2 |" +
            "Ab5:4 F5:4 | Ab5:2 F5:2 Db5:2 F5:2 | G5 r G5 r G5 Ab5 G5 F5 | D5:2 B4:2 G4:2 B4:2";
        // The low horn plays all 24 bars, and a second joins at written pitch from bar 8. Band
        // drops its stored notes when the instrument changes, so keeping the horn parts together
        // lets them share: G5:2 an octave down is the same sound as G4:2.
        return new("bgm_boss", 152, 8, "Cm Cm Ab G Cm Db Fm G | Cm Cm Ab G Fm Db G Cm | Ab Bb Eb Cm Fm Db G G", band => band
            .Melody(Horn, $"{Call}|{Answer}|{Bridge}", 0, 0.36f, octaves: -1, pan: -0.15f)
            .Melody(Horn, $"{Answer}|{Bridge}", 8, 0.32f, pan: 0.15f)
            .Melody(Bell, Call, 0, 0.28f, pan: 0.3f)
            .Figure(Lute, "0232023202324232", "F3", 0.17f, pan: -0.45f)
            .Chords(Strings, "x", "G3", 0.13f)
            .Figure(Bass, "00300302", "C2", 0.4f)
            .Drum(Kick, "x..x..x.", 0.58f).Drum(Snare, "....x.......x.oo", 0.38f).Drum(Tom, "x......o..o...x.", 0.3f, pan: 0.25f)
            .Drum(Shaker, "xoxoxoxo", 0.12f, pan: 0.4f));
    }

    /// <summary>A fairground polka in D major.</summary>
    static Tune Festival()
    {
        // These eighth-like runs still have to fill 8 steps: four single notes and two of length 2
        // make the first bar.
        const string Opening = "A4 D5 F#5 D5 A5:2 F#5:2 | G5 B5 G5 D5 B4:2 D5:2 | F#5 A5 F#5 D5 A4:2 D5 F#5 | E5:2 C#5:2 A4:2 r:2 |";
        const string Call = Opening + "A4 D5 F#5 D5 A5:2 F#5:2 | B5 A5 F#5 D5 B4:2 D5:2 | E5 F#5 G5 E5 B4:2 E5:2 | A5:2 E5:2 A4:2 r:2";
        const string Answer = Opening + "B4 D5 G5 A5 B5:2 G5:2 | A5 F#5 D5 F#5 A5:2 F#5:2 | E5 G5 F#5 E5 A4:2 C#5:2 | D5:2 A5:2 D5:2 r:2";
        const string Bridge = "B5:3 A5 G5:2 D5:2 | A5:3 G5 F#5:2 D5:2 | G5:3 F#5 E5:2 B4:2 | D5 E5 F#5:2 B5:4 |" +
            "B5:3 A5 G5:2 B5:2 | A5:3 F#5 D5:2 F#5:2 | E5 F#5 G#5 B5 G#5:2 E5:2 | A5 G5 F#5 E5 C#5:2 r:2";
        // Bass and kick fall on steps 0 and 4, and the reed chords and snare answer on 2 and 6.
        // This alternation carries the polka, so move these patterns together.
        return new("bgm_scoregame1", 144, 8, "D G D A D Bm Em A | D G D A G D A D | G D Em Bm G D E A", band => band
            .Melody(Marimba, $"{Call}|{Answer}", 0, 0.62f, pan: -0.15f)
            .Melody(Flute, Answer, 8, 0.28f, pan: 0.2f)
            .Melody(Reed, Bridge, 16, 0.46f)
            .Melody(Bell, Bridge, 16, 0.12f, octaves: 1, pan: 0.4f)
            .Chords(Reed, "..x...x.", "A3", 0.16f)
            .Figure(Lute, ".2.3.2.4", "E3", 0.18f, pan: -0.4f)
            .Figure(Bass, "0-..2-..", "D2", 0.46f)
            .Drum(Kick, "x...x...", 0.42f).Drum(Snare, "..x...x.", 0.2f).Drum(Shaker, "x.oox.oox.oox.oo", 0.12f, pan: 0.4f));
    }
}
