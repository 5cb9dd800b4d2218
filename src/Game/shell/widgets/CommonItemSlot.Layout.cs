namespace Lanternwake.Game;

public sealed partial class CommonItemSlot
{
    [Template(TemplatePath)]
    private static Node Layout(CommonItemSlot slot) =>
        Slot(out slot.frame, out slot.icon).Tappable(out slot.btnclick).Holding(
            SelectionRing().Margin(-Gap.Tiny).With(new Pulse()).Bind(out slot.vfx_g_4),
            Text(out slot.cnttxt).Small().Bold().Outlined().OneLine().RightAligned().AlignY(Align.End).Margin(4, 0, 6, 2),
            Veil(Icon("check", 44)).Hidden().Bind(out slot.getted),
            Mark("ui_slot_first", Palette.Gold).Bind(out slot.first),
            Mark("ui_slot_bonus", Palette.Good).Bind(out slot.bonusobj));

    private static Node Mark(string caption, Color color) =>
        Chip(Caption(caption), color).Pad(6, 0).MaxWidth(Metrics.Slot).Float(Anchor.TopLeft, 0, -6).Hidden();
}
