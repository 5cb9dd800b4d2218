namespace Lanternwake.Records;

/// <summary>An account's link to one sign-in credential.</summary>
public sealed class AccountCredentialLink
{
    public long ridx;
    public long account_idx;
    public int cd_type;
    public string? acctoken;
    public string? pwdtoken;
    public DateTime creation_dt;
    public DateTime recent_dt;
    public int bstate;
}

/// <summary>An account's membership.</summary>
public sealed class AccountMember
{
    public long idx { get; set; }
    public DateTime creation_dt { get; set; }
    public string? nation { get; set; }
    public int grade { get; set; }
    public int newjoin { get; set; }
    public DateTime? last_login_dt;
    public DateTime? last_logout_dt;
    public DateTime cur_dt;
    public DateTime lld;
}

/// <summary>An account's nickname, picture and home shard.</summary>
public sealed class AccountProperties
{
    public long ridx;
    public long accidx;
    public string? nickname;
    public int nickchange;
    public DateTime recent_nick_dt;
    public string? photourl;
    public int shardid;
}

/// <summary>An account's current session key.</summary>
public sealed class AccountSessionkey
{
    public long ridx;
    public long accidx;
    public string? skey;
    public DateTime recent_dt;
}

/// <summary>Which database shard holds an account.</summary>
public sealed class AccountShardDB
{
    public long ridx;
    public long accidx;
    public int shard_uid;
    public string? nickname;
}
