using State = Lanternwake.Records.GuideMissionDetailInfo.State;

namespace Lanternwake.Game;

/// <summary>
/// The chain of tasks for new players. The server hands out one task at a time; the client works out its progress, keeps that in
/// the record's JSON column and reports every change.
/// </summary>
public sealed class GuideMissionManager
{
    private readonly UserData ud;

    /// <summary>The account had no guide record, so there is nothing to do.</summary>
    private readonly bool bno;

    private GuideMission gmdata;
    private GuideMissionDetailInfo? gmi;

    public GuideMissionManager(UserData account)
    {
        ud = account;
        bno = ud.mission_status.theGuideMission is null;
        gmdata = ud.mission_status.theGuideMission ?? new GuideMission();
        CurrentTask = FindTask();
    }

    /// <summary>The table row of the record's task, if there is one.</summary>
    public DT_Missions.GuideMissionTask? CurrentTask { get; private set; }

    /// <summary>The state to show. A task that the table lacks cannot be played, and counts as the end.</summary>
    public State ShownState => CurrentTask is null ? State.End : GetDetailInfo().state;

    public string Title => CurrentTask is null ? "" : Captions.Get(CurrentTask.task_desccap);

    public GuideMission? GetData() => bno ? null : gmdata;

    public GuideMissionDetailInfo GetDetailInfo() =>
        gmi ??= Json.TryDeserialize(gmdata.detail_datas, out GuideMissionDetailInfo? parsed) ? parsed : new GuideMissionDetailInfo();

    public void ShowPopStatus()
    {
        if (!bno)
        {
            UI.OpenPopup<GuideMission_Status_Pop>(GuideMission_Status_Pop.TemplatePath)?.SetData();
        }
    }

    /// <summary>Begins the task. Asked again, as after a failed request, it repeats the request and keeps the progress.</summary>
    public void Start()
    {
        if (bno)
        {
            return;
        }

        if (GetDetailInfo() is { state: State.WaitStart } detail)
        {
            detail.state = State.InProgress;
        }

        NotifyUpdate(false);
        App.Request_mission_guidenewbie_start(gmdata);
        UpdateTownButton();
    }

    /// <summary>Works out the running task's progress anew.</summary>
    public void NotifyUpdate(bool bSendServer)
    {
        if (bno || GetDetailInfo() is not { bDone: false, state: State.InProgress } detail || CurrentTask is null)
        {
            return;
        }

        var before = detail.task_progress_cur;
        Evaluate(CurrentTask, detail);
        gmdata.detail_datas = Json.Serialize(detail);
        if (!bSendServer || detail.task_progress_cur == before)
        {
            return;
        }

        if (detail.bDone)
        {
            App.ShowNoticeGuideMissionComplete(Title);
        }

        App.Request_mission_guidenewbie_refresh(gmdata);
        UpdateTownButton();
    }

    public void TryComplete()
    {
        if (!bno && GetDetailInfo().state == State.WaitClaim)
        {
            App.Request_mission_guidenewbie_takerwd(gmdata);
        }
    }

    /// <summary>Takes up the account's current record.</summary>
    public void Refresh()
    {
        if (bno || ud.mission_status.theGuideMission is not { } record)
        {
            return;
        }

        (gmdata, gmi) = (record, null);
        CurrentTask = FindTask();
        UpdateTownButton();
    }

    public void GoChallengeContext()
    {
        if (CurrentTask is not null)
        {
            MissionChallNavigation.GoMatchScreen(AsAchievement(CurrentTask));
        }
    }

    /// <summary>Guide tasks are of the achievements' kinds, and share their evaluator and their navigation.</summary>
    private static DT_Missions.AchievementNode AsAchievement(DT_Missions.GuideMissionTask task) => new()
    {
        task_type = task.task_type,
        task_type_v1 = task.task_type_v1,
        task_idx = task.task_idx,
        task_count = task.task_count,
    };

    private DT_Missions.GuideMissionTask? FindTask() =>
        bno ? null : Tables.Missions.guide_newbie.Find(row => row.task_idx == gmdata.task_idx);

    private void Evaluate(DT_Missions.GuideMissionTask task, GuideMissionDetailInfo detail)
    {
        var result = new CommonAchievement { task_idx = task.task_idx };
        ud.CreateAchievementManager().UpdateTask(result, AsAchievement(task));
        detail.bDone = result.bDone;
        detail.up_dt = result.up_dt;
        detail.task_progress_cur = result.task_progress_cur;
        detail.task_progress_max = result.task_progress_max;
        detail.state = result.bDone ? State.WaitClaim : State.InProgress;
    }

    private void UpdateTownButton()
    {
        if (App is { mainstate: EAppMainState.Lobby_Common, theUITown: { IsDestroyed: false } town })
        {
            var detail = GetDetailInfo();
            town.gmb.SetData(detail.task_progress_cur, detail.task_progress_max, Title);
        }
    }
}
