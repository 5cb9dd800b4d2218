/*
 * Fills the result of a score game and pages through it. SetData writes the scores, starts at the
 * first page and works out the last one in maxstep. Each press of btnnext moves curstep on by one,
 * and a press on the last page leaves for town. The rewards are filled in SetData, before their
 * page shows, so a turn of the page only switches groups on and off.
 */
namespace Lanternwake.Game;

/// <summary>The report of a score game: the scores, this play's rewards, and any rewards for the season's total.</summary>
public sealed partial class UI_QuestReport_ScoreGame : QuestReport
{
    public const string TemplatePath = "CombatSubsets/UI_QuestReport_ScoreGame";

    private const int ScorePage = 1;
    private const int RewardPage = 2;
    private const int TotalRewardPage = 3;

    private Button btnnext = null!;
    private Node group1 = null!;
    private Node group2 = null!;
    private Node group3 = null!;
    private Label txtcurscore = null!;
    private Label txthighscore = null!;
    private Label txttotscore = null!;
    private Label txtbasic_base = null!;
    private Label txtbasic_multiple = null!;
    private Label txtbasic_result = null!;
    private Node gradeobj = null!;
    private Node onescorerwdlist = null!;
    private Button btngroup3ok = null!;
    private Node totscorerwdlist = null!;
    private int curstep;
    private int maxstep;

    public void SetData(quest_scoregame_end_res res)
    {
        var record = res.ScoreGameRecord ?? new ScoreGameRecord();
        group1.Active = true;
        group2.Active = group3.Active = false;
        txtcurscore.Text = Captions.Number(res.curscore);
        txthighscore.Text = Captions.Number(record.highscore);
        txttotscore.Text = Captions.Number(record.totscore);
        txtbasic_base.Text = Captions.Number(res.scorereport_basic.basescore);
        txtbasic_multiple.Text = string.Format("x{0}", res.scorereport_basic.bonusmultiple);
        txtbasic_result.Text = Captions.Number(res.scorereport_basic.resultscore);
        curstep = ScorePage;
        // Training ends at page 1, a play with rows in rwdinfo_totscore at page 3, and others at
        // page 2. With two such rows, btnnext goes from 1 to 2, from 2 to 3, and then to town.
        maxstep = res.bTrain ? ScorePage : res.rwdinfo_totscore.Count > 0 ? TotalRewardPage : RewardPage;
        // Training skips the rewards and the high score notice. The groups left unfilled here are
        // not reached, because maxstep equals ScorePage and the first press leaves.
        if (res.bTrain)
        {
            return;
        }

        ShowRewards(res);
        // An equal score counts too: 500 against a highscore of 500 opens the notice, 499 does
        // not. This way a highscore that already includes this play still passes.
        if (record.recentscore >= record.highscore)
        {
            UI.OpenPopup<HighScoreRefreshNotice>(HighScoreRefreshNotice.TemplatePath)?.SetData();
        }
    }

    public void OnClickNext()
    {
        if (curstep >= maxstep)
        {
            Leave(App.GoTown);
            return;
        }

        curstep++;
        TurnPage();
        group1.Active = false;
        group2.Active = true;
        // Page 3 keeps group2 active beneath the dialog, so closing the dialog uncovers this
        // play's rewards.
        group3.Active = curstep == TotalRewardPage;
    }

    /// <summary>
    /// Leaves curstep at TotalRewardPage, so the next press of btnnext goes to town.
    /// </summary>
    public void OnClickGroup3Ok() => group3.Active = false;

    protected override void OnStart()
    {
        btnnext.OnClick(OnClickNext);
        btngroup3ok.OnClick(OnClickGroup3Ok);
        SetUICaptions();
    }

    private void ShowRewards(quest_scoregame_end_res res)
    {
        // The old stars are cleared first, so a second call does not add to them. A result without
        // rwdinfo_curscore shows as grade 0.
        gradeobj.Clear().AddChild(Stars(res.rwdinfo_curscore?.gradeidx ?? 0, 64));
        ItemCodeUtils.ShowItemSlots(onescorerwdlist, res.synch_onescore.rcvinfos);
        totscorerwdlist.Clear();
        foreach (var row in res.rwdinfo_totscore)
        {
            // Rows in the report are passed as taken without a check, whereas
            // Popup_ScoreGame_RewardInfo looks each one up in the reward history.
            TotalScoreRewardNode.AddTo(totscorerwdlist).SetData(row, taked: true);
        }
    }
}
