namespace Lanternwake.Game;

/// <summary>Lets a drag pull the main camera along an upright plane, within limits around the place where it started.</summary>
public sealed class PerspectivePan : Component
{
    private const float LeastLimit = 0.00001f;

    /// <summary>The camera through which the pointer is aimed; by default the main one.</summary>
    public Camera? cam;

    public float groundZ;
    public float limit_x = 5;
    public float limit_y;
    public float limit_z = 2;

    private Vector3 touchStart;
    private Vector3 initpos;

    protected override void OnStart() => initpos = Camera.Main?.Node.Position ?? Vector3.Zero;

    protected override void OnUpdate()
    {
        if (!Input.IsPointerHeld || Input.PressHitUI || Camera.Main is not { } main || GroundPoint(cam ?? main) is not { } point)
        {
            return;
        }

        if (Input.PointerPressed)
        {
            touchStart = point;
        }

        var limits = new Vector3(Reach(limit_x), Reach(limit_y), Reach(limit_z));
        main.Node.Position = Vector3.Clamp(main.Node.Position + touchStart - point, initpos - limits, initpos + limits);
    }

    private static float Reach(float limit) => limit <= LeastLimit ? 0 : limit;

    private Vector3? GroundPoint(Camera camera) =>
        camera.ScreenToRay(Input.PointerPosition).HitPlane(new Vector3(0, 0, groundZ), Vector3.UnitZ);
}
