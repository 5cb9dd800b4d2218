namespace Lanternwake.Engine;

/// <summary>A soft dark patch on the ground under a node. It follows the root bone of a figure on the same node.</summary>
public sealed class BlobShadow(float radius) : Visual
{
    /// <summary>Clear of the ground and of the patches that lie on it.</summary>
    const float Lift = 0.04f;

    static readonly Color Dark = Color.Hex(0x221a30, 0.46f);

    static readonly Mesh Patch = new(mesh =>
    {
        (mesh.Finish, mesh.Sides) = (Finish.Glow, 16);
        mesh.Disc(Dark, Dark.WithAlpha(0), default, Vector2.One);
        mesh.Disc(Dark, Dark.WithAlpha(0), default, new Vector2(0.85f));
    });

    public override void Draw(SceneFrame frame, in Matrix4x4 world)
    {
        var shift = Node.Get<PosePlayer>()?.RootOffset() ?? default;
        var place = Matrix4x4.CreateScale(radius / (1 + Math.Max(shift.Y, 0) / 2)) * Matrix4x4.CreateTranslation(shift with { Y = Lift });
        frame.AddShadow(Patch.Geometry, place * world, Color);
    }
}
