/*
 * Checks how the account advances daily, conquest and achievement missions, counts the finished
 * ones, shows notices and tells when the day has ended. The constructor loads a small set of
 * mission tables, initialises the UI that carries the notices and starts a connection, so that a
 * progress request is remembered by the facade instead of failing. A test then feeds in server
 * data through the Synch methods, advances missions or time, and reads back the last request, the
 * notices in the top ticker and the mission counter.
 */
using R3;

namespace Lanternwake.Game.Tests;

public class MissionProgressTests : DataFixture
{
    private const int Finisher = 9;
    /// <summary>
    /// No table row has this index; it stands for a mission the server lists but the tables do not
    /// know.
    /// </summary>
    private const int WithoutRow = 404;

    public MissionProgressTests()
    {
        SignIn(new TableSet
        {
            Captions = { captions = [Text("task", "Do {0}"), Text("label_utc0", " today")] },
            SpecialMissions = { conquests = [new() { task_idx = 1, task_count = 2, task_desccap = "task" }] },
            Missions =
            {
                common_daily =
                [
                    Daily(1, DailyMissionTaskType.Common_Clear, 2),
                    Daily(2, DailyMissionTaskType.Normal_Clear, 3),
                    Daily(Finisher, DailyMissionTaskType.FinishDailyMission, 5),
                ],
                common_achievements =
                [
                    new() { task_idx = 1, task_type = AchieveMissionTaskType.GradeStarCount, task_count = 3 },
                    new() { task_idx = 2, task_type = AchieveMissionTaskType.GradeStarCount, task_count = 10 },
                ],
            },
        });

        UI.Initialize();

        // Until a frame runs the connection cannot fail, and the facade remembers each request.
        WebSoketManager.Instance.lobbyuri = "127.0.0.1:1";
        WebSoketManager.Instance.ConnectWebSocket();
    }

    private static int Notices => UI.uilayerholder.Parent_TopTicker.Children.Count;

    /// <summary>
    /// Null unless the last request was a daily refresh, so clearing App.currentParam beforehand
    /// turns this into a test of whether anything was sent.
    /// </summary>
    private static (int Task, int Progress)[]? Sent => (App.currentParam as mission_daily_refresh_req)?
        .commonDailyMissionList.Select(mission => (mission.task_idx, mission.task_progress)).ToArray();

    [Fact]
    public void DailiesAdvanceUpToTheirTargetAndTheFinisherCountsThem()
    {
        ReceiveDailies(WithoutRow, 1, 2, Finisher);

        Account.UpdateDailyMission(DailyMissionTaskType.Common_Clear, 1);
        Assert.Equal([(1, 1)], Sent!);
        Assert.Equal(0, Notices);

        // Progress stops at the target: 1 + 5 becomes 2 for the first daily and 0 + 5 becomes 3
        // for the second. Both are now complete, which puts the finisher at 2 of 5, and it travels
        // in the same request. Being unfinished, it adds neither a notice nor a count.
        Account.UpdateDailyMissionMultiple([DailyMissionTaskType.Common_Clear, DailyMissionTaskType.Normal_Clear], 5);
        Assert.Equal([(1, 2), (2, 3), (Finisher, 2)], Sent!);
        Assert.Equal((2, 2), (Notices, Account.Cnt_mission));

        // Forget the last request, so that Sent stays null if advancing an already complete daily
        // sends nothing.
        App.currentParam = null;
        Account.UpdateDailyMission(DailyMissionTaskType.Common_Clear, 1);
        Assert.Null(Sent);

        // The claim carries a take time but leaves its progress at 0. It must lower the count from
        // 2 to 1 without wiping the stored progress of 2; the daily sits at index 1 because the
        // one without a row comes first.
        Account.SynchMissionDaily(new() { commonDailyMissionList = [new() { task_idx = 1, take_dt = ServerTime }] });
        Assert.Equal((1, 2), (Account.Cnt_mission, Account.mission_status.commonDailyMissionList[1].task_progress));
    }

    [Fact]
    public void NoticesNameTheirMissionRiseSideBySideAndLeave()
    {
        ReceiveDailies(1, 2);
        Account.UpdateDailyMissionMultiple([DailyMissionTaskType.Common_Clear, DailyMissionTaskType.Normal_Clear], 3);
        WebSoketManager.Instance.Retire();
        var notices = UI.uilayerholder.Parent_TopTicker.GetAllInChildren<Notice_MissionComplete>();
        // The text is the caption "Do {0}" filled with the target count, followed by the label "
        // today".
        Assert.Equal(["Do 2 today", "Do 3 today"], notices.Select(notice => notice.txtdesc.Text));

        Runtime.Frame(0.1f);
        var start = notices[0].Node.Position.Y;
        Runtime.Frame(0.1f);
        // A smaller Y is higher up: the first notice has moved up between the two frames, while
        // the second is still below the point where the first one was.
        Assert.True(notices[0].Node.Position.Y < start && start < notices[1].Node.Position.Y);

        // Together with the two frames above this makes 2.7 seconds, by which time both notices
        // must have removed themselves.
        for (var frame = 0; frame < 25; frame++)
        {
            Runtime.Frame(0.1f);
        }

        Assert.Equal(0, Notices);
    }

    [Fact]
    public void WithoutAFinisherTheOthersAdvanceAndTheDayNeverEnds()
    {
        ReceiveDailies(1, WithoutRow);
        Account.UpdateDailyMission(DailyMissionTaskType.Common_Clear, 2);
        // The dailies expire after 100 seconds, so the day is long over; without a
        // FinishDailyMission entry the refresh must still answer false.
        Pass(1000);

        Assert.Equal([(1, 2)], Sent!);
        Assert.False(Account.TryRefreshExpireDailyMissions());
    }

    [Fact]
    public void TheEndOfTheDayIsAnnouncedOnceUntilFreshDailiesArrive()
    {
        var announcements = 0;
        using var subscription = MessageBroker.Receive<QuestTimeLimitNeedRefreshEvent>().Subscribe(_ => announcements++);
        ReceiveDailies(Finisher);

        // Just short of the 100 seconds that Dailies grants; the next 0.2 seconds carry the clock
        // to 100.1, past the end.
        Pass(99.9);
        Assert.False(Account.TryRefreshExpireDailyMissions());
        Pass(0.2);
        Assert.True(Account.TryRefreshExpireDailyMissions());
        // A second question about the same expired day answers false, which keeps the event from
        // being published twice.
        Assert.False(Account.TryRefreshExpireDailyMissions());
        Assert.Equal(1, announcements);

        // Fresh dailies expire 100 seconds from now and arm the announcement again. Passing
        // exactly 100 seconds is enough, so the limit itself already counts as expired.
        Account.SynchMissionDailyStatus(new() { commonDailyMissionList = Dailies(Finisher) });
        Assert.False(Account.TryRefreshExpireDailyMissions());
        Pass(100);
        Assert.True(Account.TryRefreshExpireDailyMissions());
    }

    [Fact]
    public void ACompleteConquestDailyIsAnnouncedWheneverAnAnswerListsIt()
    {
        Account.SynchMissionStatus(new());
        // The target is 2, so the answer with progress 1 is silent and the two answers with
        // progress 2 give a notice each. The counter stays at 1, since it counts missions and not
        // announcements. The entry without a row must do no harm.
        foreach (var progress in new[] { 1, 2, 2 })
        {
            Account.SynchMissionSpecialDaily([new() { task_idx = 1, task_progress = progress }, new() { task_idx = WithoutRow }]);
        }

        Assert.Equal((2, 1), (Notices, Account.Cnt_mission));
    }

    [Fact]
    public void AClaimedAchievementMovesToItsNextStepWithTheProgressAlreadyMade()
    {
        var chain = new CommonAchievement { achidx = 5, task_idx = 1 };
        Account.SynchMissionStatus(new() { commonAchievementList = [chain] });
        // The record says 4 but the step's target is 3, so the progress shown is capped at 3 and
        // the step counts as complete. The null record that follows must change nothing.
        Account.SynchPlayingRecord(new PlayingRecord { GradeStarCount = 4 });
        Account.SynchPlayingRecord(null);
        Assert.Equal((3, 1), (chain.task_progress_cur, Account.Cnt_mission));

        // Matched by achidx, the same chain object moves on to step 2. Its progress is taken again
        // from the playing record, giving 4 of 10 rather than the capped 3, and the step is no
        // longer complete.
        Account.SynchMissionAchievements(new() { commonAchievementList = [new() { achidx = 5, task_idx = 2 }] });
        Assert.Equal((4, 10, 2, 0), (chain.task_progress_cur, chain.task_progress_max, chain.info?.task_idx, Account.Cnt_mission));
    }

    private static DT_Missions.DailyNode Daily(int task, DailyMissionTaskType type, int count) =>
        new() { task_idx = task, task_type = type, task_count = count, task_desccap = "task" };

    /// <summary>
    /// Expiry is measured from the server time at the moment of the call, so a list made later in a
    /// test also ends later.
    /// </summary>
    private static List<CommonDailyMission> Dailies(params int[] tasks) =>
        [.. tasks.Select(task => new CommonDailyMission { task_idx = task, chk_dt = ServerTime, expire_dt = ServerTime.AddSeconds(100) })];

    private static void ReceiveDailies(params int[] tasks) => Account.SynchMissionStatus(new() { commonDailyMissionList = Dailies(tasks) });
}
