using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>Equipment, its stats by enchant step, and its craft and enchant recipes.</summary>
public sealed class DT_Equipments : IndexedTable
{
    public List<BaseInfo> baselist = [];
    public List<StatInfo> statlist = [];
    public List<CraftPlanRawNode> craftplan_list = [];
    public List<EnchantPlanRawNode> encplan_list = [];

    [JsonIgnore]
    public Dictionary<int, List<StatInfo>> statgroups = [];

    [JsonIgnore]
    public Dictionary<int, List<CraftPlanRawNode>> craftplangroups = [];

    [JsonIgnore]
    public Dictionary<int, List<EnchantPlanRawNode>> encplangroups = [];

    /// <summary>The stats of a stat group (a piece's <see cref="BaseInfo.statgidx"/>) at one enchant step.</summary>
    public StatInfo? GetStat(int uidx, int encstep) => statgroups.GetValueOrDefault(uidx)?.Find(row => row.encstep == encstep);

    public BaseInfo? FindEquipment(int uidx) => baselist.Find(row => row.uidx == uidx);

    /// <summary>The stats of an owned piece at its enchant step.</summary>
    public StatInfo? FindStats(EquipItems item) => FindEquipment(item.itemidx) is { } piece ? GetStat(piece.statgidx, item.encstep) : null;

    public static bool IsAccessory(EquipType type) => type is EquipType.Acce_EarRing or EquipType.Acce_Ring or EquipType.Acce_Amulet;

    /// <summary>What crafting a piece costs, in table order.</summary>
    public List<ItemDescriptor> CraftCosts(BaseInfo piece) =>
        craftplan_list.FindAll(row => row.gidx == piece.craft_plan_idx)
            .ConvertAll(row => new ItemDescriptor { type = row.type, idx = row.idx, count = row.quantities });

    /// <summary>What reaching an enchant step costs, in table order.</summary>
    public List<ItemDescriptor> EnchantCosts(BaseInfo piece, int step) =>
        encplan_list.FindAll(row => row.gidx == piece.enc_plan_idx && row.step == step)
            .ConvertAll(row => new ItemDescriptor { type = row.type, idx = row.idx, count = row.quantities });

    protected override void BuildIndexes()
    {
        statgroups = Group(statlist, row => row.uidx);
        craftplangroups = Group(craftplan_list, row => row.gidx);
        encplangroups = Group(encplan_list, row => row.gidx);
    }

    /// <summary>One piece of equipment.</summary>
    public sealed class BaseInfo
    {
        public int uidx;
        public int grade;
        public int craft_plan_idx;
        public int enc_limit;
        public int enc_plan_idx;
        public EquipType equiptype;
        public string icon = "";
        public string name_cap = "";
        public string desc_cap = "";
        public int statgidx;
    }

    /// <summary>The stats and the trait (0 for none) that a piece gives at one enchant step.</summary>
    public sealed class StatInfo : CharacterStatusBase
    {
        public int uidx;
        public int encstep;
        public int Trait;
    }

    /// <summary>One cost of a craft recipe.</summary>
    public sealed class CraftPlanRawNode
    {
        public int gidx;
        public GameAssetType type;
        public int idx;
        public int quantities;
    }

    /// <summary>One cost of reaching an enchant step.</summary>
    public sealed class EnchantPlanRawNode
    {
        public int gidx;
        public int step;
        public GameAssetType type;
        public int idx;
        public int quantities;
    }
}
