namespace Lanternwake.Game.Tests;

/// <summary>What the shell asks in every frame, such as whether the back key may close the topmost popup, makes no garbage.</summary>
public sealed class FrameAtRestTests : ShellFixture
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AFrameAtRestAllocatesNothing(bool standing, bool fadingAway)
    {
        Game.FrameTime = 1 / 60f;
        var closing = fadingAway ? UI.CreatePopupConfirm("closing") : null;
        if (standing)
        {
            UI.CreatePopupConfirm("standing");
        }

        Game.Wait(1);
        closing?.ClosePopup();
        Game.Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            Game.Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(standing ? 1 : 0, UI.PopupCount - (closing is { IsFadingAway: true } ? 1 : 0));
    }
}
