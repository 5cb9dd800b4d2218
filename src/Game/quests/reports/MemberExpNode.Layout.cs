/*
 * Lays out one member's card, with room for a line of talk above a panel, and binds the nodes that
 * SetData fills.
 */
namespace Lanternwake.Game;

public sealed partial class MemberExpNode
{
    /// <summary>
    /// The ticker starts hidden inside a stack of fixed height, so the card need not change its
    /// height when the member speaks.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(MemberExpNode member) =>
        Column(Gap.Small,
            Stack(Embed(out member.ttobj, TalkTicker.TemplatePath).Hidden()).Height(96),
            Panel(
                Slot(out member.frame, out member.icon, 128).Margin(bottom: Gap.Small).Bind(out member.vfxlvup).Holding(
                    Mark("ui_report_levelup", Palette.Good, Anchor.Top).Bind(out member.lvupobj),
                    Mark("ui_report_promote", Palette.Gold, Anchor.Bottom).Bind(out member.npobj)),
                Row(Gap.Small, Text(out member.lvtxt).Bold().OneLine().Grow(), Text(out member.gaintxt).Small().Bold().Tint(Palette.Good)),
                Bar(out member.expbar, Palette.Good))).Width(216);

    /// <summary>
    /// A mark starts hidden until SetData turns it on. The two hang on opposite edges of the
    /// portrait, so both can show at once.
    /// </summary>
    private static Node Mark(string caption, Color color, Anchor anchor) =>
        Chip(Caption(caption), color).MaxWidth(184).Float(anchor, 0, -Gap.Small).Hidden();
}
