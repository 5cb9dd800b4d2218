namespace Lanternwake.Engine;

// Shapes that are round in section.
public sealed partial class MeshBuilder
{
    /// <summary>A profile that bends more than this (in radians) has an edge there.</summary>
    const float Crease = 1f;

    public void Ball(Color color, Vector3 center, float radius) => Ball(color, center, new Vector3(radius));

    public void Ball(Color color, Vector3 center, Vector3 radii, Vector3 turn = default)
    {
        var sides = SidesFor(Math.Max(radii.X, Math.Max(radii.Y, radii.Z)));
        using (At(center, turn, radii))
            Grid(color, Math.Max(sides * 3 / 5, 3), sides, true, (along, around) => OnSphere(180 - along * 180, around * 360));
    }

    /// <summary>The point of the unit sphere at an angle down from the top and a heading from +z towards +x.</summary>
    public static Vector3 OnSphere(float fromTop, float heading)
    {
        var (radius, y) = float.SinCosPi(fromTop / 180);
        var (x, z) = float.SinCosPi(heading / 180);
        return new Vector3(x * radius, y, z * radius);
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up the outside, about the y axis.</summary>
    public void Lathe(Color color, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var rows = new List<Vector3>();
        for (var i = 0; i < profile.Length; i++)
        {
            var point = new Vector3(profile[i].Radius, profile[i].Y, 0);
            var isEdge = i > 0 && i < profile.Length - 1
                && Angles.Between(point - rows[^1], new Vector3(profile[i + 1].Radius, profile[i + 1].Y, 0) - point) > Crease;
            rows.Add(point);
            if (isEdge)
                rows.Add(point);
        }

        Grid(color, rows.Count - 1, SidesFor(rows.Max(row => row.X)), true, (along, around) =>
        {
            var row = rows[(int)MathF.Round(along * (rows.Count - 1))];
            return OnSphere(90, around * 360) * row.X + Vector3.UnitY * row.Y;
        });
    }

    /// <summary>A <see cref="Lathe"/> whose profile curves smoothly through the points.</summary>
    public void Vase(Color color, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var curve = Spline(Array.ConvertAll(profile.ToArray(), point => new Vector4(point.Radius, point.Y, 0, 0)));
        Lathe(color, [.. curve.Select(point => (point.X, point.Y))]);
    }

    /// <summary>A closed cylinder, or with another radius at its end a cone.</summary>
    public void Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var length = Vector3.Distance(from, to);
        using var scope = At(from);
        Transform = Matrix4x4.CreateFromQuaternion(Angles.FromTo(Vector3.UnitY, to - from)) * Transform;
        if (endRadius == 0)
            Lathe(color, (0, 0), (radius, 0), (0, length));
        else
            Lathe(color, (0, 0), (radius, 0), (endRadius ?? radius, length), (0, length));
    }

    /// <summary>A rod whose far end another bone carries, so that it stretches between the two.</summary>
    public void Tether(Color color, Vector3 from, Vector3 to, float radius, int endBone)
    {
        var first = vertices.Count;
        Rod(color, from, to, radius);
        var (start, end) = (Vector3.Transform(from, Transform), Vector3.Transform(to, Transform));
        for (var i = first; i < vertices.Count; i++)
        {
            if (Vector3.Distance(vertices[i].Position, end) < Vector3.Distance(vertices[i].Position, start))
                vertices[i] = vertices[i] with { Bone = (byte)endBone };
        }
    }

    /// <summary>A ring that lies flat until it is turned.</summary>
    public void Ring(Color color, Vector3 center, float radius, float thickness, Vector3 turn = default)
    {
        var sides = SidesFor(radius);
        var rows = Math.Max(SidesFor(thickness) * 3 / 4, 4);
        using (At(center, turn))
        {
            Grid(color, rows, sides, true, (along, around) =>
            {
                var (y, outwards) = float.SinCosPi(along * 2 + 1);
                return OnSphere(90, around * 360) * (radius + outwards * thickness) + Vector3.UnitY * y * thickness;
            });
        }
    }

    /// <summary>A smooth, closed tube through (x, y, z, radius) points: a limb, a horn, a lock of hair.</summary>
    public void Tube(Color color, params ReadOnlySpan<(float X, float Y, float Z, float Radius)> points)
    {
        var path = Spline(Array.ConvertAll(points.ToArray(), point => new Vector4(point.X, point.Y, point.Z, point.Radius)));
        RoundOffEnd(path);
        path.Reverse();
        RoundOffEnd(path);

        // Each ring is turned from the one before by the least that follows the path, so the tube never twists.
        var turns = new Quaternion[path.Count];
        var (turn, heading) = (Quaternion.Identity, Vector3.UnitY);
        for (var i = 0; i < path.Count; i++)
        {
            var next = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).AsVector3();
            turns[i] = turn = Angles.FromTo(heading, next) * turn;
            heading = next;
        }

        Grid(color, path.Count - 1, SidesFor(path.Max(point => point.W)), true, (along, around) =>
        {
            var i = (int)MathF.Round(along * (path.Count - 1));
            return path[i].AsVector3() + Vector3.Transform(OnSphere(90, around * 360), turns[i]) * path[i].W;
        });
    }

    /// <summary>A lump with flat faces; the seed decides its dents.</summary>
    public void Rock(Color color, Vector3 center, Vector3 radii, int seed, float roughness = 0.14f)
    {
        var random = new Random(seed);
        var sides = Sides ?? 7;
        var rows = sides * 2 / 3;
        using var scope = At(center, default, radii);
        Faceted = true;
        var spin = random.Range(0, 360);
        Grid(color, rows, sides, true, (along, around) => along is 0 or 1
            ? OnSphere(180 - along * 180, 0) * (1 - roughness)
            : OnSphere(180 - along * 180, spin + (around + along * rows / sides / 2) * 360) * (1 + random.Range(-roughness, roughness)));
    }

    /// <summary>
    /// Any curved sheet, from a function of two shares from 0 to 1. Its front is the side from which the first runs up and the
    /// second to the left. A closed sheet joins its last column to its first. The counts grow with the mesh's detail.
    /// </summary>
    public void Surface(Color color, int rows, int columns, bool closed, Func<float, float, Vector3> point) =>
        Grid(color, (int)(rows * detail), (int)(columns * detail), closed, point);

    /// <summary>A <see cref="Surface"/> with exactly these counts at any detail.</summary>
    public void Grid(Color color, int rows, int columns, bool closed, Func<float, float, Vector3> point)
    {
        var stride = closed ? columns : columns + 1;
        var points = new List<Vector3>((rows + 1) * stride);
        var at = new int[rows + 1, stride];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column < stride; column++)
            {
                // A row that has shrunk to a pole is one point, so that it is shaded smoothly.
                var next = point((float)row / rows, (float)column / columns);
                if (column == 0 || Vector3.DistanceSquared(next, points[^1]) > 1e-12f)
                    points.Add(next);
                at[row, column] = points.Count - 1;
            }
        }

        var corners = new List<int>(rows * columns * 6);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var next = (column + 1) % stride;
                corners.AddRange(at[row, column], at[row, next], at[row + 1, column], at[row, next], at[row + 1, next],
                    at[row + 1, column]);
            }
        }

        Triangles([.. points], [.. corners], color);
    }

    List<Vector4> Spline(Vector4[] points)
    {
        var steps = points.Length == 2 ? 1 : (int)(2.3f * detail);
        var path = new List<Vector4>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var leave = i == 0 ? to - from : (to - points[i - 1]) / 2;
            var arrive = i == points.Length - 2 ? to - from : (points[i + 2] - from) / 2;
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                path.Add(Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + (leave * (1 - t) - arrive * t) * t * (1 - t));
            }
        }

        path.Add(points[^1]);
        return path;
    }

    static void RoundOffEnd(List<Vector4> path)
    {
        var end = path[^1];
        if (end.W <= 0)
            return;
        var onwards = Vector3.Normalize((end - path[^2]).AsVector3()) * end.W;
        path.Add(new Vector4(end.AsVector3() + onwards * 0.65f, end.W * 0.72f));
        path.Add(new Vector4(end.AsVector3() + onwards, 0));
    }
}
