/*
 * Lays out a smithy cell as one pressable row with the icon, name, grade and owned count. The step
 * chip, craftable chip, count row and selection ring are bound to fields, because Refresh and the
 * selection handler switch them separately.
 */
namespace Lanternwake.Game;

public sealed partial class EquipItemSlot
{
    [Template(TemplatePath)]
    private static Node Layout(EquipItemSlot cell) =>
        Row(12,
            Slot(out cell.frame, out cell.icon, 96).Holding(
                Chip(Text(out cell.encsteptxt), Palette.Gold).Float(Anchor.BottomRight, -2, -2).Bind(out cell.encobj)),
            Column(2,
                Text(out cell.nametxt).Bold(),
                Row(Gap.Small,
                    Text(out cell.startxt).Heading().OneLine().Tint(Palette.Gold),
                    Chip(Caption("ui_smithy_craftable"), Palette.Good).Bind(out cell.ptobj)),
                Row(Gap.Small, Caption("ui_iteminfo_owned").Quiet().OneLine(), Text(out cell.cnttxt).Small().Bold().OneLine())
                    .Bind(out cell.cntobj)).Grow(),
            SelectionRing().Bind(out cell.foucimg))
            .Pad(12, 0).Height(124).On(Surface.Card).Tappable(out cell.btn);
}
