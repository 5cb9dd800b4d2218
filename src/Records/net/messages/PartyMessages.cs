namespace Lanternwake.Records;

/// <summary>Saves a whole party.</summary>
public sealed class party_setup_req : ClientRequestHeader
{
    public PartyInfo? data;
}

/// <summary>The answer to <see cref="party_setup_req"/>.</summary>
public sealed class party_setup_res : ResponseHeader
{
    public bool bSuccess;
    public ErrorCode internalEC;

    /// <summary>The party as the server holds it.</summary>
    public PartyInfo? srcdata;
}

/// <summary>Renames a party.</summary>
public sealed class party_rename_req : ClientRequestHeader
{
    public int partyidx;
    public string? name;
}

/// <summary>The answer to <see cref="party_rename_req"/>.</summary>
public sealed class party_rename_res : ResponseHeader
{
    public bool bSuccess;
    public int partyidx;

    /// <summary>The name as the server holds it.</summary>
    public string? name;
}

/// <summary>Buys the shared sub-member slot.</summary>
public sealed class party_unlock_sharememberslot_req : ClientRequestHeader;

/// <summary>The answer to <see cref="party_unlock_sharememberslot_req"/>.</summary>
public sealed class party_unlock_sharememberslot_res : ResponseHeader
{
    public AssetsSynchPack assetsSynch = new();
    public ContentsUnLockVariants? contentsUnLockVariants;
}

/// <summary>Buys the shared equipment slot.</summary>
public sealed class party_unlock_shareequipslot_req : ClientRequestHeader;

/// <summary>The answer to <see cref="party_unlock_shareequipslot_req"/>.</summary>
public sealed class party_unlock_shareequipslot_res : ResponseHeader
{
    public AssetsSynchPack assetsSynch = new();
    public ContentsUnLockVariants? contentsUnLockVariants;
}
