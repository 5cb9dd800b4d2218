using SkiaSharp;

namespace Lanternwake.Engine;

/// <summary>Chooses among the system's fonts. A family is loaded when a character first needs it.</summary>
public static class Fonts
{
    // For each, the first that the system has: Linux, Windows, macOS.
    static readonly Family latin = new("Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial");
    static readonly Family japanese = new("Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans");
    static readonly Family korean = new("Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo");
    static readonly Family symbols = new("Noto Sans Symbols2", "Segoe UI Symbol", "Apple Symbols");

    static readonly Dictionary<(int CodePoint, bool Bold, bool PrefersKorean, bool PrefersJapanese), FontFace> chosen = [];
    static readonly Dictionary<string, FontFace> lastResorts = [];

    /// <summary>The two-letter code of the language, which decides the form of the characters that Japanese and Korean share.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>Loads the everyday faces, which takes a while; a host calls this on a spare thread.</summary>
    public static void WarmUp()
    {
        latin.Face(bold: false);
        latin.Face(bold: true);
    }

    internal static FontFace FaceFor(int codePoint, bool bold)
    {
        var prefersKorean = Characters.IsHangul(codePoint) || (Language == "ko" && !Characters.IsKana(codePoint));
        var prefersJapanese = Language == "ja" && IsMidlineMark(codePoint);
        var key = (codePoint, bold, prefersKorean, prefersJapanese);
        if (!chosen.TryGetValue(key, out var face))
            chosen[key] = face = Choose(codePoint, bold, prefersKorean, prefersJapanese);
        return face;
    }

    /// <summary>Marks that Japanese sets in the middle of the line, as its own face draws them, and a Latin face on the baseline.</summary>
    static bool IsMidlineMark(int codePoint) => codePoint is 0x2025 or 0x2026;

    static FontFace Choose(int codePoint, bool bold, bool prefersKorean, bool prefersJapanese)
    {
        Family[] order = prefersJapanese ? [japanese, latin, korean, symbols]
            : prefersKorean ? [latin, korean, japanese, symbols]
            : [latin, japanese, korean, symbols];
        foreach (var family in order)
        {
            if (family.Face(bold) is { } face && (face.Has(codePoint) || codePoint < ' '))
                return face;
        }

        var typeface = SKFontManager.Default.MatchCharacter(codePoint) ?? SKTypeface.Default;
        if (!lastResorts.TryGetValue(typeface.FamilyName, out var lastResort))
            lastResorts[typeface.FamilyName] = lastResort = new FontFace(typeface);
        return lastResort;
    }

    sealed class Family(params string[] names)
    {
        readonly Lazy<FontFace?> regular = new(() => Load(names, SKFontStyle.Normal));
        readonly Lazy<FontFace?> heavy = new(() => Load(names, SKFontStyle.Bold));

        public FontFace? Face(bool bold) => (bold ? heavy : regular).Value;

        static FontFace? Load(string[] names, SKFontStyle style) =>
            names.Select(name => SKFontManager.Default.MatchFamily(name, style)).FirstOrDefault(found => found is not null) is { } typeface
                ? new FontFace(typeface)
                : null;
    }
}
