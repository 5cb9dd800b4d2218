/*
 * Builds the dialog that asks before a skip is used. Tickets and stamina each get a row with an
 * icon and two labels, one for the amount before and one for after, which SetData fills.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_SkipSingleUse_Ask
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_SkipSingleUse_Ask popup) =>
        Dialog(DialogSize.Small,
            DialogTitle(Caption("ui_quest_skip")),
            Caption("ui_quest_skip_ask").Centered(),
            Column(Gap.Small,
                Change(Picture(QuestArt.SkipTicketIcon), Text(out popup.txtspend_pre), Text(out popup.txtspend_post)),
                Change(Picture(SpritePaths.Stamina), Text(out popup.txtstam_pre), Text(out popup.txtstam_post))),
            Actions(SecondaryButton(out popup.btncancel, Caption("ui_cancel")), PrimaryButton(out popup.btnok, Caption("ui_ok"))));
}
