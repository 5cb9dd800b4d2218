/*
 * Shows one season grade: its emblem, the range that earns it, and its items.
 * BattleArenaRewardInfo creates these rows for its season tab, and the shared RewardRow frame
 * keeps them in line with the score rows.
 */
namespace Lanternwake.Game;

/// <summary>A season grade and its prize.</summary>
public sealed class BattleArenaSeasonRewardInfo : Component
{
    public const string TemplatePath = "BattleArena/BattleArenaSeasonRewardInfo";

    private Label gradetxt = null!;
    private Label conditxt = null!;
    private Node rwdlistholder = null!;

    public void SetData(DT_BattleArena.GradeInfo grade)
    {
        gradetxt.Text = grade.gradestring;
        conditxt.Text = ArenaWidgets.RangeText(grade, "fmt_ba_g_max", "fmt_ba_g");
        ArenaWidgets.ShowRewardGroup(rwdlistholder, grade.rwd_gidx);
    }

    [Template(TemplatePath)]
    private static Node Layout(BattleArenaSeasonRewardInfo row) => BattleArenaRewardInfo.RewardRow(
        ArenaWidgets.GradeEmblem(Text(out row.gradetxt), Metrics.Slot), Text(out row.conditxt), out row.rwdlistholder);
}
