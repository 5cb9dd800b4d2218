using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>Layers of the painted skies, of which only the part above the land shows.</summary>
internal static class Skies
{
    /// <summary>Colours from the top of the picture down to a horizon.</summary>
    public static Drawing Firmament(this Drawing d, float horizon, params uint[] colours) =>
        d.Flat(Scenery.Whole, colours[^1]).Wash(Oblong(0, 0, Scenery.Width, horizon), colours);

    /// <summary>Evens out the top edge, whose pixels are drawn out upwards in a tall window.</summary>
    public static Drawing FadeInto(this Drawing d, uint zenith) => d.Veil(Oblong(0, 0, Scenery.Width, 48), zenith, 1, 0);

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
    public static Drawing Aurora(this Drawing d, uint colour, float y, float phase) => d.Times(12, layer =>
    {
        // Faint bands that share a middle line add up to a glow, ragged at its top.
        var along = Enumerable.Range(0, 161).Select(i => i * Scenery.Width / 160);
        var top = along.Select(x => new Vector2(x, Line(x) - layer * Step(x)));
        var foot = along.Reverse().Select(x => new Vector2(x, Line(x) + 4 + layer * 1.1f));
        return d.Flat(Polygon(top.Concat(foot)), colour, 0.07f);

        float Line(float x) => y + MathF.Sin(x * 0.007f + phase) * 30 + MathF.Sin(x * 0.019f + phase) * 10;

        float Step(float x) => 7.5f + MathF.Sin(x * 0.09f) * 1.2f + MathF.Sin(x * 0.012f + phase) * 2.5f;
    });

    /// <summary>An unbroken range of mountains that rises from a level, with the light on the left faces.</summary>
    public static Drawing Range(this Drawing d, uint shade, uint lit, float y, float height)
    {
        const int Peaks = 9;
        var random = new Random((int)height);
        return d.Flat(Oblong(0, y - 1, Scenery.Width, Scenery.Height), shade).Times(Peaks, i =>
        {
            var (x, h) = ((i * 4 % Peaks + random.Range(0.1f, 0.9f)) * Scenery.Width / Peaks, height * random.Range(0.6f, 1));
            Vector2[] left = [At(-2.1f, 0), At(-0.9f, 0.55f), At(-0.6f, 0.6f), At(0, 1)];
            return d.Flat(Polygon([.. left, At(0.6f, 0.62f), At(0.9f, 0.58f), At(2.1f, 0)]), shade)
                .Flat(Polygon([.. left, At(-0.1f, 0.6f), At(0.2f, 0.38f), At(-0.3f, 0)]), lit);

            Vector2 At(float across, float up) => new(x + across * h, y - up * h);
        });
    }
}
