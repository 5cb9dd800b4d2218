using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>How monsters pick their skills. It has no file: each battle set-up carries the rows that it needs.</summary>
public sealed class DT_MonsterTactics : IndexedTable
{
    public List<TacticInfo> tacticinfolist = [];
    public List<PhaseNodeData> phasedatalist = [];

    [JsonIgnore]
    public Dictionary<int, List<TacticInfo>> tactic_dic = [];

    [JsonIgnore]
    public Dictionary<int, List<PhaseNodeData>> phasedata_dic = [];

    public static PhaseNodeData? ChoosePhaseNodeRand(List<PhaseNodeData> destlist, Random rand) =>
        WeightedPick.From(destlist, row => row.rarity, rand);

    public List<TacticInfo>? GetTactic(int gidx) => tactic_dic.GetValueOrDefault(gidx);

    public List<PhaseNodeData>? GetPhase(int gidx) => phasedata_dic.GetValueOrDefault(gidx);

    protected override void BuildIndexes()
    {
        tactic_dic = Group(tacticinfolist, row => row.gidx);
        phasedata_dic = Group(phasedatalist, row => row.gidx);
    }

    /// <summary>A condition under which a monster picks from a phase group.</summary>
    public sealed class TacticInfo
    {
        public int gidx;
        public TacticCondition cond_type;
        public int cond_value;
        public int phaseidx;
    }

    /// <summary>One weighted choice of a phase group.</summary>
    public sealed class PhaseNodeData
    {
        public int gidx;
        public int rarity;
        public OwnSkillCategory scategory;
        public int skillidx;
        public int lv;
    }
}
