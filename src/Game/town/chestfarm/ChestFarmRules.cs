namespace Lanternwake.Game;

/// <summary>What a chest of the farm shows, from its record and its table row. The server has the last word on opening it.</summary>
internal static class ChestFarmRules
{
    public static long FilledSeconds(this ChestsFarm chest) =>
        (long)DateTimeCodeUtil.MakeElapsedTimeSpan(chest.chk_dt, chest.start_dt, chest.synch_dt).TotalSeconds;

    /// <summary>A chest that has never been opened is full, and free.</summary>
    public static bool IsUnopened(this ChestsFarm chest) => chest.opencnt <= 0;

    public static bool CanOpen(this ChestsFarm chest, DT_TreasureChests.TownChestBase row) =>
        chest.IsUnopened() || chest.FilledSeconds() >= (row.onlymaxclaim ? row.maxstacktimes : row.unittimes);

    /// <summary>The cost in the popup that asks to open a chest.</summary>
    public static string PriceText(this DT_TreasureChests.TownChestBase row) =>
        string.Format("{0} {1}", Captions.Get($"GameAssetType.{row.price_type}"), row.price_count);

    /// <summary>The price on the chest itself, the amount grouped as in the rest of the town.</summary>
    public static string PriceTag(this DT_TreasureChests.TownChestBase row) =>
        string.Format(Captions.Numbers, "{0} {1:n0}", Captions.Get($"GameAssetType.{row.price_type}"), row.price_count);

    /// <summary>The account's present record of the same chest.</summary>
    public static ChestsFarm Current(this ChestsFarm chest) =>
        Account.AccData.townchestlist.Find(record => record.cidx == chest.cidx) ?? chest;
}
