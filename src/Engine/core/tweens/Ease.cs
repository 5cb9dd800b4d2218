/*
 * Answers 0 up to the start and 1 from the end before it picks a curve, which pins OutElastic,
 * whose formula alone would end near 1.0005.
 */
namespace Lanternwake.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, OutBack, OutElastic }

/// <summary>
/// Results can exceed 1 on the way: OutBack peaks near 1.1 at t = 0.58.
/// </summary>
public static class Easing
{
    /// <summary>Maps a progress from 0 to 1 onto the curve; every curve ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };
}
