/*
 * Steps engine time and then reads the node that the tweens drive. The cases cover the value after
 * loops, the order of a sequence's parts and callbacks, and the clock used while the time scale is
 * 0. Expected values follow from the lengths, delays and eases set in the tests.
 */
namespace Lanternwake.Engine.Tests;

public sealed class TweenTests : EngineFixture
{
    /// <summary>
    /// At 1.25 s the restarted second pass is a quarter done, so alpha is 0.75. At 5.25 s the
    /// endless swing is in its sixth pass, which leads back from 0 to 1, so alpha is 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, LoopKind.Restart, 1.5f, 0)]
    [InlineData(2, LoopKind.Restart, 1.25f, 0.75f)]
    [InlineData(2, LoopKind.Yoyo, 3, 1)]
    [InlineData(Tween.Endless, LoopKind.Yoyo, 5.25f, 0.25f)]
    public void LoopsRestartOrSwingBack(int loops, LoopKind kind, float after, float alpha)
    {
        var node = Scenes.CreateNode("fading");
        node.TweenAlpha(0, 1).SetEase(Ease.Linear).SetLoops(loops, kind);
        Seconds(after);
        Assert.Equal(alpha, node.Alpha, 0.01f);
    }

    [Fact]
    public void ASequenceStartsEachTweenFromWhereTheLastOneEndedAndCallsBackOnceEvenInLongFrames()
    {
        var node = Scenes.CreateNode("moving");
        var calls = new List<string>();
        Tween.Sequence(node)
            .Append(node.TweenScale(2, 0.1f).OnComplete(() => calls.Add("grown")))
            .Join(node.TweenAlpha(0.5f, 0.1f))
            .AppendCallback(() => calls.Add($"scale {node.LocalScale.X}"))
            .Append(node.TweenScale(4, 0.2f).SetDelay(0.1f).SetEase(Ease.Linear))
            .OnComplete(() => calls.Add("done"));

        // One frame spends 0.1 s growing to 2, 0.1 s on the delay and 0.1 s on half the way from 2
        // to 4, hence 3.
        Runtime.Frame(0.3f);
        Assert.Equal(3, node.LocalScale.X, 0.01f);
        Seconds(1);

        Assert.Equal(["grown", "scale 2", "done"], calls);
        Assert.Equal((4, 0.5f), (node.LocalScale.X, node.Alpha));
    }

    [Theory]
    [InlineData(TweenClock.Game, 1)]
    [InlineData(TweenClock.RealWhilePaused, 0)]
    public void OnlyATweenThatAsksForItRunsDuringAPause(TweenClock clock, float alpha)
    {
        var node = Scenes.CreateNode("fading");
        Time.Scale = 0;
        node.TweenAlpha(0, 0.5f).SetClock(clock);
        Seconds(1);
        Assert.Equal(alpha, node.Alpha);
    }
}
