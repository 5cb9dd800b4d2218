/*
 * Lays out the dialog that asks how many to trade. It shows the product with the owned amount, the
 * token count before and after the trade, a stepper for the amount, and the buttons to cancel or
 * confirm.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_Exchange_SpendAsk
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_Exchange_SpendAsk popup) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Caption("ui_exchange_how_many")),
            Row(Gap.Large,
                Slot(out popup.itemframe, out popup.itemicon, 128),
                Column(Gap.Tiny,
                    Text(out popup.txtname).Heading().OneLine(),
                    Text(out popup.txtown).Quiet().OneLine(),
                    Change(Picture(out popup.icontoken), Text(out popup.txtspend_pre), Text(out popup.txtspend_post))).Grow()),
            popup.Stepper(),
            Actions(
                SecondaryButton(out popup.btncancel, Caption("ui_cancel")),
                PrimaryButton(out popup.btnok, Caption("ui_exchange_trade"))));
}
