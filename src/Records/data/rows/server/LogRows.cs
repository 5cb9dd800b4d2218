namespace Lanternwake.Records;

/// <summary>A change to an account's sign-in links.</summary>
public sealed class SocialLoginChangeLogs
{
    public long ridx;
    public DateTime creation_dt;
    public int cd_type;
    public string? acctoken;
    public long accidx;
    public string? changetype;
    public string? detailinfo;
}

/// <summary>A player action with its cause and result.</summary>
public sealed class UserActionCommonLog
{
    public long ridx;
    public string act_guid = "";
    public DateTime act_dt;
    public long act_owner;
    public int act_code;
    public string act_code_name = "";
    public string reason_type = "";
    public string reason_v1 = "";
    public short reason_lv;
    public long reason_amount;
    public string result_type = "";
    public string result_v1 = "";
    public short result_lv;
    public long result_amount;
    public int updatetype;
}

/// <summary>The active users of one day.</summary>
public sealed class ST_DAU
{
    public DateTime date;
    public int cnt;
}

/// <summary>How many of one date's new users came back on each later day.</summary>
public sealed class ST_Retention
{
    public DateTime date;
    public List<int> daycntlist = [];
}
