/*
 * Lays out the dialog for choosing the number of charges, with the stepper below two
 * before-and-after lines. Offer gives both icons the same sprite once, while setCount rewrites the
 * four amounts each time it accepts a count.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_StamCharge_SpendAsk
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_StamCharge_SpendAsk popup) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Caption("ui_quest_charge")),
            Row(Gap.Large,
                Column(Gap.Tiny, Picture(out popup.iconbig).Height(96), Text(out popup.txtname).Bold().OneLine().Centered()).Width(200),
                Column(Gap.Small,
                    Change(Picture(out popup.iconsmall), Text(out popup.txtspend_pre), Text(out popup.txtspend_post)),
                    Change(Picture(SpritePaths.Stamina), Text(out popup.txtstam_pre), Text(out popup.txtstam_post))).Grow()),
            popup.Stepper(),
            Text(out popup.txtremaindesc).Quiet().Centered(),
            Actions(SecondaryButton(out popup.btncancel, Caption("ui_cancel")), PrimaryButton(out popup.btnok, Caption("ui_ok"))));
}
