using System.Diagnostics;

namespace Lanternwake.Desktop;

/// <summary>Keeps the frames to a rate by sleeping, and measures them.</summary>
internal sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame;
    double nextFrame;

    /// <summary>How long the last frame took, its wait included.</summary>
    public float Seconds { get; private set; }

    /// <summary>Waits until the next frame is due. A rate of 0 or less never waits.</summary>
    public void WaitForFrame(int framesPerSecond)
    {
        var early = nextFrame - clock.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        // Counting from the time that was due makes up for oversleeping; a long frame is not made up for.
        var now = clock.Elapsed.TotalSeconds;
        nextFrame = framesPerSecond > 0 ? Math.Max(nextFrame + 1.0 / framesPerSecond, now) : now;
        (Seconds, lastFrame) = ((float)(now - lastFrame), now);
    }
}
