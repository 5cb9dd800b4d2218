/*
 * Turns rectangles into quads in pixels, clips them and adds them to the batches. AddQuad
 * intersects an upright quad with the clip directly and sends others through AddPolygon, which
 * cuts them side by side and splits what is left into quads. Both paths end in Append. They read
 * clip and toPixels as they stand at the call, so a later change of either does not touch quads
 * already added.
 */
using System.Runtime.InteropServices;

namespace Lanternwake.Engine;

// Upright quads, which are nearly all, are clipped as rectangles. Turned quads are cut as convex polygons.
public sealed partial class DrawList
{
    /// <summary>Four corners, and one more for each side of the clip.</summary>
    const int MostCorners = 8;

    /// <summary>
    /// In pixels: on a screen 1920 wide, a quad of 1919.6 still counts as covering it.
    /// </summary>
    const float CoverTolerance = 0.5f;

    static int WriteCorners(Span<DrawVertex> corners, Rect rect, Rect uv, uint color)
    {
        corners[0] = new DrawVertex(rect.Position, color, uv.Position);
        corners[1] = new DrawVertex(new Vector2(rect.Right, rect.Y), color, new Vector2(uv.Right, uv.Y));
        corners[2] = new DrawVertex(new Vector2(rect.Right, rect.Bottom), color, new Vector2(uv.Right, uv.Bottom));
        corners[3] = new DrawVertex(new Vector2(rect.X, rect.Bottom), color, new Vector2(uv.X, uv.Bottom));
        return 4;
    }

    /// <summary>Keeps what lies on the side of a line that its normal points to, and gives the new number of corners.</summary>
    static int Cut(Span<DrawVertex> corners, int count, Vector2 point, Vector2 normal)
    {
        // The result overwrites the same span, so the corners are read from a copy.
        Span<DrawVertex> before = stackalloc DrawVertex[MostCorners];
        corners[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count && kept < MostCorners; i++)
        {
            var (a, b) = (before[i], before[(i + 1) % count]);
            var (sideA, sideB) = (Vector2.Dot(a.Position - point, normal), Vector2.Dot(b.Position - point, normal));
            if (sideA >= 0)
                corners[kept++] = a;
            // A corner exactly on the line makes the product 0 and is kept by the test above
            // alone, so it is not added twice.
            if (sideA * sideB < 0 && kept < MostCorners)
            {
                // With a 3 inside and b 1 outside, the crossing lies 3 / (3 + 1) = 0.75 of the way
                // from a to b.
                var share = sideA / (sideA - sideB);
                corners[kept++] = new DrawVertex(Vector2.Lerp(a.Position, b.Position, share), a.Color, Vector2.Lerp(a.Uv, b.Uv, share));
            }
        }

        return kept;
    }

    void AddQuad(DrawState state, Rect rect, Rect uv, uint color)
    {
        Span<DrawVertex> corners = stackalloc DrawVertex[MostCorners];
        // Mirrored quads take the polygon path too, since both scales must be positive here.
        if (toPixels is not { M11: > 0, M12: 0, M21: 0, M22: > 0 })
        {
            AddPolygon(state, corners, WriteCorners(corners, rect, uv, color));
            return;
        }

        var whole = Rect.Between(Vector2.Transform(rect.Position, toPixels), Vector2.Transform(rect.Position + rect.Size, toPixels));
        var shown = whole.Intersect(clip);
        if (shown.IsEmpty)
            return;
        // The clip never reaches beyond the screen, so size alone proves the cover. Everything
        // listed before, custom drawings included, would be hidden and is dropped; this quad is
        // then added as the first.
        if (state.IsOpaque && shown.Width >= Screen.PixelSize.X - CoverTolerance && shown.Height >= Screen.PixelSize.Y - CoverTolerance)
        {
            vertices.Clear();
            batches.Clear();
            CoversScreen = true;
        }

        WriteCorners(corners, shown, Part(whole, shown, uv), color);
        Append(state, corners[..4]);
    }

    void AddPolygon(DrawState state, Span<DrawVertex> corners, int count)
    {
        foreach (ref var corner in corners[..count])
            corner = corner with { Position = Vector2.Transform(corner.Position, toPixels) };
        // The normals point into the clip. If fewer than three corners survive, the loop below
        // adds nothing.
        count = Cut(corners, count, clip.Position, Vector2.UnitX);
        count = Cut(corners, count, clip.Position, Vector2.UnitY);
        count = Cut(corners, count, clip.Position + clip.Size, -Vector2.UnitX);
        count = Cut(corners, count, clip.Position + clip.Size, -Vector2.UnitY);

        // A fan of quads; an odd corner at the end is given twice.
        for (var i = 1; i + 1 < count; i += 2)
            Append(state, [corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]]);
    }

    void Append(DrawState state, ReadOnlySpan<DrawVertex> quad)
    {
        if (batches is not [.., { Custom: null, QuadCount: < LongestBatch } last] || last.State != state)
            batches.Add(new DrawBatch(state, vertices.Count / 4, 0));
        // DrawBatch is a struct, so the count is raised through a span, in the list's own element
        // and not in a copy.
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(quad);
    }
}
