namespace Lanternwake.Art;

/// <summary>Paints a figure's portrait from its mesh, so that the two always match.</summary>
static class FigurePortrait
{
    const float Size = 128;
    const float Margin = 1.05f;

    /// <summary>Up to this many pixels a portrait uses the coarser mesh, whose bolder outline reads better when small.</summary>
    const int LargestCoarse = 112;

    // Characters look to the right and monsters to the left, as they do in battle.
    static readonly Matrix4x4 CharacterView = Turned(166, 4);
    static readonly Matrix4x4 MonsterView = Turned(205, 8);

    public static Sprite Of(Figure figure) => Sprite.FromPixels(new Vector2(Size), (width, height) =>
    {
        var geometry = width > LargestCoarse ? figure.Mesh.CloseUp : figure.Mesh.Geometry;
        var bones = Pose(figure);
        var design = figure.Design;
        var view = design.IsHero ? CharacterView : MonsterView;
        var (center, radius) = design.Bust is { } bust
            ? (Vector3.Transform(bust.Center * design.Scale, view), bust.Radius * design.Scale)
            : Enclose(geometry, bones, view);
        var framed = view * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / radius);
        return MeshPainter.Paint(geometry, bones, framed, width, height);
    });

    // A hero sits for the portrait with empty hands: the frame would cut a weapon into stray pieces.
    static Matrix4x4[] Pose(Figure figure)
    {
        var pose = new BonePose[figure.Skeleton.Count];
        figure.Clips[0].Sample(0, pose);
        if (figure.Design.IsHero)
        {
            var atEase = new FigurePose { Arm = Vector3.UnitZ * 18, OffArm = Vector3.UnitZ * 18, Head = Vector3.UnitZ * 3 };
            atEase.Write(pose, 0, figure.Design.Style.IsLeftHanded);
            pose[FigureBone.MainHand] = pose[FigureBone.OffHand] = BonePose.Rest with { Scale = Vector3.Zero };
        }

        var bones = new Matrix4x4[pose.Length];
        figure.Skeleton.Solve(pose, bones);
        return bones;
    }

    static Matrix4x4 Turned(float heading, float pitch) =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(heading)) * Matrix4x4.CreateRotationX(-float.DegreesToRadians(pitch));

    static (Vector3 Center, float Radius) Enclose(Geometry geometry, Matrix4x4[] bones, Matrix4x4 view)
    {
        var points =
            Array.ConvertAll(geometry.Vertices, vertex => Vector3.Transform(Vector3.Transform(vertex.Position, bones[vertex.Bone]), view));
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return ((min + max) / 2, Math.Max(max.X - min.X, max.Y - min.Y) / 2 * Margin);
    }
}
