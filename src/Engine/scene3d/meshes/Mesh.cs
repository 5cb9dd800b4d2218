namespace Lanternwake.Engine;

/// <summary>A shape, built from its recipe at first use, on any thread. Keep one in a static field to share it between nodes.</summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    const float CloseUpDetail = 1.8f;

    readonly Lazy<Geometry> usual = new(() => Build(recipe, 1));
    readonly WeakReference<Geometry?> closeUp = new(null);

    public Geometry Geometry => usual.Value;

    /// <summary>The same shape with rounder curves and finer outlines, for showing it large. It lasts while someone holds it.</summary>
    public Geometry CloseUp
    {
        get
        {
            lock (closeUp)
            {
                if (!closeUp.TryGetTarget(out var geometry))
                    closeUp.SetTarget(geometry = Build(recipe, CloseUpDetail));
                return geometry;
            }
        }
    }

    static Geometry Build(Action<MeshBuilder> recipe, float detail)
    {
        var builder = new MeshBuilder(detail);
        recipe(builder);
        return builder.Build();
    }
}

/// <summary>The triangles of a mesh, its outline among them. Seen from the front, a triangle runs clockwise.</summary>
public sealed class Geometry(MeshVertex[] vertices, int[] indices, Lighting lighting)
{
    readonly Lazy<uint[]> bakedColors = new(() => Array.ConvertAll(vertices, vertex => PackedColor.Pack(lighting.Apply(vertex))));

    public MeshVertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int TriangleCount => indices.Length / 3;

    /// <summary>The colour of each vertex with the light worked into it, as scenery is drawn.</summary>
    public uint[] BakedColors => bakedColors.Value;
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
