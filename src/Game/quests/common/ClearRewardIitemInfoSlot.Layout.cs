/*
 * Builds a reward slot with its count, obtained veil and two marks, and binds each to a field so
 * that the SetData methods can switch it.
 */
namespace Lanternwake.Game;

public sealed partial class ClearRewardIitemInfoSlot
{
    [Template(TemplatePath)]
    private static Node Layout(ClearRewardIitemInfoSlot slot) =>
        Slot(out slot.frame, out slot.icon).Tappable(out slot.btnclick).Holding(
            SlotCount(Text(out slot.cnttxt)),
            Veil(Icon("check", 44)).Faded(0.85f).Bind(out slot.getted),
            Mark("ui_slot_first", Palette.InfoText).Bind(out slot.objfirst),
            Mark("ui_quest_tag_perfect", Palette.Gold).Bind(out slot.objperfect));

    /// <summary>
    /// Both marks float at the same spot, so at most one should be active.
    /// </summary>
    private static Node Mark(string caption, Color color) =>
        Chip(Caption(caption), color).Pad(6, 0).MaxWidth(Metrics.Slot).Float(Anchor.Top, 0, -6);
}
