namespace Lanternwake.Game;

/// <summary>One place of the ranking.</summary>
public sealed class BattleArenaRankerNode : Component
{
    public const string TemplatePath = "BattleArena/BattleArenaRankerNode";

    private const int PodiumPlaces = 3;

    private Label ranktxt = null!;
    private Label nntxt = null!;
    private Label sctxt = null!;
    private Label tptxt = null!;
    private Node pmlistholder = null!;
    private Node crown = null!;

    public void SetData(BattleArenaRankerOverview ranker)
    {
        nntxt.Text = ranker.nickname;
        ranktxt.Text = $"{ranker.rankno}";
        sctxt.Text = $"{ranker.sc:n0}";
        tptxt.Text = $"{ranker.tp:n0}";
        crown.Active = ranker.rankno <= PodiumPlaces;
        ArenaWidgets.ShowMembers(pmlistholder, ranker.detail_datas);
    }

    [Template(TemplatePath)]
    private static Node Layout(BattleArenaRankerNode row) =>
        Row(Gap.Medium,
            Column(0, Icon("crown", 40).Bind(out row.crown), Text(out row.ranktxt).Headline().OneLine().Centered()).Width(64),
            Column(Gap.Tiny, Text(out row.nntxt).Verbatim().Heading().OneLine(), ArenaWidgets.Power(Text(out row.tptxt))).Grow(),
            IconText("trophy", Text(out row.sctxt).Heading().OneLine()).Width(152),
            Row(Gap.Small).Width(BattleArenaMemberViewNode.PartyWidth).Bind(out row.pmlistholder))
        .Pad(Gap.Medium, Gap.Small).Height(120).On(Surface.Card);
}
