namespace Lanternwake.Records;

/// <summary>A town chest that fills over time.</summary>
public sealed class ChestsFarm
{
    public long ridx;
    public long accidx;
    public int cidx;
    public DateTime create_dt;
    public DateTime recent_open_dt;

    /// <summary>The start of the current filling.</summary>
    public DateTime start_dt;

    public int opencnt;
    public int openwithmaxcnt;
    public DateTime chk_dt;

    /// <summary>The client's time of receipt.</summary>
    public DateTime synch_dt;
}

/// <summary>The account's idle auto-defence.</summary>
public sealed class IdleAutoDefense
{
    public long ridx;
    public long accidx;

    /// <summary>The level that scales the rewards.</summary>
    public int mnlv;

    public DateTime create_dt;
    public DateTime start_dt;
    public DateTime take_dt;
    public DateTime charge_dt;
    public string? rewards_data;
    public DateTime chk_dt;

    /// <summary>Parsed by the client from <see cref="rewards_data"/>.</summary>
    public List<ItemDescriptor> rwdobj = [];

    /// <summary>The client's time of receipt.</summary>
    public DateTime synch_dt;
}

/// <summary>The account's progress in one login-bonus schedule.</summary>
public sealed class AttendanceCommonJournal
{
    public long ridx;
    public long accidx;
    public long attendance_mng_idx;
    public int repeatcnt;
    public DateTime recent_chk_dt;

    /// <summary>The day number reached.</summary>
    public int chk_daycnt;

    public DateTime cur_dt;
}

/// <summary>The newbie guide mission.</summary>
public sealed class GuideMission
{
    public long ridx;
    public long accidx;
    public DateTime create_dt;
    public DateTime recent_dt;
    public int task_idx;

    /// <summary>Non-zero when the guide is over.</summary>
    public int bend;

    public DateTime end_dt;

    /// <summary>JSON of a <see cref="GuideMissionDetailInfo"/>.</summary>
    public string? detail_datas;

    public DateTime chk_dt;
}
