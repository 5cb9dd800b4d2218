namespace Lanternwake.Engine;

/// <summary>Which way a flat picture in the 3D world is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Lies in its node's x-z plane, with its top towards +z.</summary>
    Ground,

    /// <summary>Faces the camera, with its top in the direction in which it moves; for particles.</summary>
    Motion,
}

static class Billboard
{
    /// <summary>The picture's right and up in the world, as long as the node's scale makes them.</summary>
    public static (Vector3 Right, Vector3 Up) Axes(Facing facing, SceneFrame frame, in Matrix4x4 world)
    {
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        return facing == Facing.Ground ? (x, z) : (frame.Right * x.Length(), frame.Up * y.Length());
    }

    public static void Write(Span<SceneVertex> corners, Vector3 center, Vector3 width, Vector3 height, uint color)
    {
        corners[0] = new SceneVertex(center + (height - width) / 2, color, Vector2.Zero);
        corners[1] = new SceneVertex(center + (height + width) / 2, color, Vector2.UnitX);
        corners[2] = new SceneVertex(center - (height - width) / 2, color, Vector2.One);
        corners[3] = new SceneVertex(center - (height + width) / 2, color, Vector2.UnitY);
    }
}
