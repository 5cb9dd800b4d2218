/*
 * Lays out one reward row: the score to reach, a pill with a coloured light and the state in
 * words, and a holder for the item slot.
 */
namespace Lanternwake.Game;

public sealed partial class TotalScoreRewardNode
{
    [Template(TemplatePath)]
    private static Node Layout(TotalScoreRewardNode row) =>
        Row(Gap.Medium,
            Icon("medal", 48),
            Text(out row.txtscore).Heading().OneLine().Grow(),
            Pill(
                Stack(Stack().On(Surface.Round).Bind(out row.stateimg).Margin(2)).Size(18).On(Surface.Round).Tint(Palette.Text),
                Text(out row.txtstate).Small().Bold().OneLine()),
            Row(Gap.Small).Bind(out row.rwdlist)).Pad(Gap.Medium, Gap.Small).On(Surface.Card);
}
