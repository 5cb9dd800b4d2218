using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>Regular and super skills by level, with their effects. Battle set-ups carry an excerpt in the same form.</summary>
public sealed class DT_Skills : IndexedTable
{
    public List<SuperSkillBase> superskillbaselist = [];
    public List<ActiveSkillBase> activeskillbaselist = [];
    public List<SkillOptionData> skilloptionlist = [];
    public List<SkillOptionData> skilloptionlist_super = [];

    [JsonIgnore]
    public Dictionary<int, List<ActiveSkillBase>> skillbasedic = [];

    [JsonIgnore]
    public Dictionary<long, List<SkillOptionData>> skilloptiondic = [];

    [JsonIgnore]
    public Dictionary<long, List<SkillOptionData>> skilloptiondic_super = [];

    public ActiveSkillBase? GetSkillBase(int skillidx, int lv) => skillbasedic.GetValueOrDefault(skillidx)?.Find(row => row.lv == lv);

    public SuperSkillBase? GetSuperSkillBase(int skillidx, int lv) =>
        superskillbaselist.Find(row => row.skillidx == skillidx && row.lv == lv);

    public List<SkillOptionData>? GetSkillOptionDatas(long cegroupidx) => skilloptiondic.GetValueOrDefault(cegroupidx);

    public List<SkillOptionData>? GetSuperSkillOptionDatas(long cegroupidx) => skilloptiondic_super.GetValueOrDefault(cegroupidx);

    protected override void BuildIndexes()
    {
        skillbasedic = Group(activeskillbaselist, row => row.skillidx);
        skilloptiondic = Group(skilloptionlist, row => row.cegroupidx);
        skilloptiondic_super = Group(skilloptionlist_super, row => row.cegroupidx);
    }

    /// <summary>What regular and super skills have in common, at one level.</summary>
    public class SkillBaseGeneral
    {
        public int skillidx;
        public int lv;
        public string processor = "";
        public string icon = "";
        public string name_cap = "";
        public string eftdesc_cap = "";

        /// <summary>The group of the skill's options.</summary>
        public long cegroupidx;

        /// <summary>Super gauge that the caster gains.</summary>
        public int uagcharge;

        public ElementalType tag_element;
        public string lvupdesccap = "";
    }

    /// <summary>A regular skill.</summary>
    public sealed class ActiveSkillBase : SkillBaseGeneral
    {
        /// <summary>Cool-down, in the fighter's own turns.</summary>
        public int cooltimes;
    }

    /// <summary>A super skill.</summary>
    public sealed class SuperSkillBase : SkillBaseGeneral
    {
        /// <summary>Super gauge needed.</summary>
        public int needpoint;
    }

    /// <summary>One effect that a skill applies. The effect decides what its four values mean.</summary>
    public sealed class SkillOptionData
    {
        public long cegroupidx;
        public CombatTargetType targettype;
        public string cename = "";
        public int chance;
        public float duration;
        public int v1;
        public int v2;
        public int v3;
        public int v4;
    }
}
