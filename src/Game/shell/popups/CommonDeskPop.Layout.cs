/*
 * Builds the card's message and OK button, binding both to the popup's fields through out
 * arguments.
 */
namespace Lanternwake.Game;

public sealed partial class CommonDeskPop
{
    [Template(TemplatePath)]
    private static Node Layout(CommonDeskPop popup) =>
        Dialog(DialogSize.Medium,
            Message(out popup.txtname),
            Actions(PrimaryButton(out popup.btn_close, Caption("ui_ok"))));
}
