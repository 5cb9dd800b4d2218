using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Lanternwake.Engine;

internal enum GlyphKind : byte { Ink, Space, LineFeed }

/// <summary>A shaped glyph. Its measures are shares of the font size, so they hold at any size.</summary>
/// <param name="Index">The first character that it stands for.</param>
/// <param name="MayStartLine">A line may break before it.</param>
internal readonly record struct Glyph(
    FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset, GlyphKind Kind, bool MayStartLine, TextStyle Style);

/// <summary>Turns text into glyphs, in runs of one face. Main thread only.</summary>
internal static class TextShaper
{
    static readonly RichText parsed = new();
    static readonly Buffer buffer = new();

    public static string PlainText(string text)
    {
        parsed.Parse(text, readsTags: true, bold: false);
        return parsed.Characters.ToString();
    }

    public static void Shape(string text, bool isRich, bool bold, List<Glyph> glyphs)
    {
        parsed.Parse(text, isRich, bold);
        glyphs.Clear();
        glyphs.EnsureCapacity(parsed.Characters.Length);
        for (int start = 0, end; start < parsed.Characters.Length; start = end)
        {
            var face = FaceAt(start, out var length);
            end = start + length;

            // A line's break mark goes with the run that it stands in, so that it parts no words of one face.
            while (end < parsed.Characters.Length && (IsBreakMark(end) || FaceAt(end, out length) == face))
                end += IsBreakMark(end) ? 1 : length;
            ShapeRun(face, start, end, glyphs);
        }
    }

    static bool IsBreakMark(int index) => parsed.Characters[index] == Characters.BreakMark;

    static FontFace FaceAt(int index, out int length)
    {
        Rune.DecodeFromUtf16(parsed.Characters[index..], out var rune, out length);
        return Fonts.FaceFor(rune.Value, parsed.Styles[index].Bold);
    }

    static void ShapeRun(FontFace face, int start, int end, List<Glyph> glyphs)
    {
        var text = parsed.Characters;
        buffer.ClearContents();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;

            // A mark only tells where a line may break, which the glyph after it knows; it takes no room and no typing time.
            if (text[index] == Characters.BreakMark)
                continue;
            var kind = text[index] == '\n' ? GlyphKind.LineFeed : Characters.IsSpace(text[index]) ? GlyphKind.Space : GlyphKind.Ink;
            var advance = kind == GlyphKind.LineFeed ? 0 : (float)positions[i].XAdvance / FontFace.UnitsPerEm;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / FontFace.UnitsPerEm;
            var mayStartLine = (i == 0 || infos[i - 1].Cluster != index) && Characters.MayBreakBefore(text, index);
            glyphs.Add(new Glyph(face, (ushort)infos[i].Codepoint, index, advance, offset, kind, mayStartLine, parsed.Styles[index]));
        }
    }
}
