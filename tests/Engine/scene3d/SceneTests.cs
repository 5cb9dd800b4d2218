/*
 * Checks meshes, the camera, picking, particles and the order of drawing in a 3D scene. The
 * constructor puts one camera at z -10 for every test, and larger z lies farther from it, which
 * the expected picking and drawing orders rely on. Shapes are tested on their geometry alone, the
 * rest through nodes in the scene and engine frames.
 */
namespace Lanternwake.Engine.Tests;

public sealed class SceneTests : EngineFixture
{
    static readonly Mesh Ball = new(mesh => mesh.Ball(Color.White, default, 1));

    readonly Camera camera = new();

    public SceneTests() => Scenes.CreateNode("camera").Add(camera).Node.Position = new Vector3(0, 0, -10);

    /// <summary>
    /// The theory gets names, which xUnit can list as separate cases, and the test looks up the
    /// builder by name.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    /// <summary>
    /// A shape added here must surround the origin, because the test takes a corner's position as
    /// the outward direction there. The notch stops at 0.4 and so leaves the origin inside the
    /// plate.
    /// </summary>
    static Dictionary<string, Action<MeshBuilder>> Shapes => new()
    {
        ["ball"] = mesh => mesh.Ball(Color.White, default, 1),
        ["cone"] = mesh => mesh.Rod(Color.White, Vector3.UnitY, -Vector3.UnitY, 1, 0),
        ["tube"] = mesh => mesh.Tube(Color.White, (-1, 0, 0, 0.5f), (0, 0.1f, 0, 0.5f), (1, 0, 0, 0.3f)),
        ["rock"] = mesh => mesh.Rock(Color.White, default, Vector3.One, seed: 1),
        ["clockwise plate with a notch"] = mesh => mesh.Plate(Color.White, 1, (-1, -1), (-1, 1), (0, 0.4f), (1, 1), (1, -1)),
        ["mirrored box"] = mesh => mesh.Mirrored(() => mesh.Box(Color.White, default, Vector3.One)),
    };

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void EveryFaceOfAShapeLooksOutwards(string shape)
    {
        var geometry = new Mesh(Shapes[shape]).Geometry;
        Assert.NotEmpty(geometry.Indices);
        Assert.All(geometry.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (geometry.Vertices[corners[0]], geometry.Vertices[corners[1]], geometry.Vertices[corners[2]]);
            // The order of the corners decides where this normal points. It must agree with both
            // the outward direction and the stored normal; a triangle without area gives 0 and
            // fails too.
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(front, a.Position) > 0 && Vector3.Dot(front, a.Normal) > 0);
        });
    }

    [Theory]
    [InlineData(600, 900)]
    [InlineData(2560, 720)]
    public void AWindowOfAnotherShapeShowsTheSameViewAroundItsMiddle(int width, int height)
    {
        var point = new Vector3(3, 2, 1);
        var usual = camera.WorldToScreen(point) - Screen.Size / 2;
        // Screen y grows downwards, so a point up and to the right of the middle has a positive x
        // and a negative y.
        Assert.True(usual is { X: > 0, Y: < 0 });

        Screen.Resize(width, height);
        Assert.Equal(0, Vector2.Distance(usual, camera.WorldToScreen(point) - Screen.Size / 2), 0.01f);
        // 11 is the depth along the view axis, from the camera at z -10 to the point at z 1, not
        // the straight distance, which is about 11.6.
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point), 11)), 0.001f);
    }

    [Fact]
    public void APressPicksTheNearestColliderAndNoneThroughTheUi()
    {
        var releases = new List<(float Z, bool IsInside)>();
        foreach (var z in (float[])[2, -2])
            Scenes.CreateNode("target").Add(new Collider { Center = new Vector3(0, 0, z) }).Released += inside => releases.Add((z, inside));

        // The first click gives a release inside and the second, let go in the corner, one
        // outside. The third presses beside the colliders and the fourth on a blocking node, so
        // neither adds an entry.
        Click(Screen.Size / 2, Screen.Size / 2);
        Click(Screen.Size / 2, Vector2.Zero);
        Click(Vector2.Zero, Screen.Size / 2);
        NewCanvas().AddChild(new Node { Box = { BlocksPointer = true } });
        Click(Screen.Size / 2, Screen.Size / 2);
        Assert.Equal([(-2, true), (-2, false)], releases);
    }

    [Fact]
    public void AnEffectLivesUntilTheLastParticleBeneathItHasDied()
    {
        var effect = Scenes.CreateNode("effect").Add<ParticleSystem>();
        // The burst of 5 comes at 1 s and 10 more follow until 2 s, which makes 15 at 2.4 s. With
        // a life of 2 s the last of them are gone by 4 s.
        var sparks =
            effect.Node.AddChild(new Node()).Add(new ParticleSystem(new() { Delay = 1, Burst = 5, Rate = 10, Duration = 1, Life = 2 }));
        Seconds(0.9f);
        Assert.Equal((true, 0), (effect.IsAlive, sparks.ParticleCount));
        Seconds(1.5f);
        Assert.Equal((true, 15), (effect.IsAlive, sparks.ParticleCount));
        Seconds(1.6f);
        Assert.False(effect.IsAlive);
        effect.Play();
        Assert.True(effect.IsAlive);
    }

    [Fact]
    public void TheWorldIsDrawnSolidFirstThenFromBackToFrontAndWithoutWhatIsInTheUi()
    {
        var view = NewCanvas().AddChild(new Node()).Add<SceneView>();
        view.Node.AddChild(new Node()).Add(new MeshRenderer(Ball));
        // Added out of order on purpose of the check: the opaque ball at 0 must come first, then
        // the blended ones at 5 and 1, farthest first.
        foreach (var (z, blend) in ((float, Blend)[])[(1, Blend.Alpha), (5, Blend.Additive), (0, Blend.Opaque)])
            Scenes.Root.AddChild(new Node { LocalPosition = new Vector3(0, 0, z) }).Add(new MeshRenderer(Ball) { Blend = blend });
        Frames();

        var frame = new SceneFrame();
        frame.Collect(camera);
        Assert.Equal([0, 5, 1], frame.Draws.ToArray().Select(draw => draw.World.Translation.Z));
        // Collecting again replaces the world's draws, so the view's own ball is the single one
        // left, with the given opacity as its tint.
        frame.Collect(view, Matrix3x2.Identity, 0.5f);
        Assert.Equal(0.5f, Assert.Single(frame.Draws.ToArray()).Tint.A);
    }

    static void Click(Vector2 press, Vector2 release)
    {
        // Lets new nodes take effect first. The four events then go into one Frames call, so the
        // press has to count where it was made and not where the pointer ends up.
        Frames();
        Input.QueueMove(press);
        Input.QueuePress();
        Input.QueueMove(release);
        Input.QueueRelease();
        Frames();
    }
}
