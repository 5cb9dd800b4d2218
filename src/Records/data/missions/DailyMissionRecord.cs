using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>An account's progress on one of today's missions.</summary>
public abstract class DailyMissionRecord<TRow>
    where TRow : MissionTaskRow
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
    public TRow? info;
    public DateTime synch_dt;

    /// <summary>The share that is done.</summary>
    [JsonIgnore]
    public float drate => (info?.task_count ?? TargetWithoutRow) is > 0 and var target ? (float)task_progress / target : 0;

    [JsonIgnore]
    public bool IsClaimable => take_dt is null && drate >= 1;
}

/// <summary>A regular daily mission.</summary>
public sealed class CommonDailyMission : DailyMissionRecord<DT_Missions.DailyNode>;

/// <summary>A daily mission of the conquest season.</summary>
public sealed class SpecialDailyMission : DailyMissionRecord<DT_Missions_Special.ConquestMissionNode>;
