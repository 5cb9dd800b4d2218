namespace Lanternwake.Records;

/// <summary>The regular achievements, the daily missions and the guide mission for new players.</summary>
public sealed class DT_Missions
{
    public List<AchievementNode> common_achievements = [];
    public List<DailyNode> common_daily = [];
    public List<GuideMissionTask> guide_newbie = [];
    public List<ItemRewardNode> itmrwd_list = [];

    public List<ItemDescriptor> GatherItemRewardsToIDList(int gidx) => ItemRewardRow.Gather(itmrwd_list, gidx);

    /// <summary>Achievements are found by task alone, whatever their group.</summary>
    public AchievementNode? FindAchievement(int taskIdx) => common_achievements.Find(row => row.task_idx == taskIdx);

    public DailyNode? FindDaily(int gidx, int taskIdx) => common_daily.Find(row => row.gidx == gidx && row.task_idx == taskIdx);

    /// <summary>One step of a chain of achievements.</summary>
    public sealed class AchievementNode : MissionTaskRow
    {
        public int gidx;

        /// <summary>The chain.</summary>
        public int achidx;

        /// <summary>The step within the chain.</summary>
        public int orderlv;

        public AchieveMissionTaskType task_type;
        public GameAssetType item_type;
        public int item_idx;
        public int item_count;
    }

    /// <summary>One daily mission.</summary>
    public sealed class DailyNode : MissionTaskRow
    {
        public int gidx;
        public DailyMissionTaskType task_type;
        public GameAssetType item_type;
        public int item_idx;
        public int item_count;
        public string mail_titleforms = "";
    }

    /// <summary>One task of the guide mission, with the reward groups for starting and for finishing it.</summary>
    public sealed class GuideMissionTask : MissionTaskRow
    {
        public int orderlv;
        public AchieveMissionTaskType task_type;
        public int start_rwdgidx;
        public int done_rwdgidx;

        /// <summary>The context guide that is shown while the task is in progress.</summary>
        public string tipcontexts = "";
    }

    /// <summary>One item of a guide task's reward group.</summary>
    public sealed class ItemRewardNode : ItemRewardRow;
}
