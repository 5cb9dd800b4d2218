namespace Lanternwake.Art;

/// <summary>A figure of the game as it stands in an illustration. It is painted from its mesh, so that the two always match.</summary>
/// <param name="X">Where its feet are on the canvas.</param>
/// <param name="Height">To the top of its head or hat, on the canvas.</param>
/// <param name="Heading">At 180 degrees it faces the viewer, below that to the right.</param>
internal sealed record PaintedFigure(string Id, float X, float Y, float Height, float Heading)
{
    const float Pitch = 6;
    const float ShadowFlatness = 0.22f;

    /// <summary>From this many pixels for a unit of the mesh, the corners of the coarser mesh would show.</summary>
    const float CloseUpScale = 110;

    /// <summary>Chooses the pose from the figure's own; by default it stands ready.</summary>
    public Func<FightingStyle, FigurePose> Pose { get; init; } = style => style.Ready;

    public bool IsUnarmed { get; init; }

    /// <summary>Multiplies the figure's colours.</summary>
    public uint Light { get; init; } = Inks.White;

    public Drawing Draw(Drawing d)
    {
        var figure = FigureCatalog.Get(Id);
        var design = figure.Design;
        var size = Height / (design.Height * design.Scale);
        var geometry = size * d.PixelsPerUnit > CloseUpScale ? figure.Mesh.CloseUp : figure.Mesh.Geometry;
        var bones = figure.Solve(Pose(design.Style), IsUnarmed);
        var view = FigurePortrait.Turned(Heading, Pitch) * Matrix4x4.CreateScale(size);
        var (min, max) = FigurePortrait.Bounds(geometry, bones, view);
        var framed = view * Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(2 / (max.Y - min.Y));
        var shadow = design.Radius * design.Scale * size * 1.5f;
        return d.Radiance(PathData.Oval(X, Y, shadow, shadow * ShadowFlatness), Inks.Night, (0.4f, 0.5f), (1, 0)).Raster(
            new Rect(X + min.X, Y - max.Y, max.X - min.X, max.Y - min.Y), Light,
            (width, height) => MeshPainter.Paint(geometry, bones, framed, width, height));
    }
}
