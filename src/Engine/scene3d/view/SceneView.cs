namespace Lanternwake.Engine;

/// <summary>
/// Shows the 3D nodes under a UI node at that node's place among the popups. It looks along +z without perspective.
/// What reaches out of the box is still drawn, unless a box around it clips.
/// </summary>
public sealed class SceneView : Graphic, ICustomDrawing
{
    /// <summary>How far in front of and behind the focus things are drawn.</summary>
    const float Reach = 50;

    /// <summary>The point that appears in the middle of the box.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>How many world units the box is high.</summary>
    public float ViewHeight { get; set; } = 2;

    /// <summary>How many degrees the view looks down.</summary>
    public float Pitch { get; set; }

    internal Matrix4x4 View => Matrix4x4.CreateTranslation(-Focus) * Matrix4x4.CreateRotationX(-float.DegreesToRadians(Pitch));

    public override void Draw(DrawList list, Rect rect) => list.DrawCustom(this, rect);

    internal Matrix4x4 Projection(Matrix3x2 toScreen)
    {
        var size = Node.Box.Size;
        var toBox = Matrix3x2.CreateScale(new Vector2(1, -1) * size.Y / ViewHeight) * Matrix3x2.CreateTranslation(size / 2);
        return new Matrix4x4(toBox * toScreen)
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Size.X, Screen.Size.Y, 0, -Reach, Reach);
    }
}
