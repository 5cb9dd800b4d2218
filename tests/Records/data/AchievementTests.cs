/*
 * Checks how the progress of achievements and daily missions is worked out from a player's
 * counters. UpdateTask gets a record and its row, or for conquests finds the row itself, and
 * writes progress, goal and done flag into the record; its return value tells whether the row
 * could be evaluated. The common achievement tests use one evaluator setup, in which a wrong
 * counter shows as a wrong number.
 */
namespace Lanternwake.Records.Tests;

public class AchievementTests
{
    private static readonly DateTime Now = new(2030, 1, 2);

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees what another did to these
    /// counters. The entries at key 6 tell a sum from a lookup at key 5: weapons give 9 + 1 = 10
    /// against 9, accessories 11 + 1 = 12 against 11.
    /// </summary>
    private readonly CommonAchievementManager evaluator = new()
    {
        Now = Now,
        T_MissionsStable = new(),
        theGameMember = new() { acc_lv = 8 },
        questMainNormalRecords = [new() { uidx = 5, clearcnt = 1 }],
        questCommonRecords = [new() { uidx = 5, clearcnt = 2 }],
        thePR = new()
        {
            PerfectClearMainNormalList = { [MissionCodeUtil.MakePerfectClearMainChapterKey(QuestType.Main_Normal, 1, 2)] = 3 },
            PerfectClearMainHardList = { ["Main_Hard-1-2"] = 4 },
            GradeStarCount = 5,
            CharacterGradeCounts = { [5] = 6 },
            RegularSkillUpCount = 7,
            CraftEquipWeaponCounts = { [5] = 9, [6] = 1 },
            CraftEquipAccesCounts = { [5] = 11, [6] = 1 },
            EnchantEquipWeaponCounts = { [5] = 13 },
            EnchantEquipAccesCounts = { [5] = 14 },
            CharacterStepPromotCounts = { [5] = 15 },
            CharacterMaxPromotCounts = { [5] = 16 },
        },
    };

    [Fact]
    public void EachTaskTypeReadsItsOwnCounter()
    {
        // The fixture gives every counter the number of its task type.
        foreach (var type in Enum.GetValues<AchieveMissionTaskType>().Skip(1))
        {
            // The spaces around some keys must not matter, so a key has to be trimmed before it is
            // parsed or looked up.
            var key = type switch
            {
                AchieveMissionTaskType.Main_Normal_Chapter_Perfect => " Main_Normal-1-2",
                AchieveMissionTaskType.Main_Hard_Chapter_Perfect => "Main_Hard-1-2",
                _ => " 5 ",
            };
            // The goal of 100 lies above all the counters, so nothing is capped or done and the
            // raw count shows.
            var record = new CommonAchievement();
            Assert.True(evaluator.UpdateTask(record, new() { task_type = type, task_type_v1 = key, task_count = 100 }));
            Assert.Equal(((int)type, 100, false, Now), (record.task_progress_cur, record.task_progress_max, record.bDone, record.up_dt));
        }
    }

    [Fact]
    public void ProgressIsCappedAndOnceDoneStaysDone()
    {
        var record = new CommonAchievement();
        Assert.False(record.IsClaimable);

        // Account level 8 against a goal of 3 is stored as 3.
        evaluator.UpdateTask(record, new() { task_type = AchieveMissionTaskType.PlayerRankLv, task_count = 3 });
        Assert.Equal((3, true, true), (record.task_progress_cur, record.bDone, record.IsClaimable));

        // Grade 2 has no count, so progress on the same record falls to 0. The done flag survives,
        // but it is not enough to make the record claimable.
        evaluator.UpdateTask(record, new() { task_type = AchieveMissionTaskType.CharCount, task_type_v1 = "2", task_count = 3 });
        Assert.Equal((0, true, false), (record.task_progress_cur, record.bDone, record.IsClaimable));
        Assert.Equal(0, evaluator.thePR.CharacterGradeCounts[2]);
    }

    [Theory]
    [InlineData(AchieveMissionTaskType.None, "5")]
    [InlineData((AchieveMissionTaskType)17, "5")]
    [InlineData(AchieveMissionTaskType.Main_Normal_Stage_Clear, "five")]
    public void ARowThatCannotBeEvaluatedLeavesTheRecordAlone(AchieveMissionTaskType type, string key)
    {
        var record = new CommonAchievement();
        Assert.False(evaluator.UpdateTask(record, new() { task_type = type, task_type_v1 = key, task_count = 3 }));
        // Comparing the whole record as JSON also catches a goal or time written before the row
        // was rejected.
        Assert.Equal(Json.Serialize(new CommonAchievement()), Json.Serialize(record));
    }

    /// <summary>
    /// Task 1 reads the clear count 4 of stage 7, and task 2 adds up the boss records, 2 + 3 = 5.
    /// Group 2 has no row, so its update fails, which null stands for.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4)]
    [InlineData(1, 2, 5)]
    [InlineData(2, 1, null)]
    public void ConquestAchievementsFindTheirRowByGroupAndTask(int group, int task, int? progress)
    {
        var special = new SpecialAchievementManager
        {
            Now = Now,
            stageRecordList = [new() { uidx = 7, clearcnt = 4 }],
            bossRecordList = [new() { clearcnt = 2 }, new() { clearcnt = 3 }],
            T_MissionsSpecial = new()
            {
                conquests =
                [
                    new() { gidx = 1, task_idx = 1, task_type = SpecialMissionTaskType.Hard_Clear, task_type_v1 = "7", task_count = 9 },
                    new() { gidx = 1, task_idx = 2, task_type = SpecialMissionTaskType.Boss_Clear, task_count = 9 },
                ],
            },
        };
        var record = new SpecialAchievement { gidx = group, task_idx = task };
        Assert.Equal(progress, special.UpdateTask(record) ? record.task_progress_cur : null);
    }

    [Fact]
    public void ADailyWithoutARowIsClaimableOnlyAtAnUnreachableCount()
    {
        // No row is set on these two missions, so 9999 serves as the goal.
        Assert.False(new CommonDailyMission { task_progress = 9998 }.IsClaimable);
        Assert.True(new CommonDailyMission { task_progress = 9999 }.IsClaimable);
        Assert.Equal(0, new SpecialDailyMission { task_progress = 1, info = new() }.drate);
    }
}
