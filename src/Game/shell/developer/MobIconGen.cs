using System.Collections;

namespace Lanternwake.Game;

/// <summary>Makes monster pictures: its button saves the screen, with a transparent background, in the data folder.</summary>
public sealed class MobIconGen(Button button) : Component
{
    private const float SettleSeconds = 0.02f;

    protected override void OnStart() => button.OnClick(() => this.StartRoutine(Capture()));

    private static IEnumerator Capture()
    {
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.EndOfFrame;
        Screen.SaveCapture(Path.Combine(Application.DataPath, "mob-" + Guid.NewGuid() + ".png"));
    }
}
