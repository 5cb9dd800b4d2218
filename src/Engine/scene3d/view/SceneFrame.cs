using System.Runtime.InteropServices;

namespace Lanternwake.Engine;

/// <summary>
/// What one view of the 3D world shows in one frame, in drawing order, for a renderer to draw. Reuse it: it keeps its buffers.
/// </summary>
public sealed class SceneFrame
{
    readonly List<SceneDraw> draws = [];
    int vertexCount;
    float alpha;

    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The camera's directions in the world.</summary>
    public Vector3 Right => new(View.M11, View.M21, View.M31);

    public Vector3 Up => new(View.M12, View.M22, View.M32);

    /// <summary>Towards the light on figures, in the world.</summary>
    public Vector3 Light => Vector3.TransformNormal(ToneRamp.LightInView, Matrix4x4.Transpose(View));

    public bool IsCloseUp { get; private set; }

    /// <summary>The vertices of the figures and quads, in the world.</summary>
    public SceneVertex[] Vertices { get; private set; } = [];

    public ReadOnlySpan<SceneDraw> Draws => CollectionsMarshal.AsSpan(draws);
    public int TriangleCount { get; private set; }

    /// <summary>Whether anything in the frame can hide anything else.</summary>
    public bool NeedsDepth { get; private set; }

    /// <summary>Gathers everything in the scene that is not part of the UI.</summary>
    public void Collect(Camera camera)
    {
        Begin(camera.View, camera.Projection, 1, false);
        AddChildren(Scenes.Root, Matrix4x4.Identity);
        AddChildren(Scenes.Persistent, Matrix4x4.Identity);
        Sort();
    }

    /// <summary>Gathers what is under a view in the UI, given the view's transform to the screen and its opacity.</summary>
    public void Collect(SceneView view, Matrix3x2 toScreen, float opacity)
    {
        Begin(view.View, view.Projection(toScreen), opacity, true);
        AddVisuals(view.Node, Matrix4x4.Identity);
        Sort();
    }

    public void AddMesh(Geometry geometry, in Matrix4x4 world, Color tint, Blend blend, bool takesFog)
    {
        var isSolid = blend == Blend.Opaque && tint.A * alpha >= 1;
        var draw = new SceneDraw(DrawKind.Mesh, isSolid ? DrawPass.Solid : DrawPass.Translucent, geometry, world, tint);
        Add(draw with { Blend = blend, TakesFog = takesFog }, geometry.TriangleCount, 0);
    }

    public void AddShadow(Geometry geometry, in Matrix4x4 world, Color tint) =>
        Add(new SceneDraw(DrawKind.Mesh, DrawPass.Shadow, geometry, world, tint) { Blend = Blend.Alpha }, geometry.TriangleCount, 0);

    /// <summary>Adds a figure and returns its vertices, to be filled in.</summary>
    public Span<SceneVertex> AddFigure(Geometry geometry, Color tint)
    {
        var pass = tint.A * alpha >= 1 ? DrawPass.Solid : DrawPass.FadingFigure;
        return Add(new SceneDraw(DrawKind.Figure, pass, geometry, Matrix4x4.Identity, tint), geometry.TriangleCount,
            geometry.Vertices.Length);
    }

    /// <summary>Adds two-sided quads and returns their corners, four each, to be filled in.</summary>
    /// <param name="place">Where they are, roughly, for drawing from back to front.</param>
    /// <param name="onTop">Nothing hides them.</param>
    public Span<SceneVertex> AddQuads(Sprite? sprite, int count, Vector3 place, bool onTop = false)
    {
        var pass = onTop ? DrawPass.OnTop : DrawPass.Translucent;
        var draw = new SceneDraw(DrawKind.Quads, pass, null, Matrix4x4.CreateTranslation(place), Color.White);
        return Add(draw with { Sprite = sprite, Blend = Blend.Alpha }, count * 2, count * 4);
    }

    Span<SceneVertex> Add(SceneDraw draw, int triangles, int vertices)
    {
        if (vertexCount + vertices > Vertices.Length)
        {
            var larger = new SceneVertex[(vertexCount + vertices) * 2];
            Vertices.CopyTo(larger, 0);
            Vertices = larger;
        }

        if (triangles > 0)
        {
            draws.Add(draw with
            {
                Tint = draw.Tint.WithAlpha(draw.Tint.A * alpha),
                FirstVertex = vertexCount,
                VertexCount = vertices,
                Depth = draw.Pass == DrawPass.Translucent ? Vector3.Transform(draw.World.Translation, View).Z : 0,
                Sequence = draws.Count,
            });
        }

        NeedsDepth |= draw.Blend == Blend.Opaque;
        TriangleCount += triangles;
        vertexCount += vertices;
        return Vertices.AsSpan(vertexCount - vertices, vertices);
    }

    void Begin(Matrix4x4 view, Matrix4x4 projection, float opacity, bool isCloseUp)
    {
        draws.Clear();
        NeedsDepth = false;
        (View, Projection, alpha, IsCloseUp, vertexCount, TriangleCount) = (view, projection, opacity, isCloseUp, 0, 0);
    }

    void AddVisuals(Node node, in Matrix4x4 world)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true, Color.A: > 0 } visual)
                visual.Draw(this, world);
        }

        AddChildren(node, world);
    }

    void AddChildren(Node node, in Matrix4x4 world)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, BoxOrNull: null } child)
                AddVisuals(child, child.LocalMatrix * world);
        }
    }

    void Sort() => CollectionsMarshal.AsSpan(draws).Sort(static (a, b) =>
        ((int)a.Pass, -a.Depth, a.Sequence).CompareTo(((int)b.Pass, -b.Depth, b.Sequence)));
}
