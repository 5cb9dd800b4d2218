namespace Lanternwake.Engine;

/// <summary>Something that a UI node shows. A node's graphics are drawn in the order they were added, under its children.</summary>
public abstract class Graphic : Component
{
    /// <summary>An image's tint, a label's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The size that the content would like within a width, which may be infinite.</summary>
    public virtual Vector2 Measure(float maxWidth) => Vector2.Zero;

    /// <summary>Draws into the node's rectangle; the list's transform and alpha are set.</summary>
    public abstract void Draw(DrawList list, Rect rect);

    protected override void OnCreate() => Node.Box.Invalidate();
}
