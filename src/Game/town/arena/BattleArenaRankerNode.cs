/*
 * Shows one ranked player: place, name, score, power and party members. BattleArenaRankerList
 * creates a row per entry and calls SetData once on it.
 */
namespace Lanternwake.Game;

/// <summary>One place of the ranking.</summary>
public sealed partial class BattleArenaRankerNode : Component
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
        ranktxt.Text = Captions.Number(ranker.rankno);
        sctxt.Text = Captions.Number(ranker.sc);
        tptxt.Text = Captions.Number(ranker.tp);
        // The bound is inclusive: place 3 still gets the crown and place 4 does not.
        crown.Active = ranker.rankno <= PodiumPlaces;
        ArenaWidgets.ShowMembers(pmlistholder, ranker.detail_datas);
    }
}
