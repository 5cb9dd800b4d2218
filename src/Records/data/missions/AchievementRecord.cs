using System.Text.Json.Serialization;

namespace Lanternwake.Records;

/// <summary>An account's progress along one chain of achievements.</summary>
public abstract class AchievementRecord
{
    public long ridx;
    public long accidx;
    public int gidx;
    public int achidx;
    public int task_idx;

    /// <summary>Not 0 once the reward has been taken.</summary>
    public int bend;

    public DateTime recent_dt;
    public int task_progress_cur;
    public int task_progress_max;

    /// <summary>When the progress was last evaluated.</summary>
    public DateTime up_dt;

    public bool bDone;
    public DateTime synch_dt;

    /// <summary>The share that is done; 0 until the first evaluation sets the target.</summary>
    [JsonIgnore]
    public float drate => task_progress_max > 0 ? (float)task_progress_cur / task_progress_max : 0;

    [JsonIgnore]
    public bool IsClaimable => bend == 0 && drate >= 1;

    /// <summary>Stores an evaluation. No <paramref name="value"/> means that the stage counted was never played.</summary>
    internal void SetProgress(int? value, int target, DateTime now)
    {
        task_progress_max = target;
        task_progress_cur = value is { } counted ? Math.Min(target, counted) : 0;
        bDone |= value is not null && task_progress_cur >= target;
        up_dt = now;
    }
}

/// <summary>A regular achievement.</summary>
public sealed class CommonAchievement : AchievementRecord
{
    public DT_Missions.AchievementNode? info;
}

/// <summary>An achievement of the conquest season.</summary>
public sealed class SpecialAchievement : AchievementRecord
{
    public DT_Missions_Special.ConquestMissionNode? info;
}
