using System.Collections;

namespace Lanternwake.Game;

/// <summary>Shows the smoothed frame time and rate in a label, with the worst rate of the last few seconds.</summary>
public sealed class FrameChecker(Label fpstxt) : Component
{
    private const float Smoothing = 0.1f;
    private const float BestFps = 100;
    private const float WorstKeptSeconds = 15;

    private float deltaTime;
    private float worstFps = BestFps;

    protected override void OnCreate() => this.StartRoutine(worstReset());

    protected override void OnUpdate()
    {
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        var (msec, fps) = (deltaTime * 1000, 1 / deltaTime);
        worstFps = Math.Min(worstFps, fps);
        fpstxt.Text = $"{msec:F1}ms ({fps:F1}) //worst : {worstFps:F1}";
    }

    private IEnumerator worstReset()
    {
        while (true)
        {
            yield return Wait.Seconds(WorstKeptSeconds);
            worstFps = BestFps;
        }
    }
}
