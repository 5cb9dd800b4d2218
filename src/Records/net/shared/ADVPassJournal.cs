namespace Lanternwake.Records;

/// <summary>The account's progress in one advertisement pass.</summary>
public sealed class ADVPassJournal
{
    public int gidx;
    public int repeatno;
    public bool bCool;

    /// <summary>When the pass opens again; absent while an advertisement may be watched.</summary>
    public DateTime? next_dt;

    public List<ADVPassStatusNode> itmlist = [];
    public DateTime chk_dt;

    /// <summary>The client's time of receipt.</summary>
    public DateTime sync_dt;

    /// <summary>Client state: a refresh request is under way.</summary>
    public bool bInRefresh;
}

/// <summary>One step of an advertisement pass.</summary>
public sealed class ADVPassStatusNode
{
    public int idx;
    public DateTime? recent_dt;
    public DateTime? take_dt;
}
