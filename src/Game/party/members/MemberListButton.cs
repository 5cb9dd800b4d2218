namespace Lanternwake.Game;

// PENDING: only what the town shell calls.
public sealed class MemberListButton : BaseWorkingUIInTown
{
    internal static Node Build() => PlaceButton(out _, "characters", Caption("ui_menu_character"));
}
