namespace Lanternwake.Engine;

/// <summary>A shape, built from its recipe when it is first drawn. Keep one in a static field to share it between nodes.</summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    const float CloseUpDetail = 1.8f;

    public Geometry Geometry => field ??= Build(1);

    /// <summary>The same shape with rounder curves and finer outlines, for showing it large.</summary>
    public Geometry CloseUp => field ??= Build(CloseUpDetail);

    Geometry Build(float detail)
    {
        var builder = new MeshBuilder(detail);
        recipe(builder);
        return builder.Build();
    }
}

/// <summary>The triangles of a mesh, its outline among them. Seen from the front, a triangle runs clockwise.</summary>
public sealed class Geometry(MeshVertex[] vertices, int[] indices, Lighting lighting)
{
    public MeshVertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int TriangleCount => indices.Length / 3;

    /// <summary>The vertices with the light worked into their colours, as scenery is drawn.</summary>
    public SceneVertex[] Bake() =>
        Array.ConvertAll(vertices, vertex => new SceneVertex(vertex.Position, PackedColor.Pack(lighting.Apply(vertex)), default));
}

/// <param name="Color">As <see cref="PackedColor"/> packs it, before any light.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, byte Bone, Finish Finish);

/// <summary>How a surface takes the light.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Soft, warm shade.</summary>
    Skin,

    /// <summary>Deep shade and a gleam.</summary>
    Glossy,

    /// <summary>Always at its full colour.</summary>
    Glow,
}
