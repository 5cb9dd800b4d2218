namespace Lanternwake.Engine;

// In the 3D scene y is up and a node faces +z. In the UI the layout places a node; its local position (y down),
// scale and turn about z then move it away from that place without disturbing its neighbours.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    bool worldIsStale = true;
    Box? box;

    /// <summary>The name of the render layer, for cameras that draw only some nodes.</summary>
    public string Layer { get; set; } = "Default";

    /// <summary>The node's place in the UI. Asking for it makes the node take part in the layout.</summary>
    public Box Box
    {
        get
        {
            if (box is null)
            {
                box = new Box(this);
                Parent?.box?.Invalidate();
            }

            return box;
        }
    }

    internal Box? BoxOrNull => box;

    /// <summary>The opacity of this UI node and all beneath it. A transparent node still takes input.</summary>
    public float Alpha { get; set; } = 1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorld();
        }
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldIsStale = false;
            }

            return world;
        }
    }

    /// <summary>The position in the 3D world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    /// <summary>The rotation in the 3D world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Turns the node upright towards a world point; nothing when it stands on that point.</summary>
    public void LookAt(Vector3 target)
    {
        var way = target - Position;
        if (way.LengthSquared() < 1e-10f)
            return;
        var pitch = -MathF.Atan2(way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z));
        Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), pitch, 0);
    }

    /// <summary>Moves at most a distance towards a world point, never past it.</summary>
    public void MoveTowards(Vector3 target, float distance)
    {
        var way = target - Position;
        Position = way.Length() <= distance ? target : Position + Vector3.Normalize(way) * distance;
    }

    // A stale node's descendants are all stale, which lets the walk stop early.
    void InvalidateWorld()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
