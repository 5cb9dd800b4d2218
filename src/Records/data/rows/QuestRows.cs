namespace Lanternwake.Records;

/// <summary>The account's history on one stage.</summary>
public abstract class QuestStageRecord
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int uidx;

    /// <summary>The best grade.</summary>
    public int cleargrade;

    /// <summary>Above 0 means cleared.</summary>
    public int clearcnt;

    public int perfectclearcnt;
    public int failcnt;
    public int giveupcnt;
    public DateTime creation_dt;
    public DateTime recent_dt;
}

/// <summary>The history on a stage whose clears are also counted by the day.</summary>
public abstract class DailyLimitedStageRecord : QuestStageRecord
{
    public int daily_clear_cnt;
    public DateTime daily_clear_recent_dt;
}

/// <summary>The history on a main normal stage.</summary>
public sealed class QuestMainNormalRecord : QuestStageRecord;

/// <summary>The history on a main hard or free stage.</summary>
public sealed class QuestCommonRecord : DailyLimitedStageRecord;

/// <summary>The history on a conquest stage.</summary>
public sealed class QuestConquestRecord : DailyLimitedStageRecord;

/// <summary>The history against a conquest boss, whose wounds last from fight to fight.</summary>
public sealed class QuestConquestBossRecord
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int uidx;
    public int clearcnt;
    public DateTime creation_dt;
    public DateTime recent_dt;
    public int daily_clear_cnt;
    public DateTime daily_clear_recent_dt;
    public string? datas;

    /// <summary>Parsed by the client from <see cref="datas"/>.</summary>
    public CombatUnitPrimeStatBase bosshpstatus = new();
}

/// <summary>The current conquest season.</summary>
public sealed class ConquestSeason
{
    public long ridx;

    /// <summary>The season id.</summary>
    public int eqidx;

    public DateTime start_dt;
    public DateTime end_dt;
    public string? state;
    public string? namecap;
    public string? panelicon;

    /// <summary>The inventory item that boss fights spend.</summary>
    public int ticketidx;

    public int exchangeshopidx;
    public DateTime cur_dt;

    /// <summary>The client's time of receipt.</summary>
    public DateTime synch_dt;
}

/// <summary>The current score-game season.</summary>
public sealed class ScoreGameSeason
{
    public int seasonidx;
    public DateTime start_dt;
    public DateTime end_dt;
    public string? state;
    public int onescore_rwd_gidx;
    public int totscore_rwd_gidx;
    public int daylimit;
    public int wavedataidx;
    public int gametime;
    public long remaintimesec;
    public string? bgmname;
    public DateTime cur_dt;

    /// <summary>The client's time of receipt.</summary>
    public DateTime synch_dt;
}

/// <summary>The account's scores in one score-game season.</summary>
public sealed class ScoreGameRecord
{
    public long ridx;
    public long accidx;
    public int seasonidx;
    public long recentscore;
    public long highscore;
    public long totscore;
    public DateTime recent_dt;
    public int daily_play_cnt;
    public DateTime daily_play_recent_dt;

    /// <summary>Runs abandoned today.</summary>
    public int daily_shutdown_cnt;

    public DateTime recent_shutdown_dt;
    public string? rewardhistory_datas;
    public DateTime cur_dt;

    /// <summary>Parsed by the client from <see cref="rewardhistory_datas"/>.</summary>
    public ScoreGameRewardHistory theRewardHistory = new();
}
