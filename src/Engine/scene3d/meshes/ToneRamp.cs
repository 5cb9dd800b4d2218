namespace Lanternwake.Engine;

/// <summary>
/// The shading of figures. They turn and move, so their light is not baked: each vertex looks up how squarely it faces
/// the light in this small picture, which has a row for each finish. That keeps the edge of the shade crisp on coarse meshes.
/// </summary>
public static class ToneRamp
{
    public const int Width = 256;
    public const int Height = 4;

    /// <summary>Towards the light as the camera sees it: every figure is lit from the viewer's upper left.</summary>
    public static readonly Vector3 LightInView = Vector3.Normalize(new Vector3(-0.36f, 0.66f, -0.66f));

    /// <summary>Packed colours, row by row.</summary>
    public static uint[] Pixels { get; } =
        [.. Enumerable.Range(0, Width * Height).Select(i => Tone((Finish)(i / Width), i % Width * 2f / (Width - 1) - 1))];

    /// <summary>Where in the picture to look for a surface that faces the light by -1 to 1.</summary>
    public static Vector2 Locate(Finish finish, float facing) => new(facing * 0.5f + 0.5f, ((int)finish + 0.5f) / Height);

    static uint Tone(Finish finish, float facing)
    {
        var tone = finish switch
        {
            Finish.Matte => Bands(facing, 0.2f, new(0.62f, 0.58f, 0.78f), new(0.9f, 0.88f, 0.92f), 0.5f, 0.9f),
            Finish.Skin => Bands(facing, -0.05f, new(0.88f, 0.72f, 0.76f), new(0.98f, 0.94f, 0.93f), 0.1f, 0.6f),
            Finish.Glossy => Bands(facing, 0.25f, new(0.56f, 0.52f, 0.73f), new(0.85f, 0.83f, 0.88f), 0.82f, 0.88f),
            _ => Vector3.One,
        };
        return PackedColor.Pack(new Vector4(tone, 1));
    }

    static Vector3 Bands(float facing, float edge, Vector3 shade, Vector3 middle, float brightFrom, float brightTo)
    {
        const float EdgeSoftness = 0.07f;
        var tone = Vector3.Lerp(shade, middle, Rise(facing, edge - EdgeSoftness, edge + EdgeSoftness));
        return Vector3.Lerp(tone, Vector3.One, Rise(facing, brightFrom, brightTo));
    }

    static float Rise(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);
}
