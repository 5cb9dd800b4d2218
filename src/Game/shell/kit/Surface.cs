using SkiaSharp;

namespace Lanternwake.Game;

/// <summary>A rounded ground that stretches to any size: what panels, buttons and bars are made of.</summary>
public sealed class Surface
{
    const float ShadowDrop = 4;
    const float PanelRadius = 14;
    const float CardRadius = 12;
    const float RoundRadius = 24;
    const float BarRadius = 5;

    /// <summary>The height of the stretched middle, over which the gradient runs.</summary>
    const float Stretch = 24;

    /// <summary>The middle of a low surface, which is hardly stretched and so has its gradient run through the corners.</summary>
    const float LowStretch = 2;

    readonly Color top;
    readonly Color bottom;
    readonly Color edge;
    readonly float radius;
    readonly float edgeWidth;
    readonly float drop;
    readonly bool isLow;

    Surface(Color top, Color bottom, float radius, Color edge = default, float edgeWidth = 0, bool shadow = false, bool low = false)
    {
        (this.top, this.bottom, this.radius, this.edge, this.edgeWidth) = (top, bottom, radius, edge, edgeWidth);
        (drop, isLow) = (shadow ? ShadowDrop : 0, low);
        var corner = radius + 1;
        var size = new Vector2(corner * 2 + 4, corner * 2 + (low ? LowStretch : Stretch) + drop);
        Sprite = Sprite.FromPainter(size, Paint, new Insets(corner, corner, corner, corner + drop));
    }

    /// <summary>Dialogs and the large areas of a screen.</summary>
    public static Surface Panel { get; } = new(Color.Hex(0x343060), Color.Hex(0x201c3e), PanelRadius, Palette.Border, 2, shadow: true);

    /// <summary>A row or tile that lies on a panel or in a list.</summary>
    public static Surface Card { get; } = new(Color.Hex(0x45407a), Color.Hex(0x37336a), CardRadius, Color.Hex(0x5d569c), 1.5f);

    /// <summary>A sunken area inside a panel.</summary>
    public static Surface Well { get; } = Flat(Palette.Night.WithAlpha(0.6f), CardRadius);

    /// <summary>A see-through dark ground for text and small widgets that stand on a picture.</summary>
    public static Surface Glass { get; } = Flat(Palette.Night.WithAlpha(0.78f), CardRadius);

    /// <summary>Like <see cref="Glass"/>, with round ends and an edge; for currencies and timers.</summary>
    public static Surface Pill { get; } =
        new(Color.Hex(0x201c3e, 0.92f), Color.Hex(0x17142c, 0.92f), RoundRadius, Color.Hex(0x565090), 1.5f, low: true);

    /// <summary>The one main action of a screen, and selection.</summary>
    public static Surface Gold { get; } = new(Color.Hex(0xffd06b), Color.Hex(0xf09a32), PanelRadius, Color.Hex(0xfff0bd), 2, shadow: true);

    /// <summary>A slider's handle.</summary>
    public static Surface Knob { get; } = new(Gold.top, Gold.bottom, PanelRadius, Gold.edge, 2, shadow: true, low: true);

    public static Surface Button { get; } =
        new(Color.Hex(0x5a54a0), Color.Hex(0x3f3a7c), PanelRadius, Color.Hex(0x8a82cc), 2, shadow: true);

    /// <summary>A round button no higher than a line of text.</summary>
    public static Surface Stud { get; } = new(Button.top, Button.bottom, PanelRadius, Button.edge, 2, shadow: true, low: true);

    public static Surface Danger { get; } =
        new(Color.Hex(0xd9604f), Color.Hex(0xa53a3c), PanelRadius, Color.Hex(0xffb0a0), 2, shadow: true);

    /// <summary>A main action that cannot be taken now.</summary>
    public static Surface Spent { get; } = new(Color.Hex(0xb4aec8), Color.Hex(0x938cad), PanelRadius, Color.Hex(0xcac5dc), 2, shadow: true);

    /// <summary>A gold edge around the selected card.</summary>
    public static Surface Ring { get; } = new(Palette.Gold.WithAlpha(0.1f), Palette.Gold.WithAlpha(0.04f), CardRadius, Palette.Gold, 3);

    /// <summary>The edge around an illustration, broad enough to round off its corners.</summary>
    public static Surface Frame { get; } = new(Color.Clear, Color.Clear, PanelRadius, Palette.Border, 5);

    /// <summary>Plain white, to be tinted.</summary>
    public static Surface Plain { get; } = Flat(Color.White, CardRadius);

    /// <summary>White with round ends, to be tinted.</summary>
    public static Surface Round { get; } = Flat(Color.White, RoundRadius);

    /// <summary>The filling of a bar: round and shaded, to be tinted.</summary>
    public static Surface BarFill { get; } = new(Color.White, Color.Hex(0xc4c4d0), BarRadius, low: true);

    public static Surface BarTrack { get; } = Flat(Color.Hex(0x120e22), BarRadius + 2);

    public static Surface Thumb { get; } = Flat(Color.Hex(0x8a82cc), BarRadius);

    public static Surface Badge { get; } = new(Color.Hex(0xff6a5c), Color.Hex(0xdc3c44), CardRadius, Palette.Text, 2, low: true);

    public Sprite Sprite { get; }

    /// <summary>How far the shadow reaches out of the box.</summary>
    public Insets Overhang => new(0, 0, 0, drop);

    public Image NewImage() => new() { Sprite = Sprite, Fit = ImageFit.Stretch, Overhang = Overhang };

    static Surface Flat(Color color, float radius) => new(color, color, radius);

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    void Paint(SKCanvas canvas)
    {
        var body = SKRect.Create(Sprite.Size.X, Sprite.Size.Y - drop);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(Palette.Outline.WithAlpha(0.5f)) };
        if (drop > 0)
            canvas.DrawRoundRect(SKRect.Create(0, drop, body.Width, body.Height), radius, radius, paint);

        // The corners keep their size when the surface is stretched, so those of a tall one must not hold any of the gradient.
        var even = isLow ? 0 : radius;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, even), new SKPoint(0, body.Height - even), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader) = (SKColors.White, gradient);
        canvas.DrawRoundRect(body, radius, radius, paint);
        if (edgeWidth <= 0)
            return;

        (paint.Shader, paint.Color, paint.Style, paint.StrokeWidth) = (null, ToSkia(edge), SKPaintStyle.Stroke, edgeWidth);
        body.Inflate(-edgeWidth / 2, -edgeWidth / 2);
        canvas.DrawRoundRect(body, radius - edgeWidth / 2, radius - edgeWidth / 2, paint);
    }
}
