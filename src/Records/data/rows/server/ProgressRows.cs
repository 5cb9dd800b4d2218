namespace Lanternwake.Records;

/// <summary>The stored form of an advertisement pass.</summary>
public sealed class AdvertisePass
{
    public long ridx;
    public long accidx;
    public int gidx;
    public DateTime recent_dt;
    public int repeatno;
    public DateTime? next_dt;
    public string? datas;
    public DateTime chk_dt;
}

/// <summary>An account's arena bookkeeping.</summary>
public sealed class BattleArenaPlayer
{
    public long ridx;
    public long accidx;
    public int read_last_season_notice;
    public string? ranker_history_datas;
    public DateTime cur_dt;
}

/// <summary>The stored form of one line of an arena ranking.</summary>
public sealed class BattleArenaRankerDesc
{
    public int rankno;
    public long accidx;
    public int score;
    public string? nickname;
    public int tpower;
    public string? detail_datas;
}

/// <summary>The stored form of a party.</summary>
public sealed class Party
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int partyidx;
    public string? partyname;
    public DateTime recent_dt;
    public string? datas;
    public string? datas_shareSubMemberSlots;
    public string? datas_shareEquipSlots;
}

/// <summary>The stored form of an account's tutorial progress.</summary>
public sealed class Tutorial
{
    public long ridx;
    public long accidx;
    public DateTime create_dt;
    public DateTime recent_dt;
    public string? datas;
    public DateTime chk_dt;
}

/// <summary>A keyed text value of an account.</summary>
public sealed class KeyValueCont
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int keyi;
    public string? keyname;
    public DateTime recent_dt;
    public string? datas;
}

/// <summary>The stored form of the playing record.</summary>
public sealed class PlayingRecordDBRow
{
    public long ridx;
    public long accidx;
    public DateTime recent_dt;
    public string? datas;
    public int needfixver;
    public DateTime chk_dt;
}

/// <summary>A started quest and its state.</summary>
public sealed class QuestPlaying
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public string? questtype;
    public int uidx;
    public string? state;
    public DateTime start_dt;
    public DateTime end_dt;
    public DateTime recent_dt;
    public string? datas;
}

/// <summary>The daily clears of one free quest category.</summary>
public sealed class QuestCategoryLimitation
{
    public DateTime cur_dt;
    public long ridx;
    public long accidx;
    public int uidx;
    public DateTime creation_dt;
    public DateTime recent_dt;
    public int daily_clear_cnt;
    public DateTime daily_clear_recent_dt;
}
