namespace Lanternwake.Engine;

/// <summary>
/// Puts a mesh together from shapes. The settings apply to the shapes that follow; a scope puts them all back when it ends:
/// <c>using (mesh.At(place, turn)) mesh.Ball(...)</c>. Angles are in degrees.
/// </summary>
public sealed partial class MeshBuilder(float detail = 1)
{
    public const float FigureOutline = 0.024f;

    /// <summary>How much farther than its width an outline may reach at a sharp corner.</summary>
    const float LongestMitre = 1.5f;

    static readonly uint OutlineColor = PackedColor.Pack(Color.Hex(0x221a30));

    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>The bone that carries the shapes.</summary>
    public int Bone { get; set; }

    public Finish Finish { get; set; }

    /// <summary>The width of the dark line around the shapes; none by default.</summary>
    public float Outline { get; set; }

    /// <summary>Whether each face is shaded flat.</summary>
    public bool Faceted { get; set; }

    /// <summary>The number of sides of round shapes; by default as many as their size needs.</summary>
    public int? Sides { get; set; }

    /// <summary>The light for the whole mesh, where it is drawn as scenery.</summary>
    public Lighting Lighting { get; set; } = Lighting.Dusk;

    /// <summary>A scope in which shapes are scaled, then turned about z, x and y, then moved to a place.</summary>
    public Scope At(Vector3 place, Vector3 turn = default, Vector3? scale = null)
    {
        var scope = new Scope(this);
        Transform = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Angles.Turn(turn))
            * Matrix4x4.CreateTranslation(place) * Transform;
        return scope;
    }

    /// <summary>A scope with some settings changed.</summary>
    public Scope With(Finish? finish = null, float? outline = null, bool? faceted = null, int? sides = null, int? bone = null)
    {
        var scope = new Scope(this);
        (Finish, Outline, Faceted, Sides, Bone) = (finish ?? Finish, outline ?? Outline, faceted ?? Faceted, sides ?? Sides, bone ?? Bone);
        return scope;
    }

    /// <summary>Adds shapes as they are, then again mirrored to the other side of x.</summary>
    public void Mirrored(Action add)
    {
        add();
        using (At(default, default, new Vector3(-1, 1, 1)))
            add();
    }

    /// <summary>Adds shapes several times, evenly spaced around the y axis.</summary>
    public void Around(int count, Action<int> add)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, new Vector3(0, 360f * i / count, 0)))
                add(i);
        }
    }

    public Geometry Build() => new([.. vertices], [.. indices], Lighting);

    /// <summary>Adds any triangles. Those that share a point are shaded smoothly across it.</summary>
    public void Triangles(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> corners, params ReadOnlySpan<Color> colors)
    {
        var placed = new Vector3[points.Length];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector3.Transform(points[i], Transform);

        var faces = FindFaces(placed, corners);
        if (Faceted)
            AddFaceted(placed, faces, colors);
        else
            AddSmooth(placed, faces, colors);
        if (Outline > 0)
            AddOutline(placed, faces);
    }

    List<Face> FindFaces(Vector3[] points, ReadOnlySpan<int> corners)
    {
        var isMirrored = Transform.GetDeterminant() < 0;
        var faces = new List<Face>(corners.Length / 3);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = isMirrored ? (corners[i], corners[i + 2], corners[i + 1]) : (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            if (normal.LengthSquared() > 1e-16f)
                faces.Add(new Face(a, b, c, Vector3.Normalize(normal)));
        }

        return faces;
    }

    void AddFaceted(Vector3[] points, List<Face> faces, ReadOnlySpan<Color> colors)
    {
        foreach (var face in faces)
        {
            foreach (var corner in (ReadOnlySpan<int>)[face.A, face.B, face.C])
            {
                indices.Add(vertices.Count);
                AddVertex(points[corner], face.Normal, colors[corner % colors.Length]);
            }
        }
    }

    void AddSmooth(Vector3[] points, List<Face> faces, ReadOnlySpan<Color> colors)
    {
        var first = vertices.Count;
        var normals = SmoothNormals(points, faces);
        for (var i = 0; i < points.Length; i++)
            AddVertex(points[i], normals[i], colors[i % colors.Length]);
        foreach (var face in faces)
            indices.AddRange(first + face.A, first + face.B, first + face.C);
    }

    void AddVertex(Vector3 point, Vector3 normal, Color color) =>
        vertices.Add(new MeshVertex(point, normal, PackedColor.Pack(color), (byte)Bone, Finish));

    // The outline is the shape pushed outwards and turned inside out. Points that coincide are joined first, or it would tear at edges.
    void AddOutline(Vector3[] points, List<Face> faces)
    {
        var known = new Dictionary<Vector3, int>(points.Length);
        var joined = Array.ConvertAll(points, point => known.TryAdd(point, known.Count) ? known.Count - 1 : known[point]);
        Vector3[] hull = [.. known.Keys];
        var hullFaces = faces.ConvertAll(face => new Face(joined[face.A], joined[face.B], joined[face.C], face.Normal));
        var normals = SmoothNormals(hull, hullFaces);
        var mitres = new float[hull.Length];
        var first = vertices.Count;
        foreach (var face in hullFaces)
        {
            foreach (var corner in (ReadOnlySpan<int>)[face.A, face.C, face.B])
            {
                mitres[corner] = Math.Max(mitres[corner], 1 / Math.Max(Vector3.Dot(normals[corner], face.Normal), 1 / LongestMitre));
                indices.Add(first + corner);
            }
        }

        var width = Outline / MathF.Sqrt(detail);
        for (var i = 0; i < hull.Length; i++)
            vertices.Add(new MeshVertex(hull[i] + normals[i] * mitres[i] * width, -normals[i], OutlineColor, (byte)Bone, Finish.Glow));
    }

    // Each face counts by its angle at the point, so that the way a surface is cut into triangles does not show.
    static Vector3[] SmoothNormals(Vector3[] points, List<Face> faces)
    {
        var sums = new Vector3[points.Length];
        foreach (var (a, b, c, normal) in faces)
        {
            var atA = Angles.Between(points[b] - points[a], points[c] - points[a]);
            var atB = Angles.Between(points[a] - points[b], points[c] - points[b]);
            sums[a] += normal * atA;
            sums[b] += normal * atB;
            sums[c] += normal * (MathF.PI - atA - atB);
        }

        return Array.ConvertAll(sums, sum => sum.LengthSquared() > 1e-10f ? Vector3.Normalize(sum) : Vector3.Zero);
    }

    int SidesFor(float radius)
    {
        var scale =
            (Vector3.TransformNormal(Vector3.UnitX, Transform).Length() + Vector3.TransformNormal(Vector3.UnitZ, Transform).Length()) / 2;
        return Sides ?? (int)(Math.Clamp(MathF.Sqrt(radius * scale) * 26, 5, 22) * detail);
    }

    readonly record struct Face(int A, int B, int C, Vector3 Normal);

    /// <summary>Puts the builder's settings back when it ends.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        readonly (Matrix4x4, int, Finish, float, bool, int?) saved =
            (builder.Transform, builder.Bone, builder.Finish, builder.Outline, builder.Faceted, builder.Sides);

        public void Dispose() => (builder.Transform, builder.Bone, builder.Finish, builder.Outline, builder.Faceted, builder.Sides) = saved;
    }
}
