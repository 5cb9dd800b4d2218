using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>Layers of the painted skies, of which only the part above the land shows.</summary>
internal static class Skies
{
    /// <summary>Colours from the top of the picture down to a horizon.</summary>
    public static Drawing Firmament(this Drawing d, float horizon, params uint[] colours) =>
        d.Flat(Scenery.Whole, colours[^1]).Wash(Oblong(0, 0, Scenery.Width, horizon), colours);

    /// <summary>A far wood's jagged outline along a level.</summary>
    public static Drawing Treeline(this Drawing d, uint colour, float y, float height)
    {
        const int Spacing = 11;
        var random = new Random((int)y);
        var tips = Enumerable.Range(0, (int)Scenery.Width / Spacing + 2).Select(i =>
            new Vector2(i * Spacing, y + MathF.Sin(i * 0.11f + y) * height * 0.4f - i % 2 * height * random.Range(0.4f, 1)));
        return d.Flat(Polygon([.. tips, new(Scenery.Width, Scenery.Height), new(0, Scenery.Height)]), colour);
    }

    /// <summary>A curtain of light that hangs down to a wavy line.</summary>
    public static Drawing Aurora(this Drawing d, uint colour, float y, float phase) => d.Times(128, i =>
    {
        var foot = y + MathF.Sin(i * 0.07f + phase) * 34 + MathF.Sin(i * 0.19f + phase) * 10;
        var height = 95 + MathF.Sin(i * 0.9f) * 12;
        return d.Veil(Oblong(i * 10, foot - height, 10, height), colour, 0, 0.42f + MathF.Sin(i * 0.13f + phase) * 0.22f);
    });
}
