/*
 * Builds the question's message and its two buttons, No before Yes, bound to the popup's fields.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_YesNo
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_YesNo popup) =>
        Dialog(DialogSize.Small,
            Message(out popup.text_content),
            Actions(SecondaryButton(out popup.btn_No, Caption("ui_no")), PrimaryButton(out popup.btn_Yes, Caption("ui_yes"))));
}
