namespace Lanternwake.Game;

/// <summary>Lets its node glow and dim, to draw the eye.</summary>
public sealed class Pulse : Component
{
    private const float DimAlpha = 0.35f;
    private const float Seconds = 0.6f;

    protected override void OnStart() =>
        Node.TweenAlpha(DimAlpha, Seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopKind.Yoyo).SetClock(TweenClock.Real);
}
