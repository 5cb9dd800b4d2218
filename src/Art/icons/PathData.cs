namespace Lanternwake.Art;

/// <summary>SVG path data of regular shapes. Paths may be joined; where two overlap they cut a hole.</summary>
internal static class PathData
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx:0.##} {y:0.##}a{rx:0.##} {ry:0.##} 0 1 0 {2 * rx:0.##} 0a{rx:0.##} {ry:0.##} 0 1 0 {-2 * rx:0.##} 0Z";

    public static string Oblong(float x, float y, float w, float h, float corner = 0)
    {
        if (corner == 0)
            return $"M{x:0.#} {y:0.#}h{w:0.#}v{h:0.#}h{-w:0.#}Z";
        var (r, across, down) = (corner, w - 2 * corner, h - 2 * corner);
        var arc = $"a{r} {r} 0 0 1";
        return $"M{x + r} {y}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}Z";
    }

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i * 180f / points)));

    public static string Cog(float x, float y, float outer, float inner, int teeth) =>
        Polygon(Enumerable.Range(0, teeth * 4).Select(i => Around(x, y, i % 4 < 2 ? outer : inner, (i - 0.5f) * 90 / teeth)));

    public static string Polygon(IEnumerable<Vector2> corners) => $"M{string.Join("L", corners.Select(p => $"{p.X:0.#} {p.Y:0.#}"))}Z";

    /// <summary>The point at a distance from a centre, by degrees clockwise from straight up.</summary>
    public static Vector2 Around(float x, float y, float distance, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(x + sin * distance, y - cos * distance);
    }
}
