/*
 * Checks the unit figures against what a battle needs: a triangle budget, an anchor at the head,
 * motions that come back to rest, a working bow, coloured weapon trails and frames without
 * allocations. Tests over Models instantiate each template whose path starts with units/, while
 * the others load one figure by its path. The runtime is static state, so it is reset and the art
 * registered before each test, and it is reset again afterwards.
 */
namespace Lanternwake.Art.Tests;

public sealed class FigureTests : IDisposable
{
    /// <summary>Six such figures leave a stage about a third of a battle's 60,000 triangles.</summary>
    const int MostTriangles = 6800;

    const int MostBossTriangles = 11000;
    const float LeastBossHeight = 3;

    public FigureTests()
    {
        Runtime.Reset();
        ArtCatalog.Register();
    }

    static IEnumerable<Node> Models =>
        Resources.Paths.Where(path => path.StartsWith("units/")).Select(path => Resources.Load<Template>(path)!.Instantiate());

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void EveryFigureIsWithinBudgetAndHasItsTopAnchorAtItsHead() => Assert.All(Models, model =>
    {
        var geometry = model.Get<FigureRenderer>()!.Mesh.Geometry;
        var top = geometry.Vertices.Max(vertex => vertex.Position.Y);
        // Height decides the budget: a figure 2 high may have 500 to 6800 triangles and its anchor
        // between 1.7 and 2.2, while one above 3 may have up to 11000.
        Assert.InRange(geometry.TriangleCount, 500, top > LeastBossHeight ? MostBossTriangles : MostTriangles);
        Assert.InRange(model.Get<CharacterModelInfo>()!.toppos.Position.Y, top * 0.85f, top * 1.1f);
    });

    [Fact]
    public void EveryMotionThatReturnsToIdleMovesTheFigureAndEndsWhereItBegan() => Assert.All(Models, model =>
    {
        var player = model.Get<PosePlayer>()!;
        Assert.All(player.Clips.Where(clip => clip.End == ClipEnd.Return), clip =>
        {
            // The pose at phase 0.62 must differ from the first pose, so a clip that stands still
            // fails; at phase 1 it must be back.
            Assert.True(Difference(player.Skeleton, clip, 0.62f) > 0.1f);
            Assert.True(Difference(player.Skeleton, clip, 1) < 0.001f);
        });
    });

    [Fact]
    public void AnArcherDrawsTheStringWithAnArrowOnItAndTheArrowIsGoneAfterTheShot()
    {
        var archer = Resources.Load<Template>("units/chars/kestrel_scout")!.Instantiate();
        var player = archer.Get<PosePlayer>()!;
        var shot = player.Clips.Single(clip => clip.Name == "Skill1");
        var (drawn, loosed) = (new BonePose[player.Skeleton.Count], new BonePose[player.Skeleton.Count]);
        shot.Sample(0.46f, drawn);
        shot.Sample(0.62f, loosed);

        // Limited to bones that carry vertices, so a bone that moves without visible geometry
        // can't satisfy the checks below.
        var bones = archer.Get<FigureRenderer>()!.Mesh.Geometry.Vertices.Select(vertex => (int)vertex.Bone).Distinct().ToList();
        // The string: pulled back along negative Z while drawn, and at rest again after the shot.
        Assert.Contains(bones, bone => drawn[bone].Offset.Z < -0.2f && Math.Abs(loosed[bone].Offset.Z) < 0.01f);
        // The arrow: full size while drawn, then scaled to zero, which hides it.
        Assert.Contains(bones, bone => drawn[bone].Scale.X == 1 && loosed[bone].Scale.X == 0);
    }

    [Fact]
    public void AFightAllocatesNothingFromFrameToFrame()
    {
        var camera = Scenes.CreateNode("camera").Add<Camera>();
        var hero = Resources.Load<Template>("units/chars/bram_watch")!.Instantiate();
        hero.Add(new ParticleSystem(new ParticleSettings { Rate = 30, Loops = true }));
        hero.Get<CharacterModelInfo>()!.SetWTColor("orange");
        var frame = new SceneFrame();
        // The first attack may allocate while things warm up, and its nonzero count also proves
        // that the measurement works. Only the second must be free of allocations.
        Assert.NotEqual(0, AllocatedByAnAttack());
        Assert.Equal(0, AllocatedByAnAttack());

        // Counts this thread's allocations over 60 frames, one second, which outlasts the 0.2 s
        // flash.
        long AllocatedByAnAttack()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            hero.Get<Animator>()!.CrossFade("Skill1");
            hero.Get<FigureRenderer>()!.Flash(Color.White, 0.2f);
            for (var i = 0; i < 60; i++)
            {
                Runtime.Frame(1 / 60f);
                frame.Collect(camera);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData("#ff000080", 1, 0.5f)]
    [InlineData("red", 1, 1)]
    [InlineData("no colour", 0, 0)]
    public void ATrailIsHiddenUntilItIsGivenAColour(string html, float red, float alpha)
    {
        var info = Resources.Load<Template>("units/chars/nix_alley")!.Instantiate().Get<CharacterModelInfo>()!;
        var trail = Assert.Single(info.WeaponTrailList);
        Assert.False(trail.Active);
        info.SetWTColor(html);
        Runtime.Frame(0.1f);
        // Hex 80 is 128 / 255 = 0.502, hence the rounding to 0.5. An unreadable colour still
        // activates the trail, but with zero alpha.
        Assert.Equal((true, red, 0f, alpha), (trail.Active, trail.Color.R, trail.Color.G, MathF.Round(trail.Color.A, 2)));
    }

    /// <summary>
    /// Returns the farthest that the point (1, 1, 1) of a bone moves between phase 0 and the given
    /// phase. A point off the origin makes turning count as well as shifting.
    /// </summary>
    static float Difference(Skeleton skeleton, AnimationClip clip, float phase)
    {
        var (first, other) = (new Matrix4x4[skeleton.Count], new Matrix4x4[skeleton.Count]);
        skeleton.Solve(clip, 0, first);
        skeleton.Solve(clip, phase, other);

        // The last bone only circles, and would make any motion count.
        return first.Zip(other).SkipLast(1).Max(pair => Vector3.Transform(Vector3.One, pair.First - pair.Second).Length());
    }
}
