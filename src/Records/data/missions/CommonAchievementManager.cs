namespace Lanternwake.Records;

/// <summary>Works out regular achievements and guide tasks from an account's records. Made for one pass; it owns nothing.</summary>
public sealed class CommonAchievementManager
{
    public required PlayingRecord thePR;
    public required GameMember theGameMember;
    public required List<QuestMainNormalRecord> questMainNormalRecords;
    public required List<QuestCommonRecord> questCommonRecords;
    public DT_Quest_Main? T_Quest_Main;
    public required DT_Missions T_MissionsStable;

    /// <summary>The time that evaluated records are stamped with.</summary>
    public required DateTime Now { get; init; }

    /// <summary>Recomputes a record's progress. Returns false, with the record unchanged, when its row cannot be evaluated.</summary>
    /// <param name="taskobj">The record to update.</param>
    /// <param name="info">The row to evaluate; by default the table's row for the record's task.</param>
    public bool UpdateTask(CommonAchievement taskobj, DT_Missions.AchievementNode? info = null)
    {
        info ??= T_MissionsStable.FindAchievement(taskobj.task_idx);
        if (info is null)
        {
            return false;
        }

        var value = CountWithoutNumber(info);
        if (value is null && !(info.NumberKey() is { } key && TryCountByNumber(info.task_type, key, out value)))
        {
            return false;
        }

        taskobj.SetProgress(value, info.task_count, Now);
        return true;
    }

    /// <summary>Reading a counter that the playing record lacks starts it at 0.</summary>
    private static int Read<TKey>(Dictionary<TKey, int> counters, TKey key)
        where TKey : notnull =>
        counters.TryAdd(key, 0) ? 0 : counters[key];

    private int? CountWithoutNumber(DT_Missions.AchievementNode info) => info.task_type switch
    {
        AchieveMissionTaskType.Main_Normal_Chapter_Perfect => Read(thePR.PerfectClearMainNormalList, info.TextKey()),
        AchieveMissionTaskType.Main_Hard_Chapter_Perfect => Read(thePR.PerfectClearMainHardList, info.TextKey()),
        AchieveMissionTaskType.GradeStarCount => thePR.GradeStarCount,
        AchieveMissionTaskType.CharCount_Skill => thePR.RegularSkillUpCount,
        AchieveMissionTaskType.PlayerRankLv => theGameMember.acc_lv,
        AchieveMissionTaskType.CommonCraftEquipWeaponCounts => thePR.CraftEquipWeaponCounts.Values.Sum(),
        AchieveMissionTaskType.CommonCraftEquipAccesCounts => thePR.CraftEquipAccesCounts.Values.Sum(),
        _ => null,
    };

    private bool TryCountByNumber(AchieveMissionTaskType type, int key, out int? value)
    {
        switch (type)
        {
            case AchieveMissionTaskType.Main_Normal_Stage_Clear:
                value = questMainNormalRecords.Find(record => record.uidx == key)?.clearcnt;
                return true;
            case AchieveMissionTaskType.Main_Hard_Stage_Clear:
                value = questCommonRecords.Find(record => record.uidx == key)?.clearcnt;
                return true;
            default:
                value = CountersOf(type) is { } counters ? Read(counters, key) : null;
                return value is not null;
        }
    }

    private Dictionary<int, int>? CountersOf(AchieveMissionTaskType type) => type switch
    {
        AchieveMissionTaskType.CharCount => thePR.CharacterGradeCounts,
        AchieveMissionTaskType.CraftEquipWeaponCounts => thePR.CraftEquipWeaponCounts,
        AchieveMissionTaskType.CraftEquipAccesCounts => thePR.CraftEquipAccesCounts,
        AchieveMissionTaskType.EnchantEquipWeaponCounts => thePR.EnchantEquipWeaponCounts,
        AchieveMissionTaskType.EnchantEquipAccesCounts => thePR.EnchantEquipAccesCounts,
        AchieveMissionTaskType.CharPromote => thePR.CharacterStepPromotCounts,
        AchieveMissionTaskType.CharMaxPromote => thePR.CharacterMaxPromotCounts,
        _ => null,
    };
}
