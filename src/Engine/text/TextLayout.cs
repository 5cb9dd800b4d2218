using System.Runtime.InteropServices;

namespace Lanternwake.Engine;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; the width leaves out trailing spaces.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Shaped text broken into lines, at the largest size at which it fits a room.</summary>
internal sealed class TextLayout
{
    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float LineHeight = 1.3f;

    /// <summary>From the top of a line to its baseline; this centres capitals and digits.</summary>
    public const float Ascent = 1.01f;

    /// <summary>The part of the line height that holds no ink, and so may lie outside the room.</summary>
    const float Leading = 0.25f;

    const float Slack = 0.05f;

    readonly List<Glyph> glyphs = [];
    readonly List<TextLine> lines = [];
    bool splitsWord;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>Whether the text stays inside the room that it was last fitted to.</summary>
    public bool Fits { get; private set; }

    public void Shape(string text, bool isRich, bool bold) => TextShaper.Shape(text, isRich, bold, glyphs);

    /// <summary>Shrinks by whole steps until the text fits. A word is split only at the least size.</summary>
    public void Fit(Vector2 room, float largest, float least, bool wraps)
    {
        for (FontSize = largest; ; FontSize = Math.Max(FontSize - 1, least))
        {
            BreakLines(wraps ? room.X + Slack : float.PositiveInfinity);
            Fits = Size.X <= room.X + Slack && Size.Y - Leading * FontSize <= room.Y + Slack;
            if ((Fits && !splitsWord) || FontSize <= least)
                return;
        }
    }

    /// <summary>Evens out the fitted lines, so that no single word is left on the last one. Their number and size stay.</summary>
    public void Balance()
    {
        var count = lines.Count;
        if (count < 2 || splitsWord)
            return;

        var (tooNarrow, enough) = (0f, Size.X + Slack);
        while (enough - tooNarrow > 1)
        {
            var width = (tooNarrow + enough) / 2;
            BreakLines(width);
            (tooNarrow, enough) = lines.Count > count || splitsWord ? (width, enough) : (tooNarrow, width);
        }

        BreakLines(enough);
    }

    void BreakLines(float width)
    {
        lines.Clear();
        splitsWord = false;
        var (start, widest) = (0, 0f);
        do
        {
            var line = NextLine(start, width);
            lines.Add(line);
            (start, widest) = (line.End, Math.Max(widest, line.Width));
        }
        while (start < glyphs.Count);
        Size = new Vector2(widest, lines.Count * LineHeight * FontSize);
    }

    TextLine NextLine(int start, float width)
    {
        var (pen, inked) = (0f, 0f);
        TextLine? atLastBreak = null;
        for (var i = start; i < glyphs.Count; i++)
        {
            ref readonly var glyph = ref Glyphs[i];
            if (glyph.Kind == GlyphKind.LineFeed)
                return new TextLine(start, i + 1, inked);
            if (glyph.MayStartLine && i > start)
                atLastBreak = new TextLine(start, i, inked);
            pen += glyph.Advance * FontSize;
            if (glyph.Kind == GlyphKind.Space)
                continue;
            if (pen > width && i > start && glyph.Advance > 0)
            {
                splitsWord |= atLastBreak is null;
                return atLastBreak ?? new TextLine(start, i, inked);
            }

            inked = pen;
        }

        return new TextLine(start, glyphs.Count, inked);
    }
}
