/*
 * Lays out the pause dialog and fills the two button fields to which OnStart ties giving up and
 * resuming, so it has to run before OnStart.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_CombatPause
{
    [Template(TemplatePath)]
    static Node Layout(Popup_CombatPause popup) => Dialog(DialogSize.Small,
        DialogTitle(Caption("combat_pause_title")),
        Row(Gap.Medium, Divider().Grow(), Icon("pause", 56), Divider().Grow()).Pad(96, 0).Height(56),
        Caption("combat_pause_text").Centered().MinHeight(56),
        Actions(
            DangerButton(out popup.btn_giveup, Caption("combat_giveup")),
            PrimaryButton(out popup.btn_close, Caption("combat_resume"))));
}
