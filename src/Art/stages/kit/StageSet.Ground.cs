namespace Lanternwake.Art;

// The ground comes after the props, whose shade it takes, and its upper layers first, so that what they hide is not filled in.
internal sealed partial class StageSet
{
    const float Cell = 1.1f;
    const float FacetContrast = 0.022f;

    static readonly Color ShadeTone = new(0.6f, 0.62f, 0.76f);

    /// <summary>Rolling land, in patches of two colours. Its facets grow away from the stretch of x that the camera watches.</summary>
    public void Land(uint colour, uint patches, Between x, Between z, float cell = Cell)
    {
        const int Skirt = 5;
        var (columns, rows) = ((int)((x.Max - x.Min) / cell), (int)((z.Max - z.Min) / cell));
        Sheet(rows, columns + 2 * Skirt, (row, column) =>
        {
            var inner = Math.Clamp(column - Skirt, 0, columns);
            var beyond = column - Skirt - inner;
            var across = x.Min + (inner + beyond * Math.Abs(beyond) + Any(-0.3f, 0.3f)) * cell;
            var deep = z.Min + (row + Any(-0.3f, 0.3f)) * cell;
            var blend = 0.5f + 0.5f * MathF.Sin(across * 0.47f + MathF.Sin(deep * 0.6f) * 2) * MathF.Cos(deep * 0.5f + across * 0.13f);
            return (new(across, Height(across, deep), deep), Color.Lerp(Color.Hex(colour), Color.Hex(patches), blend));
        });
    }

    /// <summary>A trodden oval around the origin.</summary>
    public void Clearing(uint colour, uint rim, float width, float depth)
    {
        const int Rings = 6;
        const int Spokes = 40;
        Sheet(Rings, Spokes, (ring, spoke) =>
        {
            var (sin, cos) = float.SinCosPi(-2f * spoke / Spokes);
            var share = (float)ring / Rings;
            var reach = share * (1 + 0.035f * float.SinPi(14f * spoke / Spokes) + 0.02f * float.SinPi(26f * spoke / Spokes));
            return (new(-sin * reach * width, 0.02f, cos * reach * depth), Color.Lerp(Color.Hex(colour), Color.Hex(rim), share * share));
        });
    }

    /// <summary>A road or a stream along a course of (x, z) points, which is given by a share from 0 to 1.</summary>
    public void Road(uint colour, uint edge, float width, int steps, Func<float, Vector2> course, float lift = 0.012f)
    {
        const int Lanes = 4;
        Sheet(steps, Lanes, (step, lane) =>
        {
            var middle = course((float)step / steps);
            var ahead = Vector2.Normalize(course((step + 0.1f) / steps) - middle);
            var aside = (float)lane / Lanes - 0.5f;
            var at = middle + new Vector2(ahead.Y, -ahead.X) * (aside * width * Any(0.92f, 1.08f));
            return (new(at.X, Height(at.X, at.Y) + lift, at.Y), Color.Lerp(Color.Hex(colour), Color.Hex(edge), 4 * aside * aside));
        });
    }

    /// <summary>Rings of flagstones around the origin, with joints between them.</summary>
    public void Paving(Func<int, uint> colourOfRing, int rings, float stone)
    {
        const float Joint = 0.022f;
        const float Level = 0.025f;
        for (var ring = 0; ring < rings; ring++)
        {
            var (inner, outer) = (ring * stone + Joint, (ring + 1) * stone - Joint);
            var count = 8 + ring * 4;
            var gap = float.RadiansToDegrees(Joint / outer);
            for (var i = 0; i < count; i++)
            {
                var (from, to) = ((i + ring * 0.5f) * 360 / count + gap, (i + 1 + ring * 0.5f) * 360 / count - gap);
                var colour = Color.Hex(Vary(colourOfRing(ring), 0.05f));
                mesh.Quad(colour, Corner(inner, from), Corner(outer, from), Corner(outer, to), Corner(inner, to));
            }
        }

        static Vector3 Corner(float radius, float heading) => (MeshBuilder.OnSphere(90, heading) * radius) with { Y = Level };
    }

    /// <summary>A small flat spot on the ground: a stain, a leaf, a ripple.</summary>
    public void Spot(uint colour, float width, float depth, float level = 0.03f)
    {
        using (mesh.With(sides: 7))
            mesh.Disc(Color.Hex(colour), Color.Hex(colour), new(0, level, 0), new(width, depth));
    }

    /// <summary>Faces up where the rows run along +z and the columns along +x.</summary>
    void Sheet(int rows, int columns, Func<int, int, (Vector3 Point, Color Colour)> corner)
    {
        var corners = new (Vector3 Point, Color Colour)[rows + 1, columns + 1];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (point, colour) = corner(row, column);
                corners[row, column] = (point, colour * ShadeAt(Vector3.Transform(point, mesh.Transform)));
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Facet(corners[row, column], corners[row + 1, column], corners[row, column + 1]);
                Facet(corners[row, column + 1], corners[row + 1, column], corners[row + 1, column + 1]);
            }
        }
    }

    void Facet((Vector3 Point, Color Colour) a, (Vector3 Point, Color Colour) b, (Vector3 Point, Color Colour) c)
    {
        var level = Any(1 - FacetContrast, 1 + FacetContrast);
        var tone = new Color(level, level, level);
        mesh.Triangles([a.Point, b.Point, c.Point], [0, 1, 2], a.Colour * tone, b.Colour * tone, c.Colour * tone);
    }

    Color ShadeAt(Vector3 point)
    {
        var depth = 0f;
        foreach (var (center, radius) in footprints)
            depth = Math.Max(depth, 1.3f - Vector2.Distance(center, new(point.X, point.Z)) / radius);
        return Color.Lerp(Color.White, ShadeTone, Math.Min(depth, 1));
    }
}
