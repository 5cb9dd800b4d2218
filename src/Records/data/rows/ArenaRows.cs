namespace Lanternwake.Records;

/// <summary>The current arena season.</summary>
public sealed class BattleArenaSeason
{
    public long ridx;
    public int seasonidx;
    public DateTime start_dt;
    public DateTime ranking_dt;

    /// <summary>The end of the playing period.</summary>
    public DateTime limit_dt;

    public DateTime report_dt;
    public DateTime end_dt;

    /// <summary>1 while battles can be played.</summary>
    public int state;

    public DateTime? report_start_dt;
    public DateTime? report_end_dt;
    public int score_avg = 1;
    public int score_min;
    public DateTime cur_dt;
}

/// <summary>The account's score in one arena season.</summary>
public sealed class BattleArenaScore
{
    public long ridx;
    public int seasonidx;
    public long accidx;
    public int score;
    public int trycnt;
    public int dailytrycnt;
    public DateTime recent_try_dt;
    public DateTime recent_shuffle_dt;

    /// <summary>The opponents on offer: a JSON list of <see cref="BattleArenaDefenseParty"/>.</summary>
    public string matchcandi_datas = "[]";

    public int shardid;
    public DateTime cur_dt;

    /// <summary>The client's time of receipt.</summary>
    public DateTime synch_dt;
}

/// <summary>The account's result of a finished arena season.</summary>
public sealed class BattleArenaReport
{
    public long ridx;
    public int seasonidx;
    public long accidx;
    public int rankno;
    public int gradeidx;
    public int score;
    public int trycnt;
    public int shardid;
    public DateTime create_dt;
    public DateTime? take_dt;
}

/// <summary>A registered defence party.</summary>
public sealed class BattleArenaDefenseParty
{
    public long ridx;
    public long accidx;
    public string? nickname;
    public int tpower;
    public DateTime create_dt;
    public DateTime recent_dt;
    public string? desc_datas;
    public string? detail_datas;
    public DateTime cur_dt;
}
