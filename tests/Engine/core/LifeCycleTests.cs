/*
 * Tests the order in which the engine runs things: component callbacks, destruction, scene
 * changes, fixed steps, messages, posted work and routines. Most tests append to the shared list
 * seen, often through Probe, and compare it with the exact expected sequence. Time moves only when
 * a test runs frames, so what happens at once can be told from what waits for the next frame.
 */
using System.Collections;
using R3;

namespace Lanternwake.Engine.Tests;

public sealed class LifeCycleTests : EngineFixture
{
    readonly List<string> seen = [];

    /// <summary>
    /// Writes its callbacks into the test's list. Fixed steps are not listed but passed to Stepped,
    /// which may be null.
    /// </summary>
    sealed class Probe(List<string> seen) : Component
    {
        public Action? Stepped { get; init; }

        protected override void OnCreate() => seen.Add("create");

        protected override void OnStart() => seen.Add("start");

        protected override void OnFixedStep() => Stepped?.Invoke();

        protected override void OnUpdate() => seen.Add("update");

        protected override void OnDestroy() => seen.Add("destroy");
    }

    sealed record Ping(int Depth = 0);

    [Fact]
    public void AComponentIsCreatedAsItJoinsAndStartsOnlyOnceItIsActive()
    {
        var node = new Node { Active = false };
        var probe = node.Add(new Probe(seen));
        var watched = 7;
        probe.Watch(() => watched, value => seen.Add($"watch {value}"));
        Assert.Empty(seen);

        // Joining the scene triggers creation even though the node is inactive; starting and
        // updating wait for activation.
        node.SetParent(null);
        Frames(2);
        Assert.Equal(["create"], seen);

        node.Active = true;
        seen.Add("set data");
        Frames(2);
        Assert.Equal(["create", "set data", "start", "update", "watch 7", "update"], seen);

        // Over two frames the new value is reported once, since a watcher is told of the first
        // value and then of changes.
        watched = 8;
        Frames(2);
        Assert.Equal(["watch 7", "watch 8"], seen.Where(entry => entry.StartsWith("watch")));
    }

    [Fact]
    public void ADestroyedNodeLeavesAtOnceAndTakesItsRoutinesTweensAndSubscriptionsWithIt()
    {
        var parent = Scenes.CreateNode("parent");
        var node = parent.AddChild(new Node("old"));
        node.Add(new Probe(seen));
        node.After(0.1f, () => seen.Add("routine"));
        node.TweenAlpha(0, 0.1f).OnComplete(() => seen.Add("tween"));
        MessageBroker.Receive<Ping>().Subscribe(node, _ => seen.Add("message"));

        parent.DestroyChildren();
        parent.AddChild(new Node("new"));
        MessageBroker.Publish(new Ping());
        // Runs well past the 0.1 s of the routine and the tween, so either would have fired had it
        // outlived the node.
        Seconds(1);

        Assert.Equal("new", Assert.Single(parent.Children).Name);
        Assert.True(node.IsDestroyed);
        Assert.Equal(["create", "destroy"], seen);
    }

    [Fact]
    public void AHeldSceneReplacesTheOldOneAtTheEndOfTheFrameThatAllowsIt()
    {
        Resources.RegisterTemplate("Scene/first", () => new Node());
        Resources.RegisterTemplate("Scene/second", () => new Node().Add(new Probe(seen)));
        Scenes.Load("first");
        Frames();
        var (kept, lost) = (Scenes.CreateNode("kept"), Scenes.CreateNode("lost"));
        Scenes.KeepAcrossLoads(kept);
        Scenes.Unloaded += name => seen.Add($"unloaded {name}");

        var load = Scenes.LoadHeld("second");
        Frames(3);
        // A held load gets this far and waits. Even once activation is allowed, the old scene
        // stays current until the next frame has run.
        Assert.True(load.Progress >= 0.9);
        load.AllowActivation = true;
        Assert.Equal("first", Scenes.CurrentName);
        Frames();

        Assert.Equal(["unloaded first", "create", "start"], seen);
        Assert.Equal((false, true), (kept.IsDestroyed, lost.IsDestroyed));
    }

    /// <summary>
    /// Three real seconds at 0.1 per step give 30 steps times the scale. At scale 2 and four frames
    /// per second, each frame covers 0.5 s of game time and must run five steps to reach 60.
    /// </summary>
    [Theory]
    [InlineData(1, 1 / 60f, 30)]
    [InlineData(3, 1 / 30f, 90)]
    [InlineData(2, 1 / 4f, 60)]
    [InlineData(0, 1 / 60f, 0)]
    public void FixedStepsFollowGameTimeAtAnyFrameRate(float scale, float frame, int expected)
    {
        var steps = 0;
        (Time.FixedStep, Time.Scale) = (0.1f, scale);
        Scenes.CreateNode("probe").Add(new Probe(seen) { Stepped = () => steps++ });
        for (var i = 0; i < MathF.Round(3 / frame); i++)
            Runtime.Frame(frame);
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void WhileGameTimeStandsStillStartsSceneLoadsAndRealTimeGoOn()
    {
        Resources.RegisterTemplate("Scene/paused", () => new Node().Add(new Probe(seen)));
        var sparks = Scenes.CreateNode("sparks").Add(new ParticleSystem(new() { Rate = 10, Duration = 5, Life = 5 }));
        // Without this the scene load below would destroy the sparks.
        Scenes.KeepAcrossLoads(sparks.Node);
        Time.Scale = 0;
        Scenes.Load("paused");
        Seconds(1);
        Assert.Equal((0, 0d, 1d), (sparks.ParticleCount, Time.Elapsed, Math.Round(Time.UnscaledElapsed, 2)));
        Assert.Equal(["paused", "create", "start", "update"], [Scenes.CurrentName, .. seen[..3]]);

        Time.Scale = 1;
        Seconds(0.5f);
        // Half a second at 10 per second is about 5, and with a life of 5 s none has expired.
        Assert.InRange(sparks.ParticleCount, 4, 6);
    }

    [Fact]
    public void PausingInsideAStepStopsTheRestOfThatFramesSteps()
    {
        var steps = 0;
        (Time.FixedStep, Time.Scale) = (0.1f, 3);
        Scenes.CreateNode("probe").Add(new Probe(seen) { Stepped = () => (steps, Time.Scale) = (steps + 1, 0) });
        // The frame covers 0.9 s of game time, enough for several steps, but the first one sets
        // the scale to 0.
        Runtime.Frame(0.3f);
        Assert.Equal(1, steps);
    }

    [Fact]
    public void PublishingNestsSkipsEndedSubscriptionsSparesNewOnesAndSurvivesAnException()
    {
        var (first, second, third) = (Scenes.CreateNode("1"), Scenes.CreateNode("2"), Scenes.CreateNode("3"));
        var pings = MessageBroker.Receive<Ping>();
        IDisposable? unbound = null;
        pings.Subscribe(first, ping =>
        {
            if (ping.Depth > 0)
                return;
            second.Destroy();
            unbound!.Dispose();
            MessageBroker.Publish(new Ping(1));
            pings.Subscribe(first, _ => seen.Add("newcomer"));
            throw new InvalidOperationException("broken handler");
        });
        pings.Subscribe(second, _ => seen.Add("second"));
        unbound = pings.Subscribe(_ => seen.Add("unbound"));
        pings.Subscribe(third, ping => seen.Add($"third {ping.Depth}"));

        // The first handler ends two later subscriptions, then publishes depth 1, which reaches
        // the third subscriber before depth 0 does. The newcomer joins during the outer publish
        // and is not called by it. The exception becomes a defect, and the third subscriber still
        // gets depth 0.
        MessageBroker.Publish(new Ping());

        Assert.Equal(["third 1", "third 0"], seen);
        Assert.Contains("broken handler", Assert.Single(Defects));
        Defects.Clear();
    }

    [Fact]
    public void AResourcePathIsOnlyEverAKeyOfTheBuiltInResources()
    {
        var file = Path.GetTempFileName();
        Resources.Register("tests/found", () => "built in");
        Assert.Equal("built in", Resources.Load<string>("Tests/Found"));
        // The file exists on disk, yet it isn't found, and the ".." below isn't resolved either.
        // Lookups do ignore case, as the line above shows. Each of the two misses logs a defect.
        Assert.Null(Resources.Load<string>(file));
        Assert.Null(Resources.Load<string>("tests/../tests/found"));
        File.Delete(file);
        Assert.Equal(2, Defects.Count(defect => defect.StartsWith("Missing")));
        Defects.Clear();
    }

    [Fact]
    public void PostedWorkArrivesInTheNextFrameEvenWhilePaused()
    {
        Time.Scale = 0;
        MainThread.Post(() => seen.Add("arrived"));
        // Posting doesn't run the work on the spot, even from the main thread.
        Assert.Equal((false, 0), (MainThread.IsIdle, seen.Count));
        Frames();
        Assert.Equal((true, 1), (MainThread.IsIdle, seen.Count));
    }

    [Fact]
    public void RoutinesWaitAsTheyAskAndResumeInTheOrderOfTheirStart()
    {
        // The first wait ends with the frame even at scale 0, whereas Wait.Seconds counts game
        // time. Two paused seconds therefore bring nothing more, and 0.55 s at scale 2 gives the
        // 1.1 s needed.
        IEnumerator Steps(string name)
        {
            yield return Wait.EndOfFrame;
            seen.Add($"{name} end");
            yield return Wait.Seconds(1);
            seen.Add($"{name} second");
        }

        var owner = Scenes.CreateNode("owner");
        owner.StartRoutine(Steps("a"));
        owner.StartRoutine(Steps("b"));
        Time.Scale = 0;
        Seconds(2);
        Assert.Equal(["a end", "b end"], seen);

        Time.Scale = 2;
        Seconds(0.55f);
        Assert.Equal(["a end", "b end", "a second", "b second"], seen);
    }
}
