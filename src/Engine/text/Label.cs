namespace Lanternwake.Engine;

// PENDING: outline only; shaping, rich text and drawing are to come.
/// <summary>Rich text that wraps, and shrinks to fit its node's box (less the box's padding).</summary>
public sealed class Label : Graphic
{
    public string Text
    {
        get;
        set
        {
            field = value;
            Node?.Box.Invalidate();
        }
    } = "";

    public float FontSize { get; set; } = 18;

    /// <summary>The least size to which the text shrinks.</summary>
    public float MinFontSize { get; set; } = 11;

    public bool Bold { get; set; }
    public bool Wraps { get; set; } = true;
    public bool IsRich { get; set; } = true;
    public Align AlignX { get; set; } = Align.Start;
    public Align AlignY { get; set; } = Align.Center;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    public override Vector2 Measure(float maxWidth) => new(Math.Min(Text.Length * FontSize / 2, maxWidth), FontSize * 1.3f);

    public override void Draw(DrawList list, Rect rect) { }
}
