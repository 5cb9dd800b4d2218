namespace Lanternwake.Engine;

/// <summary>Something that a 3D node shows: through the main camera, or through the <see cref="SceneView"/> that it is under.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the colours; its alpha fades the visual.</summary>
    public Color Color { get; set; } = Color.White;

    public abstract void Draw(SceneFrame frame, in Matrix4x4 world);
}

public enum Blend { Opaque, Alpha, Additive }
