namespace Lanternwake.Game;

/// <summary>The missions and achievements have arrived.</summary>
public sealed class MissionStatusResult
{
    public required mission_status_res res;
}

/// <summary>A daily mission's reward has been claimed.</summary>
public sealed class MissionDailyTakeRwdResult
{
    public required mission_daily_takerwd_res res;
}

/// <summary>An achievement's reward has been claimed.</summary>
public sealed class MissionAchievementTakeRwdResult
{
    public required mission_achievement_takerwd_res res;
}

/// <summary>A special mission's reward has been claimed.</summary>
public sealed class MissionSpecialTakeRwdResult
{
    public required mission_special_takerwd_res res;
}

/// <summary>A task of the guide mission has begun.</summary>
public sealed class MissionGuideNewbieStartResult
{
    public required mission_guidenewbie_start_res res;
}

/// <summary>The server has noted the guide mission's progress.</summary>
public sealed class MissionGuideNewbieRefreshResult
{
    public required mission_guidenewbie_refresh_res res;
}

/// <summary>A guide task's reward has been claimed.</summary>
public sealed class MissionGuideNewbieTakeRWDResult
{
    public required mission_guidenewbie_takerwd_res res;
}

/// <summary>The daily data have expired, and only a pass through the title renews them.</summary>
public sealed class QuestTimeLimitNeedRefreshEvent;

/// <summary>The daily missions have been replaced.</summary>
public sealed class RefreshMissionList;

/// <summary>The number of rewards waiting to be claimed may have changed.</summary>
public sealed class RefreshMissionTakableCount;

/// <summary>A mission's row has sent the player to the screen where it is done.</summary>
public sealed class GoMatchedScreenOccur;
