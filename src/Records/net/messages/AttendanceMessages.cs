namespace Lanternwake.Records;

/// <summary>Checks in for the day's login bonus.</summary>
public sealed class attendance_check_req : ClientRequestHeader;

/// <summary>The answer to <see cref="attendance_check_req"/>.</summary>
public sealed class attendance_check_res : ResponseHeader
{
    /// <summary>One entry for each schedule that the check-in counted.</summary>
    public List<AttendanceStatus> checkinlist = [];
}

/// <summary>A login-bonus schedule and the account's progress in it.</summary>
public sealed class AttendanceStatus
{
    public long mngidx;
    public AttendanceCommonJournal? status;
    public SDT_AttendanceSchedules? info;
}

/// <summary>A login-bonus schedule with the reward of each day.</summary>
public sealed class SDT_AttendanceSchedules
{
    public long mngidx;
    public int attype;
    public DateTime start_dt;
    public DateTime end_dt;
    public AttendanceDesc? infoobj;
    public List<AttendanceSchedule.RewardNode> dayrwdlist = [];
}

/// <summary>How a login-bonus schedule is presented.</summary>
public sealed class AttendanceDesc
{
    public string? prefab;
    public string? mailtitleforms;
}
