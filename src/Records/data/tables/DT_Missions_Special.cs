namespace Lanternwake.Records;

/// <summary>The achievements and daily missions of the conquest seasons.</summary>
public sealed class DT_Missions_Special
{
    public List<ConquestMissionNode> conquests = [];

    /// <summary>Whether a mission is done once or every day.</summary>
    public enum Category
    {
        Achievements = 0,
        Repeat_Daily = 1,
    }

    /// <summary>The first mission of that group and task, whatever its category.</summary>
    public ConquestMissionNode? FindMission(int gidx, int taskIdx) => conquests.Find(row => row.gidx == gidx && row.task_idx == taskIdx);

    public ConquestMissionNode? FindDaily(int gidx, int taskIdx) =>
        conquests.Find(row => row.gidx == gidx && row.cates == Category.Repeat_Daily && row.task_idx == taskIdx);

    /// <summary>One conquest mission.</summary>
    public sealed class ConquestMissionNode : MissionTaskRow
    {
        public int gidx;
        public Category cates;

        /// <summary>The chain.</summary>
        public int subs;

        /// <summary>The step within the chain.</summary>
        public int slv;

        public SpecialMissionTaskType task_type;
        public GameAssetType item_type;
        public int item_idx;
        public int item_count;
    }
}
