/*
 * Builds the cell in two shapes: a tappable row from the template for the list, and a plain column
 * from BuildForComparison. Both draw the picture, the frame and the enchant badge through Tile.
 */
namespace Lanternwake.Game;

public sealed partial class UI_EquipChooseItem
{
    internal static Node BuildForComparison(out UI_EquipChooseItem cell)
    {
        // The type is set before the cell is attached, since OnCreate reads it. This shape leaves
        // btn, choosed and the wearer's nodes null, so only SetDataAsComapre suits it.
        cell = new UI_EquipChooseItem { type = Type.CompareItem };
        return Column(Gap.Tiny, cell.Tile().AlignX(Align.Center), Text(out cell.txtname).Small().Bold().Centered().TopAligned().Height(44))
            .With(cell);
    }

    [Template(TemplatePath)]
    private static Node Layout(UI_EquipChooseItem cell) =>
        Row(Gap.Small,
            cell.Tile(),
            Column(Gap.Tiny,
                Text(out cell.txtname).Small().Bold(),
                Row(Gap.Tiny,
                    Chip(Caption("ui_equip_worn"), Palette.InfoText).Pad(6, 0).Bind(out cell.equipedobj),
                    Slot(out cell.other_frame, out cell.other_icon, 36).Hidden().Bind(out cell.otherobj),
                    Caption("ui_equip_take_off").Small().Bold().OneLine().Tint(Palette.Bad).Bind(out cell.txtRemove))).Grow(),
            SelectionRing().Bind(out cell.choosed))
            .Pad(Gap.Small).Height(96).On(Surface.Card).Tappable(out cell.btn);

    private Node Tile() => Slot(out frame, out icon).Holding(
        Chip(Text(out txtencstep), Palette.Gold).Pad(Gap.Small, 0).Float(Anchor.BottomRight, -2, -2).Bind(out encstepstateobj));
}
