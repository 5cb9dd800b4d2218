namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class MissionButton : BaseWorkingUIInTown
{
    internal static Node Build(out MissionButton button) => PlaceButton(out _, "missions", Caption("ui_home_missions")).With(out button);
}
