/*
 * Paints the title logo on one Drawing: the lantern and its ornaments first, then the whole word
 * five times. Draw gets a Motif from Letters for each layer, and the later, mostly thinner strokes
 * leave the earlier ones showing as a rim. IllustrationCatalog registers Draw with Width and
 * Height as its canvas.
 */
using static Lanternwake.Art.Inks;

namespace Lanternwake.Art;

/// <summary>The lantern above the game's name. The letters are strokes, so that they need no font.</summary>
internal static class GameLogo
{
    public const float Width = 720;
    public const float Height = 260;

    const float Baseline = 214;
    const float LetterGap = 21;

    // Each letter starts at the left end of its baseline; y runs down.
    static readonly (string Strokes, float Advance) L = ("M2 -92V0H40", 36),
        A = ("M44 -50V0M44 -25A22 25 0 1 0 0 -25A22 25 0 1 0 44 -25", 44),
        N = ("M0 -50V0M0 -28Q4 -50 22 -50T40 -28V0", 40), T = ("M9 -74V-16Q9 2 28 -1M-3 -50H26", 26),
        E = ("M1 -25H42Q42 -50 21 -50T0 -25Q0 0 22 0Q32 0 38 -5", 42), R = ("M0 -50V0M0 -26Q4 -52 27 -49", 24),
        W = ("M0 -50L14 0L30 -40L46 0L60 -50", 57), K = ("M0 -82V0M34 -50L3 -23M14 -31L36 0", 33);

    /// <summary>
    /// Must stay below the letters: static fields are initialised in textual order, so higher up it
    /// would copy empty tuples.
    /// </summary>
    static readonly (string Strokes, float Advance)[] Word = [L, A, N, T, E, R, N, W, A, K, E];

    public static Drawing Draw(Drawing d) => d
        .Glow(360, 76, 76, Gold, 0.8f).Rod("M296 96Q240 72 196 100Q180 110 166 98M424 96Q480 72 524 100Q540 110 554 98", Amber, 4)
        .Put(Motifs.Lantern, 360, 72, 2.1f).Sparkle(272, 50, 13, Candle).Sparkle(450, 42, 10, Candle).Sparkle(484, 66, 6, Candle)
        .With(Letters(6, Outline, 29)).With(Letters(0, Outline, 29)).With(Letters(2, Amber, 17)).With(Letters(-1, 0xffd06b, 14))
        .With(Letters(-4, Cream, 4));

    static Motif Letters(float drop, uint colour, float thickness) => d =>
    {
        // Adds back the gap after the last letter: advances of 428 and ten gaps of 21 make 638, so
        // both margins are 41.
        var x = (Width - Word.Sum(letter => letter.Advance + LetterGap) + LetterGap) / 2;
        foreach (var (strokes, advance) in Word)
        {
            d.Place(letter => letter.Line(strokes, colour, thickness), x, Baseline + drop);
            x += advance + LetterGap;
        }

        return d;
    };
}
