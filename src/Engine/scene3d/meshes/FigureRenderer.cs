namespace Lanternwake.Engine;

/// <summary>Shows a mesh that is shaded as it turns, in the pose of the <see cref="PosePlayer"/> on its node if there is one.</summary>
public sealed class FigureRenderer(Mesh mesh) : Visual
{
    const float FlashStrength = 0.8f;

    PosePlayer? player;
    Geometry? closeUp;
    Color flashColor;
    float flashSeconds = 1;
    double flashEnd = double.MinValue;

    public Mesh Mesh => mesh;

    /// <summary>
    /// A bone that turns towards the viewer, by the most degrees when the figure is seen from the side, so that its face shows.
    /// </summary>
    public (int Bone, float Degrees) Glance { get; init; }

    /// <summary>Lights the figure up in a colour, which then fades.</summary>
    public void Flash(Color color, float seconds) => (flashColor, flashSeconds, flashEnd) = (color, seconds, Time.Elapsed + seconds);

    /// <summary>Has the shape built ahead of its first frame, and keeps it.</summary>
    public void Prepare(bool forCloseUp) => Preparation.Start(() => _ = forCloseUp ? closeUp = mesh.CloseUp : mesh.Geometry);

    public override void Draw(SceneFrame frame, in Matrix4x4 world)
    {
        var geometry = frame.IsCloseUp ? closeUp ??= mesh.CloseUp : mesh.Geometry;
        var posed = frame.AddFigure(geometry, Color);
        var ahead = world.Z.AsVector3();
        var sideways = Vector3.Dot(ahead, frame.Right) / Math.Max(ahead.Length(), float.Epsilon);
        var bones = player is null ? [Matrix4x4.Identity] : player.Bones(Glance.Bone, Glance.Degrees * sideways);
        Skeleton.Skin(geometry, bones, world, frame.Light, posed);

        var flash = (float)Math.Max((flashEnd - Time.Elapsed) / flashSeconds, 0) * FlashStrength;
        if (flash <= 0)
            return;
        var target = PackedColor.Unpack(PackedColor.Pack(flashColor));
        foreach (ref var vertex in posed)
            vertex.Color = PackedColor.Pack(Vector4.Lerp(PackedColor.Unpack(vertex.Color), target, flash));
    }

    protected override void OnCreate() => player = Node.Get<PosePlayer>();

    // The figures of a screen are then built side by side, while the rest of its first frame is.
    protected override void OnStart() => Prepare(forCloseUp: Node.GetInParents<SceneView>() is not null);
}
