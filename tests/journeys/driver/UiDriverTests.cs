/*
 * Checks that the driver reaches controls as a player would and throws a DriverException where a
 * player would be stopped. The test framework builds a new instance for each test, so each starts
 * with its own game, a scrolling column of fifty buttons and an empty list. Every button adds its
 * number to that list, which shows the taps that arrived and their order.
 */
using static Lanternwake.Game.Kit;

namespace Lanternwake.Journeys.Tests;

/// <summary>The driver must fail where a player would be stuck, or every journey would pass for nothing.</summary>
public sealed class UiDriverTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Begin.Nothing);
    readonly Node canvas = Scenes.CreateNode("Canvas").Add<Canvas>();
    readonly List<int> tapped = [];

    public UiDriverTests() => canvas.Holding(Scroll(Column(Gap.Small, Enumerable.Range(0, 50).Select(NumberedButton))));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItScrollsToAControlAndTapsIt()
    {
        // Finds one button by its text far down and the next by its node name, back near the top.
        game.Tap("Row 47");
        game.Tap("button3");
        Assert.Equal([47, 3], tapped);
    }

    [Theory]
    [InlineData("is covered by Shade")]
    [InlineData("is disabled")]
    [InlineData("is hidden")]
    public void ItRefusesAControlThatAPlayerCouldNotTap(string obstacle)
    {
        var button = game.WaitFor("button0").Get<Button>()!;
        button.Interactable = obstacle != "is disabled";
        button.Active = obstacle != "is hidden";
        // The shade is added in each case but active only in the first, so one obstacle is tested
        // at a time.
        canvas.Holding(Shade(Palette.Dim).Blocking()).Children[^1].Active = obstacle.StartsWith("is covered");

        Assert.Contains(obstacle, Assert.Throws<DriverException>(() => game.Tap("button0", timeout: 0.1f)).Message);
        Assert.Empty(tapped);
    }

    [Fact]
    public void ItFailsOnAnExceptionThatTheGameOnlyLogs()
    {
        game.WaitFor("button0").Get<Button>()!.OnClick(() => throw new InvalidOperationException("broken"));
        Assert.Contains("broken", Assert.Throws<DriverException>(() => game.Tap("button0")).Message);
    }

    [Fact]
    public void TheClockStandsWhileWorkIsOnItsWay()
    {
        var (start, arrival) = (Clock.UtcNow, DateTime.MinValue);
        MainThread.Run(canvas, () => Task.Delay(100).ContinueWith(_ => true), _ => arrival = Clock.UtcNow);
        game.Wait(5);
        // The work takes 100 ms of real time, yet the game's clock may move by a single frame
        // until the result arrives.
        Assert.Equal(game.FrameTime, (arrival - start).TotalSeconds, tolerance: 0.001);
    }

    Node NumberedButton(int number)
    {
        var node = SecondaryButton(out var button, Text($"Row {number}")).Named($"button{number}");
        button.OnClick(() => tapped.Add(number));
        return node;
    }
}
