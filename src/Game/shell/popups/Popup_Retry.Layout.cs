/*
 * Builds the retry question: a message, then Close as the secondary button and Retry, with an
 * icon, as the primary one.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_Retry
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_Retry popup) =>
        Dialog(DialogSize.Medium,
            Message(out popup.text_content),
            Actions(
                SecondaryButton(out popup.btn_Close, Caption("ui_close")),
                PrimaryButton(out popup.btn_Retry, IconText("refresh", Caption("ui_retry")))));
}
