using static Lanternwake.Art.Inks;
using static Lanternwake.Art.PathData;

namespace Lanternwake.Art;

/// <summary>The layers from which illustrations are built, on a canvas of 1280 x 720. Whatever is scattered is fixed by a seed.</summary>
internal static class Scenery
{
    public const float Width = 1280;
    public const float Height = 720;

    public static readonly string Whole = Oblong(0, 0, Width, Height);

    /// <summary>Stands a motif of the icon square on a point, at a height.</summary>
    public static Drawing Stand(this Drawing d, Motif motif, float x, float y, float height, bool mirrored = false) =>
        d.Put(motif, x, y - height / 2, height / Drawing.IconSize, 0, mirrored);

    /// <summary>Stands a loose row of a motif between two places.</summary>
    public static Drawing Grove(this Drawing d, Motif motif, float from, float to, float y, float height, int count)
    {
        var random = new Random((int)(from + y));
        return d.Times(count, i => d.Stand(
            motif, float.Lerp(from, to, (i + random.NextSingle() * 0.7f) / count), y + random.Next(16),
            height * (0.7f + random.NextSingle() * 0.45f)));
    }

    /// <summary>The sky, from the zenith to the horizon.</summary>
    public static Drawing Heavens(this Drawing d, params uint[] colours) =>
        d.Flat(Whole, colours[^1]).Wash(Oblong(0, 0, Width, 470), colours);

    public static Drawing Stars(this Drawing d, float lowest = 300) => d
        .Flat(string.Concat(Spread(1, 60, 0, lowest).Select(p => Circle(p.X, p.Y, 0.8f + p.Z * 1.3f))), Cream, 0.6f)
        .Flat(string.Concat(Spread(2, 9, 0, lowest).Select(p => Star(p.X, p.Y, 5 + p.Z * 5, 1.7f, 4))), Cream, 0.9f);

    public static Drawing Orb(this Drawing d, float x, float y, float radius, uint colour) =>
        d.Glow(x, y, radius * 4, colour, 0.55f).Dot(x, y, radius, colour);

    public static Drawing Clouds(this Drawing d, uint colour, float top, float bottom, float opacity = 0.3f) =>
        d.Each(Spread(5, 6, top, bottom), p => d.Put(s => s.Flat(
            "M2 38Q2 34 8 34Q10 28 19 30Q24 22 33 27Q42 25 45 32Q62 32 62 38Z", colour, opacity), p.X, p.Y, 3 + p.Z * 2.5f));

    /// <summary>Fireflies, sparks or snow.</summary>
    public static Drawing Motes(this Drawing d, uint colour, int count, float top, float bottom) =>
        d.Each(Spread(3, count, top, bottom), p => d.Glow(p.X, p.Y, 9 + p.Z * 10, colour, 0.5f)
            .Dot(p.X, p.Y, 1.4f + p.Z * 1.8f, Lit(colour)));

    /// <summary>A range of peaks that rise from a level, each with a lit face and perhaps snow.</summary>
    public static Drawing Mountains(this Drawing d, uint colour, float y, float height, int seed, bool snowy = false) =>
        d.Each(Spread(seed, 7, y, y), p => d.Put(
            s => s.Flat("M-22 64L8 24L15 27L32 0L50 29L56 26L86 64Z", colour).Flat("M32 0L27 26L35 40L22 64H-22L8 24L15 27Z", White, 0.08f)
                .When(snowy, cap => cap.Flat("M32 0L44 19L37 16L32 24L27 16L20 19Z", 0xe4f0ff, 0.9f)),
            p.X, y - height * (0.6f + p.Z * 0.4f) / 2, height * (0.6f + p.Z * 0.4f) / Drawing.IconSize))
            .Flat(Oblong(0, y - 1, Width, Height - y + 1), colour);

    /// <summary>Rolling ground from a level down to the bottom.</summary>
    public static Drawing Hills(this Drawing d, uint colour, float y, float roll) =>
        d.Wash($"M0 {y}Q200 {y - roll} 430 {y}T860 {y}T1280 {y + roll / 4}V720H0Z", colour, Mix(colour, Night, 0.4f));

    /// <summary>A string of pennants, or of paper lanterns, that sags between two places.</summary>
    public static Drawing Garland(this Drawing d, float from, float to, float y, float sag, bool lanterns = false)
    {
        uint[] colours = [Red, Gold, Teal, Cream, Orange];
        var count = (int)((to - from) / (lanterns ? 85 : 46));
        return d.Line($"M{from} {y}Q{(from + to) / 2} {y + 2 * sag} {to} {y}", Night, 2.5f).Times(count, i =>
        {
            var t = (i + 0.5f) / count;
            var (x, top, colour) = (float.Lerp(from, to, t), y + 4 * sag * t * (1 - t), colours[i % colours.Length]);
            return lanterns
                ? d.Glow(x, top + 20, 56, Amber, 0.55f).Shaded(Oval(x, top + 20, 15, 18), i % 2 == 0 ? Orange : Gold)
                    .Flat(Oval(x, top + 20, 6, 15), Candle, 0.7f)
                    .Flat(Oblong(x - 7, top, 14, 4) + Oblong(x - 6, top + 36, 12, 4), Bark)
                : d.Flat($"M{x - 15:0} {top:0}h30l-15 34Z", colour, 0.9f);
        });
    }

    /// <summary>A wall of masonry above a floor that runs towards the viewer.</summary>
    public static Drawing Interior(this Drawing d, uint wall, uint floor) => d
        .Wash(Whole, Mix(wall, Night, 0.5f), wall, wall)
        .Flat(string.Concat(Enumerable.Range(0, 130).Where(i => i * 7 % 11 < 4)
            .Select(i => Oblong(i % 13 * 104 - i / 13 % 2 * 52, i / 13 * 52, 98, 46, 6))), White, 0.045f)
        .Wash(Oblong(0, 520, Width, 200), floor, Mix(floor, Night, 0.55f)).Flat(Oblong(0, 506, Width, 18), Mix(wall, Night, 0.5f))
        .Line(string.Concat(Enumerable.Range(-7, 15).Select(i => $"M{640 + i * 100} 524L{640 + i * 190} 720")), Night, 2, 0.25f);

    /// <summary>Points spread evenly across and at random between two heights; Z is a further random share.</summary>
    public static Vector3[] Spread(int seed, int count, float top, float bottom)
    {
        var random = new Random(seed);
        return
        [
            .. Enumerable.Range(0, count).Select(i =>
                new Vector3((i + random.NextSingle()) * Width / count, float.Lerp(top, bottom, random.NextSingle()), random.NextSingle())),
        ];
    }
}
