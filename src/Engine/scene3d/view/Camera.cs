namespace Lanternwake.Engine;

/// <summary>
/// Shows the 3D scene behind the UI, looking along its node's forward direction. What it shows in a 16:9 window stays in
/// view in a window of any other shape, which shows more at the sides or above and below.
/// </summary>
public sealed class Camera : Component
{
    const float Near = 0.5f;
    const float Far = 400;

    static readonly List<Camera> running = [];

    /// <summary>The running camera that was switched on last.</summary>
    public static Camera? Main => running.Count > 0 ? running[^1] : null;

    /// <summary>The angle in degrees from the bottom of the 16:9 view to its top.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>When set there is no perspective, and the 16:9 view is this many world units high.</summary>
    public float? OrthographicHeight { get; set; }

    public Color Background { get; set; } = Color.Hex(0x201c3e);

    /// <summary>A picture behind everything, stretched over the 16:9 view and continued beyond it.</summary>
    public Sprite? Sky { get; set; }

    public Fog? Fog { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Vector3.Transform(Vector3.UnitY, Node.Rotation));

    public Matrix4x4 Projection
    {
        get
        {
            var height = OrthographicHeight ?? 2 * Near * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            var size = Screen.Size * height / Screen.DesignSize.Y;
            return OrthographicHeight is null
                ? Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far);
        }
    }

    /// <summary>Where a world point appears, in screen units.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return (new Vector2(clip.X, -clip.Y) / Math.Max(clip.W, Near) + Vector2.One) * Screen.Size / 2;
    }

    /// <summary>The world points that appear at a screen point.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var projection = Projection;
        var fromCenter = (point / Screen.Size * 2 - Vector2.One) / new Vector2(projection.M11, -projection.M22);
        var aside = Vector3.Transform(new Vector3(fromCenter, 0), Node.Rotation);
        return OrthographicHeight is null
            ? new Ray(Node.Position, Vector3.Normalize(Node.Forward + aside))
            : new Ray(Node.Position + aside, Node.Forward);
    }

    /// <summary>The world point that appears at a screen point and lies a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var ray = ScreenToRay(point);
        return ray.At(depth / Vector3.Dot(ray.Direction, Node.Forward));
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}

/// <summary>Scenery fades into a colour between two distances from the camera.</summary>
public readonly record struct Fog(Color Color, float Start, float End);
