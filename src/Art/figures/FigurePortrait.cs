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

    static readonly FigurePose AtEase = new() { Arm = Vector3.UnitZ * 18, OffArm = Vector3.UnitZ * 18, Head = Vector3.UnitZ * 3 };

    public static Sprite Of(Figure figure) => Sprite.FromPixels(new Vector2(Size), (width, height) =>
    {
        var geometry = width > LargestCoarse ? figure.Mesh.CloseUp : figure.Mesh.Geometry;
        var design = figure.Design;

        // A hero sits for the portrait with empty hands: the frame would cut a weapon into stray pieces.
        var bones = figure.Solve(design.IsHero ? AtEase : design.Style.Ready, isUnarmed: design.IsHero);
        var view = design.IsHero ? CharacterView : MonsterView;
        var (center, radius) = design.Bust is { } bust
            ? (Vector3.Transform(bust.Center * design.Scale, view), bust.Radius * design.Scale)
            : Enclose(geometry, bones, view);
        var framed = view * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / radius);
        return MeshPainter.Paint(geometry, bones, framed, width, height);
    });

    public static Matrix4x4 Turned(float heading, float pitch) =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(heading)) * Matrix4x4.CreateRotationX(-float.DegreesToRadians(pitch));

    /// <summary>The box around a posed mesh, as a view sees it.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(Geometry geometry, Matrix4x4[] bones, Matrix4x4 view)
    {
        var toView = Array.ConvertAll(bones, bone => bone * view);
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var vertex in geometry.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, toView[vertex.Bone]);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return (min, max);
    }

    static (Vector3 Center, float Radius) Enclose(Geometry geometry, Matrix4x4[] bones, Matrix4x4 view)
    {
        var (min, max) = Bounds(geometry, bones, view);
        return ((min + max) / 2, Math.Max(max.X - min.X, max.Y - min.Y) / 2 * Margin);
    }
}
