using SkiaSharp;

namespace Lanternwake.Art;

/// <summary>
/// Paints SVG paths in the game's style, back to front: shapes lit from above, with a dark outline. Colours are 0xRRGGBB.
/// Icons and the motifs that they share are drawn in a square of <see cref="IconSize"/>.
/// </summary>
internal sealed class Drawing(SKCanvas canvas, SKPaint brush)
{
    public const float IconSize = 64;
    const float OutlineWidth = 2.6f;

    /// <summary>Where a shaded shape has its own colour, and where a glow has lost most of its light.</summary>
    static readonly float[] NearMiddle = [0, 0.45f, 1];

    static readonly SKPoint Downwards = new(0, 1);
    static readonly SKPoint Sideways = new(1, 0);

    float scale = 1;

    public float PixelsPerUnit => Math.Abs(canvas.TotalMatrix.ScaleY);

    // The outline shrinks less than a motif does, so that small parts keep the weight of the rest.
    float Outline => OutlineWidth / MathF.Sqrt(scale);

    /// <summary>Registers a picture, to be drawn on first use.</summary>
    public static void Register(string path, Motif motif, float width = IconSize, float height = IconSize) =>
        Resources.Register(path, () => ToSprite(motif, width, height));

    public static Sprite ToSprite(Motif motif, float width, float height) => Sprite.FromPainter(new Vector2(width, height), canvas =>
    {
        using var brush = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        motif(new Drawing(canvas, brush));
    });

    /// <summary>A shaded shape with an outline.</summary>
    public Drawing Shape(string path, uint colour) => Shaded(path, colour).Line(path, Inks.Outline, Outline);

    /// <summary>A shaded shape without an outline.</summary>
    public Drawing Shaded(string path, uint colour) =>
        Fill(path, Linear(Downwards, [Ink(Inks.Lit(colour)), Ink(colour), Ink(Inks.Shade(colour))], NearMiddle));

    public Drawing Flat(string path, uint colour, float opacity = 1)
    {
        (brush.IsStroke, brush.Color) = (false, Ink(colour, opacity));
        return Paint(path);
    }

    /// <summary>A highlight.</summary>
    public Drawing Shine(string path) => Flat(path, Inks.White, 0.5f);

    /// <summary>The side that is turned from the light.</summary>
    public Drawing Shadow(string path) => Flat(path, Inks.Outline, 0.22f);

    public Drawing Line(string path, uint colour = Inks.Outline, float thickness = 2, float opacity = 1)
    {
        (brush.IsStroke, brush.StrokeWidth, brush.Color) = (true, thickness, Ink(colour, opacity));
        return Paint(path);
    }

    /// <summary>A highlight along a line.</summary>
    public Drawing Glint(string path) => Line(path, Inks.White, 2.4f, 0.7f);

    /// <summary>A thick line with an outline.</summary>
    public Drawing Rod(string path, uint colour, float thickness) =>
        Line(path, Inks.Outline, thickness + 2 * Outline * 0.9f).Line(path, colour, thickness);

    public Drawing Disc(float x, float y, float radius, uint colour) => Shape(PathData.Circle(x, y, radius), colour);

    public Drawing Dot(float x, float y, float radius, uint colour = Inks.Outline, float opacity = 1) =>
        Flat(PathData.Circle(x, y, radius), colour, opacity);

    public Drawing Slab(float x, float y, float w, float h, float corner, uint colour) =>
        Shape(PathData.Oblong(x, y, w, h, corner), colour);

    public Drawing Sparkle(float x, float y, float radius, uint colour = Inks.White) =>
        Flat(PathData.Star(x, y, radius, radius * 0.3f, 4), colour);

    /// <summary>A round light that fades to nothing. A gradient costs far less to rasterise than a blur.</summary>
    public Drawing Glow(float x, float y, float radius, uint colour, float opacity = 0.7f) =>
        Radiance(PathData.Circle(x, y, radius), colour, (0, opacity), (NearMiddle[1], opacity * 0.4f), (1, 0));

    /// <summary>A shape of one colour whose opacity changes from its middle (0) to its rim (1).</summary>
    public Drawing Radiance(string path, uint colour, params (float At, float Opacity)[] stops) => Fill(path, SKShader.CreateRadialGradient(
        new SKPoint(0.5f, 0.5f), 0.5f, Array.ConvertAll(stops, stop => Ink(colour, stop.Opacity)), Array.ConvertAll(stops, stop => stop.At),
        SKShaderTileMode.Clamp));

    /// <summary>A shape whose colours are spread evenly from top to bottom.</summary>
    public Drawing Wash(string path, params uint[] colours) =>
        Fill(path, Linear(Downwards, Array.ConvertAll(colours, colour => Ink(colour))));

    /// <summary>A shape of one colour whose opacity changes from top to bottom, or from left to right.</summary>
    public Drawing Veil(string path, uint colour, float from, float to, bool sideways = false) =>
        Fill(path, Linear(sideways ? Sideways : Downwards, [Ink(colour, from), Ink(colour, to)]));

    /// <summary>Fills an area with pixels that are made at the size in which they are shown, and multiplied by a colour.</summary>
    /// <param name="render">Gives premultiplied RGBA bytes for a width and a height.</param>
    public Drawing Raster(Rect area, uint tint, Func<int, int, byte[]> render)
    {
        // On whole pixels the picture is copied as it is, and stays sharp.
        var box = SKRectI.Round(canvas.TotalMatrix.MapRect(new SKRect(area.X, area.Y, area.Right, area.Bottom)));
        if (box.Width <= 0 || box.Height <= 0)
            return this;
        var format = new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, render(box.Width, box.Height));
        using var filter = SKColorFilter.CreateBlendMode(Ink(tint), SKBlendMode.Modulate);
        using var tinted = new SKPaint { ColorFilter = filter };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, box.Left, box.Top, SKSamplingOptions.Default, tinted);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws a motif with the middle of its square at a point, turned clockwise by degrees.</summary>
    public Drawing Put(Motif motif, float x, float y, float size = 1, float turn = 0, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirrored ? -1 : 1, 1);
        Place(motif, -IconSize / 2 * size, -IconSize / 2 * size, size);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws a motif scaled about its origin, with that origin at a point.</summary>
    public Drawing Place(Motif motif, float x, float y, float size = 1)
    {
        var outerScale = scale;
        scale *= size;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(size);
        motif(this);
        canvas.Restore();
        scale = outerScale;
        return this;
    }

    /// <summary>Draws something for each item.</summary>
    public Drawing Each<T>(IEnumerable<T> items, Func<T, Drawing> draw)
    {
        foreach (var item in items)
            draw(item);
        return this;
    }

    public Drawing Times(int count, Func<int, Drawing> draw) => Each(Enumerable.Range(0, count), draw);

    public Drawing When(bool condition, Motif motif) => condition ? motif(this) : this;

    public Drawing With(Motif motif) => motif(this);

    static SKColor Ink(uint colour, float opacity = 1) =>
        new SKColor(colour).WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0, 1) * byte.MaxValue));

    static SKShader Linear(SKPoint direction, SKColor[] colours, float[]? places = null) =>
        SKShader.CreateLinearGradient(SKPoint.Empty, direction, colours, places, SKShaderTileMode.Clamp);

    /// <param name="gradient">Over the unit square, which is stretched over the shape. It is used up.</param>
    Drawing Fill(string path, SKShader gradient)
    {
        (brush.IsStroke, brush.Color) = (false, SKColors.White);
        using (gradient)
            return Paint(path, gradient);
    }

    Drawing Paint(string path, SKShader? gradient = null)
    {
        using var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"\"{path}\" is no SVG path.");
        shape.FillType = SKPathFillType.EvenOdd;
        var box = shape.TightBounds;
        using var stretched = gradient?.WithLocalMatrix(SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top));
        brush.Shader = stretched;
        canvas.DrawPath(shape, brush);
        return this;
    }
}

/// <summary>Adds something to a drawing and returns the drawing.</summary>
internal delegate Drawing Motif(Drawing d);
