using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>An account's progress on one of today's missions.</summary>
public abstract class DailyMissionRecord
{
    private const int TargetWithoutRow = 9999;

    public long ridx;
    public long accidx;
    public int gidx;
    public int task_idx;
    public int task_progress;

    /// <summary>When the reward was taken.</summary>
    public DateTime? take_dt;

    public DateTime recent_dt;
    public DateTime expire_dt;
    public DateTime chk_dt;
    public DateTime synch_dt;

    /// <summary>The share that is done.</summary>
    [JsonIgnore]
    public float drate => (Row?.task_count ?? TargetWithoutRow) is > 0 and var target ? (float)task_progress / target : 0;

    [JsonIgnore]
    public bool IsClaimable => take_dt is null && drate >= 1;

    protected abstract MissionTaskRow? Row { get; }
}

/// <summary>A regular daily mission.</summary>
public sealed class CommonDailyMission : DailyMissionRecord
{
    public DT_Missions.DailyNode? info;

    protected override MissionTaskRow? Row => info;
}

/// <summary>A daily mission of the conquest season.</summary>
public sealed class SpecialDailyMission : DailyMissionRecord
{
    public DT_Missions_Special.ConquestMissionNode? info;

    protected override MissionTaskRow? Row => info;
}
