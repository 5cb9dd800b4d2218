using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>Consumables, crafting materials and promotion materials, and where each is obtained.</summary>
public sealed class DT_InvenItems : IndexedTable
{
    public List<GradeInfo> gradeinfolist = [];
    public List<CommonNode> consumableitemlist = [];
    public List<CommonNode> craftingmateriallist = [];
    public List<CommonNode> promotionmateriallist = [];
    public List<QuestNaviInfo> questnavilist = [];

    [JsonIgnore]
    public Dictionary<int, List<CommonNode>> pm_main_grade_dic = [];

    [JsonIgnore]
    public Dictionary<int, List<CommonNode>> cm_grade_dic = [];

    public CommonNode? GetInfo(ItemDescriptor id) => GetInfo(id.type, id.idx);

    public CommonNode? GetInfo(GameAssetType type, int idx)
    {
        var rows = type switch
        {
            GameAssetType.ConsumableItems => consumableitemlist,
            GameAssetType.CraftingMaterials => craftingmateriallist,
            GameAssetType.PromotionMaterials => promotionmateriallist,
            _ => null,
        };
        return rows?.Find(row => row.uidx == idx);
    }

    /// <summary>The places where an item is obtained; none for an item that this table lacks.</summary>
    public List<QuestNaviInfo>? GetQuestNaviInfo(ItemDescriptor id) =>
        GetInfo(id) is { } item ? questnavilist.FindAll(row => row.cate == id.type && row.gidx == item.navi_gidx) : null;

    /// <summary>The id of a random main promotion material of a grade, or 0 when none can drop.</summary>
    public int Dice_PromotionMaterials_Main_Grade(int grade, Random rand) => Dice(pm_main_grade_dic.GetValueOrDefault(grade), rand);

    /// <summary>The id of a random crafting material of a grade, or 0 when none can drop.</summary>
    public int Dice_CraftingMaterials_Grade(int grade, Random rand) => Dice(cm_grade_dic.GetValueOrDefault(grade), rand);

    protected override void BuildIndexes()
    {
        pm_main_grade_dic = Group(promotionmateriallist.Where(row => row.category1 == ItemSubCategory.PMMain), row => row.grade);
        cm_grade_dic = Group(craftingmateriallist, row => row.grade);
    }

    private static int Dice(List<CommonNode>? rows, Random rand) =>
        rows?.FindAll(row => !row.nodrop) is { Count: > 0 } candidates ? candidates[rand.Next(candidates.Count)].uidx : 0;

    /// <summary>One inventory item. Its id is unique only within its own list.</summary>
    public sealed class CommonNode
    {
        public int uidx;
        public int grade;
        public ItemSubCategory category1;
        public ItemSubCategory category2;
        public string icon = "";
        public string namecap = "";
        public string desccap = "";

        /// <summary>The item's value: for an experience potion, the experience that it gives.</summary>
        public int v1;

        public int v2;
        public bool nodrop;
        public long navi_gidx;
        public string dropvfx = "";
    }

    /// <summary>A place where the items of a navigation group are obtained.</summary>
    public sealed class QuestNaviInfo
    {
        public GameAssetType cate;
        public long gidx;

        /// <summary>The name of a quest type, or "Exchange".</summary>
        public string type = "";

        /// <summary>The id of the stage or exchange shop.</summary>
        public int v1;

        public int v2;
        public string detaildata = "";
    }

    /// <summary>The look of an item grade.</summary>
    public sealed class GradeInfo
    {
        public int grade;
        public string frameimg = "";
        public string vfxname = "";
        public string subdatas = "";
    }
}
