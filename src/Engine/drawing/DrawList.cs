namespace Lanternwake.Engine;

// PENDING: outline only; batching is to come.
/// <summary>What the UI shows in one frame, for a renderer to draw.</summary>
public sealed class DrawList
{
    /// <summary>From the coordinates of the drawing calls to screen units.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public float Alpha { get; set; } = 1;

    /// <summary>Cuts off drawing outside a rectangle in screen units, within any clip that already holds.</summary>
    public void PushClip(Rect screenRect) { }

    public void PopClip() { }

    public void FillRect(Rect rect, Color color) { }

    /// <summary>Stretches a sprite over a rectangle, sliced if it has a border, and shows the filled share of that.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, FillKind fill = FillKind.Horizontal, float amount = 1) { }
}
