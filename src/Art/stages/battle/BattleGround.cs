namespace Lanternwake.Art;

/// <summary>What the battle stages share: a flat oval field around the origin, on which nothing stands but the fighters.</summary>
internal static class BattleGround
{
    /// <summary>The field's radius along x.</summary>
    public const float Width = 7.6f;

    /// <summary>The field's radius along z.</summary>
    public const float Depth = 3.7f;

    /// <summary>The land along z; where it ends, the painted sky takes over.</summary>
    public static readonly Between Reach = (-9, 17);

    public static bool IsField(float x, float z) => new Vector2(x / Width, z / Depth).Length() < 1.04f;

    /// <summary>Land that rises behind the field, on both sides of a level valley.</summary>
    public static Func<float, float, float> Hills(float height) => (x, z) =>
        height * Math.Clamp((z - 5) / 6, 0, 1) * Math.Clamp((Math.Abs(x) - 3.5f) / 5, 0, 1) * (1 + 0.6f * MathF.Sin(x * 0.7f + z * 0.5f));

    /// <summary>Strews the field itself with flat things.</summary>
    public static void Litter(StageSet s, uint stains, uint pebbles)
    {
        s.IsKeptFree = (x, z) => !IsField(x * 1.15f, z * 1.15f);
        s.Scatter(Nature.Stain(stains), 22, (-Width, Width), (-Depth, Depth));
        s.Scatter(Nature.Pebble(pebbles), 22, (-Width, Width), (-Depth, Depth), 0.8f);
    }
}
