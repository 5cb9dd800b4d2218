namespace Lanternwake.Records;

/// <summary>Works out conquest achievements from an account's records. Made for one pass; it owns nothing.</summary>
public sealed class SpecialAchievementManager
{
    public List<QuestConquestRecord> stageRecordList = [];
    public List<QuestConquestBossRecord> bossRecordList = [];
    public DT_Quest_Conquests? T_Quest_Conquest;
    public required DT_Missions_Special T_MissionsSpecial;

    /// <summary>The time that evaluated records are stamped with.</summary>
    public required DateTime Now { get; init; }

    /// <summary>Recomputes a record's progress. Returns false, with the record unchanged, when its row cannot be evaluated.</summary>
    public bool UpdateTask(SpecialAchievement taskobj)
    {
        var info = T_MissionsSpecial.FindMission(taskobj.gidx, taskobj.task_idx);
        switch (info?.task_type)
        {
            case SpecialMissionTaskType.Normal_Clear or SpecialMissionTaskType.Hard_Clear when info.NumberKey() is { } uidx:
                taskobj.SetProgress(stageRecordList.Find(record => record.uidx == uidx)?.clearcnt, info.task_count, Now);
                return true;
            case SpecialMissionTaskType.Boss_Clear:
                taskobj.SetProgress(bossRecordList.Sum(record => record.clearcnt), info.task_count, Now);
                return true;
            default:
                return false;
        }
    }
}
