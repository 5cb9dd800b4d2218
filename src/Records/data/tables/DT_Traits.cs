using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>The passive traits of characters and equipment. Traits have no levels: the lookups ignore theirs.</summary>
public sealed class DT_Traits : IndexedTable
{
    public List<TraitBase> trait_base_list = [];
    public List<TraitOption> trait_option_list = [];

    [JsonIgnore]
    public Dictionary<int, List<TraitOption>> optiongroups = [];

    public TraitBase? GetTraitBase(int idx, int lv = 1) => trait_base_list.Find(row => row.idx == idx);

    public List<TraitOption>? GetTraitOptions(int idx, int lv = 1) =>
        GetTraitBase(idx, lv) is { } trait ? optiongroups.GetValueOrDefault(trait.optgroupidx) : null;

    protected override void BuildIndexes() => optiongroups = Group(trait_option_list, row => row.gidx);

    /// <summary>One trait.</summary>
    public sealed class TraitBase
    {
        public int idx;
        public string icon = "";
        public string name_cap = "";
        public string desc_cap = "";
        public int optgroupidx;
    }

    /// <summary>One attribute that a trait modifies.</summary>
    public sealed class TraitOption
    {
        public int gidx;
        public AttName attName;
        public int v1;
    }
}
