namespace Lanternwake.Engine;

/// <summary>The light that is baked into scenery: from cool shade to warm light.</summary>
/// <param name="Direction">Towards the light, in the mesh's own space.</param>
public sealed record Lighting(Vector3 Direction, Color Shade, Color Lit)
{
    public static readonly Lighting Dusk = new(new(-0.45f, 0.75f, -0.5f), new(0.55f, 0.53f, 0.74f), new(1.08f, 1.03f, 0.94f));

    internal Vector4 Apply(MeshVertex vertex)
    {
        var color = PackedColor.Unpack(vertex.Color);
        if (vertex.Finish == Finish.Glow)
            return color;
        var facing = Vector3.Dot(vertex.Normal, Vector3.Normalize(Direction));
        var tone = Color.Lerp(Shade, Lit, Math.Clamp(facing * 0.8f + 0.36f, 0, 1));
        return color * new Vector4(tone.R, tone.G, tone.B, 1);
    }
}
