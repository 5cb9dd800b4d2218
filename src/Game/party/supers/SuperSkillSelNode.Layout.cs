/*
 * Builds one list entry with icon, name, level chip and info mark, plus a selection ring bound to
 * selobj, which the entry toggles as the focus moves.
 */
namespace Lanternwake.Game;

public sealed partial class SuperSkillSelNode
{
    [Template(TemplatePath)]
    private static Node Layout(SuperSkillSelNode node) =>
        Row(Gap.Medium,
            Picture(out node.icon).Size(Metrics.Slot),
            Column(Gap.Tiny,
                Text(out node.nametxt).Heading().OneLine(),
                Chip(Text(out node.lvtxt), Palette.Gold).AlignX(Align.Start)).Grow(),
            Icon("info", 28),
            SelectionRing().Holding(Icon("check").Float(Anchor.TopLeft, 2, 2)).Named(nameof(selobj)).Bind(out node.selobj))
            .Pad(12, 12, Gap.Medium, 12).On(Surface.Card).Tappable(out node.btn);
}
