/*
 * Shows one mission as a list row and acts on its buttons. Each SetDataAs method serves one kind
 * of mission: it stores the record with its category, then fills the reward, text, time limit and
 * progress through the shared Show methods. Take and Challenge later switch on the category to
 * pick the stored record, so one SetDataAs call must come before any tap.
 */
namespace Lanternwake.Game;

/// <summary>One mission: its reward, task and progress, and the button that takes the reward or leads to the task.</summary>
public sealed partial class MissionListItem : BaseCanvas
{
    public const string TemplatePath = "Missions/MissionListItem";

    private Image rwd_img = null!;
    private Image rwd_grade = null!;
    private Label txtcnt = null!;
    private Label txtstat = null!;
    private Label txtdetails = null!;
    private Label txtliit = null!;
    private Slider statslider = null!;
    private Node limitobj = null!;
    private Button btnTake = null!;
    private Button btnchall = null!;
    /// <summary>
    /// Tells which of the four record fields below is valid, so it must change together with them.
    /// Special is a tab and is not set here.
    /// </summary>
    private MissionCategory mc;

    // Only the record of the row's kind is set, and it always has its table row.
    private CommonDailyMission cdm_data = null!;
    private SpecialDailyMission cdm_data_sp = null!;
    private CommonAchievement cam_data = null!;
    private SpecialAchievement cam_data_sp = null!;

    public void SetDataAsCommonDaily(CommonDailyMission record)
    {
        (cdm_data, mc) = (record, MissionCategory.CommonDaily);
        var task = record.info!;
        ShowReward(task.item_type, task.item_idx, task.item_count);
        ShowDaily(record, task);
        // Must come after ShowDaily, whose ShowProgress call sets the button anew. The &= can only
        // hide it: finishing the daily missions has no screen in MissionChallNavigation to lead
        // to.
        btnchall.Active &= task.task_type != DailyMissionTaskType.FinishDailyMission;
    }

    public void SetDataAsSpecialDaily(SpecialDailyMission record)
    {
        (cdm_data_sp, mc) = (record, MissionCategory.Special_Daily);
        var task = record.info!;
        ShowReward(task.item_type, task.item_idx, task.item_count);
        ShowDaily(record, task);
    }

    public void SetDataAsCommonAchievement(CommonAchievement record, bool bConquest)
    {
        (cam_data, mc) = (record, MissionCategory.CommonRegular);
        var task = record.info!;
        // The highest level among the rows of the same achievement serves as the step total:
        // levels 1, 2 and 3 give 3. The cast to int? makes Max return null instead of throwing
        // when no row matches.
        var steps = Tables.Missions.common_achievements.Where(row => row.gidx == record.gidx && row.achidx == record.achidx)
            .Max(row => (int?)row.orderlv);
        ShowReward(task.item_type, task.item_idx, task.item_count);
        txtdetails.Text = Captions.Format(task.task_desccap, task.task_type_v1, task.task_count, task.orderlv, steps);
        ShowTimeLimit(bConquest ? SeasonTimeLeft() : null);
        ShowProgress(record.drate, record.task_progress_cur, record.task_progress_max);
    }

    /// <remarks>A special achievement always ends with its season, whatever <paramref name="bConquest"/> says.</remarks>
    public void SetDataAsSpecialAchievement(SpecialAchievement record, bool bConquest)
    {
        (cam_data_sp, mc) = (record, MissionCategory.Special_Regular);
        var task = record.info!;
        // Steps of a special achievement share gidx and subs, and slv numbers them.
        var steps = Tables.SpecialMissions.conquests.Where(row => row.gidx == record.gidx && row.subs == task.subs)
            .Max(row => (int?)row.slv);
        ShowReward(task.item_type, task.item_idx, task.item_count);
        // The caption picks its values by position, so the order of these arguments must stay:
        // value, count, step, step total.
        txtdetails.Text = string.Format(Captions.Numbers, TimedTaskFormat(task), task.task_type_v1, task.task_count, task.slv, steps);
        ShowTimeLimit(SeasonTimeLeft());
        ShowProgress(record.drate, record.task_progress_cur, record.task_progress_max);
    }

    protected override void OnStart()
    {
        btnTake.OnClick(Take);
        btnchall.OnClick(Challenge);
    }

    /// <summary>
    /// Joins two captions into one format string, which is why callers use string.Format rather
    /// than pass a single caption key to Captions.Format.
    /// </summary>
    private static string TimedTaskFormat(MissionTaskRow task) => Captions.Get(task.task_desccap) + Captions.Get("label_utc0");

    /// <summary>
    /// Null without a running season record, which makes ShowTimeLimit hide the limit.
    /// </summary>
    private static string? SeasonTimeLeft() => Account.conquestStatus?.seasoninfo is { } season
        ? CaptionCodeUtil.MakeTimeRemain(season.cur_dt, season.end_dt, season.synch_dt)
        : null;

    private void ShowDaily(DailyMissionRecord record, MissionTaskRow task)
    {
        txtdetails.Text = string.Format(Captions.Numbers, TimedTaskFormat(task), task.task_count);
        ShowTimeLimit(CaptionCodeUtil.MakeTimeRemain(record.chk_dt, record.expire_dt, record.synch_dt));
        ShowProgress(record.drate, record.task_progress, task.task_count);
    }

    private void ShowReward(GameAssetType type, int idx, int count)
    {
        ItemPicture.Show(new ItemDescriptor { type = type, idx = idx, count = count }, rwd_img, rwd_grade);
        txtcnt.Text = Captions.Number(count);
    }

    /// <summary>
    /// Null hides the clock and text together, and the label is emptied too, so no earlier time
    /// stays in it.
    /// </summary>
    private void ShowTimeLimit(string? timeLeft)
    {
        limitobj.Active = timeLeft is not null;
        txtliit.Text = timeLeft ?? "";
    }

    /// <summary>
    /// Only the rate chooses the button: 0.6 shows the way to the task, 1 or more the taking of the
    /// reward. Progress and target are just for the text.
    /// </summary>
    private void ShowProgress(float rate, int progress, int target)
    {
        statslider.Value = rate;
        txtstat.Text = Captions.Format("ui_status_format", progress, target);
        btnTake.Active = rate >= 1;
        btnchall.Active = rate < 1;
    }

    private void Take()
    {
        switch (mc)
        {
            case MissionCategory.CommonDaily:
                App.Request_mission_daily_takerwd([cdm_data]);
                break;
            case MissionCategory.CommonRegular:
                App.Request_mission_achievement_takerwd([cam_data]);
                break;
            case MissionCategory.Special_Daily:
                // Special missions share one request with two lists, daily records first and
                // achievements second, so the list of the other kind goes out empty.
                App.Request_mission_special_takerwd([cdm_data_sp], []);
                break;
            case MissionCategory.Special_Regular:
                App.Request_mission_special_takerwd([], [cam_data_sp]);
                break;
        }
    }

    private void Challenge()
    {
        switch (mc)
        {
            case MissionCategory.CommonDaily:
                MissionChallNavigation.GoMatchScreen(cdm_data.info!);
                break;
            case MissionCategory.CommonRegular:
                MissionChallNavigation.GoMatchScreen(cam_data.info!);
                break;
            case MissionCategory.Special_Daily:
                MissionChallNavigation.GoMatchScreen(cdm_data_sp.info!);
                break;
            case MissionCategory.Special_Regular:
                MissionChallNavigation.GoMatchScreen(cam_data_sp.info!);
                break;
        }

        // Published after every tap, even when the task matched no screen, so it does not prove
        // that one opened.
        URxMessage.Publish(new GoMatchedScreenOccur());
    }
}
