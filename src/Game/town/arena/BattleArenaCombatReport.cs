namespace Lanternwake.Game;

/// <summary>The end of an arena battle in two pages: the score, then the stars and rewards.</summary>
public sealed partial class BattleArenaCombatReport : BasePopupCanvas
{
    public const string TemplatePath = "CombatSubsets/BattleArenaCombatReport";

    private const int maxstep = 2;
    private const float StarSize = 72;

    private Button btnretry = null!;
    private Button btnnext = null!;
    private Node group1 = null!;
    private Node group2 = null!;
    private Node group3 = null!;
    private Button btngroup3ok = null!;
    private Label txtcurscore = null!;
    private Label txthighscore = null!;
    private Label txtbasic_base = null!;
    private Label txtbasic_multiple = null!;
    private Label txtbasic_result = null!;
    private Node gradeobj = null!;
    private Node onescorerwdlist = null!;
    private int curstep;

    public void SetData(ba_combat_end_res answer)
    {
        var best = answer.scoreinfo?.score ?? 0;

        // The arena has neither a retry nor rewards for a total score.
        btnretry.Active = group3.Active = false;
        ShowStep(1);
        txtcurscore.Text = txtbasic_result.Text = Captions.Number(answer.curscore);
        txthighscore.Text = Captions.Number(best);
        txtbasic_base.Text = string.Create(Captions.Numbers, $"{answer.basd?.sc:n0}");
        txtbasic_multiple.Text = string.Format("x{0}", ArenaWidgets.Table.scorerules.Find(row => row.idx == answer.sg)?.multiples ?? 1);
        ArenaWidgets.ShowStars(gradeobj, answer.ogidx, StarSize);
        ItemCodeUtils.ShowItemSlots(onescorerwdlist, answer.rcvandupdate.rcvinfos);
        if (answer.curscore >= best)
        {
            UI.OpenPopup<HighScoreRefreshNotice>(HighScoreRefreshNotice.TemplatePath)?.SetData();
        }
    }

    protected override void OnStart()
    {
        btnnext.OnClick(Next);
        btngroup3ok.OnClick(() => group3.Active = false);
    }

    private void ShowStep(int step)
    {
        curstep = step;
        group1.Active = step == 1;
        group2.Active = step == maxstep;
    }

    private void Next()
    {
        if (curstep < maxstep)
        {
            // The next page's buttons lie where this one's were, out of reach of the second click of a double click.
            PointerRouter.MarkNew(Node);
            ShowStep(curstep + 1);
        }
        else if (!App.TryPostProcessForcedMessage())
        {
            App.GoTown(nameof(BattleArena_Main));
        }
    }
}
