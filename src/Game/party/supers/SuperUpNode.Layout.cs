/*
 * Builds the card's node tree and fills the card's widget fields through the out arguments, so it
 * has to run before SetData, OnStart or BuildJustView touches those fields.
 */
namespace Lanternwake.Game;

public sealed partial class SuperUpNode
{
    [Template(TemplatePath)]
    private static Node Layout(SuperUpNode card) =>
        Card(
            Row(Gap.Medium,
                Picture(out card.icon).Size(104),
                Column(Gap.Tiny,
                    Text(out card.txtname).Heading().OneLine(),
                    Row(12, Chip(Text(out card.txtskilllv), Palette.Gold), Text(out card.txtele).Quiet().OneLine())).Grow(),
                PrimaryButton(out card.btnuptry, Caption("ui_super_upgrade").OneLine())),
            Well(Text(out card.txtdesc).TopAligned()).MinHeight(76));
}
