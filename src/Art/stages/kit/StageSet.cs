namespace Lanternwake.Art;

/// <summary>Adds a piece of scenery that stands on the origin, with its front towards -z.</summary>
internal delegate void Prop(StageSet s);

/// <summary>Where a stage's scenery is put together into one flat-shaded mesh. Colours are 0xRRGGBB; chance is fixed by a seed.</summary>
internal sealed partial class StageSet(MeshBuilder mesh, int seed = 1)
{
    const int PlacingAttempts = 12;

    readonly Random random = new(seed);
    readonly List<(Vector2 Center, float Radius)> footprints = [];

    public List<Lamp> Lamps { get; } = [];

    /// <summary>The glows that are drawn around the lamps; their reach is their radius.</summary>
    public List<Lamp> Halos { get; } = [];

    /// <summary>The height of the ground at (x, z).</summary>
    public Func<float, float, float> Height { get; set; } = (_, _) => 0;

    /// <summary>Where nothing is scattered.</summary>
    public Func<float, float, bool> IsKeptFree { get; set; } = (_, _) => false;

    float Scale => Vector3.TransformNormal(Vector3.UnitY, mesh.Transform).Length();

    public float Any(float from, float to) => random.Range(from, to);

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>A slightly lighter or darker shade.</summary>
    public uint Vary(uint colour, float by = 0.07f)
    {
        var factor = Any(1 - by, 1 + by);
        return Channel(16) | Channel(8) | Channel(0);

        uint Channel(int shift) => (uint)Math.Min((colour >> shift & 255) * factor, 255) << shift;
    }

    public MeshBuilder.Scope At(Vector3 place, Vector3 turn = default, float size = 1) => mesh.At(place, turn, new Vector3(size));

    /// <summary>A scope in which shapes shine by themselves.</summary>
    public MeshBuilder.Scope Glowing() => mesh.With(finish: Finish.Glow);

    public void Mirrored(Action add) => mesh.Mirrored(add);

    public void Around(int count, Action<int> add) => mesh.Around(count, add);

    /// <summary>Stands a prop on the ground.</summary>
    public void Put(Prop prop, float x, float z, float size = 1, float yaw = 0)
    {
        using (At(new(x, Height(x, z), z), new(0, yaw, 0), size))
            prop(this);
    }

    /// <summary>Stands props at free places of an area, in various sizes and turned any way.</summary>
    public void Scatter(Prop prop, int count, Between x, Between z, float size = 1)
    {
        for (var (placed, attempts) = (0, 0); placed < count && attempts < count * PlacingAttempts; attempts++)
        {
            var at = new Vector2(x.Draw(random), z.Draw(random));
            if (IsKeptFree(at.X, at.Y) || footprints.Exists(taken => Vector2.Distance(taken.Center, at) < taken.Radius))
                continue;
            Put(prop, at.X, at.Y, size * Any(0.75f, 1.2f), Any(0, 360));
            placed++;
        }
    }

    /// <summary>Claims the ground around the origin: it lies in shade, and nothing is scattered on it.</summary>
    public void Occupy(float radius) => footprints.Add((new(mesh.Transform.Translation.X, mesh.Transform.Translation.Z), radius * Scale));

    /// <summary>Lights what is near a point, and shows a glow of a radius there.</summary>
    public void Light(uint colour, Vector3 at, float reach, float halo, float strength = 1)
    {
        var place = Vector3.Transform(at, mesh.Transform);
        if (reach > 0)
            Lamps.Add(new Lamp(place, Color.Hex(colour, strength), reach * Scale));
        if (halo > 0)
            Halos.Add(new Lamp(place, Color.Hex(colour), halo * Scale));
    }

    public void Box(uint colour, Vector3 center, Vector3 size, Vector3 turn = default) => mesh.Box(Color.Hex(colour), center, size, turn);

    public void Plate(uint colour, float thickness, params ReadOnlySpan<(float X, float Y)> polygon) =>
        mesh.Plate(Color.Hex(colour), thickness, polygon);

    public void Lathe(uint colour, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        // Half a side's turn brings a flat face to the front.
        using var turned = At(default, new(0, 180f / sides, 0));
        using (mesh.With(sides: sides))
            mesh.Lathe(Color.Hex(colour), profile);
    }

    public void Rod(uint colour, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 5)
    {
        using (mesh.With(sides: sides))
            mesh.Rod(Color.Hex(colour), from, to, radius, endRadius);
    }

    public void Lump(uint colour, Vector3 center, Vector3 radii, int sides = 7, float roughness = 0.14f)
    {
        using (mesh.With(sides: sides))
            mesh.Rock(Color.Hex(colour), center, radii, random.Next(), roughness);
    }

    /// <summary>A triangle that is seen from both sides.</summary>
    public void Sliver(uint colour, Vector3 a, Vector3 b, Vector3 c) => mesh.Triangles([a, b, c], [0, 1, 2, 0, 2, 1], Color.Hex(colour));
}
