using System.Security.Cryptography;

namespace Lanternwake.LocalServer;

/// <summary>The accounts: each one JSON document, read and written whole, and the fingerprint of its one session.</summary>
internal sealed class AccountStore(Database database)
{
    private const int SessionKeyLength = 48;

    public List<long> All() => database.Query(row => row.GetInt64(0), "SELECT accidx FROM accounts ORDER BY accidx");

    public long Add() => database.QueryNumber("INSERT INTO accounts (state) VALUES ('{}') RETURNING accidx");

    /// <summary>The account's JSON document, as stored.</summary>
    public string Load(long accidx) =>
        database.Query(row => row.GetString(0), "SELECT state FROM accounts WHERE accidx = $1", accidx).Single();

    public void Save(long accidx, AccountState state) => Save(accidx, Json.Serialize(state));

    public void Save(long accidx, string state) => database.Execute("UPDATE accounts SET state = $2 WHERE accidx = $1", accidx, state);

    /// <summary>Makes a new session key, which ends the account's earlier session.</summary>
    public string OpenSession(long accidx)
    {
        var key = RandomNumberGenerator.GetHexString(SessionKeyLength);
        database.Execute("UPDATE accounts SET session = $2 WHERE accidx = $1", accidx, database.Keys.Fingerprint(key));
        return key;
    }

    public bool IsSession(long accidx, string? key) => database.QueryNumber(
        "SELECT count(*) FROM accounts WHERE accidx = $1 AND session = $2", accidx, database.Keys.Fingerprint(key ?? "")) > 0;
}
