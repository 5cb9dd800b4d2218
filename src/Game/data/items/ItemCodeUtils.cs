namespace Lanternwake.Game;

/// <summary>Adds the common item slot to a list of rewards or prices. The flags are those of the slot's <c>SetData</c>.</summary>
public static class ItemCodeUtils
{
    /// <summary>Replaces what a holder shows by one slot for each item.</summary>
    public static void ShowItemSlots(Node holder, IEnumerable<ItemDescriptor> items, bool bAllowVFX = false)
    {
        holder.DestroyChildren();
        foreach (var item in items)
        {
            CommonItemSlot_Add(item, holder, bAllowVFX: bAllowVFX);
        }
    }

    public static CommonItemSlot CommonItemSlot_Add(
        ItemDescriptor id, Node holder, bool bHideCnt = false, bool bGetted = false, bool bAllowVFX = false, bool bo = false)
    {
        var slot = Assets.CreateUIWithMono<CommonItemSlot>(CommonItemSlot.TemplatePath, holder)!;
        slot.SetData(id, bHideCnt, bGetted, bAllowVFX, bo);
        return slot;
    }

    public static CommonItemSlot CommonItemSlot_Add(
        GameAssetType id_type,
        int id_idx,
        int id_count,
        Node holder,
        bool bHideCnt = false,
        bool bGetted = false,
        bool bAllowVFX = false,
        bool bo = false) =>
        CommonItemSlot_Add(new ItemDescriptor { type = id_type, idx = id_idx, count = id_count }, holder, bHideCnt, bGetted, bAllowVFX, bo);
}
