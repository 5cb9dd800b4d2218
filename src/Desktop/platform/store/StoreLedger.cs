using Lanternwake.Engine;
using Lanternwake.Records;

namespace Lanternwake.Desktop;

/// <summary>The purchases that are paid and not yet confirmed. Each change is on the disk before the game hears of it.</summary>
public sealed class StoreLedger
{
    private const string PreferenceKey = "SimulatedStore-Ledger";

    /// <summary>Transaction ids, by the store's id of the product.</summary>
    public IReadOnlyDictionary<string, string> OpenTransactions => Load();

    /// <summary>Records a payment and gives its transaction id.</summary>
    public string Open(string product)
    {
        var transactions = Load();
        transactions[product] = $"simulated-{Guid.NewGuid():N}";
        Save(transactions);
        return transactions[product];
    }

    public void Close(string transactionId) => Save(Load().Where(entry => entry.Value != transactionId).ToDictionary());

    private static Dictionary<string, string> Load() =>
        Json.TryDeserialize(Preferences.GetString(PreferenceKey), out Dictionary<string, string>? transactions) ? transactions : [];

    private static void Save(Dictionary<string, string> transactions)
    {
        Preferences.Set(PreferenceKey, Json.Serialize(transactions));
        Preferences.Save();
    }
}
