namespace Lanternwake.Records;

/// <summary>Takes the gift of a single advertisement. This client uses passes only.</summary>
public sealed class adsview_takegift_req : ClientRequestHeader
{
    public int advkey;
    public string? detailinfo;
}

/// <summary>The answer to <see cref="adsview_takegift_req"/>.</summary>
public sealed class adsview_takegift_res : ResponseHeader
{
    public AdvertiseProperty? adp;
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
}

/// <summary>Takes the next reward of a pass after an advertisement was watched.</summary>
public sealed class adspass_takegift_req : ClientRequestHeader
{
    public int gidx;
}

/// <summary>The answer to <see cref="adspass_takegift_req"/>.</summary>
public sealed class adspass_takegift_res : ResponseHeader
{
    public AssetsUpdatePackByRewarding assetsUpdatePackByRewarding = new();
    public ADVPassJournal? aj;
}

/// <summary>Reopens a pass whose waiting time is over.</summary>
public sealed class adspass_refresh_req : ClientRequestHeader
{
    public int gidx;
}

/// <summary>The answer to <see cref="adspass_refresh_req"/>.</summary>
public sealed class adspass_refresh_res : ResponseHeader
{
    public ADVPassJournal? aj;
}

/// <summary>Who served an advertisement.</summary>
public sealed class AdvertiseViewResultData
{
    public string? vendor;
}
