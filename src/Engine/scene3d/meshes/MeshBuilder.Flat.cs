namespace Lanternwake.Engine;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    public void Box(Color color, Vector3 center, Vector3 size, Vector3 turn = default)
    {
        var half = size / 2;
        using (At(center, turn))
            Plate(color, size.Z, (-half.X, -half.Y), (half.X, -half.Y), (half.X, half.Y), (-half.X, half.Y));
    }

    /// <summary>A polygon in the x-y plane, which need not be convex, given a thickness along z.</summary>
    public void Plate(Color color, float thickness, params ReadOnlySpan<(float X, float Y)> polygon)
    {
        var rim = Array.ConvertAll(polygon.ToArray(), point => new Vector2(point.X, point.Y));
        var count = rim.Length;
        if (Enumerable.Range(0, count).Sum(i => Vector2.Cross(rim[i], rim[(i + 1) % count])) < 0)
            Array.Reverse(rim);

        var front = Triangulate(rim);
        List<int> corners = [.. front, .. Enumerable.Reverse(front).Select(corner => corner + count)];
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            corners.AddRange(i, i + count, next, next, i + count, next + count);
        }

        Vector3[] points = [.. rim.Select(at => new Vector3(at, thickness / 2)), .. rim.Select(at => new Vector3(at, -thickness / 2))];
        using (With(faceted: true))
            Triangles(points, [.. corners], color);
    }

    /// <summary>One face, whose corners run clockwise as seen from its front.</summary>
    public void Quad(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Triangles([a, b, c, d], [0, 1, 2, 0, 2, 3], color);

    /// <summary>A patch that faces up and changes colour towards its rim.</summary>
    public void Disc(Color color, Color rim, Vector3 center, Vector2 radii)
    {
        var sides = SidesFor(Math.Max(radii.X, radii.Y));
        var edge = Enumerable.Range(0, sides).Select(i => center + OnSphere(90, 360f * i / sides) * new Vector3(radii.X, 0, radii.Y));
        int[] corners = [.. Enumerable.Range(0, sides).SelectMany(i => new[] { 0, i + 1, (i + 1) % sides + 1 })];
        Triangles([center, .. edge], corners, [color, .. Enumerable.Repeat(rim, sides)]);
    }

    // Cuts off one corner after another, each time one that is convex and has no other corner in it.
    static List<int> Triangulate(Vector2[] rim)
    {
        var left = Enumerable.Range(0, rim.Length).ToList();
        var corners = new List<int>();
        while (left.Count > 2)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            corners.AddRange(Corner(tip - 1), Corner(tip), Corner(tip + 1));
            left.RemoveAt(tip);
        }

        return corners;

        int Corner(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            var (a, b, c) = (rim[Corner(i - 1)], rim[Corner(i)], rim[Corner(i + 1)]);
            return IsLeft(a, b, c)
                && !left.Exists(other => IsLeft(a, b, rim[other]) && IsLeft(b, c, rim[other]) && IsLeft(c, a, rim[other]));
        }

        static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 1e-7f;
    }
}
