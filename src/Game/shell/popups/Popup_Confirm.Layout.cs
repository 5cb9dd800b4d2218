/*
 * Builds the one-button notice and binds its message and button.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_Confirm
{
    /// <summary>
    /// The caption is a built-in one because this popup can appear before any table has loaded.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(Popup_Confirm popup) =>
        Dialog(DialogSize.Small,
            Message(out popup.text_content),
            Actions(PrimaryButton(out popup.btn_OK, BuiltInCaption("lc_ok"))));
}
