namespace Lanternwake.Game;

/// <summary>An owned piece of equipment joined with its table row.</summary>
public sealed record OwnedEquipment(EquipItems Record, DT_Equipments.BaseInfo Row)
{
    /// <summary>The enchant step; empty for a piece that has not been enchanted.</summary>
    public string StepText => Record.encstep > 0 ? $"{Record.encstep}" : "";

    private static DT_Equipments Table => Tables.Equipments;

    /// <summary>None for a piece that the table does not know.</summary>
    public static OwnedEquipment? Of(EquipItems? item) =>
        item is not null && Table.FindEquipment(item.itemidx) is { } row ? new OwnedEquipment(item, row) : null;

    public static OwnedEquipment? Find(long ridx) => Of(Account.FindEquipment(ridx));

    /// <summary>The stats at its enchant step; all zero when the table has none.</summary>
    public DT_Equipments.StatInfo ReadStats() => EquipmentDisplay.ReadStats(Row, Record.encstep);

    public void Show(Image icon, Image frame)
    {
        EquipmentDisplay.Show(Row, icon, frame);
        frame.Active = true;
    }
}
