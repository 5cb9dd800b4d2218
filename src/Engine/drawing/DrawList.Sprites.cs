/*
 * Draws a sprite as one stretched quad or, if it has a border, as nine slices whose corners keep
 * their size while there is room. DrawSprite rejects what cannot be seen, snaps the rectangle and
 * bundles it with the filled share. Both ways then get their texture region through RegionOf, draw
 * nothing if there is none, and pass their pieces to AddFilled, which trims them to the fill
 * before AddQuad clips them.
 */
namespace Lanternwake.Engine;

public sealed partial class DrawList
{
    /// <summary>A sliced sprite that has to shrink is rasterised in this many steps of size.</summary>
    const float ShrinkSteps = 8;

    /// <summary>Stretches a sprite over a rectangle, sliced if it has a border, and shows the filled share of that.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, float amount = 1)
    {
        if (amount <= 0 || rect.IsEmpty || !IsVisible(rect, tint))
            return;
        rect = SnapLocal(rect);
        var filled = new Fill(rect, amount);
        if (sprite.Border == default)
            DrawWhole(sprite, filled, tint);
        else
            DrawSliced(sprite, filled, tint);
    }

    /// <summary>
    /// Finds the texture coordinates of a part by its share of the whole: 25 to 75 out of 100 gives
    /// a start of 0.25 and a size of 0.5. The whole must not be empty, as its size is the divisor.
    /// </summary>
    static Rect Part(Rect whole, Rect part, Rect wholeUv) =>
        new(wholeUv.Position + (part.Position - whole.Position) / whole.Size * wholeUv.Size, part.Size / whole.Size * wholeUv.Size);

    /// <summary>One of the nine parts of a rectangle, given the sizes of its top left and bottom right corners.</summary>
    static Rect Slice(Rect rect, Vector2 near, Vector2 far, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near, rect.Size - far, rect.Size];
        var (from, to) = (new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
        return Rect.Between(rect.Position + from, rect.Position + to);
    }

    TextureRegion? RegionOf(Sprite sprite, Vector2 units)
    {
        var pixels = units * Screen.Scale;
        // Only pictures that are not large are rasterised finer under a scaling transform.
        pixels = Vector2.Round(SpriteCache.IsLarge(pixels) ? pixels : pixels * Magnification);
        return sprites.Request(sprite, (int)pixels.X, (int)pixels.Y);
    }

    void DrawWhole(Sprite sprite, Fill fill, Color tint)
    {
        if (RegionOf(sprite, fill.Whole.Size) is not { } region)
            return;
        var isExact = SpriteCache.IsLarge(region.Size) && IsUnscaled && region.Size == Vector2.Round(fill.Whole.Size * Screen.Scale);
        // A see-through tint or list alpha makes even an opaque picture need blending.
        var state = new DrawState(region.Texture, region.IsOpaque && tint.A * Alpha >= 1, isExact);
        AddFilled(state, fill.Whole, region.Uv, Pack(tint), fill);
    }

    void DrawSliced(Sprite sprite, Fill fill, Color tint)
    {
        var (rect, border) = (fill.Whole, sprite.Border);
        // A border size of 40 in a rectangle 30 wide gives 0.75, and the tighter axis shrinks
        // both. An axis without a border divides by zero to infinity and so sets no limit.
        var room = rect.Size / border.Size;
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        // Rounded up, so the raster is not coarser than needed: a shrink of 0.7 becomes 6 / 8.
        if (RegionOf(sprite, sprite.Size * MathF.Ceiling(shrink * ShrinkSteps) / ShrinkSteps) is not { } region)
            return;

        // The borders are whole texels, and whole pixels too unless they shrink.
        var nearTexels = Vector2.Round(border.TopLeft / sprite.Size * region.Size);
        var farTexels = Vector2.Round(border.BottomRight / sprite.Size * region.Size);
        var near = Vector2.Round(border.TopLeft * shrink * Screen.Scale) / Screen.Scale;
        // Rounding may make the corners overlap: two of 3.5 pixels in a width of 7 round to 4
        // each, so the far one is held to the remaining 3.
        var far = Vector2.Min(Vector2.Round(border.BottomRight * shrink * Screen.Scale) / Screen.Scale, rect.Size - near);
        var texel = region.Uv.Size / region.Size;
        var (state, color) = (new DrawState(region.Texture), Pack(tint));
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var uv = Slice(region.Uv, nearTexels * texel, farTexels * texel, column, row);
                AddFilled(state, Slice(rect, near, far, column, row), uv, color, fill);
            }
        }
    }

    void AddFilled(DrawState state, Rect rect, Rect uv, uint color, Fill fill)
    {
        // Slices without area, as from a border with no width on one side, end here, before Part
        // could divide by their size.
        if (rect.IsEmpty)
            return;
        if (fill.Amount >= 1)
        {
            AddQuad(state, rect, uv, color);
        }
        else if (rect.Intersect(fill.Shown) is { IsEmpty: false } shown)
        {
            // The picture is cut off at the fill's edge, not squeezed into it.
            AddQuad(state, shown, Part(rect, shown, uv), color);
        }
    }

    readonly record struct Fill(Rect Whole, float Amount)
    {
        /// <summary>
        /// Only the width shrinks, so the fill grows from the left: 200 wide at 0.25 shows the
        /// first 50.
        /// </summary>
        public Rect Shown => Whole with { Width = Whole.Width * Amount };
    }
}
