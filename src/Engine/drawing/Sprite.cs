using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Lanternwake.Engine;

/// <summary>A picture that is drawn anew at the pixel size in which it is shown. Until it is shown it costs next to nothing.</summary>
public sealed class Sprite
{
    static readonly Lock svgParser = new();

    readonly Func<int, int, byte[]> rasterize;

    Sprite(Vector2 size, Insets border, Func<int, int, byte[]> rasterize) => (Size, Border, this.rasterize) = (size, border, rasterize);

    /// <summary>The natural size in units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched; they shrink when the room is too small.</summary>
    public Insets Border { get; }

    /// <summary>A sprite as large as the document's view box.</summary>
    public static Sprite FromSvg(string svg, Insets border = default)
    {
        var size = ReadSvgSize(svg);
        var document = new Lazy<SKSvg>(() => ParseSvg(svg));
        return FromPainter(size, Paint, border);

        void Paint(SKCanvas canvas)
        {
            var picture = document.Value.Picture ?? throw new FormatException("The SVG document draws nothing.");
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>A sprite whose painter draws in units, from the origin to <paramref name="size"/>.</summary>
    public static Sprite FromPainter(Vector2 size, Action<SKCanvas> paint, Insets border = default) =>
        new(size, border, (width, height) => Pixels.Paint(width, height, canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            paint(canvas);
        }));

    /// <summary>A sprite that makes its own pixels for a width and a height, as <see cref="Rasterize"/> gives them.</summary>
    public static Sprite FromPixels(Vector2 size, Func<int, int, byte[]> render, Insets border = default) => new(size, border, render);

    /// <summary>Loads the SVG library, which takes a while; a host calls this on a spare thread.</summary>
    public static void WarmUp() => FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g transform="scale(2)"><path d="M0 0h4v4z" fill="url(#g)" stroke="#000"/><circle r="2"/><rect width="1" height="1"/></g>
        </svg>
        """).Rasterize(8, 8);

    /// <summary>The picture as premultiplied RGBA bytes, top row first.</summary>
    public byte[] Rasterize(int width, int height) => rasterize(width, height);

    // The library keeps caches of its own and promises nothing about threads.
    static SKSvg ParseSvg(string svg)
    {
        lock (svgParser)
            return SKSvg.CreateFromSvg(svg);
    }

    static Vector2 ReadSvgSize(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg.TrimStart()));
        reader.MoveToContent();
        if (reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var width, var height])
            return new Vector2(XmlConvert.ToSingle(width), XmlConvert.ToSingle(height));
        return float.TryParse(reader["width"], out var across) && float.TryParse(reader["height"], out var down)
            ? new Vector2(across, down)
            : throw new FormatException("An SVG sprite needs a viewBox, or a width and a height.");
    }
}
