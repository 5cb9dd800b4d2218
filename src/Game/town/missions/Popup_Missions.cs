/*
 * Shows one tab of missions at a time and claims what is ready on it. ShowTab is the centre: it
 * rebuilds the rows from the account's mission status, then refreshes the tab marks, the badges
 * and the claim button. TakeAll only sends a request; the answer arrives as a message, and
 * OnClaimed draws the list again. No record is marked as taken here, so the status must already be
 * up to date when the message comes.
 */
namespace Lanternwake.Game;

/// <summary>The daily missions, the achievements and the conquest season's missions, each tab with the most advanced first.</summary>
public sealed partial class Popup_Missions : BasePopupCanvas
{
    public const string TemplatePath = "Missions/Popup_Missions";

    private Button btnclose = null!;
    private Button btntakeall = null!;
    private Node listobj = null!;
    private Scrollbar listscroll = null!;
    private Button btndaily = null!;
    private Node focdaily = null!;
    private Node daily_notice = null!;
    private Label daily_cnt = null!;
    private Button btnregular = null!;
    private Node focregular = null!;
    private Node regular_notice = null!;
    private Label regular_cnt = null!;
    private Button btnspecial = null!;
    private Node focspecial = null!;
    private Node special_notice = null!;
    private Label special_cnt = null!;

    /// <summary>
    /// Set by ShowTab alone. TakeAll, RefreshTabMarks and OnDailiesReplaced go by it, so a tab must
    /// be changed through ShowTab.
    /// </summary>
    public MissionCategory curtab { get; private set; }

    private static mission_status_res Status => Account.mission_status;

    /// <summary>
    /// Filters the status anew at each read, as do the three below, so counts and requests go by
    /// the records of that moment.
    /// </summary>
    private static List<CommonDailyMission> ReadyDailies => Status.commonDailyMissionList.FindAll(record => record.IsClaimable);

    private static List<CommonAchievement> ReadyAchievements => Status.commonAchievementList.FindAll(record => record.IsClaimable);

    private static List<SpecialDailyMission> ReadySpecialDailies => Status.specialDailyMissionList.FindAll(record => record.IsClaimable);

    private static List<SpecialAchievement> ReadySpecialAchievements => Status.specialAchievementList.FindAll(record => record.IsClaimable);

    public void SetData()
    {
        ShowTab(MissionCategory.CommonDaily);
        FadeShow();
    }

    /// <summary>
    /// At zero the label keeps its old text, which the inactive badge does not show. A count of 3
    /// turns the badge on and writes "3".
    /// </summary>
    internal static void ShowBadge(Node badge, Label label, int count)
    {
        badge.Active = count > 0;
        if (count > 0)
        {
            label.Text = $"{count}";
        }
    }

    protected override void OnStart()
    {
        btnclose.OnClick(ClosePopup);
        btndaily.OnClick(() => ShowTab(MissionCategory.CommonDaily));
        btnregular.OnClick(() => ShowTab(MissionCategory.CommonRegular));
        btnspecial.OnClick(() => ShowTab(MissionCategory.Special));
        btntakeall.OnClick(TakeAll);
        // The type of the result tells which tab the claim belongs to, so each subscription passes
        // its own category rather than curtab, which may have changed since the request.
        URxMessage.Subscribe<MissionDailyTakeRwdResult>(
            this, e => OnClaimed(MissionCategory.CommonDaily, e.res.assetsUpdatePackByRewarding));
        URxMessage.Subscribe<MissionAchievementTakeRwdResult>(
            this, e => OnClaimed(MissionCategory.CommonRegular, e.res.assetsUpdatePackByRewarding));
        URxMessage.Subscribe<MissionSpecialTakeRwdResult>(this, e => OnClaimed(MissionCategory.Special, e.res.assetsUpdatePackByRewarding));
        URxMessage.Subscribe<RefreshMissionList>(this, _ => OnDailiesReplaced());
        URxMessage.Subscribe<GoMatchedScreenOccur>(this, _ => ClosePopup());
        SetUICaptions();
    }

    /// <summary>
    /// Drops the records that have a take_dt and puts the highest drate first: 20, 100 and 50 come
    /// out as 100, 50, 20. Equal rates keep their order in the status list, as the sort is stable.
    /// </summary>
    private static IEnumerable<T> OpenDailies<T>(List<T> records)
        where T : DailyMissionRecord => records.Where(record => record.take_dt is null).OrderByDescending(record => record.drate);

    /// <summary>
    /// Achievements are dropped by bend instead of take_dt: any value but 0 leaves the record out.
    /// </summary>
    private static IEnumerable<T> OpenAchievements<T>(List<T> records)
        where T : AchievementRecord => records.Where(record => record.bend == 0).OrderByDescending(record => record.drate);

    private void ShowTab(MissionCategory tab)
    {
        // New rows are added under listobj, so the old ones have to go first, or both tabs' rows
        // would stand in one list.
        listobj.DestroyChildren();
        curtab = tab;
        switch (tab)
        {
            case MissionCategory.CommonDaily:
                AddRows(OpenDailies(Status.commonDailyMissionList), record => record.info,
                    (row, record) => row.SetDataAsCommonDaily(record));
                break;
            case MissionCategory.CommonRegular:
                AddRows(OpenAchievements(Status.commonAchievementList), record => record.info,
                    (row, record) => row.SetDataAsCommonAchievement(record, false));
                break;
            // Two groups are added one after the other, each sorted by itself, so a special
            // achievement stands below the special dailies even when its drate is higher.
            default:
                AddRows(OpenDailies(Status.specialDailyMissionList), record => record.info,
                    (row, record) => row.SetDataAsSpecialDaily(record));
                AddRows(OpenAchievements(Status.specialAchievementList), record => record.info,
                    (row, record) => row.SetDataAsSpecialAchievement(record, false));
                break;
        }

        UI.ForceScrollFirst(listobj, listscroll, Scrollbar.Top);
        RefreshTabMarks();
    }

    /// <summary>A record without a table row has neither text nor reward, and is left out.</summary>
    private void AddRows<T>(IEnumerable<T> records, Func<T, MissionTaskRow?> taskOf, Action<MissionListItem, T> fill)
    {
        foreach (var record in records.Where(record => taskOf(record) is not null))
        {
            fill(Assets.CreateUIWithMono<MissionListItem>(MissionListItem.TemplatePath, listobj)!, record);
        }
    }

    private void RefreshTabMarks()
    {
        focdaily.Active = curtab == MissionCategory.CommonDaily;
        focregular.Active = curtab == MissionCategory.CommonRegular;
        focspecial.Active = curtab == MissionCategory.Special;
        ShowBadge(daily_notice, daily_cnt, ReadyDailies.Count);
        ShowBadge(regular_notice, regular_cnt, ReadyAchievements.Count);
        ShowBadge(special_notice, special_cnt, ReadySpecialDailies.Count + ReadySpecialAchievements.Count);
        // Follows the badge of the shown tab, so the focus marks and badges above must be set
        // first. With no daily ready and 2 achievements ready, the button is off on the daily tab
        // and on on the regular one.
        btntakeall.Interactable = (focdaily.Active ? daily_notice : focregular.Active ? regular_notice : special_notice).Active;
        SetUICaptions();
    }

    /// <summary>
    /// The guards keep a request from being sent with nothing to claim. For the special tab one
    /// ready record of either kind is enough, so one of the two lists may be empty.
    /// </summary>
    private void TakeAll()
    {
        switch (curtab)
        {
            case MissionCategory.CommonDaily when ReadyDailies is { Count: > 0 } dailies:
                App.Request_mission_daily_takerwd(dailies);
                break;
            case MissionCategory.CommonRegular when ReadyAchievements is { Count: > 0 } achievements:
                App.Request_mission_achievement_takerwd(achievements);
                break;
            case MissionCategory.Special when ReadySpecialDailies.Count + ReadySpecialAchievements.Count > 0:
                App.Request_mission_special_takerwd(ReadySpecialDailies, ReadySpecialAchievements);
                break;
        }
    }

    /// <summary>
    /// Brings up the tab that was claimed from, even if the player has switched meanwhile. The rows
    /// are rebuilt before the popup of received items opens, and the message then tells listeners
    /// that the number of claimable missions may have changed.
    /// </summary>
    private void OnClaimed(MissionCategory tab, AssetsUpdatePackByRewarding rewards)
    {
        ShowTab(tab);
        UI.OpenPopupItemsReceived(rewards.rcvinfos);
        URxMessage.Publish(new RefreshMissionTakableCount());
    }

    private void OnDailiesReplaced()
    {
        // Another tab is left as it is, because ShowTab reads the daily list afresh when the
        // player goes there. The notice below appears in either case.
        if (curtab == MissionCategory.CommonDaily)
        {
            ShowTab(curtab);
        }

        UI.CreatePopupConfirm(Captions.Get("ui_notice_refresh_daily"));
    }
}
