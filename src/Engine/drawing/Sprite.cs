using SkiaSharp;

namespace Lanternwake.Engine;

/// <summary>
/// A picture that is drawn anew at the pixel size in which it is shown, on any thread. Until it is shown it costs next to nothing.
/// </summary>
public sealed class Sprite
{
    readonly Func<int, int, byte[]> rasterize;

    Sprite(Vector2 size, Insets border, Func<int, int, byte[]> rasterize) => (Size, Border, this.rasterize) = (size, border, rasterize);

    /// <summary>The natural size in units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched; they shrink when the room is too small.</summary>
    public Insets Border { get; }

    /// <summary>A sprite whose painter draws in units, from the origin to <paramref name="size"/>.</summary>
    public static Sprite FromPainter(Vector2 size, Action<SKCanvas> paint, Insets border = default) =>
        new(size, border, (width, height) => Pixels.Paint(width, height, canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            paint(canvas);
        }));

    /// <summary>A sprite that makes its own pixels for a width and a height, as <see cref="Rasterize"/> gives them.</summary>
    public static Sprite FromPixels(Vector2 size, Func<int, int, byte[]> render, Insets border = default) => new(size, border, render);

    /// <summary>The picture as premultiplied RGBA bytes, top row first.</summary>
    public byte[] Rasterize(int width, int height) => rasterize(width, height);
}
