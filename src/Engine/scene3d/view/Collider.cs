namespace Lanternwake.Engine;

/// <summary>A box around a 3D node that the pointer can press. Only the nearest one is pressed, and none through the UI.</summary>
public sealed class Collider : Component
{
    static readonly List<Collider> running = [];

    bool isPressed;

    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 WorldCenter => Vector3.Transform(Center, Node.WorldMatrix);

    /// <summary>Raised when a press that began on this collider ends, wherever that is; says whether the pointer is still on it.</summary>
    public event Action<bool>? Released;

    /// <summary>The nearest collider that the main camera shows at a screen point.</summary>
    public static Collider? Pick(Vector2 point)
    {
        if (Camera.Main?.ScreenToRay(point) is not { } ray)
            return null;
        var (nearest, shortest) = ((Collider?)null, float.MaxValue);
        foreach (var collider in running)
        {
            if (collider.Hit(ray) is { } distance && distance < shortest)
                (nearest, shortest) = (collider, distance);
        }

        return nearest;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        isPressed = false;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            isPressed = !Input.PressHitUI && Pick(Input.PressPosition) == this;
        if (!isPressed || !Input.PointerReleased)
            return;
        isPressed = false;
        Released?.Invoke(Pick(Input.PointerPosition) == this);
    }

    float? Hit(Ray ray) => Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)
        ? new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
            .HitBox(Center - Size / 2, Center + Size / 2)
        : null;
}
