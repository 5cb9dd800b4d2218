/*
 * Lays out one potion row: a tappable item slot for the details, three lines of text, and separate
 * buttons for the shop and for using the potion.
 */
namespace Lanternwake.Game;

public sealed partial class UI_Upgradeskill_Node
{
    [Template(TemplatePath)]
    private static Node Layout(UI_Upgradeskill_Node node) =>
        Row(12,
            Slot(out node.frame, out node.icon).Tappable(out node.btninfo),
            Column(0,
                Text(out node.nametxt).Bold().OneLine(),
                Text(out node.desctxt).Quiet().OneLine(),
                Text(out node.cnttxt).Bold().OneLine()).Grow(),
            IconButton(out node.btnshop, "shop").Size(Metrics.ButtonHeight),
            PrimaryButton(out node.btndo, Caption("ui_skillup_use").OneLine()))
            .Pad(Gap.Small, 0, 12, 0).Height(100).On(Surface.Card);
}
