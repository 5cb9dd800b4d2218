namespace Lanternwake.Records;

/// <summary>Crafts a piece of equipment.</summary>
public sealed class equip_craft_req : ClientRequestHeader
{
    /// <summary>The equipment's row id; the server finds the plan from that row.</summary>
    public int uidx;
}

/// <summary>The answer to <see cref="equip_craft_req"/>.</summary>
public sealed class equip_craft_res : ResponseHeader
{
    public EquipItems? resultEquipItem;
    public AssetsSynchPack assetsynch = new();
    public PlayingRecord? thePR;
}

/// <summary>Enchants a piece of equipment.</summary>
public sealed class equip_enchant_req : ClientRequestHeader
{
    public EquipItems? targetEquipItem;

    /// <summary>The step to reach.</summary>
    public int encstep;
}

/// <summary>The answer to <see cref="equip_enchant_req"/>.</summary>
public sealed class equip_enchant_res : ResponseHeader
{
    public EquipItems? resultEquipItem;
    public int encstep;
    public AssetsSynchPack assetsynch = new();
    public PlayingRecord? thePR;
}

/// <summary>Locks or unlocks a piece of equipment.</summary>
public sealed class equip_lock_toggle_req : ClientRequestHeader
{
    public EquipItems? targetEquipItem;
    public byte lockstate;
}

/// <summary>The answer to <see cref="equip_lock_toggle_req"/>.</summary>
public sealed class equip_lock_toggle_res : ResponseHeader
{
    public EquipItems? resultEquipItem;
}

/// <summary>Sells equipment. This client never sends it.</summary>
public sealed class equip_sell_req : ClientRequestHeader;

/// <summary>The answer to <see cref="equip_sell_req"/>.</summary>
public sealed class equip_sell_res : ResponseHeader;
