namespace Lanternwake.Records;

/// <summary>Asks for the arena season and the account's standing.</summary>
public sealed class ba_status_req : ClientRequestHeader;

/// <summary>The answer to <see cref="ba_status_req"/>.</summary>
public sealed class ba_status_res : ResponseHeader
{
    public BattleArenaSeason? seasoninfo;
    public BattleArenaScore? scoreinfo;
    public BattleArenaDefenseParty? defenseParty;

    /// <summary>The account's grade row id.</summary>
    public int egidx;

    /// <summary>The account's rank.</summary>
    public int ranker;

    /// <summary>The report of the last season.</summary>
    public BattleArenaReport? scinfo;

    public DT_BattleArena.GradeInfo? gi;
    public AssetsUpdatePackByRewarding rcvandupdate = new();

    /// <summary>The client's time of receipt.</summary>
    public DateTime sync_dt;
}

/// <summary>Registers the defence party.</summary>
public sealed class ba_setup_defenseparty_req : ClientRequestHeader
{
    public int tpower;
    public PartyInfo? partydata;
}

/// <summary>The answer to <see cref="ba_setup_defenseparty_req"/>.</summary>
public sealed class ba_setup_defenseparty_res : ResponseHeader
{
    public BattleArenaDefenseParty? defenseParty;
}

/// <summary>Draws new opponents.</summary>
public sealed class ba_shuffle_matchcandilist_req : ClientRequestHeader
{
    public int tpower;
}

/// <summary>The answer to <see cref="ba_shuffle_matchcandilist_req"/>.</summary>
public sealed class ba_shuffle_matchcandilist_res : ResponseHeader
{
    public BattleArenaScore? scoreinfo;
}

/// <summary>Starts a battle against one of the drawn opponents.</summary>
public sealed class ba_combat_start_req : ClientRequestHeader
{
    public int partyidx;
    public int matchidx;
    public int tp;
}

/// <summary>The answer to <see cref="ba_combat_start_req"/>.</summary>
public sealed class ba_combat_start_res : ResponseHeader
{
    public BattleArenaGameData? gameData;
}

/// <summary>Ends an arena battle.</summary>
public sealed class ba_combat_end_req : ClientRequestHeader
{
    public int seasonidx;
    public BattleArenaScoreDesc? basd;
}

/// <summary>The answer to <see cref="ba_combat_end_req"/>.</summary>
public sealed class ba_combat_end_res : ResponseHeader
{
    public BattleArenaScoreDesc? basd;
    public BattleArenaSeason? seasoninfo;
    public BattleArenaScore? scoreinfo;

    /// <summary>The base score times the multiple of the score grade.</summary>
    public int curscore;

    /// <summary>The score-grade row id.</summary>
    public int sg;

    public int egidx;
    public int ranker;

    /// <summary>The stars that this battle earned.</summary>
    public int ogidx;

    public AssetsUpdatePackByRewarding rcvandupdate = new();
}

/// <summary>Asks for the top players.</summary>
public sealed class ba_ranker_list_req : ClientRequestHeader;

/// <summary>The answer to <see cref="ba_ranker_list_req"/>.</summary>
public sealed class ba_ranker_list_res : ResponseHeader
{
    /// <summary>The season is in a period without a ranking.</summary>
    public bool bNoRankerDuration;

    public int myranker;
    public List<BattleArenaRankerOverview> list = [];
}

/// <summary>Asks for the details of one rank. This client never sends it.</summary>
public sealed class ba_ranker_info_req : ClientRequestHeader
{
    public int rankno;
}

/// <summary>The answer to <see cref="ba_ranker_info_req"/>.</summary>
public sealed class ba_ranker_info_res : ResponseHeader;

/// <summary>The figures of an arena battle.</summary>
public sealed class BattleArenaScoreDesc
{
    /// <summary>The base score.</summary>
    public int sc;

    /// <summary>The opponent's team power.</summary>
    public int tp_en;

    /// <summary>The player's team power.</summary>
    public int tp_am;

    /// <summary>Opponents defeated.</summary>
    public int en_down;

    /// <summary>The player's fighters still standing.</summary>
    public int am_live;

    public float es;
    public int myidx;
    public int enidx;
}

/// <summary>One line of the arena ranking.</summary>
public sealed class BattleArenaRankerOverview
{
    public int rankno;
    public int avataricon;
    public string nickname = "";
    public int sc;
    public int tp;
    public string? detail_datas;
}
