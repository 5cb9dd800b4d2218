namespace Lanternwake.Game;

/// <summary>A category tab of the smithy has been chosen.</summary>
public sealed class EquipCategorySelectEvent
{
    public required EquipCategoryNode selnode;
}

/// <summary>A cell of the smithy has been chosen. A plan has no record.</summary>
public sealed class EquipItemSlotSelectEvent
{
    public int uidx;
    public EquipItems? itmdata;
    public EquipItemSlot? uisrc;
}
