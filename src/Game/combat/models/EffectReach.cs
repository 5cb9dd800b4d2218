namespace Lanternwake.Game;

/// <summary>
/// How a hit effect crosses the field between a caster and its target; a resource beside those effects that do.
/// It is only for the eye, and changes no step of an action.
/// </summary>
/// <param name="Length">How far the effect travels along its forward axis as it was made; 0 for a blow struck from close by.</param>
public sealed record EffectReach(float Length)
{
    public static readonly EffectReach Blow = new(0);

    public static string PathFor(string vfxname) => "reach/" + vfxname;

    public static EffectReach? Of(string vfxname) => Resources.TryLoad<EffectReach>(PathFor(vfxname));

    /// <summary>Turns and stretches a playing effect so that the far end of its way lies on a point.</summary>
    public void Span(Node effect, Vector3 point)
    {
        var way = point - effect.Position;
        if (Length <= 0 || way == Vector3.Zero)
            return;
        var heading = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        var pitch = -float.RadiansToDegrees(MathF.Asin(way.Y / way.Length()));
        effect.Rotation = Angles.Turn(new Vector3(pitch, heading, 0));
        effect.LocalScale = new Vector3(1, 1, way.Length() / Length);
    }
}
