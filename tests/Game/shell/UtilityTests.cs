namespace Lanternwake.Game.Tests;

public sealed class UtilityTests : ShellTest
{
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

        Assert.True(EnumFlags.HasFlag(MixerPlayer.Interactions, Request));
        Assert.False(EnumFlags.HasFlag(MixerPlayer.music, Request));
        Assert.Throws<ArgumentException>(() => EnumFlags.HasAllFlags(1));
    }

    [Fact]
    public void ARestoredGeneratorContinuesTheSequence()
    {
        static object Draw(Random random) =>
            (random.Next(), random.Next(9), random.Next(-5, int.MaxValue), random.NextDouble(), random.NextInt64());
        var generator = new ResumableRandom(7);
        var first = Draw(generator);
        var state = generator.Save();
        var second = Draw(generator);

        Assert.NotEqual(first, second);
        Assert.Equal(second, Draw(state.Restore()));
    }

    [Fact]
    public void APooledNodeIsReusedAndAStaleTimerLeavesItAlone()
    {
        var pools = ObjectPoolManager.Instance;
        pools.InitializeSpawn(new Template("vfx/Spark", () => new Node()), 0, 1, EmptyBehaviour.Fail, MaxEmptyBehaviour.Fail);
        var node = pools.Spawn("Spark")!;
        Assert.Null(pools.Spawn("Spark"));

        pools.Despawn(node, 1);
        pools.Despawn(node);
        Assert.Same(node, pools.Spawn("Spark"));
        Game.Wait(2);
        Assert.True(node.IsActiveInScene);

        pools.Despawn(node, 1);
        Game.Wait(2);
        Assert.Equal((0, 1), (pools.GetActiveCount("Spark"), pools.GetAvailableCount("Spark")));
    }

    [Theory]
    [InlineData(" 12000 ", "12,000")]
    [InlineData("1,200", "1,200")]
    public void ACountUpEndsOnItsNumberAndLeavesOtherTextAlone(string text, string final)
    {
        UI.uilayerholder.Parent_UI.AddChild(Kit.Text(text).Bind(out Label label).With(new SimpleTextCountPlayer()));
        Game.Wait(2.1f);

        Assert.Equal(final, label.Text);
    }

    [Fact]
    public void AnInterfaceEffectEndsAndGoesEvenWhilePaused()
    {
        Resources.RegisterTemplate("vfx/Puff", () => new Node().With(new ParticleSystem(new ParticleSettings { Burst = 3 })));
        Time.Scale = 0;
        var view = UIEffect.Play("vfx/Puff", UI.uilayerholder.Parent_TopMost)!;
        Game.Wait(0.1f);
        Assert.Equal(3, view.GetInChildren<ParticleSystem>()!.ParticleCount);

        Game.WaitUntil(() => view.IsDestroyed);
    }

    [Fact]
    public void ADraggedCameraStopsAtItsLimits()
    {
        var camera = Scenes.CreateNode("camera").With(new Camera { OrthographicHeight = 10 }).With(new PerspectivePan());
        camera.Position = new Vector3(0, 0, -10);
        Input.QueueMove(new Vector2(1000, 100));
        Input.QueuePress();
        Game.Frame();
        Input.QueueMove(new Vector2(200, 500));
        Game.Frame();

        Assert.True(Vector3.Distance(new Vector3(5, 0, -10), camera.Position) < 0.001f);
    }
}
