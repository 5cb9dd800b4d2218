/*
 * Holds a LongTouchButton for set times and counts its two events, which must not both come from
 * one press.
 */
namespace Lanternwake.Game.Tests;

public sealed class LongTouchButtonTests : ShellFixture
{
    private readonly LongTouchButton button = new();
    private int clicks;
    private int longClicks;

    public LongTouchButtonTests()
    {
        UI.uilayerholder.Parent_UI.AddChild(Kit.Stack().With(button));
        button.onClick += () => clicks++;
        button.onLongClick += () => longClicks++;
    }

    /// <summary>
    /// One second is still a tap, two are a long press. Without noRepeat it fires repeatedly, and
    /// the range allows for where the frames fall.
    /// </summary>
    [Theory]
    [InlineData(1.0f, false, 1, 0, 0)]
    [InlineData(2.0f, true, 0, 1, 1)]
    [InlineData(2.0f, false, 0, 18, 20)]
    public void APressIsATapOrLongButNeverBoth(float seconds, bool noRepeat, int taps, int leastLong, int mostLong)
    {
        button.noRepeat = noRepeat;
        Game.LongPress(button, seconds);

        Assert.Equal(taps, clicks);
        Assert.InRange(longClicks, leastLong, mostLong);
    }

    [Fact]
    public void ALongPressThatEndsInADragDoesNotSwallowTheNextTap()
    {
        button.OnPress(default);
        Game.Wait(2);
        // A drag raises no click, so a mark left by the long press would otherwise swallow the
        // next tap.
        button.OnRelease(new PointerRelease(default, WasDrag: true, IsInside: true));
        Game.Tap(button);

        Assert.Equal(1, clicks);
    }
}
