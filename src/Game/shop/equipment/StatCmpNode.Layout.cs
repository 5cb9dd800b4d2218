/*
 * Lays out one stat as a name, the old value, an arrow and the new value. Line takes any three
 * nodes, so other layouts can build the same row.
 */
namespace Lanternwake.Game;

public sealed partial class StatCmpNode
{
    /// <summary>
    /// Shared by both values, so that the numbers of stacked rows line up.
    /// </summary>
    private const float ValueWidth = 72;

    /// <summary>A name, and a value before and after.</summary>
    internal static Node Line(Node name, Node before, Node after) =>
        Row(Gap.Small,
            name.Quiet().OneLine().Grow(),
            before.OneLine().RightAligned().Width(ValueWidth),
            Icon("arrow_right", 16).Faded(0.6f).Margin(left: Gap.Medium),
            after.Bold().OneLine().RightAligned().Width(ValueWidth)).Height(28);

    [Template(TemplatePath)]
    private static Node Layout(StatCmpNode row) => Line(Text(out row.txtstname), Text(out row.txtoldv), Text(out row.txtnewv));
}
