namespace Lanternwake.Engine;

/// <summary>Turns in the 3D world, where x is to the right, y up and z away from a camera that has not been turned.</summary>
public static class Angles
{
    /// <summary>
    /// From degrees: a roll about z, then a pitch about x (positive tips forward), then a heading about y (+z towards +x).
    /// </summary>
    public static Quaternion Turn(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Yaw(float degrees) => Turn(new Vector3(0, degrees, 0));

    /// <summary>The heading of a node in the world, in degrees.</summary>
    public static float YawDegrees(this Node node) => float.RadiansToDegrees(MathF.Atan2(node.Forward.X, node.Forward.Z));

    /// <summary>The angle between two directions, in radians.</summary>
    public static float Between(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var closeness = 1 + Vector3.Dot(from, to);
        var anyAxis = Math.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, closeness > 1e-6f ? to : anyAxis), closeness));
    }
}
