/*
 * Lays out the chooser in two columns: a scrolling grid of candidates, two in a row, and the
 * comparison above the change button. Side is used for both the worn and the chosen piece, so the
 * two halves keep the same shape. The stat rows are not part of the layout; they are added to
 * statlist at run time.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_Equipment_Choose
{
    private const float ComparisonWidth = 384;
    private const float TraitSize = 48;

    [Template(TemplatePath)]
    private static Node Layout(Popup_Equipment_Choose popup) =>
        Dialog(DialogSize.Large,
            DialogHeader(Caption("ui_equip_choose"), out popup.btn_back),
            Columns(Gap.Medium,
                Scroll(Grid(2, Gap.Small).Bind(out popup.itemList)).WhenEmpty(Caption("ui_equip_none_fits")).Grow(),
                Column(12, popup.Comparison().Grow(), PrimaryButton(out popup.btn_change, Caption("ui_equip_change")))
                    .Width(ComparisonWidth)).Grow());

    /// <summary>
    /// The trait icon is held by the cell, not by the column, so its corner is that of the cell.
    /// </summary>
    private static Node Side(string caption, Node cell, Node trait) =>
        Column(Gap.Tiny, Caption(caption).Quiet().Bold().OneLine().Centered(), cell.Holding(trait.Float(Anchor.TopRight, 0, 16))).Grow();

    private Node Comparison() => Well(
        Row(0,
            Side("ui_equip_worn", UI_EquipChooseItem.BuildForComparison(out detail_old), TraitIconNode.Build(out traits_old, TraitSize)),
            Side("ui_equip_chosen", UI_EquipChooseItem.BuildForComparison(out detail_new), TraitIconNode.Build(out traits_new, TraitSize))),
        Divider(),
        Column(Gap.Tiny).Pad(Gap.Small, 0).Bind(out statlist));
}
