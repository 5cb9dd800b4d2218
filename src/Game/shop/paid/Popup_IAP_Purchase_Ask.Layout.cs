/*
 * Lays out the question before a store purchase, with name, picture, description and a note about
 * the mail; the buy button's own label is bound to txt_price, so it carries the price.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_IAP_Purchase_Ask
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_IAP_Purchase_Ask popup) =>
        Dialog(DialogSize.Small,
            DialogTitle(Text(out popup.txt_name)),
            Picture(out popup.prdimg).Height(176),
            Well(Text(out popup.txt_desc).Bold().Centered()),
            Caption("ui_shop_goes_to_mail").Quiet().Centered(),
            Actions(
                SecondaryButton(out popup.btn_close, Caption("ui_cancel")),
                PrimaryButton(out popup.btn_buy, Text(out popup.txt_price))));
}
