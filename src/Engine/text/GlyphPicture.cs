using System.Buffers;
using SkiaSharp;

namespace Lanternwake.Engine;

/// <summary>One way of drawing a glyph. Sizes are in pixels.</summary>
/// <param name="Outline">Above 0, the picture is the glyph widened by this much on every side.</param>
/// <param name="Phase">How far the glyph sits to the right of a whole pixel, in <see cref="Phases"/>.</param>
internal readonly record struct GlyphKey(FontFace Face, ushort Glyph, float Size, float Outline, int Phase)
{
    public const int Phases = 3;
    public const float LargestSize = 400;
}

/// <summary>A white glyph in the atlas; a blank one has no region.</summary>
/// <param name="Offset">From the glyph's origin on the baseline to the picture's top left corner, in pixels.</param>
internal readonly record struct GlyphPicture(TextureRegion? Region, Vector2 Offset)
{
    public static GlyphPicture Rasterize(GlyphKey key, Atlas atlas)
    {
        using var font = new SKFont(key.Face.Typeface, key.Size)
        {
            Edging = SKFontEdging.Antialias,
            Subpixel = true,

            // Hinting would move a glyph against its outline, which follows the true shape.
            Hinting = SKFontHinting.None,
        };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (key.Outline > 0)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, key.Outline * 2, SKStrokeJoin.Round);

        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths([key.Glyph], stackalloc float[1], bounds);
        if (bounds[0].IsEmpty)
            return default;

        var margin = key.Outline + 2;
        var box = SKRectI.Ceiling(SKRect.Inflate(bounds[0], margin, margin), outwards: true);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([key.Glyph], font);
        using var blob = builder.Build();
        var x = (float)key.Phase / GlyphKey.Phases - box.Left;
        var pixels = Pixels.PaintRented(box.Width, box.Height, canvas => canvas.DrawText(blob, x, -box.Top, paint));
        var region = atlas.Add(pixels, box.Width, box.Height);
        ArrayPool<byte>.Shared.Return(pixels);
        return new GlyphPicture(region, new Vector2(box.Left, box.Top));
    }
}
