/*
 * Lays out the reward popup with its two tabs over one shared list, and supplies the row frame
 * that both kinds of reward row use. A change to RewardRow therefore alters both tabs.
 */
namespace Lanternwake.Game;

public sealed partial class BattleArenaRewardInfo
{
    /// <summary>A row of either tab: the grade, what earns it, and its items.</summary>
    internal static Node RewardRow(Node grade, Node condition, out Node items) =>
        Row(Gap.Large, grade, condition.Bold().Grow(), Row(Gap.Small).Bind(out items))
            .Pad(Gap.Medium, Gap.Small).Height(96).On(Surface.Card);

    /// <summary>
    /// The btntotal and focNormal pair is the season tab; btnone and focHard are the battle tab.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(BattleArenaRewardInfo popup) =>
        Dialog(DialogSize.Large,
            DialogHeader(Caption("ui_arena_rewards"), out popup.btnclose),
            Tabs(
                Tab(out popup.btntotal, out popup.focNormal, Caption("ui_arena_rewards_season")),
                Tab(out popup.btnone, out popup.focHard, Caption("ui_arena_rewards_battle"))),
            Scroll(Column(Gap.Small).Bind(out popup.contlist), out popup.contscroll).WhenEmpty(Caption("ui_list_empty")).Grow());
}
