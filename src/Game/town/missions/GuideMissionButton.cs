namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class GuideMissionButton : BasePopupCanvas
{
    internal static Node Build(out GuideMissionButton button) => Stack().With(out button);
}
