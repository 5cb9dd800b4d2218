/*
 * Builds the slot's node tree and hands its parts back through the slot's own fields, which are
 * null until Layout has run.
 */
namespace Lanternwake.Game;

public sealed partial class CommonItemSlot
{
    /// <summary>
    /// The check mark and both corner marks start hidden, so they wait for SetData to switch them
    /// on.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(CommonItemSlot slot) =>
        Slot(out slot.frame, out slot.icon).Tappable(out slot.btnclick).Holding(
            SelectionRing().Margin(-Gap.Tiny).With(new Pulse()).Bind(out slot.vfx_g_4),
            Stack(Veil().Faded(0.7f), Icon("check", 44)).Float().Hidden().Bind(out slot.getted),
            SlotCount(Text(out slot.cnttxt)),
            Column(2, Mark("ui_slot_first", Palette.Gold).Bind(out slot.first), Mark("ui_slot_bonus", Palette.Good).Bind(out slot.bonusobj))
                .AlignChildren(Align.Start).Float(Anchor.TopLeft, 0, -6));

    private static Node Mark(string caption, Color color) => Chip(Caption(caption), color).Pad(6, 0).MaxWidth(Metrics.Slot).Hidden();
}
