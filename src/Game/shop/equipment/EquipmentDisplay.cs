namespace Lanternwake.Game;

/// <summary>How a row of the equipment table is shown.</summary>
public static class EquipmentDisplay
{
    /// <summary>The order in which two sets of stats are compared.</summary>
    public static readonly StatSheet.Stat[] ComparedStats =
        [StatSheet.HP, StatSheet.PAtk, StatSheet.PDef, StatSheet.MAtk, StatSheet.MDef, StatSheet.Agi, StatSheet.Dex, StatSheet.Luck];

    private static readonly StatSheet.Stat[] ListedStats =
        [StatSheet.HP, StatSheet.PAtk, StatSheet.MAtk, StatSheet.PDef, StatSheet.MDef, StatSheet.Agi, StatSheet.Dex, StatSheet.Luck];

    /// <summary>Without a row, an empty frame.</summary>
    public static void Show(DT_Equipments.BaseInfo? row, Image icon, Image frame)
    {
        icon.Sprite = Assets.LoadIcon_EquipItem(row?.icon);
        frame.Sprite = Assets.LoadGradeFrame(row?.grade ?? 0);
    }

    public static string Name(DT_Equipments.BaseInfo row) => Captions.Get(row.name_cap);

    public static string Grade(DT_Equipments.BaseInfo row) => string.Format("{0}★", row.grade);

    /// <summary>The stats at an enchant step; all zero when the table has none.</summary>
    public static DT_Equipments.StatInfo ReadStats(DT_Equipments.BaseInfo row, int encstep)
    {
        if (Tables.Equipments.GetStat(row.statgidx, encstep) is { } stats)
        {
            return stats;
        }

        Log.Warning($"Equipment {row.uidx} has no stats at step {encstep}.");
        return new DT_Equipments.StatInfo();
    }

    public static DT_Traits.TraitBase? Trait(DT_Equipments.StatInfo stats) => Tables.Traits.GetTraitBase(stats.Trait);

    /// <summary>One line for each stat above zero.</summary>
    public static string StatLines(DT_Equipments.StatInfo stats) => string.Concat(
        ListedStats.Where(stat => stat.Read(stats) > 0)
            .Select(stat => string.Format("{0} : {1}\n", Captions.Get(stat.Caption), stat.Read(stats))));
}
