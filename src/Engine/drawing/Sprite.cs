using SkiaSharp;

namespace Lanternwake.Engine;

// PENDING: outline only; rasterising and the atlas are to come.
/// <summary>A picture that is drawn anew at the pixel size in which it is shown.</summary>
public sealed class Sprite
{
    Sprite(Vector2 size, Insets border) => (Size, Border) = (size, border);

    /// <summary>The natural size in units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched (they shrink in proportion when the room is too small).</summary>
    public Insets Border { get; }

    public static Sprite FromSvg(string svg, Insets border = default) => new(new Vector2(64), border);

    /// <summary>A sprite whose painter draws in units, from the origin to <paramref name="size"/>.</summary>
    public static Sprite FromPainter(Vector2 size, Action<SKCanvas> paint, Insets border = default) => new(size, border);
}
