/*
 * Stores the server's mission answers in mission_status and works out achievement progress from
 * the kept quest, play and conquest records. Merges of achievements end in updateAchievementStatus
 * or updateSpecialAchievementStatus, which look up the row of the current task and hand the
 * achievement to an evaluator. The common evaluator reads questStatus and AccData, so both must be
 * set before a mission status arrives. The special one reads conquestStatus and is skipped without
 * it. The guide mission has its own manager, which is created with the status and notified of new
 * play records.
 */
namespace Lanternwake.Game;

// Mission answers, and the achievements, which the client works out from its own records.
public sealed partial class UserData
{
    /// <summary>How many rewards wait to be claimed. Counted without allocating, because a badge may ask every frame.</summary>
    public int Cnt_mission => mission_status is null
        ? 0
        : CountWhere(mission_status.commonAchievementList, static record => record.IsClaimable)
            + CountWhere(mission_status.commonDailyMissionList, static record => record.IsClaimable)
            + CountWhere(mission_status.specialAchievementList, static record => record.IsClaimable)
            + CountWhere(mission_status.specialDailyMissionList, static record => record.IsClaimable);

    public void SynchMissionStatus(mission_status_res res)
    {
        // Stored first, because both updates below read mission_status and not res.
        mission_status = res;
        res.commonDailyMissionList.ForEach(ReceiveDaily);
        foreach (var mission in res.specialDailyMissionList)
        {
            mission.synch_dt = Clock.Now;
            mission.info = Tables.SpecialMissions.FindDaily(mission.gidx, mission.task_idx);
        }

        updateAchievementStatus();
        updateSpecialAchievementStatus();
        if (res.theGuideMission is not null)
        {
            theGuideMissionManager = new GuideMissionManager(this);
        }
    }

    /// <summary>Merges claimed achievements. A chain that goes on comes back with its next task.</summary>
    public void SynchMissionAchievements(mission_achievement_takerwd_res res)
    {
        res.commonAchievementList.ForEach(claimed => SynchAchievement(mission_status.commonAchievementList, claimed));
        updateAchievementStatus();
    }

    public void SynchMissionSpecialAchievements(List<SpecialAchievement> list)
    {
        foreach (var claimed in list)
        {
            // The row set here stays in the list only if the achievement is new to it. The update
            // after the loop looks up the rows of the whole list, but only while there is a
            // conquest status.
            claimed.info = Tables.SpecialMissions.FindMission(claimed.gidx, claimed.task_idx);
            SynchAchievement(mission_status.specialAchievementList, claimed);
        }

        updateSpecialAchievementStatus();
    }

    /// <summary>Takes in new counters and works out what depends on them. Without a record the old one stays.</summary>
    public void SynchPlayingRecord(PlayingRecord? thePR)
    {
        AccData.thePR = thePR ?? AccData.thePR;
        updateAchievementStatus();
        theGuideMissionManager?.NotifyUpdate(true);
    }

    public void SynchGuideNewbie(GuideMission? data)
    {
        mission_status.theGuideMission = data;
        // The manager exists only once a status answer has carried a guide mission; until then the
        // data is just stored. Null data clears the kept mission.
        theGuideMissionManager?.Refresh();
    }

    public void ForceUpdatAchievementStatus() => updateAchievementStatus();

    public void ForceUpdatSpecialAchievementStatus() => updateSpecialAchievementStatus();

    /// <summary>An evaluator over the current records, for achievements and for the guide mission's task.</summary>
    public CommonAchievementManager CreateAchievementManager() => new()
    {
        questCommonRecords = questStatus.questCommonRecords,
        questMainNormalRecords = questStatus.questMainNormalRecords,
        theGameMember = AccData.theGameMember,
        thePR = AccData.thePR ??= new PlayingRecord(),
        T_MissionsStable = Tables.Missions,
        T_Quest_Main = Tables.Quests,
        Now = Clock.Now,
    };

    /// <summary>
    /// The parameter is a List because foreach then uses its struct enumerator directly; through
    /// IEnumerable the enumerator would be boxed on the heap. The lambdas passed in are static and
    /// capture nothing, so they cost no closure either.
    /// </summary>
    private static int CountWhere<T>(List<T> records, Predicate<T> test)
    {
        var count = 0;
        foreach (var record in records)
        {
            count += test(record) ? 1 : 0;
        }

        return count;
    }

    private static void SynchAchievement<T>(List<T> records, T incoming)
        where T : AchievementRecord
    {
        // The key leaves out task_idx because that moves on along a chain. An achievement kept at
        // task 10 that comes back with task 11 is still the same record and takes the new task;
        // its info is out of date until the caller runs the update.
        var kept = KeptOrAdded(records, incoming, record => record.gidx == incoming.gidx && record.achidx == incoming.achidx);
        kept.bend = incoming.bend;
        kept.recent_dt = incoming.recent_dt;
        kept.task_idx = incoming.task_idx;
        kept.synch_dt = Clock.Now;
    }

    private void updateAchievementStatus()
    {
        if (mission_status is null)
        {
            return;
        }

        // One evaluator serves the whole pass, so the achievements are judged by the same records
        // and the same Now. The row is looked up again each time, since a merge may have changed
        // task_idx.
        var evaluator = CreateAchievementManager();
        foreach (var achievement in mission_status.commonAchievementList)
        {
            achievement.info = Tables.Missions.FindAchievement(achievement.task_idx);
            evaluator.UpdateTask(achievement);
        }
    }

    private void updateSpecialAchievementStatus()
    {
        // Without a conquest status there are no boss or stage records to judge by, so the special
        // achievements keep their last state.
        if (mission_status is null || conquestStatus is null)
        {
            return;
        }

        var evaluator = new SpecialAchievementManager
        {
            bossRecordList = conquestStatus.bossRecordList,
            stageRecordList = conquestStatus.stageRecordList,
            T_MissionsSpecial = Tables.SpecialMissions,
            T_Quest_Conquest = Tables.Conquests,
            Now = Clock.Now,
        };
        foreach (var achievement in mission_status.specialAchievementList)
        {
            achievement.info = Tables.SpecialMissions.FindMission(achievement.gidx, achievement.task_idx);
            evaluator.UpdateTask(achievement);
        }
    }
}
