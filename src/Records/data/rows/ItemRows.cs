namespace Lanternwake.Records;

/// <summary>An owned piece of equipment.</summary>
public sealed class EquipItems
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int itemidx;
    public int encstep;
    public DateTime creation_dt;
    public DateTime recent_dt;

    /// <summary>An <see cref="EquipType"/> code.</summary>
    public int equiptype;

    public byte lockstate;
    public string? guid;

    /// <summary>0 or less means gone.</summary>
    public int cnt = 1;

    /// <summary>A link that screens set; the merges do not.</summary>
    public DT_Equipments.BaseInfo? baseInfo;

    /// <summary>A link that screens set; the merges do not.</summary>
    public DT_Equipments.StatInfo? statInfo;
}

/// <summary>A stack of one inventory item.</summary>
public abstract class StackedItem
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int itemidx;
    public int cnt;
    public DateTime creation_dt;
    public DateTime recent_dt;
}

/// <summary>A stack of consumables.</summary>
public sealed class ConsumItem : StackedItem
{
    /// <summary>Linked by the client when a new stack is merged.</summary>
    public DT_InvenItems.CommonNode? baseInfo;
}

/// <summary>A stack of crafting materials.</summary>
public sealed class CraftingMaterials : StackedItem;

/// <summary>A stack of promotion materials.</summary>
public sealed class PromotionMaterials : StackedItem;
