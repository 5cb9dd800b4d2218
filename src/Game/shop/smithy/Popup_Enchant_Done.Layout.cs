/*
 * Lays out the enchant result: the new step as a heading, a column that SetData fills with compact
 * stat rows, and the trait card below a spacer.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_Enchant_Done
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_Enchant_Done popup) =>
        Dialog(DialogSize.Medium,
            DialogTitle(Caption("ui_smithy_enchant_done")),
            popup.Showcase(
                IconText("enchant", Text(out popup.txtenc).Heading().OneLine()),
                Column(0).Pad(12, Gap.Small).On(Surface.Well).Bind(out popup.atnlist),
                Spacer(),
                TraitCard.Build(out popup.traits)),
            Actions(PrimaryButton(out popup.btnclose, Caption("ui_ok"))));
}
