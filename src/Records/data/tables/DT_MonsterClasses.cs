using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>The kinds of monster: name, model, talk, resistances and skills.</summary>
public sealed class DT_MonsterClasses : IndexedTable
{
    public List<BaseInfo> baselist = [];
    public List<ResInfo> resgrouplist = [];
    public List<SkillHaveInfo> skillgrouplist = [];

    [JsonIgnore]
    public Dictionary<int, List<ResInfo>> res_dic = [];

    [JsonIgnore]
    public Dictionary<int, List<SkillHaveInfo>> skill_dic = [];

    public List<ResInfo>? GetResGroup(int gidx) => res_dic.GetValueOrDefault(gidx);

    public List<SkillHaveInfo>? GetSkillGroup(int gidx) => skill_dic.GetValueOrDefault(gidx);

    public BaseInfo? FindClass(int mcidx) => baselist.Find(row => row.mcidx == mcidx);

    protected override void BuildIndexes()
    {
        res_dic = Group(resgrouplist, row => row.gidx);
        skill_dic = Group(skillgrouplist, row => row.gidx);
    }

    /// <summary>One kind of monster.</summary>
    public sealed class BaseInfo
    {
        public int mcidx;
        public string icon = "";
        public string namecap = "";
        public string desccap = "";

        /// <summary>A model key of the unit graphics table.</summary>
        public string gname = "";

        public string dmg_talks = "";
        public string super_talks = "";
        public string cs_talks = "";
        public string end_talks = "";
        public int tgidx;
        public int residx;
        public int skillgidx;
    }

    /// <summary>Resistance to one element. A negative value is a weakness.</summary>
    public sealed class ResInfo
    {
        public int gidx;
        public ElementalType etype;
        public int evalue;
    }

    /// <summary>One skill of a skill group.</summary>
    public sealed class SkillHaveInfo
    {
        public int gidx;
        public OwnSkillCategory scategory;
        public int skillidx;
        public int lv;
    }
}
