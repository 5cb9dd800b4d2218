/*
 * Shows the season's rewards in one list that two tabs share. The opener calls SetData with a tab
 * number, and the tab buttons call it again; it marks the tab, empties the list and refills it
 * from the rows of the season's reward group. btnstate tells the first fill, which fades in the
 * whole popup, from a later switch, which fades only the list.
 */
namespace Lanternwake.Game;

/// <summary>The score game's rewards, the highest first: for the season's total on one tab, for a single play on the other.</summary>
public sealed partial class Popup_ScoreGame_RewardInfo : BasePopupCanvas
{
    public const string TemplatePath = "Quests/Popup_ScoreGame_RewardInfo";
    public const int TotalScoreTab = 1;
    public const int OnePlayTab = 2;

    private Button btnclose = null!;
    private Button btntotal = null!;
    /// <summary>
    /// Marks the tab for the season's total; focHard marks the one for a single play.
    /// </summary>
    private Node focNormal = null!;
    private Button btnone = null!;
    private Node focHard = null!;
    private Node contlist = null!;
    private Scrollbar contscroll = null!;

    /// <summary>The tab shown; 0 before the first fill.</summary>
    private int btnstate;

    private static DT_ScoreGame Rewards => Tables.ScoreGame;

    private static quest_status_res Status => Account.questStatus;

    public void SetData(int bs)
    {
        // Must be read before btnstate is overwritten, or the first fill would pass for a switch
        // of tabs and FadeShow would not run.
        var isOpening = btnstate == 0;
        btnstate = bs;
        focNormal.Active = btnstate == TotalScoreTab;
        // A value other than TotalScoreTab counts as the single-play tab, both here and in the
        // choice of list below.
        focHard.Active = btnstate != TotalScoreTab;
        contlist.DestroyChildren();
        if (btnstate == TotalScoreTab)
        {
            ListTotalScoreRewards();
        }
        else
        {
            ListGrades();
        }

        contscroll.Value = Scrollbar.Top;
        if (isOpening)
        {
            FadeShow();
        }
        else
        {
            // Fading the whole popup again would flash the screen beneath it.
            contlist.Alpha = 0;
            contlist.TweenAlpha(1, FadeSeconds);
        }
    }

    protected override void OnStart()
    {
        SetUICaptions();
        btnclose.OnClick(ClosePopup);
        btntotal.OnClick(() => SetData(TotalScoreTab));
        btnone.OnClick(() => SetData(OnePlayTab));
    }

    private void ListTotalScoreRewards()
    {
        // An account without a record has taken nothing, so its steps are listed as not taken.
        var taken = Status.ScoreGameRecord?.theRewardHistory.totscore_reward_taking_list ?? [];
        // The table holds rows of several groups, told apart by gidx: if the season names group 3,
        // the rows with gidx 3 stay.
        var steps = Rewards.totscore_reward_list.Where(row => row.gidx == Status.ScoreGameSeason?.totscore_rwd_gidx);
        foreach (var step in steps.OrderByDescending(row => row.orderid))
        {
            // The history stores orderid values, the same number that sorts the steps, so a list
            // of 1 and 2 marks those two steps as taken.
            TotalScoreRewardNode.AddTo(contlist).SetData(step, taken.Contains(step.orderid));
        }
    }

    private void ListGrades()
    {
        // Single-play grades have a group number of their own in the season, separate from the one
        // for the total.
        var grades = Rewards.onescore_reward_grade_list.Where(row => row.gidx == Status.ScoreGameSeason?.onescore_rwd_gidx);
        foreach (var grade in grades.OrderByDescending(row => row.gradeidx))
        {
            Assets.CreateUIWithMono<OneScoreRewardNode>(OneScoreRewardNode.TemplatePath, contlist)?.SetData(grade);
        }
    }
}
