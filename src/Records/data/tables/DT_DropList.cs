namespace Lanternwake.Records;

/// <summary>The treasure classes behind the stages' drops.</summary>
public sealed class DT_DropList : IndexedTable
{
    public List<TCDecision> drop_step1_list = [];
    public List<DropSpec> drop_tc_list = [];

    /// <summary>A treasure class that a stage may draw from.</summary>
    public sealed class TCDecision
    {
        public int gidx;
        public int rate;
        public int tcgidx;
        public DropTCType tctype;
        public int dropcnt;
    }

    /// <summary>One weighted item of a treasure class.</summary>
    public sealed class DropSpec
    {
        public int tcgidx;
        public int rarity;
        public GameAssetType itm_type;
        public int itm_idx;
        public int itm_count;
    }
}
