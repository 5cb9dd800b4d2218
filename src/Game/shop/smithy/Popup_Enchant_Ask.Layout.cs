/*
 * Lays out the enchant question around an empty column, atnlist, which SetData fills with one row
 * per compared value.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_Enchant_Ask
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_Enchant_Ask popup) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Caption("ui_smithy_enchant")),
            popup.Showcase(Column(Gap.Tiny).Bind(out popup.atnlist)),
            Actions(
                SecondaryButton(out popup.btnclose, Caption("ui_cancel")),
                PrimaryButton(out popup.btnOK, Caption("ui_smithy_do_enchant"))));
}
