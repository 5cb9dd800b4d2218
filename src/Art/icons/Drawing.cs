using System.Text;

namespace Lanternwake.Art;

/// <summary>
/// Composes an SVG picture in the game's style, back to front: shapes lit from above, with a dark outline. Colours are 0xRRGGBB.
/// Icons and the motifs that they share are drawn in a square of <see cref="IconSize"/>.
/// </summary>
internal sealed class Drawing(float width = Drawing.IconSize, float height = Drawing.IconSize)
{
    public const float IconSize = 64;
    const float OutlineWidth = 2.6f;

    readonly StringBuilder body = new();
    readonly Dictionary<string, string> gradients = [];
    float scale = 1;

    // The outline shrinks less than a motif does, so that small parts keep the weight of the rest.
    float Outline => OutlineWidth / MathF.Sqrt(scale);

    /// <summary>Registers a picture, to be drawn on first use.</summary>
    public static void Register(string path, Motif motif, float width = IconSize, float height = IconSize) =>
        Resources.Register(path, () => Sprite.FromSvg(motif(new Drawing(width, height)).ToSvg()));

    /// <summary>A shaded shape with an outline.</summary>
    public Drawing Shape(string path, uint colour) =>
        Path(path, $"fill='{Shading(colour)}' stroke='{Hex(Inks.Outline)}' stroke-width='{Outline:0.##}'");

    /// <summary>A shaded shape without an outline.</summary>
    public Drawing Shaded(string path, uint colour) => Path(path, $"fill='{Shading(colour)}'");

    public Drawing Flat(string path, uint colour, float opacity = 1) => Path(path, $"fill='{Hex(colour)}' fill-opacity='{opacity:0.##}'");

    /// <summary>A highlight.</summary>
    public Drawing Shine(string path) => Flat(path, Inks.White, 0.5f);

    /// <summary>The side that is turned from the light.</summary>
    public Drawing Shadow(string path) => Flat(path, Inks.Outline, 0.22f);

    public Drawing Line(string path, uint colour = Inks.Outline, float thickness = 2, float opacity = 1) =>
        Path(path, $"fill='none' stroke='{Hex(colour)}' stroke-width='{thickness:0.##}' stroke-opacity='{opacity:0.##}'");

    /// <summary>A highlight along a line.</summary>
    public Drawing Glint(string path) => Line(path, Inks.White, 2.4f, 0.7f);

    /// <summary>A thick line with an outline.</summary>
    public Drawing Rod(string path, uint colour, float thickness) =>
        Line(path, Inks.Outline, thickness + 2 * Outline * 0.9f).Line(path, colour, thickness);

    public Drawing Disc(float x, float y, float radius, uint colour) => Shape(PathData.Circle(x, y, radius), colour);

    public Drawing Dot(float x, float y, float radius, uint colour = Inks.Outline, float opacity = 1) =>
        Flat(PathData.Circle(x, y, radius), colour, opacity);

    public Drawing Slab(float x, float y, float w, float h, float corner, uint colour) =>
        Shape(PathData.Oblong(x, y, w, h, corner), colour);

    public Drawing Sparkle(float x, float y, float radius, uint colour = Inks.White) =>
        Flat(PathData.Star(x, y, radius, radius * 0.3f, 4), colour);

    /// <summary>A round light that fades to nothing. A gradient costs far less to rasterise than a blur.</summary>
    public Drawing Glow(float x, float y, float radius, uint colour, float opacity = 0.7f)
    {
        var stops = Stop(0, colour, opacity) + Stop(0.45f, colour, opacity * 0.4f) + Stop(1, colour, 0);
        return Path(PathData.Circle(x, y, radius), $"fill='{Gradient("radialGradient", "", stops)}'");
    }

    /// <summary>A shape whose colours are spread evenly from top to bottom.</summary>
    public Drawing Wash(string path, params uint[] colours) =>
        Path(path, $"fill='{Vertical(string.Concat(colours.Select((colour, i) => Stop(i / (colours.Length - 1f), colour))))}'");

    /// <summary>A shape of one colour whose opacity changes from top to bottom, or from left to right.</summary>
    public Drawing Veil(string path, uint colour, float from, float to, bool sideways = false)
    {
        var stops = Stop(0, colour, from) + Stop(1, colour, to);
        return Path(path, $"fill='{(sideways ? Gradient("linearGradient", "", stops) : Vertical(stops))}'");
    }

    /// <summary>Draws a motif with the middle of its square at a point, turned clockwise by degrees.</summary>
    public Drawing Put(Motif motif, float x, float y, float size = 1, float turn = 0, bool mirrored = false)
    {
        var transform = $"translate({x:0.#} {y:0.#}) rotate({turn:0.#}) scale({(mirrored ? -size : size):0.###} {size:0.###})";
        return Group(motif, $"{transform} translate({-IconSize / 2} {-IconSize / 2})", size);
    }

    /// <summary>Draws a motif scaled about its origin, with that origin at a point.</summary>
    public Drawing Place(Motif motif, float x, float y, float size = 1) =>
        Group(motif, $"translate({x:0.#} {y:0.#}) scale({size:0.###})", size);

    /// <summary>Draws something for each item.</summary>
    public Drawing Each<T>(IEnumerable<T> items, Func<T, Drawing> draw)
    {
        foreach (var item in items)
            draw(item);
        return this;
    }

    public Drawing Times(int count, Func<int, Drawing> draw) => Each(Enumerable.Range(0, count), draw);

    public Drawing When(bool condition, Motif motif) => condition ? motif(this) : this;

    public Drawing With(Motif motif) => motif(this);

    public string ToSvg() =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>" +
        $"<defs>{string.Concat(gradients.Select(gradient => string.Format(gradient.Key, gradient.Value)))}</defs>" +
        $"<g stroke-linejoin='round' stroke-linecap='round' fill-rule='evenodd'>{body}</g></svg>";

    static string Hex(uint colour) => $"#{colour:x6}";

    static string Stop(float offset, uint colour, float opacity = 1) =>
        $"<stop offset='{offset:0.##}' stop-color='{Hex(colour)}' stop-opacity='{opacity:0.##}'/>";

    Drawing Path(string path, string attributes)
    {
        body.Append($"<path d='{path}' {attributes}/>");
        return this;
    }

    Drawing Group(Motif motif, string transform, float size)
    {
        var outerScale = scale;
        scale *= size;
        body.Append($"<g transform='{transform}'>");
        motif(this);
        body.Append("</g>");
        scale = outerScale;
        return this;
    }

    string Shading(uint colour) => Vertical(Stop(0, Inks.Lit(colour)) + Stop(0.45f, colour) + Stop(1, Inks.Shade(colour)));

    string Vertical(string stops) => Gradient("linearGradient", "x2='0' y2='1'", stops);

    string Gradient(string element, string attributes, string stops)
    {
        var definition = $"<{element} id='{{0}}' {attributes}>{stops}</{element}>";
        gradients.TryAdd(definition, $"g{gradients.Count}");
        return $"url(#{gradients[definition]})";
    }
}

/// <summary>Adds something to a drawing and returns the drawing.</summary>
internal delegate Drawing Motif(Drawing d);
