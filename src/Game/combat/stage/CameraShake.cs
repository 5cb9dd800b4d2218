/*
 * Swings the camera around the place it had at creation; Jolt restarts the countdown that OnUpdate
 * plays out.
 */
namespace Lanternwake.Game;

/// <summary>Jolts the battle's camera at a heavy blow.</summary>
sealed class CameraShake : Component
{
    const float Seconds = 0.35f;
    const float Reach = 0.09f;
    const float RadiansPerSecond = 55;

    Vector3 rest;
    float left;

    public static void Jolt() => Camera.Main?.Node.Get<CameraShake>()?.left = Seconds;

    protected override void OnCreate() => rest = Node.LocalPosition;

    protected override void OnUpdate()
    {
        if (left <= 0)
            return;
        left = Math.Max(left - Time.Delta, 0);
        var angle = left * RadiansPerSecond;
        // The swing shrinks with the time left, 0.09 at 0.35 s and 0.045 at 0.175 s, and ends
        // exactly at rest.
        Node.LocalPosition = rest + new Vector3(MathF.Sin(angle), MathF.Cos(angle * 0.8f), 0) * (Reach * left / Seconds);
    }
}
