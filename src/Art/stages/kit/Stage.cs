namespace Lanternwake.Art;

/// <summary>
/// A place: its scenery in one mesh, the glow of its lamps in another, a painted sky and weather. Nothing is built until it is drawn.
/// </summary>
internal sealed class Stage(Prop build, Motif paintSky)
{
    const int HaloSides = 14;

    readonly Sprite sky = Drawing.ToSprite(paintSky, Scenery.Width, Scenery.Height);
    Meshes? meshes;

    public Lighting Lighting { get; init; } = Lighting.Dusk;
    public required Fog Fog { get; init; }

    /// <summary>Particles that never end: snow, fireflies, flames.</summary>
    public ParticleSettings[] Weather { get; init; } = [];

    Meshes Shapes => LazyInitializer.EnsureInitialized(ref meshes, CreateMeshes);

    /// <summary>Builds and lights the meshes ahead of their first frame.</summary>
    public void Prepare() => _ = (Shapes.Scenery.Geometry.BakedColors, Shapes.Glows.Geometry.BakedColors);

    /// <summary>Lets go of the meshes, which take megabytes. Nodes that show them go on doing so.</summary>
    public void Forget() => meshes = null;

    /// <summary>The scenery alone.</summary>
    public Node Build()
    {
        var (scenery, glows) = Shapes;
        var node = new Node(nameof(Stage));
        node.Add(new MeshRenderer(scenery));
        node.Add(new Flicker(node.Add(new MeshRenderer(glows) { Blend = Blend.Additive, TakesFog = false })));
        foreach (var layer in Weather)
            node.Add(new ParticleSystem(layer));
        return node;
    }

    /// <summary>The scenery with a camera of its own, which looks along +z and some degrees down.</summary>
    public Node Build(Vector3 eye, float pitch)
    {
        var scene = new Node();
        scene.AddChild(new Node(nameof(Camera)) { LocalPosition = eye, LocalRotation = Angles.Turn(new(pitch, 0, 0)) }).Add(CreateCamera());
        scene.AddChild(Build());
        return scene;
    }

    /// <summary>A camera with the stage's sky and fog.</summary>
    public Camera CreateCamera() => new() { Sky = sky, Fog = Fog, Background = Fog.Color };

    /// <summary>Every camera looks along +z, so a glow can be a fixed disc, a little in front of its lamp.</summary>
    static void AddGlows(MeshBuilder mesh, List<Lamp> halos)
    {
        mesh.Finish = Finish.Glow;
        mesh.Sides = HaloSides;
        foreach (var (place, color, radius) in halos)
        {
            using var facingCamera = mesh.At(place - Vector3.UnitZ * radius * 0.4f, new(-90, 0, 0));
            mesh.Disc(color.WithAlpha(0.22f), Color.Clear, default, new(radius));
            mesh.Disc(color.WithAlpha(0.4f), Color.Clear, default, new(radius / 2));
        }
    }

    Meshes CreateMeshes()
    {
        List<Lamp> halos = [];
        var scenery = new Mesh(mesh =>
        {
            var set = new StageSet(mesh);
            mesh.Faceted = true;
            build(set);
            mesh.Lighting = Lighting with { Lamps = set.Lamps };
            halos = set.Halos;
        });
        return new Meshes(scenery, new Mesh(mesh =>
        {
            _ = scenery.Geometry;
            AddGlows(mesh, halos);
        }));
    }

    sealed record Meshes(Mesh Scenery, Mesh Glows);

    sealed class Flicker(Visual glow) : Component
    {
        protected override void OnUpdate() =>
            glow.Color = Color.White.WithAlpha((float)(0.9 + 0.06 * Math.Sin(Time.Elapsed * 2.3) + 0.04 * Math.Sin(Time.Elapsed * 7.1)));
    }
}
