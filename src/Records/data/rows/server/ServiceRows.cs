namespace Lanternwake.Records;

/// <summary>One shard's name and connection settings.</summary>
public sealed class Config_ShardDB
{
    public long ridx;
    public int shardid;
    public string? aliasname;
    public string? dbcntstring;
    public string? logdb_cntstring;
}

/// <summary>Where the content of one market and app version is delivered from.</summary>
public sealed class AppCDNSubSpec
{
    public long ridx;
    public int mkt;
    public string? version;
    public string? subfolder;
    public string? headfilename;
    public string? preURL;
}

/// <summary>The server address of one market and app version.</summary>
public sealed class AppRedirection
{
    public long ridx;
    public int mkt;
    public string? version;
    public string? serverinfo;
}

/// <summary>The lowest valid and the latest app version of one market.</summary>
public sealed class AppValidVersion
{
    public long ridx;
    public int mkt;
    public string? valid_ver;
    public string? last_ver;
}

/// <summary>One maintenance window.</summary>
public sealed class MaintainSchedules
{
    public DateTime cur_dt;
    public long ridx;
    public DateTime start_dt;
    public DateTime end_dt;
    public int mtype;
    public string? comments;
    public string? register;
}

/// <summary>The stored form of a login-bonus schedule.</summary>
public sealed class AttendanceSchedule
{
    public long ridx;
    public long mngidx;
    public int attype;
    public string? comments;
    public DateTime start_dt;
    public DateTime end_dt;
    public string? info_datas;
    public string? rwd_datas;
    public DateTime uptodate;
    public DateTime chk_dt;

    /// <summary>The reward of one day.</summary>
    public sealed class RewardNode
    {
        public int dayno;
        public ItemDescriptor item = new();
    }
}
