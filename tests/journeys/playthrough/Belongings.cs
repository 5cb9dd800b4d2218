namespace Lanternwake.Journeys.Tests;

/// <summary>What the player knows of the account and the world, all of which the screens show. Nothing here changes anything.</summary>
internal static class Belongings
{
    public const int OnTheField = 3;

    public static QuestProgress Progress => Account.QuestProgress;

    public static PartyInfo LineUp => Account.AccData.partylist[0];

    public static int Power => Account.PartyStats.TotalPower(LineUp);

    public static IEnumerable<OwnedCharacter> Heroes => Account.AccData.mainCharacters.Select(record => Hero(record.ridx)!);

    /// <summary>The three on the field, then the bench.</summary>
    public static List<OwnedCharacter> Mains => [.. LineUp.memberlost.Select(slot => Hero(slot.char_main)).OfType<OwnedCharacter>()];

    public static OwnedCharacter? Hero(long ridx) => Account.PartyStats.FindCharacter(ridx);

    public static long Count(GameAssetType type, int idx = 0) => Account.GetAssetCount(new() { type = type, idx = idx });

    public static long Consumables(int idx) => Count(GameAssetType.ConsumableItems, idx);

    public static bool CanPay(IEnumerable<(GameAssetType Type, int Idx, int Count)> costs) =>
        costs.All(cost => Count(cost.Type, cost.Idx) >= cost.Count);
}
