namespace Lanternwake.Game;

/// <summary>A piece of equipment has been crafted.</summary>
public sealed class EquipCraftResEvent
{
    public required equip_craft_res res;
}

/// <summary>A piece of equipment has been enchanted.</summary>
public sealed class EquipEnchantResEvent
{
    public required equip_enchant_res res;
}

/// <summary>A piece of equipment has been locked or unlocked.</summary>
public sealed class EquipLockToggleResEvent
{
    public required equip_lock_toggle_res res;
}

/// <summary>The smithy's item slots are to redraw themselves.</summary>
public sealed class RefreshEquipItemSlotEvent;

/// <summary>A piece of equipment has been picked; the owner is the party member who wears it, if any.</summary>
public sealed class SelectEquipItemEvent
{
    public EquipItems? itmdata;
    public DT_Equipments.BaseInfo? baseInfo;
    public Character? owner;
    public int eslotidx;
}

/// <summary>The equipment slot being edited is to be emptied.</summary>
public sealed class TakeOffEquipItemEvent;
