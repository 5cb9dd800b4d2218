namespace Lanternwake.Engine;

public sealed partial class Label
{
    /// <summary>For a single line that is too long: the character whose place must stay in sight.</summary>
    internal int KeptInSight { get; set; }

    public override void Draw(DrawList list, Rect rect)
    {
        if (Text.Length == 0 || !list.IsVisible(rect.Shrink(-FontSize), Color))
            return;
        var room = Room;
        var isCutOff = !FittedTo(room.Size).Fits;
        if (isCutOff)
            list.PushClip(room.Shrink(-OutlineWidth).Transform(list.Transform));

        // All outlines first, or each would cut into the letter before it.
        if (OutlineWidth > 0)
            DrawLines(list, room, OutlineWidth);
        DrawLines(list, room, 0);
        if (isCutOff)
            list.PopClip();
    }

    /// <summary>The gap before a character of the first line, as high as the line, in the node's coordinates.</summary>
    internal Rect GapBefore(int index)
    {
        var line = FittedToBox().Lines[0];
        return new Rect(LineStart(line, Room) + AdvanceTo(index), Top(Room), 0, layout.FontSize * TextLayout.LineHeight);
    }

    static float Offset(Align align, float spare) => Math.Max(spare, 0) * ShareOf(align);

    static float ShareOf(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    // Text that fits may be higher than its room by its blank leading, which then lies evenly above and below.
    float Top(Rect room) => room.Y + (room.Height - layout.Size.Y) switch
    {
        < 0 and var spare when layout.Fits || layout.Lines.Length == 1 => spare / 2,
        var spare => Offset(AlignY, spare),
    };

    float LineStart(TextLine line, Rect room) =>
        room.X + (layout.Fits ? Offset(AlignX, room.Width - line.Width) : Math.Min(room.Width - AdvanceTo(KeptInSight), 0));

    float AdvanceTo(int index)
    {
        var advance = 0f;
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Index >= index)
                break;
            advance += glyph.Advance;
        }

        return advance * layout.FontSize;
    }

    void DrawLines(DrawList list, Rect room, float outline)
    {
        var size = layout.FontSize;
        var typingTimeLeft = (float)(Time.UnscaledElapsed - textSetAt);
        var pen = new Vector2(0, Top(room) + TextLayout.Ascent * size);
        foreach (var line in layout.Lines)
        {
            pen.X = LineStart(line, room);
            foreach (ref readonly var glyph in layout.Glyphs[line.Start..line.End])
            {
                typingTimeLeft -= TextAnimation.TypingTime(glyph.Style);
                if (typingTimeLeft < 0)
                    return;
                if (glyph.Kind == GlyphKind.Ink)
                    DrawGlyph(list, glyph, pen, outline);
                pen.X += glyph.Advance * size;
            }

            pen.Y += TextLayout.LineHeight * size;
        }
    }

    void DrawGlyph(DrawList list, in Glyph glyph, Vector2 pen, float outline)
    {
        const float MiddleHeight = 0.35f;
        var color = TextAnimation.Tint(glyph.Style, glyph.Index, Color);
        if (outline > 0)
            color = OutlineColor.WithAlpha(OutlineColor.A * color.A);

        var zoom = TextAnimation.Zoom(glyph.Style, glyph.Index);
        var aboutMiddle = new Vector2(glyph.Advance / 2, -MiddleHeight) * (1 - zoom);
        var shift = glyph.Offset + aboutMiddle - Vector2.UnitY * TextAnimation.Lift(glyph.Style, glyph.Index);
        list.DrawGlyph(glyph.Face, glyph.Id, layout.FontSize, outline, pen + shift * layout.FontSize, color, zoom);
    }
}
