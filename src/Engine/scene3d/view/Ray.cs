namespace Lanternwake.Engine;

/// <summary>A half-line in the world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through a point, if it does.</summary>
    public Vector3? HitPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }

    /// <summary>How far along the ray enters an upright box, if it does.</summary>
    public float? HitBox(Vector3 min, Vector3 max)
    {
        var (toMin, toMax) = ((min - Origin) / Direction, (max - Origin) / Direction);
        var (entries, exits) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var entry = Math.Max(Math.Max(entries.X, entries.Y), Math.Max(entries.Z, 0));
        return entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }
}
