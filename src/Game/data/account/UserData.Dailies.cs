/*
 * Tracks the daily missions in mission_status, from the server's answers through local progress to
 * expiry. The Synch methods attach the table row to what arrives, and the later searches by task
 * type rely on that row. Progress enters through UpdateDailyMission and
 * UpdateDailyMissionMultiple, which collect open missions, advance them and send them in one
 * request. TryRefreshExpireDailyMissions watches the finisher's remaining time and sets
 * bInRefreshCommonDaily, which SynchMissionDailyStatus and SynchMissionDaily clear again. The
 * Synch and Update methods need mission_status to be set.
 */
using System.Globalization;

namespace Lanternwake.Game;

// The daily missions, which the client advances itself and reports to the server, and their expiry.
public sealed partial class UserData
{
    /// <summary>The mission that counts the others completed. Its expiry is the end of the day.</summary>
    private CommonDailyMission? Finisher =>
        mission_status?.commonDailyMissionList.Find(static mission => mission.info?.task_type == DailyMissionTaskType.FinishDailyMission);

    public void SynchMissionDailyStatus(mission_daily_status_res res)
    {
        bInRefreshCommonDaily = false;
        mission_status.commonDailyMissionList = res.commonDailyMissionList;
        res.commonDailyMissionList.ForEach(ReceiveDaily);
    }

    /// <summary>Marks daily missions as claimed.</summary>
    public void SynchMissionDaily(mission_daily_takerwd_res res)
    {
        bInRefreshCommonDaily = false;
        foreach (var claimed in res.commonDailyMissionList)
        {
            ReceiveDaily(claimed);
            // A known mission takes only the claim time. The row and time of receipt just set on
            // claimed reach the list only when the mission is new to it.
            KeptDaily(mission_status.commonDailyMissionList, claimed).take_dt = claimed.take_dt;
        }
    }

    /// <summary>Merges conquest dailies and announces each that is complete, even if it was before.</summary>
    public void SynchMissionSpecialDaily(List<SpecialDailyMission> list)
    {
        foreach (var incoming in list)
        {
            incoming.synch_dt = Clock.Now;
            incoming.info = Tables.SpecialMissions.FindMission(incoming.gidx, incoming.task_idx);

            var kept = KeptDaily(mission_status.specialDailyMissionList, incoming);
            kept.task_progress = incoming.task_progress;
            kept.recent_dt = incoming.recent_dt;
            kept.take_dt = incoming.take_dt;
            if (kept.info is { } row && kept.task_progress >= row.task_count)
            {
                AnnounceCompletion(row);
            }
        }
    }

    public void UpdateDailyMission(DailyMissionTaskType tt, int incv)
    {
        var missions = OpenDailies(tt);
        if (missions.Count > 0)
        {
            AdvanceAndReport(missions, incv);
            LogRefresh(tt, missions.Count);
        }
    }

    public void UpdateDailyMissionMultiple(IEnumerable<DailyMissionTaskType> ttlist, int incv)
    {
        List<CommonDailyMission> missions = [];
        // A type should occur once in ttlist. The searches run before any progress is added, so a
        // repeated type would put its missions in the list twice and advance them twice.
        foreach (var type in ttlist)
        {
            if (OpenDailies(type) is { Count: > 0 } open)
            {
                missions.AddRange(open);
                LogRefresh(type, open.Count);
            }
        }

        if (missions.Count > 0)
        {
            AdvanceAndReport(missions, incv);
        }
    }

    /// <summary>Announces, once, that the day's missions have expired. Returns whether this call did.</summary>
    public bool TryRefreshExpireDailyMissions()
    {
        // Exactly zero time left already counts as expired. Without a finisher there is no expiry
        // to go by, so nothing is announced.
        if (bInRefreshCommonDaily
            || Finisher is not { } finisher
            || DateTimeCodeUtil.MakeRemainTimeSpan(finisher.chk_dt, finisher.expire_dt, finisher.synch_dt) > TimeSpan.Zero)
        {
            return false;
        }

        // Set before publishing, so that a subscriber that calls this method again gets false and
        // no second event goes out.
        bInRefreshCommonDaily = true;
        URxMessage.Publish(new QuestTimeLimitNeedRefreshEvent());
        return true;
    }

    private static void ReceiveDaily(CommonDailyMission mission)
    {
        mission.synch_dt = Clock.Now;
        mission.info = Tables.Missions.FindDaily(mission.gidx, mission.task_idx);
    }

    private static T KeptDaily<T>(List<T> missions, T incoming)
        where T : DailyMissionRecord =>
        KeptOrAdded(missions, incoming, mission => mission.gidx == incoming.gidx && mission.task_idx == incoming.task_idx);

    private static void AnnounceCompletion(MissionTaskRow row)
    {
        // The label is joined on before formatting, so a brace in either caption would be read as
        // part of a placeholder.
        var format = Captions.Get(row.task_desccap) + Captions.Get("label_utc0");
        App.ShowNoticeMissionComplete(string.Format(Captions.Numbers, format, row.task_count));
    }

    private static void LogRefresh(DailyMissionTaskType type, int count) =>
        App.Log(string.Format(CultureInfo.InvariantCulture, "Refresh {0} Daily Mission {1}", type, count));

    /// <summary>
    /// FindAll builds a new list, so AdvanceAndReport can append the finisher to it without
    /// changing mission_status. A mission without a table row has no type and is not found.
    /// </summary>
    private List<CommonDailyMission> OpenDailies(DailyMissionTaskType type) =>
        mission_status.commonDailyMissionList.FindAll(mission => mission.info?.task_type == type && mission.drate < 1);

    /// <summary>When any mission completes, the finisher counts it and joins the list that is sent.</summary>
    private void AdvanceAndReport(List<CommonDailyMission> missions, int increment)
    {
        var completed = 0;
        foreach (var mission in missions)
        {
            mission.task_progress += increment;
            // Progress stops at the target: with a task_count of 3, a progress of 2 and an
            // increment of 5, the sum of 7 becomes 3 and completed goes up by one.
            if (mission.info is { } row && mission.task_progress >= row.task_count)
            {
                mission.task_progress = row.task_count;
                completed++;
                AnnounceCompletion(row);
            }
        }

        // Done after the loop, because growing a list while foreach walks it throws. Two missions
        // completed in one call add 2 to the finisher.
        if (completed > 0 && Finisher is { } finisher)
        {
            finisher.task_progress += completed;
            missions.Add(finisher);
        }

        App.Request_mission_daily_refresh(missions);
    }
}
