/*
 * Shows one entry of the one-battle reward table: stars, the score range that earns them, and the
 * items. BattleArenaRewardInfo creates these rows for its score tab and lends them the RewardRow
 * frame.
 */
namespace Lanternwake.Game;

/// <summary>The stars and the prize for a range of battle scores.</summary>
public sealed class BattleArenaScoreRewardInfo : Component
{
    public const string TemplatePath = "BattleArena/BattleArenaScoreRewardInfo";

    private const float StarSize = 40;

    private Label conditxt = null!;
    private Node gradelist = null!;
    private Node rwdlistholder = null!;

    public void SetData(DT_BattleArena.OneRewardInfo grade)
    {
        // The entry's idx drives the stars, while rwd_gidx separately selects the items.
        ArenaWidgets.ShowStars(gradelist, grade.idx, StarSize);
        conditxt.Text = ArenaWidgets.RangeText(grade, "fmt_ba_o_max", "fmt_ba_o");
        ArenaWidgets.ShowRewardGroup(rwdlistholder, grade.rwd_gidx);
    }

    [Template(TemplatePath)]
    private static Node Layout(BattleArenaScoreRewardInfo row) =>
        BattleArenaRewardInfo.RewardRow(Row(0).MinWidth(208).Bind(out row.gradelist), Text(out row.conditxt), out row.rwdlistholder);
}
