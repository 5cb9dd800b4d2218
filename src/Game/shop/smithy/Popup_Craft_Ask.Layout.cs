/*
 * Lays out the craft question: the piece shared by the craft popups, the question itself, and a
 * cancel and a confirm button.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_Craft_Ask
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_Craft_Ask popup) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Caption("ui_smithy_craft")),
            popup.Piece(),
            Text(out popup.txtask).Centered(),
            Actions(
                SecondaryButton(out popup.btnclose, Caption("ui_cancel")),
                PrimaryButton(out popup.btnOK, Caption("ui_smithy_do_craft"))));
}
