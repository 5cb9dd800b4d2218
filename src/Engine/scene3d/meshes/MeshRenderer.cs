namespace Lanternwake.Engine;

/// <summary>Shows a mesh with its light baked in: scenery, props and the solid parts of effects. One draw call each.</summary>
public sealed class MeshRenderer(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Blend Blend { get; set; }
    public bool TakesFog { get; set; } = true;

    public override void Draw(SceneFrame frame, in Matrix4x4 world) => frame.AddMesh(Mesh.Geometry, world, Color, Blend, TakesFog);
}
