namespace Lanternwake.Art;

/// <summary>Flat shapes for plates and markings, about one unit in radius or length.</summary>
static class Outlines
{
    public static readonly (float, float)[] Star = Rays(5, 0.45f);
    public static readonly (float, float)[] Sun = Rays(10, 0.62f);
    public static readonly (float, float)[] Diamond = [(0, -1), (0.7f, 0), (0, 1), (-0.7f, 0)];
    public static readonly (float, float)[] Kite =
        [(0, -1.25f), (0.62f, -0.45f), (0.78f, 0.65f), (0, 0.92f), (-0.78f, 0.65f), (-0.62f, -0.45f)];
    public static readonly (float, float)[] Zigzag =
        [(-0.25f, -1), (0.55f, 0.2f), (0.1f, 0.2f), (0.4f, 1), (-0.55f, -0.15f), (-0.08f, -0.15f)];

    /// <summary>With its horns upwards.</summary>
    public static readonly (float, float)[] Crescent =
    [
        .. Enumerable.Range(0, 11).Select(i => Polar(1, 130 + i * 28)),
        .. Enumerable.Range(0, 7).Select(i => Polar(0.7f, 375 - i * 35)).Select(point => (point.X, point.Y + 0.26f)),
    ];

    /// <summary>Grows from the origin towards +x and up.</summary>
    public static readonly (float, float)[] Wing =
        [(0, -0.15f), (0.45f, -0.1f), (0.66f, 0.16f), (0.48f, 0.18f), (0.86f, 0.52f), (0.62f, 0.5f), (0.95f, 1.05f), (0.3f, 0.66f),
            (0, 0.25f)];

    /// <summary>Grows from the origin towards +x.</summary>
    public static readonly (float, float)[] BatWing =
    [
        (0, -0.15f), (0.18f, -0.1f), (0.36f, -0.32f), (0.45f, -0.08f), (0.58f, -0.06f), (0.74f, -0.22f), (0.76f, 0.05f), (0.88f, 0.14f),
        (1.08f, 0.08f), (0.86f, 0.45f), (0.48f, 0.62f), (0.3f, 0.3f), (0, 0.16f),
    ];

    public static (float, float)[] Oval(float width, float height, float x = 0, float y = 0)
    {
        var corners = 10 + (int)(Math.Max(width, height) * 26);
        var circle = Enumerable.Range(0, corners).Select(i => Polar(1, i * 360f / corners));
        return [.. circle.Select(point => (x + point.X * width, y + point.Y * height))];
    }

    public static (float, float)[] Scaled(this (float X, float Y)[] outline, float size) =>
        Array.ConvertAll(outline, point => (point.X * size, point.Y * size));

    static (float, float)[] Rays(int count, float inner) =>
        [.. Enumerable.Range(0, count * 2).Select(i => Polar(i % 2 == 0 ? 1 : inner, 90 + i * 180f / count))];

    static (float X, float Y) Polar(float radius, float degrees) =>
        (radius * float.CosPi(degrees / 180), radius * float.SinPi(degrees / 180));
}
