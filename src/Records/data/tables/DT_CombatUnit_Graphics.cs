using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>The model and the motions of every fighter.</summary>
public sealed class DT_CombatUnit_Graphics : IndexedTable
{
    public List<BaseInfo> baselist = [];
    public List<MotionInfo> motionlist = [];

    [JsonIgnore]
    public Dictionary<string, Dictionary<string, MotionInfo>> motiongroup_dic = [];

    /// <summary>A group's motions by name. Of two rows with one name, the later holds.</summary>
    public Dictionary<string, MotionInfo>? GetMotionGroup(string gidx) => motiongroup_dic.GetValueOrDefault(gidx);

    public BaseInfo? FindModel(string gname) => baselist.Find(row => row.gname == gname);

    protected override void BuildIndexes() =>
        motiongroup_dic = motionlist.GroupBy(row => row.gidx).ToDictionary(
            group => group.Key,
            group => group.GroupBy(row => row.mname).ToDictionary(rows => rows.Key, rows => rows.Last()));

    /// <summary>One model. Its template's path is the folder followed by the name.</summary>
    public sealed class BaseInfo
    {
        public string gname = "";
        public string prefabpath = "";
        public string prefabname = "";
        public string motiongroupidx = "";
    }

    /// <summary>The animation state that is played for a motion.</summary>
    public sealed class MotionInfo
    {
        public string gidx = "";
        public string mname = "";
        public string statename = "";

        /// <summary>Seconds at animation speed 1.</summary>
        public float duration;
    }
}
