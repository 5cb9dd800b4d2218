/*
 * Covers the small helpers that stand on their own: version numbers, flags, random numbers, node
 * pools, the counting label, and the camera, sprite, particle and mesh components. The base class
 * has the application initialised without a scene, so each test builds just the nodes it needs,
 * then moves time or input on through Game and looks at the result. Tests that depend on the size
 * of the view share FlatCamera.
 */
namespace Lanternwake.Game.Tests;

public sealed class UtilityTests : ShellFixture
{
    /// <summary>
    /// Each part takes three digits and missing parts count as 0: 1.2.10 is 1 * 1,000,000 + 2 *
    /// 1,000 + 10. The result is a long because 3000 alone gives 3,000,000,000, more than an int
    /// holds. More than three parts, a part that is no number, or an empty text is refused.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", 1_002_010L)]
    [InlineData(" 1 . 0 . 7 ", 1_000_007L)]
    [InlineData("1.10", 1_010_000L)]
    [InlineData("3000", 3_000_000_000L)]
    [InlineData("1.0.0.1", null)]
    [InlineData("1.x", null)]
    [InlineData("", null)]
    public void VersionsCompareAsNumbers(string text, long? expected) =>
        Assert.Equal(expected, VersionStringUtils.ConvertInt(text, out var number) ? number : null);

    [Fact]
    public void OneSharedBitMakesAFlag()
    {
        const MixerPlayer Request = MixerPlayer.sfxcommon | MixerPlayer.Interactions;

        // One bit in common is enough: Interactions is only a part of Request.
        Assert.True(EnumFlags.HasFlag(MixerPlayer.Interactions, Request));
        Assert.False(EnumFlags.HasFlag(MixerPlayer.music, Request));
        // The argument is a plain int and not an enum, which is refused.
        Assert.Throws<ArgumentException>(() => EnumFlags.HasAllFlags(1));
    }

    [Fact]
    public void ARestoredGeneratorContinuesTheSequence()
    {
        // Mixes the kinds of draw, so that a restored state has to serve them all. The boxed
        // tuples compare by value.
        static object Draw(Random random) =>
            (random.Next(), random.Next(9), random.Next(-5, int.MaxValue), random.NextDouble(), random.NextInt64());
        var generator = new ResumableRandom(7);
        var first = Draw(generator);
        // Saved between the two draws, so the restored generator must repeat the second and not
        // the first.
        var state = generator.Save();
        var second = Draw(generator);

        Assert.NotEqual(first, second);
        Assert.Equal(second, Draw(state.Restore()));
    }

    [Fact]
    public void APooledNodeIsReusedAndAStaleTimerLeavesItAlone()
    {
        var pools = ObjectPoolManager.Instance;
        // The pool holds one node at most and is told to fail beyond that, so the second Spawn
        // below gives null.
        pools.InitializeSpawn(new Template("vfx/Spark", () => new Node()), 0, 1, EmptyBehaviour.Fail, MaxEmptyBehaviour.Fail);
        var node = pools.Spawn("Spark")!;
        Assert.Null(pools.Spawn("Spark"));

        // The node goes back at once while its timer of 1 s is still running, and is then handed
        // out again. When that timer runs out during the wait, it must not take the node from its
        // new user.
        pools.Despawn(node, 1);
        pools.Despawn(node);
        Assert.Same(node, pools.Spawn("Spark"));
        Game.Wait(2);
        Assert.True(node.IsActiveInScene);

        // A timer set during the present use does work: nothing is active afterwards and one node
        // is available.
        pools.Despawn(node, 1);
        Game.Wait(2);
        Assert.Equal((0, 1), (pools.GetActiveCount("Spark"), pools.GetAvailableCount("Spark")));
    }

    /// <summary>The count is written in the caption language, but its start is read as a plain number in any language.</summary>
    [Theory]
    [InlineData(ELanguage.English, " 12000 ", "12,000")]
    [InlineData(ELanguage.English, "1,200", "1,200")]
    [InlineData(ELanguage.German, " 12000 ", "12.000")]
    [InlineData(ELanguage.German, "1.200", "1.200")]
    [InlineData(ELanguage.French, "12000", "12\u202F000")]
    public void ACountUpEndsOnItsNumberAndLeavesOtherTextAlone(ELanguage language, string text, string final)
    {
        App.Language = language;
        UI.uilayerholder.Parent_UI.AddChild(Kit.Text(text).Bind(out Label label).With(new SimpleTextCountPlayer()));
        // Just past the end of the count, so the label shows its final text. French groups the
        // digits with a narrow no-break space, U+202F.
        Game.Wait(2.1f);

        Assert.Equal(final, label.Text);
    }

    [Fact]
    public void AnInterfaceEffectEndsAndGoesEvenWhilePaused()
    {
        Resources.RegisterTemplate("vfx/Puff", () => new Node().With(new ParticleSystem(new ParticleSettings { Burst = 3 })));
        // Game time stands still, so the effect can only finish if it runs on unscaled time.
        Time.Scale = 0;
        var view = UIEffect.Play("vfx/Puff", UI.uilayerholder.Parent_TopMost)!;
        Game.Wait(0.1f);
        Assert.Equal(3, view.GetInChildren<ParticleSystem>()!.ParticleCount);

        Game.WaitUntil(() => view.IsDestroyed);
    }

    [Fact]
    public void ADraggedCameraStopsAtItsLimits()
    {
        var camera = FlatCamera().With(new PerspectivePan());
        Input.QueueMove(new Vector2(1000, 100));
        Input.QueuePress();
        Game.Frame();
        Input.QueueMove(new Vector2(200, 500));
        Game.Frame();

        // The drag covers 800 pixels to the left and 400 vertically, yet the camera goes no
        // further than 5 to the right and does not leave 0 vertically.
        Assert.True(Vector3.Distance(new Vector3(5, 0, -10), camera.Position) < 0.001f);
    }

    /// <summary>
    /// The view is 16 x 9 and the sprite 4 x 1, so the scales are 16 / 4 = 4 and 9 / 1 = 9. Keeping
    /// the aspect ratio takes the larger for both, so that no edge stays bare.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 9)]
    [InlineData(true, 9, 9)]
    public void AStretchedSpriteCoversTheView(bool keepsAspect, float scaleX, float scaleY)
    {
        FlatCamera();
        var sprite = Scenes.CreateNode("sky").With(new SpriteRenderer { Size = new Vector2(4, 1) });
        sprite.Add(new SpriteStretch { KeepAspectRatio = keepsAspect });
        Game.Frame();

        Assert.True(Vector3.Distance(new Vector3(scaleX, scaleY, 1), sprite.LocalScale) < 0.001f, $"{sprite.LocalScale}");
    }

    [Fact]
    public void AnEffectGoesWithItsLastParticleOrAtItsLimit()
    {
        static Node Effect(ParticleSettings settings) => Scenes.Root.AddChild(
            new Node().With(new ParticleSystem(settings)).With(new ParticleSystemAutoDestruct { LimitLifeTime = 5 }));
        var (burst, endless) = (Effect(new ParticleSettings { Burst = 3 }), Effect(new ParticleSettings { Rate = 20, Loops = true }));
        // Stops just short of the 5 s limit: the burst has died out by itself, while the looping
        // effect goes on until the next wait passes 5 s.
        Game.Wait(4.8f);
        Assert.Equal((true, false), (burst.IsDestroyed, endless.IsDestroyed));

        Game.Wait(0.4f);
        Assert.True(endless.IsDestroyed);
    }

    [Fact]
    public void AMeshButtonAnswersOnlyAClickOnItsMesh()
    {
        FlatCamera();
        var (mesh, label) = (new MeshButton(), Kit.Text("").Get<Label>()!);
        Scenes.CreateNode("cube").With(mesh).With(new IntroTest(mesh, label));
        // A quarter of the way across the screen is 4 units left of the centre, where the ray
        // misses the cube at the origin.
        Game.TapAt(Screen.Size / 4);
        Assert.Empty(label.Text);

        Game.TapAt(Screen.Size / 2);
        Assert.StartsWith("clicked ", label.Text);
    }

    /// <summary>A camera that shows 16 x 9 units around the origin.</summary>
    private static Node FlatCamera()
    {
        var camera = Scenes.CreateNode("camera").With(new Camera { OrthographicHeight = 9 });
        camera.Position = new Vector3(0, 0, -10);
        return camera;
    }
}
