/*
 * Fills a popup with the player's own rank, grade and season average, then one row per ranked
 * player. BattleArena_Main opens it when a ranker list answer arrives and hands that answer to
 * SetData. While the answer sets bNoRankerDuration, the figures are placeholders and no rows are
 * built. The grade and average are read from Account.bastatus, not from the answer, so they are
 * only as fresh as that cached status.
 */
namespace Lanternwake.Game;

/// <summary>The season's best players, under the player's own standing.</summary>
public sealed partial class BattleArenaRankerList : BasePopupCanvas
{
    public const string TemplatePath = "BattleArena/BattleArenaRankerList";

    private Button btnclose = null!;
    private Label avgtxt = null!;
    private Label myranktxt = null!;
    private Label rgtxt = null!;
    private Node listholder = null!;
    private Scrollbar scroll = null!;
    private Node waitrankobj = null!;

    public void SetData(ba_ranker_list_res answer)
    {
        waitrankobj.Active = answer.bNoRankerDuration;
        if (answer.bNoRankerDuration)
        {
            myranktxt.Text = avgtxt.Text = ArenaWidgets.NoFigure;
            rgtxt.Text = "-";
        }
        else
        {
            ShowRanking(answer);
        }

        FadeShow();
    }

    protected override void OnStart() => btnclose.OnClick(ClosePopup);

    private void ShowRanking(ba_ranker_list_res answer)
    {
        var status = Account.bastatus;
        // Zero or less means the player holds no rank, so 0 gives the placeholder and 12 is shown
        // as a number.
        myranktxt.Text = answer.myranker <= 0 ? ArenaWidgets.NoFigure : Captions.Number(answer.myranker);
        rgtxt.Text = ArenaWidgets.GradeName(status?.egidx ?? 0);
        avgtxt.Text = Captions.Format("fmt_ba_avg", status?.seasoninfo?.score_avg ?? 0);
        listholder.DestroyChildren();
        foreach (var ranker in answer.list)
        {
            Assets.CreateUIWithMono<BattleArenaRankerNode>(BattleArenaRankerNode.TemplatePath, listholder)?.SetData(ranker);
        }

        UI.ForceScrollFirst(listholder, scroll, Scrollbar.Top);
    }
}
