/*
 * Builds the row for one ranked player and binds its controls to the private fields that SetData
 * fills. The party column takes its width from BattleArenaMemberViewNode.PartyWidth, so it changes
 * along with that constant.
 */
namespace Lanternwake.Game;

public sealed partial class BattleArenaRankerNode
{
    [Template(TemplatePath)]
    private static Node Layout(BattleArenaRankerNode row) =>
        Row(Gap.Medium,
            Column(0, Icon("crown", 40).Bind(out row.crown), Text(out row.ranktxt).Headline().OneLine().Centered()).Width(64),
            Column(Gap.Tiny, Text(out row.nntxt).Verbatim().Heading().OneLine(), ArenaWidgets.Power(Text(out row.tptxt))).Grow(),
            IconText("trophy", Text(out row.sctxt).Heading().OneLine()).Width(152),
            Row(Gap.Small).Width(BattleArenaMemberViewNode.PartyWidth).Bind(out row.pmlistholder))
        .Pad(Gap.Medium, Gap.Small).Height(120).On(Surface.Card);
}
