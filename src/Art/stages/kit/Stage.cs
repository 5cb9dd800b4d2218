namespace Lanternwake.Art;

/// <summary>
/// A place: its scenery in one mesh, the glow of its lamps in another, a painted sky and weather. Nothing is built until it is drawn.
/// </summary>
internal sealed class Stage
{
    const int HaloSides = 14;

    readonly Mesh scenery;
    readonly Mesh glows;
    readonly Sprite sky;
    List<Lamp> halos = [];

    public Stage(Prop build, Motif paintSky)
    {
        scenery = new Mesh(mesh =>
        {
            var set = new StageSet(mesh);
            mesh.Faceted = true;
            build(set);
            mesh.Lighting = Lighting with { Lamps = set.Lamps };
            halos = set.Halos;
        });
        glows = new Mesh(AddGlows);
        sky = Drawing.ToSprite(paintSky, Scenery.Width, Scenery.Height);
    }

    public Lighting Lighting { get; init; } = Lighting.Dusk;
    public required Fog Fog { get; init; }

    /// <summary>Particles that never end: snow, fireflies, flames.</summary>
    public ParticleSettings[] Weather { get; init; } = [];

    /// <summary>Builds and lights the meshes ahead of their first frame.</summary>
    public void Prepare() => _ = (scenery.Geometry.BakedColors, glows.Geometry.BakedColors);

    /// <summary>The scenery alone.</summary>
    public Node Build()
    {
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
    void AddGlows(MeshBuilder mesh)
    {
        _ = scenery.Geometry;
        mesh.Finish = Finish.Glow;
        mesh.Sides = HaloSides;
        foreach (var (place, color, radius) in halos)
        {
            using var facingCamera = mesh.At(place - Vector3.UnitZ * radius * 0.4f, new(-90, 0, 0));
            mesh.Disc(color.WithAlpha(0.22f), Color.Clear, default, new(radius));
            mesh.Disc(color.WithAlpha(0.4f), Color.Clear, default, new(radius / 2));
        }
    }

    sealed class Flicker(Visual glow) : Component
    {
        protected override void OnUpdate() =>
            glow.Color = Color.White.WithAlpha((float)(0.9 + 0.06 * Math.Sin(Time.Elapsed * 2.3) + 0.04 * Math.Sin(Time.Elapsed * 7.1)));
    }
}
