namespace Lanternwake.Records;

/// <summary>Asks for all missions and achievements.</summary>
public sealed class mission_status_req : ClientRequestHeader;

/// <summary>The answer to <see cref="mission_status_req"/>.</summary>
public sealed class mission_status_res : ResponseHeader
{
    public List<CommonDailyMission> commonDailyMissionList = [];
    public List<CommonAchievement> commonAchievementList = [];
    public List<SpecialDailyMission> specialDailyMissionList = [];
    public List<SpecialAchievement> specialAchievementList = [];
    public GuideMission? theGuideMission;
}

/// <summary>Asks for the daily missions.</summary>
public sealed class mission_daily_status_req : ClientRequestHeader;

/// <summary>The answer to <see cref="mission_daily_status_req"/>.</summary>
public sealed class mission_daily_status_res : ResponseHeader
{
    public List<CommonDailyMission> commonDailyMissionList = [];
}

/// <summary>Stores the progress that the client counted on daily missions.</summary>
public sealed class mission_daily_refresh_req : ClientRequestHeader
{
    public List<CommonDailyMission> commonDailyMissionList = [];
}

/// <summary>The answer to <see cref="mission_daily_refresh_req"/>.</summary>
public sealed class mission_daily_refresh_res : ResponseHeader
{
    public List<CommonDailyMission> commonDailyMissionList = [];
    public List<CommonDailyMission> fail_commonDailyMissionList = [];
}

/// <summary>Claims daily missions.</summary>
public sealed class mission_daily_takerwd_req : ClientRequestHeader
{
    public List<CommonDailyMission> commonDailyMissionList = [];
}

/// <summary>The answer to <see cref="mission_daily_takerwd_req"/>.</summary>
public sealed class mission_daily_takerwd_res : ResponseHeader
{
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
    public List<CommonDailyMission> commonDailyMissionList = [];
    public List<CommonDailyMission> fail_commonDailyMissionList = [];
}

/// <summary>Claims achievements.</summary>
public sealed class mission_achievement_takerwd_req : ClientRequestHeader
{
    public List<CommonAchievement> commonAchievementList = [];
}

/// <summary>The answer to <see cref="mission_achievement_takerwd_req"/>.</summary>
public sealed class mission_achievement_takerwd_res : ResponseHeader
{
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
    public List<CommonAchievement> commonAchievementList = [];
}

/// <summary>Claims conquest daily missions and conquest achievements.</summary>
public sealed class mission_special_takerwd_req : ClientRequestHeader
{
    public List<SpecialDailyMission> spdailylist = [];
    public List<SpecialAchievement> spacvlist = [];
}

/// <summary>The answer to <see cref="mission_special_takerwd_req"/>.</summary>
public sealed class mission_special_takerwd_res : ResponseHeader
{
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
    public List<SpecialDailyMission> spdailylist = [];
    public List<SpecialAchievement> spacvlist = [];
}

/// <summary>Starts the current guide task.</summary>
public sealed class mission_guidenewbie_start_req : ClientRequestHeader
{
    public GuideMission? info;
}

/// <summary>The answer to <see cref="mission_guidenewbie_start_req"/>.</summary>
public sealed class mission_guidenewbie_start_res : ResponseHeader
{
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
    public GuideMission? info;
}

/// <summary>Stores the progress of the current guide task.</summary>
public sealed class mission_guidenewbie_refresh_req : ClientRequestHeader
{
    public GuideMission? info;
}

/// <summary>The answer to <see cref="mission_guidenewbie_refresh_req"/>.</summary>
public sealed class mission_guidenewbie_refresh_res : ResponseHeader
{
    public GuideMission? info;
}

/// <summary>Claims the current guide task.</summary>
public sealed class mission_guidenewbie_takerwd_req : ClientRequestHeader
{
    public GuideMission? info;
}

/// <summary>The answer to <see cref="mission_guidenewbie_takerwd_req"/>.</summary>
public sealed class mission_guidenewbie_takerwd_res : ResponseHeader
{
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
    public GuideMission? info;
}
