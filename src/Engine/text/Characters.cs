namespace Lanternwake.Engine;

/// <summary>Scripts, and where a line may break.</summary>
internal static class Characters
{
    const string NeverFirst = "!%),.:;?]}»’”…‥、。，．・：；？！％）］｝〉》」』】〕ーゝゞヽヾ々〜～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "([{«‘“¿¡（［｛〈《「『【〔￥＄";
    const string PhraseEnds = "、。，．・：；？！…）」』】を";

    public static bool IsHangul(int c) => c is (>= 0xAC00 and <= 0xD7FF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    public static bool IsKana(int c) => c is (>= 0x3040 and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F);

    /// <summary>
    /// Where a caption allows its line to break: a zero-width space, which draws nothing. Text that is not spaced, such as
    /// Japanese, is best broken where its writer marked the phrases; a line that holds a mark breaks at its marks alone.
    /// </summary>
    public const char BreakMark = '\u200B';

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or BreakMark;

    /// <summary>
    /// Whether a line may start at an index. Western and Korean text breaks after spaces and hyphens, Japanese between
    /// phrases, a line with marks at its marks, and a file path after its slashes; but closing marks and small kana never
    /// start a line, and opening marks never end one.
    /// </summary>
    public static bool MayBreakBefore(ReadOnlySpan<char> text, int index)
    {
        if (index == 0)
            return false;
        var (before, next) = (text[index - 1], text[index]);
        var lastInk = text[..index].TrimEnd([' ', BreakMark]);
        if (IsSpace(next) || NeverFirst.Contains(next) || lastInk.IsEmpty || NeverLast.Contains(lastInk[^1]))
            return false;
        if (PathStartBefore(text, index) is { } path)
            return before is '/' or '\\' && index - 1 > path;
        if (LineAround(text, index).Contains(BreakMark))
            return before == BreakMark;
        if (IsSpace(before))
            return true;
        if (IsUnspaced(before) || IsUnspaced(next))
            return StartsPhrase(before, next, index + 1 < text.Length ? text[index + 1] : ' ');
        return before is '-' or '–' or '—' && char.IsLetter(next);
    }

    /// <summary>The text between the line feeds around an index.</summary>
    static ReadOnlySpan<char> LineAround(ReadOnlySpan<char> text, int index)
    {
        var start = text[..index].LastIndexOf('\n') + 1;
        var length = text[index..].IndexOf('\n');
        return text[start..(length < 0 ? text.Length : index + length)];
    }

    /// <summary>
    /// Where the file path starts that the character before an index belongs to, if it belongs to one: a path starts with
    /// "/", "~/" or a drive ("C:\") that follows no letter or digit, and goes on up to a space or to Japanese text, which
    /// breaks by its own rules. So a slash inside a word ("and/or", "3/5") starts none.
    /// </summary>
    static int? PathStartBefore(ReadOnlySpan<char> text, int index)
    {
        for (var i = index - 1; i >= 0 && !IsSpace(text[i]) && text[i] != '\n' && !IsUnspaced(text[i]); i--)
        {
            if ((i == 0 || !char.IsLetterOrDigit(text[i - 1])) && text[i..] is ['/', ..] or ['~', '/', ..] or [_, ':', '\\' or '/', ..]
                && (text[i] is '/' or '~' || char.IsAsciiLetter(text[i])))
                return i;
        }

        return null;
    }

    /// <summary>
    /// Japanese has no spaces, but its scripts show where a phrase starts: a word in ideographs or katakana is followed by its
    /// endings and particles in hiragana. A number stays with its counter, and a polite prefix with its word.
    /// </summary>
    static bool StartsPhrase(char before, char next, char afterNext)
    {
        if (PhraseEnds.Contains(before) || NeverLast.Contains(next))
            return true;
        if (IsHiragana(next))
            return IsPolitePrefix(next, afterNext);
        if (IsHiragana(before))
            return !IsPolitePrefix(before, next);
        return (IsIdeograph(before) && IsKana(next)) || (IsKana(before) && IsIdeograph(next));
    }

    static bool IsPolitePrefix(char c, char next) => c is 'お' or 'ご' && IsIdeograph(next);

    static bool IsHiragana(char c) => (int)c is >= 0x3041 and <= 0x309F;

    static bool IsIdeograph(char c) => (int)c is >= 0x3400 and <= 0x9FFF;

    // Japanese punctuation, kana, ideographs and full-width forms.
    static bool IsUnspaced(char c) => (int)c is (>= 0x3001 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFF9F);
}
