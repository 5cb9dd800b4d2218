/*
 * Lays out the potion count question: the item's picture and description, a minus and plus stepper
 * around the count, the owned amount before and after spending, and the cancel and confirm
 * buttons, with each control written into the popup's fields.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_SkillUpgrade_SpendAsk
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_SkillUpgrade_SpendAsk popup) =>
        Dialog(DialogSize.Small,
            DialogTitle(Text(out popup.txttitle)),
            Row(Gap.Medium, Slot(out popup.itemframe, out popup.itemicon, 104), Text(out popup.txtdesc).Grow()),
            Stepper(IconButton(out popup.btnminus1, "minus"), Text(out popup.txtcnt), IconButton(out popup.btnplus1, "plus"))
                .Justify(Align.Center),
            Card(Fact(
                Caption("ui_iteminfo_owned"),
                Row(Gap.Small, Text(out popup.txtspend_pre), Icon("arrow_right", 20), Text(out popup.txtspend_post).Tint(Palette.Gold)))),
            Actions(SecondaryButton(out popup.btncancel, Caption("ui_cancel")), PrimaryButton(out popup.btnok, Caption("ui_ok"))));
}
