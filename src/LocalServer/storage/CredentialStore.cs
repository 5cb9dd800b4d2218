namespace Lanternwake.LocalServer;

/// <summary>What a player signs in with. A class, not a record, so that printing it shows no secret.</summary>
internal sealed class Credential
{
    private const int MaxLength = 512;

    public Credential(int type, string? token, string? password)
    {
        Type = (CDType)type;
        Token = token ?? "";
        Password = password ?? "";
        Refusal.UnlessWellFormed(Type != CDType.None && Enum.IsDefined(Type));
        Refusal.UnlessWellFormed(Token.Length is > 0 and <= MaxLength && Password.Length <= MaxLength);
    }

    public CDType Type { get; }

    public string Token { get; }

    public string Password { get; }
}

/// <summary>The sign-ins of all accounts. A guest's token is also its password, so tokens are not stored in the clear either.</summary>
internal sealed class CredentialStore(Database database)
{
    /// <summary>The account that the sign-in opens; null for a sign-in never seen. A wrong password is refused.</summary>
    public long? Authenticate(Credential credential, DateTime now)
    {
        object[] key = [(int)credential.Type, database.Keys.Fingerprint(credential.Token)];
        var rows = database.Query(
            row => (Account: row.GetInt64(0), Password: row.GetString(1)),
            "SELECT accidx, password FROM credentials WHERE cd_type = $1 AND token = $2",
            key);
        if (rows is not [var found])
        {
            return null;
        }

        // On this code the client forgets the sign-in, instead of trying it again for ever.
        Refusal.Unless(PasswordHash.Matches(found.Password, credential.Password), ErrorCode.C_AnotherSocialLinked);
        database.Execute("UPDATE credentials SET recent_dt = $3 WHERE cd_type = $1 AND token = $2", [.. key, now.Ticks]);
        return found.Account;
    }

    public void Link(long accidx, Credential credential, DateTime now) => database.Execute(
        "INSERT INTO credentials VALUES ($1, $2, $3, $4, $5, $5)",
        (int)credential.Type, database.Keys.Fingerprint(credential.Token), PasswordHash.Create(credential.Password), accidx, now.Ticks);

    public void Unlink(long accidx, int type) =>
        database.Execute("DELETE FROM credentials WHERE accidx = $1 AND cd_type = $2", accidx, type);

    public List<loadaccdatas_res.CDLinkInfo> LinksOf(long accidx) => database.Query(
        row => new loadaccdatas_res.CDLinkInfo
        {
            cdtype = row.GetInt32(0),
            token = "",
            creation_dt = new DateTime(row.GetInt64(1), DateTimeKind.Utc),
            recent_dt = new DateTime(row.GetInt64(2), DateTimeKind.Utc),
        },
        "SELECT cd_type, creation_dt, recent_dt FROM credentials WHERE accidx = $1 ORDER BY cd_type",
        accidx);
}
