/*
 * Records which account and product each store transaction was paid to, keyed by the transaction
 * id's fingerprint instead of the id itself.
 */
namespace Lanternwake.LocalServer;

/// <summary>The store transactions that have been paid out, over all accounts.</summary>
internal sealed class ReceiptStore(Database database)
{
    /// <summary>
    /// The cast to a nullable tuple turns "no row" into null instead of (0, 0); two matching rows
    /// would throw.
    /// </summary>
    public (long Account, long Product)? Find(string transactionId) => database.Query(
        row => ((long, long)?)(row.GetInt64(0), row.GetInt64(1)),
        "SELECT accidx, product FROM receipts WHERE transaction_id = $1",
        database.Keys.Fingerprint(transactionId)).SingleOrDefault();

    public void Add(string transactionId, long accidx, long product) =>
        database.Execute("INSERT INTO receipts VALUES ($1, $2, $3)", database.Keys.Fingerprint(transactionId), accidx, product);
}
