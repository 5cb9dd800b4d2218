using System.Runtime.InteropServices;

namespace Lanternwake.Engine;

/// <summary>One draw call of a <see cref="SceneFrame"/>.</summary>
public readonly record struct SceneDraw(DrawKind Kind, DrawPass Pass, Geometry? Geometry, Matrix4x4 World, Color Tint)
{
    public Blend Blend { get; init; }
    public bool TakesFog { get; init; }
    public Sprite? Sprite { get; init; }
    public int FirstVertex { get; init; }
    public int VertexCount { get; init; }
    internal float Depth { get; init; }
    internal int Sequence { get; init; }
}

public enum DrawKind
{
    /// <summary>A geometry's baked vertices, moved by the world transform.</summary>
    Mesh,

    /// <summary>A geometry's triangles over the frame's vertices, shaded by the <see cref="ToneRamp"/>.</summary>
    Figure,

    /// <summary>The frame's vertices four at a time, with a sprite or plain.</summary>
    Quads,
}

/// <summary>In drawing order.</summary>
public enum DrawPass { Solid, Shadow, FadingFigure, Translucent, OnTop }

/// <param name="Color">As <see cref="PackedColor"/> packs it.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct SceneVertex(Vector3 Position, uint Color, Vector2 Uv);
