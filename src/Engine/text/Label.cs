using System.Diagnostics.CodeAnalysis;

namespace Lanternwake.Engine;

/// <summary>
/// Rich text that wraps, and shrinks to fit its node's box (less the box's padding). Text that does not fit at its least
/// size is cut off and reported as a defect. The tags are listed at <see cref="RichText"/>.
/// </summary>
public sealed partial class Label : Graphic, ILayoutListener
{
    readonly TextLayout layout = new();
    string? shapedForLanguage;
    Vector2? fittedRoom;
    double textSetAt;
    bool overflowIsNoted;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value ?? ""))
                (textSetAt, overflowIsNoted) = (Time.UnscaledElapsed, false);
        }
    } = "";

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => IsRich && Text.Contains('<') ? TextShaper.PlainText(Text) : Text;

    public float FontSize { get; set => Change(ref field, value); } = 18;

    /// <summary>The least size to which the text shrinks.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 11;

    public bool Bold { get; set => Change(ref field, value); }
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Whether wrapped lines are evened out, so that no word is left alone on the last one; centred text always is.</summary>
    public bool EvensOutLines { get; set => Change(ref field, value); }

    /// <summary>Whether tags are read. Switch it off for text that players wrote.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>Whether being cut off is in order, as for text whose length we do not control.</summary>
    public bool MayOverflow { get; set; }

    public Align AlignX { get; set => Change(ref field, value); } = Align.Start;
    public Align AlignY { get; set; } = Align.Center;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size to which the text has shrunk in its box.</summary>
    public float ShownFontSize => FittedToBox().FontSize;

    /// <summary>The lines as they are broken in the box, without tags.</summary>
    public IReadOnlyList<string> ShownLines
    {
        get
        {
            var text = PlainText.Replace("\r", "");
            return [.. FittedToBox().Lines.ToArray().Select(line => text[IndexOf(line.Start)..IndexOf(line.End)].Replace($"{Characters.BreakMark}", "").TrimEnd())];

            int IndexOf(int glyph) => glyph < layout.Glyphs.Length ? layout.Glyphs[glyph].Index : text.Length;
        }
    }

    public bool Overflows => Text.Length > 0 && !FittedToBox().Fits;

    Rect Room => new Rect(Vector2.Zero, Node.Box.Size).Shrink(Node.Box.Padding);

    public override Vector2 Measure(float maxWidth)
    {
        var size = FittedTo(new Vector2(maxWidth, float.PositiveInfinity)).Size;

        // A line that has shrunk keeps its height, so that it stays level with its neighbours.
        var height = Math.Max(size.Y, FontSize * TextLayout.LineHeight);
        return new Vector2(Math.Min(MathF.Ceiling(size.X), maxWidth), MathF.Ceiling(height));
    }

    public void OnLaidOut()
    {
        if (overflowIsNoted || MayOverflow || !Overflows)
            return;

        // The layout may run again before anything is drawn, so the verdict waits for the next frame.
        overflowIsNoted = true;
        MainThread.Post(ReportOverflow);
    }

    protected override void OnStart() => textSetAt = Time.UnscaledElapsed;

    void ReportOverflow()
    {
        if (IsRunning)
            Node.Box.LayOutNow();
        overflowIsNoted = IsRunning && Overflows;
        if (overflowIsNoted)
        {
            // Plain text may be an account's id or something that the player typed, which must stay out of the log.
            var quoted = IsRich ? $"\"{PlainText}\"" : $"of {Text.Length} characters";
            Log.Defect($"Text {quoted} leaves its box of {Room.Width:0} x {Room.Height:0} at {Node}");
        }
    }

    TextLayout FittedToBox() => FittedTo(Room.Size);

    TextLayout FittedTo(Vector2 room)
    {
        if (shapedForLanguage != Fonts.Language)
        {
            layout.Shape(Text, IsRich, Bold);
            (shapedForLanguage, fittedRoom) = (Fonts.Language, null);
        }

        if (fittedRoom == room)
            return layout;

        layout.Fit(room, FontSize, MinFontSize, Wraps);
        if (Wraps && (AlignX == Align.Center || EvensOutLines))
            layout.Balance();
        fittedRoom = room;
        return layout;
    }

    bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        (setting, shapedForLanguage) = (value, null);
        Node?.Box.Invalidate();
        return true;
    }
}
