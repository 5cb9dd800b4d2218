namespace Lanternwake.Records;

/// <summary>The account's level and stamina.</summary>
public sealed class GameMember
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int acc_lv;
    public int acc_exp;
    public DateTime creation_dt;
    public DateTime recent_dt;
    public DateTime stam_charge_gem_recent_dt;
    public int stam_charge_gem_cnt;
    public int stam_cur;
    public DateTime stam_recover_next_dt;
    public DateTime stam_recover_recent_dt;

    /// <summary>The party of the last quest start.</summary>
    public int partyidx_common;

    /// <summary>The client's time of receipt.</summary>
    public DateTime synch_dt;
}

/// <summary>The balance of one currency.</summary>
public sealed class Finance
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;

    /// <summary>A <see cref="GameAssetType"/> code: gold, free gems or paid gems.</summary>
    public int fintype;

    public string? finname;
    public long amount;
    public DateTime recent_dt;
}
