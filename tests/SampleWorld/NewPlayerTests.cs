using System.Globalization;
using static Lanternwake.Records.AchieveMissionTaskType;
using static Lanternwake.SampleWorld.Tests.Sample;

namespace Lanternwake.SampleWorld.Tests;

/// <summary>What a new account finds in its mailbox, and the guide's tasks in the order in which a new player meets them.</summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void EachStarterMailPaysWhatItsRowShows()
    {
        // The mailbox shows a mail by the first item of its package.
        Assert.All(Sample.World.StarterMails, mail => Assert.Single(mail.Items));
    }

    [Fact]
    public void NoGuideTaskIsDoneOrOutOfReachWhenItIsOffered()
    {
        var player = new NewPlayer();

        // The report of the first victory offers the guide's first task.
        player.Clear(Tables.Quests.normallist[0]);
        foreach (var task in Tables.Missions.guide_newbie.OrderBy(row => row.orderlv))
        {
            var name = $"Guide task {task.orderlv} ({task.task_type} {task.task_type_v1}), offered with {player.StoryCleared} story stages won";
            Assert.False(player.IsDone(task), $"{name} is done already.");
            Assert.True(player.CanDo(task), $"{name} cannot be done yet.");
            player.Do(task);
            Assert.True(player.IsDone(task), $"{name} is not done by what it asks.");
        }
    }

    /// <summary>
    /// Plays the story in order, takes each tutorial as the town offers it and does what it asks, and does each guide task as soon as
    /// it is offered. Only the counters of the guide's tasks are kept.
    /// </summary>
    private sealed class NewPlayer
    {
        private readonly PlayingRecord record = new();
        private readonly List<QuestMainNormalRecord> story = [];
        private readonly List<QuestCommonRecord> hard = [];
        private readonly HashSet<int> tutorials = [];
        private int heroes;

        public NewPlayer()
        {
            foreach (var asset in Sample.World.NewAccount.newbie_assets.Where(asset => asset.asset_type == GameAssetType.Characters))
            {
                Hire(Tables.Characters.FindCharacter(asset.asset_id)!.grade);
            }
        }

        public int StoryCleared => story.Count;

        public bool IsDone(DT_Missions.GuideMissionTask task)
        {
            var progress = new CommonAchievement { task_idx = task.task_idx };
            var evaluator = new CommonAchievementManager
            {
                thePR = record,
                theGameMember = new GameMember(),
                questMainNormalRecords = story,
                questCommonRecords = hard,
                T_MissionsStable = Tables.Missions,
                Now = DateTime.UnixEpoch,
            };
            var row = new DT_Missions.AchievementNode
            {
                task_idx = task.task_idx,
                task_type = task.task_type,
                task_type_v1 = task.task_type_v1,
                task_count = task.task_count,
            };
            Assert.True(evaluator.UpdateTask(progress, row), $"Guide task {task.orderlv} cannot be evaluated.");
            return progress.bDone;
        }

        public bool CanDo(DT_Missions.GuideMissionTask task) => task.task_type switch
        {
            Main_Normal_Stage_Clear => Tables.Quests.normallist.Exists(stage => stage.uidx == task.NumberKey()),
            Main_Hard_Stage_Clear => Tables.Quests.hardlist.Find(stage => stage.uidx == task.NumberKey()) is { } stage
                && story.Exists(cleared => cleared.uidx == stage.uluidx),
            CharPromote => heroes >= task.task_count,
            _ => true,
        };

        /// <summary>Plays on until the task is done; what is not a stage is done at once, with the gifts of the task's start.</summary>
        public void Do(DT_Missions.GuideMissionTask task)
        {
            for (var round = 0; !IsDone(task) && round < 100; round++)
            {
                switch (task.task_type)
                {
                    case Main_Normal_Stage_Clear:
                        Clear(Tables.Quests.normallist.First(stage => !story.Exists(cleared => cleared.uidx == stage.uidx)));
                        break;
                    case Main_Hard_Stage_Clear:
                        hard.Add(new QuestCommonRecord { uidx = task.NumberKey()!.Value, clearcnt = 1 });
                        break;
                    case CommonCraftEquipWeaponCounts:
                        Count(record.CraftEquipWeaponCounts, 1);
                        break;
                    case CommonCraftEquipAccesCounts:
                        Count(record.CraftEquipAccesCounts, 1);
                        break;
                    case EnchantEquipWeaponCounts:
                        Count(record.EnchantEquipWeaponCounts, task.NumberKey()!.Value);
                        break;
                    case CharPromote:
                        Count(record.CharacterStepPromotCounts, task.NumberKey()!.Value);
                        break;
                    case CharCount_Skill:
                        record.RegularSkillUpCount++;
                        break;
                    default:
                        Assert.Fail($"The new player does not know how to do {task.task_type}.");
                        break;
                }
            }
        }

        /// <summary>Wins a story stage, and back in the town takes the tutorials that it opens.</summary>
        public void Clear(DT_Quest_Main.CommonBaseInfo stage)
        {
            story.Add(new QuestMainNormalRecord { uidx = stage.uidx, clearcnt = 1 });
            while (Tables.Guides.tutolist.Find(IsOffered) is { } tutorial)
            {
                tutorials.Add(tutorial.idx);
                DoAsked(tutorial.idx);
            }
        }

        private bool IsOffered(DT_Guides.TutotialNode tutorial) =>
            !tutorials.Contains(tutorial.idx)
            && (tutorial.prev < 1 || tutorials.Contains(tutorial.prev))
            && tutorial.ms_condi.Split(',') is [var condition, var uidx]
            && condition.Trim() == "Main_Normal_Stage_Clear"
            && story.Exists(cleared => cleared.uidx == int.Parse(uidx.Trim(), CultureInfo.InvariantCulture));

        /// <summary>What the tutorials' texts ask for, as far as the guide counts it; the others only show a place.</summary>
        private void DoAsked(int tutorial)
        {
            switch (tutorial)
            {
                case 1:
                    Hire(grade: 3);
                    break;
                case 2:
                    Count(record.CraftEquipWeaponCounts, 1);
                    break;
                case 5:
                    Count(record.EnchantEquipWeaponCounts, 1);
                    break;
                case 6:
                    Count(record.CharacterStepPromotCounts, 1);
                    break;
                case 7:
                    record.RegularSkillUpCount++;
                    break;
            }
        }

        private void Hire(int grade)
        {
            heroes++;
            Count(record.CharacterGradeCounts, grade);
        }

        private static void Count(Dictionary<int, int> counters, int key) => counters[key] = counters.GetValueOrDefault(key) + 1;
    }
}
