namespace Lanternwake.Engine;

/// <summary>The light that is baked into scenery: from cool shade to warm light.</summary>
/// <param name="Direction">Towards the light, in the mesh's own space.</param>
public sealed record Lighting(Vector3 Direction, Color Shade, Color Lit)
{
    public static readonly Lighting Dusk = new(new(-0.45f, 0.75f, -0.5f), new(0.55f, 0.53f, 0.74f), new(1.08f, 1.03f, 0.94f));

    public IReadOnlyList<Lamp> Lamps { get; init; } = [];

    internal Vector4 Apply(MeshVertex vertex)
    {
        var color = PackedColor.Unpack(vertex.Color);
        if (vertex.Finish == Finish.Glow)
            return color;
        var facing = Vector3.Dot(vertex.Normal, Vector3.Normalize(Direction));
        var tone = Color.Lerp(Shade, Lit, Math.Clamp(facing * 0.8f + 0.36f, 0, 1));
        var lit = color * new Vector4(tone.R, tone.G, tone.B, 1);
        var lamplight = Vector3.Zero;
        for (var i = 0; i < Lamps.Count; i++)
            lamplight += Lamps[i].LightOn(vertex);
        if (lamplight == Vector3.Zero)
            return lit;

        // What would pass white is dimmed as a whole: pale things then take on the lamps' colour instead of burning out.
        var sum = lit.AsVector3() + lamplight * color.AsVector3();
        return new Vector4(sum / Math.Max(1, Math.Max(sum.X, Math.Max(sum.Y, sum.Z))), lit.W);
    }
}

/// <summary>A light at a point, which fades to nothing at its reach.</summary>
public sealed record Lamp(Vector3 Position, Color Color, float Reach)
{
    /// <summary>The share of the light that even a face turned away receives.</summary>
    const float Spill = 0.3f;

    internal Vector3 LightOn(in MeshVertex vertex)
    {
        var way = Position - vertex.Position;
        var left = 1 - way.LengthSquared() / (Reach * Reach);
        if (left is <= 0 or >= 1)
            return Vector3.Zero;
        var facing = Math.Max(Vector3.Dot(vertex.Normal, Vector3.Normalize(way)), 0);
        return new Vector3(Color.R, Color.G, Color.B) * (Color.A * left * left * float.Lerp(Spill, 1, facing));
    }
}
