/*
 * Lays out the result dialog with one before-and-after line for the payment and one for stamina;
 * only the payment's icon is left for SetData, because it depends on what was spent.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_StamCharge_Done
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_StamCharge_Done popup) =>
        Dialog(DialogSize.Small,
            DialogTitle(Caption("ui_quest_charge_done")),
            Picture(SpritePaths.Stamina).Height(96),
            Column(Gap.Small,
                Change(Picture(out popup.icon), Text(out popup.txtspend_pre), Text(out popup.txtspend_post)),
                Change(Picture(SpritePaths.Stamina), Text(out popup.txtstam_pre), Text(out popup.txtstam_post))),
            Text(out popup.txtremaindesc).Quiet().Centered(),
            Actions(PrimaryButton(out popup.btnok, Caption("ui_ok"))));
}
