/*
 * Builds the row for one kind of potion and hands back both the node and its component. Labels,
 * buttons and the effect holder are written straight into the component's private fields, which
 * SetData and OnStart use later.
 */
namespace Lanternwake.Game;

public sealed partial class UI_PowerPotionUpItem
{
    internal static Node Build(out UI_PowerPotionUpItem row, int itmidx)
    {
        // The component has to exist before the tree is built, because the out arguments below
        // fill its fields.
        row = new UI_PowerPotionUpItem(itmidx);
        return Row(Gap.Small,
            Slot(out row.frame, out row.icon, 64).Holding(Stack().Float(Anchor.Center).Bind(out row.vfxholder)).Margin(right: Gap.Tiny),
            Column(0, Text(out row.txtname).Bold().OneLine(), Text(out row.txtexp).Small().OneLine().Tint(Palette.Good)).Grow(),
            Column(0, Caption("ui_iteminfo_owned").Quiet(), Text(out row.txtHave).Bold()).OneLine().Centered().Width(96),
            Stepper(
                RepeatButton(out row.btn_remove, "minus", nameof(btn_remove)),
                Text(out row.txtCur),
                RepeatButton(out row.btn_add, "plus", nameof(btn_add)),
                width: 72))
            .Pad(Gap.Small, 0, 12, 0).On(Surface.Card).With(row);
    }
}
